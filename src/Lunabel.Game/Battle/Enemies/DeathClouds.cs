namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// Where kills come thick, the clouds of those that die close together would merge into one that hides the field, the figures
/// still fighting and the loot. A cloud that rises while others are still in the air is therefore smaller and fainter, the more of
/// them there are; the first is whole. Only the look changes: the deaths, their timing and their drops stay as they are.
/// </summary>
internal static class DeathClouds
{
    /// <summary>How much each cloud already in the air takes from the next one.</summary>
    private const float Thinning = 0.6f;

    private const float LeastScale = 0.6f, LeastAlpha = 0.35f;

    /// <summary>Plays the death cloud of an enemy, sized by the others that are still in the air.</summary>
    public static void Rise(Enemy_MG enemy)
    {
        var (scale, alpha) = Look(InTheAir(enemy.Battle.Enemies, besides: enemy));
        enemy.Effects.Play(EnemyEffect.DestoryEffect, scale, alpha);
    }

    /// <summary>The share of its full size and of its full alpha that a cloud has with this many others in the air.</summary>
    public static (float Scale, float Alpha) Look(int others)
    {
        float share = 1 / (1 + (Thinning * others));
        return (LeastScale + ((1 - LeastScale) * share), Math.Max(LeastAlpha, share));
    }

    private static int InTheAir(EnemyPool pool, Enemy_MG besides)
    {
        int count = 0;
        for (int slot = 0; slot < pool.Count; slot++)
        {
            if (pool[slot] != besides && pool[slot].Effects.IsPlaying(EnemyEffect.DestoryEffect))
                count++;
        }

        return count;
    }
}
