namespace Lunabel.Game.Battle.Enemies;

/// <summary>The enemies that come outside the waves. A boss has the first slot, or in the line one of the last two.</summary>
internal static class Summons
{
    private const int LineEscorts = 3;

    /// <summary>The dungeon and the corps never run out of enemies.</summary>
    public static void Refill(Enemy_MG slot) => Call(slot, AnyOf(EnemyKind.Tanker, EnemyKind.Buff), slot.Enemy_Index);

    public static void ChaosEnemySummon(EnemyPool pool)
    {
        if (FirstInactive(pool, from: 1, pool.Count) is { } slot)
            Call(pool[slot], AnyOf(EnemyKind.Tanker, EnemyKind.Buff), slot - 1);
    }

    /// <summary>The sorceress calls one minion, and after each another with even odds.</summary>
    public static void WorldBossEnemySummon(EnemyPool pool)
    {
        if (WorldBossRecord.Of(Data).Kind != WorldBossKind.Sorceress)
            return;

        for (int from = 1; FirstInactive(pool, from, pool.Count) is { } slot; from = slot + 1)
        {
            Call(pool[slot], EnemyKind.Shot, slot - 1);
            if (Data.Random.Chance(50))
                return;
        }
    }

    /// <summary>The first guardian calls a fighter, the second a shooter or a healer.</summary>
    public static void LineEnemySummon(Enemy_MG boss)
    {
        var pool = boss.Battle.Enemies;
        if (boss.LineBossIndex is not (1 or 2) || FirstInactive(pool, from: 0, LineEscorts) is not { } slot)
            return;

        var kind = boss.LineBossIndex == 1 ? AnyOf(EnemyKind.Tanker, EnemyKind.Rush) : AnyOf(EnemyKind.Shot, EnemyKind.Buff);
        Call(pool[slot], kind, pool[slot].Enemy_Index);
    }

    private static EnemyKind AnyOf(EnemyKind first, EnemyKind last) => (EnemyKind)Data.Random.Between((int)first, (int)last);

    private static int? FirstInactive(EnemyPool pool, int from, int end)
    {
        for (int slot = from; slot < end; slot++)
        {
            if (!pool[slot].EnemyActivate)
                return slot;
        }

        return null;
    }

    /// <summary>A call is spent in vain on a slot that is still appearing or dying.</summary>
    private static void Call(Enemy_MG slot, EnemyKind kind, int index)
    {
        if (slot.Visible)
            return;

        slot.Spawn(kind, index);
        slot.Battle.Waves.EnemySummonPosition(slot);
    }
}
