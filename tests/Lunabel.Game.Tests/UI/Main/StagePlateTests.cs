using System.Numerics;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Main.Hud;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Main;

public sealed class StagePlateTests
{
    [Theory]
    [InlineData(Profile.Fresh, "English")]
    [InlineData(Profile.Late, "English")]
    [InlineData(Profile.Late, "Korean")]
    public void TheTitleTurnsWithinThePlateWhileTheAreaAndClockStayInSightUncovered(Profile profile, string language)
    {
        using var driver = Driver.InMain(profile, options: new DriverOptions { Language = language });
        var first = driver.Shown<Label>(driver.Find<StagePlate>())[0];
        Assert.True(float.IsFinite(first.Scale.X), "The title took no size from its first step, before it had ink");

        bool began = false;
        driver.Game.Main.Battle.Ladder.StageBegan += () => began = true;
        driver.WaitUntil(() => began, withinSeconds: 120);

        var plate = driver.Find<StagePlate>();
        var title = driver.Shown<Label>(plate)[0];
        string areaName = StageNames.AreaName(driver.Data.CurrentStage, driver.Data.Variant);
        var sparks = plate.Subtree().OfType<ParticleEffect>().Single();
        bool InLine(Label label) => label.Parent == title.Parent!.Parent;
        bool turned = false, cornered = false;
        float smallest = float.MaxValue;
        for (int frame = 0; frame < 120; frame++)
        {
            Watch(driver);
            turned |= title.Rotation % 360 != 0;
            smallest = Math.Min(smallest, title.Scale.X);
            var inked = InkPoints(title).ToArray();
            Assert.All(inked, point =>
                Assert.True(plate.ScreenBounds.Contains(point), $"The title reaches {point} out of the plate at {title.Rotation:0}°"));

            // Where she is and how long the stage has run read at every moment, in one place or the other, and nothing turns over them.
            var seen = driver.Shown<Label>(plate).Where(label => label != title && Opacity(label) >= 0.5f).ToArray();
            var areas = seen.Where(label => label.Text.StartsWith(areaName, StringComparison.Ordinal)).ToArray();
            Assert.NotEmpty(areas);
            Assert.Contains(seen, IsClock);
            cornered |= areas.Any(label => !InLine(label));
            foreach (var label in seen)
            {
                var box = label.ToScreen.MapRect(label.InkBounds);
                Assert.False(inked.Any(box.Contains), $"The title covers \"{label.Text}\" at {title.Rotation:0}°");
            }

            var burst = Reach(sparks);
            Assert.True(
                burst.Top >= plate.ScreenBounds.Top && burst.Bottom <= plate.ScreenBounds.Bottom,
                $"The burst reaches {burst} past the plate's band");
        }

        Assert.True(turned && cornered);
        Assert.True(smallest >= 0.25f, $"The title shrank to {smallest:0.00}");
        Assert.Equal((0f, Vector2.One), (title.Rotation, title.Scale));
        Assert.Contains(driver.Shown<Label>(plate), label => label.Text == areaName && InLine(label) && label.Alpha == 1);
    }

    /// <summary>
    /// A repeated stage puts its mark after the place's name, which would reach from the corner under the title: in the corner
    /// the mark takes a line of its own, and the title keeps at least half its size over the whole turn in every language.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    [InlineData("Japanese")]
    [InlineData("Chinese (Simplified)")]
    [InlineData("Chinese (Traditional)")]
    [InlineData("Thai")]
    [InlineData("Spanish")]
    [InlineData("Indonesian")]
    [InlineData("German")]
    [InlineData("French")]
    [InlineData("Portuguese")]
    [InlineData("Vietnamese")]
    public void ALongPlaceNameInTheCornerLeavesTheTurningTitleReadable(string language)
    {
        const int Stage = 55, Frames = 100;
        using var driver = Driver.InMain(
            Profile.Mid, data => data.SelectStage = data.MaxStage = Stage, new DriverOptions { Language = language });
        driver.Data.StageRestart = 1;
        bool began = false;
        driver.Game.Main.Battle.Ladder.StageBegan += () => began = true;
        driver.WaitUntil(() => began, withinSeconds: 120);

        var title = driver.Shown<Label>(driver.Find<StagePlate>())[0];
        float smallest = float.MaxValue;
        int small = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            Watch(driver);
            smallest = Math.Min(smallest, title.Scale.X);
            small += title.Scale.X < 0.5f ? 1 : 0;
        }

