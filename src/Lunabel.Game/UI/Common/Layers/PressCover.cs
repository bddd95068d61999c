namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// Unseen: takes every press and the back key from what lies behind it while it holds, but for the one widget that it leaves in
/// reach, if that is shown.
/// </summary>
public sealed class PressCover : Widget
{
    private readonly Func<Widget?> _leftInReach;

    public PressCover(Func<bool> holds, Func<Widget?> leftInReach)
    {
        (Width, Height, Visible, TakesPointer, VisibleWhen) = (Viewport.Width, Viewport.Height, false, true, holds);
        _leftInReach = leftInReach;
    }

    protected override bool OnBack() => true;

    protected override bool TakesPointerAt(SKPoint point) =>
        _leftInReach() is not { IsShown: true } reached || !reached.ScreenBounds.Contains(ToScreen.MapPoint(point));
}
