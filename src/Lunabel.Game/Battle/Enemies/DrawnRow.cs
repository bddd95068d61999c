namespace Lunabel.Game.Battle.Enemies;

/// <summary>What the rows share in which walkers are drawn apart: their order, and how one too long for the field fits it.</summary>
internal static class DrawnRow
{
    /// <summary>Adds a slot to a row kept in order, front first; returns the row's new length.</summary>
    public static int Insert(EnemyPool pool, Span<int> row, int count, int slot, Func<EnemyPool, int, int, bool> isBefore)
    {
        int at = count;
        for (; at > 0 && isBefore(pool, slot, row[at - 1]); at--)
            row[at] = row[at - 1];
        row[at] = slot;
        return count + 1;
    }

    /// <summary>
    /// Gives each of a row, front first, its room behind every figure that keeps it back. A row that then reaches past the last
    /// spot comes forward from it, each no nearer than <paramref name="nearest"/> lets it be drawn, and closes up what still does
    /// not fit. The places of those outside the row are where they are drawn; a row's own start where the caller puts them.
    /// </summary>
    /// <param name="nearest">How near each may be drawn; where it walks when not given.</param>
    public static void Space(
        EnemyPool pool, Span<float> places, ReadOnlySpan<int> row, Func<EnemyPool, int, int, bool> keepsBack,
        Func<EnemyPool, int, float>? nearest = null)
    {
        if (row.IsEmpty)
            return;

        // Each figure's room is weighed once for all the pairs it stands in: nothing here moves a figure.
        Span<float> rooms = stackalloc float[pool.Count];
        for (int i = 0; i < pool.Count; i++)
            rooms[i] = Crowding.RoomOf(pool[i]);

        KeepBehind(pool, places, rooms, row, keepsBack);
        if (nearest is not null && LastOf(places, row) > Crowding.LastX)
        {
            BringForward(pool, places, rooms, row, keepsBack, nearest);
            KeepBehind(pool, places, rooms, row, keepsBack);
        }

        CloseUp(pool, places, row, nearest);
    }

    private static void KeepBehind(
        EnemyPool pool, Span<float> places, ReadOnlySpan<float> rooms, ReadOnlySpan<int> row, Func<EnemyPool, int, int, bool> keepsBack)
    {
        foreach (int slot in row)
        {
            float place = places[slot];
            for (int i = 0; i < pool.Count; i++)
            {
                if (i != slot && keepsBack(pool, i, slot))
                    place = Math.Max(place, places[i] + ((rooms[i] + rooms[slot]) / 2));
            }

            places[slot] = place;
        }
    }

    /// <summary>From the back, each as far forward as its room before the one behind it asks, and the last at the last spot.</summary>
    private static void BringForward(
        EnemyPool pool, Span<float> places, ReadOnlySpan<float> rooms, ReadOnlySpan<int> row, Func<EnemyPool, int, int, bool> keepsBack,
        Func<EnemyPool, int, float> nearest)
    {
        for (int at = row.Length - 1; at >= 0; at--)
        {
            int slot = row[at];
            float place = Math.Min(places[slot], Crowding.LastX);
            foreach (int behind in row[(at + 1)..])
            {
                if (keepsBack(pool, slot, behind))
                    place = Math.Min(place, places[behind] - ((rooms[slot] + rooms[behind]) / 2));
            }

            places[slot] = Math.Max(place, Math.Min(nearest(pool, slot), places[slot]));
        }
    }

    /// <summary>Brings the places of a row that still reaches past the last spot in evenly, none nearer than it may be drawn.</summary>
    private static void CloseUp(EnemyPool pool, Span<float> places, ReadOnlySpan<int> row, Func<EnemyPool, int, float>? nearest)
    {
        float front = places[row[0]], last = front;
        foreach (int slot in row)
            (front, last) = (Math.Min(front, places[slot]), Math.Max(last, places[slot]));
        if (last <= Crowding.LastX || last <= front)
            return;

        float share = Math.Max(Crowding.LastX - front, 0) / (last - front);
        foreach (int slot in row)
        {
            float least = Math.Min(nearest?.Invoke(pool, slot) ?? pool[slot].X, pool[slot].X);
            places[slot] = Math.Max(least, front + ((places[slot] - front) * share));
        }
    }

    private static float LastOf(ReadOnlySpan<float> places, ReadOnlySpan<int> row)
    {
        float last = float.MinValue;
        foreach (int slot in row)
            last = Math.Max(last, places[slot]);
        return last;
    }
}
