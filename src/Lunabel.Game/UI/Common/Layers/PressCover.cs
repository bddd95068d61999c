namespace Lunabel.Game.UI.Common.Layers;

/// <summary>Unseen: takes every press and the back key from what lies behind it while it holds.</summary>
public sealed class PressCover : Widget
{
    public PressCover(Func<bool> holds) =>
        (Width, Height, Visible, TakesPointer, VisibleWhen) = (Viewport.Width, Viewport.Height, false, true, holds);

    protected override bool OnBack() => true;
}
