using System.Buffers;
using System.Globalization;

namespace Lunabel.Core.Requests;

/// <summary>
/// Writes the text of a request into a pooled buffer, so that filling and signing one leaves nothing behind but what is sent.
/// Values are spelled as <see cref="WireText.Of"/> spells them.
/// </summary>
internal ref struct WireWriter
{
    private const int FirstCapacity = 256;

    private static ArrayPool<char> Pool => WrittenRequest.Buffers;

    private char[] _chars;

    public WireWriter()
    {
        _chars = Pool.Rent(FirstCapacity);
        Length = 0;
    }

    public int Length { get; private set; }

    public readonly ReadOnlySpan<char> Written => _chars.AsSpan(0, Length);

    private readonly Span<char> Free => _chars.AsSpan(Length);

    public readonly ReadOnlySpan<char> Slice(int start, int end) => _chars.AsSpan(start, end - start);

    public void Append(char c)
    {
        if (Length == _chars.Length)
            Grow(1);
        _chars[Length++] = c;
    }

    public void Append(scoped ReadOnlySpan<char> text)
    {
        if (text.Length > _chars.Length - Length)
            Grow(text.Length);
        text.CopyTo(Free);
        Length += text.Length;
    }

    /// <summary>Writes the text as <see cref="Uri.EscapeDataString(string)"/> does.</summary>
    public void AppendEscaped(scoped ReadOnlySpan<char> text)
    {
        int written;
        while (!Uri.TryEscapeDataString(text, Free, out written))
            Grow(text.Length * 3);
        Length += written;
    }

    /// <summary>Hands the buffer over, rented from <see cref="WrittenRequest.Buffers"/>, for its new holder to give back there.</summary>
    public char[] Lend()
    {
        char[] lent = _chars;
        (_chars, Length) = ([], 0);
        return lent;
    }

    public void Dispose()
    {
        if (_chars.Length > 0)
            Pool.Return(_chars);
        _chars = [];
    }

    public void AppendFormatted<T>(T value, ReadOnlySpan<char> format) where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(Free, out written, format, CultureInfo.InvariantCulture))
            Grow(FirstCapacity);
        Length += written;
    }

    private void Grow(int more)
    {
        char[] larger = Pool.Rent(Math.Max(_chars.Length * 2, Length + more));
        Written.CopyTo(larger);
        Pool.Return(_chars);
        _chars = larger;
    }
}
