namespace Lunabel.Game.Battle.Enemies;

/// <summary>Enemies that attack from one spot shuffle into a row, so that each is seen. They strike and are struck as before.</summary>
internal static class Crowding
{
    private const float UnitsPerSecond = 2.5f;

    /// <summary>How much of the row an enemy takes at least: more than its health bar.</summary>
    private const float FighterRoom = 1.55f, RangedRoom = 1.3f, BossRoom = 2.6f;

    /// <summary>The share of its figure's width that an enemy keeps to itself; the rest is the air about its edges.</summary>
    private const float SolidWidth = 0.8f;

    /// <summary>Any further back, and it would leave the screen.</summary>
    public const float LastX = 7.9f;

    public static void Step(EnemyPool pool)
    {
        const float Stride = UnitsPerSecond * GameLoop.StepSeconds;

        // Each room is weighed once for all the pairs it stands in: a step moves figures, never their rooms.
        Span<float> rooms = stackalloc float[pool.Count];
        for (int slot = 0; slot < pool.Count; slot++)
            rooms[slot] = pool[slot].EnemyActivate ? RoomOf(pool[slot]) : 0;

        for (int slot = 0; slot < pool.Count; slot++)
        {
            var enemy = pool[slot];
            if (!enemy.EnemyActivate)
                continue;
            if (enemy.EnemyStatus == Enemy_Status.Att)
                enemy.X += Math.Clamp(PlaceOf(slot, pool, rooms) - enemy.X, -Stride, Stride);
            enemy.FitHitBox();
        }
    }

    /// <summary>Behind all that came nearer than it did; of two that came as near, the earlier slot stands in front.</summary>
    private static float PlaceOf(int slot, EnemyPool pool, ReadOnlySpan<float> rooms)
    {
        float own = pool[slot].Attack.ReachedX, place = own;
        for (int at = 0; at < pool.Count; at++)
        {
            var other = pool[at];
            if (!other.EnemyActivate)
                continue;
            float reached = other.Attack.ReachedX;
            if (other.EnemyStatus == Enemy_Status.Att && (reached < own || (reached == own && at < slot)))
                place = Math.Max(place, Math.Min(other.X + (rooms[at] + rooms[slot]) / 2, LastX));
        }

        return place;
    }

    public static float RoomOf(Enemy_MG enemy) =>
        Math.Max(enemy.IsBoss ? BossRoom : enemy.Attack.IsRanged ? RangedRoom : FighterRoom, enemy.Width * SolidWidth);
}
