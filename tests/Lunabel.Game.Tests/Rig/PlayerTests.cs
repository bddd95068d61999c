using Lunabel.Rig.Bot;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The bot's player on the steps that wait for what the modes bring.</summary>
public sealed class PlayerTests
{
    /// <summary>Twenty minutes before the server's day turns, which ends a run of one day.</summary>
    private static readonly DateTimeOffset LateInTheDay = new(2027, 1, 4, 23, 40, 0, TimeSpan.Zero);

    // Her transcendence waits for the transcend stones that the dungeon brings, and no key is left: she buys the day's and runs it,
    // and the stones that come in keep the step from counting the day as stalled.
    [Fact]
    public void ATranscendenceShortOfStonesSendsHerIntoTheDungeon()
    {
        var save = ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname);
        (save.MainQuest_Index, save.Chr_Trans, save.TransStone, save.DungeonKey) = (93, 20, 0, 0);
        using var driver = Driver.InMain(save, LateInTheDay, new DriverOptions { KeepsGlance = true });
        var player = new Player(driver, _ => { }) { LastDay = 1, DaysToStall = 1 };

        player.FinishStep();
        Assert.True(player.Measured(save.MaxStage).DungeonRuns > 0);
    }
}
