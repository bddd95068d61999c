using Lunabel.Core.Costumes;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Stats.Titles;
using static Lunabel.Core.Stats.StatStep;

namespace Lunabel.Core.Battle;

/// <summary>The lasting bonuses whose sources add up, all in percent. Those that weaken an enemy act by <see cref="Stat.Lower"/>.</summary>
public static class BattleBonuses
{

    public static Stat AgainstMonsters { get; } = Sum(
        new(Add, d => d.AbilityOption14_NormalEnemy),
        new(Add, d => CostumeEffects.BossHold(d, 2)),
        new(Add, d => d.BossSpiritCos[2] == 1 ? 10 : 0));

    public static Stat AgainstBosses { get; } = Sum(
        new(Add, d => d.AbilityOption15_BossEnemy),
        new(Add, d => CostumeEffects.BossHold(d, 1)),
        new(Add, d => d.BossSpiritCos[1] == 1 ? 20 : 0));

    /// <summary>The chance that a shot flies on through its target.</summary>
    public static Stat PassThrough { get; } = Sum(Ring(1));

    /// <summary>The chance that a shot strikes twice.</summary>
    public static Stat DoubleHit { get; } = Sum(
        new(Add, d => DoubleChance(d.Ring(8))),
        new(Add, d => Spirit.Of(d).DoubleHitChance));

    public static Stat EnemyPowerDown { get; } = Sum(new(Add, d => d.AbilityOption16_EnemyPower), Ring(3));

    public static Stat EnemyHealthDown { get; } =
        Sum([new(Add, d => d.AbilityOption17_EnemyHp), .. TitleCatalogue.Terms(TitleEffect.EnemyHpDown, Add), Ring(4)]);

    public static Stat EnemyMoveDown { get; } = Sum(new(Add, d => d.AbilityOption19_EnemyMove), Ring(5));

    public static Stat RangedDamageDown { get; } = Sum(Ring(7));

    private static Stat Sum(params StatTerm[] terms) => new(_ => 0, terms);

    private static StatTerm Ring(int number) => new(Add, d => d.Ring(number).OwnedHoldOption);

    private static double DoubleChance(AccessoryDataClass ring) =>
        ring.IsOwned ? ArchEffects.RingDoubleChance(ring) : 0;
}
