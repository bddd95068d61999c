using System.Globalization;
using Lunabel.Game.Services;

namespace Lunabel.Game;

/// <summary>What nearly every file needs of the game that runs on this thread. Imported everywhere; it holds no state.</summary>
public static class Ambient
{
    public static LunabelGame App => (LunabelGame)GameLoop.Current.Owner!;

    public static Data_MG Data => Data_MG.ins;

    /// <summary>A key's text in the current language.</summary>
    public static string T(string key) => GameLoop.Current.Localizer.Get(key);

    public static string T(string key, params object?[] arguments) => GameLoop.Current.Localizer.Format(key, arguments);

    /// <summary>
    /// A text that the server sent: the player's language where it names one of the tables' texts or is one of the server's own
    /// words, else as it stands.
    /// </summary>
    public static string FromServer(string text) =>
        GameLoop.Current.Localizer.Has(text) ? T(text) : ServerWords.KeyOf(text) is { } key ? T(key) : text;

    /// <summary>Shows a translated text.</summary>
    public static void Toast(string text, float seconds = ToastSeconds.Usual) => App.Toast.Open(text, seconds);

    /// <summary>Tells of something that happened on the field; not shown while a screen covers it.</summary>
    public static void FieldToast(string text, float seconds = ToastSeconds.Usual) => App.Toast.OpenOverField(text, seconds);

    public static void Play(UiSound sound) => App.Sounds.Interface.SE_Play(sound);

    public static void Play(BattleSound sound) => App.Sounds.Battle.SE_Play(sound);

    /// <summary>With the language's units, as "1M 2345K", and its point past the last unit: "1,500E+6052".</summary>
    public static string Short(BigNumber amount) => Data.NumberToStringKR(amount, numbers: Numbers).TrimEnd();

    /// <summary>Rounded and in groups of three, as the language writes them: "12,850", "12.850".</summary>
    public static string Grouped(double amount) => (amount + 0d).ToString("N0", Numbers);

    /// <summary>Fifteen significant digits, as a text's placeholder would print it.</summary>
    public static string Plain(double amount) => (amount + 0d).ToString("G15", Numbers);

    /// <summary>Seven significant digits, as a text's placeholder would print it.</summary>
    public static string Plain(float amount) => (amount + 0f).ToString("G7", Numbers);

    /// <summary>
    /// A figure in groups of three with its fraction, as the language writes them: "46,690.9", "46.690,9", "3,4". Beyond a
    /// double's reach it keeps its plain text.
    /// </summary>
    public static string Figure(BigNumber amount) =>
        amount.IsFinite && BigNumber.Abs(amount) < FigureLimit
            ? (amount.ToDouble() + 0d).ToString("#,0.##############", Numbers)
            : amount.ToString(null, Numbers);

    // Past fifteen digits a double no longer holds every one of them.
    private const double FigureLimit = 1e15;

    private static CultureInfo Numbers => GameLoop.Current.Localizer.Numbers;

    /// <summary>A number with the unit letters after it, spaced as the language spaces them: "1.7s", "1,7 s" in French.</summary>
    public static string WithUnit(string number, string unit) => number + (Numbers as NotationCulture)?.UnitSpace + unit;

    /// <summary>A number with its percent sign, spaced as the language spaces one: "12%", "12 %" in French and German.</summary>
    public static string WithPercent(string number) => number + PercentSign;

    /// <summary>A caption and what follows it, parted as the language parts them: "Main element: Fire", "主元素：火".</summary>
    public static string Captioned(string caption, string value) => Language.Current.Notation.Captioned(caption, value);

    /// <summary>The percent sign with the space that the language sets before it.</summary>
    public static string PercentSign => (Numbers as NotationCulture)?.PercentSpace + "%";

    /// <summary>An interpolated text with the numbers as the language writes them: <c>Local($"{rate:F1}%")</c>.</summary>
    public static string Local(FormattableString text) => text.ToString(Numbers);

    /// <summary>An interpolated text in the invariant culture: <c>Invariant($"{rate:F1}%")</c>.</summary>
    public static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
