namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// A page over the battle, opened through <see cref="ScreenHost"/>. It is made on first use and kept, so it reopens as it was left.
/// Work that every close needs goes in <see cref="Node.OnHide"/>.
/// </summary>
public abstract class Screen : Layer
{
    public sealed override void Close() => Ancestor<ScreenHost>()!.Close(this);

    /// <summary>
    /// Where the screen's toasts stand, centred over it, on a page whose lower part is all pictures, lines and buttons that
    /// must stay in sight; null for the rule of every page, the lower rim, rising over the buttons there.
    /// </summary>
    public virtual Widget? ToastPlace => null;

    internal void Open() => Appear();
}
