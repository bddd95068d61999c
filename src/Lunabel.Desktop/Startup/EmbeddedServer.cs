using Lunabel.Server;
using Lunabel.Server.Hosting;

namespace Lunabel.Desktop.Startup;

/// <summary>The game's own server, on a free loopback port, with its database in the data folder.</summary>
internal sealed class EmbeddedServer : IDisposable
{
    private readonly GameServer _server;
    private readonly HttpHost _host;

    public EmbeddedServer(DataFolder folder, FileLog log)
    {
        try
        {
            _server = new GameServer(ServerOptions.In(folder.Root) with { Logger = log });
            _host = new HttpHost(_server);
        }
        catch (Exception error) when (error is DatabaseUnavailableException or IOException or InvalidDataException)
        {
            _server?.Dispose();
            throw new StartException(error.Message, error);
        }
    }

    public Uri Address => new(_host.Address);

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }
}
