using System.Buffers;

namespace Lunabel.Engine.Platform;

/// <summary>Carries requests to a server. A failure is an answer, not an exception.</summary>
public interface IHttpTransport
{
    /// <summary>Sends a request; the answer may come on any thread, and is read once.</summary>
    ValueTask<HttpAnswer> Send(HttpCall call);
}

/// <summary>A GET or, with a form, a POST.</summary>
/// <remarks>
/// The game writes its addresses into buffers lent from a pool (<see cref="Lent"/>), so that a request whose values change
/// leaves no text of it on the game's thread: the transport reads the address on its own thread and gives the buffer back
/// (<see cref="Release"/>).
/// </remarks>
public readonly struct HttpCall
{
    private readonly string? _url;
    private readonly char[]? _lent;
    private readonly ArrayPool<char>? _pool;
    private readonly int _length;

    public HttpCall(string url, IReadOnlyList<KeyValuePair<string, string>>? form, TimeSpan timeout) =>
        (_url, Form, Timeout) = (url, form, timeout);

    private HttpCall(char[] lent, int length, ArrayPool<char> pool, IReadOnlyList<KeyValuePair<string, string>>? form, TimeSpan timeout) =>
        (_lent, _length, _pool, Form, Timeout) = (lent, length, pool, form, timeout);

    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; }

    public TimeSpan Timeout { get; }

    /// <summary>The address as a string, made anew at each reading for a lent one.</summary>
    public string Url => _url ?? new string(Address);

    /// <summary>The address, read in place.</summary>
    public ReadOnlySpan<char> Address => _url is not null ? _url : _lent.AsSpan(0, _length);

    /// <summary>A call whose address is the start of a buffer rented from <paramref name="pool"/>, now the transport's.</summary>
    public static HttpCall Lent(
        char[] address,
        int length,
        ArrayPool<char> pool,
        IReadOnlyList<KeyValuePair<string, string>>? form,
        TimeSpan timeout) =>
        new(address, length, pool, form, timeout);

    /// <summary>Appends the query with its names and values escaped.</summary>
    public static HttpCall Get(string url, TimeSpan timeout, params IEnumerable<(string Name, string Value)> query)
    {
        string pairs = string.Join('&', query.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}"));
        return new HttpCall(pairs.Length == 0 ? url : $"{url}{(url.Contains('?') ? '&' : '?')}{pairs}", null, timeout);
    }

    public static HttpCall Post(string url, TimeSpan timeout, params IEnumerable<(string Name, string Value)> form) =>
        new(url, [.. form.Select(pair => KeyValuePair.Create(pair.Name, pair.Value))], timeout);

    /// <summary>The same call with its address as a string, for a transport that keeps calls; a lent buffer goes back.</summary>
    /// <remarks>Read only the returned call after it.</remarks>
    public HttpCall Kept()
    {
        if (_lent is null)
            return this;

        var kept = new HttpCall(Url, Form, Timeout);
        Release();
        return kept;
    }

    /// <summary>Gives a lent address back to the pool, once and by the transport, which reads the call no more after it.</summary>
    public void Release()
    {
        if (_lent is not null)
            _pool!.Return(_lent);
    }
}

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
public sealed record HttpAnswer(int Status, string Text)
{
    public static HttpAnswer ConnectionError { get; } = new(0, "");

    /// <summary>The server could not be reached, broke off or took too long. An HTTP error is still an answer.</summary>
    public bool IsConnectionError => Status == 0;

    public bool IsSuccess => Status is >= 200 and < 300;
}
