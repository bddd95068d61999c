namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// A page over the battle, opened through <see cref="ScreenHost"/>. It is made on first use and kept, so it reopens as it was left.
/// Work that every close needs goes in <see cref="Node.OnHide"/>.
/// </summary>
public abstract class Screen : Layer
{
    /// <summary>
    /// The settings and the quit dialog, which stand to one side of play: a run's result that clears them away closes them
    /// silently as it comes over them, rather than stand over them.
    /// </summary>
    protected internal virtual bool YieldsToResults => false;

    public sealed override void Close() => Ancestor<ScreenHost>()!.Close(this);

    internal void Open() => Appear();
}
