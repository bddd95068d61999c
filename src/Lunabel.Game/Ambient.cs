using System.Globalization;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game;

/// <summary>What nearly every file needs of the game that runs on this thread. Imported everywhere; it holds no state.</summary>
public static class Ambient
{
    public static LunabelGame App => (LunabelGame)GameLoop.Current.Owner!;

    public static Data_MG Data => Data_MG.ins;

    /// <summary>A key's text in the current language.</summary>
    public static string T(string key) => GameLoop.Current.Localizer.Get(key);

    public static string T(string key, params object?[] arguments) => GameLoop.Current.Localizer.Format(key, arguments);

    /// <summary>A text that the operator sent: the player's language where it names one of the tables' texts, else as it stands.</summary>
    public static string FromServer(string text) => GameLoop.Current.Localizer.Has(text) ? T(text) : text;

    /// <summary>Shows a translated text.</summary>
    public static void Toast(string text, float seconds = ToastSeconds.Usual) => App.Toast.Open(text, seconds);

    public static void Play(UiSound sound) => App.Sounds.Interface.SE_Play(sound);

    public static void Play(BattleSound sound) => App.Sounds.Battle.SE_Play(sound);

    /// <summary>With the language's units, as "1M 2345K".</summary>
    public static string Short(BigNumber amount) => Data.NumberToStringKR(amount).TrimEnd();

    /// <summary>Rounded and in groups of three, as "12,850".</summary>
    public static string Grouped(double amount) => (amount + 0d).ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Fifteen significant digits, as a text's placeholder would print it.</summary>
    public static string Plain(double amount) => (amount + 0d).ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits, as a text's placeholder would print it.</summary>
    public static string Plain(float amount) => (amount + 0f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>An interpolated text in the invariant culture: <c>Invariant($"{rate:F1}%")</c>.</summary>
    public static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
