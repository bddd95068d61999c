using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>
/// Turns the tree into a picture. Bindings and layout are brought up to date only when somebody looks or points, so a game that
/// nobody watches pays nothing for its interface.
/// </summary>
public sealed class SceneView
{
    private const double RefreshSeconds = 0.05;

    // A list makes its rows during layout, and they need a pass of their own.
    private const int MostPasses = 3;

    private readonly GameLoop _loop;
    private double _refreshedAt, _drawnAt;
    private bool _stale = true, _pictureStale = true;

    internal SceneView(GameLoop loop) => _loop = loop;

    /// <summary>Real seconds for which a host may leave the last picture up, unless <see cref="Invalidate"/> is called.</summary>
    public float RedrawInterval { get; set; }

    public bool NeedsRedraw => _pictureStale || _loop.RealTime - _drawnAt >= RedrawInterval;

    /// <summary>
    /// Whether pictures are being drawn: one was within the last second and a half. While none is, as in a minimised window, what
    /// is only seen need not be laid out before its picture.
    /// </summary>
    public bool IsWatched => _loop.RealTime - _drawnAt <= WatchedSeconds;

    private const double WatchedSeconds = 1.5;

    /// <summary>
    /// Raised as each preparation ends, the tree laid out: for what places itself against widgets that may have moved as the
    /// picture was prepared, so that it stands right in that very picture and not one later.
    /// </summary>
    public event Action? LaidOut;

    /// <summary>
    /// Raised as each picture begins, before it is prepared: for what is fitted only to be seen, and so is left unfitted while
    /// nothing is <see cref="IsWatched"/>.
    /// </summary>
    public event Action? Drawing;

    /// <summary>Has every binding read again before the next picture or pointer event.</summary>
    public void Invalidate() => _stale = _pictureStale = true;

    /// <summary>
    /// Has every binding read again before the next picture or pointer event, but leaves the picture that is up until its
    /// <see cref="RedrawInterval"/> has passed: for news that may or may not change what is shown.
    /// </summary>
    public void MarkStale() => _stale = true;

    public void Prepare()
    {
        using var entered = _loop.Enter();
        _stale |= _loop.RealTime - _refreshedAt >= RefreshSeconds;
        int passes = 0;
        do
        {
            if (_stale)
            {
                _stale = false;
                _refreshedAt = _loop.RealTime;
                Refresh(_loop.Root);
            }

            LayOut(_loop.Root);
        }
        while (_stale && ++passes < MostPasses);

        LaidOut?.Invoke();
    }

    /// <summary>Draws onto a canvas whose units span 1280x720 from its top left corner.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var entered = _loop.Enter();
        if (Drawing is { } drawing)
            _loop.Log.Guard(drawing);
        Prepare();
        if (_pictureStale)
            _loop.Input.RefreshHover();
        (_pictureStale, _drawnAt) = (_stale, _loop.RealTime);
        int saved = canvas.Save();
        canvas.Translate(Viewport.Width / 2f, Viewport.Height / 2f);
        canvas.ClipRect(Viewport.Bounds);
        canvas.Clear(SKColors.Black);
        _loop.Log.Guard((_loop.Root, canvas), static state => state.Root.DrawTree(state.canvas, 1, 1));
        canvas.RestoreToCount(saved);
    }

    private void Refresh(Node node)
    {
        if (!node.HoldsReaders)
            return;

        try
        {
            if (node.VisibleWhen is { } visible)
                node.Visible = visible();
            if (!node.IsShown || !node.Drawn)
                return;

            node.OnRefresh();
        }
        catch (Exception exception)
        {
            _loop.Log.Exception(exception);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Refresh(node.Children[i]);
    }

    private void LayOut(Node node)
    {
        if (!node.HoldsLayoutRoots || !node.IsShown || !node.Drawn)
            return;

        if (node is Widget widget && node.Parent is not Widget)
            _loop.Log.Guard(widget, static root => root.LayOutAsRoot());

        for (int i = 0; i < node.Children.Count; i++)
            LayOut(node.Children[i]);
    }
}
