namespace Lunabel.Game.Battle.Drops;

/// <summary>A pickup's leap, in pixels, y up: from where it begins to its spot, so many seconds long and arcing so high.</summary>
internal readonly record struct Flight(Vector2 From, Vector2 Spot, float Seconds, float Height)
{
    /// <summary>Where it is so long after it was thrown; on its spot once it has landed.</summary>
    public Vector2 At(float age)
    {
        float flown = Math.Min(age / Seconds, 1);
        return Vector2.Lerp(From, Spot, flown) + new Vector2(0, Height * 4 * flown * (1 - flown));
    }
}

/// <summary>
/// Spreads the flights of the loot that bursts out at one side of a figure at once, as a falling boss's does, so that no two
/// names under their pictures run into each other on the way: each begins a little higher or lower along that side, or arcs
/// lower or higher, and still lands on its spot. The ground carries all of them alike, so it is left out.
/// </summary>
internal static class FlightsApart
{
    /// <summary>Pixels from one start tried along the side to the next, about a name's height, and how many are tried each way.</summary>
    private const float Step = 26;
    private const int Steps = 6;

    /// <summary>How far below the figure's foot, or below where it burst out, a flight may begin: on the road in front of it.</summary>
    private const float Below = 2 * Step;

    /// <summary>Seconds between two moments of the flights that are weighed: each step.</summary>
    private const float Moment = GameLoop.StepSeconds;

    /// <summary>Pixels kept between two names, so that they read as two.</summary>
    private const float Gap = 6;

    /// <summary>
    /// Two names that lie nearer than this where they land, across and up, meet as the later comes down beside the other
    /// whatever their flights; they come apart there, as every name does.
    /// </summary>
    private static readonly SKSize Near = new(24, 12);

    /// <summary>The most pickups of one burst that are spread anew together: about what a boss drops.</summary>
    private const int MostSpreadAnew = 6;

    // The loot that bursts out together, gathered anew for each burst on each game's thread.
    [ThreadStatic]
    private static List<DropItemUI>? _burst;

    /// <summary>How high it arcs, as a share of the arc it was given: its own first, then lower, then higher.</summary>
    private static readonly float[] Arcs = [1, 0.55f, 1.5f];

    /// <summary>How long it flies, as a share of the time it was given: its own first, then quicker, then slower.</summary>
    private static readonly float[] Paces = [1, 0.7f, 1.35f];

    /// <summary>
    /// Spreads the flight of a pickup that bursts out beside those that burst out with it; where that leaves it no clear flight,
    /// spreads all of theirs anew, the furthest thrown first: they have not moved yet.
    /// </summary>
    public static void Spread(DropItemUI pickup, IReadOnlyList<DropItemUI> all)
    {
        // Most find a clear flight beside those spread before them.
        if (pickup.Spread())
            return;

        var burst = _burst ??= [];
        burst.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Visible && all[i].Naming.BearsName && (all[i] == pickup || all[i].BurstWith(pickup)))
                burst.Add(all[i]);
        }

        // A greater hoard keeps the least crossed flight beside the others, as spreading it all anew on one step costs too much.
        if (burst.Count > MostSpreadAnew)
        {
            burst.Clear();
            return;
        }

        burst.Sort((one, other) => Thrown(other).CompareTo(Thrown(one)));
        foreach (var each in burst)
            each.Planned = false;
        foreach (var each in burst)
            _ = each.Spread();
        burst.Clear();

        static float Thrown(DropItemUI pickup) => Math.Abs(pickup.Spot.X - pickup.Path.From.X);
    }

    /// <summary>
    /// The flight nearest to the one given in which its name runs into no other name in flight or on the ground, or else the
    /// one in which they meet the least: first in its own time and arc, then in the time and arc of another that has just
    /// burst out with it, beside which it then rises and falls as a fountain does.
    /// </summary>
    /// <param name="side">How low and how high along the figure's side the flight may begin.</param>
    public static (Flight Flight, bool IsClear) Choose(
        DropItemUI pickup,
        IReadOnlyList<DropItemUI> all,
        Flight given,
        (float Low, float High) side)
    {
        var size = pickup.Naming.Size;
        var (best, least) = (given, float.PositiveInfinity);
        foreach (float pace in Paces)
        {
            foreach (float arc in Arcs)
                Try(given.Seconds * pace, arc, null);
        }
        for (int i = 0; i < all.Count && least > 0; i++)
        {
            if (all[i] is not { Visible: true, Planned: true } other
                || other == pickup
                || !other.BurstWith(pickup)
                || !other.Naming.BearsName)
                continue;

            Try(other.Path.Seconds, 1, other.Path.Height);
            foreach (float arc in Arcs)
                Try(other.Path.Seconds, arc, null);
        }

        return (best, least == 0);

        void Try(float seconds, float arc, float? height)
        {
            for (int step = 0; step <= 2 * Steps && least > 0; step++)
            {
                // Level with where it burst out, then a step up, a step down, two up, two down...
                float y = given.From.Y + (Step * ((step + 1) / 2) * (step % 2 == 1 ? 1 : -1));
                if (step > 0 && (y < Math.Min(side.Low, given.From.Y) - Below || y > side.High))
                    continue;

                var from = given.From with { Y = y };
                var flight = given with { From = from, Seconds = seconds, Height = pickup.ArcHeight(from, arc, height) };
                float met = Met(pickup, all, flight, size, least);
                if (met < least)
                    (best, least) = (flight, met);
            }
        }
    }

    /// <summary>
    /// How much its name and the others' overlap over the moments that either of two is in flight, up to <paramref name="enough"/>;
    /// two that overlap where they lie are left out.
    /// </summary>
    private static float Met(DropItemUI pickup, IReadOnlyList<DropItemUI> all, Flight flight, SKSize size, float enough)
    {
        float met = 0;
        for (int i = 0; i < all.Count && met < enough; i++)
        {
            var other = all[i];
            if (other == pickup || !other.Visible || !other.Planned || !other.Naming.BearsName)
                continue;

            // Names that meet or nearly meet where both lie come apart there as every name does, the later beside its picture.
            var (path, age, named) = (other.Path, other.Age, other.Naming.Size);
            if (Overlap(flight.Spot, size + Near, path.Spot, named) > 0)
                continue;

            float until = Math.Max(flight.Seconds, path.Seconds - age);
            for (float t = 0; t <= until && met < enough; t += Moment)
            {
                if (t >= flight.Seconds && age + t >= path.Seconds)
                    break;
                met += Overlap(flight.At(t), size, path.At(age + t), named);
            }
        }

        return met;
    }

    /// <summary>The area that two names under pictures at these places share, room between them included.</summary>
    private static float Overlap(Vector2 one, SKSize oneSize, Vector2 other, SKSize otherSize)
    {
        float across = ((oneSize.Width + otherSize.Width) / 2) + Gap - Math.Abs(one.X - other.X);
        float up = ((oneSize.Height + otherSize.Height) / 2) + Gap - Math.Abs(one.Y - other.Y);
        return across > 0 && up > 0 ? across * up : 0;
    }
}
