using System.Globalization;
using System.Text;

namespace Lunabel.Engine.Text;

/// <summary>Looks texts up by key in the current language, and in English where that has none.</summary>
public sealed class Localizer(TextTables? tables = null)
{
    public const string FallbackLanguage = "English";

    private readonly TextTables _tables = tables ?? TextTables.Shipped;
    private readonly Dictionary<(string Language, string Key), string> _replaced = [];

    public event Action? LanguageChanged;

    /// <summary>Raised with a key that not even English has. The key itself then stands in for the text.</summary>
    public event Action<string>? Missing;

    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Version++;
            LanguageChanged?.Invoke();
        }
    } = FallbackLanguage;

    /// <summary>How the language writes numbers: its thousands separator and decimal point. Dates stay invariant.</summary>
    public CultureInfo Numbers
    {
        get;
        set
        {
            // Two cultures of one name may write numbers apart, as one made for the game's own separators does.
            Version += ReferenceEquals(field, value) ? 0 : 1;
            field = value;
        }
    } = CultureInfo.InvariantCulture;

    /// <summary>Changes whenever a text may read otherwise: the language, its way of writing numbers or a replaced text changed.</summary>
    public long Version { get; private set; }

    public bool Has(string key) => Find(key) is not null;

    public string Get(string key)
    {
        if (Find(key) is { } text)
            return text;
        Missing?.Invoke(key);
        return key;
    }

    /// <summary>Fills {0}, {1} and so on as the language writes numbers: doubles with 15 significant digits and floats with 7.</summary>
    public string Format(string key, params object?[] arguments) =>
        string.Format(Numbers, Get(key), Array.ConvertAll(arguments, WithPlainDigits));

    /// <summary>Adds or replaces a text for this run. One that needs more arguments than the shipped text gets is left out.</summary>
    /// <exception cref="FormatException">The text's braces do not match.</exception>
    public void Replace(string language, string key, string text)
    {
        int needed = CompositeFormat.Parse(text).MinimumArgumentCount;
        if (!_tables.Of(FallbackLanguage).TryGetValue(key, out string? own) || needed <= CompositeFormat.Parse(own).MinimumArgumentCount)
        {
            _replaced[(language, key)] = UnitMarks.WordsAfterNumbers(text);
            Version++;
        }
    }

    private string? Find(string key) => Find(Language, key) ?? Find(FallbackLanguage, key);

    private string? Find(string language, string key) =>
        _replaced.GetValueOrDefault((language, key)) ?? _tables.Of(language).GetValueOrDefault(key);

    // Adding zero turns the negative zero, which would print as "-0", into the ordinary one.
    private static object? WithPlainDigits(object? argument) => argument switch
    {
        double number => new DefaultFormat(number + 0d, "G15"),
        float number => new DefaultFormat(number + 0f, "G7"),
        _ => argument,
    };

    private sealed class DefaultFormat(IFormattable number, string defaultFormat) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider) => number.ToString(format ?? defaultFormat, provider);
    }
}
