using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Game.Tests.UI.Passes;

public sealed class CrystalLineTests
{
    // The line offers only its next chapter: its well holds that one claim under the heading, not a page of emptiness around it.
    [Fact]
    public void TheNextChaptersClaimStandsUnderTheHeadingInAWellSizedToIt()
    {
        using var d = Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.SelectStage) = (3_250, 3_250)).StopTheFight();
        d.OpenMenu(Menu.StagePass).Click("PopUI/성장패스_신차결");

        var claim = d.Button("PopUI/패스_받기");
        Node? node = claim;
        while (node is not null && (node as Panel)?.Style != Theme.Well)
            node = node.Parent;
        var well = Assert.IsType<Panel>(node);
        var row = ((Widget)claim.Parent!.Parent!).ScreenBounds;
        Assert.True(
            row.Top - well.ScreenBounds.Top < 24 && well.ScreenBounds.Bottom - row.Bottom < 24,
            $"row {row} in well {well.ScreenBounds}");
    }
}
