using Lunabel.Core.Records;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Spirit.Looks;

/// <summary>One of the spirit's looks on a card of the kit's collection pages.</summary>
internal sealed record LookItem(SpiritLook Look) : IOwnable
{
    public static ItemLook<LookItem> Pictured { get; } =
        new(item => Art(item.Look), item => T(item.Look.NameKey), item => Theme.Rarities[(int)item.Look.List]);

    public bool IsOwned => Look.IsOwned(Data);

    /// <summary>The picture of a look: the spirit standing in it, as on the field.</summary>
    public static string Art(SpiritLook look) => Invariant($"Spirit{look.Number}");

    /// <summary>What owning the look gives, a line for each effect; a dash for the basic look.</summary>
    public static string Holding(SpiritLook look) =>
        look.Holding.Count == 0 ? "-" : string.Join('\n', look.Holding.Select(line => T(line.Key, [.. line.Values.Cast<object>()])));
}
