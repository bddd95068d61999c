namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// Where kills come thick, the clouds of those that die close together would merge into one that hides the field, the figures
/// still fighting and the loot. So the more clouds are in the air, the fainter each is, and one that rises among others is also
/// smaller; a lone cloud is whole. Only the look changes: the deaths, their timing and their drops stay as they are.
/// </summary>
internal static class DeathClouds
{
    /// <summary>How much each cloud already in the air takes from the next one.</summary>
    private const float Thinning = 0.6f;

    private const float LeastScale = 0.6f, LeastAlpha = 0.3f;

    /// <summary>Plays the death cloud of an enemy, sized by the others that are still in the air, and thins those to match.</summary>
    public static void Rise(Enemy_MG enemy)
    {
        var pool = enemy.Battle.Enemies;
        int others = 0;
        for (int slot = 0; slot < pool.Count; slot++)
            others += IsRising(pool[slot], besides: enemy) ? 1 : 0;

        var (scale, alpha) = Look(others);
        enemy.Effects.Play(EnemyEffect.DestoryEffect, scale, alpha);
        for (int slot = 0; slot < pool.Count; slot++)
        {
            if (IsRising(pool[slot], besides: enemy))
                pool[slot].Effects.Thin(EnemyEffect.DestoryEffect, alpha);
        }
    }

    /// <summary>The share of its full size and of its full alpha that a cloud has with this many others in the air.</summary>
    private static (float Scale, float Alpha) Look(int others)
    {
        float share = 1 / (1 + (Thinning * others));
        return (LeastScale + ((1 - LeastScale) * share), Math.Max(LeastAlpha, share));
    }

    private static bool IsRising(Enemy_MG slot, Enemy_MG besides) => slot != besides && slot.Effects.IsPlaying(EnemyEffect.DestoryEffect);
}
