/*
 * Checks what fallen enemies give: how often each drop falls, how much it grants, and how rare
 * wins survive failing requests and restarts. `EnemyDrop` rolls for the drops, `EnemyDrop2` grants
 * a named one without a roll, and `EnemyDestroy1` goes the whole way from the kill. Artifacts and
 * accessories are booked with the server before they are granted, so those tests steer the
 * transport: they fail, repeat or hold back requests, and then compare the running data with the
 * saved data and the wins still unbooked.
 */
using Lunabel.Core;
using Lunabel.Core.Battle;
using Lunabel.Core.Store;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Loot;

namespace Lunabel.Game.Tests.Battle.Loot;

public sealed class LootTests
{
    /// <summary>
    /// Parts of the requests that tests fail or hold back: the first books a win, the second saves
    /// the account.
    /// </summary>
    private const string Log = "LogWrite.php", Upload = "UserData_Upload";

    [Theory]
    [InlineData(StageType.Normal, 0, EnemyKind.Tanker, "Gold", 92.5 * 0.25)]
    [InlineData(StageType.Normal, 0, EnemyKind.Rush, "MagicStone", 9.5)]
    [InlineData(StageType.Normal, 0, EnemyKind.Buff, "DimensionKey", 1)]
    [InlineData(StageType.Normal, 1, EnemyKind.Shot, "Gold", 79 * 0.75)]
    [InlineData(StageType.Normal, 2, EnemyKind.Tanker, "HellCrystal", 8)]
    [InlineData(StageType.Normal, 2, EnemyKind.Shot, "EternalCrystal", 18)]
    [InlineData(StageType.Dimension, 0, EnemyKind.Buff, "RunePiece", 100)]
    [InlineData(StageType.DayDungeon, 0, EnemyKind.Rush, "DimensionKey", 9)]
    [InlineData(StageType.DayDungeon, 0, EnemyKind.Rush, "Gold", 100 - 81 * 0.2)]
    [InlineData(StageType.Chaos, 0, EnemyKind.Tanker, "Gold", 0)]
    public void DropsFallAtTheirRates(StageType mode, int variant, EnemyKind kind, string goods, double percent)
    {
        const int Kills = 40_000;
        // The stage is the same for all rows; the variant is set before the enemy is brought.
        using var duel = new Duel(mode, data => data.SelectStage = data.MaxStage = 150);
        (duel.Data.HotTimeActive, duel.Data.SeasonTime) = (variant, 99);
        // The fixed dice of the duel would give all or nothing, so seeded ones replace them here,
        // which keeps the run repeatable.
        var (enemy, currency) = (duel.Bring(kind), Currency.Find(goods)!);
        (duel.Data.Random, duel.Data.Get_ItemRate, duel.Data.Get_ItemRate2) = (new SeededRandom(7), 0, 0);
        int drops = Enumerable.Range(0, Kills).Count(_ =>
        {
            // The balance is emptied before each kill, so that a kill counts once however much it
            // drops.
            duel.Data.Change(currency.StoreKey, 0);
            enemy.Loot.EnemyDrop();
            return currency.Balance(duel.Data) > 0;
        });

        AssertRate(percent, drops, Kills);
    }

