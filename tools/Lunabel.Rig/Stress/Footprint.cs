using Lunabel.Engine.Drawing;

namespace Lunabel.Rig.Stress;

/// <summary>What a running game holds on to at one moment.</summary>
public sealed record Footprint(double HeapMb, int Nodes, int PendingWork, double ArtMb, double ProcessMb)
{
    private const double Megabyte = 1 << 20;

    // The slack is what a busier moment or a pool's filling up may add. The art cache has a bound of its own, and is left out.
    private static readonly (string Name, Func<Footprint, double> Read, double Slack)[] Measures =
    [
        ("managed memory", it => it.HeapMb, 4),
        ("process memory", it => it.ProcessMb - it.ArtMb, 48),
        ("nodes", it => it.Nodes, 100),
        ("calls, waits and tweens", it => it.PendingWork, 20),
    ];

    public static string Heading => $"{"heap MB",8} {"nodes",6} {"pending",8} {"art MB",7} {"process MB",11}";

    public static Footprint Of(Driver driver)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Footprint(
            GC.GetTotalMemory(forceFullCollection: false) / Megabyte,
            driver.Loop.Root.Subtree().Count(),
            driver.Loop.PendingWork,
            ArtLibrary.Shared.Cache.Bytes / Megabyte,
            Environment.WorkingSet / Megabyte);
    }

    /// <summary>The measures that stay higher throughout the last quarter of a run than they ever were in its first.</summary>
    public static IReadOnlyList<string> Growth(IReadOnlyList<Footprint> samples)
    {
        int quarter = samples.Count / 4;
        return
        [
            .. from measure in Measures
               where samples.TakeLast(quarter).Min(measure.Read) > samples.Take(quarter).Max(measure.Read) + measure.Slack
               select measure.Name,
        ];
    }

    public override string ToString() => $"{HeapMb,8:F1} {Nodes,6} {PendingWork,8} {ArtMb,7:F1} {ProcessMb,11:F0}";
}
