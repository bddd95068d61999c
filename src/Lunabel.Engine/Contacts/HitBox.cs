using System.Numerics;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Contacts;

/// <summary>
/// A box in camera units that moves and scales with its owner, and counts while it is enabled and its owner is shown.
/// A box with a <see cref="Touched"/> handler seeks; one without is a target. Seekers do not meet each other.
/// </summary>
public sealed class HitBox
{
    // Room for the touches that a seeker holds at once on a crowded field, made with it rather than on its first touches.
    private const int SeekerTouches = 8;

    /// <summary>
    /// Camera units by which two ways must lie apart along x before they are known not to meet without the exact test: far
    /// above that test's rounding, far below any box.
    /// </summary>
    private const float ApartBeyond = 1e-3f;

    private int _switches;

    public HitBox(Node owner, Vector2 size, Action<HitBox>? touched = null)
    {
        (Owner, Size, Touched) = (owner, size, touched);
        Touching = new(touched is null ? 0 : SeekerTouches);
        Ordinal = owner.Loop.Contacts.Add();
        owner.Carry(this);
    }

    public Node Owner { get; }

    public Vector2 Size { get; set; }

    /// <summary>From the owner's origin to the box's centre.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A seeker meets only the targets of its own layer.</summary>
    public int Layer { get; init; }

    /// <summary>Switching a box on while it overlaps counts as a new touch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (value && !field)
                _switches++;
            field = value;
        }
    } = true;

    /// <summary>Called with the target on the first step of each touch; with several in one step, leftmost first.</summary>
    public Action<HitBox>? Touched { get; }

    internal bool IsLive => Enabled && Owner.IsShown;

    /// <summary>Its place in the order in which boxes were made, which is the order in which they seek and are found.</summary>
    internal int Ordinal { get; }

    /// <summary>Changes whenever the box comes to life again, which forgets its path and its touches.</summary>
    internal int Life => _switches + Owner.Showing;

    internal int MeasuredLife { get; private set; } = -1;

    internal Vector2 Centre { get; private set; }

    internal List<(HitBox Target, int Life)> Touching { get; }

    private Vector2 PreviousCentre { get; set; }

    private Vector2 HalfSize { get; set; }

    // The span along x that the box swept through this step.
    private float Left { get; set; }

    private float Right { get; set; }

    internal void Measure()
    {
        var (position, scale) = Owner.WorldPlace;
        var centre = position + (Offset * scale);
        int life = Life;
        bool reborn = MeasuredLife != life;
        if (reborn)
            Touching.Clear();

        var (previous, halfSize) = (reborn ? centre : Centre, Vector2.Abs(Size * scale) / 2);
        (PreviousCentre, Centre, HalfSize, MeasuredLife) = (previous, centre, halfSize, life);
        (Left, Right) = (Math.Min(previous.X, centre.X) - halfSize.X, Math.Max(previous.X, centre.X) + halfSize.X);
    }

    /// <summary>
    /// False only where the spans that the boxes swept along x lie apart, so that <see cref="Swept"/> and <see cref="Overlaps"/>
    /// are false too; a box whose place is not a number may meet anything.
    /// </summary>
    internal bool MayMeet(HitBox other) => !(Right + ApartBeyond < other.Left || other.Right + ApartBeyond < Left);

    internal bool Overlaps(HitBox other) => Vector2.LessThanOrEqualAll(Vector2.Abs(Centre - other.Centre), HalfSize + other.HalfSize);

    /// <summary>Whether the boxes met anywhere on their ways through this step, so that a fast shot cannot skip its target.</summary>
    internal bool Swept(HitBox other)
    {
        var start = PreviousCentre - other.PreviousCentre;
        var travel = Centre - other.Centre - start;
        var reach = HalfSize + other.HalfSize;
        float enter = 0, leave = 1;
        return Narrow(start.X, travel.X, reach.X, ref enter, ref leave) && Narrow(start.Y, travel.Y, reach.Y, ref enter, ref leave);
    }

    private static bool Narrow(float start, float travel, float reach, ref float enter, ref float leave)
    {
        if (travel == 0)
            return Math.Abs(start) <= reach;

        float a = (-reach - start) / travel, b = (reach - start) / travel;
        enter = Math.Max(enter, Math.Min(a, b));
        leave = Math.Min(leave, Math.Max(a, b));
        return enter <= leave;
    }
}
