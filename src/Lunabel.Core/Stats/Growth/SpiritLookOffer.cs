namespace Lunabel.Core.Stats.Growth;

/// <summary>
/// One entry of the spirit's shop. It sells the look owned through owner value <see cref="Entry"/>, which is not the look's number:
/// entry 6 sells look 8. Three are sold for rubies, the rest as packages of the catalogue whose mail brings the look.
/// </summary>
public sealed record SpiritLookOffer(int Entry, string TitleKey, IReadOnlyList<LookLine> Benefit)
{
    /// <summary>The price of a ruby entry; null for a package.</summary>
    public int? Rubies { get; init; }

    /// <summary>The catalogue's field of a package entry; null for a ruby one.</summary>
    public string? Product { get; init; }

    /// <summary>The line under a ruby entry's title.</summary>
    public string? ExplainKey { get; init; }

    public SpiritLook Look => SpiritLooks.OfEntry(Entry);
}
