using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.UI.Attendance;
using Lunabel.Game.UI.Modes.Common;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class DayDungeonTests
{
    internal const string Gate = "Contents_Access.php?Type=9&";

    [Fact]
    public void ThreeFreeRunsAndTwoBoughtOnesWithASecondPressThenNoneUntilTheDailyReset()
    {
        using var driver = AtTheDoor(rubies: 1_200);
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        // Each result's OK leads back to the door, for the next run.
        for (int entry = 1; entry <= DayDungeonRules.FreeRuns + DayDungeonRules.BoughtRuns; entry++)
        {
            bool bought = entry > DayDungeonRules.FreeRuns;
            driver.Wait(1.6).Click("ModeEnter").Wait(1);
            Assert.Equal(!bought, run.IsOver == false && driver.Game.Main.Battle.Mode == run);
            if (bought)
                driver.Click("ModeEnter");
            // A bought run is paid as it ends.
            double ruby = driver.WaitUntil(() => run.IsRunning).Data.Ruby;
            run.Defeat();
            driver.WaitUntil(() => run.IsOver);
            // The result holds up the rubies left for a bought run, as they stand once this one is paid.
            Assert.Equal(bought ? ruby - 550 : ruby, driver.Data.Ruby);
            Assert.Contains(
                T("ContentsUI/컨텐츠_보유수량", Grouped(driver.Data.Ruby)),
                driver.Texts(Assert.Single(driver.Shown<ModeResultPopup>())));
            driver.Click("ResultOk").Wait(1);
        }

        // The door rests again as the last result leads back to it: a press then only clicks, with no run left too.
        driver.Click("ModeEnter");
        Assert.Equal("", driver.Toast);
        driver.Wait(1.6).Click("ModeEnter").Click("ModeEnter").Wait(1);
        driver.AssertToast("ContentsUI/일일던전_입장불가능");
        Assert.Equal((3, 2, 5), (driver.Data.DayDungeon_Try, driver.Data.DayDungeon_AddTry, driver.Data.DayDungeon_Bonus));
        Assert.Empty(driver.Shown<ModeResultPopup>());
        // With none left the door names no price for a run that nobody can buy.
        Assert.Equal([T("ContentsUI/던전_입장")], driver.Texts(driver.Find<ThemedButton>("ModeEnter")));
    }

    // A bought run's entry waits on the server: a press meanwhile is none of the next run's two presses, and asks for none.
    [Fact]
    public void APressWhileABoughtRunsEntryWaitsCountsForNothing()
    {
        using var driver = AtTheDoor(rubies: 1_200);
        driver.Data.DayDungeon_Try = DayDungeonRules.FreeRuns;
        var release = driver.Transport.HoldBack("Contents_Access.php?Type=9&");
        driver.Wait(1.6).ClickTimes("ModeEnter", 2).Wait(1.6);
        Assert.Equal(1, driver.Sent("Contents_Access.php?Type=9&"));

        driver.Click("ModeEnter");
        Assert.NotEqual(TextBlock.StripTags(T("ContentsUI/일일던전_추가입장")), driver.Toast);
        release();
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.WaitUntil(() => run.IsRunning);
        Assert.Equal(1, driver.Sent("Contents_Access.php?Type=9&"));
    }

    // Too few rubies for a bought run are told at the first press, which asks for no second.
    [Fact]
    public void ABoughtRunWithTooFewRubiesSaysSoAtOnce()
    {
        using var driver = AtTheDoor(rubies: 549.5);
        driver.Data.DayDungeon_Try = DayDungeonRules.FreeRuns;
        driver.Wait(1.6).Click("ModeEnter");
        driver.AssertToast("PopUI/소환_루비부족");
        Assert.Equal(0, driver.Sent("Contents_Access.php?Type=9&"));
    }

    // The game keeps no calendar of its own: the runs used stay used past the server's midnight until the day's attendance is
    // claimed, and the claim frees them at once, whatever the hour.
    [Fact]
    public void TheRunsOfADayStayUsedPastMidnightUntilTheNewDaysAttendanceFreesThem()
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MaxStage, data.SelectStage, data.MainQuest_Index, data.DayDungeon_AutoRetry) = (401, 401, AttendUI.QuestStep, false));
        driver.StopTheFight().OpenMenu(Menu.Attend).Click("Claim").Wait(0.5).Back();
        (driver.Data.DayDungeon_Try, driver.Data.DayDungeon_AddTry) = (DayDungeonRules.FreeRuns, DayDungeonRules.BoughtRuns);

        var now = driver.Clock.GetLocalNow();
        driver.Clock.Advance(now.Date.AddDays(1).AddMinutes(4) - now.DateTime);
        HashSet<string> Door() => driver.OpenMenu(Menu.Contents).Click("DayDungeon").Wait(1).Texts().ToHashSet();
        Assert.Superset(new HashSet<string> { "3 / 3", "2 / 2" }, Door());

        driver.Back().Wait(1).Back().Wait(1).OpenMenu(Menu.Attend).Click("Claim").Wait(0.5).Back();
        Assert.Equal(2, driver.Data.Attend_Day);
        Assert.Superset(new HashSet<string> { "0 / 3", "0 / 2" }, Door());
    }

    // A late player's rubies with the word for what is held stand on one line under the ruby, so the tile is no taller for it.
    [Fact]
    public void TheResultHoldsALargeBalanceOfRubiesOnOneLineInEveryLanguage()
    {
        using var driver = AtTheDoor(rubies: 987_654_321);
        var popup = ResultOfAFall(driver);
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from label in driver.Shown<Label>(popup)
            where label.Text == T("ContentsUI/컨텐츠_보유수량", Grouped(driver.Data.Ruby))
            let oneLine = label.Measure(float.MaxValue).Height
            where label.Measure(label.ScreenBounds.Width).Height > oneLine || label.FittedSize < label.Style.Size
            select $"{label.Text} folds or shrinks in {label.ScreenBounds.Width:0} px"));
    }

    // The countdown reads in the switches' heading, so while repeating is off no empty line stands between the rubies and it.
    [Fact]
    public void TheResultsRepeatSwitchFollowsItsGainsWithNoEmptyLine()
    {
        using var driver = AtTheDoor(rubies: 1_200);
        var popup = ResultOfAFall(driver);
        Label Shown(string text) => driver.Shown<Label>(popup).Single(label => label.Text == text);

        // Between the tile's last line and the heading stand only the tile's rim and the popup's gap, no room for another line.
        var gains = Shown(T(Currency.Ruby.NameKey)).ScreenBounds;
        var heading = Shown(T("ContentsUI/던전_자동재도전")).ScreenBounds;
        Assert.InRange(heading.Top - gains.Bottom, 0, 2 * heading.Height);
    }

    // The switch's word stands beside the retry: were they one word, the player could not tell which of the two enters again.
    [Fact]
    public void TheResultsRepeatSwitchIsNamedApartFromItsRetryInEveryLanguage()
    {
        using var driver = AtTheDoor(rubies: 1_200);
        var popup = ResultOfAFall(driver);
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from text in driver.Texts(popup).Select(TextBlock.StripTags)
            where text == T("ContentsUI/반복_다시")
            group text by text into said
            where said.Count() > 1
            select $"\"{said.Key}\" names both the repeat switch and the retry"));
    }

    [Fact]
    public void TheDaysLastResultNeitherCountsDownNorOffersARetry()
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MaxStage, data.SelectStage, data.Ruby, data.DayDungeon_Try, data.DayDungeon_AddTry, data.DayDungeon_AutoRetry) =
            (401, 401, 1_200, DayDungeonRules.FreeRuns, DayDungeonRules.BoughtRuns - 1, true));
        driver.StopTheFight();
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.OpenMenu(Menu.Contents).Click("DayDungeon").Wait(1.6).Click("ModeEnter").Click("ModeEnter");
        driver.WaitUntil(() => run.IsRunning);
        run.Defeat();
        driver.WaitUntil(() => run.IsOver).Wait(10);

        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.DoesNotContain(driver.Shown<Widget>(result), widget => widget.Name == "RepeatAgain");
        var retry = driver.Find<ThemedButton>("ResultRetry", result);
        Assert.False(retry.IsLit);
        Assert.Equal([T("ContentsUI/컨텐츠_재도전")], driver.Texts(retry));
        Assert.NotEqual(T("ContentsUI/일일던전_입장불가능"), driver.Toast);
        driver.Click("ResultRetry");
        driver.AssertToast("ContentsUI/일일던전_입장불가능");
    }

    // The run is counted and a bought one paid just after the result opens, so the result reads the next run's price from the
    // runs and rubies as they then stand: after the last free run, and after a bought run that leaves too little for another,
    // repeating stops with a word, even where it was off; with enough left it counts down to the next run.
    [Theory]
    [InlineData(DayDungeonRules.FreeRuns - 1, 549, true, false)]
    [InlineData(DayDungeonRules.FreeRuns - 1, 549, false, false)]
    [InlineData(DayDungeonRules.FreeRuns, 1_099, true, false)]
    [InlineData(DayDungeonRules.FreeRuns, 1_100, true, true)]
    [InlineData(DayDungeonRules.FreeRuns - 2, 0, true, true)]
    public void ARepeatThatCannotPayTheNextRunStopsAtTheResult(int freeUsed, double rubies, bool repeating, bool repeats)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MaxStage, data.SelectStage, data.Ruby, data.DayDungeon_Try) = (401, 401, rubies, freeUsed));
        // The switch is a setting of the device, which the sign-in reads over what the account was made with.
        driver.Data.DayDungeon_AutoRetry = repeating;
        driver.StopTheFight();
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.OpenMenu(Menu.Contents).Click("DayDungeon").Wait(1.6).Click("ModeEnter").Wait(1);
        // A bought run asks a second press.
        if (freeUsed == DayDungeonRules.FreeRuns)
            driver.Click("ModeEnter");
        driver.WaitUntil(() => run.IsRunning);
        // The dragon falls: a won run, which keeps repeating on.
        var waves = driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus).Game.Main.Battle.Waves;
        (waves.GenTime, waves.EnemyDeath_Count) = (3, 0);
        driver.WaitUntil(() => run.IsOver).Wait(0.1);

        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Equal(repeats, driver.Data.DayDungeon_AutoRetry);
        string[] countdown = [.. Enumerable.Range(1, 3).Select(second => TextBlock.StripTags(T("ContentsUI/던전_자동재도전설명", second)))];
        Assert.Equal(repeats, driver.Texts(result).Any(countdown.Contains));
        if (repeats)
            Assert.NotEqual(T("ContentsUI/던전_자동재도전중지"), driver.Toast);
        else
            driver.AssertToast("ContentsUI/던전_자동재도전중지");
    }

    // Under power save the result opens unseen. After the last free run, with too few rubies to buy the next, repeating stops:
    // nothing more is entered or paid, the result's half minute gives the field back to the ladder, and the word that repeating
    // stopped waits for the player, who reads it on leaving power save, during the result or after it.
    [Theory]
    [InlineData(5)]
    [InlineData(ResultPopup.ClosesAfter + 1)]
    public void UnderPowerSaveTheLastFreeRunThatCannotBuyTheNextStopsAndSaysSoOnTheReturn(float leftAfter)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MaxStage, data.SelectStage, data.Ruby, data.DayDungeon_Try) = (401, 401, 549, DayDungeonRules.FreeRuns - 1));
        driver.Data.DayDungeon_AutoRetry = true;
        driver.StopTheFight();
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.OpenMenu(Menu.Contents).Click("DayDungeon").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.EnterPowerSave();
        driver.Transport.ForgetSent();
        var waves = driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus).Game.Main.Battle.Waves;
        (waves.GenTime, waves.EnemyDeath_Count) = (3, 0);
        driver.WaitUntil(() => run.IsOver).Wait(leftAfter);

        var data = driver.Data;
        Assert.Equal((3, 0, 549.0, false), (data.DayDungeon_Try, data.DayDungeon_AddTry, data.Ruby, data.DayDungeon_AutoRetry));
        Assert.Equal(0, driver.Sent(Gate));
        Assert.Equal(leftAfter > ResultPopup.ClosesAfter, driver.Game.Main.Battle.Mode.Type == StageType.Normal);
        Assert.Equal("", driver.Toast);
        driver.Game.Main.PowerSave.Close();
        driver.AssertToast("ContentsUI/던전_자동재도전중지");
    }

    [Fact]
    public void OnlyTheDragonsLairMayBeLeft()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.SelectStage) = (401, 401));
        driver.StopTheFight();
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.OpenMenu(Menu.Contents).Click("DayDungeon").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.ClickTimes("DayDungeonExit", 3);
        driver.AssertToast("PopUI/마물의둥지_보스방나가기");
        Assert.False(run.IsOver);

        driver.Game.Main.Battle.Waves.GenTime = 3;
        driver.ClickTimes("DayDungeonExit", 3).WaitUntil(() => run.IsOver);
        Assert.Equal((1, false), (driver.Data.DayDungeon_Try, driver.Data.DayDungeon_AutoRetry));
    }

    [Fact]
    public void AWaveThatNeitherSideCanHurtEndsTheRunAtItsTimeLimit()
    {
        // The middle account's mage shrugs its blows off, and this defence turns each of her hits into one point.
        using var driver = Driver.InMain(Profile.Mid, data => data.DayDungeon_AutoRetry = true);
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.OpenMenu(Menu.Contents).Click("DayDungeon").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        foreach (var enemy in driver.Game.Main.Battle.Enemies)
            enemy.Sheet.Enemy_DefenseRate = 1_000_000;

        driver.Wait(DayDungeonRules.LongestRun - 10);
        Assert.Equal((false, 1), (run.IsOver, run.Wave));

        driver.WaitUntil(() => run.IsOver, withinSeconds: 20);
        driver.AssertToast("PopUI/컨텐츠_강제종료");
        Assert.Equal((1, false), (driver.Data.DayDungeon_Try, driver.Data.DayDungeon_AutoRetry));
        Assert.Single(driver.Shown<ModeResultPopup>());
    }

    /// <summary>The result of a free run entered at the door in which she falls at once.</summary>
    private static ModeResultPopup ResultOfAFall(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        run.Defeat();
        driver.WaitUntil(() => run.IsOver).Wait(0.5);
        return Assert.Single(driver.Shown<ModeResultPopup>());
    }

    /// <summary>A player past the stage that opens the nest, at its door, who repeats no run by herself.</summary>
    // A drop the best stage has not opened yet stands grey under its name, without a chance: the deep scroll's from 4,901.
    [Theory]
    [InlineData(800, "Main/드랍_정령석", false)]
    [InlineData(801, "Main/드랍_정령석", true)]
    [InlineData(2_900, "Main/드랍_신비한차원의결정", false)]
    [InlineData(2_901, "Main/드랍_신비한차원의결정", true)]
    [InlineData(4_900, "Main/드랍_심층스크롤", false)]
    [InlineData(4_901, "Main/드랍_심층스크롤", true)]
    public void ADropRowShowsItsChanceOnceTheBestStageOpensIt(int best, string nameKey, bool open)
    {
        using var driver = Open(data => data.MaxStage = best).Click("DayDungeon").Wait(0.5);
        var name = driver.Shown<Label>().Single(label => TextBlock.StripTags(label.Text) == T(nameKey));
        string[] texts = [.. driver.Texts(name.Parent!).Select(TextBlock.StripTags)];
        Assert.Equal(open, texts.Any(text => text.EndsWith('%')));
    }

    [Fact]
    public void TheDoorsPictureStandsStillInEveryLanguage()
    {
        using var driver = AtTheDoor(rubies: 0).Wait(0.5);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => DoorLayout.AboutPicture(driver));
    }

    [Fact]
    public void BothColumnsOfTheDoorReachItsFootInEveryLanguage()
    {
        using var driver = AtTheDoor(rubies: 0).Wait(0.5);
        DoorLayout.AssertBothColumnsReachTheFootInEveryLanguage(driver);
    }

    private static Driver AtTheDoor(double rubies) => Open(data => data.Ruby = rubies).Click("DayDungeon");

    /// <summary>The same player in the contents hub.</summary>
    internal static Driver Open(Action<Data_MG>? arrange = null)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.DayDungeon_AutoRetry) = (401, 401, false);
            arrange?.Invoke(data);
        });
        return driver.StopTheFight().OpenMenu(Menu.Contents);
    }
}
