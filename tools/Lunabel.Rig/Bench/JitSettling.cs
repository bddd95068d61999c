using System.Diagnostics;
using System.Runtime;

namespace Lunabel.Rig.Bench;

/// <summary>
/// How long play went on before the runtime had stopped compiling, and how many methods it compiled meanwhile. Code compiled
/// ahead of time, and code met for the first time, is compiled again at its best once it is hot, on a thread of its own; on a
/// busy machine that thread waits for a core, and a game measured in its first seconds is measured with part of its code
/// still in its first form.
/// </summary>
internal sealed record JitSettling(TimeSpan Took, long Methods, bool Settled)
{
    /// <summary>Without a method compiled for this long the runtime counts as done: some hours of play at the bench's speed.</summary>
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);

    /// <summary>Where play keeps meeting new code the wait ends here, and the figure is taken as it stands.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(45);

    /// <summary>Plays a stretch at a time until no method has been compiled for <see cref="Quiet"/>, or for <see cref="Longest"/> in all.</summary>
    public static JitSettling Wait(Action play)
    {
        long first = JitInfo.GetCompiledMethodCount(), methods = first;
        var compiling = JitInfo.GetCompilationTime();
        var watch = Stopwatch.StartNew();
        var lastCompiled = TimeSpan.Zero;
        while (watch.Elapsed - lastCompiled < Quiet)
        {
            if (watch.Elapsed > Longest)
                return new JitSettling(watch.Elapsed, methods - first, Settled: false);
            play();
            long nowMethods = JitInfo.GetCompiledMethodCount();
            var nowCompiling = JitInfo.GetCompilationTime();
            if (nowMethods != methods || nowCompiling != compiling)
                (methods, compiling, lastCompiled) = (nowMethods, nowCompiling, watch.Elapsed);
        }

        return new JitSettling(watch.Elapsed, methods - first, Settled: true);
    }
}
