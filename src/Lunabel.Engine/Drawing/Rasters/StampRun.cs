using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Stamps recorded one after the other, with nothing else drawn between them, such as an effect's particles or a figure's parts.
/// They are played as one command: a frame holds thousands of stamps, and each command costs a lookup in every band it touches.
/// </summary>
internal sealed class StampRun(BandedRaster frame) : SKDrawable
{
    private readonly List<Stamp> _stamps = [];
    private SKRect _bounds;

    /// <summary>The canvas's when the first stamp was recorded, which all share.</summary>
    public SKMatrix Matrix { get; private set; }

    public void Add(Stamp stamp, in SKMatrix matrix)
    {
        if (_stamps.Count == 0)
            Matrix = matrix;
        var bounds = stamp.Place(Matrix);
        _bounds = _stamps.Count == 0 ? bounds : SKRect.Union(_bounds, bounds);
        _stamps.Add(stamp);
    }

    /// <summary>The frame releases the stamps.</summary>
    public void Clear() => _stamps.Clear();

    protected override SKRect OnGetBounds() => _bounds;

    protected override void OnDraw(SKCanvas canvas)
    {
        if (!canvas.IsClipRect)
        {
            _stamps.ForEach(stamp => stamp.DrawFiltered(canvas));
            return;
        }

        var matrix = canvas.TotalMatrix;
        var clip = canvas.DeviceClipBounds;
        foreach (var stamp in _stamps)
            stamp.Paint(frame.Pixels, matrix, clip);
    }
}
