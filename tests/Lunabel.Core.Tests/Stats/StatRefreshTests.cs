/*
 * Checks StatusSetting, which works the derived stats out of what an account holds, and several
 * formulas that feed it or can be asked alone. With builds an account from name=value text and
 * refreshes it, so its figures are ready to read; a test that writes fields afterwards must
 * refresh again before it reads derived ones. Expected values are exact, because rounding and the
 * order of the factors are part of the result.
 */
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Core.Tests.Stats;

public sealed class StatRefreshTests
{
    [Fact]
    public void ALateAccountIsFiniteAndRefreshesToTheSameValuesWithoutAllocating()
    {
        var data = Late();
        // A second refresh of an unchanged account must give the same values, so no result may
        // feed back into its own sources.
        var before = Snapshot(data);

        Assert.Equal(0, Allocation.Of(() => data.StatusSetting()));
        Assert.Equal(before, Snapshot(data));
        Assert.All(before, value => Assert.True(value.IsFinite));
        Assert.Equal(506, data.Chr_GemStack);
    }

    [Fact]
    public void AnAccountAtEveryEndStaysFiniteAndStrongerThanALateOne()
    {
        var (late, maxed) = (Late(), Maxed());
        Assert.All(Snapshot(maxed), value => Assert.True(value.IsFinite));
        Assert.True(maxed.Chr_Power > late.Chr_Power && maxed.Chr_MAXHP > late.Chr_MAXHP);
        Assert.True(maxed.Chr_Power > 0 && maxed.Get_GoldRate > 0 && maxed.Chr_MagicTrans > 0);
    }

    [Fact]
    public void OnlyTheFirstRefreshHealsAndALowerMaximumCutsHealth()
    {
        // The account starts at 1 health, and the refresh inside With fills it to the maximum of
        // 280.
        var data = With("Chr_HP=1");
        Assert.Equal(280, data.Chr_HP);

        // The buff raises the maximum, but health stays at 280 because this is no longer the first
        // refresh.
        data.Buff_HpTime = 5;
        data.StatusSetting();
        Assert.Equal(280, data.Chr_HP);

        (data.Chr_HP, data.Buff_HpTime) = (data.Chr_MAXHP, 0);
        // Health stood at the buffed maximum; with the buff over, the refresh cuts it back to 280.
        data.StatusSetting();
        Assert.Equal(280, data.Chr_HP);
    }

    /// <summary>
    /// One refresh grants one rank even when the experience covers several: 500 − 100 = 400 at rank
    /// 2, 400 − 160 = 240 at rank 3, 240 − 230 = 10 at rank 4. The fourth refresh changes nothing,
    /// as 10 is short of 310.
    /// </summary>
    [Fact]
    public void EachRefreshGrantsOnePendingRank()
    {
        var data = new Data_MG { UserExp = 500 };
        foreach (var expected in new[] { (2d, 400d, 160d), (3, 240, 230), (4, 10, 310), (4, 10, 310) })
        {
            data.StatusSetting();
            Assert.Equal(expected, (data.UserLevel, data.UserExp, data.UserMaxExp));
        }
    }

    [Fact]
    public void SelectionsOutsideTheirListsCountAsNothing() => AssertValues(
        With("Chr_SelectOrbGrade=26 Chr_SelectRobeGrade=-1 Chr_SelectPurpleGemIndex=10 Chr_SelectYellowGemIndex=10"),
        "Chr_Power=60 Chr_MAXHP=280 Chr_MagicTrans=0");

    /// <summary>
    /// Each factor works on the last result cut to a whole number: 100 becomes 232, then 3,329.2
    /// cut to 3,329, then 20,806.25 cut to 20,806. One joint product would give 20,807.
    /// </summary>
    [Fact]
    public void EachPieceOfGearRaisesTheResultOfThoseBeforeIt()
    {
        var data = With("");
        (data.OrbData[21].Ea, data.OrbData[21].Grade, data.OrbData[21].Awake) = (1, 50, 1);
        (data.RingData[7].Ea, data.RingData[7].Trans) = (1, 15);
        (data.NeckData[7].Ea, data.NeckData[7].Trans) = (1, 8);

        // Power gains 132%, 1335% and 525%; health 2225% and 315%.
        Assert.Equal(20_806, PowerAndHealth.Power.Apply(data, 100).ToDouble());
        Assert.Equal(9_648, PowerAndHealth.MaxHp.Apply(data, 100).ToDouble());
    }

