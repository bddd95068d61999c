/*
 * Runs the game's services against the driver's own server and checks what the game then shows,
 * stores or sends. A test changes the server's settings, or scripts the transport's answer with
 * Line.Answer, and then moves the game on with Finish, Driver.Wait or Host.Frames, since a request
 * is only finished while frames run. xUnit builds a new instance for each case, so every case has
 * its own driver and nothing has to be undone for the next. The base constructor has already left
 * the battle and forgotten earlier requests, so Line.Sent starts out empty.
 */
using System.Runtime.CompilerServices;
using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.DayDungeon;
using Lunabel.Game.UI.Modes.Dimension;
using Lunabel.Game.UI.Modes.Dungeon;
using Lunabel.Game.UI.Modes.Explore;
using Lunabel.Game.UI.Modes.Line;
using Lunabel.Server.Gate;

namespace Lunabel.Game.Tests.Services;

public sealed class ServiceTests : ServicesFixture
{
    /// <summary>
    /// Each kind of bad answer has its own message. After any of them DataSave must stay silent, or
    /// the data in memory, which never came from the server, could replace the player's save there.
    /// </summary>
    [Theory]
    [InlineData("Null", "PopUI/타이틀_데이터없음")]
    [InlineData("<html>", ServiceTexts.ConnectionFailed)]
    [InlineData("a●b◎0123", "PopUI/타이틀_데이터변조")]
    [InlineData(null, "PopUI/타이틀_데이터손상")]
    public void AFailedDownloadIsExplainedAndNothingIsUploadedAfterIt(string? answer, string text)
    {
        // The null row stands for a body that is broken although its seal is right. It has to be
        // made here, because an attribute takes only constants and the seal needs this server's
        // signer.
        Line.Answer(AnyRequest, answer ?? SaveEndpoints.Seal(Driver.Server.Signer, "Other★9◈9●broken"));

        Assert.False(Finish(Game.Download.Fetch()));
        Assert.Equal((Driver.Loop.Localizer.Get(text), ProfileAccount.Nickname), (Game.Toast.Text, Data.UserName));

        // The download itself was recorded as sent, so it is forgotten before the save is tried;
        // what is left in Sent afterwards can only come from DataSave or the second that follows.
        Line.ForgetSent();
        Data.DataSave();
        Driver.Wait(1);
        Assert.Empty(Line.Sent);
    }

    [Fact]
    public void AGatePassesOrSaysWhyNot()
    {
        bool Passes() => Finish(Game.Server.PassGate(GateEndpoints.Shop, ServiceTexts.Banned));
        var settings = Driver.Server.Settings.Of<GateSettings>();
        Assert.True(Passes());

        settings.Closed.Add(8);
        // A tuple is evaluated from left to right, so Passes() has finished before the toast is
        // read. Swapping the two parts would compare the toast of the step before.
        Assert.Equal((false, Driver.Loop.Localizer.Get(ServiceTexts.Banned)), (Passes(), Game.Toast.Text));

        // The body says Pass but the status is 500: the status wins, and the player reads of a
        // failed connection, not of a ban.
        Line.Answer(AnyRequest, StatusWord.Pass, status: 500);
        Assert.Equal((false, Driver.Loop.Localizer.Get(ServiceTexts.ConnectionFailed)), (Passes(), Game.Toast.Text));

        (Line.Intercept, settings.Maintenance) = (null, true);
        // Clearing Intercept takes the scripted 500 away, so the server's own maintenance setting
        // is what refuses here. The reason ends up in Saves.StopText as a text key, which is why
        // it is compared without the localizer.
        Assert.False(Passes());
        Driver.Wait(1);
        Assert.Equal(ServiceTexts.Maintenance, Game.Saves.StopText);
    }

