using Lunabel.Server;
using Lunabel.Server.Hosting;

namespace Lunabel.Desktop.Startup;

/// <summary>The game's own server, on a free loopback port, with its database in the data folder. It starts in the background.</summary>
internal sealed class EmbeddedServer : IDisposable
{
    private readonly Task<HttpHost> _host;
    private GameServer? _server;

    public EmbeddedServer(DataFolder folder, FileLog log) => _host = Task.Run(() => Start(folder, log));

    /// <summary>Waits until the server listens.</summary>
    /// <exception cref="StartException">It could not start.</exception>
    public Uri Address => new(_host.GetAwaiter().GetResult().Address);

    public void Dispose()
    {
        Task.WaitAny(_host);
        if (_host.IsCompletedSuccessfully)
            _host.Result.Dispose();
        _server?.Dispose();
    }

    private HttpHost Start(DataFolder folder, FileLog log)
    {
        try
        {
            _server = new GameServer(ServerOptions.In(folder.Root) with { Logger = log });
            return new HttpHost(_server);
        }
        catch (Exception error) when (error is DatabaseUnavailableException or IOException or InvalidDataException)
        {
            throw new StartException(error.Message, error);
        }
    }
}