        Assert.True(small == 0, $"The title stood under half its size for {small} of {Frames} frames, down to {smallest:0.00}");
    }

    [Fact]
    public void AtRestTheTitleMakesWayForWhatItKeepsInSightAsSoonAsThatMoves()
    {
        using var driver = Driver.InMain(Profile.Late, options: new DriverOptions { Language = "English" });
        driver.Host.Seconds(3);
        Watch(driver);
        var plate = driver.Find<StagePlate>();
        var title = driver.Shown<Label>(plate)[0];
        var clock = driver.Shown<Label>(plate).First(IsClock);
        var timer = (Widget)clock.Parent!;
        Assert.Equal((0f, Vector2.One), (title.Rotation, title.Scale));

        // The clock's row is moved over the title's letters, and back.
        var home = timer.Position;
        var (over, at) = (title.ScreenBounds, timer.ScreenBounds);
        timer.Position = home + new Vector2(over.MidX - at.MidX, at.MidY - over.MidY);
        Watch(driver, 2);
        Assert.True(title.Scale.X < 1, "The title at rest stood over the clock");

        timer.Position = home;
        Watch(driver, 2);
        Assert.Equal(Vector2.One, title.Scale);
    }

    /// <summary>
    /// While nothing is drawn the title is told only when to come back: what it was set to must stand the same in the picture
    /// that comes at last as in one drawn at every frame.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(150)]
    public void TheTitleLeftUndrawnWhileItTurnsIsDrawnAsOneWatchedThroughout(int frames)
    {
        using var watched = TurningAtStage();
        using var unwatched = TurningAtStage();
        Label TitleOf(Driver driver) => driver.Shown<Label>(driver.Find<StagePlate>())[0];
        var (seen, unseen) = (TitleOf(watched), TitleOf(unwatched));
        Assert.False(unwatched.Loop.View.IsWatched);

        Watch(watched, frames);
        unwatched.Host.Frames(frames);
        Draw(unwatched);

        Assert.Equal((seen.Rotation, seen.Y, seen.Scale), (unseen.Rotation, unseen.Y, unseen.Scale));
        Assert.True(frames > 75 || seen.Rotation % 360 != 0 || seen.Scale != Vector2.One, "The title stood still as it turned");
    }

    /// <summary>A late account's field on the frame on which a stage begins and its title begins to turn.</summary>
    private static Driver TurningAtStage()
    {
        var driver = Driver.InMain(Profile.Late, options: new DriverOptions { Language = "English" });
        bool began = false;
        driver.Game.Main.Battle.Ladder.StageBegan += () => began = true;
        driver.Host.Seconds(2);
        began = false;
        driver.WaitUntil(() => began, withinSeconds: 120);
        return driver;
    }

    /// <summary>Lets frames pass with a picture drawn after each, as in a window that is looked at.</summary>
    private static void Watch(Driver driver, int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            driver.Host.Frames();
            Draw(driver);
        }
    }

    // The pictures only need drawing, not looking at.
    private static void Draw(Driver driver) => driver.Host.Screenshot(scale: 0.1f).Dispose();

    /// <summary>Points over the title's letters as they are drawn, turned and swollen.</summary>
    private static IEnumerable<SKPoint> InkPoints(Label label)
    {
        var ink = label.InkBounds;
        const int Across = 24, Down = 6;
        for (int i = 0; i <= Across; i++)
        {
            for (int j = 0; j <= Down; j++)
                yield return label.ToScreen.MapPoint(ink.Left + (ink.Width * i / Across), ink.Top + (ink.Height * j / Down));
        }
    }

    private static SKRect Reach(ParticleEffect effect) => effect.ToScreen.MapRect(effect.Reach);

    private static float Opacity(Node? node) => node is null ? 1 : node.Alpha * Opacity(node.Parent);

    // The stage's clock, as "12.3s".
    private static bool IsClock(Label label) => TextBlock.StripTags(label.Text) is [.., >= '0' and <= '9', 's'];
}
