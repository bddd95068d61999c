namespace Lunabel.Core.Requests;

/// <summary>
/// A value of a request's field as it was given: a number stays a number until it is written, so that handing one over boxes
/// nothing. It is spelled as <see cref="WireText.Of"/> spells it.
/// </summary>
public readonly struct WireValue
{
    private readonly string? _text;
    private readonly double _real;
    private readonly long _whole;
    private readonly Kind _kind;

    private WireValue(string text) => (_text, _kind) = (text, Kind.Text);

    private WireValue(long whole) => (_whole, _kind) = (whole, Kind.Whole);

    private WireValue(double real, Kind kind) => (_real, _kind) = (real, kind);

    private enum Kind : byte
    {
        Text,
        Whole,
        Double,
        Single,
    }

    /// <summary>The text that was given, null for a number.</summary>
    public string? Text => _text;

    public static implicit operator WireValue(string text) => new(text);

    /// <summary>A letter is spelled as itself, not as its number.</summary>
    public static implicit operator WireValue(char letter) => new(letter.ToString());

    public static implicit operator WireValue(int whole) => new(whole);

    public static implicit operator WireValue(long whole) => new(whole);

    public static implicit operator WireValue(double real) => new(real, Kind.Double);

    public static implicit operator WireValue(float real) => new(real, Kind.Single);

    /// <summary>Any other value, spelled at once; a boxed number is kept as the number.</summary>
    public static WireValue Of(object value) => value switch
    {
        string text => text,
        int whole => whole,
        long whole => whole,
        double real => real,
        float real => real,
        _ => new WireValue(WireText.Of(value)),
    };

    internal void WriteTo(ref WireWriter writer)
    {
        switch (_kind)
        {
            case Kind.Whole:
                writer.AppendFormatted(_whole, default);
                break;
            case Kind.Double:
                writer.AppendFormatted(_real, "G15");
                break;
            case Kind.Single:
                writer.AppendFormatted((float)_real, "G7");
                break;
            default:
                writer.Append(_text ?? "");
                break;
        }
    }

    public override string ToString() => _kind switch
    {
        Kind.Whole => WireText.Of(_whole),
        Kind.Double => WireText.Of(_real),
        Kind.Single => WireText.Of((float)_real),
        _ => _text ?? "",
    };
}
