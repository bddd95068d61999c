namespace Lunabel.Core.Requests;

/// <summary>One kind of request, declared once: the game fills and signs it, the server recognises and checks it.</summary>
public sealed class Endpoint
{
    public const int UsualTimeoutSeconds = 3;

    private const string KeyField = "Key";

    private readonly List<(string Name, string? Fixed)> _fields;
    private readonly SigningKey? _key;
    private readonly string[] _signed;

    // The same, laid out for filling without a lookup: each field's name and fixed text, the signature's field (-1 without one),
    // the places of the fields that are signed, and how many the caller gives.
    private readonly string[] _names;
    private readonly string?[] _fixed;
    private readonly int _keyField;
    private readonly int[] _signedFields;
    private readonly int _openCount;
    private readonly string _address;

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

        _names = [.. _fields.Select(field => field.Name)];
        _fixed = [.. _fields.Select(field => field.Fixed)];
        _keyField = key is null ? -1 : _names.AsSpan().IndexOf(KeyField);
        _signedFields = [.. _signed.Select(name => Array.IndexOf(_names, name))];
        _openCount = Asks.Count;
        _address = $"/{Path}";
    }

    public string Path { get; }

    /// <summary>The open fields, whose values <see cref="Fill(Signer, ReadOnlySpan{WireValue})"/> takes in this order.</summary>
    public IReadOnlyList<string> Asks =>
        [.. _fields.Where(open => open.Fixed is null && !IsSignature(open.Name)).Select(open => open.Name)];

    /// <summary>Posted as a form, in place of a GET with a query.</summary>
    public bool IsForm { get; init; }

    public int TimeoutSeconds { get; init; } = UsualTimeoutSeconds;

    /// <summary>The signature covers the values as they stand in the query, not as they are stored.</summary>
    public bool SignsEscaped { get; init; }

    /// <summary>The server's answer when a field is missing or unreadable.</summary>
    public string Refusal { get; init; } = StatusWord.KeyError;

    /// <summary>Builds the request from the values of the template's open fields, in their order.</summary>
    public SignedRequest Fill(Signer signer, params ReadOnlySpan<WireValue> values) => Fill("", signer, values);

    /// <summary>The same, its address led by <paramref name="origin"/>, the server's base address.</summary>
    public SignedRequest Fill(string origin, Signer signer, ReadOnlySpan<WireValue> values)
    {
        var written = Write(origin, signer, values);
        string address = new(written.Address, 0, written.Length);
        WrittenRequest.Buffers.Return(written.Address);
        return new SignedRequest(address, written.Form);
    }

    /// <summary>
    /// <see cref="Fill(string, Signer, ReadOnlySpan{WireValue})"/> with the address left in a pooled buffer, so that the game's
    /// requests, whatever their values, leave no text of it behind.
    /// </summary>
    public WrittenRequest Write(string origin, Signer signer, ReadOnlySpan<WireValue> values)
    {
        if (values.Length != _openCount)
            throw new ArgumentException($"{Path} takes {string.Join(", ", Asks)}.", nameof(values));

        // Each field's text lies in one buffer, ending where the next begins.
        var texts = new WireWriter();
        var address = new WireWriter();
        Span<int> ends = stackalloc int[_names.Length];
        Span<char> signature = stackalloc char[Signer.DigestLength];
        try
        {
            for (int field = 0, next = 0; field < _names.Length; field++)
            {
                if (_fixed[field] is { } text)
                    texts.Append(text);
                else if (field != _keyField)
                    values[next++].WriteTo(ref texts);
                ends[field] = texts.Length;
            }

            if (_key is not null)
                Sign(signer, _key, texts, ends, signature);
            address.Append(origin);
            address.Append(_address);
            var form = IsForm ? Form(texts, ends, values, signature) : null;
            if (!IsForm)
                Query(ref address, texts, ends, signature);
            int length = address.Length;
            return new WrittenRequest(address.Lend(), length, form);
        }
        finally
        {
            texts.Dispose();
            address.Dispose();
        }
    }

    /// <summary>Whether received values carry this request's fixed fields.</summary>
    public bool Matches(IReadOnlyDictionary<string, string> values) =>
        _fields.All(field => field.Fixed is null || field.Fixed == values.GetValueOrDefault(field.Name));

    public bool IsComplete(IReadOnlyDictionary<string, string> values) => _fields.All(field => values.ContainsKey(field.Name));

    /// <summary>Checks the signature of complete, decoded values.</summary>
    public bool IsSigned(Signer signer, IReadOnlyDictionary<string, string> values)
    {
        if (_key is null)
            return true;

        var texts = new WireWriter();
        Span<int> ends = stackalloc int[_names.Length];
        Span<char> signature = stackalloc char[Signer.DigestLength];
        try
        {
            for (int field = 0; field < _names.Length; field++)
            {
                texts.Append(values.TryGetValue(_names[field], out string? value) ? value : "");
                ends[field] = texts.Length;
            }

            Sign(signer, _key, texts, ends, signature);
            return values[KeyField].AsSpan().SequenceEqual(signature);
        }
        finally
        {
            texts.Dispose();
        }
    }

    private static ReadOnlySpan<char> Text(scoped in WireWriter texts, ReadOnlySpan<int> ends, int field) =>
        texts.Slice(field == 0 ? 0 : ends[field - 1], ends[field]);

    private bool IsSignature(string name) => _key is not null && name == KeyField;

    // The digest of the constant and the signed fields' texts, each escaped where the endpoint signs them so.
    private void Sign(Signer signer, SigningKey key, scoped in WireWriter texts, ReadOnlySpan<int> ends, Span<char> signature)
    {
        var signed = new WireWriter();
        try
        {
            signed.Append(signer[key]);
            foreach (int field in _signedFields)
            {
                if (SignsEscaped)
                    signed.AppendEscaped(Text(texts, ends, field));
                else
                    signed.Append(Text(texts, ends, field));
            }

            Signer.Digest(signed.Written, signature);
        }
        finally
        {
            signed.Dispose();
        }
    }

    // The signature takes the place of the empty text that its field holds.
    private void Query(
        scoped ref WireWriter address,
        scoped in WireWriter texts,
        scoped ReadOnlySpan<int> ends,
        scoped ReadOnlySpan<char> signature)
    {
        address.Append('?');
        for (int field = 0; field < _names.Length; field++)
        {
            if (field > 0)
                address.Append('&');
            address.Append(_names[field]);
            address.Append('=');
            address.AppendEscaped(field == _keyField ? signature : Text(texts, ends, field));
        }
    }

    // A string value is posted as it stands, the others as they were written.
    private KeyValuePair<string, string>[] Form(
        scoped in WireWriter texts,
        ReadOnlySpan<int> ends,
        ReadOnlySpan<WireValue> values,
        ReadOnlySpan<char> signature)
    {
        var form = new KeyValuePair<string, string>[_names.Length];
        for (int field = 0, next = 0; field < _names.Length; field++)
        {
            string text = _fixed[field] ?? (field == _keyField
                ? new string(signature)
                : values[next++].Text ?? new string(Text(texts, ends, field)));
            form[field] = KeyValuePair.Create(_names[field], text);
        }

        return form;
    }
}
