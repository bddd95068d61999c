using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Particles;

/// <summary>Draws an emitter's particles. Each is a function of the effect's age and seed, so nothing is stored or stepped.</summary>
internal sealed class ParticleStream(Emitter emitter, bool loops, Parsed<Sprite> shape)
{
    private const float ShapeUnits = 100;

    // The golden ratio in 32 bits. Its multiples cover a width evenly, where random places would clump.
    private const uint GoldenStep = 0x9e3779b9;

    // Big shapes are soft ones; stretching them costs less than keeping them.
    private const float LargestRasterScale = 4;

    private const float FaintestAlpha = 0.04f;

    private readonly float _birthGap = (emitter.Over ?? (loops ? emitter.Life : 0)) / emitter.Count;
    private readonly float _peakScale =
        emitter.Size.Max() * Math.Max(emitter.Width.Max(Math.Abs), emitter.Height.Max(Math.Abs)) / ShapeUnits;

    /// <summary>Until the last particle of the first round has died.</summary>
    public float Seconds => emitter.Delay + (_birthGap * (emitter.Count - 1)) + emitter.Life;

    /// <param name="origin">Takes the place of the canvas's own matrix, which must have been reset.</param>
    public void Draw(SKCanvas canvas, in SKMatrix origin, double age, uint seed, in ArtPaint paint)
    {
        if (shape.InTime is not { } sprite)
            return;

        float rasterScale = RasterScale.Coarse(Math.Min(RasterScale.Of(origin) * _peakScale, LargestRasterScale));
        var particles = sprite.Many();
        try
        {
            for (int index = 0; index < emitter.Count; index++)
            {
                double lives = (age - emitter.Delay - (_birthGap * index)) / emitter.Life;
                if (lives < 0 || (lives >= 1 && !loops))
                    continue;

                float time = (float)(lives % 1);
                float alpha = paint.Alpha * Sample(emitter.Alpha, time);
                if (alpha < FaintestAlpha)
                    continue;

                uint birth = seed + (uint)index + ((uint)(long)lives * (uint)emitter.Count);
                var matrix = Place(index, birth, time).Then(origin);
                particles.Draw(canvas, matrix, Suited(rasterScale, RasterScale.Of(matrix)), paint with { Alpha = alpha });
            }
        }
        finally
        {
            particles.Dispose();
        }
    }

    // A particle that has shrunk takes a raster of half or a quarter the size, which is smoother and quicker to read.
    private static float Suited(float fullScale, float scale) =>
        scale <= fullScale / 4 ? fullScale / 4 : scale <= fullScale / 2 ? fullScale / 2 : fullScale;

    private static float Sample(float[] keys, float time)
    {
        float place = time * (keys.Length - 1);
        int key = (int)place;
        return float.Lerp(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
    }

    private SKMatrix Place(int index, uint birth, float time)
    {
        var dice = new Dice(birth);
        float across = (birth * GoldenStep / (float)uint.MaxValue) - 0.5f;
        float slot = index + 0.5f + (emitter.Vary * 2 * dice.Signed());
        float angle = Sample(emitter.Angle, Math.Clamp(slot / emitter.Count, 0, 1)) + (emitter.Orbit * time);
        float radius = Sample(emitter.Radius, 1 - MathF.Pow(1 - time, 3)) * (1 - (emitter.Vary * dice.Next()));
        var (down, right) = MathF.SinCos(float.DegreesToRadians(angle));
        float x = emitter.At[0] + (emitter.Area[0] * across) + (emitter.Move[0] * time) + (right * radius);
        float y = emitter.At[1] + (emitter.Area[1] * dice.Signed()) + (emitter.Move[1] * time) + (down * radius * emitter.Flatten)
            + (emitter.Fall * time * time);

        float size = Sample(emitter.Size, time) * (1 - (emitter.Vary * dice.Next())) / ShapeUnits;
        float width = size * Sample(emitter.Width, time);
        float height = size * Sample(emitter.Height, time);
        float rotation = Sample(emitter.Turn, dice.Next()) + (emitter.Spin * time) + (emitter.Aim ? angle : 0);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        return new SKMatrix(cos * width, -sin * height, x, sin * width * emitter.Squash, cos * height * emitter.Squash, y, 0, 0, 1);
    }

    /// <summary>One particle's random numbers: the same on every frame of its life.</summary>
    private struct Dice(uint seed)
    {
        private uint _state = Scramble(seed);

        public float Next()
        {
            _state = Scramble(_state + 1);
            return (_state >> 8) / (float)(1 << 24);
        }

        /// <summary>From -0.5 to 0.5.</summary>
        public float Signed() => Next() - 0.5f;

        private static uint Scramble(uint bits)
        {
            bits = (bits ^ (bits >> 16)) * 0x7feb352d;
            bits = (bits ^ (bits >> 15)) * 0x846ca68b;
            return bits ^ (bits >> 16);
        }
    }
}
