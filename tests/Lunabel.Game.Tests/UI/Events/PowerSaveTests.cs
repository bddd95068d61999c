/*
 * Tests the power save page: what goes on behind it, what it shows, how rarely it is drawn, and
 * what ends it. Every test starts in power save on a mid-level account and moves the two-way
 * slider, lets time pass or has the server answer. Drawing is measured by stepping the game frame
 * by frame and counting those that ask for a new picture. IdleMode in the shared data tells
 * whether power save is still up.
 */
using System.Numerics;
using Lunabel.Core.Battle;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Game.UI.Events.Away;
using Lunabel.Game.UI.Events.PowerSave;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Events;

public sealed class PowerSaveTests : IDisposable
{
    private readonly Driver _driver = Driver.InMain(Profile.Mid).EnterPowerSave();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheBattleGoesOnUnheardAndEachVisitCountsItsOwnGains()
    {
        // One counter serves both halves: it must stay at 0 through 90 seconds of battle and rise
        // once power save is left.
        int sounds = 0;
        _driver.Loop.Services.Mixer.Started += (_, _) => sounds++;
        _driver.Wait(90);
        Assert.Equal((0, true, false), (sounds, Data.Explore_AutoRetry, Data.Dungeon_NextAutoRetry));
        Assert.True(Data.Idle_KillCount > 0);
        Assert.Contains(T(Currency.Gold.NameKey), _driver.Texts());

        // Nine tenths of the way is not enough: the knob springs back to the middle, 0.5, and
        // power save stays.
        Slide(0.9f);
        Assert.Equal((true, 0.5f), (Data.IdleMode, _driver.Find<TwoWaySlider>().Value));
        Slide(1);
        Assert.True(!Data.IdleMode && App.Main.Field.Drawn && App.Main.Panel.IsShown && sounds > 0);
        // Gold was listed on the first visit, so its absence now shows that the gains began anew.
        Assert.DoesNotContain(T(Currency.Gold.NameKey), _driver.EnterPowerSave().Texts());
    }

    // Each line of the gains is written in the form that the list gives it: the fast-mounting goods by tens of thousands with
    // units, as the drops that paid them are, the rest grouped as their counters are. Chaos crystals, gemstones, deep scrolls,
    // unstable eternal crystals and artifacts stood grouped.
    [Fact]
    public void EachGainIsWrittenInItsLinesForm()
    {
        (Action Gain, string Written)[] lines =
        [
            (() => Data.Idle_GetHellCrystal = 2_349_138, "234K 9138"),
            (() => Data.Idle_GetGemStone = 1_234_567, "123K 4567"),
            (() => Data.Idle_GetHellScroll = 3_456_789, "345K 6789"),
            (() => Data.Idle_GetEternalPiece = 4_567_890, "456K 7890"),
            (() => Data.Idle_GetArtifact = 56_789, "5K 6789"),
            (() => Data.Idle_GetBalanceStone = 2_349_138, "2,349,138"),
            (() => Data.Idle_SoulPiece = 53_362, "53,362"),
        ];
        // The units split at ten thousand: 2,349,138 is 234 times 10,000 and 9,138 over, written
        // "234K 9138".
        foreach (var (gain, _) in lines)
            gain();

        // The page is redrawn once a second, so the new figures need a little longer than that to
        // appear.
        var texts = _driver.Wait(1.1).Texts();
        Assert.All(lines, line => Assert.Contains(line.Written, texts));
    }

    [Fact]
    public void TheMenusAskTheServerNothingUntilPowerSaveEnds()
    {
        int checks = 0;
        App.Main.Panel.News.Asked += () => checks++;
        _driver.Wait(11);
        Assert.Equal(0, checks);
        _driver.Back().Wait(60);
        Assert.Equal(1, checks);
    }

    [Theory]
    [InlineData(StageType.Dungeon, "Dungeon", "71")]
    [InlineData(StageType.Dimension, "Twisted Dimension", "72")]
    [InlineData(StageType.Explore, "Explore - Volcano Valley", "73")]
    public void ThePageNamesTheModeThatIsFought(StageType mode, string name, string stage)
    {
        (Data.Dungeon_SelectStage, Data.Dimension_SelectStage, Data.SelectExploreStage, Data.SelectExploreArea) = (71, 72, 73, 4);
        // The three modes hold different stages, 71, 72 and 73, so a page reading another mode's
        // stage would fail.
        _ = new Arena(_driver, mode);
        Assert.Superset(new HashSet<string> { name, stage }, _driver.Texts().ToHashSet());
    }

