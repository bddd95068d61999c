using Microsoft.Extensions.Logging;

namespace Lunabel.Server.Hosting;

/// <summary>
/// Writes the web host's own warnings and errors, such as a listener that stops accepting, to the server's log, once the server
/// has been built.
/// </summary>
internal sealed class HostLog(Task<GameServer> server) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning && server.IsCompletedSuccessfully;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            server.Result.Logger.Log(logLevel, eventId, exception, "Web host: {Message}", formatter(state, exception));
    }

    public void Dispose()
    {
    }
}
