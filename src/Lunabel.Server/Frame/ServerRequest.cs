using System.Text.RegularExpressions;
using Microsoft.AspNetCore.WebUtilities;

namespace Lunabel.Server.Frame;

/// <summary>A request as it arrived: the endpoint's path, and the decoded values of its query and form.</summary>
internal sealed partial record ServerRequest(string Path, Dictionary<string, string> Values)
{
    /// <summary>Characters in all values together. A late account's save has about 10,000.</summary>
    private const int MaxLength = 100_000;

    public bool IsTooLarge => Values.Sum(pair => pair.Key.Length + pair.Value.Length) > MaxLength;

    public static ServerRequest Parse(string address, IEnumerable<KeyValuePair<string, string>>? form)
    {
        string[] parts = address.Split('?', 2);
        var values = new Dictionary<string, string>();
        foreach (var pair in new QueryStringEnumerable(parts.ElementAtOrDefault(1)))
            values[pair.DecodeName().ToString()] = pair.DecodeValue().ToString();

        foreach (var (name, value) in form ?? [])
            values[name] = value;

        return new ServerRequest(BaseAddress().Replace(parts[0], ""), values);
    }

    [GeneratedRegex(@"^(https?://[^/]*)?/*(Quellan/v\d+/)?")]
    private static partial Regex BaseAddress();
}
