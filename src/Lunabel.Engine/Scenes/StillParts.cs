using System.Collections.Concurrent;
using System.Reflection;
using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>
/// Marks a type whose drawing reads nothing but the node's place, size, padding and alpha, what it reports by
/// <c>LookChanged</c> and the pointer over it, so that a node that keeps its still parts may play a recording of it again.
/// A type that draws otherwise, and any type derived from it that draws again without the mark, is drawn live in every frame.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DrawsStillAttribute : Attribute;

/// <summary>
/// The recordings that a node which <see cref="Node.KeepsStillParts"/> keeps of its subtree. Each frame it walks the subtree as
/// drawing would, noting of each node what its drawing depends on, and cuts the walk into parts: one for each child of the
/// node, and one for each node that draws live, with all below it. A part whose nodes, and the nodes above them, are as they
/// were is played from its recording; another is recorded again, and a live one is drawn.
/// </summary>
internal sealed class StillParts(Node root)
{
    private static readonly ConcurrentDictionary<Type, bool> Still = new();

    [ThreadStatic]
    private static Pass? _passing;

    [ThreadStatic]
    private static bool _within;

    private readonly SKPictureRecorder _recorder = new();

    // What the nodes of the picture were in the last frame and are in this one, in the order that they are drawn.
    private List<Seen> _seen = [], _seenBefore = [];
    private List<Part> _parts = [], _partsBefore = [];
    private Setting _setting;

    /// <summary>The part being drawn on this thread, if any.</summary>
    internal static Pass? Passing => _passing;

    /// <summary>Whether a kept recording is being drawn on this thread, within which another one draws as any node does.</summary>
    internal static bool Within => _within;

    internal static bool IsStill(Type type) => Still.GetOrAdd(type, static type =>
        DrawsStill(type, "Draw") && DrawsStill(type, "DrawContent"));

    public void Draw(SKCanvas canvas, float parentAlpha, float unit)
    {
        if (!root.DrawsStill)
        {
            root.DrawTreeLive(canvas, parentAlpha, unit);
            return;
        }

        _within = true;
        try
        {
            var raster = BandedRaster.On(canvas);
            var setting = new Setting(canvas.TotalMatrix, canvas.DeviceClipBounds, parentAlpha, unit, raster);
            bool settingKept = setting == _setting;
            (_setting, _seen, _seenBefore, _parts, _partsBefore) = (setting, _seenBefore, _seen, _partsBefore, _parts);
            _seen.Clear();
            _parts.Clear();
            Walk(root, unit, parent: -1, depth: 0);
            Close(_seen.Count, live: false);

            for (int i = 0; i < _parts.Count; i++)
            {
                var part = _parts[i];
                if (part.Live)
                {
                    DrawPart(canvas, part, parentAlpha, unit);
                    continue;
                }

                if (settingKept
                    && i < _partsBefore.Count
                    && _partsBefore[i] is { Kept.Settled: true } before
                    && LooksAsBefore(part, before))
                    (part.Kept, before.Kept) = (before.Kept, null);
                else
                    part.Kept = Record(canvas, part, parentAlpha, unit, raster);

                part.Kept!.Play(canvas);
            }
        }
        finally
        {
            foreach (var before in _partsBefore)
                before.Kept?.Retire();
            _partsBefore.Clear();
            _within = false;
        }
    }

    /// <summary>Lets go of the recordings, once no frame that plays them is painting.</summary>
    public void Release()
    {
        foreach (var part in _parts)
            part.Kept?.Retire();
        _parts.Clear();
        _setting = default;
    }

