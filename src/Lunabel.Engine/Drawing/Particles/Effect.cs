using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Particles;

/// <summary>A named particle effect, ready to be drawn at any age. It holds no state: a <see cref="ParticleEffect"/> plays it.</summary>
public sealed class Effect
{
    // Keeps the emitters of one effect from rolling the same numbers.
    private const uint SeedStride = 100_003;

    private readonly ParticleStream[] _streams;
    private readonly float _scale;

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
}
