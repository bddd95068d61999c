namespace Lunabel.Core.Requests;

/// <summary>One kind of request, declared once: the game fills and signs it, the server recognises and checks it.</summary>
public sealed class Endpoint
{
    public const int UsualTimeoutSeconds = 3;

    private const string KeyField = "Key";

    private readonly List<(string Name, string? Fixed)> _fields;
    private readonly SigningKey? _key;
    private readonly string[] _signed;

    /// <param name="template">
    /// The path and its fields, as in "Ranking.php?Type=3&amp;Nickname&amp;UID&amp;Stage". A field with a value is fixed and tells
    /// this request from the others of its path; the caller gives the rest. "Key" comes last unless the template places it.
    /// </param>
    /// <param name="key">The signing constant, or null for an unsigned request.</param>
    /// <param name="signs">The fields whose values follow the constant in the signed text, as in "Nickname UID Stage".</param>
    public Endpoint(string template, SigningKey? key = null, string signs = "")
    {
        string[] parts = template.Split(['?', '&'], StringSplitOptions.RemoveEmptyEntries);
        Path = parts[0];
        _fields = [.. parts.Skip(1).Select(field => field.Split('=')).Select(pair => (pair[0], pair.ElementAtOrDefault(1)))];
        _key = key;
        _signed = signs.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (key is not null && !_fields.Contains((KeyField, null)))
            _fields.Add((KeyField, null));

        if (_signed.Except(_fields.Select(field => field.Name)).FirstOrDefault() is { } stranger)
            throw new ArgumentException($"{Path} signs {stranger}, which it does not send.", nameof(signs));
    }

    public string Path { get; }

    /// <summary>The open fields, whose values <see cref="Fill"/> takes in this order.</summary>
    public IReadOnlyList<string> Asks => [.. _fields.Where(open => open.Fixed is null && !IsSignature(open.Name)).Select(open => open.Name)];

    /// <summary>Posted as a form, in place of a GET with a query.</summary>
    public bool IsForm { get; init; }

    public int TimeoutSeconds { get; init; } = UsualTimeoutSeconds;

    /// <summary>The signature covers the values as they stand in the query, not as they are stored.</summary>
    public bool SignsEscaped { get; init; }

    /// <summary>The server's answer when a field is missing or unreadable.</summary>
    public string Refusal { get; init; } = StatusWord.KeyError;

    /// <summary>Builds the request from the values of the template's open fields, in their order.</summary>
    public SignedRequest Fill(Signer signer, params object[] values)
    {
        var open = Asks;
        if (open.Count != values.Length)
            throw new ArgumentException($"{Path} takes {string.Join(", ", open)}.", nameof(values));

        var texts = _fields.ToDictionary(field => field.Name, field => field.Fixed ?? "");
        foreach (var (name, value) in open.Zip(values))
            texts[name] = WireText.Of(value);

        if (_key is not null)
            texts[KeyField] = Signature(signer, _key, texts);

        var pairs = _fields.Select(field => KeyValuePair.Create(field.Name, texts[field.Name])).ToList();
        var query = pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        return IsForm ? new SignedRequest($"/{Path}", pairs) : new SignedRequest($"/{Path}?{string.Join('&', query)}", null);
    }

    /// <summary>Whether received values carry this request's fixed fields.</summary>
    public bool Matches(IReadOnlyDictionary<string, string> values) =>
        _fields.All(field => field.Fixed is null || field.Fixed == values.GetValueOrDefault(field.Name));

    public bool IsComplete(IReadOnlyDictionary<string, string> values) => _fields.All(field => values.ContainsKey(field.Name));

    /// <summary>Checks the signature of complete, decoded values.</summary>
    public bool IsSigned(Signer signer, IReadOnlyDictionary<string, string> values) =>
        _key is null || values[KeyField] == Signature(signer, _key, values);

    private bool IsSignature(string name) => _key is not null && name == KeyField;

    private string Signature(Signer signer, SigningKey key, IReadOnlyDictionary<string, string> values) =>
        signer.Sign(key, _signed.Select(name => SignsEscaped ? Uri.EscapeDataString(values[name]) : values[name]));
}
