using SkiaSharp;

namespace Lunabel.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where a widget sits in its room. Start is left, or top. A widget of fixed size that would stretch is centred.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>The default fills the room.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Center => new(Align.Center, Align.Center);

    public static Anchor TopLeft => new(Align.Start, Align.Start);

    public static Anchor Top => new(Align.Center, Align.Start);

    public static Anchor TopRight => new(Align.End, Align.Start);

    public static Anchor Left => new(Align.Start, Align.Center);

    public static Anchor Right => new(Align.End, Align.Center);

    public static Anchor BottomLeft => new(Align.Start, Align.End);

    public static Anchor Bottom => new(Align.Center, Align.End);

    public static Anchor BottomRight => new(Align.End, Align.End);

    public static Anchor TopEdge => new(Align.Stretch, Align.Start);

    public static Anchor BottomEdge => new(Align.Stretch, Align.End);

    /// <summary>The full width, and its own height in the middle.</summary>
    public static Anchor Middle => new(Align.Stretch, Align.Center);
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public SKRect Shrink(SKRect box) => new(box.Left + Left, box.Top + Top, box.Right - Right, box.Bottom - Bottom);
}

internal static class Alignment
{
    /// <summary>How much of the spare room goes in front of what is aligned.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
