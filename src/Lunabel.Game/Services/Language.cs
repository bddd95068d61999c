using System.Globalization;

namespace Lunabel.Game.Services;

/// <param name="Name">The value of <c>Lang</c>, and the name of the language's folder of texts.</param>
/// <param name="Culture">The culture that all of its speakers' cultures descend from.</param>
public sealed record Language(string Name, string OwnName, string Culture, Notation Notation)
{
    public static readonly Language Korean = new("Korean", "한국어", "ko", Notation.Korean);
    public static readonly Language English = new("English", "English", "en", Notation.Comma);

    public static IReadOnlyList<Language> All { get; } =
    [
        Korean,
        English,
        new("Chinese (Simplified)", "简体中文", "zh-Hans", Notation.Chinese),
        new("Chinese (Traditional)", "繁體中文", "zh-Hant", Notation.Chinese),
        new("Japanese", "日本語", "ja", Notation.YearFirst),
        new("Thai", "ไทย", "th", Notation.Thai),
        new("Spanish", "Español", "es", Notation.DayFirst),
        new("Indonesian", "Bahasa Indonesia", "id", Notation.DayFirst),
        new("German", "Deutsch", "de", Notation.Dot),
        new("French", "Français", "fr", Notation.French),
        new("Portuguese", "Português", "pt", Notation.DayFirst),
        new("Vietnamese", "Tiếng Việt", "vi", Notation.DayFirst),
    ];

    /// <summary>The stored choice, else the system's language. The Korean edition has no choice.</summary>
    public static Language Current =>
        Data.IsKoreanEdition ? Korean : All.FirstOrDefault(language => language.Name == Data.Lang) ?? Of(App.Options.Device.Culture);

    /// <summary>As the publisher's service spells it: "ChineseSimplified".</summary>
    public string ServiceName => string.Concat(Name.Where(char.IsLetter));

    /// <summary>English for a culture that has none of the twelve.</summary>
    public static Language Of(CultureInfo culture) =>
        All.FirstOrDefault(language => language.Culture == culture.Name) ?? (culture.Name == "" ? English : Of(culture.Parent));

    /// <summary>Shows every text, number and unit in this language from the next picture on.</summary>
    public void Apply()
    {
        App.Loop.Localizer.Numbers = Notation.Culture;
        App.Loop.Localizer.Units = Theme.NumberUnitSigns;
        App.Loop.Localizer.Language = Data.Lang = Name;
    }
}
