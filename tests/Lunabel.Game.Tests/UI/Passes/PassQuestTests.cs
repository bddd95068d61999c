using System.Globalization;
using Lunabel.Core.Quests;
using Lunabel.Game.UI.Quests;

namespace Lunabel.Game.Tests.UI.Passes;

/// <summary>The main quest's pass steps, each done by the clicks that a player at that step would make.</summary>
public sealed class PassQuestTests
{
    [Theory]
    [InlineData(33, 1_450, 401, "GrowPass ClaimFree")]
    [InlineData(50, 1_450, 401, "GrowPass ClaimFree ClaimFree#2")]
    [InlineData(52, 1, 401, "StagePass ClaimFree PopUI/성장패스_열쇠 ClaimFree")]
    [InlineData(59, 1, 501, "StagePass ClaimFree ClaimFree#2 PopUI/성장패스_열쇠 ClaimFree ClaimFree#2")]
    [InlineData(101, 1, 2_901, "StagePass PopUI/성장패스_신차결 PopUI/패스_받기")]
    public void APassStepIsDoneByTheClaimsItAsksFor(int step, int grade, int stage, string menuAndClicks)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MainQuest_Index, data.Chr_Grade, data.MaxStage, data.SelectStage) = (step, grade, stage, stage));
        Assert.False(driver.Data.MainQuest_Check());

        // The pass from the menu, as the step's words say, then its claims.
        string[] steps = menuAndClicks.Split(' ');
        driver.OpenMenu(Enum.Parse<Menu>(steps[0]));
        foreach (string click in steps[1..])
        {
            // "ClaimFree#2" is the second row's button.
            if (click.Split('#') is [var name, var row])
                driver.Click(driver.Buttons(name)[int.Parse(row, CultureInfo.InvariantCulture) - 1]);
            else
                driver.Click(click);
        }
        driver.Back().Wait(1);

        Assert.True(driver.Data.MainQuest_Check());
        driver.Click(driver.Find<MainQuestTracker>()).Click("ClaimMain").Wait(1);
        Assert.Equal(step + 1, driver.Data.MainQuest_Index);
    }
}