    // With dice that never favour her: no triple, no artifact, and the highest of every range.
    public static TheoryData<Drop, StageType, EnemyKind, Action<Data_MG>, Func<Data_MG, double>, Func<Enemy_MG, double>> Grants => new()
    {
        {
            Drop.ElementStone, StageType.Normal, EnemyKind.Tanker, data => data.SelectStage = 3000,
            data => data.ElementStone, enemy => enemy.Sheet.Drops.ElementStone * 9
        },
        {
            Drop.ElementCrystal, StageType.Normal, EnemyKind.Tanker, data => data.SelectStage = 4500,
            data => data.ElementCrystal, enemy => enemy.Sheet.Drops.ElementCrystal * 3
        },
        { Drop.BalanceStone, StageType.Normal, EnemyKind.Tanker, data => data.SelectStage = 29_901, data => data.BalanceStone, _ => 10 },
        { Drop.SoulPiece, StageType.Normal, EnemyKind.Boss, data => data.SelectStage = 239_901, data => data.SoulPiece, _ => 50 },
        { Drop.HellCrystal, StageType.Normal, EnemyKind.Tanker, data => data.HellSelectStage = 100, data => data.HellCrystal, _ => 109 },
        {
            Drop.HellCrystal, StageType.Normal, EnemyKind.Boss, data => (data.HellSelectStage, data.BossCos[8]) = (100, 1),
            data => data.HellCrystal, _ => 327 + 30
        },
        { Drop.GemStone, StageType.Normal, EnemyKind.Boss, data => data.HellSelectStage = 101, data => data.GemStone, _ => 12 },
        { Drop.DimensionKey, StageType.Normal, EnemyKind.Boss, _ => { }, data => data.DimensionKey, _ => 10 },
        { Drop.DimensionKey, StageType.Normal, EnemyKind.Boss, data => data.HotTimeActive = 2, data => data.DimensionKey, _ => 30 },
        { Drop.DimensionKey, StageType.DayDungeon, EnemyKind.Tanker, _ => { }, data => data.DimensionKey, _ => 9 },
        { Drop.DimensionKey, StageType.DayDungeon, EnemyKind.Boss, _ => { }, data => data.DimensionKey, _ => 19 },
        { Drop.TransStone, StageType.Dungeon, EnemyKind.Tanker, _ => { }, data => data.Dungeon_GetTransStone, _ => 1 },
        {
            Drop.TransStone, StageType.Dungeon, EnemyKind.Tanker, data => data.SoulWeapone[1] = 10,
            data => data.Dungeon_GetTransStone, _ => 2
        },
        {
            Drop.MagicStone, StageType.Dungeon, EnemyKind.Tanker, _ => { },
            data => data.Dungeon_GetMagicStone, enemy => Math.Truncate(enemy.Sheet.Drops.MagicStone * 1.05)
        },
        {
            Drop.RunePiece, StageType.Dimension, EnemyKind.Tanker, data => data.BossCos[11] = 1,
            data => data.RunePiece, enemy => WithHundreds(enemy.Sheet.Drops.RunePiece, 10)
        },
        {
            Drop.SoulStone, StageType.Line, EnemyKind.Tanker, data => (data.LineStage, data.DimensionKey) = (4, 100),
            data => data.SoulStone * 1000 + data.DimensionKey, _ => 5000 - 85
        },
        {
            Drop.SoulStone, StageType.Line, EnemyKind.Tanker, data => (data.LineStage, data.LineEnterTicket) = (4, 1),
            data => data.SoulStone * 10 - data.LineEnterTicket, _ => 51
        },
        {
            Drop.EternalPiece, StageType.Explore, EnemyKind.Boss, data => data.SelectExploreStage = data.SelectExploreMaxStage = 3,
            data => data.EternalPiece * 10 - data.ExploreKey, _ => 51
        },
        {
            Drop.EternalPiece, StageType.Explore, EnemyKind.Boss, data => (data.SelectExploreStage, data.SelectExploreMaxStage) = (2, 3),
            data => data.EternalPiece * 10 - data.ExploreKey, _ => 11
        },
    };

    /// <summary>
    /// Where a drop also costs a key or ticket, the row folds both into one number. Five soul
    /// stones at 1000 each less 85 keys make 4915; five pieces at 10 each and one key spent make
    /// 51.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grants))]
    public void ADropGrantsItsKnownAmount(
        Drop drop, StageType mode, EnemyKind kind, Action<Data_MG> arrange, Func<Data_MG, double> read, Func<Enemy_MG, double> amount)
    {
        using var duel = new Duel(mode, arrange);
        var enemy = duel.Bring(kind);
        // Some rows start with keys or tickets in hand, so the change is compared and not the
        // balance.
        double before = read(duel.Data);
        enemy.Loot.EnemyDrop2(drop);
        double expected = amount(enemy);
        // If the sheet carried none of this drop, 0 would equal 0 and the row would prove nothing.
        Assert.True(expected > 0, $"{drop} carries nothing here");
        Assert.Equal(expected, read(duel.Data) - before);
    }

