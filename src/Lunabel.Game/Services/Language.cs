using System.Globalization;

namespace Lunabel.Game.Services;

/// <param name="Name">The value of <c>Lang</c>, and the name of the language's folder of texts.</param>
/// <param name="Culture">The culture that all of its speakers' cultures descend from.</param>
public sealed record Language(string Name, string OwnName, string Culture)
{
    public static readonly Language Korean = new("Korean", "한국어", "ko");
    public static readonly Language English = new("English", "English", "en");

    public static IReadOnlyList<Language> All { get; } =
    [
        Korean,
        English,
        new("Chinese (Simplified)", "简体中文", "zh-Hans"),
        new("Chinese (Traditional)", "繁體中文", "zh-Hant"),
        new("Japanese", "日本語", "ja"),
        new("Thai", "ไทย", "th"),
        new("Spanish", "Español", "es"),
        new("Indonesian", "Bahasa Indonesia", "id"),
        new("German", "Deutsch", "de"),
        new("French", "Français", "fr"),
        new("Portuguese", "Português", "pt"),
        new("Vietnamese", "Tiếng Việt", "vi"),
    ];

    /// <summary>The stored choice, else the system's language. The Korean edition has no choice.</summary>
    public static Language Current =>
        Data.IsKoreanEdition ? Korean : All.FirstOrDefault(language => language.Name == Data.Lang) ?? Of(App.Options.Device.Culture);

    /// <summary>As the publisher's service spells it: "ChineseSimplified".</summary>
    public string ServiceName => string.Concat(Name.Where(char.IsLetter));

    /// <summary>English for a culture that has none of the twelve.</summary>
    public static Language Of(CultureInfo culture) =>
        All.FirstOrDefault(language => language.Culture == culture.Name) ?? (culture.Name == "" ? English : Of(culture.Parent));

    /// <summary>Shows every text in this language from the next picture on.</summary>
    public void Apply() => App.Loop.Localizer.Language = Data.Lang = Name;
}
