using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Particles;

/// <summary>A named particle effect, ready to be drawn at any age. It holds no state: a <see cref="ParticleEffect"/> plays it.</summary>
public sealed class Effect
{
    // Keeps the emitters of one effect from rolling the same numbers.
    private const uint SeedStride = 100_003;

    // The reach is measured on a small raster at an eighth of the drawing's size, at a dozen moments of one play.
    private const int MeasureSide = 256, MeasureMoments = 12;
    private const float MeasureZoom = 0.125f;
    private const byte InkAlpha = 24;

    private readonly ParticleStream[] _streams;
    private readonly float _scale;
    private readonly Lock _measuring = new();
    private SKRect? _reach;

    internal Effect(string name, string family, EffectEntry entry, Func<string, string, Parsed<Sprite>> shapeOf)
    {
        Name = name;
        Family = family;
        Loops = entry.Loop ?? false;
        RunsOnRealTime = entry.RealTime ?? false;
        UsualScale = entry.UsualScale ?? 1;
        _scale = (entry.Scale ?? 1) / UsualScale;
        _streams = Array.ConvertAll(
            entry.Emitters,
            emitter => new ParticleStream(emitter, Loops, shapeOf(entry.Resolve(emitter.Shape), entry.Resolve(emitter.Color))));
        Seconds = _streams.Max(stream => stream.Seconds);
    }

    public string Name { get; }

    /// <summary>The file that names it.</summary>
    public string Family { get; }

    public bool Loops { get; }

    /// <summary>The interface's effects ignore the time scale.</summary>
    public bool RunsOnRealTime { get; }

    /// <summary>The node scale that it was designed for.</summary>
    public float UsualScale { get; }

    /// <summary>The length of one play, or of the first round of a loop.</summary>
    public float Seconds { get; }

    /// <summary>
    /// Where its particles reach over one play, about its origin, in the units it is drawn in; empty while its shapes are not yet
    /// ready to draw, and then measured again when next asked.
    /// </summary>
    public SKRect Reach
    {
        get
        {
            lock (_measuring)
            {
                if (_reach is { } known)
                    return known;

                var measured = Measure();
                if (!measured.IsEmpty)
                    _reach = measured;
                return measured;
            }
        }
    }

    /// <summary>Draws it about the canvas's origin. The same age and seed give the same picture.</summary>
    public void Draw(SKCanvas canvas, double age, uint seed, in ArtPaint paint = default)
    {
        var matrix = canvas.TotalMatrix;
        var origin = matrix.PreConcat(SKMatrix.CreateScale(_scale, _scale));
        canvas.ResetMatrix();
        using (new BandedRaster.Gathering(canvas))
        {
            foreach (var stream in _streams)
            {
                seed += SeedStride;
                stream.Draw(canvas, origin, age, seed, paint);
            }
        }

        canvas.SetMatrix(in matrix);
    }

    private SKRect Measure()
    {
        using var bitmap = new SKBitmap(MeasureSide, MeasureSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(MeasureSide / 2f, MeasureSide / 2f);
            canvas.Scale(MeasureZoom);
            for (int moment = 0; moment < MeasureMoments; moment++)
                Draw(canvas, Seconds * (moment + 0.5) / MeasureMoments, seed: 1);
        }

        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < MeasureSide; y++)
        {
            for (int x = 0; x < MeasureSide; x++)
            {
                if (pixels[(((y * MeasureSide) + x) * 4) + 3] < InkAlpha)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        if (right < 0)
            return SKRect.Empty;

        float Unit(int pixel) => (pixel - (MeasureSide / 2f)) / MeasureZoom;
        return new SKRect(Unit(left), Unit(top), Unit(right + 1), Unit(bottom + 1));
    }
}
