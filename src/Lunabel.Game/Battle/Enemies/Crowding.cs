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
        foreach (var enemy in pool.Active)
        {
            if (enemy.EnemyStatus == Enemy_Status.Att)
                enemy.X += Math.Clamp(PlaceOf(enemy, pool) - enemy.X, -Stride, Stride);
            enemy.FitHitBox();
        }
    }

    /// <summary>Behind all that came nearer than it did; of two that came as near, the earlier slot stands in front.</summary>
    private static float PlaceOf(Enemy_MG enemy, EnemyPool pool)
    {
        float own = enemy.Attack.ReachedX, place = own;
        bool isEarlier = true;
        foreach (var other in pool.Active)
        {
            isEarlier &= other != enemy;
            float reached = other.Attack.ReachedX;
            if (other.EnemyStatus == Enemy_Status.Att && (reached < own || (reached == own && isEarlier)))
                place = Math.Max(place, Math.Min(other.X + (RoomOf(other) + RoomOf(enemy)) / 2, LastX));
        }

        return place;
    }

    public static float RoomOf(Enemy_MG enemy) =>
        Math.Max(enemy.IsBoss ? BossRoom : enemy.Attack.IsRanged ? RangedRoom : FighterRoom, enemy.Width * SolidWidth);
}
