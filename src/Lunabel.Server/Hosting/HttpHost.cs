using System.Net;
using System.Net.Sockets;
using Lunabel.Server.Frame;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Lunabel.Server.Hosting;

/// <summary>Puts a <see cref="GameServer"/> on a port. Disposing it stops listening and leaves the server as it is.</summary>
public sealed class HttpHost : IDisposable
{
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    private const int MaxBodyBytes = 512 * 1024;

    private readonly AccountTurns _turns = new();
    private readonly HostWatch _watch = new();
    private readonly Task<GameServer> _server;
    private readonly WebApplication _application;

    /// <param name="urls">Where to listen; several addresses are joined by semicolons.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public HttpHost(GameServer server, string urls = FreeLoopbackPort)
        : this(Task.FromResult(server), urls)
    {
    }

    /// <summary>Listens at once; requests wait until the server has been built, and fail if it could not be.</summary>
    /// <param name="urls">Where to listen; several addresses are joined by semicolons.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public HttpHost(Task<GameServer> server, string urls = FreeLoopbackPort)
        : this(server, web => web.UseUrls(urls), address: null)
    {
    }

    /// <summary>
    /// Serves on a socket that already listens, so that its address could be given out before the host was built; connections
    /// made meanwhile wait in its queue. The host listens on a handle of its own to the socket, which the caller still closes.
    /// </summary>
    /// <exception cref="PlatformNotSupportedException">Windows, which has no such handle.</exception>
    public HttpHost(Task<GameServer> server, Socket listening)
        : this(server, web => web.ConfigureKestrel(kestrel => kestrel.ListenHandle(ListeningHandle.Copy(listening))), AddressOf(listening))
    {
    }

    private HttpHost(Task<GameServer> server, Action<IWebHostBuilder> listen, string? address)
    {
        _server = server;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        listen(builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(next => connection => _watch.Connected(connection, next)));
        }));
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Logging.AddProvider(new HostLog(server));
        _application = builder.Build();
        _application.Run(Serve);
        _application.Start();
        Address = address ?? (_application.Urls.First() + "/");
    }

    /// <summary>The address that a game is given, ending in a slash.</summary>
    public string Address { get; }

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        Task.Run(() => _application.StopAsync(patience.Token)).Wait();
        ((IDisposable)_application).Dispose();
        _watch.Dispose();
    }

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        using var counted = _watch.Request();
        var server = await _server.WaitAsync(context.RequestAborted);
        _watch.Start(server);
        try
        {
            var fields = await FormFields.Read(request, context.RequestAborted);
            var parsed = ServerRequest.Parse(request.Path + request.QueryString, fields) with
            {
                Sender = context.Connection.RemoteIpAddress?.ToString(),
            };
            var hold = server.HoldOf(parsed);
            await Task.Delay(hold, context.RequestAborted);
            var response = await _turns.Run(parsed.Account, () => Handle(server, parsed), context.RequestAborted);
            await Task.Delay(hold, context.RequestAborted);
            context.Response.StatusCode = (int)response.Status;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.WriteAsync(response.Text, context.RequestAborted);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or NotSupportedException)
        {
            context.Response.StatusCode = (failure as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            server.Logger.LogError(failure, "{Path} failed", request.Path);
            throw;
        }
    }

    private async Task<ServerResponse> Handle(GameServer server, ServerRequest request)
    {
        using var handling = _watch.Handling();
        return await server.HandleAsync(request);
    }

    private static string AddressOf(Socket listening) =>
        $"http://{listening.LocalEndPoint as IPEndPoint ?? throw new ArgumentException("The socket has no address.", nameof(listening))}/";

    /// <summary>Leaves Ctrl+C and the end of the process to the program that owns this host.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
