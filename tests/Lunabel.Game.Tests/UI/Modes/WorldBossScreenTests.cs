using Dapper;
using Lunabel.Core.Battle;
using Lunabel.Core.Bosses;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Modes.WorldBoss;
using Lunabel.Rig.Shots;
using Lunabel.Server.Accounts;
using Lunabel.Server.Gate;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class WorldBossScreenTests
{
    private const string EnterCall = "WorldBoss.php?Type=6&", RewardCall = "WorldBoss.php?Type=3&", StatusCall = "WorldBoss.php?Type=1&";
    /// <summary>Longer than the fight button's rest after a press.</summary>
    private const float EnterRest = 3.5f;

    private const string WindowCall = "WorldBossTime.php", RankCall = "WorldBoss.php?Type=4&", ReportCall = "WorldBoss.php?Type=7&";

    [Fact]
    public void AJoinGivesTenFreeFightsAndTwoAtAHundredAndTwentyFiveRubiesAfterARubyTestThenFull()
    {
        using var driver = AtTheBoss(ruby: 0, data => data.MainQuest_Index = BossDoor.FightStep);
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        Joined(driver);
        for (int fight = 1; fight <= BossTries.Free + BossTries.Extra; fight++)
        {
            if (fight == 2)
                Assert.True(driver.Data.MainQuest_Check());

            if (fight == BossTries.Free + 1)
            {
                // Short of rubies, the extra try is refused here and never asked of the server.
                driver.Transport.ForgetSent();
                driver.Click("BossEnter").Click("BossEnter");
                driver.AssertToast("PopUI/소환_루비부족");
                Assert.Equal(0, driver.Sent(EnterCall));
                driver.Data.Ruby = 130;
            }

            if (fight == BossTries.Free + BossTries.Extra)
                driver.Data.Ruby += BossStatus.ExtraPrice;

            driver.Click("BossEnter").Wait(0.1);
            driver.AssertToast("ContentsUI/월드보스_추가횟수설명");
            driver.Click("BossEnter").WaitUntil(() => run.IsRunning);
            for (int press = 0; press < ModeRun.ExitPresses; press++)
                run.Exit_Click();
            driver.WaitUntil(() => driver.Shown<WorldBossResultPopup>().Count > 0, withinSeconds: 20).Click("BossResultOk");
            driver.WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0, withinSeconds: 10).Wait(3.1);
        }

        Assert.Equal(5d, driver.Data.Ruby);
        Assert.Equal(new BossTries(BossTries.Free, BossTries.Extra), Screen(driver).Status!.Tries);
        driver.Click("BossEnter").Click("BossEnter").Wait(0.5);
        driver.AssertToast("ContentsUI/월드보스_도전횟수초과");
        Assert.False(run.IsRunning);
    }

    [Fact]
    public void TheFirstPressOfFightAfterAJoinIsCountedOnTheButtonAtOnceAndItsQuestionGoesWithTheDoor()
    {
        using var driver = AtTheBoss(ruby: 0);
        Joined(driver);
        driver.Click("BossEnter").Wait(0.05);
        Assert.Contains(driver.Texts(), text => text.EndsWith("(1 / 2)", StringComparison.Ordinal));
        driver.AssertToast("ContentsUI/월드보스_추가횟수설명");
        Assert.False(driver.Game.Main.Battle.Runs.WorldBoss.IsRunning);

        driver.Back().Wait(0.1);
        Assert.Empty(driver.Shown<WorldBossUI>());
        Assert.Equal("", driver.Game.Toast.Text);
    }

    // A season's place is grouped as every other place is, on the head's badge and the fight's result.
    [Fact]
    public void TheSeasonRewardGroupsItsPlaceAsTheLanguageGroupsOne()
    {
        using var driver = Driver.InMain(Profile.Fresh, options: new DriverOptions { Language = "German" });
        SeasonRewardPopup.Show(new SeasonPayout(4_000, 11_000, 0, DateTime.UnixEpoch), 12_345, package: false);
        Assert.Contains("Platz 12.345", driver.Wait(0.5).Texts());
    }

    [Theory]
    [InlineData(null, "PopUI/토스트_연결실패")]
    [InlineData("AddOk", "PopUI/토스트_연결실패")]
    [InlineData("Full", "ContentsUI/월드보스_도전횟수초과")]
    public void ALostOrGarbledEntrySpendsNothingAndStartsNoFight(string? answer, string toast)
    {
        using var driver = AtTheBoss(ruby: 1_000);
        Joined(driver);
        driver.Transport.Answer(EnterCall, answer);
        driver.Click("BossEnter").Click("BossEnter").Wait(0.5);
        driver.AssertToast(toast);
        Assert.Equal(
            (1_000d, false, "0◇0◇0"),
            (driver.Data.Ruby, driver.Game.Main.Battle.Runs.WorldBoss.IsRunning, driver.Data.WorldBoss_Data));
    }

    // The fight's icon is its rest's gauge, as on the legion's and the chaos gate's doors: empty as a press is taken, full as
    // the button takes the next one.
    [Fact]
    public void TheFightsIconFillsAsItsRestAfterARefusedEntryPasses()
    {
        using var driver = AtTheBoss(ruby: 1_000);
        Joined(driver);
        driver.Transport.Answer(EnterCall, "Full");
        var icon = Assert.Single(driver.Shown<FillingIcon>(driver.Button("BossEnter")));
        float Filled() => driver.Shown<Picture>(icon)[^1].Fill;
        Assert.Equal(1, Filled());

        driver.Click("BossEnter").Click("BossEnter").Wait(0.5);
        float early = Filled();
        driver.Wait(1);
        float later = Filled();
        driver.Wait(EnterRest - 1.5f);
        Assert.InRange(early, 0.05f, 0.3f);
        Assert.InRange(later, early + 0.2f, 0.7f);
        Assert.Equal(1, Filled());
    }

    // The server grants an entry, free or extra, and its answer is lost: the next press is answered that grant, so the boss
    // counts one entry and an extra one is paid once.
    [Theory]
    [InlineData(0, "1◈0", 1_000)]
    [InlineData(10, "10◈1", 1_000 - BossStatus.ExtraPrice)]
    public void AnEntryWhoseAnswerWasLostIsTheGrantOfTheNextPressAndCountsOnce(int spent, string counted, double rubies)
    {
        using var driver = AtTheBoss(ruby: 1_000);
        Joined(driver);
        string uid = driver.Data.UID;
        int boss = Screen(driver).Status!.Boss.Index;
        for (int entry = 0; entry < spent; entry++)
        {
            driver.Server.Ask(WorldBossEndpoints.Enter, uid, uid);
            driver.Server.Ask(WorldBossEndpoints.Result, uid, uid, 10, boss);
        }

        if (spent > 0)
            OpenDoor(driver.Back().Wait(0.5));
        driver.Transport.Intercept = BookingFaults.FirstAnswerLost(driver.Transport, EnterCall);
        driver.Click("BossEnter").Wait(0.1).Click("BossEnter").Wait(1);
        Assert.False(driver.Game.Main.Battle.Runs.WorldBoss.IsRunning);

        Fought(driver.Wait(EnterRest));
        string status = driver.Server.Ask(ModeEndpoints.WorldBossStatus, uid, uid, GateEndpoints.AnyVersion);
        Assert.Contains(counted, status.Split('●')[1..3]);
        Assert.Equal(rubies, driver.Data.Ruby);
    }

    [Fact]
    public void TheScreenWaitsForABookedEntryBeforeItClosesAndTheEntryIsAskedOnce()
    {
        using var driver = AtTheBoss(ruby: 1_000);
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        Joined(driver);
        var release = driver.Transport.HoldBack(EnterCall);
        driver.Click("BossEnter").Click("BossEnter").Wait(0.5);
        driver.Back().Wait(0.5);
        Screen(driver).Dismiss();
        Assert.Equal(BossRequest.Enter, Screen(driver).Pending);
        Assert.Single(driver.Shown<WorldBossUI>());

        release();
        driver.WaitUntil(() => run.IsRunning, withinSeconds: 10);
        Assert.Equal(1, driver.Sent(EnterCall));
        Assert.Empty(driver.Shown<WorldBossUI>());
    }

    [Theory]
    [InlineData(null, "PopUI/토스트_연결실패")]
    [InlineData("Joined", null)]
    [InlineData("No", "ContentsUI/월드보스_점검중")]
    public void AJoinThatIsNotTakenLeavesTheJoinButton(string? answer, string? toast)
    {
        using var driver = AtTheBoss(ruby: 0);
        driver.Transport.Answer("WorldBoss.php?Type=2&", answer);
        driver.Click("BossJoin").Wait(0.5);
        if (toast is not null)
            driver.AssertToast(toast);
        Assert.Equal((BossAction.Join, null), (Screen(driver).Status!.Action, Screen(driver).Status!.Tries));
    }

    [Fact]
    public void ASeasonRewardUnderWayKeepsTheScreenAndIsPaidOnceThoughPressedAgain()
    {
        using var driver = AtTheBoss(ruby: 0, status: "1◇1◇2◇3●NoData●NoData●0◈0●0");
        var late = new TaskCompletionSource<HttpAnswer>();
        driver.Transport.Intercept = call => call.Url.Contains(RewardCall, StringComparison.Ordinal) ? late.Task : null;
        driver.Click("BossReward").Wait(0.5);
        Screen(driver).Dismiss();
        driver.Back().Wait(0.5);
        Assert.Equal(BossRequest.Reward, Screen(driver).Pending);

        late.SetResult(new HttpAnswer(200, "Ok◈90000◈30000◈1◈2024◇12◇31◇23◇10"));
        driver.WaitUntil(() => driver.Shown<SeasonRewardPopup>().Count > 0);
        Assert.Equal(("1◈2025◇1◇2◇23", 90_000d), (driver.Data.AchiveData_WorldBoss[1], driver.Data.Ruby));
        Assert.Equal(1, driver.Sent(RewardCall));
        Assert.False(driver.Shown<WorldBossUI>()[0].Status!.Action == BossAction.Reward);
    }

    public enum RewardBreak { KilledWaiting, KilledBeforeSave, KilledAfterSave }

    // The game dies while the season reward's answer is on its way, or once it has paid it but before its save is in, or just
    // after: at the next start the door offers the reward again only while no stored save holds it, and it pays once in all.
    [Theory]
    [InlineData(RewardBreak.KilledWaiting, true)]
    [InlineData(RewardBreak.KilledBeforeSave, true)]
    [InlineData(RewardBreak.KilledAfterSave, false)]
    public void ASeasonRewardBrokenOffByAKillIsPaidOnce(RewardBreak broken, bool offeredAgain)
    {
        using var driver = RewardWaits();
        // The honour badges come from the reward alone; rubies come also from the day away.
        int badges = SeasonRewards.Of(1).HonorBadge;

        driver.Transport.Intercept = broken switch
        {
            RewardBreak.KilledWaiting => BookingFaults.AnswersPending(driver.Transport, RewardCall),
            RewardBreak.KilledBeforeSave => BookingFaults.UploadsLost,
            _ => BookingFaults.UploadAnswersLost(driver.Transport),
        };
        driver.Click("BossReward").Wait(1);
        driver.Transport.Intercept = null;
        driver.Relaunch();
        driver.EnterMain();
        driver.CloseGreetings();
        Assert.Equal(offeredAgain ? BossAction.Reward : BossAction.Join, OpenDoor(driver).Status!.Action);
        if (offeredAgain)
            driver.Click("BossReward").WaitUntil(() => driver.Shown<SeasonRewardPopup>().Count > 0).Click("SeasonRewardOk");

        Assert.Equal((badges, badges), (driver.Wait(1).Data.HonorBadge, driver.Saved.HonorBadge));
        driver.Back().Wait(0.5);
        Assert.Equal(BossAction.Join, OpenDoor(driver).Status!.Action);
    }

    // The game dies once it has paid the season reward but before its save is in, and the player is back only after the next
    // boss, fought too, has ended: both rewards are offered, the newer first, and each pays once by the receipt of its own boss.
    [Fact]
    public void ASeasonRewardWhoseSaveNeverCameIsPaidOnceAfterTheBossHasTurnedBesideTheNextOne()
    {
        using var driver = AtTheBoss(ruby: 0);
        string uid = driver.Data.UID;
        void Fight()
        {
            driver.Server.Ask(WorldBossEndpoints.Join, uid, uid);
            driver.Server.Ask(WorldBossEndpoints.Enter, uid, uid);
            string boss = driver.Server.Ask(ModeEndpoints.WorldBossStatus, uid, uid, GateEndpoints.AnyVersion).Split('●')[0].Split('◇')[3];
            driver.Server.Ask(WorldBossEndpoints.Result, uid, uid, 5_000, boss);
        }

        Fight();
        driver.Back().Sleep(TimeSpan.FromDays(1));
        int badges = SeasonRewards.Of(1).HonorBadge;
        Assert.Equal(BossAction.Reward, OpenDoor(driver).Status!.Action);
        driver.Transport.Intercept = BookingFaults.UploadsLost;
        driver.Click("BossReward").Wait(1);
        driver.Transport.Intercept = null;
        driver.Relaunch();
        driver.EnterMain();
        driver.CloseGreetings();
        Fight();
        driver.Sleep(TimeSpan.FromDays(1));

        for (int reward = 0; reward < 2; reward++)
        {
            Assert.Equal(BossAction.Reward, OpenDoor(driver).Status!.Action);
            driver.Click("BossReward").WaitUntil(() => driver.Shown<SeasonRewardPopup>().Count > 0).Click("SeasonRewardOk").Wait(1);
            driver.Back().Wait(0.5);
        }

        Assert.Equal((2 * badges, 2 * badges), (driver.Data.HonorBadge, driver.Saved.HonorBadge));
        Assert.Equal(BossAction.Join, OpenDoor(driver).Status!.Action);
    }

    [Theory]
    [InlineData(0, 3_000d, 1_001, 500, 0)]
    [InlineData(1, 4_500d, 1_501, 0, 10_000)]
    public void ASeasonRewardPaysWhatTheServerNamesAndTheHonourPackageHalfAgain(
        int package,
        double ruby,
        int badges,
        int heldBack,
        int faded)
    {
        using var driver = AtTheBoss(ruby: 0, data => data.Limit_Honor = package, status: "1◇1◇2◇3●NoData●NoData●0◈0●4");
        driver.Transport.Answer(RewardCall, "Ok◈3000◈1001◈0◈2024◇12◇31◇23◇10");
        driver.Click("BossReward").WaitUntil(() => driver.Shown<SeasonRewardPopup>().Count > 0);
        Assert.Equal(
            (ruby, badges, heldBack, faded),
            (driver.Data.Ruby, driver.Data.HonorBadge, driver.Data.NoGetHonorBadge, driver.Data.HonorBadge2));
        Assert.Equal(package == 0 ? 10_000 : 0, driver.Data.NoGetHonorBadge2);
        Assert.Equal(BossAction.Join, Screen(driver).Status!.Action);
        Assert.Contains("RewardRank=4", Assert.Single(driver.Transport.Sent, call => call.Url.Contains(RewardCall)).Url);
    }

    [Theory]
    [InlineData(null, "PopUI/토스트_연결실패")]
    [InlineData("Ok◈3000◈1001", "PopUI/타이틀_키에러")]
    [InlineData("RewardError", "PopUI/타이틀_키에러")]
    public void AFailedRewardGrantsNothingAndGivesTheButtonBack(string? answer, string toast)
    {
        using var driver = AtTheBoss(ruby: 0, status: "1◇1◇2◇3●NoData●NoData●0◈0●4");
        driver.Transport.Answer(RewardCall, answer);
        driver.Click("BossReward").Wait(0.5);
        driver.AssertToast(toast);
        Assert.Equal((0d, 0, BossAction.Reward), (driver.Data.Ruby, driver.Data.HonorBadge, Screen(driver).Status!.Action));
    }

    [Fact]
    public void TheServerClosedCountsTheBossStepsOfTheMainQuest()
    {
        using var driver =
            Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.MainQuest_Index) = (200, BossDoor.FightStep)).StopTheFight();
        driver.Transport.Answer(StatusCall, "No");
        driver.OpenMenu(Menu.Contents).Wait(1.6).Click("WorldBoss").Wait(1);
        driver.AssertToast("PopUI/월드보스_메인퀘점검");
        Assert.True(driver.Data.MainQuest_Check());
        Assert.Empty(driver.Shown<WorldBossUI>());
    }

    [Fact]
    public void TheFifthLostHourCheckClosesTheScreenThoughAGoodOneCameBetween()
    {
        using var driver = AtTheBoss(ruby: 0);
        int asked = 0;
        driver.Transport.Intercept = call => !call.Url.Contains(WindowCall, StringComparison.Ordinal) ? null
            : Task.FromResult(++asked == 5 ? new HttpAnswer(200, "Yes") : HttpAnswer.ConnectionError);
        driver.WaitUntil(() => asked >= 5, withinSeconds: 20);
        Assert.Single(driver.Shown<WorldBossUI>());
        driver.WaitUntil(() => driver.Shown<WorldBossUI>().Count == 0, withinSeconds: 10);
        Assert.Equal(6, asked);
        driver.AssertToast("ContentsUI/월드보스_통신연결실패");
    }

    [Fact]
    public void TheHoursEndClosesTheScreenOnlyOnceAJoinUnderWayIsAnswered()
    {
        using var driver = AtTheBoss(ruby: 0);
        var join = new TaskCompletionSource<HttpAnswer>();
        driver.Transport.Intercept = call =>
            call.Url.Contains("WorldBoss.php?Type=2&", StringComparison.Ordinal) ? join.Task
            : call.Url.Contains(WindowCall, StringComparison.Ordinal) ? Task.FromResult(new HttpAnswer(200, "No"))
            : null;
        driver.Click("BossJoin").Wait(5);
        Assert.Equal(BossRequest.Join, Screen(driver).Pending);

        join.SetResult(new HttpAnswer(200, "Insert"));
        driver.WaitUntil(() => driver.Shown<WorldBossUI>().Count == 0, withinSeconds: 5);
        driver.AssertToast("ContentsUI/월드보스_사용가능시간");
    }

    [Fact]
    public void TheBackKeyAnswersTheResultAsOkDoes()
    {
        using var driver = InAFight();
        Left(driver).Back();
        driver.WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0, withinSeconds: 10);
        Assert.Equal(Core.Battle.StageType.Normal, driver.Game.Main.Battle.Mode.Type);
    }

    // A fall ends the fight early as leaving does: the seconds fought are scored and shown, without the bonus for lasting.
    [Fact]
    public void AFightInWhichSheFallsShowsItsResult()
    {
        using var driver = InAFight();
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        driver.Game.Main.Battle.Layers.Enemies.Show();
        driver.Data.Chr_HP = 1;
        driver.WaitUntil(() => run.IsOver, withinSeconds: 30);
        Assert.True(run.IsStopped);
        driver.WaitUntil(() => driver.Shown<WorldBossResultPopup>().Count > 0, withinSeconds: 20);
        Assert.DoesNotContain(Ambient.T("ContentsUI/월드보스_신규버티기보너스결과", BossGoals.SurvivalBonus), driver.Texts());
    }

    // A result met by the maintenance leaves the fight ended for the stop that its save meets too; a save that the server takes
    // instead says the maintenance is over, and the field is the ladder's again rather than empty for good.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResultAnsweredCheckingWaitsForTheMaintenanceStopOrGivesTheFieldBackOnceASaveIsTaken(bool maintenance)
    {
        using var driver = InAFight();
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        driver.Transport.Answer(ReportCall, StatusWord.Checking);
        driver.Server.Settings.Of<GateSettings>().Maintenance = maintenance;
        for (int press = 0; press < ModeRun.ExitPresses; press++)
            run.Exit_Click();
        driver.Wait(5);

        Assert.Equal(maintenance ? ServiceTexts.Maintenance : null, driver.Game.Saves.StopText);
        Assert.Equal(maintenance ? StageType.WorldBoss : StageType.Normal, driver.Game.Main.Battle.Mode.Type);
        Assert.Empty(driver.Shown<WorldBossResultPopup>());
    }

    // The status read after a fight tells the place too: with the rank's own refresh lost, the time is still the status's,
    // whether the result is answered or closes by itself.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAFightThePlaceShownIsTheFightsAndTheLastRefreshSaysSo(bool answered)
    {
        using var driver = AtTheBoss(ruby: 0);
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        Joined(driver);
        driver.Wait(61);
        Fought(driver);
        if (answered)
        {
            for (int press = 0; press < ModeRun.ExitPresses; press++)
                run.Exit_Click();
        }

        driver.Transport.Answer(RankCall, null);
        driver.WaitUntil(() => driver.Shown<WorldBossResultPopup>().Count > 0, withinSeconds: 200);
        if (answered)
            driver.Click("BossResultOk");
        driver.WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0, withinSeconds: 40).Wait(3.1);
        Assert.Contains(Ambient.T("PopUI/공용_방금갱신"), driver.Texts());
    }

    // The fight's result reaches the server and its answer is lost, is overtaken by its next try or comes of a second delivery:
    // the server books the entry's one result, and the result shows once with what the server answered.
    [Theory]
    [InlineData(AnswerFault.Lost)]
    [InlineData(AnswerFault.Overtaken)]
    [InlineData(AnswerFault.Doubled)]
    public void AResultWhoseAnswerGoesWrongIsBookedOnceAndShownOnce(AnswerFault fault)
    {
        using var driver = InAFight();
        var release = BookingFaults.Arrange(driver.Transport, ReportCall, fault);
        var reports = new List<BossReport?>();
        driver.Game.Main.Battle.Runs.WorldBoss.Reported += reports.Add;
        Left(driver).Wait(1);
        release();
        driver.Wait(2);

        var (reported, best) = driver.Server.Transact(call => call.Db.QuerySingle<(int, double)>(
            "SELECT reported, best FROM world_boss_entries WHERE account_id = @Id", call.FindAccount(driver.Data.UID)!));
        var report = Assert.Single(reports);
        Assert.Equal((1, report!.Score, 1), (reported, best, driver.Shown<WorldBossResultPopup>().Count));
        Assert.Equal(fault == AnswerFault.Doubled ? 1 : 2, driver.Sent(ReportCall));
    }

    // An answer that comes late after a fight, or past its wait, the score's, the hours', the status's or the place's, still
    // leaves the door telling when what it shows was read: the place and its time come together. Where the door does not open
    // by itself, the player opens it from the hub.
    [Theory]
    [InlineData(ReportCall, 8)]
    [InlineData(WindowCall, 8)]
    [InlineData(StatusCall, 2)]
    [InlineData(StatusCall, 8)]
    [InlineData(RankCall, 2)]
    public void AfterAFightALateAnswerLeavesTheLastRefreshTrue(string late, double seconds)
    {
        using var driver = AtTheBoss(ruby: 0);
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        Joined(driver);
        // Long enough before the fight that a time read then would say minutes.
        driver.Wait(130);
        Fought(driver);
        Action? release = null;
        if (late == ReportCall)
            release = driver.Transport.HoldBack(late);
        for (int press = 0; press < ModeRun.ExitPresses; press++)
            run.Exit_Click();
        if (release is not null)
        {
            driver.Wait(seconds);
            release();
        }

        driver.WaitUntil(() => driver.Shown<WorldBossResultPopup>().Count > 0, withinSeconds: 200);
        release = late == ReportCall ? null : driver.Transport.HoldBack(late);
        driver.Click("BossResultOk").Wait(seconds);
        release?.Invoke();
        driver.Wait(4);
        if (driver.Shown<WorldBossUI>().Count == 0)
            driver.Wait(1.6).Click("WorldBoss");
        driver.WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0, withinSeconds: 10).Wait(3.1);
        Assert.Contains(Ambient.T("PopUI/공용_방금갱신"), driver.Texts());
    }

    // A surge of time tells of a moment of the fight: one that comes while the player is pressing to leave takes the place of the
    // exit's count, and goes with the field under the result rather than standing over it. The third surge's figure is grouped as
    // the language writes it, whatever the machine's own culture.
    [Fact]
    public void ASurgeBetweenTheExitPressesGoesWhenTheResultCoversTheField()
    {
        using var driver = InAFight();
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        run.Exit_Click();
        (driver.Data.WorldBoss_Time, driver.Data.WorldBoss_TimeStack) = (WorldBossRun.StackSeconds + 1, 2);
        driver.Wait(1.1);
        driver.AssertToast("ContentsUI/월드보스_시간스택알림", "15,625");
        Left(driver, pressed: 1).Wait(0.1);
        Assert.Equal("", driver.Toast);
    }

    // The door's lower part is all picture, lines and buttons: its toasts stand on the rim and cover none of them.
    [Fact]
    public void TheFirstFightPressesToastCoversNothingOfTheDoor()
    {
        using var driver = AtTheBoss(ruby: 0);
        Joined(driver);
        DoorLayout.AssertEntryQuestionCoversNothingOfTheDoor(driver, "BossEnter", "ContentsUI/월드보스_추가횟수설명", () => Screen(driver));
    }

    private static WorldBossUI Screen(Driver driver) => Assert.Single(driver.Shown<WorldBossUI>());

    /// <summary>A player who fought yesterday's boss, at the door that offers its season reward.</summary>
    internal static Driver RewardWaits()
    {
        var driver = AtTheBoss(ruby: 0);
        Joined(driver);
        string uid = driver.Data.UID;
        Assert.StartsWith("Free", driver.Server.Ask(WorldBossEndpoints.Enter, uid, uid));
        driver.Server.Ask(WorldBossEndpoints.Result, uid, uid, 5_000, Screen(driver).Status!.Boss.Index);
        driver.Back().Sleep(TimeSpan.FromDays(1));
        Assert.Equal(BossAction.Reward, OpenDoor(driver).Status!.Action);
        return driver;
    }

    internal static void Joined(Driver driver) => driver.Click("BossJoin").WaitUntil(() => Screen(driver).Status?.Tries is not null);

    // The first press of fight only asks; the second enters.
    private static void Fought(Driver driver) =>
        driver.Click("BossEnter").Wait(0.1).Click("BossEnter").WaitUntil(() => driver.Game.Main.Battle.Runs.WorldBoss.IsRunning);

    // Joined, and in the first fight.
    private static Driver InAFight()
    {
        var driver = AtTheBoss(ruby: 0);
        Joined(driver);
        Fought(driver);
        return driver;
    }

    // The exit's presses that remain end the fight, and its result comes.
    private static Driver Left(Driver driver, int pressed = 0)
    {
        for (int press = pressed; press < ModeRun.ExitPresses; press++)
            driver.Game.Main.Battle.Runs.WorldBoss.Exit_Click();
        return driver.WaitUntil(() => driver.Shown<WorldBossResultPopup>().Count > 0, withinSeconds: 20);
    }

    // Both stand over every scene, yet a word over them stands beside them, over none of them, in every language: a skill used
    // in the fight's last seconds over the result, the boss's hours ended over a season's reward.
    [Fact]
    public void AWordOverTheResultOrASeasonsRewardStandsBesideIt()
    {
        using (var driver = Left(InAFight()))
            ToastSpot.AssertClearInEveryLanguage(driver, "ContentsUI/월드보스_구원의손길사용", () => driver.Shown<WorldBossResultPopup>().Single());

        using (var driver = AtTheBoss(ruby: 0, status: "1◇1◇2◇3●NoData●NoData●0◈0●0"))
        {
            driver.Transport.Answer(RewardCall, "Ok◈90000◈30000◈1◈2024◇12◇31◇23◇10");
            driver.Click("BossReward").WaitUntil(() => driver.Shown<SeasonRewardPopup>().Count > 0);
            ToastSpot.AssertClearInEveryLanguage(driver, "ContentsUI/월드보스_사용가능시간", () => driver.Shown<SeasonRewardPopup>().Single());
        }
    }

    // Each place of the rewards' table reads at its size in every language, beside its rubies, badges and title.
    [Fact]
    public void TheRewardsTableReadsInEveryLanguage()
    {
        using var driver = AtTheBoss(ruby: 0);
        driver.Click("BossInfo").WaitUntil(() => driver.Shown<WorldBossInfoUI>().Count > 0).Click("ContentsUI/월드보스_보상").Wait(0.6);
        Assert.Empty(UI.EveryLanguage.Faults(driver, _ => ScreenChecks.Faults(driver)));
    }

    [Fact]
    public void BothColumnsOfTheDoorReachItsFoot()
    {
        using var driver = AtTheBoss(ruby: 0);
        DoorLayout.AssertBothColumnsReachTheFoot(driver, "BossInfo");
    }

    [Fact]
    public void TheBossPortraitStandsStillInEveryLanguage()
    {
        using var driver = AtTheBoss(ruby: 0);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => driver.Shown<Spotlight>());
    }

    internal static WorldBossUI OpenDoor(Driver driver)
    {
        driver.CloseGreetings();
        if (driver.Game.Main.Screens.Current is null)
            driver.OpenMenu(Menu.Contents);
        driver.Wait(1.6).Click("WorldBoss").WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0, withinSeconds: 5);
        return Screen(driver);
    }

    internal static Driver AtTheBoss(double ruby, Action<Core.Store.Data_MG>? arrange = null, string? status = null)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.Ruby) = (200, 200, ruby);
            arrange?.Invoke(data);
        }).StopTheFight();
        if (status is not null)
            driver.Transport.Answer(StatusCall, status);
        driver.OpenMenu(Menu.Contents)
            .Wait(1.6)
            .Click("WorldBoss")
            .WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0, withinSeconds: 5);
        return driver;
    }
}