    /// <summary>
    /// The minute's checks, and a mode's entry every few seconds: its gate, and its booking, whose amounts change from run to
    /// run, each tried again while no answer comes; the result that ends each run, in every mode, kept by its door; the places
    /// in the rankings, asked after the gate; the named event of each new best stage, which ends in its number; and, as the
    /// mage climbs, her words as a stage begins and the scenery of each area she walks into, the first areas of the climb
    /// met in the watched steps.
    /// </summary>
    [Theory]
    [InlineData("the mail's count", 250)]
    [InlineData("a mode's gate", 250)]
    [InlineData("an entry's booking", 250)]
    [InlineData("a run's result", 250)]
    [InlineData("the places in the rankings", 250)]
    [InlineData("a new best's event", 250)]
    [InlineData("the mage's words in a new area", 250)]
    [InlineData("the scenery of a new area", 250)]
    public void WorkDoneAgainAndAgainLeavesNothingBehindOnTheGamesThread(string asked, int times)
    {
        // The server answers elsewhere, as the program's own does, so that only the game's side of the talk counts.
        (Line.AnswersElsewhere, Line.Remembers) = (true, false);
        var runs = Game.Main.Battle.Runs;
        var door = runs.Dungeon.Door;
        // Built once before the loop, so that making the results is not counted among the bytes of
        // the watched frames.
        RunResults[] results =
            [
                new DungeonResults(runs.Dungeon),
                new DimensionResults(runs.Dimension),
                new DayDungeonResults(),
                new LineResults(runs.Line),
                new ExploreResults(runs.Explore),
            ];
        int answered = 0, turn = 0;
        // The loop is started once and never returns, so its own state is set up before the
        // measuring starts. A case that has no answer to wait for awaits NextFrame first; without
        // that the loop would never give the thread back.
        Game.Lifetime.RunPooled([AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))] async ValueTask () =>
        {
            while (true)
            {
                bool answer;
                switch (asked)
                {
                    case "the mail's count":
                        answer = !(await Game.Server.Ask(MenuEndpoints.MailCount, Data.UID)).Failed;
                        break;
                    case "a mode's gate":
                        answer = await ModeEntrance.PassGate(door, attempts: 3).AtOnce() == EntryOutcome.Entered;
                        break;
                    case "an entry's booking":
                        // The lambda is static and gets the server, the door and the turn through
                        // the tuple, so no closure is allocated for each booking. A captured local
                        // here would show up in the byte count.
                        answer = (await Game.Server.Retried(
                            static given => given.Server.Log(given.Door.LogType, ModeDoor.EntryLog, given.Turn, 0),
                            (Game.Server, Door: door, Turn: turn++), 3).AtOnce()).Accepted;
                        break;
                    case "a run's result":
                        await Game.Lifetime.NextFrame();
                        // The turn walks through the five modes and starts over: turns 0 to 4 fill
                        // each once, and turn 5 is the dungeon again.
                        answer = results[turn++ % results.Length].Fill().Gains is not null;
                        break;
                    case "the places in the rankings":
                        await Game.Lifetime.NextFrame();
                        Game.Ranks.CheckPlaces();
                        answer = true;
                        break;
                    case "the mage's words in a new area":
                        // With times at 250, turns 0 to 249 stay on stage 1. Turn 250 goes to the
                        // first stage of the second area, turn 258 to that of the tenth, and turn
                        // 259 is back in the second.
                        await Game.Lifetime.NextFrame();
                        // She stays in the first area until the watched steps, and then walks into the others in turn.
                        Data.SelectStage = turn < times ? 1 : 1 + (StageNames.StagesPerArea * (1 + ((turn - times) % 9)));
                        Game.Main.Battle.Speech.Chr_BubbleMSG();
                        (answer, turn) = (true, turn + 1);
                        break;
                    case "the scenery of a new area":
                        await Game.Lifetime.NextFrame();
                        // Turn 0 gives stage 1, turn 9 the first stage of the tenth area, and turn
                        // 10 stage 1 again.
                        Game.Main.Battle.Background.Scenery = Scenery.OfStage(1 + (StageNames.StagesPerArea * (turn++ % 10)));
                        answer = true;
                        break;
                    default:
                        await Game.Lifetime.NextFrame();
                        // The new best's event has no case of its own, so a misspelt name in the
                        // InlineData would be measured as this one.
                        Game.Support.LogEvent("clear_stage_", turn++);
                        answer = true;
                        break;
                }

                answered += answer ? 1 : 0;
            }
        });
        // These frames are the warm-up: caches, pools and buffers may fill here, and only the next
        // 50 frames have to do without allocating.
        Driver.Host.Frames(250);
        int first = answered;

        long bytes = Allocation.Of(() => Driver.Host.Frames(50));
        (Line.AnswersElsewhere, Line.Remembers) = (false, true);
        Assert.Equal(0, bytes);
        // For 250 times the range is 225 to 300, about one good answer a frame. It guards the zero
        // above: a loop that had stalled or was refused would allocate nothing either.
        Assert.InRange(first, times * 9 / 10, times * 6 / 5);
    }

    [Fact]
    public void OwnPlacesFollowTheReportsAndTheGate()
    {
        (int, int) PlacesAfter(Action step)
        {
            // The first ten frames let a report reach the server before the places are asked for,
            // and the second ten let the places come back.
            step();
            Driver.Host.Frames(10);
            Game.Ranks.CheckPlaces();
            Driver.Host.Frames(10);
            return (Data.MyRanking, Data.HellMyRanking);
        }

        // A place request that carries a reportable best stage records it, as the report would.
        Data.MaxStage = 49;
        Assert.Equal((-1, 0), PlacesAfter(() => { }));
        Data.MaxStage = 50;
        // At 49 the own place was -1; at 50 it is 1. The deep place moves from 0 to -1 in the same
        // step, although HellMaxStage has not been touched yet.
        Assert.Equal((1, -1), PlacesAfter(Game.Ranks.ReportBest));
        Data.HellMaxStage = 2;
        Assert.Equal((1, 1), PlacesAfter(Game.Ranks.ReportBestDeep));
        Driver.Server.Settings.Of<GateSettings>().Closed.Add(23);
        // Both bests are unchanged, yet the closed gate turns both places to 0, so places already
        // shown do not outlive it.
        Assert.Equal((0, 0), PlacesAfter(() => { }));
    }

    [Fact]
    public void OnlyTheFirstExceptionOfARunIsUploaded()
    {
        // The exceptions below are thrown on purpose, so the host must not fail the test over
        // them.
        Driver.Host.FailsOnProblems = false;
        Game.Lifetime.After(0.1f, () => throw new InvalidOperationException("boom"));
        Game.Lifetime.After(0.2f, () => throw new InvalidOperationException("boom again"));
        Driver.Wait(1);

        // Only the stack trace travels, never the message.
        string error = Assert.Single(Driver.Server.Transact(call => call.Db.Query<string>("SELECT error FROM error_log")));
        // The throwing lambda is written inside this method, and its frame in the stack trace
        // carries the method's name.
        Assert.Contains(nameof(OnlyTheFirstExceptionOfARunIsUploaded), error, StringComparison.Ordinal);
        Assert.DoesNotContain("boom", error, StringComparison.Ordinal);
    }

    [Fact]
    public void DeviceSettingsComeBackAtTheNextStartButThePushTokenDoesNot()
    {
        var device = new DeviceSettings();
        var first = new Data_MG { Setting_BGM = false, AutoStopTime = 12.5, SpiritEffectSize = 0.3f, StageRestart = 1, PushToken = "t" };
        first.AbilityName[8] = "Boss";
        new StoredSettings(first, device).Write();

        // A second Data_MG on the same device plays the next start: whatever it holds after Read
        // has come through the device.
        var next = new Data_MG();
        new StoredSettings(next, device).Read();

        Assert.Equal((false, 12.5, 0.3f, 1), (next.Setting_BGM, next.AutoStopTime, next.SpiritEffectSize, next.StageRestart));
        Assert.Equal(("Boss", ""), (next.AbilityName[8], next.PushToken));
        // The token did reach the device, so it is Read that leaves it out. An ability's name is
        // stored under a key that ends in its index.
        Assert.Equal(("Boss", "t"), (device.GetString("AbilityName8"), device.GetString("PushToken")));
    }
}
