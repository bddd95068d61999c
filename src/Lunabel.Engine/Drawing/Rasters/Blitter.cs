using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using static Lunabel.Engine.Drawing.Rasters.EightPixels;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Lays a turned or stretched picture over another, filtered, several times quicker than Skia does. It works on blocks of eight
/// pixels, and takes a batch of blocks through one short loop after another, so that their waits for memory overlap.
/// </summary>
[SkipLocalsInit]
internal readonly unsafe struct Blitter
{
    private const int Lanes = 8;
    private const int Batch = 64;

    // Source pixels: the filter's neighbour, and rounding.
    private const int FilterReach = 2;

    private readonly Pixels _source;
    private readonly InkMap _ink;
    private readonly EightPixels _kept, _added;

    private readonly Recolour _recolour;

    public Blitter(InkMap source, in ArtPaint paint)
    {
        SKColorF tint = paint.Tint, flash = paint.FlashColor;
        float alpha = paint.Alpha * tint.Alpha;
        float flashed = alpha * Math.Clamp(paint.FlashAmount, 0, 1);
        float kept = alpha - flashed;
        (_source, _ink) = (source.Pixels, source);
        _kept = Factors(tint.Red * kept, tint.Green * kept, tint.Blue * kept, alpha);
        _added = Factors(flash.Red * flashed, flash.Green * flashed, flash.Blue * flashed, 0);
        _recolour = flashed > 0 ? Recolour.Flashed
            : alpha >= 1 && tint is { Red: >= 1, Green: >= 1, Blue: >= 1 } ? Recolour.None
            : Recolour.Multiplied;
    }

    public static bool CanDraw(SKSizeI source, in ArtPaint paint) =>
        source is { Width: > 1, Height: > 1 } && !paint.Greyscale && !paint.Additive;

    public static bool CanDrawOn(SKSizeI target) => Avx2.IsSupported && target.Width >= Lanes;

    /// <param name="area">The pixels that may change. Others in the same rows may be written back as they are.</param>
    /// <param name="toSource">From the target's pixels to the source's.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Pixels target, SKRectI area, in SKMatrix toSource)
    {
        const int Middle = Lanes / 2;
        area.Intersect(SKRectI.Create(target.Width, target.Height));
        float stepU = toSource.ScaleX, stepV = toSource.SkewY;
        int reach = (int)MathF.Ceiling(Middle * Math.Max(Math.Abs(stepU), Math.Abs(stepV))) + FilterReach;
        var blocks = stackalloc Block[Batch];
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            // Where the middle of the row's first pixel falls in the source.
            float rowU = (stepU * 0.5f) + (toSource.SkewX * (y + 0.5f)) + toSource.TransX;
            float rowV = (stepV * 0.5f) + (toSource.ScaleY * (y + 0.5f)) + toSource.TransY;
            var (left, right) = Within(Within((area.Left, area.Right), rowU, stepU, _source.Width), rowV, stepV, _source.Height);
            uint* row = target.At(0, y);

            // Eight blocks at a time are tried for ink.
            for (; left < right; left += Lanes * Lanes)
            {
                var starts = Vector256.CreateSequence(left, Lanes);
                var middles = Vector256.ConvertToSingle(starts + Vector256.Create(Middle));
                var inked = _ink.IsInkNear((middles * stepU) + Vector256.Create(rowU), (middles * stepV) + Vector256.Create(rowV), reach)
                    & Vector256.LessThan(starts, Vector256.Create(right));
                for (uint bits = inked.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
                {
                    // A block stays inside its row: the one below may be another thread's.
                    int start = left + (BitOperations.TrailingZeroCount(bits) * Lanes), x = Math.Min(start, target.Width - Lanes);
                    blocks[count++] = new Block(row + x, rowU + (stepU * x), rowV + (stepV * x), start - x, right - x);
                }

                if (count > Batch - Lanes)
                {
                    Paint(blocks, count, stepU, stepV);
                    count = 0;
                }
            }
        }

        Paint(blocks, count, stepU, stepV);
    }

    /// <summary>The columns of a span at which <c>start + step * column</c> lies between 0 and the length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Right) Within((int Left, int Right) span, float start, float step, int length)
    {
        if (step == 0)
            return start >= 0 && start < length ? span : default;

        float one = MathF.Ceiling(-start / step), other = MathF.Ceiling((length - start) / step);
        return (Math.Max(span.Left, (int)(step > 0 ? one : other)), Math.Min(span.Right, (int)(step > 0 ? other : one)));
    }

    /// <summary>In 256ths of a pixel from the middle of the first, and short of the last, so that a neighbour can be read.</summary>
    /// <param name="furthest">From <see cref="Furthest"/>.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Places(float start, Vector256<float> steps, Vector256<int> furthest)
    {
        var places = Vector256.ConvertToInt32Native((Vector256.Create(start) + steps) * One);
        return Vector256.Min(Vector256.Max(places, Vector256<int>.Zero), furthest);
    }

    /// <summary>The furthest place along a side of the given length, once for all the blocks of a batch.</summary>
    private static Vector256<int> Furthest(int length) => Vector256.Create(((length - 1) * One) - 1);

    /// <summary>Eight pixels and their right-hand neighbours, read in pairs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Gather(uint* pixels, uint* at, out Vector256<uint> left, out Vector256<uint> right)
    {
        var even = Vector256.Create(Pair(pixels + at[0]), Pair(pixels + at[2]), Pair(pixels + at[4]), Pair(pixels + at[6]));
        var odd = Vector256.Create(Pair(pixels + at[1]), Pair(pixels + at[3]), Pair(pixels + at[5]), Pair(pixels + at[7]));
        var first = Vector256.Create((ulong)uint.MaxValue);
        left = ((even & first) | (odd << 32)).AsUInt32();
        right = ((even >>> 32) | Vector256.AndNot(odd, first)).AsUInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Pair(uint* first) => Unsafe.ReadUnaligned<ulong>(first);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Block* blocks, int count, float stepU, float stepV)
    {
        var samples = stackalloc Samples[Batch];
        var (width, height) = (_source.Width, _source.Height);
        uint* upper = _source.At(0, 0), lower = _source.At(0, 1);
        var stepsU = Vector256.CreateSequence(-0.5f, stepU);
        var stepsV = Vector256.CreateSequence(-0.5f, stepV);
        var (furthestU, furthestV, rowLength) = (Furthest(width), Furthest(height), Vector256.Create(width));
        for (int i = 0; i < count; i++)
        {
            Sse.Prefetch0(blocks[i].Target);
            var u = Places(blocks[i].U, stepsU, furthestU);
            var v = Places(blocks[i].V, stepsV, furthestV);
            var offsets = samples[i].Offsets = ((v >> FractionBits) * rowLength) + (u >> FractionBits);
            // A turned block reads across several rows of the source: those of its last pixel are fetched as well as its first's.
            Sse.Prefetch0(upper + offsets.ToScalar());
            Sse.Prefetch0(lower + offsets.ToScalar());
            Sse.Prefetch0(upper + offsets.GetElement(Lanes - 1));
            Sse.Prefetch0(lower + offsets.GetElement(Lanes - 1));
            samples[i].Across = u & Vector256.Create(One - 1);
            samples[i].Down = v & Vector256.Create(One - 1);
        }

        for (int i = 0; i < count; i++)
        {
            var it = samples + i;
            Gather(upper, (uint*)&it->Offsets, out it->UpperLeft, out it->UpperRight);
            Gather(lower, (uint*)&it->Offsets, out it->LowerLeft, out it->LowerRight);
        }

        // One loop for each manner, so that the test is made once a batch and not once a block.
        switch (_recolour)
        {
            case Recolour.None:
                for (int i = 0; i < count; i++)
                    Blend(blocks[i], samples[i], Recolour.None);
                break;
            case Recolour.Multiplied:
                for (int i = 0; i < count; i++)
                    Blend(blocks[i], samples[i], Recolour.Multiplied);
                break;
            default:
                for (int i = 0; i < count; i++)
                    Blend(blocks[i], samples[i], Recolour.Flashed);
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(in Block block, in Samples samples, Recolour recolour)
    {
        // Clear all round, as most of a soft particle's corners are: the pixels behind stay as they are.
        if (((samples.UpperLeft | samples.UpperRight) | (samples.LowerLeft | samples.LowerRight)) == Vector256<uint>.Zero)
            return;

        var upper = Unpack(samples.UpperLeft).MixedWith(Unpack(samples.UpperRight), samples.Across);
        var lower = Unpack(samples.LowerLeft).MixedWith(Unpack(samples.LowerRight), samples.Across);
        var source = upper.MixedWith(lower, samples.Down);
        source = recolour switch
        {
            Recolour.None => source,
            Recolour.Multiplied => source.Multiplied(_kept),
            _ => source.Recoloured(_kept, _added),
        };
        var behind = Vector256.Load(block.Target);
        var painted = source.Over(Unpack(behind)).Packed;
        if (block is { First: 0, End: >= Lanes })
        {
            painted.Store(block.Target);
            return;
        }

        var wanted = Vector256.GreaterThanOrEqual(Vector256<int>.Indices, Vector256.Create(block.First))
            & Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(block.End));
        Vector256.ConditionalSelect(wanted.AsUInt32(), painted, behind).Store(block.Target);
    }

    /// <summary>How the source's pixels change before they are laid over.</summary>
    private enum Recolour
    {
        /// <summary>Neither tinted, faded nor flashed: most figures, and particles in their prime.</summary>
        None,

        /// <summary>Tinted or faded: most particles.</summary>
        Multiplied,

        /// <summary>Also flashed with a colour.</summary>
        Flashed,
    }

    /// <summary>Eight pixels of the target, starting at U, V in the source. Those from First up to End are painted.</summary>
    private readonly struct Block(uint* target, float u, float v, int first, int end)
    {
        public readonly uint* Target = target;
        public readonly float U = u, V = v;
        public readonly int First = first, End = end;
    }

    /// <summary>For each pixel of a block: the four source pixels round its place, and how far it lies between them.</summary>
    private struct Samples
    {
        public Vector256<int> Offsets, Across, Down;
        public Vector256<uint> UpperLeft, UpperRight, LowerLeft, LowerRight;
    }
}
