namespace Lunabel.Game.Battle.Enemies;

/// <summary>What the rows share in which walkers are drawn apart: their order, and how one too long for the field closes up.</summary>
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
    /// Gives each of a row, front first, its room behind every figure that keeps it back, and closes the row up if need be. Those
    /// before it in the row have their places already; the others' places are where they are drawn.
    /// </summary>
    public static void Space(EnemyPool pool, Span<float> places, ReadOnlySpan<int> row, Func<EnemyPool, int, int, bool> keepsBack)
    {
        if (row.IsEmpty)
            return;

        foreach (int slot in row)
        {
            var enemy = pool[slot];
            float place = enemy.X;
            for (int i = 0; i < pool.Count; i++)
            {
                if (i != slot && keepsBack(pool, i, slot))
                    place = Math.Max(place, places[i] + ((Crowding.RoomOf(pool[i]) + Crowding.RoomOf(enemy)) / 2));
            }

            places[slot] = place;
        }

        CloseUp(pool, places, row);
    }

    /// <summary>Brings the places of a row that reaches past the last spot in evenly, none nearer than its figure walks.</summary>
    private static void CloseUp(EnemyPool pool, Span<float> places, ReadOnlySpan<int> row)
    {
        float front = places[row[0]], last = front;
        foreach (int slot in row)
            (front, last) = (Math.Min(front, places[slot]), Math.Max(last, places[slot]));
        if (last <= Crowding.LastX || last <= front)
            return;

        float share = Math.Max(Crowding.LastX - front, 0) / (last - front);
        foreach (int slot in row)
            places[slot] = Math.Max(pool[slot].X, front + ((places[slot] - front) * share));
    }
}
