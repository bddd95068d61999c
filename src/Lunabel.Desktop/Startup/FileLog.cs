/*
 * Funnels entries from the game, the server's ILogger calls and DesktopApp into one Write, which
 * drops recent repeats, stamps the line and appends it. A single gate covers the repeat memory and
 * the file, so threads cannot interleave lines or rotate the file twice.
 */
using System.Globalization;
using Lunabel.Engine;
using Microsoft.Extensions.Logging;

namespace Lunabel.Desktop.Startup;

/// <summary>The log of the game and its server. It keeps two files of bounded size, and a full disk never stops the game.</summary>
public sealed class FileLog(string path) : ILogger
{
    private const long LargestBytes = 1 << 20;

    // Faults that recur in every frame would otherwise push everything else out of the log within seconds.
    private static readonly TimeSpan RepeatSilence = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private readonly HashSet<string> _faultsOfLate = [];
    private DateTimeOffset _faultsSince;

    public void Write(LogEntry entry) => Write(
        entry.Kind switch { LogKind.Debug => LogLevel.Debug, LogKind.Warning => LogLevel.Warning, _ => LogLevel.Error },
        entry.Exception?.ToString() ?? entry.Text);

    public void Write(LogLevel level, string text)
    {
        lock (_gate)
        {
            var now = DateTimeOffset.Now;
            // The level is tested first, so lines below Warning are never silenced nor remembered.
            if (level >= LogLevel.Warning && IsRepeat(text, now))
                return;
            Append(string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}{Environment.NewLine}"));
        }
    }

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        Write(level, $"{format(state, exception)} {exception}".TrimEnd());

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    private bool IsRepeat(string fault, DateTimeOffset now)
    {
        // The minute runs from the first fault, not the latest: one logged at 12:00:00 is dropped
        // at 12:00:59 and logged again at 12:01:00. Duration makes a clock set back by a minute or
        // more end the silence too.
        if ((now - _faultsSince).Duration() >= RepeatSilence)
        {
            _faultsOfLate.Clear();
            _faultsSince = now;
        }

        return !_faultsOfLate.Add(fault);
    }

    private void Append(string line)
    {
        try
        {
            // Size is checked before appending, so the file can exceed the limit by one line.
            // lunabel.log becomes lunabel.old.log, replacing the previous one.
            if (new FileInfo(path) is { Exists: true, Length: > LargestBytes })
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write(line);
        }
    }
}
