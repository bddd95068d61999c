using System.Diagnostics;
using Lunabel.Core.Requests;
using Lunabel.Desktop.Bench;
using Lunabel.Engine;

namespace Lunabel.Rig.Bench;

/// <summary>The figures of the game with nothing drawn.</summary>
internal sealed class SimulationBench(BusyFight fight)
{
    /// <summary>
    /// What <see cref="Simulate"/> measured: <paramref name="TimesRealTime"/> is the median of the <paramref name="Windows"/>,
    /// and <paramref name="Cold"/> the same figure over one window in the first seconds of play.
    /// </summary>
    public sealed record Simulated(
        double TimesRealTime, double Cold, IReadOnlyList<double> Windows, JitSettling Settled, double ServerShare,
        IReadOnlyDictionary<string, (int Count, double Milliseconds)> Served);

    private const int WarmUpSeconds = 600, MeasuredSeconds = 1800, SettlingGameSeconds = 60;

    /// <summary>
    /// Half an hour of game time is under a second of the wall clock, in which a moment's work of another program moves the
    /// figure by a fifth; the median of several is what the game does, whatever one of them met.
    /// </summary>
    private const int Windows = 15;

    /// <summary>Without a method compiled for this long the runtime counts as done: some hours of play at the bench's speed.</summary>
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromSeconds(2);

    /// <summary>Where play keeps meeting new code the wait ends here, and the figure is taken as it stands.</summary>
    private static readonly TimeSpan LongestSettling = TimeSpan.FromSeconds(45);

    private const int Saves = 41;
    private const int TrackedSeconds = 6 * 3600, TrackedTypes = 15;

    /// <summary>
    /// Game seconds for each second in steady play, with its saves and the server's work on them, once the runtime has compiled
    /// the hot code into its faster form, in the median of several windows one after another; the same over one window in the
    /// first seconds of play, while it still compiles; and what the wait for the compiling took. With the share of the steady
    /// time that the server took to answer, and for each path how often it was asked and how long one answer took on average.
    /// </summary>
    public Simulated Simulate()
    {
        using var driver = fight.Enter().Wait(WarmUpSeconds);
        double cold = TimesRealTime(driver);
        var settled = JitSettling.Wait(() => driver.Wait(SettlingGameSeconds), CompilerQuiet, LongestSettling);
        var served = new Dictionary<string, (int Count, TimeSpan Time)>();
        driver.Transport.Timed = (url, time) =>
        {
            string path = StepTally.PathOf(url).ToString();
            var (count, sum) = served.GetValueOrDefault(path);
            served[path] = (count + 1, sum + time);
        };
        var watch = Stopwatch.StartNew();
        double[] windows = [.. Enumerable.Range(0, Windows).Select(_ => TimesRealTime(driver))];
        var elapsed = watch.Elapsed;
        driver.Transport.Timed = null;
        var serving = served.Values.Aggregate(TimeSpan.Zero, (sum, path) => sum + path.Time);
        return new Simulated(windows.Order().ElementAt(Windows / 2), cold, windows, settled, serving / elapsed,
            served.ToDictionary(path => path.Key, path => (path.Value.Count, path.Value.Time.TotalMilliseconds / path.Value.Count)));
    }

    private static double TimesRealTime(Driver driver)
    {
        var watch = Stopwatch.StartNew();
        driver.Wait(MeasuredSeconds);
        return MeasuredSeconds / watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Without the steps that upload a save, and with the server answering on other threads, as the program's own server does:
    /// the game's thread alone, in playing, making its requests and reading the answers. A step that the close of a background
    /// collection stopped is left out too (<see cref="StepTally"/>).
    /// </summary>
    public double BytesPerStep() => MeasureSteps(serverElsewhere: true).Bytes;

    /// <summary>The same with the rig's server answering on the game's thread, what it allocates for the requests counted too.</summary>
    public double BytesPerStepWithServer() => MeasureSteps(serverElsewhere: false).Bytes;

    /// <summary>
    /// The mean of the steps that send no request at all, how many of the steps sent one, and for each path how often it was
    /// asked and what a step that asked it allocated: the price of play itself, apart from the talk with the server. With the
    /// steps left out for the close of a background collection, and what the thread was charged in them.
    /// </summary>
    public (
        double Bytes,
        double AskingShare,
        IReadOnlyDictionary<string, (int Count, double Bytes)> Asked,
        (int Count, long Bytes) Stopped) BytesPerQuietStep()
    {
        var steps = MeasureSteps(serverElsewhere: true);
        return (steps.QuietBytes, steps.AskingShare,
            steps.Asked.ToDictionary(path => path.Key, path => (path.Value.Count, (double)path.Value.Bytes / path.Value.Count)),
            steps.Stopped);
    }

    private StepTally MeasureSteps(bool serverElsewhere)
    {
        using var driver = fight.Enter().Wait(WarmUpSeconds);
        bool saved = false;
        // The first address that a step asked, copied without a string of its own.
        char[] asked = new char[1 << 12];
        int askedLength = 0;
        (driver.Transport.AnswersElsewhere, driver.Transport.Remembers) = (serverElsewhere, false);
        driver.Transport.Intercept = call =>
        {
            saved |= call.Address.Contains(SaveEndpoints.Upload.Path, StringComparison.Ordinal);
            if (askedLength == 0 && call.Address.TryCopyTo(asked))
                askedLength = call.Address.Length;
            return null;
        };

        var tally = new StepTally();
        for (int step = 0; step < MeasuredSeconds / GameLoop.StepSeconds; step++)
        {
            (saved, askedLength) = (false, 0);
            var collector = CollectorWatch.Now();
            long before = GC.GetAllocatedBytesForCurrentThread();
            driver.Host.Frames();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            tally.Add(allocated, saved, asked.AsSpan(0, askedLength), collector.ClosedBackgroundBy(CollectorWatch.Now()));
        }

        (driver.Transport.AnswersElsewhere, driver.Transport.Remembers) = (false, true);
        return tally;
    }

    /// <summary>What the quiet steps (<see cref="BytesPerQuietStep"/>) allocate most, sampled over hours of play.</summary>
    public IReadOnlyList<(string Type, double Share)> AllocatedTypes()
    {
        using var driver = fight.Enter().Wait(WarmUpSeconds);
        bool asked = false;
        driver.Transport.Intercept = _ =>
        {
            asked = true;
            return null;
        };

        using var tracker = new AllocationTracker();
        tracker.Start();
        for (int step = 0; step < TrackedSeconds / GameLoop.StepSeconds; step++)
        {
            asked = false;
            var start = DateTime.UtcNow;
            driver.Host.Frames();
            if (asked)
                tracker.Ignore(start, DateTime.UtcNow);
        }

        tracker.Stop();
        return tracker.Top(TrackedTypes);
    }

    /// <summary>The median time to write the store, sign it and hand it to the transport, which works on another thread.</summary>
    public double SaveMilliseconds()
    {
        using var driver = fight.Enter();
        return Enumerable.Range(0, Saves).Select(_ => TimeOneSave(driver)).Order().ElementAt(Saves / 2);
    }

    private static double TimeOneSave(Driver driver)
    {
        var release = driver.Wait(1).Transport.HoldBack(SaveEndpoints.Upload.Path);
        var watch = Stopwatch.StartNew();
        var save = driver.Game.Saves.SaveNow();
        watch.Stop();
        release();
        driver.WaitUntil(() => save.IsCompleted);
        return save.Result ? watch.Elapsed.TotalMilliseconds : throw new InvalidOperationException("The server refused a save.");
    }
}
