using System.Diagnostics;

namespace Lunabel.Desktop.Tests.Support;

/// <summary>The tests of real processes wait for effects, never for a fixed time, so a busy machine only makes them slower.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                Assert.Fail(failure());
            Thread.Sleep(50);
        }
    }
}