    [Fact]
    public void ABossDropsItsWholeHoard()
    {
        using var duel = new Duel(arrange: data => data.SelectStage = 10);
        var data = duel.Data;
        var (orbs, robes, gold) = (data.OrbData[0].Ea, data.RobeData[0].Ea, data.Gold);
        // Goes through the kill instead of naming drops, so that the whole set falls at once. The
        // dice are unlucky, so each part of it is certain.
        duel.Bring(EnemyKind.Boss).EnemyDestroy1();
        Assert.Equal((30, 30, 6 * 125), (data.OrbData[0].Ea - orbs, data.RobeData[0].Ea - robes, (double)(data.Gold - gold)));
        Assert.Equal((16 * 15, 10), (data.MagicStone, data.DimensionKey));
        Assert.Equal(6, duel.Battle.Drops.DropItem.Count(pickup => pickup.Visible));
    }

    [Fact]
    public void EveryDropGivesSomethingAndCanBeShown()
    {
        using var driver = Driver.InMain(Profile.Late, data => data.SelectStage = data.MaxStage = 240_000);
        var arena = new Arena(driver);
        var enemy = arena.Bring(EnemyKind.Tanker);
        // Whatever was on the field before is removed first, so that the single pickup shown
        // belongs to this drop; it needs one frame to appear.
        foreach (var drop in Enum.GetValues<Drop>().Except([Drop.RunePiece]))
        {
            arena.Battle.Drops.Remove();
            enemy.Loot.EnemyDrop2(drop);
            driver.Host.Frames();
            var loot = Assert.Single(driver.Shown<DropItemUI>()).Loot;
            Assert.True(loot.Amount.IsFinite && loot.Amount >= 1, $"{drop}: {loot.Amount}");
        }
    }

    // The pair of stones at 0.6 % and the 5 % that every dungeon adds; failing that, a magic stone alone at 80 %.
    [Fact]
    public void TheDungeonsStonesFallAtTheirRates()
    {
        const int Kills = 40_000;
        using var duel = new Duel(StageType.Dungeon);
        // The rate bonus is taken away and seeded dice put in, so that only the dungeon's own 5 %
        // is left on top.
        var (enemy, data) = (duel.Bring(), duel.Data);
        (data.Random, data.Get_ItemRate) = (new SeededRandom(7), 0);
        var (pairs, stones) = (0, 0);
        // All three counters go back to 0 for each kill, so no kill can profit from the ones
        // before it.
        for (int i = 0; i < Kills; i++)
        {
            (data.Dungeon_GetTransStone, data.Dungeon_GetMagicStone, data.Dungeon_Stack) = (0, 0, 0);
            enemy.Loot.EnemyDrop();
            pairs += data.Dungeon_GetTransStone > 0 ? 1 : 0;
            // Counts only kills that gave a magic stone without the other stone, as the pair has
            // been counted already.
            stones += data is { Dungeon_GetTransStone: 0, Dungeon_GetMagicStone: > 0 } ? 1 : 0;
        }

        AssertRate(0.6 * 1.05, pairs, Kills);
        // The pair falls at 0.6 * 1.05 = 0.63 %, and the single stone is rolled only on the
        // remaining 99.37 %, which makes about 79.5 %.
        AssertRate((100 - 0.63) * 0.8, stones, Kills);
    }

    [Fact]
    public void TheDungeonGathersItsStonesForItsResult()
    {
        // The stack starts at 9, and the kill that pays the pair sets it back to 0.
        using var duel = new Duel(StageType.Dungeon, data => data.Dungeon_Stack = 9);
        var enemy = duel.Bring();
        duel.IsLucky = true;
        enemy.EnemyDestroy1();
        var data = duel.Data;
        Assert.Equal((3, 63, 0), (data.Dungeon_GetTransStone, data.Dungeon_GetMagicStone, data.Dungeon_Stack));
        // The account itself has gained nothing yet; the stones are held in the dungeon's own
        // fields.
        Assert.Equal((0, 0), (data.TransStone, data.MagicStone));
    }

