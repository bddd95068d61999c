using Lunabel.Core.Numbers;
using Lunabel.Game.Battle;

namespace Lunabel.Rig.Bot;

/// <summary>What a player watching a fight sees of its progress: enemies falling, or the health of those standing going down.</summary>
internal sealed class FightWatch(Game_MG battle)
{
    private int _deaths = battle.Waves.EnemyDeath_Count;
    private BigNumber _health = Standing(battle);

    /// <summary>Whether the fight has moved on since the last look.</summary>
    public bool Moved()
    {
        var (deaths, health) = (battle.Waves.EnemyDeath_Count, Standing(battle));

        // The count of a wave goes down as its enemies fall.
        bool moved = deaths < _deaths || health < _health;
        (_deaths, _health) = (deaths, health);
        return moved;
    }

    private static BigNumber Standing(Game_MG battle)
    {
        var total = BigNumber.Zero;
        foreach (var enemy in battle.Enemies)
        {
            if (enemy.IsStanding)
                total += enemy.Enemy_HP;
        }

        return total;
    }
}
