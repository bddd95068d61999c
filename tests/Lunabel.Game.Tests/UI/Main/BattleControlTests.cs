/*
 * Plays the main screen's boss switch, speed button and hide-interface button in a driven game,
 * then checks the battle's state and the places of what is drawn. Each test gets its own driver
 * from AtPeace, which sets the current and the best stage and stops the fight before anything is
 * pressed. PressBoss is the usual way to the switch, since it first waits for the stage lock.
 * Assertions read the ambient Data, so the driver has to exist before them.
 */
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.View;
using Lunabel.Game.UI.Main.Hud;
using SkiaSharp;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Main;

public sealed class BattleControlTests
{
    /// <summary>
    /// The target is the best stage rounded up to a multiple of ten: 137 gives 140, 145 gives 150,
    /// and a best of exactly 140 stays 140. Standing on the target already leaves nothing pending,
    /// hence the null.
    /// </summary>
    [Theory]
    [InlineData(123, 137, 140)]
    [InlineData(135, 140, 140)]
    [InlineData(130, 145, 150)]
    [InlineData(140, 140, null)]
    public void TheChallengeGoesToTheNextUnbeatenBoss(int stage, int best, int? target)
    {
        using var driver = AtPeace(stage, best);
        PressBoss(driver);

        Assert.Equal(target, driver.Game.Main.Battle.Ladder.PendingStage);
        // BossBeforeStage keeps the stage the player left, which is where giving up leads back to.
        Assert.Equal((true, stage, 0, true), (Data.BossChallenge, Data.BossBeforeStage, Data.StageRestart, Data.AutoStop));
        Assert.Equal(T("PopUI/메인_보스도전메뉴불가"), driver.OpenMenu(Menu.Contents).Toast);
    }

    [Theory]
    [InlineData(137, 123)]
    [InlineData(140, null)]
    public void GivingUpGoesBackUnlessTheBossStageWasReached(int best, int? target)
    {
        // Both cases start at 123, so the best stage alone decides: with 137 the boss stage 140
        // was never reached and the way leads back to 123, with 140 no change is pending.
        using var driver = AtPeace(123, best);
        PressBoss(driver);
        // This click comes without waiting for the stage lock, and the challenge still stands
        // after it; had it counted, it would have given up.
        Assert.True(driver.Click("BossButton").Data.BossChallenge);

        PressBoss(driver);
        Assert.Equal(target, driver.Game.Main.Battle.Ladder.PendingStage);
        Assert.Equal((false, 1), (Data.BossChallenge, Data.StageRestart));
    }

    // While the challenge stands the switch bobs, first down, 8 px below and above its place in whole pixels, clear of the stage
    // above it and the route below it; given up, it ends the leg under way and settles at its place within the half second after,
    // then stands there.
    [Fact]
    public void TheSwitchBobsOnlyWhileTheChallengeStandsAndSettlesAtItsPlace()
    {
        using var driver = AtPeace(123, 137);
        var button = driver.Buttons("BossButton").Single();
        var stage = driver.Shown<StagePlate>().Single().ScreenBounds;
        List<string> touches = [];
        float Height()
        {
            driver.Loop.View.Prepare();
            var plate = button.ScreenBounds;
            var route = driver.Shown<Label>(button.Parent!.Parent!).Where(label => label.Ancestor<Engine.Widgets.Button>() != button);
            // The plate is grown by one pixel above and below, so a neighbour that merely abuts it
            // counts as a touch too.
            touches.AddRange(route.Select(label => label.ToScreen.MapRect(label.InkBounds)).Append(stage)
                .Where(other => SKRect.Inflate(plate, 0, 1).IntersectsWith(other)).Select(other => $"{plate} meets {other}"));
            return button.Y;
        }

        // Takes one reading per game step, 50 to the second. The null test is there only to run
        // the step before the reading inside one expression.
        float[] Heights(double seconds) =>
            [.. Enumerable.Range(0, (int)(seconds * 50)).Select(_ => driver.Wait(Engine.GameLoop.StepSeconds) is not null ? Height() : 0)];

        Assert.All(Heights(1), height => Assert.Equal(0, height));
        PressBoss(driver);
        float[] bobbing = Heights(5);
        Assert.Equal((-8, 8), (bobbing.Min(), bobbing.Max()));
        Assert.All(bobbing, height => Assert.Equal(MathF.Round(height), height));
        // A negative Y lies below the place, so the first reading off zero shows which way the bob
        // starts.
        Assert.True(bobbing.First(height => height != 0) < 0);
        Assert.Empty(touches.Distinct());

        PressBoss(driver);
        float[] ending = Heights(1.75);
        // The peak of 8 shows that the leg under way is finished rather than cut short, and the
        // last reading that the switch is home.
        Assert.Equal((8, 0), (ending.Max(Math.Abs), ending[^1]));
        // At most one pixel between neighbouring readings rules out a jump back to the place.
        Assert.All(ending.Zip(ending.Skip(1)), step => Assert.InRange(Math.Abs(step.Second - step.First), 0, 1));
        Assert.All(Heights(1), height => Assert.Equal(0, height));
    }

