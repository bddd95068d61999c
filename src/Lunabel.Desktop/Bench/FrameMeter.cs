using System.Diagnostics;
using Lunabel.Desktop.Windowing;

namespace Lunabel.Desktop.Bench;

/// <summary>Runs the window's frames at their usual pace and times them.</summary>
internal sealed class FrameMeter(WindowHost host)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private double _worst;

    /// <summary>Runs after each frame, outside its time.</summary>
    public Action? BetweenFrames { get; set; }

    /// <summary>What the game was doing in a frame, read after it, so that the slowest frames can be told apart.</summary>
    public Func<string>? Phase { get; set; }

    /// <returns>The milliseconds of the longest frame that the action runs.</returns>
    public double WorstDuring(Action action)
    {
        _worst = 0;
        action();
        return _worst;
    }

    public FrameSample Measure(double seconds) => MeasureWhile((_, elapsed) => elapsed.TotalSeconds < seconds);

    public FrameSample MeasureFrames(int count) => MeasureWhile((frames, _) => frames < count);

    public void RunUntil(Func<bool> condition, string what)
    {
        MeasureWhile((_, elapsed) => !condition() && elapsed < Patience);
        if (!condition())
            throw new TimeoutException($"The bench waited in vain for {what}.");
    }

    private int GiveBackMarks => host.FreedPages?.Marks ?? 0;

    private FrameSample MeasureWhile(Func<int, TimeSpan, bool> goesOn)
    {
        var frames = new List<double>();
        var records = new List<FrameRecord>();
        var cpu = Environment.CpuUsage.TotalTime;
        double[] parts = FrameParts.Milliseconds();
        double[] before = parts;
        var watch = Stopwatch.StartNew();
        while (host.IsRunning && goesOn(frames.Count, watch.Elapsed))
        {
            int marks = GiveBackMarks;
            double milliseconds = host.Frame().TotalMilliseconds;
            frames.Add(milliseconds);
            double[] after = FrameParts.Milliseconds();
            bool givingBack = FreedPages.RanBetween(marks, GiveBackMarks);
            records.Add(new(milliseconds, [.. after.Select((total, part) => total - before[part])], Phase?.Invoke() ?? "", givingBack));
            before = after;
            BetweenFrames?.Invoke();
        }

        frames.Sort();
        _worst = Math.Max(_worst, frames.LastOrDefault());
        double[] spent = FrameParts.Milliseconds();
        return new FrameSample(
            frames, watch.Elapsed, Environment.CpuUsage.TotalTime - cpu, [.. spent.Select((total, part) => total - parts[part])])
        {
            Records = records,
        };
    }
}

/// <param name="Milliseconds">Of each frame, the quickest first.</param>
/// <param name="Cpu">Of the whole process: a software OpenGL draws on threads of its own.</param>
/// <param name="PartMilliseconds">Of all the frames, for each <see cref="FramePart"/>.</param>
internal sealed record FrameSample(IReadOnlyList<double> Milliseconds, TimeSpan Length, TimeSpan Cpu, double[] PartMilliseconds)
{
    public static FrameSample Empty { get; } = new([], TimeSpan.Zero, TimeSpan.Zero, new double[Enum.GetValues<FramePart>().Length]);

    /// <summary>Each frame in the order run, with its parts and what the game was doing.</summary>
    public IReadOnlyList<FrameRecord> Records { get; init; } = [];

    /// <summary>The frames from the 95th percentile up.</summary>
    public IEnumerable<FrameRecord> Slowest => Records.Where(record => record.Milliseconds >= P95);

    /// <summary>The mean of each <see cref="FramePart"/> over <see cref="Slowest"/>.</summary>
    public IEnumerable<(FramePart Part, double Milliseconds)> SlowestParts
    {
        get
        {
            FrameRecord[] slowest = [.. Slowest];
            return Enum.GetValues<FramePart>().Select(part =>
                (part, slowest.Length == 0 ? 0 : slowest.Average(record => record.PartMilliseconds[(int)part])));
        }
    }

    /// <summary>The frames in which, or in whose rest after them, the C heap's freed pages were handed back.</summary>
    public IEnumerable<FrameRecord> GivingBack => Records.Where(record => record.GivingBack);

    public double Median => Milliseconds[Milliseconds.Count / 2];

    public double P95 => Milliseconds[Milliseconds.Count * 95 / 100];

    /// <summary>Of one core.</summary>
    public double CpuPercent => 100 * Cpu / Length;

    public double CpuMsPerFrame => Cpu.TotalMilliseconds / Milliseconds.Count;

    /// <summary>The mean of each <see cref="FramePart"/>, on the window's thread.</summary>
    public IEnumerable<(FramePart Part, double Milliseconds)> Parts =>
        Enum.GetValues<FramePart>().Select(part => (part, PartMilliseconds[(int)part] / Milliseconds.Count));

    public static FrameSample operator +(FrameSample one, FrameSample other) =>
        new(
            [.. one.Milliseconds.Concat(other.Milliseconds).Order()], one.Length + other.Length, one.Cpu + other.Cpu,
            [.. one.PartMilliseconds.Zip(other.PartMilliseconds, (mine, theirs) => mine + theirs)])
        {
            Records = [.. one.Records, .. other.Records],
        };
}

/// <param name="PartMilliseconds">For each <see cref="FramePart"/>.</param>
/// <param name="GivingBack">Whether the C heap's freed pages were being handed back in the frame or in its rest after it.</param>
internal sealed record FrameRecord(double Milliseconds, double[] PartMilliseconds, string Phase, bool GivingBack);
