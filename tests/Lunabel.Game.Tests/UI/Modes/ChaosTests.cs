using System.Numerics;
using Dapper;
using Lunabel.Core.Battle;
using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Motion;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Modes.Chaos;
using Lunabel.Server.Accounts;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class ChaosTests
{
    private const float HubRest = 1.6f, EnterRest = 3.1f;

    /// <summary>Of a boss's figure, the share from the top, and the share of its width about the middle, that is its head.</summary>
    private const float HeadHeight = 0.5f, HeadWidth = 0.6f;

    private const string Status = "Chaos.php?Type=1&", Join = "Chaos.php?Type=2&", Entry = "Chaos.php?Type=4&", Result =
        "Chaos.php?Type=5&";

    [Theory]
    [InlineData("5◈9◈4◈7●3◈12.5◈0◈45", true, new[] { 2, 4, 1, 2 })]
    [InlineData("5◈9◈4◈7●NoData", true, new[] { 2, 1, 4, 3 })]
    [InlineData("-4◈0◈0◈0●0◈100◈0◈45", true, new[] { -1, 0, 0, 0 })]
    [InlineData("5◈9◈4●3◈12.5◈0◈45", false, new[] { 7, 7, 7, 7 })]
    [InlineData("5◈9◈4◈7●3◈12.5◈0", false, new[] { 7, 7, 7, 7 })]
    [InlineData("NoData", false, new[] { 7, 7, 7, 7 })]
    public void TheStatusIsReadWholeBeforeTheGateOpensAndMovesEachSeedOnByTheRegionsTaken(string answer, bool opens, int[] indices)
    {
        using var driver = Open();
        Fill(driver.Data.Chaos_Upgrade, 7);
        driver.Transport.Answer(Status, answer);
        driver.Click("Chaos").Wait(0.5f);
        Assert.Equal(opens, driver.Game.Main.Screens.Current is ChaosUI);
        Assert.Equal(indices, driver.Data.Chaos_Upgrade.ToArray());
        if (!opens)
            driver.AssertToast("PopUI/토스트_연결실패");
    }

    [Theory]
    [InlineData("5◈9◈4◈7●4◈12.5◈0◈45", new[] { "ChaosUpgrade1_0", "ChaosUpgrade2_5", "ChaosUpgrade3_2", "ChaosUpgrade4_3" })]
    [InlineData("-4◈0◈0◈0●0◈100◈0◈45", new[] { "ChaosUpgrade2_0", "ChaosUpgrade3_0", "ChaosUpgrade4_0" })]
    public void EachEnhancementTheBossCarriesIsListedWithItsOwnPicture(string answer, string[] pictures)
    {
        using var driver = Open();
        driver.Transport.Answer(Status, answer);
        driver.Click("Chaos").Wait(0.5f);
        var list = driver.Find<Column>("BossUpgrades");
        Assert.Equal(pictures, driver.Shown<Picture>(list).Select(picture => picture.Art));
        Assert.All(pictures, art => Assert.True(ArtLibrary.Shared.Has(art), art));
        Assert.Equal(pictures.Length, driver.Shown<Label>(list).Count);
    }

    [Fact]
    public void TheHubsStatusGivesUpAfterThreeSeconds()
    {
        using var driver = Open();
        var release = driver.Transport.HoldBack(Status);
        driver.Click("Chaos").Wait(3.5f);
        driver.AssertToast("PopUI/토스트_연결실패");
        release();
        driver.Wait(0.5f);
        Assert.IsNotType<ChaosUI>(driver.Game.Main.Screens.Current);
    }

    [Fact]
    public void JoiningWithThreeCubesGivesThreeBoxesAndAClearThenNextFightsTheHallucinatedFifthRegion()
    {
        using var driver = Open(data => (data.IllusionStone, data.ChaosBox) = (3, 0));
        var chaos = driver.Click("Chaos").Wait(0.5f).Game.Main.Screens.Current as ChaosUI;
        Assert.NotNull(chaos);
        driver.Click("ChaosJoin").Wait(0.5f);
        Assert.Equal((3, 0.0, 5), (driver.Data.ChaosBox, driver.Data.IllusionStone, driver.Data.IllusionStone_Stack));
        driver.AssertToast("PopUI/일루전_큐브리셋2");

        var run = driver.Game.Main.Battle.Runs.Chaos;
        for (int region = 1; region <= 4; region++)
        {
            ChaosReport? report = null;
            void Took(ChaosReport? taken) => report = taken;
            run.Reported += Took;
            if (region == 1)
                driver.Click("ChaosEnter").Click("ChaosEnter");
            else
                driver.Click("ChaosResultNext");
            driver.WaitUntil(() => run.IsRunning, withinSeconds: 20);
            Assert.Equal(region - 1, driver.Data.Chaos_UserStage);
            driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
            driver.WaitUntil(() => report is not null, withinSeconds: 10);
            run.Reported -= Took;
            Assert.Equal(region, report!.Place);
        }

        driver.Click("ChaosResultNext").WaitUntil(() => run.IsRunning, withinSeconds: 20);
        Assert.Equal((4, true), (driver.Data.Chaos_UserStage, driver.Data.IsChaosGate));
        Assert.Equal(4 + 3, driver.Data.ChaosBox);

        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count == 1, withinSeconds: 10).Back().Wait(1);
        Assert.Equal((StageType.Normal, true), (driver.Game.Main.Battle.StageType, driver.Game.Main.Screens.Current is ChaosUI));
    }

    [Fact]
    public void TheFirstPressOfFightWarnsAndIsCountedOnTheButtonTheSecondEntersAndTakesTheQuestionDown()
    {
        using var driver = Joined();
        var run = driver.Game.Main.Battle.Runs.Chaos;
        driver.Click("ChaosEnter");
        driver.AssertToast("ContentsUI/카오스_도전안내");
        Assert.EndsWith("(1 / 2)", driver.Texts(driver.Button("ChaosEnter")).Single(), StringComparison.Ordinal);
        Assert.False(run.IsRunning);

        driver.Click("ChaosEnter");
        Assert.Equal("", driver.Game.Toast.Text);
        driver.WaitUntil(() => run.IsRunning, withinSeconds: 20);
    }

    // The gate's left is the boss and its enhancements, its right the reward, the entry and the quick changes: the question
    // stands on the rim, over none of them.
    [Fact]
    public void TheQuestionOfFightCoversNothingOfTheGate()
    {
        using var driver = Joined();
        DoorLayout.AssertEntryQuestionCoversNothingOfTheDoor(
            driver,
            "ChaosEnter",
            "ContentsUI/카오스_도전안내",
            () => Assert.Single(driver.Shown<ChaosUI>()));
    }

    [Fact]
    public void AQuestionOfFightLeftUnansweredGoesWithTheDoor()
    {
        using var driver = Joined();
        driver.Click("ChaosEnter");
        driver.AssertToast("ContentsUI/카오스_도전안내");
        driver.Back().Wait(0.1f);
        Assert.Empty(driver.Shown<ChaosUI>());
        Assert.Equal("", driver.Game.Toast.Text);
    }

    [Fact]
    public void AReportLostTenTimesReturnsToTheStageAndPaysNothing()
    {
        using var driver = Joined();
        var run = driver.Game.Main.Battle.Runs.Chaos;
        driver.Click("ChaosEnter").Click("ChaosEnter").WaitUntil(() => run.IsRunning, withinSeconds: 20);
        driver.Transport.Answer(Result, null);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => run.IsOver).Wait(ChaosRun.ReportAttempts + 2);
        Assert.Equal(ChaosRun.ReportAttempts, driver.Sent(Result));
        Assert.Equal(0, driver.Data.ChaosBox);
        Assert.Empty(driver.Shown<ChaosResultPopup>());
        Assert.Equal(StageType.Normal, driver.Game.Main.Battle.StageType);
    }

    // Killed between the booking and the save that holds the clear's pay, the next start sends the run again, and the server's
    // repeated answer pays it; an answer lost after the server booked it is asked again, and the repeat pays once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABookedClearPaysOnceAfterAKillOrADoubledAnswer(bool killed)
    {
        using var driver = Joined();
        var run = driver.Game.Main.Battle.Runs.Chaos;
        var gold = driver.Data.Gold;
        driver.Click("ChaosEnter").Click("ChaosEnter").WaitUntil(() => run.IsRunning, withinSeconds: 20);
        int boxes = driver.Data.ChaosBox;
        driver.Transport.Intercept = killed ? BookingFaults.UploadsLost : BookingFaults.FirstAnswerLost(driver.Transport, Result);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count == 1, withinSeconds: 10);
        if (killed)
            BookingFaults.KillAndRestart(driver);

        Assert.Equal((boxes + 1, boxes + 1), (driver.Data.ChaosBox, driver.Saved.ChaosBox));
        Assert.True(driver.Saved.Gold > gold);
        Assert.Equal(2, driver.Sent(Result));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    [Theory]
    [InlineData("Reset", "ContentsUI/카오스_월초기화됨")]
    [InlineData("No", "ContentsUI/카오스_점검중")]
    public void AReportThatTheServerDoesNotTakeIsToldAndPaysNothing(string answer, string toast)
    {
        using var driver = Joined();
        var run = driver.Game.Main.Battle.Runs.Chaos;
        driver.Click("ChaosEnter").Click("ChaosEnter").WaitUntil(() => run.IsRunning, withinSeconds: 20);
        driver.Transport.Answer(Result, answer);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => run.IsOver).Wait(0.5f);
        driver.AssertToast(toast);
        Assert.Equal(0, driver.Data.ChaosBox);
    }

    [Theory]
    [InlineData(500, "<html>error</html>", false)]
    [InlineData(200, "", true)]
    public void AnHttpErrorGrantsNoEntryAndAnEmptyAnswerDoes(int status, string body, bool enters)
    {
        using var driver = Joined();
        driver.Transport.Answer(Entry, body, status);
        driver.Click("ChaosEnter").Click("ChaosEnter").Wait(1);
        Assert.Equal(enters, driver.Game.Main.Battle.StageType == StageType.Chaos);
        if (!enters)
            driver.AssertToast("PopUI/토스트_연결실패");
    }

    // The server grants a run and its answer is lost: the next press, under the same key, enters that run, which the server
    // granted once and books once, and its clear pays one box.
    [Fact]
    public void AnEntryWhoseAnswerWasLostIsEnteredByTheNextPressAsTheRunGranted()
    {
        using var driver = Joined();
        var run = driver.Game.Main.Battle.Runs.Chaos;
        driver.Transport.Intercept = BookingFaults.FirstAnswerLost(driver.Transport, Entry);
        driver.Click("ChaosEnter").Click("ChaosEnter").Wait(1);
        Assert.False(run.IsRunning);

        driver.Wait(EnterRest).Click("ChaosEnter").Click("ChaosEnter").WaitUntil(() => run.IsRunning, withinSeconds: 20);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count == 1, withinSeconds: 10).Wait(1);
        var (granted, reported) = driver.Server.Transact(call => call.Db.QuerySingle<(int, int)>(
            "SELECT granted, reported FROM chaos_runners WHERE account_id = @Id", call.FindAccount(driver.Data.UID)!));
        Assert.Equal((1, 1, 1), (granted, reported, driver.Data.ChaosBox));
        Assert.Equal(2, driver.Sent(Entry));
    }

    [Fact]
    public void LeavingWhileAnEntryWaitsKeepsTheScreenUntilTheGrantedRunBegins()
    {
        using var driver = Joined();
        var release = driver.Transport.HoldBack(Entry);
        driver.Click("ChaosEnter").Click("ChaosEnter").Back().Wait(0.5f);
        Assert.IsType<ChaosUI>(driver.Game.Main.Screens.Current);
        release();
        driver.WaitUntil(() => driver.Game.Main.Battle.StageType == StageType.Chaos);
        Assert.Null(driver.Game.Main.Screens.Current);
    }

    [Fact]
    public void AJoinAnsweredAfterThePlayerLeftStillTurnsTheCubesIntoBoxes()
    {
        using var driver = Open(data => data.IllusionStone = 2);
        driver.Click("Chaos").Wait(0.5f);
        var release = driver.Transport.HoldBack(Join);
        driver.Click("ChaosJoin").Back().Wait(0.5f);
        release();
        driver.Wait(1);
        Assert.Equal((2, 0.0), (driver.Data.ChaosBox, driver.Data.IllusionStone));
        Assert.Null(driver.Game.Main.Screens.Current as ChaosUI);
    }

    // A join whose answer was lost is held by the server: the next press, under the same key, is answered "Insert" again, so the
    // season's cubes become boxes once, as the first answer would have had them, and the gate shows the entry.
    [Fact]
    public void AJoinWhoseAnswerWasLostTurnsTheCubesIntoBoxesOnceAtTheNextPress()
    {
        using var driver = Open(data => data.IllusionStone = 2);
        driver.Click("Chaos").Wait(0.5f);
        driver.Transport.Intercept = BookingFaults.FirstAnswerLost(driver.Transport, Join);
        driver.Click("ChaosJoin").Wait(0.5f);
        Assert.Equal((0, 2.0), (driver.Data.ChaosBox, driver.Data.IllusionStone));
        Assert.True(driver.Find<ActionButton>("ChaosJoin").IsShown);

        driver.Click("ChaosJoin").Wait(0.5f);
        Assert.Equal((2, 0.0), (driver.Data.ChaosBox, driver.Data.IllusionStone));
        Assert.Empty(driver.Buttons("ChaosJoin"));
        Assert.NotEmpty(driver.Buttons("ChaosEnter"));
    }

    [Theory]
    [InlineData(null, "PopUI/토스트_연결실패")]
    [InlineData("Joined", null)]
    [InlineData("Insert◈", null)]
    public void AJoinThatIsLostOrNotGrantedChangesNothingAndOffersTheJoinAgain(string? answer, string? toast)
    {
        using var driver = Open(data => data.IllusionStone = 2);
        driver.Click("Chaos").Wait(0.5f);
        driver.Transport.Answer(Join, answer);
        driver.Click("ChaosJoin").Wait(0.5f);
        Assert.Equal((0, 2.0), (driver.Data.ChaosBox, driver.Data.IllusionStone));
        Assert.True(driver.Find<ActionButton>("ChaosJoin").IsShown);
        if (toast is not null)
            driver.AssertToast(toast);
    }

    // The goods of a box share their row by their names, so that "Llave de exploración" or "Chave da Masmorra" stands in one
    // line, and the box's rows as high as in the other languages.
    [Fact]
    public void EveryGoodOfTheBoxesIsNamedInOneLineInEveryLanguage()
    {
        using var driver = Open();
        driver.Click("Chaos").Wait(0.5f).Click(Ambient.T("ContentsUI/월드보스_보스상점")).Wait(0.5f);
        float line = Lunabel.Game.UI.Common.Theme.Note.Size * 1.25f;
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from list in driver.Shown<RewardList>()
            from name in driver.Shown<Label>(list)
            where name.Style.Wrap && name.Size.Height > line + 1
            select $"\"{name.Text}\" folds"));
    }

    [Fact]
    public void TheBackKeyLeavesTheShopForTheGateAndThenTheGateForTheHub()
    {
        using var driver = Open();
        driver.Click("Chaos").Wait(0.5f).Click(Ambient.T("ContentsUI/월드보스_보스상점")).Back().Wait(0.5f);
        Assert.IsType<ChaosUI>(driver.Game.Main.Screens.Current);
        Assert.True(driver.Find<ActionButton>("ChaosJoin").IsShown);
        driver.Back().Wait(0.5f);
        Assert.IsNotType<ChaosUI>(driver.Game.Main.Screens.Current);
    }

    [Fact]
    public void TheCloseButtonClosesTheScreenFromTheShopToo()
    {
        using var driver = Open();
        driver.Click("Chaos").Wait(0.5f).Click(Ambient.T("ContentsUI/월드보스_보스상점")).Click("Close").Wait(0.5f);
        Assert.IsNotType<ChaosUI>(driver.Game.Main.Screens.Current);
    }

    [Theory]
    [InlineData(null, "ContentsUI/월드보스_통신연결실패")]
    [InlineData("No", "ContentsUI/월드보스_사용가능시간")]
    public void TheGateClosesWhenTheModesHoursEndOrOnTheFifthFailedCheck(string? window, string toast)
    {
        using var driver = Open();
        driver.Click("Chaos").Wait(0.5f);
        driver.Transport.Answer("WorldBossTime.php", window);
        double began = driver.Loop.RealTime;
        driver.WaitUntil(() => driver.Game.Main.Screens.Current is not ChaosUI, withinSeconds: 12);
        driver.AssertToast(toast);
        Assert.InRange(driver.Loop.RealTime - began, window is null ? 6 : 2.5, window is null ? 9 : 4);
    }

    [Fact]
    public void TheIllusionGateOpensAtTheHighestOpenLevelAndItsArrowStopsThere()
    {
        using var driver = Open(data => (data.EtherGrade, data.BalanceCosGrade, data.AncGrade) = (30, 12, 0));
        driver.Click("Chaos").Wait(0.5f).Click("IllusionSwitch");
        Assert.Equal((1, 5), (driver.Data.Illusion_Active, driver.Data.Illusion_Stage));
        driver.Click("IllusionUp");
        driver.AssertToast("PopUI/일루전_난이도제한5");
        driver.Click("IllusionSwitch");
        Assert.Equal(1, driver.Data.Illusion_Active);
        driver.Wait(EnterRest).Click("IllusionSwitch");
        Assert.Equal((0, 5), (driver.Data.Illusion_Active, driver.Data.Illusion_Stage));
    }

    [Fact]
    public void BothColumnsOfTheGateReachItsFoot()
    {
        using var driver = Open();
        driver.Click("Chaos").Wait(0.5f);
        DoorLayout.AssertBothColumnsReachTheFoot(driver, "ChaosJoin");
    }

    [Fact]
    public void TheGatesPicturesStandStillInEveryLanguage()
    {
        using var driver = Open();
        driver.Click("Chaos").Wait(0.5f);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => driver.Shown<Spotlight>());
    }

    // Next pressed as the result's own time runs out and answered late still fights the next region: neither that time nor
    // the exit pressed meanwhile calls it off.
    [Fact]
    public void NextPressedAsTheResultRunsOutOfTimeIsWaitedFor()
    {
        using var driver = AtTheFirstClearsResult().Wait(29);
        var run = driver.Game.Main.Battle.Runs.Chaos;

        var release = driver.Transport.HoldBack(Status);
        driver.Click("ChaosResultNext").Wait(1.5f).Click("ChaosResultOk");
        release();
        driver.WaitUntil(() => run.IsRunning, withinSeconds: 20);
        Assert.Equal((0, 1), (driver.Shown<ChaosResultPopup>().Count, driver.Data.Chaos_UserStage));
    }

    // The result stands over every scene, yet a word over it stands beside it as beside any popup: here Next refused as the
    // gate closes meanwhile, in every language over none of it.
    [Fact]
    public void NextRefusedSaysSoBesideTheResult()
    {
        using var driver = AtTheFirstClearsResult();
        driver.Transport.Answer(Status, "No");
        driver.Click("ChaosResultNext");
        driver.AssertToast("ContentsUI/카오스_점검중");
        ToastSpot.AssertClearInEveryLanguage(driver, "ContentsUI/카오스_점검중", () => driver.Shown<ChaosResultPopup>().Single());
    }

    // The status that the gate reads again after a fight carries the standing, so the time beside it is the status's.
    [Fact]
    public void AfterAFightTheStandingShownIsTheFightsAndTheLastRefreshSaysSo()
    {
        using var driver = Joined();
        var run = driver.Game.Main.Battle.Runs.Chaos;
        driver.Wait(61);
        driver.Click("ChaosEnter").Click("ChaosEnter").WaitUntil(() => run.IsRunning, withinSeconds: 20);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count == 1, withinSeconds: 10).Click("ChaosResultOk");
        driver.WaitUntil(() => driver.Game.Main.Screens.Current is ChaosUI, withinSeconds: 10).Wait(3.1);
        Assert.Contains(Ambient.T("PopUI/공용_방금갱신"), driver.Texts());
    }

    [Fact]
    public void ThePowersValuesAreGroupedAsThePlayersLanguageGroupsThousands()
    {
        using var driver = Open();
        Language.All.Single(language => language.Name == "German").Apply();
        Powers(driver);
        Assert.Contains(driver.Texts(), text => text.Contains("1.000\u202F%", StringComparison.Ordinal));
        Assert.DoesNotContain(driver.Texts(), text => text.Contains("1,000", StringComparison.Ordinal));
    }

    // Each title on its way between two levels is the longest it gets: in every language it keeps its type size.
    [Fact]
    public void EveryPowersTitleKeepsItsTypeSizeInEveryLanguage()
    {
        using var driver =
            Powers(Open(data => (data.ChaosSkill[1], data.ChaosSkill[2], data.ChaosSkill[3], data.ChaosSkill[4]) = (8, 8, 4, 4)));
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from card in driver.Shown<OfferCard>()
            where card.Name?.StartsWith("ChaosAbility", StringComparison.Ordinal) == true
            let title = driver.Shown<Label>(card)[0]
            where title.FittedSize < title.Style.Size
            select $"{title.Text} {title.FittedSize:0.#}"));
    }

    // The late mage's figure leaves about 400 px between her and the boss, too few for the card's notice on one line: it breaks
    // into two there and covers neither, and the blow's notice under it keeps off both figures and the toast.
    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("French")]
    [InlineData("Vietnamese")]
    [InlineData("Indonesian")]
    [InlineData("Korean")]
    public void TheFightsNoticesCoverNeitherTheMageNorTheBoss(string language)
    {
        using var driver = LateGate();
        Language.All.Single(each => each.Name == language).Apply();
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Chaos").Wait(EnterRest);
        var (battle, run) = (driver.Game.Main.Battle, driver.Game.Main.Battle.Runs.Chaos);
        battle.Layers.Enemies.Show();
        driver.Click("ChaosEnter").Click("ChaosEnter").WaitUntil(() => run.IsRunning, withinSeconds: 20).Wait(0.3f);
        var boss = battle.Enemies[0];
        Assert.True(boss.IsStanding);

        driver.Click("ChaosCard1");
        driver.Game.Main.DebuffBanner.Open(Ambient.T("PopUI/에테르_엔트로피역전알림"), 3);
        driver.Wait(0.25f);
        Assert.True(boss.IsStanding);
        for (int picture = 0; picture < 3; picture++)
            driver.Host.Screenshot(scale: 0.1f).Dispose();

        var (toast, word) = (driver.Game.Toast, driver.Game.Main.DebuffBanner);
        Assert.Equal(Ambient.T("ContentsUI/카오스_견고사용"), toast.Text);
        var drawn = driver.Shown<Puppet>(boss) is [{ Art: { } art } puppet, ..] ? puppet.ToScreen.MapRect(art.Bounds) : SKRect.Empty;
        Assert.False(drawn.IsEmpty);
        var figures = new[] { ("the boss", drawn), ("the mage", Assert.IsType<SKRect>(battle.Chr.FigureBounds)) };
        foreach (var (notice, at) in new[] { ("the card's notice", toast.ScreenBounds), ("the blow's notice", word.ScreenBounds) })
        {
            foreach (var (figure, bounds) in figures)
                Assert.False(at.IntersectsWith(bounds), $"{notice} {at} covers {figure} {bounds}");
        }

        // Narrowed to stand between them, the card's notice still reads whole at its size.
        foreach (var label in driver.Shown<Label>(toast))
            Assert.True(label.Fits, $"\"{label.Text}\" is clipped in {label.Size}");

        Assert.False(toast.ScreenBounds.IntersectsWith(word.ScreenBounds));
        float line = toast.Measure(float.PositiveInfinity).Height - toast.Margin.Vertical - toast.Padding.Vertical;
        Assert.True(toast.ScreenBounds.Height < toast.Padding.Vertical + (2.5f * line), "two lines at most");
    }

    public enum GiftDue
    {
        AtTheDoor,
        AsTheFightOpens,
        OnceTheBlockStandsAside,
        AsTheNextFightOpens,
    }

    // The fight's block stands aside under the round buttons while the boss stands under the middle, and the events' card comes
    // under those buttons as a play-time gift comes due. Wherever it comes due, no picture shows the card over the block, and the
    // exit takes its press: the block once kept the place that the buttons alone had left it, and the card stood over its exit.
    [Theory]
    [InlineData(GiftDue.AtTheDoor)]
    [InlineData(GiftDue.AsTheFightOpens)]
    [InlineData(GiftDue.OnceTheBlockStandsAside)]
    [InlineData(GiftDue.AsTheNextFightOpens)]
    public void TheEventsCardThatComesAsAGiftIsDueNeverCoversTheFightsBlock(GiftDue due)
    {
        // The 21st region's boss stands under the middle and the player's block: the fight's block stands under the round buttons.
        using var driver = LateGate(regionsTaken: 20, arrange: data =>
        {
            (data.PlayTimeGift_DailyTime, data.PlayTimeGift_Daily, data.AdReward_PlayTimeGift) = (0, 0, 0);
            data.PlayTimeGift_Once = PlayTimeGifts.Once.Gifts.Count;
        });

        // No special season runs, which the card would tell before a gift.
        const string Season = "SpecialSeasonTime.php";
        int asked = driver.Sent(Season);
        driver.Transport.Answer(Season, "No");
        driver.WaitUntil(() => driver.Sent(Season) > asked, withinSeconds: 70).Wait(0.1);
        Assert.Null(driver.Game.Main.Panel.News.SeventIndex);
        var (battle, run) = (driver.Game.Main.Battle, driver.Game.Main.Battle.Runs.Chaos);
        var faults = new List<string>();
        Widget? Callout() => driver.Shown<Widget>().FirstOrDefault(widget => widget.Name == "EventsCallout");
        bool StandsAside() => run.IsRunning && battle.Enemies[0].IsStanding && driver.Find<StageHud>().ScreenBounds.Left > 0;
        void Due()
        {
            Assert.Null(Callout());
            driver.Data.PlayTimeGift_DailyTime = PlayTimeGifts.Daily.Gifts[0].Seconds;
        }

        // Every picture, as the window draws them.
        void Watch(double seconds, Func<bool>? until = null)
        {
            for (int frame = 0; frame < seconds * 50 && until?.Invoke() != true; frame++)
            {
                driver.Host.Frames();
                driver.Loop.View.Prepare();
                var shown = driver.Shown<Widget>();
                if (shown.OfType<StageHud>().FirstOrDefault()?.ScreenBounds is { } block
                    && shown.FirstOrDefault(widget => widget.Name == "EventsCallout") is { } callout
                    && callout.ScreenBounds.IntersectsWith(block))
                    faults.Add($"{frame}: the card {callout.ScreenBounds} over the block {block}");
                if (shown.FirstOrDefault(widget => widget.Name == "ChaosExit") is { } exit
                    && driver.Loop.Input.WidgetAt(Sight.Middle(exit.ScreenBounds)) is var hit && hit != exit)
                    faults.Add($"{frame}: the exit {exit.ScreenBounds} under {hit?.Name ?? hit?.GetType().Name}");
            }
        }

        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Chaos").Wait(EnterRest);
        battle.Layers.Enemies.Show();
        if (due == GiftDue.AtTheDoor)
            Due();
        driver.Click("ChaosEnter").Click("ChaosEnter");
        if (due == GiftDue.AsTheFightOpens)
            Due();
        Watch(20, until: StandsAside);
        Assert.True(StandsAside(), "the boss stands under the middle, and the block beside it");
        if (due == GiftDue.OnceTheBlockStandsAside)
            Due();
        Watch(2);
        if (due == GiftDue.AsTheNextFightOpens)
        {
            battle.Enemies[0].EnemyDestroy1();
            driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count == 1, withinSeconds: 10);
            Due();
            driver.Click("ChaosResultNext");
            Watch(20, until: () => run.IsRunning && battle.Enemies[0].IsStanding);
            Watch(1);
        }

        Assert.NotNull(Callout());
        Assert.Empty(faults);
    }

    // An entry held up on its way until the month, and with it the season, has turned reaches a season that the player has
    // not joined: no run begins, nothing is spent, and the next opening of the door offers the new season's join.
    [Fact]
    public void AnEntryThatArrivesInTheNextSeasonBeginsNoRun()
    {
        using var driver = Joined();
        var held = (driver.Data.IllusionStone, driver.Data.ChaosBox);
        var release = driver.Transport.HoldBack(Entry);
        driver.Click("ChaosEnter").Click("ChaosEnter").Wait(0.5f);
        var now = driver.Clock.GetLocalNow();
        driver.Clock.Advance(now.Date.AddDays(1 - now.Day).AddMonths(1).AddMinutes(1) - now.DateTime);
        release();
        driver.Wait(1);
        Assert.False(driver.Game.Main.Battle.Runs.Chaos.IsRunning);
        Assert.Equal(held, (driver.Data.IllusionStone, driver.Data.ChaosBox));

        driver.Game.Main.Screens.CloseAll();
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Chaos").Wait(0.5f);
        Assert.NotEmpty(driver.Buttons("ChaosJoin"));
    }

    // The fight's block stands aside under the round buttons while the boss stands under the middle. A tray opened from one of
    // them drops below its button: the block goes down below it while it is open, and the tray stays under its own button, rather
    // than hanging at the menu's right end over the block's exit and its cards.
    [Theory]
    [InlineData("Quest", "English")]
    [InlineData("Event", "German")]
    [InlineData("Pass", "Thai")]
    [InlineData("Social", "German")]
    [InlineData("Option", "Thai")]
    public void ATrayOpenedFromTheRoundButtonsCoversNoneOfTheFightsBlockBesideThem(string group, string language)
    {
        using var driver = LateGate(regionsTaken: 20, language: language);
        var (battle, run) = (driver.Game.Main.Battle, driver.Game.Main.Battle.Runs.Chaos);
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Chaos").Wait(EnterRest);
        battle.Layers.Enemies.Show();
        driver.Click("ChaosEnter").Click("ChaosEnter");
        driver.WaitUntil(() => run.IsRunning && battle.Enemies[0].IsStanding && driver.Find<StageHud>().ScreenBounds.Left > 0, 20);

        var opened = MenuGroup.All.Single(it => it.Id == group);
        driver.Unfold(opened).Loop.View.Prepare();
        var fold = driver.Buttons(opened.Name)[0].Ancestor<FoldOut>()!;
        var button = fold.ScreenBounds;
        var tray = Assert.IsType<SKRect>(fold.OpenTray);
        var block = Assert.IsAssignableFrom<Widget>(driver.Find<StageHud>().Parent).ScreenBounds;
        Assert.False(tray.IntersectsWith(block), $"the tray {tray} over the block {block}");
        Assert.True(tray.Left < button.Left && tray.Right >= button.Right, $"{tray} not under {button}");
        Assert.InRange(block.Bottom, block.Top, Viewport.Height / 2f);
        var exit = driver.Button("ChaosExit");
        Assert.Same(exit, driver.Loop.Input.WidgetAt(Sight.Middle(exit.ScreenBounds)));
    }

    // The fight's block stands aside under the round buttons while the boss stands under the middle. Left by its result or its
    // exit, straight to the dungeon's door with no plain field drawn in between, the dungeon's fight, which has no boss, shows
    // its block at the top centre: it once kept the place beside the buttons that nothing there made it leave.
    [Theory]
    [InlineData("ChaosResult")]
    [InlineData("ChaosExit")]
    public void TheBlockAsideInTheGateStandsAtTheTopCentreInTheNextMode(string leftBy)
    {
        using var driver = LateGate(regionsTaken: 20, language: "Indonesian");
        var (battle, run) = (driver.Game.Main.Battle, driver.Game.Main.Battle.Runs.Chaos);
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Chaos").Wait(EnterRest);
        battle.Layers.Enemies.Show();
        driver.Click("ChaosEnter").Click("ChaosEnter");
        driver.WaitUntil(() => run.IsRunning && battle.Enemies[0].IsStanding && driver.Find<StageHud>().ScreenBounds.Left > 0, 20);

        if (leftBy == "ChaosExit")
        {
            for (int press = 0; press < ModeRun.ExitPresses; press++)
                driver.Click(leftBy);
        }
        else
        {
            battle.Enemies[0].EnemyDestroy1();
        }

        driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count == 1, withinSeconds: 10).Click("ChaosResultOk");
        driver.WaitUntil(() => driver.Game.Main.Screens.Current is ChaosUI, withinSeconds: 10);
        var dungeon = battle.Runs.Dungeon;
        driver.Back().Wait(HubRest).Click("Dungeon").Wait(HubRest).Click("ModeEnter");
        driver.WaitUntil(() => dungeon.IsRunning, withinSeconds: 10).Wait(1);
        driver.Loop.View.Prepare();

        var block = Assert.IsAssignableFrom<Widget>(driver.Find<StageHud>().Parent).ScreenBounds;
        Assert.Equal(0, block.MidX, 1f);
        Assert.True(block.Top < -(Viewport.Height / 2f) + 40, $"the block {block} is not at the top");
    }

    // The fight's block stands aside under the round buttons, and a push has left the boss with the top of its head just under the
    // block's foot. A tray opened from one of the buttons sends the block down below it, and over the head: the block takes the
    // place that covers the least of the head, tray and all, rather than stand over it until the tray folds.
    [Theory]
    [InlineData("Quest")]
    [InlineData("Social")]
    [InlineData("Option")]
    public void ATrayOpenedOverTheFightsBlockAsideSendsItNoFurtherOverTheBoss(string group)
    {
        using var driver = LateGate(regionsTaken: 20);
        var (battle, run) = (driver.Game.Main.Battle, driver.Game.Main.Battle.Runs.Chaos);
        var boss = battle.Enemies[0];
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Chaos").Wait(EnterRest);
        battle.Layers.Enemies.Show();
        driver.Click("ChaosEnter").Click("ChaosEnter");
        driver.WaitUntil(() => run.IsRunning && boss.EnemyStatus == Enemy_Status.Att && driver.Find<StageHud>().ScreenBounds.Left > 0, 20);
        var block = Assert.IsAssignableFrom<Widget>(driver.Find<StageHud>().Parent);
        Watch(frames: 5);

        var (figure, aside) = (Figure(), block.ScreenBounds);
        var head = new SKPoint(aside.Left + 20, aside.Bottom - (0.05f * figure.Height * HeadHeight));
        var moved = new SKPoint(head.X - (figure.Width * (1 - HeadWidth) / 2) - figure.Left, head.Y - figure.Top);
        boss.Position += new Vector2(moved.X, -moved.Y) / BattleLayers.Unit;
        Watch(frames: 5);
        Assert.Equal(aside, block.ScreenBounds);
        Assert.InRange(HeadCovered(), 0.01f, 0.1f);

        var opened = MenuGroup.All.Single(it => it.Id == group);
        driver.Unfold(opened);
        var fold = driver.Buttons(opened.Name)[0].Ancestor<FoldOut>()!;
        for (int frame = 0; frame < 25; frame++)
        {
            Watch(frames: 1);
            Assert.True(fold.IsOpen, $"{frame}: the tray folded");
            Assert.True(HeadCovered() <= 0.1f, $"{frame}: the block {block.ScreenBounds} covers {HeadCovered():P0} of the head");
            Assert.False(fold.OpenTray!.Value.IntersectsWith(block.ScreenBounds), $"{frame}: the tray {fold.OpenTray} over the block");
        }

        void Watch(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                driver.Host.Frames();
                driver.Loop.View.Prepare();
            }
        }

        SKRect Figure() => driver.Shown<Puppet>(boss) is [{ Art: { } art } puppet, ..]
            ? puppet.ToScreen.MapRect(art.Bounds)
            : throw new InvalidOperationException("the boss is not drawn");

        // Of the boss's head, the top of its figure and the middle of its width, the share that the block covers.
        float HeadCovered()
        {
            var figure = Figure();
            var head = SKRect.Create(
                figure.Left + (figure.Width * (1 - HeadWidth) / 2), figure.Top, figure.Width * HeadWidth, figure.Height * HeadHeight);
            var covered = SKRect.Intersect(head, block.ScreenBounds);
            return covered.IsEmpty ? 0 : covered.Width * covered.Height / (head.Width * head.Height);
        }
    }

    /// <summary>The late account, joined, with regions taken (at 24 the boss's figure is tall), on the stage with the fight held.</summary>
    private static Driver LateGate(Action<Data_MG>? arrange = null, int regionsTaken = 24, string language = "English")
    {
        var driver = Driver.InMain(
            Profile.Late,
            data =>
            {
                data.MaxStage = Math.Max(data.MaxStage, FirstStage.Chaos + 120);
                (data.IllusionStone, data.ChaosBox) = (3, 0);
                arrange?.Invoke(data);
            },
            new DriverOptions { Language = language }).StopTheFight();
        var data = driver.Data;
        driver.Server.Ask(ChaosEndpoints.Join, data.UID, data.UserName, data.Version);
        for (int region = 0; region < regionsTaken; region++)
        {
            driver.Server.Ask(ChaosEndpoints.Enter, 0, data.UID, data.UserName, data.Version);
            driver.Server.Ask(ChaosEndpoints.EarlierResult, 0, data.UID, data.UserName, data.Version, 0);
        }

        return driver;
    }

    private static Driver Powers(Driver driver) =>
        driver.Click("Chaos")
            .Wait(0.5f)
            .Click(Ambient.T("ContentsUI/월드보스_보스상점"))
            .Wait(0.5f)
            .Click(Ambient.T("ContentsUI/카오스_혼돈의능력"))
            .Wait(0.5f);

    /// <summary>Joined with three cubes, the first region cleared and its result up, with Next offered.</summary>
    private static Driver AtTheFirstClearsResult()
    {
        var driver = Joined(data => (data.IllusionStone, data.ChaosBox) = (3, 0));
        var run = driver.Game.Main.Battle.Runs.Chaos;
        driver.Click("ChaosEnter").Click("ChaosEnter").WaitUntil(() => run.IsRunning, withinSeconds: 20);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        return driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count == 1, withinSeconds: 10);
    }

    internal static Driver Joined(Action<Data_MG>? arrange = null)
    {
        var driver = Open(arrange);
        driver.Click("Chaos").Wait(0.5f).Click("ChaosJoin").Wait(0.5f);
        return driver;
    }

    internal static Driver Open(Action<Data_MG>? arrange = null)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage) = (FirstStage.Chaos, FirstStage.Chaos);
            arrange?.Invoke(data);
        });
        return driver.StopTheFight().OpenMenu(Menu.Contents).Wait(HubRest);
    }

    private static void Fill(Numbered<int> values, int value)
    {
        for (int number = 1; number <= values.Count; number++)
            values[number] = value;
    }
}
