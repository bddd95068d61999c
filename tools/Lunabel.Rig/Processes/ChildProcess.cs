using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Lunabel.Rig.Processes;

/// <summary>A program with its output collected. Disposing it kills it at once, if it still runs.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="display">The X display that it may use; never the developer's own.</param>
    public ChildProcess(string? display, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XMODIFIERS"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LC_ALL"] = "C.UTF-8";
        _process = Process.Start(start)!;
        Collect(_process.StandardOutput, _output);
        Collect(_process.StandardError, _errors);
    }

    public int Id => _process.Id;

    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Errors => _errors;

    private List<Task> Readers { get; } = [];

    public static ChildProcess Of(Assembly program, string? display, params string[] arguments) =>
        new(display, "dotnet", [program.Location, .. arguments]);

    public int WaitForExit(TimeSpan? limit = null)
    {
        bool ended = _process.WaitForExit(limit ?? Patience.Limit) && Task.WaitAll([.. Readers], Patience.Limit);
        return ended ? _process.ExitCode : throw new InvalidOperationException($"It does not end. {this}");
    }

    /// <summary>Asks it to end, as logging out does, or by another signal: HUP as a closed terminal, INT as Ctrl+C.</summary>
    public void Terminate(string signal = "TERM")
    {
        if (_process.HasExited)
            return;
        using var kill = new ChildProcess(null, "sh", "-c", $"kill -{signal} {Id}");
        kill.WaitForExit();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        Patience.Until(() => condition() || _process.HasExited, () => $"Waited in vain for {what}. {this}");
        if (_process.HasExited && !condition())
            throw new InvalidOperationException($"It ended before {what}. {this}");
    }

    public override string ToString() => $"{_process.StartInfo.FileName} printed:\n{string.Join('\n', _output.Concat(_errors))}";

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    // On threads of their own: the callers block, and would starve the pool.
    private void Collect(StreamReader stream, ConcurrentQueue<string> lines) => Readers.Add(Task.Factory.StartNew(
        () =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        },
        TaskCreationOptions.LongRunning));
}
