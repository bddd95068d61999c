using System.Diagnostics;

namespace Lunabel.Rig.Processes;

/// <summary>Whoever drives a real process waits for effects, never for a fixed time, so a busy machine only makes it slower.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                throw new InvalidOperationException(failure());
            Thread.Sleep(50);
        }
    }
}
