using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Spirit;

/// <summary>The spirit idling in its worn look, as large as fits the box.</summary>
internal sealed class SpiritPreview : Widget
{
    public SpiritPreview()
    {
        Add(new Glow(() => Theme.Rim));
        Add(new PuppetView(() => $"Spirit{Data.SpiritSelectCos}") { Grow = 1, Margin = Showcase.FigureAir });
    }
}
