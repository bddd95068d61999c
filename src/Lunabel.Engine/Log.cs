namespace Lunabel.Engine;

public enum LogKind
{
    Debug,
    Warning,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null);

/// <summary>One game's log. Hosts, the rig and the game itself hook <see cref="Written"/>.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Debug(string message) => Written?.Invoke(new LogEntry(LogKind.Debug, message));

    /// <summary>Something that the game survives but that is a developer's mistake; the rig fails on it.</summary>
    public void Warning(string message) => Written?.Invoke(new LogEntry(LogKind.Warning, message));

    public void Exception(Exception exception) => Written?.Invoke(new LogEntry(LogKind.Exception, exception.Message, exception));

    internal void Guard(Action call) => Guard(call, static action => action());

    /// <summary>Runs game code so that its exception is logged and the loop goes on.</summary>
    internal void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
