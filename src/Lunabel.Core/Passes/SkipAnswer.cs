namespace Lunabel.Core.Passes;

/// <summary>Why a skip is refused, or that it went through.</summary>
public enum SkipAnswer
{
    Taken,

    /// <summary>No spirit yet, or today's skip is used: refused without a word.</summary>
    Closed,
    TooLittleTime,
}
