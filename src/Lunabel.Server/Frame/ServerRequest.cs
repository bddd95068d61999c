using System.Text.RegularExpressions;
using Microsoft.AspNetCore.WebUtilities;

namespace Lunabel.Server.Frame;

/// <summary>A request as it arrived: the endpoint's path, and the decoded values of its query and form.</summary>
internal sealed partial record ServerRequest(string Path, Dictionary<string, string> Values)
{
    /// <summary>Characters in all values together. A late account's save has about 10,000.</summary>
    private const int MaxLength = 100_000;

    /// <summary>The address that it came from; null for a request made inside this process.</summary>
    public string? Sender { get; init; }

    /// <summary>The fields by which requests name the account that they act for.</summary>
    private static readonly string[] AccountFields = ["UID", "user_uid", "GuestID"];

    /// <summary>The id of the account that the request acts for, if it names one.</summary>
    public string? Account => AccountFields.Select(Values.GetValueOrDefault).FirstOrDefault(id => id is not null);

    public bool IsTooLarge => Values.Sum(pair => pair.Key.Length + pair.Value.Length) > MaxLength;

    /// <summary>A NUL ends a text early in too many places to be stored or signed.</summary>
    public bool HasNul => Values.Any(pair => pair.Key.Contains('\0') || pair.Value.Contains('\0'));

    public static ServerRequest Parse(string address, IEnumerable<KeyValuePair<string, string>>? form)
    {
        string[] parts = address.Split('?', 2);
        var values = new Dictionary<string, string>();
        foreach (var (name, value) in Decode(parts.ElementAtOrDefault(1)))
            values[name] = value;

        foreach (var (name, value) in form ?? [])
            values[name] = value;

        return new ServerRequest(BaseAddress().Replace(parts[0], ""), values);
    }

    /// <summary>The pairs of a query or of a form's body, unescaped.</summary>
    public static List<KeyValuePair<string, string>> Decode(string? text)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        foreach (var pair in new QueryStringEnumerable(text))
            pairs.Add(KeyValuePair.Create(pair.DecodeName().ToString(), pair.DecodeValue().ToString()));
        return pairs;
    }

    [GeneratedRegex(@"^(https?://[^/]*)?/*(Quellan/v\d+/)?")]
    private static partial Regex BaseAddress();
}
