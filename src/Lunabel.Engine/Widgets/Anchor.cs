/*
 * Pairs an alignment across with one down, and names the usual pairs. The default fills the room
 * because Stretch is the zero value of Align, so reordering that enum would change every anchor
 * left unset. The edge presets stretch across only: TopEdge takes the full width and sits at the
 * top.
 */
namespace Lunabel.Engine.Widgets;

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
