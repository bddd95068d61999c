namespace Lunabel.Game.UI.Spirit;

/// <summary>The spirit idling in its worn look, as large as fits the box.</summary>
internal static class SpiritPreview
{
    public static Spotlight Of() => new(new PuppetView(() => $"Spirit{Data.SpiritSelectCos}") { Grow = 1, Margin = Showcase.FigureAir });
}
