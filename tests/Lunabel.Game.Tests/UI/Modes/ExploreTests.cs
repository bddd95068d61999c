using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;
using Lunabel.Engine.Input;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Modes.Common;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class ExploreTests
{
    internal const string Gate = "Contents_Access.php?Type=18&";
    private const string Log = "LogWrite.php";
    private const float EnterRest = 1.6f;

    /// <summary>Eternal levels that give her 30 resistance, enough for area 1 stage 8.</summary>
    private const int EternalLevels = 900;

    /// <summary>So that the boss cannot decide the run before the test does.</summary>
    private const double Unfelled = 1e300;

    // Area 1 stage 7 asks 28: up to nine short is let in.
    [Theory]
    [InlineData(1, 7, 18, false)]
    [InlineData(1, 7, 19, true)]
    [InlineData(1, 7, 28, true)]
    [InlineData(5, 16, 157, true)]
    [InlineData(5, 16, 156, false)]
    public void AStageAdmitsUpToNineBelowTheResistanceItAsks(int area, int stage, int resistance, bool admits)
    {
        var data = new Data_MG { Chr_Resistance = resistance };
        Assert.Equal(admits, ExploreArea.Of(area)!.Admits(data, stage));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void TheNextAreaOpensAtFrontier16(int frontier, bool opens)
    {
        using var driver = Open(data => data.ExploreArea_MaxStage[1] = frontier);
        driver.Click("Explore").Click("ExploreArea2");
        Assert.Equal(opens ? 2 : 1, driver.Data.SelectExploreArea);
        if (!opens)
            driver.AssertToast("ContentsUI/탐험_지역해금조건");
    }

    // With every artifact of the area complete, repeating stays off while the player asks it to stop there.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void RepeatingIsRefusedWhileTheAreaHasNothingLeftToGive(bool stopAtCap, bool switchesOn)
    {
        using var driver = Open(data =>
        {
            foreach (var artifact in data.ArtifactData[0])
                artifact.Ea = artifact.MaxGrade + 1;
        });
        driver.Data.ArtifactMaxCheck = stopAtCap;
        driver.Click("Explore").Click("RepeatAgain");
        Assert.Equal(switchesOn, driver.Data.Explore_AutoRetry);
        if (!switchesOn)
            driver.AssertToast("ContentsUI/탐험_자동재도전불가");
    }

    // The boss's sure crystals are a rate, spaced as the language spaces its percent sign.
    [Theory]
    [InlineData("English", "100% ")]
    [InlineData("German", "100\u202F% ")]
    [InlineData("French", "100\u202F% ")]
    public void TheBosssSureCrystalsAreWrittenAsTheLanguageWritesARate(string language, string rate)
    {
        using var driver = Open().Click("Explore");
        Language.All.Single(known => known.Name == language).Apply();
        driver.Wait(0.1);

        Assert.Contains(driver.Texts(), text => text.StartsWith(rate, StringComparison.Ordinal) && text.Contains('×'));
    }

    // Once the area has nothing left to find, the result names the tier it gives rather than a count towards a sure one.
    [Theory]
    [InlineData(false, "ContentsUI/탐험_아티팩트스택", "1 / 4")]
    [InlineData(true, "PopUI/아티팩트_등급", "PopUI/아티팩트_최대획득량도달")]
    public void TheResultsArtifactLineFollowsWhatTheAreaHasLeft(bool complete, string caption, string count)
    {
        using var driver = Open(data =>
        {
            foreach (var artifact in data.ArtifactData[0])
                artifact.Ea = complete ? artifact.MaxGrade + 1 : 0;
        });
        var run = Enter(driver);
        driver.ClickTimes("ExploreExit", ModeRun.ExitPresses).WaitUntil(() => run.IsOver);
        var texts = driver.Texts();
        Assert.Contains(T(caption, ExploreArea.Of(1)!.Grade), texts);
        Assert.Contains(complete ? T(count) : count, texts);
    }

    // Only the boss's fall spends the key; it also opens the next stage and counts the main quest's explore.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAWinSpendsTheKeyAndOpensTheNextStage(bool wins)
    {
        using var driver = Open();
        var run = Enter(driver);
        if (wins)
            driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        else
            driver.ClickTimes("ExploreExit", ModeRun.ExitPresses);
        driver.WaitUntil(() => run.IsOver);

        var data = driver.Data;
        Assert.Equal(wins ? (2, 8, 8) : (3, 7, 7), (data.ExploreKey, data.ExploreArea_MaxStage[1], data.ExploreArea_Stage[1]));
        Assert.Equal(wins ? (data.ArtifactGet ? 0 : 2) : 1, data.ExploreArea_Stack[1]);
        Assert.Equal(wins, MainQuest.Steps.Single(step => step.Number == 79).Goal.IsMet(data));
        Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Contains(T("ContentsUI/컨텐츠_보유수량", $"{data.ExploreKey}"), driver.Texts()); // the keys held, not as a gain
    }

    // Under power save a win at the frontier plays the stage just cleared again, unless the area has nothing left to give, which
    // the player is told on leaving power save, also where the win spent the last key.
    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 3, false)]
    [InlineData(true, 1, false)]
    public void UnderPowerSaveAWinAtTheFrontierEntersTheSameStageAgain(bool complete, int keys, bool entersAgain)
    {
        using var driver = Open(data =>
        {
            data.ExploreKey = keys;
            foreach (var artifact in data.ArtifactData[0])
                artifact.Ea = complete ? artifact.MaxGrade + 1 : 0;
        });
        (driver.Data.Explore_AutoRetry, driver.Data.ArtifactMaxCheck) = (true, true);
        var run = Enter(driver);
        driver.EnterPowerSave();
        driver.Transport.ForgetSent();
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => run.IsOver).Wait(2);

        Assert.Equal(entersAgain, driver.Game.Main.Battle.Mode == run);
        Assert.Equal(
            (7, 8, keys - 1),
            (driver.Data.ExploreArea_Stage[1] - (entersAgain ? 0 : 1), driver.Data.ExploreArea_MaxStage[1], driver.Data.ExploreKey));
        Assert.Equal(entersAgain ? 1 : 0, driver.Sent(Gate));
        driver.Game.Main.PowerSave.Close();
        Assert.Equal(!entersAgain, driver.Toast == T("ContentsUI/탐험_자동재도전불가"));
    }

    // Leaving by the exit keeps repeating on: the power save enters again, while the result shown to a player switches it off.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunLeftByItsExitRepeatsOnlyUnderPowerSave(bool powerSave)
    {
        using var driver = Open(data => data.Explore_AutoRetry = true);
        var run = Enter(driver);
        if (powerSave)
            driver.EnterPowerSave();
        driver.Transport.ForgetSent();
        for (int press = 0; press < ModeRun.ExitPresses; press++)
            run.Exit_Click();
        driver.Wait(ModeEntrance.UnattendedAttempts + 2);

        Assert.Equal((powerSave, powerSave ? 1 : 0), (driver.Data.Explore_AutoRetry, driver.Sent(Gate)));
        Assert.Equal((run, !powerSave), (driver.Game.Main.Battle.Mode, run.IsOver));
        Assert.Equal(powerSave ? 0 : 1, driver.Shown<ModeResultPopup>().Count);
    }

    // A boss still coming in has not fallen: the run waits for it rather than ending as a win.
    [Fact]
    public void ABossThatHasNotComeInDoesNotEndTheRun()
    {
        using var driver = Open();
        var run = driver.Game.Main.Battle.Runs.Explore;
        driver.Click("Explore").Wait(EnterRest).Click("ModeEnter").WaitUntil(() => run.IsRunning).Wait(3);
        Assert.False(run.IsOver);
        Assert.Equal((3, 1), (driver.Data.ExploreKey, driver.Data.ExploreArea_Stack[1]));
    }

    // An entry that fails on its way moves the stage no further, however often it is pressed again.
    [Fact]
    public void RetryAndNextMoveTheStageOnceABattle()
    {
        using var driver = Open();
        var run = Enter(driver);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => run.IsOver);
        driver.Transport.Answer(Gate, null);
        driver.Click("ResultNext").Wait(1).Click("ResultNext").Wait(1);
        Assert.Equal(8, driver.Data.ExploreArea_Stage[1]);
        driver.Click("ResultRetry").Wait(1).Click("ResultRetry").Wait(1);
        Assert.Equal((7, 8), (driver.Data.ExploreArea_Stage[1], driver.Data.ExploreArea_MaxStage[1]));
    }

    // A press whose gate is held enters nothing once the screen has closed, however often it was pressed.
    [Fact]
    public void AnEntryPressedTwiceWhoseScreenClosesWhileItsGateIsHeldEntersNothing()
    {
        using var driver = Open();
        driver.Click("Explore");
        var release = driver.Transport.HoldBack(Gate);
        driver.Wait(EnterRest).Click("ModeEnter").Click("ModeEnter").Back();
        release();
        driver.Wait(1);
        Assert.False(driver.Game.Main.Battle.Mode is ExploreRun);
        Assert.Equal(3, driver.Data.ExploreKey);
    }

    [Fact]
    public void ASkipSpendsTheKeysPressedForOnceAndOnlyIfTheyAreStillThereAndShowsItsResultWhateverItsBooking()
    {
        using var driver = Open(data => (data.ExploreArea_MaxStage[1], data.ExploreArea_Stage[1]) = (15, 15));
        var field = driver.Click("Explore").Find<NumberField>("SkipCount");
        driver.Type(field, "3").Press(InputKey.Enter);
        var release = driver.Transport.HoldBack(Gate);
        driver.Click("ModeSkip");
        driver.Data.ExploreKey = 2;
        release();
        driver.Wait(1);
        Assert.Equal((2, 0), (driver.Data.ExploreKey, driver.Data.EternalPiece));
        driver.AssertToast("ContentsUI/탐험_탐험열쇠부족");

        // Pressed twice while the gate is asked, and its booking lost: one skip, shown and kept.
        driver.Data.ExploreKey = 3;
        driver.Transport.Answer(Log, null);
        release = driver.Transport.HoldBack(Gate);
        driver.Click("ModeSkip").Click("ModeSkip");
        release();
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1).Wait(1);
        Assert.Equal(0, driver.Data.ExploreKey);
        Assert.InRange(driver.Data.EternalPiece, 3, 6);
        Assert.Contains(
            T("ContentsUI/컨텐츠_보유수량", Grouped(driver.Data.EternalPiece)), driver.Texts(driver.Shown<ModeResultPopup>()[0]));
        Assert.Equal(3, RepeatQuests.ExploreRuns.Progress(driver.Data));
    }

    // Pressed as the result's own time runs out and answered late, a retry or the next stage still enters, on every opening of
    // the door's one result: neither that time nor OK pressed meanwhile closes the result under it.
    [Theory]
    [InlineData("ResultRetry", 5)]
    [InlineData("ResultNext", 8)]
    public void AnEntryPressedAsTheResultRunsOutOfTimeIsWaitedFor(string button, int stage)
    {
        using var driver = Open(data => (data.ExploreKey, data.ExploreArea_Stage[1]) = (9, 5));
        var run = Enter(driver);
        for (int opening = 1; opening <= 3; opening++)
        {
            driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
            driver.WaitUntil(() => run.IsOver).Wait(29);
            var release = driver.Transport.HoldBack(Gate);
            driver.Click(button).Wait(1.5f).Click("ResultOk");
            release();
            driver.WaitUntil(() => run.IsRunning);
            Assert.Equal((0, null), (driver.Shown<ModeResultPopup>().Count, driver.Game.Main.Screens.Current));
            driver.Data.Chr_HP = Unfelled;
            driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus).Wait(1);
        }

        Assert.Equal((stage, 6), (driver.Data.ExploreArea_Stage[1], (int)driver.Data.ExploreKey));
    }

    // The result counts down to the next stage and asks for it again every few seconds until its own time closes it: where
    // the booking or the gate fails, the player is told each time, rather than seeing the result close with both switches on.
    [Theory]
    [InlineData(Log, null)]
    [InlineData(Gate, "Pass\n")]
    public void AnEntryThatTheCountdownAsksForAndThatFailsIsTold(string request, string? answer)
    {
        using var driver = Open(data => data.ExploreKey = 9);
        var run = Enter(driver);
        ExploreRun.Switches.Next = true;
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        driver.Transport.Answer(request, answer);
        driver.WaitUntil(() => driver.Toast == T(ServiceTexts.ConnectionFailed), withinSeconds: 20);
        Assert.False(run.IsRunning);
    }

    // A stored next stage without repeating is put in order by the door switching it off: never by switching repeating on.
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void OpeningTheDoorSwitchesTheNextStageOffWhereRepeatingIsOff(bool again, bool next, bool againAfter, bool nextAfter)
    {
        using var driver = Open();
        (driver.Data.Explore_AutoRetry, driver.Data.Explore_NextAutoRetry) = (again, next);
        driver.Click("Explore").Wait(EnterRest);
        Assert.Equal((againAfter, nextAfter), (driver.Data.Explore_AutoRetry, driver.Data.Explore_NextAutoRetry));
    }

    // The door's one result is shown again and again: the time that an earlier showing gave itself must not close a later
    // one. Here it ran out during the second result's countdown, which closed with both switches on and entered nothing.
    [Fact]
    public void AnEarlierShowingsTimeDoesNotCloseALaterResultThatCountsDownToTheNextStage()
    {
        using var driver = Open(data => data.ExploreKey = 9);
        var run = Enter(driver);
        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        double firstShown = driver.Loop.GameTime;
        driver.Click("ResultRetry").WaitUntil(() => run.IsRunning);
        driver.Data.Chr_HP = Unfelled;
        ExploreRun.Switches.Next = true;
        driver.WaitUntil(() => driver.Loop.GameTime > firstShown + 28, withinSeconds: 40);

        driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        // The countdown, the entry's fade and the walk in: some ten seconds.
        driver.WaitUntil(() => run.IsRunning, withinSeconds: 15);
        Assert.Equal(8, driver.Data.ExploreArea_Stage[1]);
    }

    [Fact]
    public void TheDoorsPictureStandsStillInEveryLanguage()
    {
        using var driver = Open();
        driver.Click("Explore").Wait(0.5);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => DoorLayout.AboutPicture(driver));
    }

    // A note that one language folds into a second line, as Portuguese did the skip's, takes that room in every language: the
    // door's boxes stand still rather than the entry's shrinking in that language alone.
    [Fact]
    public void TheDoorsBoxesStandStillInEveryLanguage()
    {
        using var driver = Open();
        driver.Click("Explore").Wait(0.5);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => driver.Shown<Section>(driver.Front));
    }

    internal static Driver Open(Action<Data_MG>? arrange = null)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.SelectExploreArea) = (1201, 1201, 1);
            (data.ExploreArea_MaxStage[1], data.ExploreArea_Stage[1], data.ExploreArea_Stack[1]) = (7, 7, 1);
            (data.ExploreKey, data.EternalPiece, data.Explore_AutoRetry, data.ArtifactMaxCheck) = (3, 0, false, false);
            data.EternalLevel = EternalLevels;
            arrange?.Invoke(data);
        });
        return driver.StopTheFight().OpenMenu(Menu.Contents);
    }

    private static ExploreRun Enter(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Explore;
        driver.Game.Main.Battle.Layers.Enemies.Show();
        driver.Click("Explore").Wait(EnterRest).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.Data.Chr_HP = Unfelled;
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus).Wait(1);
        return run;
    }
}
