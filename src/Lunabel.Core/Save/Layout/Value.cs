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

    public static T Parse<T>(ReadOnlySpan<char> text, string name)
        where T : ISpanParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Unreadable(name);

    public override void Write(StringBuilder text, Data_MG data) => text.Append(key switch
    {
        IntKey number => WireText.Of(number.In(data)),
        DoubleKey number => WireText.Of(number.In(data)),
        FloatKey number => WireText.Of(number.In(data)),
        BigKey number => number.In(data).ToString(),
        _ => ((TextKey)key).In(data),
    });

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
