using System.Data;
using Lunabel.Core.Requests;

namespace Lunabel.Server.Frame;

/// <summary>One request in its turn on the database: its values, and all that a handler may use.</summary>
public sealed class Call(GameServer server, IDbConnection database, IReadOnlyDictionary<string, string> values, string? sender = null)
{
    /// <summary>The address that the request came from; null inside this process.</summary>
    public string? Sender => sender;

    /// <summary>
    /// What the route prepared from the values, or looked up beside the other requests, before the request took its turn; null
    /// when it does neither.
    /// </summary>
    public object? Prepared { get; init; }

    public IDbConnection Db => database;

    public ServerClock Clock => server.Clock;

    public Signer Signer => server.Signer;

    public Dice Dice => server.Dice;

    /// <summary>The moment of the request in Unix seconds, the form in which tables keep time.</summary>
    public long Now { get; } = server.Clock.Now;

    public DateOnly Today => Clock.Day(Now);

    public string this[string field] => values.GetValueOrDefault(field) ?? throw new RefusedException($"{field} is missing.");

    /// <exception cref="RefusedException">The value is no integer.</exception>
    public int Int(string field) =>
        WireText.TryInt(this[field], out int value) ? value : throw new RefusedException($"{field} is no integer.");

    public T Settings<T>()
        where T : class, new() => server.Settings.Of<T>();
}