    [Fact]
    public void TheLinePaysOnceForItsLastGuardian()
    {
        // The two guardians get different indexes before they are brought, and the reward waits
        // until both are down.
        using var duel = new Duel(StageType.Line, data => (data.LineRewardGet, data.DimensionKey) = (true, 100));
        (duel.Battle.Enemies[3].LineBossIndex, duel.Battle.Enemies[4].LineBossIndex) = (1, 2);
        var (first, second) = (duel.Bring(EnemyKind.Boss, slot: 3), duel.Bring(EnemyKind.Boss, slot: 4));
        second.EnemyDestroy1();
        Assert.Equal(0, duel.Data.SoulStone);

        first.EnemyDestroy1();
        // A third guardian falls after the payment. The totals below are still those of one
        // payment: 100 - 85 = 15 keys and a single soul stone.
        duel.Bring(EnemyKind.Boss, slot: 3).EnemyDestroy1();
        Assert.Equal((1, 1, 15, 305 * 250), (duel.Data.SoulStone, duel.Data.LineStage, duel.Data.DimensionKey, duel.Data.MagicStone));
    }

    [Fact]
    public void TheDragonPaysItsSpecialBonusFirst()
    {
        using var duel = new Duel(StageType.DayDungeon, data => data.MaxStage = 5000);
        var (data, keys) = (duel.Data, duel.Data.DungeonKey);
        (data.DayDungeon_SpBonus, data.DayDungeon_Bonus) = (150, 40);
        duel.Bring(EnemyKind.Boss).EnemyDestroy1();
        // The special bonus of 150 is used up whole, and the ordinary bonus of 40 is not touched
        // while there is a special one.
        Assert.Equal((150, 20, 150), (data.DungeonKey - keys, data.DimensionCrystal, data.HellScroll));
        Assert.Equal((0, 40), (data.DayDungeon_SpBonus, data.DayDungeon_Bonus));
    }

    [Fact]
    public void AWonAccessoryOutlastsAFailedRequestAndIsGrantedOnce()
    {
        using var duel = new Duel(StageType.Dimension);
        var (boss, earring) = (duel.Bring(EnemyKind.Boss), duel.Data.Earring(1));
        // The booking fails from here on, so the win is made but must not be granted yet.
        duel.Driver.Transport.Answer(Log, null);
        duel.IsLucky = true;
        boss.EnemyDestroy1();
        duel.Driver.Wait(10);
        Assert.False(earring.IsOwned);

        duel.Driver.Transport.Intercept = null;
        // Requests get through again, and the wait is long enough for the next try. The earring
        // must then be in the saved data too.
        duel.Driver.Wait(70);
        Assert.Equal((1, 5, 0), (earring.Ea, earring.Grade, duel.Data.Dimension_DropStack));
        Assert.Equal(1, duel.Driver.Saved.Earring(1).Ea);
    }

    /// <summary>
    /// What befalls the first booking of a win on its way to the server or back.
    /// </summary>
    public enum WinFault { BookedAndLost, Doubled, Overtaken }

    // The win's booking reaches the server and its answer is lost; or it reaches it twice; or it is held up on its way until
    // the retry was answered, and arrives after it. The key books it once: one earring, saved.
    [Theory]
    [InlineData(WinFault.BookedAndLost)]
    [InlineData(WinFault.Doubled)]
    [InlineData(WinFault.Overtaken)]
    public void AWinWhoseBookingIsLostDoubledOrOvertakenIsGrantedOnce(WinFault fault)
    {
        using var duel = new Duel(StageType.Dimension);
        var (driver, boss, earring) = (duel.Driver, duel.Bring(EnemyKind.Boss), duel.Data.Earring(1));
        const string booking = "&Win=";
        // Does nothing unless a booking is held back, so that each case can run through the same
        // steps below.
        Action release = () => { };
        if (fault == WinFault.BookedAndLost)
            driver.Transport.Intercept = UI.Modes.BookingFaults.FirstAnswerLost(driver.Transport, booking);
        else if (fault == WinFault.Doubled)
            driver.Transport.DeliverFirstTwice(booking);
        else
            release = driver.Transport.HoldFirst(booking);
        duel.IsLucky = true;
        boss.EnemyDestroy1();
        // Time for the retry to be answered. Only then is the held booking let go, which makes it
        // arrive late.
        driver.Wait(10);
        release();
        driver.Wait(2);

        Assert.Equal((1, 1), (earring.Ea, driver.Saved.Earring(1).Ea));
        // A win that stayed in the settings would be booked again at the next start.
        Assert.Empty(driver.Game.Settings.UnbookedWins);
    }

