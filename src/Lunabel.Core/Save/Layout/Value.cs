/*
 * Moves one value between the store and the text, choosing the spelling by the runtime type of its
 * key. Write and Read must stay mirror images: a new kind of key needs a case in both, as Write
 * would fail on its cast while Read would pass over it silently.
 */
using System.Globalization;
using System.Text;
using Lunabel.Core.Numbers;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>One value of the store, spelled as its type asks.</summary>
internal sealed class Value(Key key) : Piece
{
    /// <summary>Goes down with the save but never up: the server fills it with 0.</summary>
    public bool DownloadOnly { get; init; }

    /// <summary>
    /// An empty text or an int out of range, such as 3000000000, throws; the name serves only the
    /// message.
    /// </summary>
    public static T Parse<T>(ReadOnlySpan<char> text, string name)
        where T : ISpanParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Unreadable(name);

    /// <summary>Spells the value as <see cref="WireText.Of"/> would, straight into the text.</summary>
    public override void Write(StringBuilder text, Data_MG data)
    {
        var invariant = CultureInfo.InvariantCulture;
        switch (key)
        {
            case IntKey number:
                text.Append(invariant, $"{number.In(data)}");
                break;
            // Fifteen significant digits, so 0.1 + 0.2 is saved as 0.3. Large values turn to
            // exponents, 1E+15 for instance, which Read accepts.
            case DoubleKey number:
                text.Append(invariant, $"{number.In(data):G15}");
                break;
            case FloatKey number:
                text.Append(invariant, $"{number.In(data):G7}");
                break;
            case BigKey number:
                text.Append(number.In(data).ToString());
                break;
            // Texts go out unescaped: a ★ in a name adds an entry, which makes Section.LinesUp
            // answer false.
            default:
                text.Append(((TextKey)key).In(data));
                break;
        }
    }

    /// <summary>
    /// Assigns straight into the store, so values read before a failure stay set.
    /// </summary>
    public override void Read(ReadOnlyMemory<char> memory, Loading loading)
    {
        var data = loading.Data;
        var text = memory.Span;
        switch (key)
        {
            case IntKey number:
                number.In(data) = Parse<int>(text, key.Name);
                break;
            case DoubleKey number:
                number.In(data) = Parse<double>(text, key.Name);
                break;
            case FloatKey number:
                number.In(data) = Parse<float>(text, key.Name);
                break;
            case BigKey number:
                number.In(data) = BigNumber.TryParse(text, out var big) ? big : throw Unreadable(key.Name);
                break;
            case TextKey words:
                words.In(data) = memory.ToString();
                break;
        }
    }

    private static SaveFormatException Unreadable(string name) => new($"{name} is not a number of its kind.");
}
