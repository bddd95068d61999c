using Lunabel.Game.UI.Modes.Common;
using Lunabel.Rig.Stress;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class ResultButtonsTests
{
    // OK stands beside the retry and the next stage, whose price stands under their caption: all stand one height, whatever
    // the caption's language, rather than OK lower beside them.
    [Theory]
    [InlineData("dungeon", Profile.Mid)]
    [InlineData("day-dungeon", Profile.Late)]
    [InlineData("explore", Profile.Late)]
    public void AResultsButtonsStandOneHeightInEveryLanguage(string mode, Profile profile)
    {
        using var driver = Parking.Named(mode).Parked(profile);
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0, withinSeconds: 60);
        var row = driver.Find<Widget>("ResultOk", driver.Shown<ModeResultPopup>()[0]).Parent!;

        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            var heights = driver.Shown<Button>(row).Select(button => button.ScreenBounds.Height).ToList();
            return heights.Count > 1 && heights.Max() - heights.Min() < 0.5f ? [] : [$"heights {string.Join(", ", heights)}"];
        }));
    }
}
