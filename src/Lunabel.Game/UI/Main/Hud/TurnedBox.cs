namespace Lunabel.Game.UI.Main.Hud;

/// <summary>
/// A text's ink turned about its middle, as a node's rotation draws it, with its middle moved down: which upright boxes it
/// meets at a given scale. The space is the parent's drawing space, y down.
/// </summary>
internal readonly struct TurnedBox
{
    private readonly SKPoint _offset, _along, _across;
    private readonly float _drop, _halfLength, _halfThickness;

    /// <param name="ink">The letters about the node's origin.</param>
    /// <param name="degrees">Anticlockwise on screen.</param>
    /// <param name="drop">How far below its place the node's origin is drawn.</param>
    public TurnedBox(SKRect ink, float degrees, float drop)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-degrees));
        (_along, _across) = (new SKPoint(cos, sin), new SKPoint(-sin, cos));
        (_offset, _drop) = (Turn(ink.MidX, ink.MidY), drop);
        (_halfLength, _halfThickness) = (ink.Width / 2, ink.Height / 2);
    }

    public bool MeetsAny(ReadOnlySpan<SKRect> boxes, float scale)
    {
        foreach (var box in boxes)
        {
            if (Meets(box, scale))
                return true;
        }

        return false;
    }

    /// <summary>Two boxes meet unless one of the four sides' directions sets them apart.</summary>
    private bool Meets(SKRect box, float scale)
    {
        // The ink's middle lies off the node's origin, by as much more as the text is larger.
        var between = new SKPoint(box.MidX - (_offset.X * scale), box.MidY - _drop - (_offset.Y * scale));
        var (halfWidth, halfHeight) = (box.Width / 2, box.Height / 2);
        float length = _halfLength * scale, thickness = _halfThickness * scale;
        float reachX = (Math.Abs(_along.X) * length) + (Math.Abs(_across.X) * thickness);
        float reachY = (Math.Abs(_along.Y) * length) + (Math.Abs(_across.Y) * thickness);
        return Math.Abs(between.X) < halfWidth + reachX
            && Math.Abs(between.Y) < halfHeight + reachY
            && Math.Abs(Dot(between, _along)) < length + (halfWidth * Math.Abs(_along.X)) + (halfHeight * Math.Abs(_along.Y))
            && Math.Abs(Dot(between, _across)) < thickness + (halfWidth * Math.Abs(_across.X)) + (halfHeight * Math.Abs(_across.Y));
    }

    private SKPoint Turn(float x, float y) => new((x * _along.X) + (y * _across.X), (x * _along.Y) + (y * _across.Y));

    private static float Dot(SKPoint a, SKPoint b) => (a.X * b.X) + (a.Y * b.Y);
}
