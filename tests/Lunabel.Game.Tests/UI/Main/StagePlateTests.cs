using System.Numerics;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Rig.Driving;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Main;

public sealed class StagePlateTests
{
    [Fact]
    public void TheTitleTurnsWholeAndReadableWithinThePlateOverNoShownLineAndLeavesTheAreaMostOfTheTime()
    {
        using var driver = Driver.InMain();
        var first = driver.Shown<Label>(driver.Find<StagePlate>())[0];
        Assert.True(float.IsFinite(first.Scale.X), "The title took no size from its first step, before it had ink");

        bool began = false;
        driver.Game.Main.Battle.Ladder.StageBegan += () => began = true;
        driver.WaitUntil(() => began, withinSeconds: 120);

        var plate = driver.Find<StagePlate>();
        var (title, area) = (driver.Shown<Label>(plate)[0], driver.Shown<Label>(plate)[1]);
        bool turned = false;
        int hidden = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            driver.Host.Frames();
            turned |= title.Rotation % 360 != 0;
            hidden += area.Alpha < 1 ? 1 : 0;
            var ink = Ink(title);
            Assert.True(plate.ScreenBounds.Contains(ink), $"The title reaches {ink} out of the plate at {title.Rotation:0}°");
            if (area.Alpha >= 0.5f)
                Assert.False(ink.IntersectsWith(Ink(area)), $"The title covers the area's name at {title.Rotation:0}°");

            // Turned across its line it still reads as a title: it takes the plate's height, not the line's alone.
            Assert.True(title.Scale.X >= 0.5f, $"The title shrank to {title.Scale.X:0.00} at {title.Rotation:0}°");
        }

        // The area's name is back while the last of the turn plays out: before, it was gone for all of its 1.5 s and more.
        Assert.True(turned);
        Assert.InRange(hidden * 0.02, 0.3, 1);
        Assert.Equal(1, area.Alpha);
        Assert.Equal((0f, Vector2.One), (title.Rotation, title.Scale));
    }

    private static SKRect Ink(Label label) => label.ToScreen.MapRect(label.InkBounds);
}
