using Dapper;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Purchases;
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Settings;
using Lunabel.Rig.Stress;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;
using SkiaSharp;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class DimensionTests
{
    internal const string Gate = "Contents_Access.php?Type=2&";

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void AnEntryAsksThirtyKeys(int keys, bool enters)
    {
        using var driver = Open(keys);
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").Wait(2);
        Assert.Equal(enters, driver.Game.Main.Battle.Mode is DimensionRun);
        Assert.Equal(enters ? 0 : keys, (int)driver.Data.DimensionKey);
        if (!enters)
            driver.AssertToast("ContentsUI/차원_차원열쇠부족");
    }

    // The door counts the fights that have raised the accessory's chance; before the first it says what each will do.
    [Theory]
    [InlineData(0, "ContentsUI/차원_천장_없음")]
    [InlineData(6, "ContentsUI/차원_천장")]
    public void TheDoorTellsTheFightsThatRaisedTheAccessorysChance(double dryRuns, string key)
    {
        using var driver = Open(keys: 30);
        driver.Data.Dimension_DropStack = dryRuns;
        driver.Click("Dimension").Wait(1.6);
        Assert.Contains(T(key, "6"), driver.Texts());
    }

    // A won wave at the best stage opens the next, a run left by the exit opens nothing, and either raises the pity without an
    // accessory. The result says which, and the keys left for the next run.
    [Theory]
    [InlineData(false, 13, 7)]
    [InlineData(true, 12, 7)]
    public void AWonRunOpensTheNextStageAndOneWithoutAnAccessoryRaisesThePity(bool leaves, int best, double dryRuns)
    {
        using var driver = Open(keys: 60);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        if (leaves)
            driver.ClickTimes("DimensionExit", ModeRun.ExitPresses);
        else
            driver.Game.Main.Battle.Waves.EnemyDeath_Count = 0;
        driver.WaitUntil(() => run.IsOver);
        Assert.Equal((best, dryRuns), (driver.Data.Dimension_MaxStage, driver.Data.Dimension_DropStack));
        Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Equal(leaves, !driver.Data.Dimension_AutoRetry);
        var texts = driver.Texts();
        Assert.Contains(T(leaves ? "ContentsUI/던전_도전실패" : "ContentsUI/던전_도전성공"), texts);
        Assert.Contains(T("ContentsUI/컨텐츠_보유수량", "30"), texts);
    }

    // With fewer than thirty keys left for the next run the result stops repeating and says so, rather than count down to a
    // refusal every three seconds until it closes.
    [Fact]
    public void ARepeatWithTooFewKeysLeftStopsAtTheResult()
    {
        using var driver = Open(keys: 59);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.Game.Main.Battle.Waves.EnemyDeath_Count = 0;
        driver.WaitUntil(() => run.IsOver).Wait(0.1);
        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        driver.AssertToast("ContentsUI/던전_자동재도전중지");
        Assert.False(driver.Data.Dimension_AutoRetry);
        Assert.DoesNotContain(TextBlock.StripTags(T("ContentsUI/던전_자동재도전설명", 3)), driver.Texts(result));
    }

    // The HUD explains the elite trait of the foes that came in last, and the next mode entered starts with none.
    [Fact]
    public void TheHudExplainsTheTraitOfItsFoesAndAnotherModeStartsWithoutIt()
    {
        using var driver =
            Driver.InMain(Profile.Late, data => (data.Dimension_SelectStage, data.DimensionKey) = (14, 30)).OpenMenu(Menu.Contents);
        var battle = driver.Game.Main.Battle;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => battle.Enemies.Tip is not null, withinSeconds: 20);
        var tip = battle.Enemies.Tip!.Value;
        var hud = driver.Find<StageHud>();
        Assert.Equal(2, AffixSet.SetOf(tip));
        Assert.Contains($"TIP. {StatusTexts.NameOf(tip)}", driver.Texts(hud));
        Assert.Contains(StatusTexts.HelpOf(tip), driver.Texts(hud));

        battle.Runs.Dungeon.Begin();
        Assert.Null(battle.Enemies.Tip);
    }

    // Runs are short, and one is often won while the exit's message is still up. The player is on the way out, so its result
    // waits rather than count down to a run that would ask for three presses again; the message goes with the run it counted:
    // kept, it stood over the result. The next run, entered by hand, counts its own presses from none.
    [Fact]
    public void ARunWonWhileItsExitIsPressedWaitsOnItsResultAndTheNextCountsItsOwnPresses()
    {
        using var driver = Open(keys: 90);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.Click("DimensionExit");
        driver.AssertToast("ContentsUI/차원_나가기");
        driver.Game.Main.Battle.Waves.EnemyDeath_Count = 0;
        driver.WaitUntil(() => run.IsOver);
        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.NotEqual(T("ContentsUI/차원_나가기"), driver.Toast);
        Assert.False(driver.Data.Dimension_AutoRetry);
        driver.Wait(5);
        Assert.True(run.IsOver);
        Assert.DoesNotContain(TextBlock.StripTags(T("ContentsUI/던전_자동재도전설명", 3)), driver.Texts(result));

        driver.Click("ResultRetry", result).WaitUntil(() => !run.IsOver, withinSeconds: 5);
        Assert.Equal(0, run.ExitStack);
        driver.WaitUntil(() => run.IsRunning).WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.Click("DimensionExit");
        driver.AssertToast("ContentsUI/차원_나가기");
        driver.ClickTimes("DimensionExit", ModeRun.ExitPresses - 1).WaitUntil(() => run.IsOver);
        Assert.True(run.IsStopped);
    }

    // On a late account a repeated stage is won within a second of its fight, so the exit's presses come while she walks in.
    // The third is taken at once, but the run ends only once she fights, seconds later: the message that counted the presses
    // must give way to one that says the run is being left, which stays until it ends, or the presses look lost.
    [Theory]
    [InlineData("dungeon", "DungeonExit")]
    [InlineData("dimension", "DimensionExit")]
    [InlineData("explore", "ExploreExit")]
    [InlineData("line", "LineExit")]
    public void AnExitTakenBeforeTheFightBeginsSaysSoUntilTheRunEnds(string mode, string exit)
    {
        using var driver = AtARepeatsStart(mode, out var run);

        driver.ClickTimes(exit, ModeRun.ExitPresses);
        Assert.False(run.IsRunning);
        driver.AssertToast(ModeRun.LeavingText);
        driver.WaitUntil(() => run.IsRunning, withinSeconds: 10);
        driver.AssertToast(ModeRun.LeavingText);
        driver.WaitUntil(() => run.IsOver, withinSeconds: 1);
        Assert.True(run.IsStopped);
        Assert.NotEqual(T(ModeRun.LeavingText), driver.Toast);
    }

    // The line and the explore spend their entry, and move on, with the fall of their boss. A run left before its fight goes on
    // for the second before its first check, in which a late mage fells the boss: left, it must spend and clear nothing, as its
    // result says, rather than be paid for a floor that the result calls not crossed.
    [Theory]
    [InlineData("line", "LineExit")]
    [InlineData("explore", "ExploreExit")]
    public void ARunLeftBeforeItsFightSpendsNothingAndClearsNothingThoughItsBossFalls(string mode, string exit)
    {
        using var driver = AtARepeatsStart(mode, out var run);
        var data = driver.Data;
        double[] Held() => mode == "line"
            ? [data.LineStage, data.LineEnterTicket, data.DimensionKey, data.SoulStone]
            : [data.ExploreKey, .. Enumerable.Range(1, 5).SelectMany(area => new double[]
            {
                data.ExploreArea_Stage[area], data.ExploreArea_MaxStage[area], data.ExploreArea_Clear[area],
            }), data.EternalPiece];
        double[] before = Held();

        driver.ClickTimes(exit, ModeRun.ExitPresses);
        driver.WaitUntil(() => run.IsOver, withinSeconds: 12).Wait(0.5);
        Assert.True(run.IsStopped);
        Assert.False(run.IsWon);
        Assert.Equal(before, Held());
    }

    // The late account in a mode that enters again by itself, as a run that it entered so shows its block: she walks in.
    private static Driver AtARepeatsStart(string mode, out ModeRun run)
    {
        var park = Parking.Named(mode);
        var driver = park.Parked(Profile.Late);
        var entered = run = park.Run!(driver.Game.Main.Battle.Runs);
        driver.WaitUntil(() => entered.IsOver, withinSeconds: 40).WaitUntil(() => entered.ShowsHud, withinSeconds: 10);
        return driver;
    }

    // The third switch shows only while the second is on; the first two must not move under the pointer meanwhile.
    [Fact]
    public void TheRepeatSwitchesKeepTheirPlacesAsTheThirdComesAndGoes()
    {
        using var driver = Open(keys: 60);
        driver.Click("Dimension").Wait(1.6);
        SKRect[] Places() => [.. new[] { "RepeatAgain", "RepeatNext" }.Select(name => driver.Find<Widget>(name).ScreenBounds)];
        bool next = driver.Data.Dimension_NextAutoRetry;
        var before = Places();
        driver.Click("RepeatNext").Wait(0.1);
        Assert.NotEqual(next, driver.Data.Dimension_NextAutoRetry);
        Assert.Equal(before, Places());
    }

    // Named under their pictures, the three switches stand evenly, and no language's words run into the next ones.
    [Fact]
    public void TheNamedRepeatSwitchesStandEvenlyWithTheirWordsApartInEveryLanguage()
    {
        using var driver = Open(keys: 60);
        driver.Data.Dimension_NextAutoRetry = true;
        driver.Click("Dimension").Wait(1.6);
        var switches = new[] { "RepeatAgain", "RepeatNext", "RepeatTen" }.Select(name => driver.Find<Widget>(name)).ToList();
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            var icons = switches.Select(icon => icon.ScreenBounds).ToList();
            var words = switches.Select(icon => driver.Shown<Label>((Widget)icon.Parent!).Single())
                .Select(word => word.ToScreen.MapRect(word.InkBounds)).ToList();
            float[] steps = [icons[1].MidX - icons[0].MidX, icons[2].MidX - icons[1].MidX];
            float[] gaps = [words[1].Left - words[0].Right, words[2].Left - words[1].Right];
            return Math.Abs(steps[0] - steps[1]) > 0.5f || gaps.Min() < 12
                ? [Invariant($"steps {steps[0]:0.#} and {steps[1]:0.#}, words {gaps[0]:0.#} and {gaps[1]:0.#} apart")]
                : [];
        }));
    }

    // On the result the countdown's line comes with the first switch; the popup must not grow and move the switches meanwhile.
    [Fact]
    public void TheResultsSwitchesStayPutAsTheCountdownComesAndGoes()
    {
        using var driver = Open(keys: 60);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.ClickTimes("DimensionExit", ModeRun.ExitPresses).WaitUntil(() => run.IsOver).Wait(0.5);
        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        SKRect[] Places() =>
            [.. new[] { "RepeatAgain", "RepeatNext", "ResultOk" }.Select(name => driver.Find<Widget>(name, result).ScreenBounds)];
        var before = Places();
        Assert.Contains(T("ContentsUI/반복_다음"), driver.Texts(result)); // each switch is named, as on the door

        driver.Click("RepeatAgain").Wait(0.1);
        Assert.Contains(TextBlock.StripTags(T("ContentsUI/던전_자동재도전설명", 3)), driver.Texts(result));
        Assert.Equal(before, Places());
    }

    // A run here is won within a second, so the result opens, closes by itself and the next stage comes in one after another. A
    // press on the round Settings button, or on its tray's Settings, held across the result's close or the next run's start, is
    // either taken or went down on the result that stood over the button, or on the darkening into the next run's field: none
    // is dropped while its button stands uncovered.
    [Fact]
    public void APressAsTheResultClosesOrTheNextRunStartsIsTakenOrLandsOnTheResult()
    {
        using var driver = Parking.Named("dimension").Parked(Profile.Late);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        var group = driver.Buttons(MenuGroup.Options.Name)[0];
        var fold = group.Ancestor<FoldOut>()!;
        bool Result() => driver.Shown<ModeResultPopup>().Count > 0;
        int Frames(Func<bool> until)
        {
            int frames = 0;
            for (; !until(); frames++)
                driver.Host.Frames();
            return frames;
        }

        bool Stands(Button button)
        {
            driver.Loop.View.Prepare();
            return button.IsShown && driver.Loop.Input.WidgetAt(Sight.Middle(button.ScreenBounds)) == button;
        }

        var (dropped, met) = (new List<string>(), new HashSet<bool>());
        void Press(string moment, Button button, Func<bool> taken)
        {
            var at = Sight.Middle(button.ScreenBounds);
            bool stood = Stands(button), covered = !stood && (Result() || driver.Game.Main.Battle.IsChangingField);
            driver.Host.Click(at, heldFrames: 4);
            met.Add(stood);
            if (stood != taken() || (!stood && !covered))
                dropped.Add($"{moment}: stood {stood}, covered {covered}, taken {taken()}");
        }

        Frames(Result);
        var (showing, entering) = (Frames(() => !Result()), Frames(() => run.IsRunning));
        Frames(Result);
        for (int frame = -4; frame <= 4; frame++)
        {
            driver.Host.Frames(showing + frame - 2);
            bool open = fold.IsOpen;
            Press($"tray at the close {frame}", group, () => fold.IsOpen != open);
            Frames(Result);
        }

        for (int frame = -4; frame <= 4; frame++)
        {
            Frames(() => !Result());
            driver.Host.Frames(entering + frame - 2);
            Press($"tray at the start {frame}", group, () => fold.IsOpen);
            if (driver.Buttons(MenuTable.Of(Menu.Setting).Name, fold) is [var tab])
                Press($"Settings at the start {frame}", tab, () => driver.Game.Main.Screens.Current is SettingUI);
            else
                dropped.Add($"the tray opened at the start {frame} folded");
            driver.Game.Main.Screens.CloseAll();
            Frames(Result);
        }

        Assert.Empty(dropped);
        Assert.Equal(2, met.Count); // the presses at the close met the result standing and gone
    }

    // A won accessory is on the device before its booking goes out. Killed before a save with it reached the server, the next
    // start books it again and grants it; once that save is in, a further start books and grants nothing more.
    [Fact]
    public void AWonAccessoryLostToAKillBeforeItsSaveIsGrantedOnceAtTheNextStart()
    {
        var park = Parking.Named("dimension");
        using var driver = Driver.InMain(Profile.Late, park.Stock);
        int Bookings() => driver.Transport.Sent.Count(call => IsBooking(call.Url));
        park.Enter(driver);
        driver.Wait(1);
        int held = Held(driver.Saved);
        var listedAtBooking = new List<int>();
        driver.Transport.Intercept = call =>
        {
            if (IsBooking(call.Url))
                listedAtBooking.Add(driver.Game.Settings.UnbookedWins.Length);
            return Held(driver.Data) > held ? BookingFaults.UploadsLost(call) : null;
        };
        driver.Data.Dimension_DropStack = 1000;
        driver.WaitUntil(() => Held(driver.Data) > held).Wait(0.5);
        Assert.Equal([1], listedAtBooking);
        Assert.Equal((held, 1), (Held(driver.Saved), driver.Game.Settings.UnbookedWins.Length));

        driver.Transport.Intercept = null;
        driver.Relaunch();
        driver.EnterMain();
        driver.Wait(3);
        int granted = Held(driver.Saved);
        Assert.Equal((true, 2, 0), (granted > held, Bookings(), driver.Game.Settings.UnbookedWins.Length));

        driver.Relaunch();
        driver.EnterMain();
        driver.Wait(3);
        Assert.Equal((granted, granted, 2), (Held(driver.Data), Held(driver.Saved), Bookings()));
    }

    public enum WinKill { BookedAnswerLost, SavedAnswerLost }

    // The game dies once the server has booked the win, or once it also holds the save with it, each time before the answer
    // comes back. The next start books it under its own key, which the server books once, and grants it only if the save lacks
    // it; once struck off, a further start books and grants nothing more.
    [Theory]
    [InlineData(WinKill.BookedAnswerLost)]
    [InlineData(WinKill.SavedAnswerLost)]
    public void AWonAccessoryKilledBeforeItIsStruckOffIsBookedAndGrantedOnce(WinKill kill)
    {
        using var driver = InDimension();
        var (held, wins) = KilledAfterWin(driver, kill);
        int granted = 0;
        for (int start = 0; start < 2; start++)
        {
            driver.Relaunch();
            driver.EnterMain();
            driver.Wait(3);
            granted = start == 0 ? Held(driver.Saved) : granted;
            Assert.Equal((0, wins, wins), (driver.Game.Settings.UnbookedWins.Length, BookedWins(driver), WinReceipts(driver.Saved)));
            Assert.Equal((true, granted, granted), (granted > held, Held(driver.Saved), Held(driver.Data)));
        }
    }

    // The save with the win reached the server and the game died before it heard so; the player then plays a while on another
    // device, whose saves let the win's receipt go among newer ones, and whose wins may let the server drop the settled key.
    // Back on this device, the server says that a stored save held the win, and the game strikes it off without granting it again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeptWinWhoseReceiptLaterSavesLetGoIsGrantedNoMore(bool keyDropped)
    {
        using var driver = InDimension();
        int wins = KilledAfterWin(driver, WinKill.SavedAnswerLost).Wins, granted = Held(driver.Saved);
        driver.Server.Transact(call =>
        {
            var account = call.FindAccount(driver.Data.UID)!;
            var save = call.LoadSave(account);
            for (int run = 0; run < Receipts.Kept; run++)
                Receipts.Add(save, Receipts.OfRun($"elsewhere{run}"));
            call.ReplaceSave(account, save);
            if (keyDropped)
                Assert.True(call.Db.Execute("DELETE FROM booked_wins WHERE account_id = @Id AND settled", account) > 0);
        });

        driver.Relaunch();
        driver.EnterMain();
        driver.Wait(3);
        Assert.Equal((0, wins, 0), (driver.Game.Settings.UnbookedWins.Length, BookedWins(driver), WinReceipts(driver.Saved)));
        Assert.Equal((granted, granted), (Held(driver.Saved), Held(driver.Data)));
    }

    private static Driver InDimension()
    {
        var driver = Parking.Named("dimension").Parked(Profile.Late);
        driver.Wait(1);
        return driver;
    }

    /// <summary>
    /// Wins in the dimension until the game dies as <paramref name="kill"/> says; what she held before, and the wins kept.
    /// </summary>
    private static (int Held, int Wins) KilledAfterWin(Driver driver, WinKill kill)
    {
        int held = Held(driver.Data);
        var lost = kill == WinKill.BookedAnswerLost
            ? BookingFaults.AnswersLost(driver.Transport, Booking)
            : BookingFaults.UploadAnswersLost(driver.Transport);
        driver.Transport.Intercept = call =>
        {
            // One win: the luck that made it is spent as its booking goes out.
            driver.Data.Dimension_DropStack = IsBooking(call.Url) ? 0 : driver.Data.Dimension_DropStack;
            return IsBooking(call.Url) || Held(driver.Data) > held ? lost(call) : null;
        };
        driver.Data.Dimension_DropStack = 1000;
        if (kill == WinKill.BookedAnswerLost)
            driver.WaitUntil(() => BookedWins(driver) > 0).Wait(3);
        else
            driver.WaitUntil(() => Held(driver.Saved) > held).Wait(0.5);
        int wins = driver.Game.Settings.UnbookedWins.Length;
        Assert.True(wins > 0);
        driver.Transport.Intercept = null;
        return (held, wins);
    }

    // The server books a win but its answer is lost: the game asks again under the same key, which the server does not book a
    // second time, and grants each accessory won once, striking it off the device's list once a save with it is in.
    [Fact]
    public void AWonAccessoryWhoseBookingAnswerIsLostIsAskedAgainAndBookedAndGrantedOnce()
    {
        using var driver = Parking.Named("dimension").Parked(Profile.Late);
        driver.Wait(1);
        int held = Held(driver.Data), asked = 0;
        var lostOnce = BookingFaults.FirstAnswerLost(driver.Transport, Booking);
        driver.Transport.Intercept = call =>
        {
            asked += IsBooking(call.Url) ? 1 : 0;
            return IsBooking(call.Url) ? lostOnce(call) : null;
        };
        driver.Data.Dimension_DropStack = 1000;
        driver.WaitUntil(() => Held(driver.Data) > held);
        driver.Data.Dimension_DropStack = 0;
        driver.WaitUntil(() => driver.Game.Settings.UnbookedWins.Length == 0).Wait(1);

        // Each win booked once, and its receipt saved once with what it gave.
        Assert.Equal((WinReceipts(driver.Saved), Held(driver.Data)), (BookedWins(driver), Held(driver.Saved)));
        Assert.True(asked > BookedWins(driver));
    }

    // A list of waiting wins as an earlier version kept it, by name alone, is taken up once: booked, granted and struck off.
    [Fact]
    public void AWinWaitingInAnEarlierVersionsListIsGrantedOnce()
    {
        using var driver = Driver.InMain(Profile.Late);
        int held = Held(driver.Saved), granted = 0;
        driver.Settings.SetString($"UnbookedWins_{driver.Data.UID}", "Earring3");
        driver.Settings.Commit();
        for (int start = 0; start < 2; start++)
        {
            driver.Relaunch();
            driver.EnterMain();
            driver.Wait(3);
            granted = start == 0 ? Held(driver.Saved) : granted;
            Assert.Equal((1, 0, 1), (BookedWins(driver), driver.Game.Settings.UnbookedWins.Length, WinReceipts(driver.Saved)));
            Assert.Equal((true, granted), (granted > held, Held(driver.Saved)));
        }
    }

    private const string Booking = "LogWrite.php";

    private static int WinReceipts(Data_MG data) => data.Receipts.Split(',').Count(receipt => receipt.StartsWith('w'));

    /// <summary>The accessory wins that the server has booked.</summary>
    private static int BookedWins(Driver driver) => driver.Server.Transact(call => call.Db.ExecuteScalar<int>(
        "SELECT count(*) FROM activity_log WHERE type1 = '2' AND type2 IN ('3', '4', '5')"));

    // The dimension's own entries and runs are booked under the same first type, with a second of 1 or 2.
    private static bool IsBooking(string url) => url.Contains("Type1=2&", StringComparison.Ordinal)
        && !url.Contains("Type1=2&Type2=1&", StringComparison.Ordinal) && !url.Contains("Type1=2&Type2=2&", StringComparison.Ordinal);

    private static int Held(Data_MG data) => AccessoryType.All.Sum(type => data.Accessories(type).Sum(item => item.Ea));

    [Fact]
    public void TheEntrysStageStripStandsOneHeightInEveryLanguage()
    {
        using var driver = Open(keys: 30);
        driver.Click("Dimension").Wait(1.6);
        DoorLayout.AssertTheStageStripStandsOneHeightInEveryLanguage(driver);
    }

    [Fact]
    public void TheDoorsPictureStandsStillInEveryLanguage()
    {
        using var driver = Open(keys: 30);
        driver.Click("Dimension").Wait(1.6);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => DoorLayout.AboutPicture(driver));
    }

    internal static Driver Open(int keys)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.Dimension_MaxStage, data.Dimension_SelectStage) = (101, 101, 12, 12);
            (data.DimensionKey, data.Dimension_DropStack, data.Dimension_AutoRetry) = (keys, 6, true);
        });
        return driver.StopTheFight().OpenMenu(Menu.Contents);
    }
}
