namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The guide's portrait and, beside it, what she says over the rest of a page.</summary>
public sealed class GuideTalk : Row
{
    public GuideTalk(string speechKey, params IEnumerable<Node> below)
    {
        Gap = 20;
        var portrait = new Column(
            new Spotlight(new Picture("Guide", 264)) { Grow = 1 },
            new Label("PopUI/가이드_클로에", Theme.Title.Centered),
            new Label("PopUI/가이드_비서", Theme.Caption.Centered))
        { Gap = 0 };
        var speech = new Panel(Theme.Bubble, new Label(speechKey, Theme.Strong.In(Theme.Ink).Wrapped)) { Padding = 20 };
        AddRange(new Panel(Theme.Well, portrait) { Width = 296, Padding = 16 }, new Column([speech, .. below]) { Grow = 1, Gap = 16 });
    }

    /// <summary>A window of her own, without a header.</summary>
    public static Panel Window(string speechKey, params IEnumerable<Node> below) =>
        new(Theme.Window, new GuideTalk(speechKey, below)) { Anchor = Anchor.Center, Width = 940, Padding = 24 };
}
