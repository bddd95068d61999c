namespace Lunabel.Engine.Platform;

/// <summary>Carries requests to a server. A failure is an answer, not an exception.</summary>
public interface IHttpTransport
{
    /// <summary>Sends a request; the answer may come on any thread, and is read once.</summary>
    ValueTask<HttpAnswer> Send(HttpCall call);
}

/// <summary>A GET or, with a form, a POST.</summary>
public readonly record struct HttpCall(string Url, IReadOnlyList<KeyValuePair<string, string>>? Form, TimeSpan Timeout)
{
    /// <summary>Appends the query with its names and values escaped.</summary>
    public static HttpCall Get(string url, TimeSpan timeout, params IEnumerable<(string Name, string Value)> query)
    {
        string pairs = string.Join('&', query.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}"));
        return new HttpCall(pairs.Length == 0 ? url : $"{url}{(url.Contains('?') ? '&' : '?')}{pairs}", null, timeout);
    }

    public static HttpCall Post(string url, TimeSpan timeout, params IEnumerable<(string Name, string Value)> form) =>
        new(url, [.. form.Select(pair => KeyValuePair.Create(pair.Name, pair.Value))], timeout);
}

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
public sealed record HttpAnswer(int Status, string Text)
{
    public static HttpAnswer ConnectionError { get; } = new(0, "");

    /// <summary>The server could not be reached, broke off or took too long. An HTTP error is still an answer.</summary>
    public bool IsConnectionError => Status == 0;

    public bool IsSuccess => Status is >= 200 and < 300;
}
