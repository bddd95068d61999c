namespace Lunabel.Core.Stats;

/// <summary>How a term's value changes the running total.</summary>
public enum StatStep
{
    Add,

    /// <summary>Adds so many percent of the total, without the gain's fraction.</summary>
    Percent,

    /// <summary>Adds so many percent of the total, fraction and all.</summary>
    ExactPercent,

    /// <summary>
    /// Adds so many tenths of a percent of the total, without the gain's fraction. A tenfold percentage taken per mille can cut
    /// to another whole number than the percentage itself, so the rules that name a per-mille step keep it.
    /// </summary>
    PerMille,

    /// <summary>Adds so many tenths of a percent of the total, fraction and all.</summary>
    ExactPerMille,

    /// <summary>Adds the value once for each full hundred of the total.</summary>
    PercentOfHundreds,

    /// <summary>Multiplies and drops the fraction.</summary>
    Multiply,

    ExactMultiply,
}