    // Closed while the log request fails, or after the grant while every upload does.
    [Theory]
    [InlineData(StageType.Dimension, Log)]
    [InlineData(StageType.Explore, Log)]
    [InlineData(StageType.Dimension, Upload)]
    [InlineData(StageType.Explore, Upload)]
    public void AWinThatTheServerDoesNotHoldWhenTheGameIsClosedIsGrantedOnceAfterwards(StageType mode, string failing)
    {
        using var duel = new Duel(mode);
        var (driver, boss) = (duel.Driver, duel.Bring(EnemyKind.Boss));
        // The copies of the prize that a mode gives: an artifact in explore, an earring otherwise.
        int Copies(Data_MG data) => mode == StageType.Explore ? data.Artifact1Data[0].Ea : data.Earring(1).Ea;
        driver.Transport.Answer(failing, null);
        duel.IsLucky = true;
        boss.EnemyDestroy1();
        driver.Wait(5);
        // If only the upload fails, the booking went through and she already has the prize in
        // memory. If the log fails, she has none. The save holds none in either case.
        Assert.Equal((failing == Upload ? 1 : 0, 0), (Copies(duel.Data), Copies(driver.Saved)));

        driver.Transport.Intercept = null;
        // The first launch has to recover the win, and the second shows that it is not granted
        // once more.
        for (int launch = 0; launch < 2; launch++)
        {
            driver.Relaunch();
            driver.EnterMain();
            driver.Wait(2);
            Assert.Equal((1, 1), (Copies(driver.Data), Copies(driver.Saved)));
        }
    }

    /// <summary>
    /// The state of the booking at the moment when the game is asked to close.
    /// </summary>
    public enum CloseWhile { KeptFromTheLastRun, BetweenTries, ServerRefuses, ServerSilent }

    // A clean close waits for the win still being booked, cutting short the pause before its next try, so that the quit save holds
    // it. It waits for a reply only while one could still come: a refused try ends the wait at once, an unanswered one at its
    // time-out, and the win stays kept for the next start.
    [Theory]
    [InlineData(CloseWhile.KeptFromTheLastRun, 1, 0, 0.5)]
    [InlineData(CloseWhile.BetweenTries, 1, 0, 0.5)]
    [InlineData(CloseWhile.ServerRefuses, 0, 0, 0.5)]
    [InlineData(CloseWhile.ServerSilent, 0, 5, 5.5)]
    public void ACleanCloseSavesTheWinStillBeingBookedOrLeavesItKept(CloseWhile moment, int saved, double least, double most)
    {
        using var duel = new Duel(StageType.Dimension);
        var (driver, boss) = (duel.Driver, duel.Bring(EnemyKind.Boss));
        // The first tries fail in each case, so the win is still unbooked after the five seconds.
        driver.Transport.Answer(Log, null);
        duel.IsLucky = true;
        boss.EnemyDestroy1();
        driver.Wait(5);
        // `ServerRefuses` has no branch, because the failing answer set above simply stays in
        // force.
        if (moment == CloseWhile.KeptFromTheLastRun)
        {
            driver.Transport.Intercept = null;
            driver.Relaunch();
            // No wait follows, so that the close comes while the kept win is still being booked.
            driver.EnterMain();
        }
        else if (moment == CloseWhile.BetweenTries)
        {
            driver.Transport.Intercept = null;
        }
        else if (moment == CloseWhile.ServerSilent)
        {
            driver.Transport.HoldBack(Log);
        }

        // Real time is measured, since the limits concern how long the player waits for the window
        // to close.
        double asked = driver.Loop.RealTime;
        driver.Loop.RequestClose();
        driver.WaitUntil(() => driver.HasQuit, withinSeconds: 10);
        Assert.InRange(driver.Loop.RealTime - asked, least, most);
        // The win is either in the save or among the unbooked ones, so the two numbers add up to
        // 1: it is neither lost nor held twice.
        Assert.Equal((saved, 1 - saved), (driver.Saved.Earring(1).Ea, driver.Game.Settings.UnbookedWins.Length));
    }

