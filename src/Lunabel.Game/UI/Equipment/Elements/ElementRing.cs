/*
 * Draws four element runes around a glow in the main element's colour. Each rune tests the growth
 * through its own IsLit, which drives both its halo and its picture, so the two change together.
 */
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Equipment.Elements;

/// <summary>The four runes in a ring; those of the assigned elements are lit.</summary>
internal sealed class ElementRing : Widget
{
    /// <summary>
    /// Zip pairs these by position with ElementNames.All, so the first element stands at the top
    /// and the rest go clockwise.
    /// </summary>
    private static readonly Anchor[] Places = [Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left];
    private static readonly BoxStyle Ring = new(Theme.Clear) { Radius = 999, Outline = 3, OutlineColor = Theme.Rim };

    public ElementRing(ElementGrowth growth)
    {
        Side = 180;
        AddRange(new Glow(() => growth.Main.Color), new Panel(Ring) { Margin = 32 });
        foreach (var (element, place) in ElementNames.All.Zip(Places))
        {
            bool IsLit() => growth.Main == element || growth.Second == element;
            var glow = new Glow(() => element.Color) { Margin = -16, VisibleWhen = IsLit };
            Add(new Widget(glow, new Picture(() => element.Rune(IsLit()))) { Side = 68, Anchor = place });
        }
    }
}
