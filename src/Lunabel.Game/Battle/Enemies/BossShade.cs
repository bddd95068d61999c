namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// A boss is drawn over those that come behind it, and a wave with a boss seldom has room for all five side by side. So one that
/// stands within a boss's outline fades while it does: the boss is seen whole from its first moment, and the other as behind it.
/// </summary>
internal static class BossShade
{
    /// <summary>How faint a figure grows when all of its width lies within a boss.</summary>
    private const float Faintest = 0.35f;

    /// <summary>Of full strength, a second: a fade, never a blink.</summary>
    private const float FadePerSecond = 4;

    // By index: the pool's own enumerator would allocate on every step.
    public static void Step(EnemyPool pool)
    {
        const float Stride = FadePerSecond * GameLoop.StepSeconds;
        float bossX = NearestBossX(pool);
        for (int i = 0; i < pool.Count; i++)
        {
            var enemy = pool[i];
            float hidden = enemy is { IsStanding: true, IsBoss: false } && enemy.DrawnX > bossX ? HiddenShare(enemy, pool) : 0;
            float alpha = 1 - ((1 - Faintest) * hidden);
            if (alpha != enemy.Body.Alpha)
                enemy.Body.Alpha += Math.Clamp(alpha - enemy.Body.Alpha, -Stride, Stride);
        }
    }

    /// <summary>Those behind the nearest boss are drawn under every boss, from the moment that it appears.</summary>
    private static float NearestBossX(EnemyPool pool)
    {
        float x = float.PositiveInfinity;
        for (int i = 0; i < pool.Count; i++)
        {
            if (pool[i] is { IsStanding: true, IsBoss: true } boss)
                x = Math.Min(x, boss.DrawnX);
        }

        return x;
    }

    /// <summary>How much of its width lies within the widest overlap of a boss.</summary>
    private static float HiddenShare(Enemy_MG enemy, EnemyPool pool)
    {
        float share = 0, half = enemy.Width / 2;
        for (int i = 0; i < pool.Count; i++)
        {
            var boss = pool[i];
            if (boss is not { IsStanding: true, IsBoss: true } || half <= 0)
                continue;

            float bossHalf = boss.Width / 2;
            float overlap = Math.Min(enemy.DrawnX + half, boss.DrawnX + bossHalf) - Math.Max(enemy.DrawnX - half, boss.DrawnX - bossHalf);
            share = Math.Max(share, overlap / (2 * half));
        }

        return Math.Clamp(share, 0, 1);
    }
}
