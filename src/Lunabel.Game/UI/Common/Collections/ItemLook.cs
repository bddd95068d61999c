using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Common.Collections;

/// <summary>How a family of items is pictured and named on its cards: <c>GearNames.Look</c>.</summary>
public sealed record ItemLook<TItem>(Func<TItem, string> Art, Func<TItem, string> Title, Func<TItem, SKColor> Color)
    where TItem : class, IOwnable
{
    /// <summary>The words in the picture's corner, such as how far it has been raised; empty shows none.</summary>
    public Func<TItem, string> Count { get; init; } = _ => "";
}
