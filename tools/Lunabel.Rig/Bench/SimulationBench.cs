using System.Diagnostics;
using Lunabel.Core.Requests;
using Lunabel.Engine;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Bench;

/// <summary>The figures of the game with nothing drawn.</summary>
internal sealed class SimulationBench(BusyFight fight)
{
    private const int WarmUpSeconds = 600, MeasuredSeconds = 1800;
    private const int Saves = 41;
    private const int TrackedSeconds = 6 * 3600, TrackedTypes = 15;

    /// <summary>With its saves, and the server's work on them.</summary>
    public double TimesRealTime()
    {
        using var driver = fight.Enter().Wait(WarmUpSeconds);
        var watch = Stopwatch.StartNew();
        driver.Wait(MeasuredSeconds);
        return MeasuredSeconds / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Without the steps that upload a save. Other requests count, with what the server allocates for them.</summary>
    public double BytesPerStep()
    {
        using var driver = fight.Enter().Wait(WarmUpSeconds);
        bool saved = false;
        driver.Transport.Intercept = call =>
        {
            saved |= call.Url.Contains(SaveEndpoints.Upload.Path, StringComparison.Ordinal);
            return null;
        };

        long bytes = 0, steps = 0;
        for (int step = 0; step < MeasuredSeconds / GameLoop.StepSeconds; step++)
        {
            saved = false;
            long before = GC.GetAllocatedBytesForCurrentThread();
            driver.Host.Frames();
            if (!saved)
                (bytes, steps) = (bytes + GC.GetAllocatedBytesForCurrentThread() - before, steps + 1);
        }

        return (double)bytes / steps;
    }

    /// <summary>What the steps allocate most, saves apart as in <see cref="BytesPerStep"/>, sampled over hours of play.</summary>
    public IReadOnlyList<(string Type, double Share)> AllocatedTypes()
    {
        using var driver = fight.Enter().Wait(WarmUpSeconds);
        bool saved = false;
        driver.Transport.Intercept = call =>
        {
            saved |= call.Url.Contains(SaveEndpoints.Upload.Path, StringComparison.Ordinal);
            return null;
        };

        using var tracker = new AllocationTracker();
        tracker.Start();
        for (int step = 0; step < TrackedSeconds / GameLoop.StepSeconds; step++)
        {
            saved = false;
            var start = DateTime.UtcNow;
            driver.Host.Frames();
            if (saved)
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
