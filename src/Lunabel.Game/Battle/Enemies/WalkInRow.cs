namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// A wave of large figures is longer than the field between its first spot and its last, so while they appear and walk in each is
/// drawn behind those ahead of it, as the crowding lines up those that fight. The rules still find each where it walks, at its
/// own pace; only its figure, bar and words stand back, and its hit box reaches to them. One that will stop nearer than another
/// is free to walk past it, as the rules have it do.
/// </summary>
internal static class WalkInRow
{
    /// <summary>Where each that appears or walks in is drawn; the places of the others are already in <paramref name="places"/>.</summary>
    public static void Place(EnemyPool pool, Span<float> places)
    {
        Span<int> row = stackalloc int[EnemyPool.Size];
        int count = 0;
        for (int i = 0; i < pool.Count; i++)
        {
            if (!WalksIn(pool[i]))
                continue;

            int at = count++;
            for (; at > 0 && IsAhead(pool[i], i, pool[row[at - 1]], row[at - 1]); at--)
                row[at] = row[at - 1];
            row[at] = i;
        }

        if (count == 0)
            return;

        foreach (int slot in row[..count])
            places[slot] = PlaceBehind(pool, places, slot);
        CloseUp(pool, places, row[..count]);
    }

    /// <summary>Behind every standing figure that is ahead of it and will still be ahead of it once it stops.</summary>
    private static float PlaceBehind(EnemyPool pool, ReadOnlySpan<float> places, int slot)
    {
        var enemy = pool[slot];
        float place = enemy.X;
        for (int i = 0; i < pool.Count; i++)
        {
            var other = pool[i];
            if (i != slot && other.IsStanding && IsAhead(other, i, enemy, slot) && StaysAhead(other, enemy))
                place = Math.Max(place, places[i] + ((Crowding.RoomOf(other) + Crowding.RoomOf(enemy)) / 2));
        }

        return place;
    }

    /// <summary>A row too long for the field closes up evenly, and none is drawn nearer than it walks.</summary>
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

    /// <summary>From its spawn until it stops to fight, unless a push sent it back. One that is held still keeps its place.</summary>
    private static bool WalksIn(Enemy_MG enemy) => enemy.IsStanding && !enemy.Attack.WalksBackFromAPush && enemy.EnemyStatus switch
    {
        Enemy_Status.Move => enemy.Sheet.Enemy_MoveSpeed > 0,
        Enemy_Status.Die => true,
        _ => false,
    };

    /// <summary>One that still appears has no stop yet: it keeps those behind it back, and is kept behind all ahead of it.</summary>
    private static bool StaysAhead(Enemy_MG other, Enemy_MG enemy) =>
        !other.EnemyActivate || !enemy.EnemyActivate || StopOf(other) <= StopOf(enemy);

    private static float StopOf(Enemy_MG enemy) => enemy.EnemyStatus == Enemy_Status.Att ? enemy.Attack.ReachedX : enemy.Attack.StopX;

    private static bool IsAhead(Enemy_MG other, int otherSlot, Enemy_MG enemy, int slot) =>
        (other.X, otherSlot).CompareTo((enemy.X, slot)) < 0;
}
