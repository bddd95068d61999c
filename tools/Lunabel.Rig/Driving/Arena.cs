using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Rig.Driving;

/// <summary>Takes the field as any mode, but sends no waves and keeps the mage from attacking: the caller stages the fight.</summary>
public sealed class Arena : BattleMode
{
    private const double AppearanceSeconds = 2;

    private readonly Driver _driver;

    public Arena(Driver driver, StageType type = StageType.Normal)
    {
        (_driver, Type, IsRunning) = (driver, type, true);
        Battle.Enter(this);
        Battle.ResetField();
        Battle.Chr.IdleStart();
        Battle.Background.Background_ZeroSpeed();
    }

    public override StageType Type { get; }

    public Game_MG Battle => _driver.Game.Main.Battle;

    public int Defeats { get; private set; }

    public HashSet<SkillCard> Cards { get; } = [];

    public override void Step() { }

    public override void Defeat() => Defeats++;

    public override int CardTime(SkillCard card) => Cards.Contains(card) ? 1 : 0;

    /// <summary>Spawns an enemy and waits until it has appeared.</summary>
    /// <param name="affixes">Added to those that its mode gives it, too late to change its statistics.</param>
    public Enemy_MG Bring(EnemyKind kind, int slot = 0, params Affix[] affixes)
    {
        var enemy = Battle.Enemies[slot];
        var earlier = enemy.Sheet;
        enemy.Spawn(kind, slot);
        Battle.Waves.EnemySummonPosition(enemy);
        _driver.WaitUntil(() => enemy.Sheet != earlier, AppearanceSeconds);
        foreach (var affix in affixes)
        {
            int set = AffixSet.SetOf(affix);
            enemy.Affixes.Raise(set);
            enemy.Affixes.Upgrade_Set(set, affix - AffixSet.At(set, 1) + 1, kind, _driver.Data.Random);
        }

        _driver.WaitUntil(() => enemy.EnemyActivate, AppearanceSeconds);
        return enemy;
    }
}
