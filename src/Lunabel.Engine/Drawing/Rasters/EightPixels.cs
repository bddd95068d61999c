using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>Eight premultiplied pixels, or factors for them, as two pairs of channels with 16 bits for each channel.</summary>
internal readonly struct EightPixels(Vector256<ushort> blueRed, Vector256<ushort> greenAlpha)
{
    /// <summary>Shares and factors are in 256ths.</summary>
    public const int FractionBits = 8, One = 1 << FractionBits;

    private readonly Vector256<ushort> _blueRed = blueRed, _greenAlpha = greenAlpha;

    public Vector256<uint> Packed => (_blueRed | (_greenAlpha << 8)).AsUInt32();

    private Vector256<ushort> Alpha => ForBothChannels(_greenAlpha.AsInt32() >>> 16);

    public static EightPixels Factors(float red, float green, float blue, float alpha)
    {
        static Vector256<ushort> Pair(float low, float high) => Vector256.Create((int)(low * One) | ((int)(high * One) << 16)).AsUInt16();
        return new EightPixels(Pair(blue, red), Pair(green, alpha));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static EightPixels Unpack(Vector256<uint> pixels) =>
        new(pixels.AsUInt16() & Vector256.Create((ushort)byte.MaxValue), pixels.AsUInt16() >>> 8);

    /// <param name="shares">Of the other pixels, one for each of the eight.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EightPixels MixedWith(EightPixels other, Vector256<int> shares)
    {
        var share = ForBothChannels(shares);
        return new EightPixels(
            ((_blueRed << FractionBits) + ((other._blueRed - _blueRed) * share)) >>> FractionBits,
            ((_greenAlpha << FractionBits) + ((other._greenAlpha - _greenAlpha) * share)) >>> FractionBits);
    }

    /// <param name="kept">Multiplies each channel.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EightPixels Multiplied(in EightPixels kept) =>
        new((_blueRed * kept._blueRed) >>> FractionBits, (_greenAlpha * kept._greenAlpha) >>> FractionBits);

    /// <param name="kept">Multiplies each channel.</param>
    /// <param name="added">A colour that is added as far as each pixel is opaque.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EightPixels Recoloured(in EightPixels kept, in EightPixels added)
    {
        var alpha = Alpha;
        return new EightPixels(
            ((_blueRed * kept._blueRed) + (alpha * added._blueRed)) >>> FractionBits,
            ((_greenAlpha * kept._greenAlpha) + (alpha * added._greenAlpha)) >>> FractionBits);
    }

    /// <summary>No channel exceeds its alpha, so the sums stay within a byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EightPixels Over(EightPixels behind)
    {
        var through = Vector256.Create((ushort)One) - Alpha;
        return new EightPixels(
            _blueRed + ((behind._blueRed * through) >>> FractionBits), _greenAlpha + ((behind._greenAlpha * through) >>> FractionBits));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> ForBothChannels(Vector256<int> values) => (values | (values << 16)).AsUInt16();
}
