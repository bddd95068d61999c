using System.Globalization;
using System.Runtime;

namespace Lunabel.Desktop.Bench;

/// <summary>
/// What each of the process's threads and the runtime did over a stretch: a thread's processor time from the system's own
/// count (on Linux), and the runtime's collections, compiling and pool work. Threads of one name are added up.
/// </summary>
internal sealed class ProcessThreads
{
    private const string Tasks = "/proc/self/task";

    private readonly Dictionary<int, (string Name, long Nanoseconds)> _threads;
    private readonly RuntimeWork _runtime;
    private readonly TimeSpan _process;

    private ProcessThreads(Dictionary<int, (string Name, long Nanoseconds)> threads, RuntimeWork runtime, TimeSpan process) =>
        (_threads, _runtime, _process) = (threads, runtime, process);

    public static ProcessThreads Now() => new(ReadThreads(), RuntimeWork.Now(), Environment.CpuUsage.TotalTime);

    /// <returns>Lines of <c>name value</c>, each name under <paramref name="prefix"/>: the milliseconds of each name of thread,
    /// the most first, those of threads that ended meanwhile, and the runtime's counts.</returns>
    public IEnumerable<string> Since(ProcessThreads before, string prefix)
    {
        var spent = new Dictionary<string, double>();
        double counted = 0;
        foreach (var (id, (name, nanoseconds)) in _threads)
        {
            long start = before._threads.TryGetValue(id, out var then) && then.Name == name ? then.Nanoseconds : 0;
            double milliseconds = (nanoseconds - start) / 1e6;
            spent[name] = spent.GetValueOrDefault(name) + milliseconds;
            counted += milliseconds;
        }

        foreach (var (name, milliseconds) in spent.Where(thread => thread.Value >= 0.5).OrderByDescending(thread => thread.Value))
            yield return Line($"{prefix}_thread_ms {Shown(name)}", milliseconds);
        if (_threads.Count > 0)
            yield return Line($"{prefix}_thread_ms (ended)", Math.Max(0, (_process - before._process).TotalMilliseconds - counted));
        foreach (string line in _runtime.Since(before._runtime, prefix))
            yield return line;
    }

    private static string Shown(string name) => name.Length == 0 ? "(unnamed)" : name.Replace(' ', '_');

    private static Dictionary<int, (string Name, long Nanoseconds)> ReadThreads()
    {
        var threads = new Dictionary<int, (string, long)>();
        if (!OperatingSystem.IsLinux() || !Directory.Exists(Tasks))
            return threads;
        foreach (string folder in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                // The first figure is the time that the thread has run, in nanoseconds.
                string times = File.ReadAllText(Path.Combine(folder, "schedstat"));
                long ran = long.Parse(times.AsSpan(0, times.IndexOf(' ')), CultureInfo.InvariantCulture);
                string name = File.ReadAllText(Path.Combine(folder, "comm")).TrimEnd('\n');
                threads[int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture)] = (name, ran);
            }
            catch (IOException)
            {
                // The thread ended between the listing and the reading.
            }
        }
        return threads;
    }

    private static string Line(string name, double value) => string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}");

    private readonly record struct RuntimeWork(
        long Allocated, int Young, int Middle, int Old, TimeSpan Paused, long Compiled, TimeSpan Compiling, long PoolItems, long Timers,
        long Contended)
    {
        public static RuntimeWork Now() => new(
            GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
            JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime(), ThreadPool.CompletedWorkItemCount, Timer.ActiveCount,
            Monitor.LockContentionCount);

        public IEnumerable<string> Since(RuntimeWork before, string prefix)
        {
            yield return Line($"{prefix}_allocated_mb", (Allocated - before.Allocated) / (double)(1 << 20));
            yield return Line($"{prefix}_collections", Young - before.Young);
            yield return Line($"{prefix}_collections_gen1", Middle - before.Middle);
            yield return Line($"{prefix}_collections_gen2", Old - before.Old);
            yield return Line($"{prefix}_collection_pause_ms", (Paused - before.Paused).TotalMilliseconds);
            yield return Line($"{prefix}_compiled_methods", Compiled - before.Compiled);
            yield return Line($"{prefix}_compile_ms", (Compiling - before.Compiling).TotalMilliseconds);
            yield return Line($"{prefix}_pool_items", PoolItems - before.PoolItems);
            yield return Line($"{prefix}_timers", Timers);
            yield return Line($"{prefix}_lock_contentions", Contended - before.Contended);
        }
    }
}