    [Fact]
    public void QuittingInPowerSaveKeepsTheSoundSettings()
    {
        // The game closes while it is muted, and the relaunch shows that the muting was not kept
        // as the player's setting.
        _driver.Loop.RequestClose();
        _driver.Wait(1).Relaunch();
        Assert.True(Data.Setting_BGM && Data.Setting_SE);
    }

    [Fact]
    public void ThePageIsDrawnOnceASecondAndTheBlankScreenNever()
    {
        _driver.Wait(1);

        // A new kind of gain is shown at once.
        Assert.InRange(PicturesIn(seconds: 30), 29, 36);
        Slide(0);
        Assert.Empty(_driver.Texts());
        // This second is left uncounted, so that pictures still due from the slide do not spoil
        // the count of zero.
        PicturesIn(seconds: 1);
        Assert.Equal(0, PicturesIn(seconds: 30));

        _driver.Click("Blank").Back();
        Assert.Equal(50, PicturesIn(seconds: 1));
    }

    // A mode that enters again by itself sends its entry, log lines and save every few seconds; their answers wait for the page.
    [Fact]
    public void AnswersDoNotDrawThePageOftenerThanOnceASecond()
    {
        // Earlier requests are forgotten, so the uploads counted below come from this loop's 120
        // saves.
        _driver.Wait(1).Transport.ForgetSent();
        int pictures = 0;
        for (int quarter = 0; quarter < 4 * 30; quarter++)
        {
            Data.DataSave();
            // A quarter second is cut to 12 whole frames, so 120 rounds make 1,440 frames, or 28.8
            // seconds.
            pictures += PicturesIn(seconds: 0.25f);
        }

        Assert.InRange(_driver.Sent(SaveEndpoints.Upload.Path), 100, 121);
        Assert.InRange(pictures, 29, 36);
    }

    [Fact]
    public void AnAwayRewardEndsPowerSave()
    {
        _driver.Sleep(TimeSpan.FromHours(1));
        Assert.True(!Data.IdleMode && _driver.Front is OutTimeUI);
    }

    [Theory]
    [InlineData(SaveEndpoints.Double, false)]
    [InlineData(null, true)]
    public void AStopOfPlayIsSeenEvenOnTheBlankScreen(string? answer, bool staysOn)
    {
        Slide(0);
        // The answer is set before the save that receives it. The Double answer ends power save, a
        // lost connection leaves it up, and both must be drawn on a screen that otherwise stays
        // undrawn.
        _driver.Transport.Intercept = _ => Task.FromResult(answer is null ? Engine.Platform.HttpAnswer.ConnectionError : new(200, answer));
        Data.DataSave();
        _driver.WaitUntil(() => Data.GamePlayStop);
        Assert.Equal((staysOn, true), (Data.IdleMode, PicturesIn(seconds: 3) >= 3));
    }

    [Fact]
    public void AQuickSwipeCountsWhereTheKnobIsLetGo()
    {
        // A flick reaches the window as a press and a release, with few moves or none between them.
        var slider = _driver.Find<TwoWaySlider>();
        var middle = _driver.Reach(slider);
        _driver.Loop.Input.PointerDown(middle);
        _driver.Loop.Input.PointerMove(middle + new Vector2(30, 0));
        // The release lies past the right end, though the last move was only 30 to the right.
        // Going by that move would leave power save on.
        _driver.Loop.Input.PointerUp(middle with { X = slider.ScreenBounds.Right + 40 });
        _driver.Host.Frames();

        Assert.False(Data.IdleMode);
    }

    /// <summary>
    /// Drags from the middle, where the knob rests, to a share of the width: 0 is the left end,
    /// which blanks the screen, and 1 the right end, which leaves power save.
    /// </summary>
    private void Slide(float to)
    {
        var slider = _driver.Find<TwoWaySlider>();
        var middle = _driver.Reach(slider);
        _driver.Host.Drag(middle, new Vector2(float.Lerp(slider.ScreenBounds.Left, slider.ScreenBounds.Right, to), middle.Y));
    }

    /// <summary>
    /// Steps 50 frames to the second and counts those that need drawing. Taking the screenshot does
    /// the drawing and so settles the request; without it one request would count on every later
    /// frame.
    /// </summary>
    private int PicturesIn(float seconds)
    {
        int pictures = 0;
        for (int frame = 0; frame < (int)(50 * seconds); frame++)
        {
            _driver.Host.Frames();
            if (!_driver.Loop.View.NeedsRedraw)
                continue;

            _driver.Host.Screenshot(scale: 0.1f).Dispose();
            pictures++;
        }

        return pictures;
    }
}
