using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Lunabel.Engine.Text;

/// <summary>Looks texts up by key in the current language, and in English where that has none.</summary>
public sealed class Localizer(TextTables? tables = null)
{
    public const string FallbackLanguage = "English";

    private readonly TextTables _tables = tables ?? TextTables.Shipped;
    private readonly Dictionary<(string Language, string Key), string> _replaced = [];

    // The texts as shown, their letters after numbers kept whole (see Units): each language's table at once, as it is first
    // read, and a replaced text as it is first asked for. Read by any thread.
    private readonly ConcurrentDictionary<string, Dictionary<string, string>> _shown = new();
    private readonly ConcurrentDictionary<(string Language, string Key), string> _replacedShown = new();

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
        get => _numbers ?? field;
        set
        {
            // Two cultures of one name may write numbers apart, as one made for the game's own separators does.
            Version += ReferenceEquals(field, value) ? 0 : 1;
            field = value;
        }
    } = CultureInfo.InvariantCulture;

    // How numbers are written for the time of a reading in another language.
    private CultureInfo? _numbers;

    /// <summary>
    /// Changes whenever a text may read otherwise: the language, how it writes numbers or units, or a replaced text; and for the
    /// time of a <see cref="ReadIn{T}"/>, which it then stands apart from.
    /// </summary>
    public long Version
    {
        get => _readingIn is null ? field : -_readings;
        private set;
    }

    // The language that texts are read in for a moment, and how many such moments there have been.
    private string? _readingIn;
    private long _readings;

    /// <summary>
    /// Reads texts in another language and its way of writing numbers for a moment, as a layout that weighs every language's
    /// words does; nothing shown changes. Texts made from a cached binding are made again, in that language, and once more in
    /// the shown one after.
    /// </summary>
    public T ReadIn<T>(string language, CultureInfo numbers, Func<T> read)
    {
        var (was, wasNumbers) = (_readingIn, _numbers);
        (_readingIn, _numbers, _readings) = (language, numbers, _readings + 1);
        try
        {
            return read();
        }
        finally
        {
            (_readingIn, _numbers) = (was, wasNumbers);
        }
    }

    /// <summary>
    /// The signs that the numbers of the game's own writing carry ("K" in "1K 2345"). A letter that a text writes after a
    /// number of its own or after a place, and that would read as one of them, is kept a word (<see cref="UnitMarks.WordsAfterNumbers"/>).
    /// </summary>
    public UnitMarks? Units
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = value;
            _shown.Clear();
            _replacedShown.Clear();
            Version++;
        }
    }

    public bool Has(string key) => Find(key) is not null;

    public string Get(string key) => Found(key).Text;

    /// <summary>
    /// Fills {0}, {1} and so on as the language writes numbers: doubles with 15 significant digits and floats with 7. A counted
    /// word takes the form that its number asks for in the language of the text (see <see cref="Plurals"/>).
    /// </summary>
    public string Format(string key, params object?[] arguments)
    {
        var (text, language) = Found(key);
        object?[] values = Array.ConvertAll(arguments, WithPlainDigits);
        return text.Contains(Plurals.FormBar, StringComparison.Ordinal)
            ? string.Format(Plurals.Counting(language, Numbers), text, values)
            : string.Format(Numbers, text, values);
    }

    /// <summary>Adds or replaces a text for this run. One that needs more arguments than the shipped text gets is left out.</summary>
    /// <exception cref="FormatException">The text's braces do not match.</exception>
    public void Replace(string language, string key, string text)
    {
        int needed = CompositeFormat.Parse(text).MinimumArgumentCount;
        if (!_tables.Of(FallbackLanguage).TryGetValue(key, out string? own) || needed <= CompositeFormat.Parse(own).MinimumArgumentCount)
        {
            _replaced[(language, key)] = text;
            _replacedShown.TryRemove((language, key), out _);
            Version++;
        }
    }

    private string? Find(string key) => Find(_readingIn ?? Language, key) ?? Find(FallbackLanguage, key);

    // A text with the language it is written in, which is English where the language has none.
    private (string Text, string Language) Found(string key)
    {
        string language = _readingIn ?? Language;
        if (Find(language, key) is { } text)
            return (text, language);
        if (Find(FallbackLanguage, key) is { } english)
            return (english, FallbackLanguage);
        Missing?.Invoke(key);
        return (key, language);
    }

    private string? Find(string language, string key) =>
        _replaced.ContainsKey((language, key)) ? Replaced(language, key) : Shown(language).GetValueOrDefault(key);

    private IReadOnlyDictionary<string, string> Shown(string language)
    {
        if (Units is not { } units)
            return _tables.Of(language);
        return _shown.TryGetValue(language, out var shown) ? shown : _shown.GetOrAdd(language, Marked(_tables.Of(language), units));
    }

    private string Replaced(string language, string key)
    {
        string text = _replaced[(language, key)];
        if (Units is not { } units)
            return text;
        return _replacedShown.TryGetValue((language, key), out string? shown)
            ? shown
            : _replacedShown.GetOrAdd((language, key), units.WordsAfterNumbers(text));
    }

    private static Dictionary<string, string> Marked(IReadOnlyDictionary<string, string> table, UnitMarks units) =>
        table.ToDictionary(text => text.Key, text => units.WordsAfterNumbers(text.Value));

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
