namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// The third earring throws every close fighter back to one line, from which they walk in again as one heap. So those that walk
/// back from a throw are drawn in a row behind the foremost, in the order in which they stood before it, as the crowding lines
/// up those that fight. Only the drawing moves while they walk: the rules still find each where it walks, and its hit box
/// reaches back to where it is seen. Once it stops to fight, its place in the row becomes its own, and the crowding goes on.
/// </summary>
internal static class ThrownRow
{
    /// <summary>As quick as the throw itself, so that the heap parts while it lands: those behind seem thrown further.</summary>
    private const float UnitsPerSecond = 15;

    // By index, with the places on the stack: this runs on every step.
    public static void Step(EnemyPool pool)
    {
        const float Stride = UnitsPerSecond * GameLoop.StepSeconds;
        Span<float> places = stackalloc float[EnemyPool.Size];
        Place(pool, places);
        WalkInRow.Place(pool, places);
        for (int i = 0; i < pool.Count; i++)
        {
            var enemy = pool[i];
            if (enemy.EnemyStatus == Enemy_Status.Att && enemy.DrawnShift != 0)
                (enemy.X, enemy.DrawnShift) = (enemy.X + enemy.DrawnShift, 0);
            else if (enemy.IsStanding)
                enemy.DrawnShift += Math.Clamp(places[i] - enemy.X - enemy.DrawnShift, -Stride, Stride);
            enemy.Body.X = enemy.Effects.X = enemy.Scale.X > 0 ? enemy.DrawnShift / enemy.Scale.X : 0;
        }
    }

    /// <summary>Each thrown walker its room behind the one before it in the row; a row too long for the field closes up evenly.</summary>
    private static void Place(EnemyPool pool, Span<float> places)
    {
        Span<int> row = stackalloc int[EnemyPool.Size];
        int count = 0;
        for (int i = 0; i < pool.Count; i++)
        {
            places[i] = pool[i].X;
            if (!IsThrown(pool[i]))
                continue;

            int at = count++;
            for (; at > 0 && IsBefore(pool[i], i, pool[row[at - 1]], row[at - 1]); at--)
                row[at] = row[at - 1];
            row[at] = i;
        }

        if (count < 2)
            return;

        foreach (int slot in row[..count])
            places[slot] = PlaceBehind(pool, places, slot);

        float front = places[row[0]], last = places[row[count - 1]];
        if (last <= Crowding.LastX || last <= front)
            return;

        float share = Math.Max(Crowding.LastX - front, 0) / (last - front);
        foreach (int slot in row[..count])
            places[slot] = Math.Max(pool[slot].X, front + ((places[slot] - front) * share));
    }

    /// <summary>Those before it in the row have their places already.</summary>
    private static float PlaceBehind(EnemyPool pool, ReadOnlySpan<float> places, int slot)
    {
        var enemy = pool[slot];
        float place = enemy.X;
        for (int i = 0; i < pool.Count; i++)
        {
            var other = pool[i];
            if (i != slot && IsThrown(other) && IsBefore(other, i, enemy, slot))
                place = Math.Max(place, places[i] + ((Crowding.RoomOf(other) + Crowding.RoomOf(enemy)) / 2));
        }

        return place;
    }

    private static bool IsThrown(Enemy_MG enemy) => enemy is { IsStanding: true, EnemyStatus: Enemy_Status.Move, Attack.WalksBackFromAPush: true };

    private static bool IsBefore(Enemy_MG other, int otherSlot, Enemy_MG enemy, int slot) =>
        (other.Attack.ThrownFrom, otherSlot).CompareTo((enemy.Attack.ThrownFrom, slot)) < 0;
}
