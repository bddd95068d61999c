using System.Globalization;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;
using Lunabel.Engine.Audio.Synthesis;
using Lunabel.Engine.Text;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Line;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class LineTests
{
    private const string Gate = "Contents_Access.php?Type=11&";
    private const float EnterRest = 1.6f;

    /// <summary>So that the guardians cannot decide the run before the test does.</summary>
    private const double Unfelled = 1e300;

    [Theory]
    [InlineData(0, 84, false)]
    [InlineData(0, 85, true)]
    [InlineData(1, 0, true)]
    public void AnEntryAsksATicketOr85DimensionKeys(double tickets, double keys, bool enters)
    {
        using var driver = Open(data => (data.LineEnterTicket, data.DimensionKey) = (tickets, keys));
        driver.Click("Line").Wait(EnterRest).Click("ModeEnter").Wait(2);
        Assert.Equal(enters, driver.Game.Main.Battle.Mode is LineRun);
        Assert.Equal((tickets, keys), (driver.Data.LineEnterTicket, driver.Data.DimensionKey));
        if (!enters)
            driver.AssertToast("ContentsUI/차원_차원열쇠부족");
    }

    // Only the fall of both guardians pays the entry, with a soul stone for each floor, and passes the main quest's line step.
    [Theory]
    [InlineData(false, 2, 2, 200)]
    [InlineData(true, 0, 0, 115)]
    [InlineData(true, 2, 1, 200)]
    public void OnlyAClearSpendsTheEntry(bool wins, double tickets, double ticketsLeft, double keysLeft)
    {
        using var driver = Open(data => data.LineEnterTicket = tickets);
        var run = FightAFloor(driver, wins);

        driver.WaitUntil(() => run.IsOver);
        Assert.Equal("", driver.Game.Toast.Text); // the exit's count no longer stands over the result
        var data = driver.Data;
        Assert.Equal((wins ? 1 : 0, wins ? 1 : 0), (data.LineStage, (int)data.SoulStone));
        Assert.Equal((ticketsLeft, keysLeft), (data.LineEnterTicket, data.DimensionKey));
        Assert.Equal(wins, MainQuest.Steps.Single(step => step.Number == 61).Goal.IsMet(data));
        Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Contains(T("ContentsUI/컨텐츠_보유수량", $"{keysLeft}"), driver.Texts()); // the keys held, not as a gain
        Assert.Equal(wins, driver.Shown<RepeatPanel>().Count > 0); // a loss offers no next floor, nor its switch

        driver.Wait(31);
        Assert.Empty(driver.Shown<ModeResultPopup>());
        Assert.False(driver.Game.Main.Battle.Mode is LineRun);
    }

    // A lost or late answer enters nothing, a doubled press enters once, and nothing is spent before a clear.
    [Fact]
    public void ALostOrLateGateEntersNothingAndADoublePressEntersOnce()
    {
        using var driver = Open();
        driver.Transport.Answer(Gate, null);
        driver.Click("Line").Wait(EnterRest).Click("ModeEnter").Wait(1);
        driver.Transport.Answer(Gate, "Pass");
        var release = driver.Transport.HoldBack(Gate);
        driver.Wait(EnterRest).Click("ModeEnter").Wait(4);
        release();
        driver.Wait(1);
        Assert.False(driver.Game.Main.Battle.Mode is LineRun);

        driver.Wait(EnterRest).Click("ModeEnter").Click("ModeEnter");
        driver.WaitUntil(() => driver.Game.Main.Battle.Runs.Line.IsRunning).Wait(1);
        Assert.Equal((3, 200.0), (driver.Sent(Gate), driver.Data.DimensionKey));
    }

    // The next floor comes by itself three seconds after a clear, and stops where the ticket that paid the last one has run out,
    // or after a floor that was left, saying so.
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void TheNextFloorStartsByItselfWhileItCanBePaidAsTheLastWas(double tickets, bool wins, bool goesOn)
    {
        using var driver = Open(data => data.LineEnterTicket = tickets);
        driver.Data.Line_NextAutoRetry = true;
        var run = FightAFloor(driver, wins);

        driver.WaitUntil(() => run.IsOver).Wait(wins ? 4.5 : 0.5);
        Assert.Equal(goesOn, run.IsRunning || !run.IsOver);
        Assert.Equal(goesOn, driver.Data.Line_NextAutoRetry);
        if (!goesOn)
            driver.AssertToast(wins ? "PopUI/차원의경계_입장권중단" : "ContentsUI/차원의경계_자동재도전실패");
    }

    [Fact]
    public void TheDailyGoldIsTakenOnceAndOnlyAfterAFirstClear()
    {
        using var driver = Open(data => data.LineStage = 0);
        driver.Click("Line").Click("LineDaily");
        Assert.Equal(0, driver.Data.LineReward);

        driver.Data.LineStage = 3;
        var shown = LineRules.ShownDaily(driver.Data);
        var before = driver.Data.Gold;
        driver.Click("LineDaily");
        // Paid with the growth in single precision, it comes within a hair of what is shown.
        Assert.InRange((double)((driver.Data.Gold - before) / shown), 0.99, 1.01);
        var after = driver.Data.Gold;
        driver.Click("LineDaily");
        Assert.Equal((1, after), (driver.Data.LineReward, driver.Data.Gold));
        driver.AssertToast("ContentsUI/차원의경계_보상이미획득");
    }

    // Before a first clear the amount is a dash; it stands after the word, so that it reads as no amount yet, not as "- Gold".
    [Fact]
    public void BeforeAFirstClearTheGoldOfTheDayReadsAsNoAmountYetInEveryLanguage()
    {
        var astray = from language in Language.All
                     let amount = TextTables.Shipped.Of(language.Name)["ContentsUI/차원의경계_데일리보상량"]
                     let shown = string.Format(CultureInfo.InvariantCulture, amount, "-")
                     where !shown.TrimEnd().EndsWith('-')
                     select $"{language.Name}: {shown}";
        Assert.Empty(astray);
    }

    // The toast of the day's gold stands on the door's lower rim, not over the gold line it tells of nor any other line or button.
    [Fact]
    public void TheDailyGoldsToastCoversNothingOfTheDoor()
    {
        using var driver = Open(data => data.LineStage = 3);
        driver.Click("Line").Click("LineDaily");
        driver.AssertToast("ContentsUI/차원의경계_데일리보상획득");
        ToastSpot.AssertClearInEveryLanguage(driver, "ContentsUI/차원의경계_데일리보상획득", () => Assert.Single(driver.Shown<LineUI>()));
    }

    // The line goes on under its result rather than by itself, so leaving power save during a run must not bring the ladder's
    // music back over it, nor render both tracks anew.
    [Fact]
    public void LeavingPowerSaveDuringARunKeepsTheLinesMusic()
    {
        using var driver = Open();
        var run = driver.Game.Main.Battle.Runs.Line;
        driver.Click("Line").Wait(EnterRest).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.EnterPowerSave().Wait(1);
        Array.ForEach([nameof(Music.Main), nameof(Music.Contents)], track => SoundLibrary.Shared.Track(track).Wait());
        driver.Back().Wait(3);
        Assert.Equal(nameof(Music.Contents), driver.Loop.Services.Mixer.Channel("music").Track?.Name);
    }

    // Enters a floor, keeps her standing, and fells both guardians or leaves once they are out.
    private static LineRun FightAFloor(Driver driver, bool wins)
    {
        var run = driver.Game.Main.Battle.Runs.Line;
        driver.Game.Main.Battle.Layers.Enemies.Show();
        driver.Click("Line").Wait(EnterRest).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.Data.Chr_HP = Unfelled;
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus).Wait(1.2);
        if (wins)
        {
            driver.Game.Main.Battle.Enemies[3].EnemyDestroy1();
            driver.Game.Main.Battle.Enemies[4].EnemyDestroy1();
        }
        else
        {
            driver.ClickTimes("LineExit", ModeRun.ExitPresses);
        }

        return run;
    }

    [Fact]
    public void TheGuardiansStandStillInEveryLanguage()
    {
        using var driver = Open();
        driver.Click("Line").Wait(0.5);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => driver.Shown<Spotlight>());
    }

    [Fact]
    public void TheGuardiansStandStillWhereOneLanguageWritesTheStoryLonger()
    {
        using var driver = Open();
        driver.Click("Line").Wait(0.5);
        DoorLayout.AssertThePicturesStandStillWithOneTextLonger(driver, "ContentsUI/차원의경계_스토리", () => driver.Shown<Spotlight>());
    }

    private static Driver Open(Action<Data_MG>? arrange = null)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.LineStage, data.LineReward) = (601, 601, 0, 0);
            (data.LineEnterTicket, data.DimensionKey, data.Line_NextAutoRetry, data.SoulStone) = (0, 200, false, 0);
            arrange?.Invoke(data);
        });
        return driver.StopTheFight().OpenMenu(Menu.Contents);
    }
}