    [Fact]
    public void AnArtifactIsShownWhileTheInterfaceIsHiddenButGoodsAreNot()
    {
        // The dice are unlucky, so it is the stack of 4 that makes the artifact certain on this
        // kill.
        using var duel = new Duel(StageType.Explore, data => (data.ExploreArea_Stack[1], data.UIHideMode) = (4, true));
        duel.Bring(EnemyKind.Boss).EnemyDestroy1();
        duel.Driver.Wait(2);
        // The other goods of the boss fall as well, but only one pickup may be visible.
        Assert.Equal("Artifact_B7", Assert.Single(duel.Battle.Drops.DropItem, pickup => pickup.Visible).Loot.Kind.Icon);
    }

    // From a base of 200 at stage 30,091: 3 percent a grade past 10, and 15 past 40.
    [Theory]
    [InlineData(10, 200)]
    [InlineData(40, 380)]
    [InlineData(41, 410)]
    public void TheThirdAmuletRaisesTheLateStones(int grade, double stones)
    {
        // Stage and grade are set after the enemy is brought, so the grant must read them at the
        // moment of the drop. Grade 40 is 30 past 10, so 90 % on 200 gives 380; grade 41 adds 15
        // more, and 105 % gives 410.
        using var duel = new Duel();
        var enemy = duel.Bring();
        (duel.Data.SelectStage, duel.Data.Amulet_Grade[3]) = (30_091, grade);
        enemy.Loot.EnemyDrop2(Drop.BalanceStone);
        Assert.Equal(stones, duel.Data.BalanceStone);
    }

    [Theory]
    [InlineData("OK", 1)]
    [InlineData("KeyError", 0)]
    public void OnlyAKeyErrorRefusesAnArtifact(string answer, int copies)
    {
        using var duel = new Duel(StageType.Explore, data => (data.ExploreArea_Stack[1], data.ExploreKey) = (4, 1));
        duel.Driver.Transport.Answer(Log, answer);
        duel.Bring(EnemyKind.Boss).EnemyDestroy1();
        duel.Driver.Wait(10);
        // Which artifact is won does not matter here, so the copies of all are added up.
        Assert.Equal(copies, duel.Data.Artifact1Data.Sum(artifact => artifact.Ea));
        // The five pieces and the spent key are the same for both answers; a refusal takes back
        // only the artifact.
        Assert.Equal((5, 0), (duel.Data.EternalPiece, duel.Data.ExploreKey));
        // Ten seconds pass with a single request, so a refusal counts as final and is not tried
        // again.
        Assert.Equal(1, duel.Driver.Sent("Type1=19"));
    }

    /// <summary>
    /// Adds `percent` for each full hundred: 250 at 10 becomes 250 + 2 * 10 = 270, and the odd 50
    /// earns nothing.
    /// </summary>
    private static double WithHundreds(double amount, int percent) => amount + Math.Truncate(amount / 100) * percent;

    /// <summary>
    /// Allows four standard deviations of a measured share. At 23.125 % and 40,000 tries, one is
    /// about 0.21 points, so 0.84 either way passes. At 0 % the tolerance is 0, and not one drop
    /// may fall.
    /// </summary>
    private static void AssertRate(double percent, int hits, int tries) =>
        Assert.Equal(percent, 100.0 * hits / tries, tolerance: 4 * Math.Sqrt(percent * (100 - percent) / tries));
}
