namespace Lunabel.Engine.Drawing.Particles;

/// <summary>
/// One line of an effect: so many copies of a shape, and how each moves. Lengths are pixels with y down, angles degrees clockwise
/// from the right. "Keys" are values spread evenly over a particle's life.
/// Its properties can be set, so that the reader made at build time leaves what a file omits at its default.
/// </summary>
internal sealed record Emitter
{
    /// <summary>A drawing in effects/shapes, or <c>$name</c> for one of the effect's values.</summary>
    public string Shape { get; set; } = "$motif";

    public string Color { get; set; } = "$main";

    public int Count { get; set; } = 1;

    public float Life { get; set; } = 0.5f;

    public float Delay { get; set; }

    /// <summary>Seconds over which the births are spread. Unless given: all at once, or a steady stream in a looping effect.</summary>
    public float? Over { get; set; }

    public float[] At { get; set; } = [0, 0];

    /// <summary>Width and height of the box about <see cref="At"/> in which particles start.</summary>
    public float[] Area { get; set; } = [0, 0];

    /// <summary>The arc that the particles share out between them.</summary>
    public float[] Angle { get; set; } = [0, 360];

    /// <summary>Distance along a particle's angle at birth and at death, covered quickly at first.</summary>
    public float[] Radius { get; set; } = [0, 0];

    /// <summary>How far a particle's angle advances in its life.</summary>
    public float Orbit { get; set; }

    /// <summary>Scales the height of the circle that radius and orbit describe, to lay it on the ground.</summary>
    public float Flatten { get; set; } = 1;

    /// <summary>The way covered in a life at even speed.</summary>
    public float[] Move { get; set; } = [0, 0];

    /// <summary>The way down covered in a life, slowly at first.</summary>
    public float Fall { get; set; }

    /// <summary>Keys; a shape is drawn 100 units large.</summary>
    public float[] Size { get; set; } = [24];

    /// <summary>Keys that multiply the size along the shape's own x.</summary>
    public float[] Width { get; set; } = [1];

    /// <summary>Keys that multiply the size along the shape's own y.</summary>
    public float[] Height { get; set; } = [1];

    public float[] Alpha { get; set; } = [1, 1, 1, 0];

    /// <summary>The range of the rotation at birth.</summary>
    public float[] Turn { get; set; } = [0, 0];

    public float Spin { get; set; }

    /// <summary>Turns the shape along its angle.</summary>
    public bool Aim { get; set; }

    /// <summary>Scales the height of the shape after it has turned, to lay it on the ground.</summary>
    public float Squash { get; set; } = 1;

    /// <summary>From 0 to 1: how much size, radius and angle differ between particles.</summary>
    public float Vary { get; set; }
}
