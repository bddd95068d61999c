using System.Diagnostics;
using System.Runtime;

namespace Lunabel.Desktop.Bench;

/// <summary>
/// How long play went on before the runtime had stopped compiling, and how many methods it compiled meanwhile. Code compiled
/// ahead of time, and code met for the first time, is compiled again at its best once it is hot, on a thread of its own; on a
/// busy machine that thread waits for a core, and a game measured in its first seconds is measured with part of its code
/// still in its first form. Code that a mode's run goes through once is hot only after some thirty runs, so in a mode the
/// compiling comes in bursts for minutes after the start, and a game left for days pays it once.
/// </summary>
public sealed record JitSettling(TimeSpan Took, long Methods, bool Settled)
{
    /// <summary>
    /// Plays a stretch at a time until no method has been compiled for <paramref name="quiet"/>, or for <paramref name="longest"/> in all.
    /// </summary>
    public static JitSettling Wait(Action play, TimeSpan quiet, TimeSpan longest)
    {
        var watch = Stopwatch.StartNew();
        return Wait(play, quiet, longest, () => watch.Elapsed, CompilerCount.Now);
    }

    /// <summary>The same rule on any clock and count, as the tests give them.</summary>
    public static JitSettling Wait(Action play, TimeSpan quiet, TimeSpan longest, Func<TimeSpan> clock, Func<CompilerCount> count)
    {
        var first = count();
        var (last, lastCompiled) = (first, clock());
        var start = lastCompiled;
        while (clock() - lastCompiled < quiet)
        {
            if (clock() - start > longest)
                return new JitSettling(clock() - start, last.Methods - first.Methods, Settled: false);
            play();
            var now = count();
            if (now != last)
                (last, lastCompiled) = (now, clock());
        }

        return new JitSettling(clock() - start, last.Methods - first.Methods, Settled: true);
    }
}

/// <summary>The methods that the runtime has compiled so far, and the time it took; a method compiled again counts again.</summary>
public readonly record struct CompilerCount(long Methods, TimeSpan Time)
{
    public static CompilerCount Now() => new(JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
}
