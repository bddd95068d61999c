using Lunabel.Desktop.Bench;

namespace Lunabel.Game.Tests.Rig;

/// <summary>A stretch of play is measured once the runtime has compiled nothing for a while, or once the wait is too long.</summary>
public sealed class JitSettlingTests
{
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(3), Longest = TimeSpan.FromSeconds(6);

    /// <summary>Each second of play, the methods compiled so far and the compiler's milliseconds after it.</summary>
    public static TheoryData<(long Methods, int Ms)[], double, long, bool> Plays => new()
    {
        // Nothing left to compile: the wait is the quiet alone.
        { [(0, 0), (0, 0), (0, 0)], 3, 0, true },
        // A burst, then quiet.
        { [(5, 9), (9, 14), (9, 14), (9, 14), (9, 14)], 5, 9, true },
        // A gap shorter than the quiet is no end, as between two runs of a mode.
        { [(4, 6), (4, 6), (6, 9), (6, 9), (6, 9), (6, 9)], 6, 6, true },
        // A method compiled again counts, though the count of methods is all that is kept.
        { [(2, 3), (2, 3), (2, 8), (2, 8), (2, 8), (2, 8)], 6, 2, true },
        // Compiling that goes on: the stretch starts at the cap, after the play under way.
        { [(1, 1), (2, 2), (3, 3), (4, 4), (5, 5), (6, 6), (7, 7), (8, 8)], 7, 7, false },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void TheWaitEndsAfterTheQuietOrAtTheCap((long Methods, int Ms)[] plays, double seconds, long methods, bool settled)
    {
        int played = 0;
        CompilerCount Count() => played == 0 ? default : new(plays[played - 1].Methods, TimeSpan.FromMilliseconds(plays[played - 1].Ms));

        var wait = JitSettling.Wait(() => played++, Quiet, Longest, () => TimeSpan.FromSeconds(played), Count);

        Assert.Equal(new JitSettling(TimeSpan.FromSeconds(seconds), methods, settled), wait);
        Assert.True(played <= plays.Length);
    }
}
