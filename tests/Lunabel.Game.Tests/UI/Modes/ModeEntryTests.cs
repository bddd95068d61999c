using Lunabel.Core.Store;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>What the key-paid modes' entries share: the gate and the run's log line each answer before a key is spent.</summary>
public sealed class ModeEntryTests
{
    public enum Mode { Dungeon, Dimension, Explore }

    public enum Asked { Gate, Log }

    private const string Log = "LogWrite.php";
    private const float EnterRest = 1.6f;

    private static readonly Dictionary<Mode, Door> Doors = new()
    {
        [Mode.Dungeon] = new(() => DungeonTests.Open(), DungeonTests.Gate, data => data.DungeonKey, battle => battle.Mode is DungeonRun),
        [Mode.Dimension] = new(() => DimensionTests.Open(30), DimensionTests.Gate, data => data.DimensionKey, battle => battle.Mode is DimensionRun),
        [Mode.Explore] = new(() => ExploreTests.Open(), ExploreTests.Gate, data => data.ExploreKey, battle => battle.Mode is ExploreRun),
    };

    // A press is one run or nothing, however its answers go.
    [Theory]
    [InlineData(Mode.Dungeon, Asked.Gate, null)]
    [InlineData(Mode.Dungeon, Asked.Gate, "Pass\n")]
    [InlineData(Mode.Dungeon, Asked.Gate, "No")]
    [InlineData(Mode.Dungeon, Asked.Log, null)]
    [InlineData(Mode.Dungeon, Asked.Log, "KeyError")]
    [InlineData(Mode.Dimension, Asked.Gate, null)]
    [InlineData(Mode.Dimension, Asked.Gate, "Pass\n")]
    [InlineData(Mode.Dimension, Asked.Gate, "No")]
    [InlineData(Mode.Dimension, Asked.Log, null)]
    [InlineData(Mode.Dimension, Asked.Log, "KeyError")]
    [InlineData(Mode.Explore, Asked.Gate, null)]
    [InlineData(Mode.Explore, Asked.Gate, "Pass\n")]
    [InlineData(Mode.Explore, Asked.Gate, "No")]
    [InlineData(Mode.Explore, Asked.Log, null)]
    [InlineData(Mode.Explore, Asked.Log, "KeyError")]
    public void An_entry_whose_answers_fail_enters_nothing_and_spends_nothing(Mode mode, Asked asked, string? answer)
    {
        var door = Doors[mode];
        using var driver = door.Open();
        double keys = door.Keys(driver.Data);
        driver.Transport.Answer(asked == Asked.Gate ? door.Gate : Log, answer);
        driver.Click(mode.ToString()).Wait(EnterRest).Click("ModeEnter").Wait(1);
        Assert.Equal((keys, false), (door.Keys(driver.Data), door.Entered(driver.Game.Main.Battle)));
    }

    private sealed record Door(Func<Driver> Open, string Gate, Func<Data_MG, double> Keys, Func<Game_MG, bool> Entered);
}
