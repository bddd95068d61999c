/*
 * Drives the running game through a fixed course and prints a figure for each stage to the
 * console. Run clicks past the title, lets the game warm up, samples it while shown, then
 * minimises the window and samples again. Time passes only inside Measure, which runs the host's
 * frames itself, so it also serves as the wait between steps, its sample then being dropped.
 */
using System.Diagnostics;
using System.Globalization;
using Lunabel.Desktop.Windowing;
using Lunabel.Engine;
using Lunabel.Game.UI.Main;
using Lunabel.Game.UI.Title;

namespace Lunabel.Desktop;

/// <summary>Measures the real program, shown and then minimised, and prints <c>name value</c> lines.</summary>
internal sealed class WindowBench(WindowHost host, GameWindow window, GameLoop loop, TimeSpan phase)
{
    private const double Megabyte = 1 << 20;
    private const int MostTitleClicks = 60;

    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan TimeToMinimise = TimeSpan.FromSeconds(1);

    public void Run()
    {
        using var process = Process.GetCurrentProcess();
        // The start time is taken after this first frame, so it includes making it.
        host.Frame();
        Print("window_start_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        Print("window_opengl", window.UsesOpenGl ? 1 : 0);
        Print("window_reached_battle", ClickThroughTitle() ? 1 : 0);

        // Lets the compiler optimise and the pictures be rasterised.
        Measure(phase / 2);
        PrintShown(Measure(phase));
        Print("window_memory_mb", Environment.WorkingSet / Megabyte);

        // Frames must run on after the request before CanBeSeen is read.
        window.Minimise();
        Measure(TimeToMinimise);
        // A desktop without a window manager minimises nothing.
        if (!window.CanBeSeen)
            Print("minimised_cpu_percent", Measure(phase).CpuPercent);
    }

    private bool ClickThroughTitle()
    {
        // Rounds that find no button count too, so this gives up after about 60 × 0.5 = 30
        // seconds.
        for (int clicks = 0; clicks < MostTitleClicks && loop.Scene is not MainScene; clicks++)
        {
            if (loop.Root.Subtree().FirstOrDefault(node => node.Name == StartPage.StartButton) is { } start)
            {
                loop.Input.PointerDown(start.ScreenPosition);
                loop.Input.PointerUp(start.ScreenPosition);
            }
            Measure(BetweenClicks);
        }
        return loop.Scene is MainScene;
    }

    private static void PrintShown(Sample sample)
    {
        // Rate and times count only drawn frames, while allocation is spread over all that ran.
        FrameCost[] drawn = [.. sample.Frames.Where(frame => frame.Drawn)];
        Print("window_fps", drawn.Length / sample.Length.TotalSeconds);
        PrintSpread("window_frame_work_ms", drawn.Select(frame => frame.Work));
        PrintSpread("window_frame_total_ms", drawn.Select(frame => frame.Work + frame.Present));
        Print("window_allocated_kb_per_frame", sample.AllocatedBytes / 1024.0 / sample.Frames.Count);
        Print("window_cpu_percent", sample.CpuPercent);
    }

    /// <summary>
    /// The last frame is finished even past the length, so the sample carries the time really
    /// taken. Allocation is this thread's alone.
    /// </summary>
    private Sample Measure(TimeSpan length)
    {
        var frames = new List<FrameCost>();
        TimeSpan cpu = Environment.CpuUsage.TotalTime;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < length && host.IsRunning)
            frames.Add(host.Frame());
        // Three seconds of processor time within two seconds give 150, since several cores add up.
        double cpuPercent = 100 * (Environment.CpuUsage.TotalTime - cpu) / watch.Elapsed;
        return new Sample(frames, watch.Elapsed, cpuPercent, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static void PrintSpread(string name, IEnumerable<TimeSpan> times)
    {
        // Without any frame a single zero stands in, so both indexes below stay valid.
        double[] sorted = [.. times.Select(time => time.TotalMilliseconds).Order().DefaultIfEmpty()];
        Print($"{name}_median", sorted[sorted.Length / 2]);
        // Of 200 times this takes index 198, and the median index 100.
        Print($"{name}_p99", sorted[sorted.Length * 99 / 100]);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    /// <param name="CpuPercent">Of one core, for the whole process.</param>
    private sealed record Sample(List<FrameCost> Frames, TimeSpan Length, double CpuPercent, long AllocatedBytes);
}
