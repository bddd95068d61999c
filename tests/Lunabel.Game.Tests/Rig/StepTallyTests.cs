using Lunabel.Rig.Bench;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The allocation figures leave out what the close of a background collection charges a step that made nothing.</summary>
public sealed class StepTallyTests
{
    private static readonly CollectorWatch Before = new(Collections: 40, Paused: TimeSpan.FromMilliseconds(120));

    public static TheoryData<int, double, bool> Pauses => new()
    {
        // A pause that no collection counted for: the close of the background one.
        { 0, 0.3, true },
        // A young collection counts, and what it pauses for is the step's own doing.
        { 1, 0.3, false },
        { 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void OnlyAPauseWithoutACountedCollectionIsTheBackgroundClose(int collections, double pausedMs, bool closed)
    {
        var later = new CollectorWatch(Before.Collections + collections, Before.Paused + TimeSpan.FromMilliseconds(pausedMs));
        Assert.Equal(closed, Before.ClosedBackgroundBy(later));
    }

    [Fact]
    public void AStepThatTheCollectorStoppedCountsInNoFigure()
    {
        var tally = new StepTally();
        for (int quiet = 0; quiet < 3; quiet++)
            tally.Add(0, saved: false, "", collectorClosed: false);
        tally.Add(8_000, saved: false, "", collectorClosed: true);
        tally.Add(8_000, saved: false, "http://127.0.0.1:5000/mode/enter?card=1", collectorClosed: true);
        tally.Add(100, saved: false, "http://127.0.0.1:5000/mode/enter?card=1", collectorClosed: false);
        tally.Add(900, saved: true, "http://127.0.0.1:5000/save/upload", collectorClosed: false);

        Assert.Equal((2, 16_000L), tally.Stopped);
        Assert.Equal(0, tally.QuietBytes);
        Assert.Equal(25, tally.Bytes);
        Assert.Equal(0.4, tally.AskingShare, 9);
        Assert.Equal((1, 100L), tally.Asked["/mode/enter"]);
        Assert.Equal((1, 900L), tally.Asked["/save/upload"]);
    }
}
