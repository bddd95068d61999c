using Lunabel.Core.Numbers;
using Lunabel.Game.Battle;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>
/// Keeps a fight going for its picture on an account that would end it first: the enemies are raised too sturdy to fall and,
/// where the foes would fell her, the mage too.
/// </summary>
internal static class StandingFight
{
    public static readonly BigNumber Sturdy = BigNumber.Pow(10, 100_000);

    /// <summary>Raises every enemy that could fall before the picture.</summary>
    public static void RaiseEnemies(Game_MG battle)
    {
        foreach (var enemy in battle.Enemies.Where(enemy => enemy.Enemy_MAXHP < Sturdy))
            enemy.Enemy_HP = enemy.Sheet.Enemy_MAXHP = Sturdy;
    }

    /// <summary>
    /// Lets the fight run for so many seconds with none of its enemies, nor with <paramref name="mage"/> her, able to fall.
    /// </summary>
    public static Driver Hold(Driver driver, double seconds, bool mage = false)
    {
        var (battle, data) = (driver.Game.Main.Battle, driver.Data);
        double until = driver.Loop.RealTime + seconds;
        return driver.WaitUntil(() =>
        {
            RaiseEnemies(battle);
            if (mage)
                data.Chr_HP = data.Chr_MAXHP;
            return driver.Loop.RealTime >= until;
        }, seconds + 1);
    }
}
