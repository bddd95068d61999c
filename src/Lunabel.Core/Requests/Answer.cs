namespace Lunabel.Core.Requests;

/// <summary>What came of a request: a failed connection, or the server's text.</summary>
/// <param name="Text">Null when there was no answer in time or it had an HTTP error status. An empty text is an answer.</param>
public readonly record struct Answer(string? Text)
{
    public static Answer NoConnection => default;

    public bool Failed => Text is null;

    /// <summary>The server answered and took the signature: all that the callers of a log ask.</summary>
    public bool Accepted => Text is not (null or StatusWord.KeyError);

    public bool Is(string word) => Text == word;

    /// <summary>The pieces between separators: at least one, and one empty piece for a failed connection.</summary>
    public string[] Fields(char separator) => (Text ?? "").Split(separator);

    /// <summary>The piece at <paramref name="index"/>, read in place as <see cref="Fields"/> would cut it; empty past the last.</summary>
    public ReadOnlySpan<char> Field(char separator, int index) => WireText.Field(Text, separator, index);

    public int FieldCount(char separator) => WireText.FieldCount(Text, separator);

    public bool TryInt(out int value) => WireText.TryInt(Text ?? "", out value);
}
