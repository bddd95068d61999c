/*
 * Pins down the damage of a hit and what follows from it: marks, thorns, shields, revival, scores
 * and won stages. Most tests arrange the player's data through a Duel, bring an enemy and compare
 * Duel.Hit, which gives the net health the enemy lost, with a figure worked out by hand. Where
 * only the aftermath matters they call EnemyHit directly and step the driver. Defence and stacks
 * are set after the enemy is brought, so that they hold exact values when the hit lands.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Damage;

namespace Lunabel.Game.Tests.Battle.Damage;

public sealed class HitTests
{
    // From a power of 1,000. Unlevelled, the circle, shard, fire, ray and storm deal 50, 40, 100, 80 and 50 percent.
    public static TheoryData<HitType, Action<Data_MG>, double> Damages => new()
    {
        { HitType.Normal, _ => { }, 1000 },
        { HitType.Normal, data => data.LineStatLevel = 40, 1250 },
        { HitType.Normal, data => (data.LineStatLevel, data.LineStatTrans) = (30, 20), 1650 },
        { HitType.Normal, data => data.Chr_AttackSpeed = 2500, 1500 },
        { HitType.Normal, data => (data.CosAbilityLevel_RedCape, data.CosAbilityLevel_Marine) = (75, 75), 1210 },
        { HitType.Normal, data => (data.Chr_CritRate, data.Chr_CritPower) = (150, 200), 3100 },
        { HitType.Normal, data => (data.BalanceCosGrade, data.BalanceGrade, data.BalanceOrder) = (1, 25, 2), 1600 },
        { HitType.Normal, data => (data.ChaosSkill[1], data.Chr_HP) = (9, 40_000), 11_000 },
        { HitType.Normal, data => (data.ChaosSkill[1], data.Chr_HP) = (9, 39_900), 1000 },
        { HitType.Normal, data => data.Neck(8).Ea = 1, 1200 },
        { HitType.Normal, data => (data.ChaosSkill[2], data.Chr_HP) = (4, 80_000), 1500 },
        { HitType.Normal, data => (data.ChaosSkill[2], data.SoulWeapone[2], data.Chr_HP) = (4, 1, 84_100), 1000 },
        { HitType.Normal, data => (data.BossCos[1], data.BossCos[2], data.BossSpiritCos[2]) = (1, 1, 1), 1250 },
        { HitType.Normal, data => data.EtherGrade = 2, 1020 },
        { HitType.Normal, data => (data.EtherGrade, data.Ether6_Stack) = (6, 5), 1176 },
        { HitType.Normal_Earring1, _ => { }, 1000 },
        { HitType.Normal_Earring1, data => (data.Earring(1).Ea, data.Chr_AttackSpeed) = (1, 1500), 1200 * 9 },
        { HitType.MagicCircle, data => data.TransMagicCircle2 = 1, 500 + 375 },
        { HitType.MagicCircleTrans1, data => data.TransMagicCircle1_Option = 30, 650 },
        { HitType.FlameShard, data => (data.TransFlameShard1, data.TransFlameShard1_Option) = (1, 10), 448 },
        { HitType.HellFire, data => (data.ElementGrade, data.ElementStatus1, data.ElementOption_Element) = (1, 1, 50), 1500 },
        { HitType.HellFireTrans1, data => data.TransHellFire1_Option = 100, 700 },
        { HitType.AngelRay, data => (data.ElementGrade, data.ElementStatus1, data.ElementOption_Element) = (1, 1, 50), 800 },
        { HitType.ThunderStorm, data => (data.TransThunderStorm1, data.TransThunderStorm1_Option) = (1, 10), 585 },
        { HitType.ThunderStormTrans2, _ => { }, 500 + 250 },
        { HitType.Element_Fire, data => (data.ElementTrans, data.CosAbilityLevel_RedCape) = (33, 75), 210 },
        { HitType.Element_Dark, data => data.ElementTrans = 33, 70 },
        { HitType.Earring3, _ => { }, 400 },
        { HitType.Earring7, _ => { }, 2000 },
        { HitType.Ring6, _ => { }, 2400 },
        { HitType.AchiveBadgeSkill1, _ => { }, 1400 },
        { HitType.AchiveBadgeSkill2, data => data.Artifact(ArtifactId.S5).Ea = data.Artifact(ArtifactId.S6).Ea = 1, 990 },
    };

    /// <summary>
    /// Some rows stand on either side of a condition: with ChaosSkill[1] at 9, health of 40,000
    /// gives 11,000 damage but 39,900 only the plain 1000. The same element settings raise HellFire
    /// from 1000 to 1500 and leave AngelRay at its unlevelled 800.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void AHitDealsItsKnownDamage(HitType type, Action<Data_MG> arrange, double damage)
    {
        using var duel = new Duel(arrange: arrange);
        // A stack of 2 deals the row's damage twice over.
        Assert.Equal(damage * 2, Duel.Hit(duel.Bring(), type, stack: 2));
    }

    /// <summary>
    /// A defence of 40 alone leaves 600 of 1000. MagicResistance cuts HellFire to a tenth of that,
    /// 60, but not a normal hit. Three stacks of SpellArmor add 12 to the defence, which leaves
    /// 480. Five of ManaBlock take 30 % off the 600, and ten of LightningBomb take 70 %.
    /// </summary>
    [Theory]
    [InlineData(Affix.MagicResistance, 0, HitType.HellFire, 60)]
    [InlineData(Affix.MagicResistance, 0, HitType.Normal, 600)]
    [InlineData(Affix.RuneBarrier, 0, HitType.Normal, 60)]
    [InlineData(Affix.SpellArmor, 3, HitType.Normal, 480)]
    [InlineData(Affix.ManaBlock, 5, HitType.Normal, 420)]
    [InlineData(Affix.AncientShield, 2, HitType.Normal, 6)]
    [InlineData(Affix.LightningBomb, 10, HitType.Normal, 180)]
    public void AnAffixTakesItsShareOffAHitAgainstFortyDefense(Affix affix, int stacks, HitType type, double damage)
    {
        using var duel = new Duel();
        var enemy = duel.Bring(affixes: affix);
        (enemy.Sheet.Enemy_DefenseRate, enemy.Stacks[affix]) = (40, stacks);
        Assert.Equal(damage, Duel.Hit(enemy, type));
    }

    // Her penetration against its defence, point for point. The seventh necklace takes 3 % of the defence a mark, at most
    // five however often it fires, and the spell armour adds 10 % of the uncut defence a stack.
    [Theory]
    [InlineData(30, 30, 0, 0, 1000)]
    [InlineData(50, 0, 5, 0, 575)]
    [InlineData(40, 0, 5, 3, 540)]
    public void PenetrationMeetsADefenseThatMarksAndArmourChange(double defense, double penetration, int marks, int armour, double damage)
    {
        using var duel = new Duel(arrange: data => data.Chr_PenetrationRate = (float)penetration);
        // The armour's affix is given only to rows that use it; the others get a stack count of
        // zero below.
        var enemy = duel.Bring(affixes: armour > 0 ? [Affix.SpellArmor] : []);
        for (int i = 0; i < marks + 2 * Math.Sign(marks); i++)
            duel.Battle.Accessories.Neck.Effect_Active(7);
        (enemy.Sheet.Enemy_DefenseRate, enemy.Stacks[Affix.SpellArmor]) = ((float)defense, armour);
        // The loop fires two times more than the marks expected, seven for five, so this fails if
        // the limit is lost. A row of zero marks fires none.
        Assert.Equal(marks, enemy.Marks.Neck7Stack);
        // In the last row five marks take 15 % off 40, which is 6, and three stacks add 12,
        // reckoned from the uncut 40. The defence of 46 leaves 540.
        Assert.Equal(damage, Duel.Hit(enemy));
    }

    [Fact]
    public void TheModesChangeAHit()
    {
        using (var chaos = new Duel(StageType.Chaos, data => data.Chaos_Upgrade[1] = 1))
        {
            var boss = chaos.Bring(EnemyKind.Boss);
            boss.Stacks[Affix.ChaosSpirit] = 3;
            chaos.Arena.Cards.Add(SkillCard.Concentration);
            Assert.Equal(7000 * 2, Duel.Hit(boss));
        }

        using var explore = new Duel(StageType.Explore, data => (data.SelectExploreStage, data.Chr_Resistance) = (3, 18));
        var enemy = explore.Bring();
        Assert.Equal(800, Duel.Hit(enemy));

        // Too little resistance and too little penetration must not cancel out.
        (explore.Data.Chr_Resistance, enemy.Sheet.Enemy_DefenseRate) = (0, 900);
        // A defence of 900 alone would give a factor of 1 - 9 = -8. Multiplied by a second
        // negative factor it would turn into a large positive hit, so the damage has to stop at 1.
        Assert.Equal(1, Duel.Hit(enemy));
    }

    [Fact]
    public void TheSorceressIsScoredOnlyThroughHerMinions()
    {
        using var duel = new Duel(StageType.WorldBoss, data => (data.WorldBoss_Data, data.WorldBoss_TimeStack) = ("3◇3◇1", 2));
        var boss = duel.Bring(EnemyKind.Boss);
        duel.IsLucky = true;
        // The boss loses no health, yet each of the three stacks adds 625 to the score.
        Assert.Equal(0, Duel.Hit(boss, stack: 3));
        Assert.Equal(3 * 625, duel.Data.WorldBoss_Score);

        var minion = duel.Battle.Enemies[1];
        duel.IsLucky = false;
        duel.Driver.WaitUntil(() => minion.EnemyActivate);
        // Clears what the boss's hit scored, so that the sum below comes from the minion alone.
        duel.Data.WorldBoss_Score = 0;
        // The minion loses one health a stack, whatever her power.
        Assert.Equal(10, Duel.Hit(minion, stack: 10));
        minion.EnemyHit(HitType.Normal, stack: 20);
        Assert.Equal((Duel.EnemyPower + Duel.Power) * 300 * 5 * 625, duel.Data.WorldBoss_Score);
    }

    [Fact]
    public void TheLastShieldChargeHealsAndUndyingRageRevives()
    {
        using var duel = new Duel();
        var enemy = duel.Bring(affixes: [Affix.AncientShield, Affix.UndyingRage]);
        Assert.InRange(duel.StepsUntil(() => enemy.Stacks[Affix.AncientShield] == 15), 455, 465);
        (enemy.Enemy_HP, enemy.Stacks[Affix.AncientShield]) = (600_000, 1);
        // The shield lets a hundredth of the hit through, 10, and losing its last charge heals
        // 60,000, so the net loss is negative.
        Assert.Equal(10 - 60_000, Duel.Hit(enemy));

        // A stack of 1000 deals a million, more than the 659,990 health left. The enemy comes back
        // with 250,000, and the same blow then fells it for good, as it revives only once.
        enemy.EnemyHit(HitType.Normal, stack: 1000);
        Assert.Equal(250_000, enemy.Enemy_HP);
        Assert.Contains(enemy.Lines, line => line.Text.Contains("Undying Rage X1"));
        enemy.EnemyHit(HitType.Normal, stack: 1000);
        Assert.False(enemy.EnemyActivate);
    }

    [Fact]
    public void ThornsPierceAShieldButNeverKill()
    {
        using var duel = new Duel();
        var enemy = duel.Bring(affixes: Affix.ThornShield);
        duel.Battle.Shield.HpDrawType_Shield_On(percent: 1);
        (duel.Data.Chr_HP, duel.IsLucky) = (2500, true);
        enemy.EnemyHit(HitType.Normal, 1);
        enemy.EnemyHit(HitType.Normal, 1);
        // The two hits cost her 2000 of her 2500 health even though a shield was up.
        Assert.Equal((500, false), (duel.Data.Chr_HP.ToDouble(), duel.Battle.Shield.IsUp));

        duel.Driver.Wait(0.3);
        enemy.EnemyHit(HitType.Normal, 1);
        // The last 500 goes too, but health stops at zero and no defeat is counted.
        Assert.Equal((0, 0), (duel.Data.Chr_HP.ToDouble(), duel.Arena.Defeats));
    }

    [Fact]
    public void AMarkIsNotRenewedAndEndsWithItsEnemy()
    {
        using var duel = new Duel(arrange: data => (data.TransHellFire2, data.TransHellFire2_Option) = (1, 20));
        var enemy = duel.Bring();
        // The hit that sets the mark is not raised by it; the next one gains the 20 %.
        Assert.Equal(1000, Duel.Hit(enemy, HitType.HellFire));
        duel.Driver.Wait(1);
        Assert.Equal(1200, Duel.Hit(enemy, HitType.HellFire));
        Assert.Single(enemy.Lines);
        // About 50 steps are left of the span that the first hit began. Had the second hit renewed
        // the mark, the whole span would still be to come.
        Assert.InRange(duel.StepsUntil(() => !enemy.Marks.TransHellFire2_On), 50, 51);

        enemy.EnemyHit(HitType.HellFire, 1);
        enemy.EnemyDestroy1();
        // An enemy brought after the marked one fell takes the plain 1000.
        Assert.Equal(1000, Duel.Hit(duel.Bring()));
    }

    [Fact]
    public void AStormMarkStrikesFourTimes()
    {
        using var duel = new Duel(arrange: data => (data.TransThunderStorm2, data.TransThunderStorm2_Option) = (1, 20));
        var boss = duel.Bring(EnemyKind.Boss);
        boss.EnemyHit(HitType.ThunderStorm, 1);
        duel.Driver.Wait(4);
        // The storm's own hit deals 500, and four strikes of 36,750 follow, 147,500 in all.
        Assert.Equal(500 + 4 * 750 * 49, boss.MissingHealth);
    }

    [Fact]
    public void ALadderBossTakesItsEscortWithItAndWinsItsStage()
    {
        using var duel = new Duel();
        var (escort, boss) = (duel.Bring(), duel.Bring(EnemyKind.Boss, slot: 4));
        List<SaveType> saves = [];
        duel.Data.SaveRequested += saves.Add;
        boss.EnemyHit(HitType.Normal, stack: 1000);
        Assert.False(escort.EnemyActivate);
        Assert.Equal((6, 2), (duel.Data.MaxStage, duel.Data.DailyQuest_Rate[1]));
        // Two enemies fall, but the stage is saved once.
        Assert.Equal([SaveType.BestStage], saves);
        Assert.InRange(duel.StepsUntil(() => !boss.Visible), 50, 52);
    }

    [Fact]
    public void AChallengeBossBelowTheBestStageNeverLowersIt()
    {
        using var duel = new Duel(arrange: data => (data.BossChallenge, data.SelectStage, data.MaxStage) = (true, 10, 55));
        Duel.Hit(duel.Bring(EnemyKind.Boss), stack: 10_000);
        // Wait runs first in the tuple, so both values are read after the win has settled. The
        // stage fought, 10, is recorded apart from the best, 55.
        Assert.Equal((10, 55), (duel.Driver.Wait(1).Data.BossBeforeStage, duel.Data.MaxStage));
    }

    [Fact]
    public void ALateAccountsHitsStayFiniteAndAllocateNothing()
    {
        using var driver = Driver.InMain(Profile.Late, data =>
        {
            (data.TransMagicCircle2, data.TransHellFire2, data.TransAngelRay2, data.TransThunderStorm2) = (10, 10, 10, 10);
            (data.ChaosSkill[1], data.HunterSkill[5], data.Chr_SelectNeckIndex, data.ElementTrans) = (9, 12, 7, 60);
        });
        var boss = new Arena(driver).Bring(EnemyKind.Boss, slot: 0, Affix.ThornShield, Affix.SpellArmor, Affix.ManaBlock);
        // Squaring the health keeps the boss alive through both barrages, so that every hit meets
        // a living enemy.
        boss.Enemy_HP = boss.Sheet.Enemy_MAXHP = boss.Enemy_MAXHP * boss.Enemy_MAXHP;
        // Fetched outside Barrage, because GetValues allocates an array and would spoil the count.
        var types = Enum.GetValues<HitType>();
        void Barrage()
        {
            for (int i = 0; i < 2000; i++)
                boss.EnemyHit(types[i % types.Length], stack: 2, anc: i % 6);
        }

        // A first barrage, and a wait for its marks to play out, come before the measured one, so
        // that what is allocated only on first use is not counted.
        Barrage();
        driver.Wait(4);
        Assert.Equal(0, Allocation.Of(Barrage));
        Assert.True(boss.EnemyActivate && boss.Enemy_HP.IsFinite && boss.Enemy_HP > 0);
    }
}
