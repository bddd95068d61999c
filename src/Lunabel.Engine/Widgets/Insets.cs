/*
 * Holds the room kept clear inside each edge of a box: Shrink moves the left and top edges forward
 * and the right and bottom edges back.
 */
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public SKRect Shrink(SKRect box) => new(box.Left + Left, box.Top + Top, box.Right - Right, box.Bottom - Bottom);
}
