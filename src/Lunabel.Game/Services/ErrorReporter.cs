using Lunabel.Core.Requests;

namespace Lunabel.Game.Services;

/// <summary>Sends the stack trace of the first exception of a run to the server's error log, whatever becomes of the request.</summary>
public sealed class ErrorReporter
{
    private readonly LunabelGame _game;
    private bool _once;

    public ErrorReporter(LunabelGame game)
    {
        _game = game;
        game.Loop.Log.Written += entry =>
        {
            if (entry.Exception is not null)
                Report(entry.Exception);
        };
    }

    public void Report(Exception exception)
    {
        if (_once)
            return;

        _once = true;
        _game.Server.Run(() =>
            _game.Server.Ask(LogEndpoints.Error, _game.Data.UID, _game.Data.UserName, exception.StackTrace ?? exception.GetType().Name));
    }
}