    [Fact]
    public void TheSecondSpecialArtifactRaisesSpiritStonesInSinglePrecisionAndGoldInDouble()
    {
        var data = With("BalanceCosGrade=20 B3=0 B4=0 B5=0");
        (data.SpArtifactData[1].Ea, data.SpArtifactData[1].Grade) = (1, 2);
        data.StatusSetting();
        // The same artifact raises both rates, and the gap of 0.1 comes from the precision of the
        // arithmetic. Sharing one formula between them would break one of the figures.
        Assert.Equal((201_292, 201_291.9), (data.Get_GoldRate.ToDouble(), data.Get_SpiritStoneRate.ToDouble()));
    }

    [Fact]
    public void ACostumeAbilityRaisesPowerAndHealthPerMille()
    {
        // 45% of 4,445,720 is exactly 2,000,574, which doubles land a hair below when they take it per cent.
        var data = With("CosAbilityLevel_Student=25");
        // A share that landed below 2,000,574 would be cut to 2,000,573 and the sum would be one
        // short.
        Assert.Equal(6_446_294, PowerAndHealth.Power.Apply(data, 4_445_720).ToDouble());
        Assert.Equal(6_446_294, PowerAndHealth.MaxHp.Apply(data, 4_445_720).ToDouble());
    }

    /// <summary>
    /// The number counts twice from 22 on: 22 gives 44. Grade 10 adds 10%, 48.4, and the awakening
    /// doubles that to 96.8. The long decimals are the doubles' own, so reordering the factors can
    /// break the comparison.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(21, 0, 0, 21)]
    [InlineData(22, 0, 0, 44)]
    [InlineData(22, 10, 0, 48.400000000000006)]
    [InlineData(22, 10, 1, 96.80000000000001)]
    public void LaterGearHoldsTwiceItsNumberAndItsGradeShareTwice(int number, int grade, int awake, double hold) =>
        Assert.Equal(hold, GearBonuses.Hold(number, grade, awake));

    /// <summary>
    /// The level may be negative, as the empty account's -9 shows. At the same rate of 9,000,000
    /// the results still differ, so there the rest of the account decides.
    /// </summary>
    [Theory]
    [InlineData("", -9)]
    [InlineData("NormalQuest7_Rate=90000", 0)]
    [InlineData("NormalQuest7_Rate=95000", 1)]
    [InlineData("NormalQuest7_Rate=1000000 SpiritCosData6=1", 50)]
    [InlineData("NormalQuest7_Rate=9000000 SpiritCosData7=1 BossCos9=1 CosAbilityLevel_Boss9=2 Chr_Awake=146 MagicCoreUp=1", 69)]
    [InlineData("NormalQuest7_Rate=9000000 Amulet3_Active=1 Amulet3_Grade=43", 254)]
    [InlineData("NormalQuest7_Rate=9000000 Amulet3_Grade=45", 120)]
    [InlineData("NormalQuest7_Rate=9000000 Chr_Awake=400 EternalGemGrade=1 BossSpiritCos9=1 SpiritCosData12=1", 184)]
    public void TheMagicCoreFollowsSpellLevelsUpToItsCap(string account, int level) =>
        Assert.Equal(level, With(account).UpgradeMagicCoreLevel);

    /// <summary>
    /// The second argument picks the ability, not the weapon's grade. Ability 22 is 0 while the
    /// weapon is at 21, even at level 500, and 8 at grade 22 and level 150. Ability 16 stands at 20
    /// on level 499 and at 44 once the weapon is at 17.
    /// </summary>
    [Theory]
    [InlineData("EtherGrade=21 EtherLevel=500", 22, 0)]
    [InlineData("EtherGrade=22 EtherLevel=150", 22, 8)]
    [InlineData("EtherGrade=17 EtherAbilityUpgrade=7", 16, 44)]
    [InlineData("EtherGrade=16 EtherLevel=499 EtherAbilityUpgrade=7", 16, 20)]
    [InlineData("EtherGrade=40 EtherAbilityUpgrade=7", 3, 12)]
    [InlineData("EtherGrade=40 EtherAbilityUpgrade=3", 37, 54)]
    public void EtherAbilitiesGrowWithTheWeapon(string account, int grade, double value) =>
        Assert.Equal(value, EtherAbilities.Held(With(account), grade));

    [Fact]
    public void ASpellTraitPastItsTableKeepsItsValue()
    {
        var data = With("TransMagicCircle1=10 TransAngelRay1=6");
        // For a level past the table the setting leaves the option alone, so the figure worked out
        // at level 10 by With remains.
        data.TransMagicCircle1 = SpellTraits.MaxLevel + 1;
        data.TransMagicSetting();
        Assert.Equal((1380, 10.6), (data.TransMagicCircle1_Option, data.TransAngelRay1_Option));
    }
}