    // Neither the node's own drawing nor the way it draws its children may read anything that the walk does not note.
    private static bool DrawsStill(Type type, string method)
    {
        var declaring =
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(SKCanvas), typeof(float)])!.DeclaringType!;
        return declaring == typeof(Node) || declaring.IsDefined(typeof(DrawsStillAttribute), inherit: false);
    }

    private void Walk(Node node, float unit, int parent, int depth)
    {
        int index = _seen.Count;

        // Each child of the kept node begins a part of its own, so that a change in one leaves the others' recordings.
        if (depth == 1)
            Close(index, live: false);

        var widget = node as Widget;
        _seen.Add(new Seen(
            node,
            parent,
            node.Looks,
            node.LookNow(),
            node.LocalMatrix(unit),
            node.Alpha,
            widget?.Size ?? default,
            widget?.Padding ?? default,
            widget is { ClipsChildren: true } ? widget.ClipBounds : default));

        if (!node.DrawsStill && node != root)
        {
            node.StillSpan = 1;
            Close(index, live: false);
            Close(index + 1, live: true);
            return;
        }

        float childUnit = node.ChildUnit;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsInPicture)
                Walk(children[i], childUnit, index, depth + 1);
        }

        node.StillSpan = _seen.Count - index;
    }

    // Ends the part that runs up to the given node, if it holds any.
    private void Close(int end, bool live)
    {
        int start = _parts.Count == 0 ? 0 : _parts[^1].End;
        if (end > start)
            _parts.Add(new Part(start, end, live));
    }

    private bool LooksAsBefore(Part part, Part before)
    {
        if (part.Start != before.Start || part.End != before.End || part.End > _seenBefore.Count)
            return false;

        for (int i = part.Start; i < part.End; i++)
        {
            if (_seen[i] != _seenBefore[i])
                return false;
        }

        // The nodes above the part's first one place it, and fade it, too.
        for (int above = _seen[part.Start].Parent; above >= 0; above = _seen[above].Parent)
        {
            if (_seen[above] != _seenBefore[above])
                return false;
        }

        return true;
    }

    private Kept Record(SKCanvas canvas, Part part, float parentAlpha, float unit, BandedRaster? raster)
    {
        var takes = raster?.LendTakes();
        var recording = _recorder.BeginRecording(canvas.DeviceClipBounds, useRTree: true);

        // Recorded as the frame would have it, so that each picture lands on the very pixels that it would.
        recording.SetMatrix(canvas.TotalMatrix);
        int standIns = FrameBudget.StandIns;
        using (new BandedRaster.Keeping(raster, recording, takes))
            DrawPart(recording, part, parentAlpha, unit);
        return new Kept(_recorder.EndRecordingAsDrawable(), takes, raster, settled: FrameBudget.StandIns == standIns);
    }

    private void DrawPart(SKCanvas canvas, Part part, float parentAlpha, float unit)
    {
        _passing = new Pass(part.Start, part.End);
        try
        {
            root.DrawTree(canvas, parentAlpha, unit);
        }
        finally
        {
            _passing = null;
        }
    }

    /// <summary>What each node of the walk is drawn with: the same in two frames, it draws the same.</summary>
    private readonly record struct Seen(
        Node Node, int Parent, long Looks, long Now, SKMatrix Local, float Alpha, SKSize Size, Insets Padding, SKRect Clip);

    /// <summary>Where the kept node is drawn: a change redraws every part.</summary>
    private readonly record struct Setting(SKMatrix Matrix, SKRectI Clip, float Alpha, float Unit, BandedRaster? Raster);

    /// <summary>The nodes from one place in the walk up to another, the last not among them.</summary>
    private sealed class Part(int start, int end, bool live)
    {
        public int Start => start;

        public int End => end;

        public bool Live => live;

        public Kept? Kept { get; set; }
    }

    /// <summary>A part's recording, and the stamps that it plays.</summary>
    private sealed class Kept(SKDrawable drawing, BandedRaster.Takes? takes, BandedRaster? raster, bool settled)
    {
        public void Play(SKCanvas canvas)
        {
            BandedRaster.Interrupt(canvas);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawDrawable(drawing, in SKMatrix.Identity);
            canvas.Restore();
        }

        public void Retire()
        {
            if (raster is null)
                drawing.Dispose();
            else
                raster.Retire(takes!, drawing);
        }

        /// <summary>Whether what it drew is what later frames draw too: no art stood in for what was late or still settling.</summary>
        public bool Settled => settled;
    }

    /// <summary>Draws only the nodes of one part, passing through those above them.</summary>
    internal sealed class Pass(int start, int end)
    {
        private int _next;

        public void Draw(Node node, SKCanvas canvas, float parentAlpha, float unit)
        {
            int index = _next;
            if (index >= end)
                return;

            _next = index + node.StillSpan;
            if (_next <= start)
                return;

            if (index >= start && _next <= end)
            {
                // Wholly within the part: drawn as it always is.
                _passing = null;
                try
                {
                    node.DrawTreeLive(canvas, parentAlpha, unit);
                }
                finally
                {
                    _passing = this;
                }

                return;
            }

            _next = index + 1;
            node.DrawTreeLive(canvas, parentAlpha, unit, own: index >= start);
        }
    }
}
