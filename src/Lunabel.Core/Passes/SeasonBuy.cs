namespace Lunabel.Core.Passes;

/// <summary>Why a season purchase is refused, or that it went through.</summary>
public enum SeasonBuy
{
    Bought,
    NoPass,
    NoSteps,
    TooFewRubies,
    AtCap,
}
