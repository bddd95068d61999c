using SkiaSharp;

namespace Lunabel.Engine.Drawing;

/// <summary>How a picture's colours change as it is drawn: grey, then tint, then flash. The default changes nothing.</summary>
public readonly record struct ArtPaint
{
    // Both are stored inverted, so that all zeroes mean opaque and white.
    private readonly float _transparency;
    private readonly uint _invertedTint;

    public float Alpha
    {
        get => 1 - _transparency;
        init => _transparency = 1 - Math.Clamp(value, 0, 1);
    }

    /// <summary>Multiplies every colour, and the alpha.</summary>
    public SKColor Tint
    {
        get => ~_invertedTint;
        init => _invertedTint = ~(uint)value;
    }

    public SKColor FlashColor { get; init; }

    /// <summary>How far colours move towards <see cref="FlashColor"/>, from 0 to 1. At 1 the picture is a silhouette.</summary>
    public float FlashAmount { get; init; }

    public bool Greyscale { get; init; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; init; }
}
