namespace Lunabel.Game.UI.Common.Layers;

/// <summary>The whole screen as a widget, for children to anchor in.</summary>
public class UiRoot : Widget
{
    public UiRoot(params IEnumerable<Node> children) : base(children) => (Width, Height) = (Viewport.Width, Viewport.Height);
}
