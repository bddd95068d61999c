using System.Net;
using System.Net.Sockets;
using Lunabel.Game;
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
    private readonly Uri? _address;

    public EmbeddedServer(DataFolder folder, FileLog log)
    {
        _server = Task.Run(() => Refused(() => new GameServer(ServerOptions.In(folder.Root) with { Logger = log })));
        if (OperatingSystem.IsWindows())
        {
            _host = Task.Run(() => Refused(() => new HttpHost(_server)));
            return;
        }

        // The port is taken here, at once: the web host takes as long again to start as the window to open.
        var listening = Listening();
        _address = new Uri($"http://{listening.LocalEndPoint}/");
        _host = Task.Run(() =>
        {
            using (listening)
                return Refused(() => new HttpHost(_server, listening));
        });
    }

    /// <summary>
    /// Where the port listens; on Windows it waits until the port listens.
    /// Requests sent there wait until the host and the server are built.
    /// </summary>
    /// <exception cref="StartException">It could not start.</exception>
    public Uri Address => _address ?? new(_host.GetAwaiter().GetResult().Address);

    /// <summary>Waits until the host and the server are built.</summary>
    /// <exception cref="StartException">It could not start.</exception>
    public void WaitUntilBuilt()
    {
        _host.GetAwaiter().GetResult();
        _server.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Task.WaitAny(_host);
        if (_host.IsCompletedSuccessfully)
            _host.Result.Dispose();
        Task.WaitAny(_server);
        if (_server.IsCompletedSuccessfully)
            _server.Result.Dispose();
    }

    private static Socket Listening()
    {
        var listening = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listening.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listening.Listen();
            return listening;
        }
        catch (SocketException error)
        {
            listening.Dispose();
            throw new StartException($"The game's own server finds no port: {error.Message}", error);
        }
    }

    private static T Refused<T>(Func<T> start)
    {
        try
        {
            return start();
        }
        catch (DatabaseUnavailableException error)
        {
            var why = error.IsNewer ? StartRefusal.Reason.DatabaseNewer
                : error.IsLocked ? StartRefusal.Reason.DatabaseLocked
                : StartRefusal.Reason.DatabaseDamaged;
            throw new StartException(error.Message, error, why, error.Path);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new StartException(error.Message, error);
        }
    }
}
