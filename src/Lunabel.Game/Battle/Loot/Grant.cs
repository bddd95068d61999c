using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Costumes;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Loot;

/// <summary>One drop while its amount is worked out, with the boosts that several drops share.</summary>
internal struct Grant(Enemy_MG enemy, bool ether4)
{
    private const int TripleTrait = 5;

    public readonly Enemy_MG Enemy => enemy;

    public readonly LootRules Rules => enemy.Rules.Loot;

    public readonly ref DropAmounts Carried => ref enemy.Sheet.Drops;

    public readonly bool OnLadder => enemy.Rules.IsLadder;

    public bool IsTripled { get; private set; }

    /// <summary>The third amulet and two costumes raise the late systems' stones.</summary>
    /// <param name="whole">Counts only the whole hundreds of the amount.</param>
    public static BigNumber WithLateBonuses(BigNumber amount, bool whole)
    {
        int amulet = new Amulet(Number: 3, Data.Amulet_Grade[3]).LateDropBonus;
        ReadOnlySpan<int> bonuses =
            [amulet, CostumeEffects.BossHold(Data, 14), Data.BossSpiritCos[14] == 1 ? 5 : 0, Data.CosAbilityLevel_Boss[15]];
        foreach (int percent in bonuses)
            amount = whole ? ByHundreds(amount, percent) : amount.RaisedBy(percent);
        return amount;
    }

    public static BigNumber ByHundreds(BigNumber amount, int percent) => amount + (amount / 100).Truncate() * percent;

    /// <summary>The factor with the artifact's chance, otherwise 1.</summary>
    public static double Luckily(ArtifactId artifact, double factor) => Data.Procs(artifact) ? factor : 1;

    /// <summary>One more with the artifact's chance.</summary>
    public static int Extra(ArtifactId artifact) => Data.Procs(artifact) ? 1 : 0;

    public readonly int ForBoss(int factor) => enemy.IsBoss ? factor : 1;

    /// <summary>In the day dungeon the wishing lamp may double a drop.</summary>
    public readonly double Wish() => Rules.Hoard ? Luckily(ArtifactId.SS1, 2) : 1;

    /// <summary>3 with the chance of the spirit's trait, which works on the plain ladder only; otherwise 1.</summary>
    public int Triple()
    {
        int level = SpiritTraits.EffectiveLevel(Data, Data.SpiritAbility[TripleTrait]);
        IsTripled = OnLadder && Data.Variant == LadderVariant.Normal && Data.Random.Chance(2 * level);
        return IsTripled ? 3 : 1;
    }

    public readonly BigNumber ByTime(BigNumber amount, EtherAbility ability) =>
        amount.RaisedBy(Data.Ether(ability) * BattleValues.TimeSteps(enemy.Battle.Clock.MaxTimeBefore));

    public readonly void Show(DropKind kind, BigNumber amount, int number = 0) =>
        enemy.Battle.Drops.Show(kind, amount, enemy.DrawnFeet, number, IsTripled, ether4);
}
