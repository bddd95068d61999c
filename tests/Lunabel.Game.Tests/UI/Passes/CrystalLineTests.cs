using Lunabel.Engine.Scenes;

namespace Lunabel.Game.Tests.UI.Passes;

public sealed class CrystalLineTests
{
    // The line offers only its next chapter: that one claim stands at the top of its well under the heading, and the well fills
    // the page to the foot where the other passes' rows end, not a short well over an empty frame.
    [Theory]
    [InlineData(3_250, 0)]
    [InlineData(3_250, 4)]
    public void TheNextChaptersClaimStandsUnderTheHeadingInAWellThatFillsThePage(int stage, int claims)
    {
        using var d = Driver.InMain(
            Profile.Fresh,
            data => (data.MaxStage, data.SelectStage, data.PassCrystalReward_Free) = (stage, stage, claims)).StopTheFight();
        float foot = d.OpenMenu(Menu.StagePass).Shown<ScrollView>().Max(list => list.ScreenBounds.Bottom);
        d.Click("PopUI/성장패스_신차결");

        var claim = d.Button("PopUI/패스_받기");
        Node? node = claim;
        while (node is not null && (node as Panel)?.Style != Theme.Well)
            node = node.Parent;
        var well = Assert.IsType<Panel>(node).ScreenBounds;
        var row = ((Widget)claim.Parent!.Parent!).ScreenBounds;
        Assert.True(row.Top - well.Top < 24 && Math.Abs(well.Bottom - foot) < 12, $"row {row} in well {well}, the rows' foot at {foot}");
    }
}
