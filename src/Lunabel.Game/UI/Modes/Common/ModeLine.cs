using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// The lines of figures at a mode's door, in its results and in its block of the HUD: what each is, and its value at the right.
/// </summary>
public static class ModeLine
{
    private const float Icon = 36, SmallIcon = 24;

    /// <summary>A figure under its picture and name, its value at the right in the body's style unless told otherwise.</summary>
    public static Row Of(string icon, string nameKey, Func<string> value, TextStyle? style = null) =>
        Of(icon, () => T(nameKey), value, style);

    /// <summary>A figure of a currency, under the currency's own picture and name.</summary>
    public static Row Of(Currency currency, Func<string> value, TextStyle? style = null) =>
        Of(currency.Icon, currency.NameKey, value, style);

    public static Row Of(string icon, Func<string> name, Func<string> value, TextStyle? style = null) => new(
        new Picture(icon, Icon),
        new Label(name, Theme.Body) { Grow = 1 },
        new Label(value, (style ?? Theme.Body).Right))
    { Gap = 8 };

    /// <summary>A drop that every run brings, at 100 %.</summary>
    public static Row Sure(string icon, string nameKey) => Of(icon, nameKey, () => WithPercent("100"));

    public static Row Sure(Currency currency) => Sure(currency.Icon, currency.NameKey);

    /// <summary>Lines side by side, sharing the row's width evenly.</summary>
    public static Row Beside(float gap, params Row[] lines)
    {
        foreach (var line in lines)
            line.Grow = 1;
        return new Row(lines) { Gap = gap };
    }

    /// <summary>A figure without a picture: what it is, and its value at the right, in the value's style unless told otherwise.</summary>
    public static Row Figure(string nameKey, Func<string> value, TextStyle? style = null) => Figure(() => T(nameKey), value, style);

    public static Row Figure(Func<string> name, Func<string> value, TextStyle? style = null) => new(
        new Label(name, Theme.Body) { Grow = 1 },
        new Label(value, (style ?? Theme.Value).Right))
    { Gap = 12 };

    /// <summary>A drop's chance, and in the gain's colour what the runs without it have added to it so far: "0.5(+1.25)%".</summary>
    public static string WithStack(double chance, double stack) =>
        Invariant($"{Plain(chance)}{Theme.Gain.Tag()}") + $"(+{Figures.Rate(stack)}){Theme.White.Tag()}{PercentSign}";

    /// <summary>For the HUD, where space is short.</summary>
    public static Row Small(string icon, string nameKey, Func<string> value) => Small(icon, () => T(nameKey), value);

    public static Row Small(string icon, Func<string> name, Func<string> value) => new(
        new Picture(icon, SmallIcon),
        new Label(name, Theme.Note) { Grow = 1 },
        new Label(value, Theme.Body.Right))
    { Gap = 4 };

    /// <summary>For the HUD: the whole seconds left on the run's clock.</summary>
    public static Row SecondsLeft(Func<int> seconds) =>
        Small("Ui_Clock", "ContentsUI/던전_남은시간", Binding.OnChange(seconds, left => T("PopUI/어빌리티_최대옵션_초", left)));

    /// <summary>For the HUD: what the player holds of a currency, under its own name and picture.</summary>
    public static Row Held(Currency currency) =>
        Small(currency.Icon, currency.NameKey, Binding.OnChange(() => currency.Balance(Data), held => currency.Format(held)));

    /// <summary>
    /// For the HUD: the trait that the mode explains, under its name in its set's colour, once a foe that carries one is in.
    /// </summary>
    public static Column Tip(Func<Affix?> affix) => new(
        new Label(Binding.OnChange(affix, TipName), Theme.Note),
        new Label(Binding.OnChange(affix, shown => shown is { } tip ? StatusTexts.HelpOf(tip) : ""), Theme.Small.Wrapped))
    {
        Gap = 0,
        VisibleWhen = () => affix() is not null,
    };

    private static string TipName(Affix? shown) =>
        shown is { } tip ? $"{StatusTexts.ColorOf(tip).Tag()}TIP. {StatusTexts.NameOf(tip)}" : "";
}
