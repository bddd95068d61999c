using Lunabel.Core.Requests;
using Lunabel.Server.Frame;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Lunabel.Server;

/// <summary>
/// The whole server without a network. It answers requests from any thread, each kept whole or not at all: reads side by
/// side, writes one at a time, those that wait together in one transaction with a savepoint each.
/// <see cref="Hosting.HttpHost"/> puts it on a port; the rig and the tests call it directly.
/// </summary>
public sealed class GameServer : IDisposable
{
    private static readonly IReadOnlyDictionary<string, string> NoValues = new Dictionary<string, string>();

    private readonly Routes _routes = new();
    private readonly Connections _database;

    /// <exception cref="DatabaseUnavailableException">The database cannot be used; it is left as it was.</exception>
    public GameServer(ServerOptions options)
    {
        Settings = new ServerSettings(options.Configuration);
        Signer = new Signer(name => options.Configuration?[$"Signing:{name}"] ?? Signer.EnvironmentOverride(name));
        Logger = options.Logger;
        Dice = new Dice(options.Seed ?? System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue));

        var features = Feature.Discover();
        _database = Database.Open(options.DataDirectory, features);
        Clock = _database.Write(database => ServerClock.Of(database, options.Time, Settings.Of<ClockSettings>()));
        foreach (var feature in features)
            feature.Map(_routes);
    }

    public ServerSettings Settings { get; }

    public ServerClock Clock { get; }

    public Signer Signer { get; }

    public Dice Dice { get; }

    internal ILogger Logger { get; }

    /// <param name="address">The request's address, whole or from its path on, with its query still escaped.</param>
    /// <param name="form">The decoded fields of a posted form.</param>
    public ServerResponse Handle(string address, IEnumerable<KeyValuePair<string, string>>? form = null) =>
        Handle(ServerRequest.Parse(address, form));

    internal ServerResponse Handle(ServerRequest request) => HandleAsync(request).GetAwaiter().GetResult();

    /// <summary>Like <see cref="Handle(ServerRequest)"/>; a write that waits for its turn holds no thread meanwhile.</summary>
    internal Task<ServerResponse> HandleAsync(ServerRequest request)
    {
        if (request.IsTooLarge)
            return Task.FromResult(ServerResponse.TooLarge);

        var routes = _routes.Find(request);
        if (routes.Count == 0)
            return Task.FromResult(ServerResponse.NotFound);

        if (request.HasNul)
            return Task.FromResult(ServerResponse.Ok(routes[0].Endpoint.Refusal));

        if (routes.Find(route => route.Endpoint.IsComplete(request.Values) && route.Endpoint.IsSigned(Signer, request.Values)) is { } found)
            return Run(found, request);

        var endpoint = routes[0].Endpoint;
        return Task.FromResult(ServerResponse.Ok(endpoint.IsComplete(request.Values) ? StatusWord.KeyError : endpoint.Refusal));
    }

    /// <summary>
    /// How long <see cref="HoldSettings"/> hold the request on each side of its booking: zero unless it writes to a path named there.
    /// </summary>
    internal TimeSpan HoldOf(ServerRequest request)
    {
        var hold = Settings.Of<HoldSettings>();
        bool held = hold.Milliseconds > 0 && hold.Paths.Contains(request.Path) && _routes.Find(request).Exists(route => !route.Reads);
        return held ? TimeSpan.FromMilliseconds(hold.Milliseconds) : TimeSpan.Zero;
    }

    /// <summary>The writes waiting for their turn; the longest wait is counted again from now.</summary>
    internal WriteQueue WriteQueue() => _database.LookAtQueue();

    /// <summary>Signs and answers a request as the game would send it.</summary>
    public string Ask(Endpoint endpoint, params WireValue[] values)
    {
        var request = endpoint.Fill(Signer, values);
        return Handle(request.Address, request.Form).Text;
    }

    /// <summary>Runs work as one write, as a request would: all of it is kept, or none if it throws.</summary>
    public T Transact<T>(Func<Call, T> work) => _database.Write(database => work(new Call(this, database, NoValues)));

    public void Transact(Action<Call> work) => Transact(call =>
    {
        work(call);
        return true;
    });

    /// <summary>Waits for the write under way, if any.</summary>
    public void Dispose() => _database.Dispose();

    // Never back on the caller's own context: a caller that waits for the answer may be holding it.
    private async Task<string> Answer(Route route, ServerRequest request)
    {
        object? prepared = route.Prepare?.Invoke(request.Values);
        Call CallOn(SqliteConnection database) => new(this, database, request.Values, request.Sender) { Prepared = prepared };
        if (route.Look is { } look)
            prepared = _database.Read(database => look(CallOn(database)));

        if (route.Reads)
        {
            try
            {
                return _database.Read(database => route.Handler(CallOn(database)));
            }
            catch (SqliteException failure) when (Connections.IsWriteAttempt(failure))
            {
                // It must write after all, so it waits for its turn like any write.
            }
        }

        return await _database.WriteAsync(database => route.Handler(CallOn(database))).ConfigureAwait(false);
    }

    private async Task<ServerResponse> Run(Route route, ServerRequest request)
    {
        try
        {
            return ServerResponse.Ok(await Answer(route, request).ConfigureAwait(false));
        }
        catch (RefusedException refusal)
        {
            Logger.LogWarning("{Path} refused: {Reason}", request.Path, refusal.Message);
            return ServerResponse.Ok(refusal.Answer ?? route.Endpoint.Refusal);
        }
        catch (SqliteException failure)
        {
            Logger.LogError(failure, "{Path} could not use the database", request.Path);
            return ServerResponse.Unavailable;
        }
    }
}