    [Fact]
    public void NothingOfTheFieldsIsDrawnOverTheChallengesRoute()
    {
        using var driver = AtPeace(123, 137);
        PressBoss(driver);
        var arrow = driver.Shown<Picture>().Single(picture => picture.Art == "Ui_ArrowRight");
        var route = arrow.ScreenBounds;

        var text = driver.Game.Main.Battle.Text;
        text.Survey(FieldRank.Hud);
        // The arrow's area must count as taken at the Hud rank, so that field text asking for a
        // clear spot is kept off it.
        Assert.False(text.IsClear(route, FieldRank.Hud));
    }

    [Fact]
    public void TheSwitchsFaceKeepsOffItsRimInEveryLanguageOnAndOff()
    {
        using var driver = AtPeace(123, 137);
        var button = driver.Buttons("BossButton").Single();
        var caption = driver.Shown<Label>(button).Single();
        var icon = driver.Shown<FillingIcon>(button).Single();
        List<string> faults = [];
        foreach (bool on in new[] { false, true })
        {
            // The flag is set directly, so both faces are measured without a stage change or a
            // wait for the lock.
            Data.BossChallenge = on;
            faults.AddRange(EveryLanguage.Faults(driver, _ =>
            {
                driver.Loop.View.Prepare();
                var face = SKRect.Union(icon.ScreenBounds, caption.ToScreen.MapRect(caption.InkBounds));
                // Only the sides are drawn in by the rim; above and below, the face may reach the
                // plate's edge.
                var inside = SKRect.Inflate(button.ScreenBounds, -RimRoom, 0);
                return inside.Contains(face)
                    ? []
                    : [$"\"{caption.Text}\" spans {face.Left:0}..{face.Right:0}"
                        + $" on a plate of {button.ScreenBounds.Left:0}..{button.ScreenBounds.Right:0}"];
            }));
        }

        Assert.Empty(faults);
    }

    // The glow of a standing challenge draws under the switch's words, so that its sparks pass behind a longer language's caption.
    [Fact]
    public void TheSwitchsGlowDrawsUnderItsCaption()
    {
        using var driver = AtPeace(123, 137);
        PressBoss(driver);
        var button = driver.Buttons("BossButton").Single();
        Node[] drawn = [.. button.Subtree()];
        int glow = Array.FindIndex(drawn, node => node is ParticleEffect { IsShown: true });
        // FindIndex gives -1 when no glow is shown, so the lower bound of 0 fails a missing glow
        // as well as one drawn after the caption.
        Assert.InRange(glow, 0, Array.IndexOf(drawn, driver.Shown<Label>(button).Single()) - 1);
    }

    [Fact]
    public void OffTheNormalLadderNoButtonCanAbortTheRunAndDoubleSpeedIsOffered()
    {
        using var driver = AtPeace(123, 137);
        (Data.Variant, Data.SeasonTime) = (LadderVariant.HotTime, 600);
        Assert.All(["BossButton", "Menu.Stage", "Menu.Contents"], name => Assert.Empty(driver.Buttons(name)));

        // If each press flipped the speed, two would leave it off again; it is on, so of two
        // presses 0.7 s apart only one switches. The press 3 s later turns it off.
        Assert.True(driver.Click("SpeedButton").Wait(0.7).Click("SpeedButton").Data.Contents2X);
        Assert.False(driver.Wait(3).Click("SpeedButton").Data.Contents2X);
    }

    [Fact]
    public void TheHiddenInterfaceLeavesOnlyTheButtonThatBringsItBack()
    {
        using var driver = AtPeace(1, 1);
        driver.Click("Menu_HideUi");
        Assert.True(Data.UIHideMode);
        // Counts the buttons of the whole picture, so a control left behind anywhere fails here.
        Assert.Single(driver.Shown<Engine.Widgets.Button>());

        // A popup that opens by itself, as a run's result, hides it with the field, as it hides the panel.
        var popup = Popup.Help(() => "", () => "");
        popup.Open(App.Main.Panel);
        driver.Wait(0.1);
        Assert.DoesNotContain(driver.Shown<Engine.Widgets.Button>(), button => button.Name == "Menu_ShowUi");
        popup.Close();
        driver.Wait(0.1);

        driver.Click("Menu_ShowUi");
        Assert.Equal((false, true), (Data.UIHideMode, App.Main.Panel.IsShown));
    }

    // The rounded ends and the rim of a plate take this much of each side, as the kit's buttons keep.
    private const float RimRoom = 12;

    private static Driver AtPeace(int stage, int best) =>
        Driver.InMain(Profile.Mid, data => (data.SelectStage, data.MaxStage) = (stage, best)).StopTheFight();

    /// <summary>
    /// Waiting for the release matters after an earlier press, because a press during the lock
    /// changes nothing.
    /// </summary>
    private static void PressBoss(Driver driver) => driver.WaitUntil(() => App.Main.Panel.Openers.StageLock.IsReleased).Click("BossButton");
}
