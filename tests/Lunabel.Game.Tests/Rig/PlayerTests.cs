using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Bosses;
using Lunabel.Core.Corps;
using Lunabel.Core.Costumes;
using Lunabel.Core.Passes;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Shop;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;
using Lunabel.Rig.Bot;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The bot's player on the steps that wait for what the modes bring.</summary>
public sealed class PlayerTests
{
    /// <summary>Twenty minutes before the server's day turns, which ends a run of one day.</summary>
    private static readonly DateTimeOffset LateInTheDay = new(2027, 1, 4, 23, 40, 0, TimeSpan.Zero);

    // Her transcendence waits for the transcend stones that the dungeon brings, and no key is left: she buys the day's and runs it,
    // and the stones that come in keep the step from counting the day as stalled.
    [Fact]
    public void ATranscendenceShortOfStonesSendsHerIntoTheDungeon()
    {
        var save = ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname);
        (save.MainQuest_Index, save.Chr_Trans, save.TransStone, save.DungeonKey) = (93, 20, 0, 0);
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1, DaysToStall = 1 };

        player.FinishStep();
        Assert.True(player.Measured(save.MaxStage).DungeonRuns > 0);
    }

    // The balance's gauge is half full and waits for its tuning stones, and she holds the next tuning's transcend stones and a few
    // more: they stay for the balance, which the main quest waits for, whether her cap allows an awakening that her magic stones pay
    // for, or her awakenings are at their cap and the spirit's first transcendence, for 20, is what they would go to.
    [Theory]
    [InlineData(17, 1e12, 500)]
    [InlineData(45, 0, 10)]
    public void ABalanceBetweenEvolutionsKeepsItsStones(int awakenings, double magicStones, double moreStones)
    {
        var save = ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname);
        save.AtBalance(stage: 1, tunings: 3, level: 50);
        double tuning = Balance.Of(save).TuningTransStones;
        (save.MainQuest_Index, save.Chr_Trans, save.Chr_Awake, save.AwakeStone, save.DimensionCrystal) = (146, 140, awakenings, 0, 1_000);
        // No soul stones either, whose dimension power levels take a transcend stone each.
        (save.BalanceStone, save.SoulStone, save.TransStone, save.MagicStone) = (0, 0, tuning + moreStones, magicStones);
        int spirit = save.SpiritTrans;
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1 };

        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        Assert.Equal((awakenings, spirit), (driver.Data.Chr_Awake, driver.Data.SpiritTrans));
        Assert.True(driver.Data.TransStone >= tuning, $"{driver.Data.TransStone} transcend stones left of {tuning + moreStones}");
    }

    // The magic stones held pay for her next awakening or for the ether weapon's next block, not both, and all else is in hand.
    // While the step is her awakening it has them, though the block comes first in her growth; on the next step, which enhances
    // the weapon's abilities, the block has them as before.
    [Theory]
    [InlineData(131, true)]
    [InlineData(132, false)]
    public void TheStonesGoFirstToWhatTheStepBuys(int step, bool awakens)
    {
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, step);
        (save.Chr_Trans, save.Chr_Awake, save.AwakeStone, save.DimensionCrystal) = (Character.MaxTrans, 5, 0, 1_000);
        save.EtherLevel += EtherWeapon.LevelsPerBlock - 1 - (save.EtherLevel % EtherWeapon.LevelsPerBlock);
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var data = driver.Data;
        var (block, awakening) = (new EtherGrowth(data).Weapon.BlockCost, GrowthPrices.AwakeningCost(data));
        Assert.True(new EtherGrowth(data).IsStoneStep);
        data.MagicStone = Math.Max(block[0].Amount.ToDouble(), awakening[1].Amount.ToDouble());
        Assert.True(data.MagicStone < block[0].Amount.ToDouble() + awakening[1].Amount.ToDouble());
        data.TransStone = block[1].Amount.ToDouble() + awakening[0].Amount.ToDouble();
        int level = data.EtherLevel;
        var player = new Player(driver, _ => { }) { LastDay = 1 };

        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        Assert.Equal((awakens ? 6 : 5, !awakens), (data.Chr_Awake, data.EtherLevel > level));
    }

    // The dimension power's transcendence, three crystals a press, leaves her the dimension crystals of every awakening that the
    // next awakening step asks for, forty each, so that a step of two that comes after the ether weapon's finds them in hand: on
    // the weapon's step 130 from awakening 5, step 131 asks for two; from 6 for one. No transcend stones, so that she awakens to
    // neither, and the ladder pass's crystals claimed; a few more may come in after her last press.
    [Theory]
    [InlineData(5, 80)]
    [InlineData(6, 40)]
    public void TheCrystalsStayForTheNextAwakeningStep(int awakenings, double kept)
    {
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, 130);
        (save.Chr_Trans, save.Chr_Awake, save.AwakeStone, save.TransStone, save.DimensionCrystal) =
            (Character.MaxTrans, awakenings, 0, 0, 100);
        // No keys for the shop's bonus boxes, which bring crystals of their own, but for the platinum box that the day's silver
        // keys may open.
        (save.RubyKey, save.SilverKey) = (0, 0);
        save.PassCrystalReward_Free = PassLine.ChapterOf(save.MaxStage) - CrystalLine.FirstChapter + 1;
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1 };

        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        Assert.Equal(awakenings, driver.Data.Chr_Awake);
        double boxed = BonusBoxes.Platinum.Goods.Single(good => good.Currency == Currency.DimensionCrystal).Amount.ToDouble();
        Assert.InRange(driver.Data.DimensionCrystal, kept, kept + 9 + boxed);
    }

    // Keys for two gold and two platinum boxes lie in hand on a step of the ancient book, whose readings wait for transcend stones:
    // she opens all four from the shop, the gold ones with the dungeon's keys for their bonus, and the keys that they bring are run
    // or skipped for the stones, or wait for the next round of the modes.
    [Fact]
    public void TheBonusBoxesAreOpenedForTheDungeonsKeys()
    {
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, 167);
        (save.RubyKey, save.SilverKey, save.DungeonKey) = (2 * BoxKeys(BonusBoxes.Gold), 2 * BoxKeys(BonusBoxes.Platinum), 0);
        var opened = (save.Shop_GoldBox + 2, save.Shop_SilverBox + 2);
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1 };

        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        var (data, rates) = (driver.Data, player.Measured(save.MaxStage));
        Assert.True(data.RubyKey < BoxKeys(BonusBoxes.Gold) && data.SilverKey < BoxKeys(BonusBoxes.Platinum));
        Assert.True(data.Shop_GoldBox >= opened.Item1 && data.Shop_SilverBox >= opened.Item2);
        double boxedKeys = 2 * (BonusBoxes.Gold.Bonuses.Single(bonus => bonus.Currency == Currency.DungeonKey).Amount.ToDouble()
            + BonusBoxes.Platinum.Goods.Single(good => good.Currency == Currency.DungeonKey).Amount.ToDouble());
        Assert.True(data.DungeonKey + (rates.DungeonRuns * rates.Days) >= boxedKeys, $"{data.DungeonKey} keys of {boxedKeys}");
    }

    // She holds a pile of dungeon keys four hours before the day turns, as a run from a kept account does once the new server's
    // chaos season has paid its boxes: she runs them on that first day, and the rates that an estimate measures, from the day's
    // end on, leave those runs out and climb from the stage of the account as it stood then.
    [Fact]
    public void TheRatesOfAnEstimateLeaveTheFirstDaysHoardOut()
    {
        const int Hoard = 300;
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, 167);
        save.DungeonKey = Hoard;
        using var driver = Driver.InMain(save, LateInTheDay.AddHours(-4), new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { });

        Assert.Null(player.MeasuredAfterFirstDay);
        player.SpendUntil(TimeSpan.FromHours(6));
        var (steady, account) = player.MeasuredAfterFirstDay!.Value;
        var all = player.Measured(save.MaxStage);
        double runs = all.DungeonRuns * all.Days, runsAfter = steady.DungeonRuns * steady.Days;
        Assert.True(runs - runsAfter >= Hoard, $"{runs} runs since the launch, {runsAfter} after the first day");
        Assert.InRange(steady.Days, 1.5 / 24, all.Days - (4 / 24.0));
        Assert.Equal(driver.Data.MaxStage, account.MaxStage + (int)Math.Round(steady.Stages * steady.Days));
    }

    // The first soul's bonds open a piece of its equipment every fifty, and she holds the dimension pieces of them all: she unlocks
    // as many as the bonds open, and none of the second soul's. No transcend stones, so that no bond opens one more.
    [Theory]
    [InlineData(40, 0)]
    [InlineData(100, 2)]
    [InlineData(250, 5)]
    public void TheSoulsEquipmentIsUnlockedAsItsBondsOpenIt(int bonds, int pieces)
    {
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, 191);
        (save.SoulLink, save.TransStone, save.DimensionPiece) = (bonds, 0, 1_000_000);
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1 };

        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        Assert.Equal((pieces, 0), (driver.Data.SoulWeapone[1], driver.Data.SoulWeapone[2]));
    }

    // Fifty readings of the first volume open ten steps of its deep analysis, and she holds the dimension pieces of many more: she
    // analyses the volume that far, and no further. No transcend stones, so that no reading opens one more.
    [Fact]
    public void TheBooksDeepAnalysisTakesTheStepsThatItsReadingsOpen()
    {
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, 167);
        int steps = save.AncReaded / new BookGrowth(save).ReadingsNeeded(1);
        (save.TransStone, save.DimensionPiece) = (0, 100 * steps * BookGrowth.DeepCost(1)[0].Amount.ToDouble());
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1 };

        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        Assert.Equal((10, steps), (steps, driver.Data.AncDeepRead[1]));
    }

    // On a step of the ancient book, whose readings wait for transcend stones, each pile that the late account leaves lying buys
    // its growth in one round: the dimension pieces every step of the attunement's enhancement, the faded badges every boss
    // costume that they pay for, the ability points beyond the rerolls' share the held costumes' levels, and the chaos crystals
    // with the magic stones the runes' enhancement.
    [Theory]
    [InlineData(IdlePile.DimensionPieces)]
    [InlineData(IdlePile.DimensionPiecesAndTheAura)]
    [InlineData(IdlePile.FadedBadges)]
    [InlineData(IdlePile.AbilityPoints)]
    [InlineData(IdlePile.ChaosCrystals)]
    [InlineData(IdlePile.EternalPieces)]
    public void EachIdlePileOfTheLateAccountBuysItsGrowth(IdlePile pile)
    {
        var save = LateAccountWithNothingPut();
        switch (pile)
        {
            case IdlePile.DimensionPieces:
                save.DimensionPiece = 100_000;
                break;
            case IdlePile.DimensionPiecesAndTheAura:
                (save.DimensionPiece, save.Dungeon_Upgrade) = (100_000, 0);
                break;
            case IdlePile.FadedBadges:
                save.HonorBadge2 = 12_000_000;
                break;
            case IdlePile.AbilityPoints:
                save.Change(Key.BossCos[1], 1);
                save.AbilityPoint = 10_000_000;
                break;
            case IdlePile.ChaosCrystals:
                (save.HellCrystal, save.MagicStone) = (1e6, 1e15);
                break;
            case IdlePile.EternalPieces:
                var doubling = save.Artifact2Data[2];
                (doubling.Ea, doubling.Grade, doubling.Trans) = (1, doubling.MaxGrade, 0);
                (save.EternalPiece, save.DimensionPiece) = (1_000, 100_000);
                break;
        }

        var data = SpentForAMinute(save);
        var (grown, expected) = pile switch
        {
            IdlePile.DimensionPieces => (data.BalanceAbilityGrade, BalanceGrowth.MaxEnhancement),
            IdlePile.DimensionPiecesAndTheAura => (data.Dungeon_Upgrade, DungeonAura.Cap(data).Cap),
            // The last is paid in honour badges.
            IdlePile.FadedBadges => (BossShop.Costumes.Count(costume => costume.Owned(data)), BossShop.Costumes.Count - 1),
            IdlePile.AbilityPoints => (data.CosAbilityLevel_Boss[1], Costume.At(list: 2, 1)!.MaxAbilityLevel),
            IdlePile.EternalPieces => (data.Artifact2Data[2].Trans, ArtifactDataClass.MaxTrans),
            _ => (data.RuneData[0].TransPrice.CanPay(data) ? 0 : data.RuneData[0].Trans, data.RuneData[0].Trans),
        };
        Assert.Equal(expected, grown);
        Assert.True(grown > 0);
    }

    // The deep stages hide the hub of modes, where the dungeon's aura is raised: the aura waits until she is back up.
    [Fact]
    public void TheDungeonsAuraWaitsWhileSheIsInTheDeepStages()
    {
        var save = LateAccountWithNothingPut();
        (save.DimensionPiece, save.Dungeon_Upgrade, save.HellScroll) = (100_000, 0, 1_000);
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        driver.OpenMenu(Menu.Stage).Wait(1).Click("PopUI/스테이지_심층").Click("PopUI/스테이지_이동").Wait(3);
        Assert.True(driver.Data.IsInDeepStages);

        var player = new Player(driver, _ => { }) { LastDay = 1 };
        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        Assert.Equal((true, 0), (driver.Data.IsInDeepStages, driver.Data.Dungeon_Upgrade));
    }

    public enum IdlePile
    {
        DimensionPieces,
        DimensionPiecesAndTheAura,
        FadedBadges,
        AbilityPoints,
        ChaosCrystals,
        EternalPieces,
    }

    // Late in the chain the dungeon's keys set the pace of the transcend stones: each source of them that a steady player takes,
    // taken in a minute of spending. The second explore area's artifacts, once the first's are whole, let the shop sell three
    // keys more a day, and one of them doubles a dungeon drop now and then. A level of the key costume comes before the far
    // cheaper ones of a costume that adds none; the points given cover it beside a round of rerolls, which may come first.
    [Theory]
    [InlineData(KeySource.ShopGifts)]
    [InlineData(KeySource.RankerGift)]
    [InlineData(KeySource.HunterBoxes)]
    [InlineData(KeySource.KeyCostume)]
    [InlineData(KeySource.SecondExploreArea)]
    public void TheLateAccountTakesEachSourceOfDungeonKeys(KeySource source)
    {
        var save = LateAccountWithNothingPut();
        (save.Shop_FreeRubyCount, save.AdReward_StepDailyGift, save.RankerReward, save.HunterBoxCount) = (0, 0, 0, 0);
        switch (source)
        {
            case KeySource.HunterBoxes:
                save.HunterBadge = 100_000_000;
                break;
            case KeySource.KeyCostume:
                (save.BossCos[1], save.BossCos[12], save.CosAbilityLevel_Boss[12]) = (1, 1, 0);
                save.AbilityPoint = (int)((2 * RerollReserve) + CostumeEffects.Of(Costume.At(list: 2, 12)!)!.Price);
                break;
            case KeySource.SecondExploreArea:
                foreach (var (artifact, owned) in save.Artifact1Data.Select(a => (a, 1)).Concat(save.Artifact2Data.Select(a => (a, 0))))
                    (artifact.Ea, artifact.Grade, artifact.Trans) = (owned, owned * artifact.MaxGrade, 0);
                (save.SelectExploreArea, save.ExploreArea_MaxStage[1], save.ExploreArea_MaxStage[2]) = (1, 654, 1);
                break;
        }

        var data = SpentForAMinute(save);
        var (taken, expected) = source switch
        {
            KeySource.ShopGifts => (DailyGifts.NextStep(data), DailyGifts.Steps.Count),
            KeySource.RankerGift => (data.RankerReward, 1),
            KeySource.HunterBoxes => (data.HunterBoxCount, HunterShop.MostBoxes),
            KeySource.SecondExploreArea => (data.SelectExploreArea, 2),
            _ => (data.CosAbilityLevel_Boss[1] == 0 ? Math.Min(data.CosAbilityLevel_Boss[12], 1) : 0, 1),
        };
        Assert.Equal(expected, taken);
    }

    public enum KeySource
    {
        ShopGifts,
        RankerGift,
        HunterBoxes,
        KeyCostume,
        SecondExploreArea,
    }

    /// <summary>The ability points of a round of 200 rerolls of a preset with all but one line locked, which she keeps back.</summary>
    private static double RerollReserve =>
        RerollPrice.Of(AbilityRanges.MaxGrade, AbilityPresets.KindsAndValues, AbilityPresets.Lines - 1).Points * 200;

    /// <summary>The late account on the book's volume 2, without the stones, badges, points and costumes of the late profile.</summary>
    private static Data_MG LateAccountWithNothingPut()
    {
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, 172);
        (save.TransStone, save.DimensionPiece, save.HonorBadge2, save.AbilityPoint, save.HellCrystal) = (0, 0, 0, 0, 0);
        (save.BalanceAbilityGrade, save.HellMaxStage) = (0, RuneDataClass.EnhanceDeepStage);
        foreach (var costume in Costume.All.Where(costume => costume.Owned is not null))
            save.Change(costume.Owned!, 0);
        save.RuneData[0].Trans = 0;
        return save;
    }

    private static Data_MG SpentForAMinute(Data_MG save)
    {
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1 };
        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        return driver.Data;
    }

    private static double BoxKeys(BonusBox box) => box.Keys.Amount.ToDouble();

    // She comes back to find a dimension run going on, as one that a result entered by itself while the switches that a new
    // device starts with were on: the day dungeon's step, which needs the contents hub that the run's field hides, waits for the
    // run to end, closes its result and goes on from the ladder.
    [Fact]
    public void AStepThatFindsARunGoingOnWatchesItOutFirst()
    {
        var save = ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname);
        (save.MainQuest_Index, save.DimensionKey) = (53, 300);
        save.NormalQuest_Rate[RepeatQuests.DayDungeonRuns.Number] = 0;
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var battle = driver.Game.Main.Battle;
        var dimension = battle.Runs.Dimension;
        Assert.True(dimension.Repeat.Again);
        driver.OpenMenu(Menu.Contents).Wait(1.6).Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => dimension.IsRunning);

        new Player(driver, _ => { }) { LastDay = 1 }.FinishStep();
        Assert.Equal(54, driver.Data.MainQuest_Index);
        Assert.Same(battle.Ladder, battle.Mode);
    }

    // On a step of the soul, with every orb and robe at its top and both summon levels at theirs, the copies that a summon brings
    // have no use left: her rubies stay hers. A robe still short of the copies for its transcendences, or a summon level below the
    // top, is summoned for; the family at its top is not.
    [Theory]
    [InlineData(0, SummonKind.MaxLevel, false, false)]
    [InlineData(24, SummonKind.MaxLevel, false, true)]
    [InlineData(0, SummonKind.MaxLevel - 1, true, false)]
    public void SheSummonsOnlyForCopiesThatStillGrowHer(int robeShort, int orbLevel, bool orbsSummoned, bool robesSummoned)
    {
        var save = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname);
        StepStart.Arrange(save, 192);
        foreach (var item in GearSet.Orbs(save).Items.Concat(GearSet.Robes(save).Items))
        {
            (item.Ea, item.Grade) = (1, EquipmentRecord.MaxGrade);
            (item.Trans, item.Awake) = (EquipmentRecord.MaxTrans, EquipmentRecord.MaxAwake);
        }

        if (robeShort > 0)
            save.RobeData[robeShort - 1].Trans = EquipmentRecord.MaxTrans - 2;
        const int everyMilestone = 8;
        (save.Summon_OrbLevel, save.Summon_RobeLevel) = (orbLevel, SummonKind.MaxLevel);
        (save.Summon_OrbReward, save.Summon_RobeReward) = (everyMilestone, everyMilestone);
        // The orbs lag behind, so that they would be summoned first if summoned at all.
        (save.Summon_OrbExp, save.Summon_RobeExp) = (0, 5_000);
        (save.Ruby, save.MagicTicket) = (10_000_000, 0);
        var (orbs, robes) = (Summoned(save, SummonKind.Orb), Summoned(save, SummonKind.Robe));
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1 };

        player.SpendUntil(player.Elapsed + TimeSpan.FromMinutes(1));
        var data = driver.Data;
        Assert.Equal((orbsSummoned, robesSummoned), (Summoned(data, SummonKind.Orb) != orbs, Summoned(data, SummonKind.Robe) != robes));
    }

    private static (int, int) Summoned(Data_MG data, SummonKind kind) => (data[kind.Level], data[kind.Experience]);
}
