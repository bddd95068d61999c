namespace Lunabel.Core.Records;

/// <summary>Purple raises attack, red health and yellow spell power.</summary>
public enum GemColor
{
    Purple,
    Red,
    Yellow,
}
