using SkiaSharp;

namespace Lunabel.Engine.Scenes;

public partial class Node
{
    private StillParts? _still;
    private bool? _drawsStill;

    // What is left out as the node is drawn within a part of a kept recording: its own drawing, where only its children belong there.
    private bool _ownLeftOut;

    /// <summary>
    /// Records the drawing of the node and all below it in parts, and plays each recording again frame after frame until something
    /// that it shows changes: a place, size or alpha, a node shown, hidden, added or taken away, or what a node reports by
    /// <see cref="LookChanged"/>. What draws itself anew in each frame is drawn live between the parts, in its turn.
    /// </summary>
    public bool KeepsStillParts
    {
        get => _still is not null;
        init => _still = value ? new StillParts(this) : null;
    }

    /// <summary>Counts the changes that <see cref="LookChanged"/> reports.</summary>
    internal long Looks { get; private set; }

    /// <summary>
    /// Whether its drawing is a <see cref="DrawsStillAttribute"/> type's, or none, so that a recording of it may be kept.
    /// </summary>
    internal bool DrawsStill => _drawsStill ??= StillParts.IsStill(GetType());

    /// <summary>How many nodes of the picture this one and those below it came to in the last walk of a kept recording.</summary>
    internal int StillSpan { get; set; }

    /// <summary>What the drawing reads beyond its place, size, alpha and <see cref="Looks"/>, read just before it is drawn.</summary>
    internal virtual long LookNow() => 0;

    /// <summary>Tells a kept recording that holds the node's drawing that something its <see cref="Draw"/> reads has changed.</summary>
    protected void LookChanged() => Looks++;

    /// <summary>Sets a value that <see cref="Draw"/> reads, and reports a change.</summary>
    protected void SetLook<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        LookChanged();
    }

    /// <summary>Whether this node's own drawing is left out of the present pass, which draws only some of its children.</summary>
    private protected bool OwnLeftOut => _ownLeftOut;

    internal void DrawTreeLive(SKCanvas canvas, float parentAlpha, float unit, bool own = true)
    {
        int saved = canvas.Save();
        // Most nodes of a frame stand where their parent does: Skia would pass over an identity, but only after the call.
        var local = LocalMatrix(unit);
        if (!local.IsIdentity)
            canvas.Concat(in local);
        _ownLeftOut = !own;
        DrawContent(canvas, parentAlpha * Alpha);
        canvas.RestoreToCount(saved);
    }
}
