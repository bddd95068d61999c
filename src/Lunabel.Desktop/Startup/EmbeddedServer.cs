using Lunabel.Server;
using Lunabel.Server.Hosting;

namespace Lunabel.Desktop.Startup;

/// <summary>
/// The game's own server, on a free loopback port, with its database in the data folder. The port listens as soon as it can,
/// and the server behind it is built beside it in the background: the window and the title need only its address.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    private readonly Task<GameServer> _server;
    private readonly Task<HttpHost> _host;

    public EmbeddedServer(DataFolder folder, FileLog log)
    {
        _server = Task.Run(() => Refused(() => new GameServer(ServerOptions.In(folder.Root) with { Logger = log })));
        _host = Task.Run(() => Refused(() => new HttpHost(_server)));
    }

    /// <summary>Waits until the port listens. Requests sent there wait until the server is built.</summary>
    /// <exception cref="StartException">It could not start.</exception>
    public Uri Address => new(_host.GetAwaiter().GetResult().Address);

    /// <summary>Waits until the server is built.</summary>
    /// <exception cref="StartException">It could not start.</exception>
    public void WaitUntilBuilt() => _server.GetAwaiter().GetResult();

    public void Dispose()
    {
        Task.WaitAny(_host);
        if (_host.IsCompletedSuccessfully)
            _host.Result.Dispose();
        Task.WaitAny(_server);
        if (_server.IsCompletedSuccessfully)
            _server.Result.Dispose();
    }

    private static T Refused<T>(Func<T> start)
    {
        try
        {
            return start();
        }
        catch (Exception error) when (error is DatabaseUnavailableException or IOException or InvalidDataException)
        {
            throw new StartException(error.Message, error);
        }
    }
}
