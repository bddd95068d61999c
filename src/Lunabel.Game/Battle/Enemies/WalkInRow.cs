namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// A wave of large figures is longer than the field between its first spot and its last, so while they appear and walk in each is
/// drawn behind those ahead of it, as the crowding lines up those that fight. The rules still find each where it walks, at its
/// own pace; only its figure, bar and words stand apart, and its hit box reaches to them. One that will stop nearer than another
/// is free to walk past it, as the rules have it do. A wave that appears all at once between its first spot and its last would
/// still be a heap there, so its row comes forward from the last spot into the open field before it, and the front ones seem
/// to wait there while the rest walk up to them.
/// </summary>
internal static class WalkInRow
{
    /// <summary>In battle units: the nearest a figure is drawn while it walks in, well clear of the mage and of those she fights.</summary>
    private const float NearestDrawn = -1;

    /// <summary>Where each that appears or walks in is drawn; the places of the others are already in <paramref name="places"/>.</summary>
    public static void Place(EnemyPool pool, Span<float> places)
    {
        Span<int> row = stackalloc int[EnemyPool.Size];
        int count = 0;
        for (int i = 0; i < pool.Count; i++)
        {
            if (!WalksIn(pool[i]))
                continue;

            // One drawn ahead of where it walks waits there for its figure's place to come up to it, rather than step back
            // whenever one of the wave falls; but it waits no nearer than it may be drawn, or it would walk on ahead of its
            // place all the way in and be drawn over the mage, or behind her.
            var enemy = pool[i];
            places[i] = Math.Max(Math.Min(enemy.X, enemy.DrawnX), Math.Min(enemy.X, NearestOf(enemy)));
            count = DrawnRow.Insert(pool, row, count, i, static (pool, slot, other) => IsAhead(pool[slot], slot, pool[other], other));
        }

        DrawnRow.Space(
            pool, places, row[..count], static (pool, other, slot) => KeepsBack(pool[other], other, pool[slot], slot),
            static (pool, slot) => NearestOf(pool[slot]));
    }

    /// <summary>
    /// No nearer than where it will stop, so that it never walks back to it; until it has a stop, its kind's further one.
    /// </summary>
    private static float NearestOf(Enemy_MG enemy) =>
        Math.Max(NearestDrawn, enemy.EnemyActivate ? enemy.Attack.StopX : AttackRange.Of(enemy).Far);

    /// <summary>A standing figure ahead of it that will still be ahead of it once it stops.</summary>
    private static bool KeepsBack(Enemy_MG other, int otherSlot, Enemy_MG enemy, int slot) =>
        other.IsStanding && IsAhead(other, otherSlot, enemy, slot) && StaysAhead(other, enemy);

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
