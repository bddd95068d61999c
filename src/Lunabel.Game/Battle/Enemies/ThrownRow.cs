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
            if (FacingStand.Holds(enemy))
                enemy.DrawnShift = places[i] - enemy.X;
            // Its place in a row behind becomes its own; a figure still drawn ahead of where it stopped steps back to it
            // instead, as the rules never bring an enemy nearer than its range.
            else if (enemy.EnemyStatus == Enemy_Status.Att && enemy.DrawnShift > 0)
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
            if (IsThrown(pool[i]))
                count = DrawnRow.Insert(pool, row, count, i, static (pool, slot, other) => IsBefore(pool[slot], slot, pool[other], other));
        }

        DrawnRow.Space(
            pool, places, row[..count],
            static (pool, other, slot) => IsThrown(pool[other]) && IsBefore(pool[other], other, pool[slot], slot));
    }

    private static bool IsThrown(Enemy_MG enemy) =>
        enemy is { IsStanding: true, EnemyStatus: Enemy_Status.Move, Attack.WalksBackFromAPush: true };

    private static bool IsBefore(Enemy_MG other, int otherSlot, Enemy_MG enemy, int slot) =>
        (other.Attack.ThrownFrom, otherSlot).CompareTo((enemy.Attack.ThrownFrom, slot)) < 0;
}
