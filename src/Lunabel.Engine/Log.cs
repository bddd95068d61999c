using System.Globalization;

namespace Lunabel.Engine;

public enum LogKind
{
    Debug,
    Warning,
    Exception,
}

/// <param name="Number">Ends the line where a note was written with one, as a save's play time is.</param>
public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null, long? Number = null)
{
    /// <summary>The whole line, made only for a reader that writes it out.</summary>
    public string Text => Number is { } number ? string.Create(CultureInfo.InvariantCulture, $"{Message}{number}") : Message;
}

/// <summary>One game's log. Hosts, the rig and the game itself hook <see cref="Written"/>.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Debug(string message) => Written?.Invoke(new LogEntry(LogKind.Debug, message));

    /// <summary>
    /// A note that ends in a number, passed on without a text of its own: a reader that writes lines asks <see cref="LogEntry.Text"/>.
    /// </summary>
    public void Debug(string note, long number) => Written?.Invoke(new LogEntry(LogKind.Debug, note, Number: number));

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
