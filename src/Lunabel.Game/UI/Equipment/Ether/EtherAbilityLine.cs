using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Equipment.Ether;

/// <summary>How an ether ability is pictured and put into words.</summary>
internal static class EtherAbilityLine
{

    public static EffectRow Create(Func<int> grade, Func<int> level) => new(
        () => IconOf(grade()),
        () => $"{grade()}. {NameOf(grade())} {Theme.Sky.Tag()}{Figures.Level(level())}{EnhancementMark(grade(), level())}",
        () => Describe(grade(), Figures.Rate(Data.EtherAbilityStatus(grade(), level()))));

    /// <summary>With its value at every level beside it, the present one marked.</summary>
    public static EffectRow WithLevels(Func<int> grade, Func<int> level)
    {
        Panel Rung(int rung)
        {
            var value = new Label(() => Figures.Percent(Data.EtherAbilityStatus(grade(), rung)), Theme.Body.Centered)
            {
                BindColor = () => rung <= level() ? Theme.Gain : Theme.Faint,
            };
            var words = new Column(new Label(() => Figures.Level(rung), Theme.Caption.Centered), value) { Gap = 0, Justify = Align.Center };
            return new Panel(Theme.Card, words) { Side = 62, BindStyle = () => rung == level() ? Theme.ChosenCard : Theme.DullCard };
        }

        var row = Create(grade, level);
        row.Content.Add(new Row(Enumerable.Range(1, EtherAbilities.MaxLevel).Select(Rung)) { Gap = 2 });
        return row;
    }

    /// <summary>
    /// Its name, and what it does at its last level. Most languages write "up to" beside the figure; one whose "up to" would
    /// clash with the word before the figure says "at its last level" before the whole sentence instead, its figure then
    /// standing alone.
    /// </summary>
    public static string Summary(int grade)
    {
        string most = T("PopUI/에테르_어빌리티최대수치", Data.EtherAbilityStatus(grade, EtherAbilities.MaxLevel));
        string line = Sentence(AtLastLevel(Describe(grade, most)));
        return $"{Theme.Gold.Tag()}{NameOf(grade)}{Theme.White.Tag()}\n{line}";
    }

    /// <summary>A sentence led by words of the frame goes on after them, so its own capital falls.</summary>
    private static string AtLastLevel(string description)
    {
        const string FrameKey = "PopUI/에테르_어빌리티최대설명";
        bool led = !T(FrameKey).StartsWith("{0}", StringComparison.Ordinal);
        return T(FrameKey, led ? Continued(description) : description);
    }

    /// <summary>A sentence that opens with its figure opens with the "up to" put before it, which then takes the capital.</summary>
    private static string Sentence(string line) =>
        line.Length > 0 && char.IsLower(line[0]) ? string.Concat(char.ToUpperInvariant(line[0]).ToString(), line.AsSpan(1)) : line;

    /// <summary>The sentence's first letter in lower case, unless it opens a word written in capitals ("PV", "HP").</summary>
    private static string Continued(string sentence) =>
        sentence.Length > 1 && char.IsUpper(sentence[0]) && !char.IsUpper(sentence[1])
            ? string.Concat(char.ToLowerInvariant(sentence[0]).ToString(), sentence.AsSpan(1))
            : sentence;

    private static string NameOf(int grade) => T($"PopUI/에테르_어빌리티이름단계{grade}");

    private static string Describe(int grade, string value) => T($"PopUI/에테르_어빌리티설명단계{grade}", value);

    private static string EnhancementMark(int grade, int level)
    {
        if (Data.EtherAbilityUpgrade < 1)
            return "";

        int counted = EtherAbilities.CountedUpgrades(grade, Data.EtherAbilityUpgrade);
        return counted == 0 ? $" {Theme.Faint.Tag()}(-)" : level >= EtherAbilities.MaxLevel ? $" {Theme.Magenta.Tag()}(+{counted})" : "";
    }

    private static string IconOf(int grade) => grade switch
    {
        1 => Currency.EtherCrystal.Icon,
        2 or 25 => "Stat_CritPower",
        3 => "Stat_Regeneration",
        4 => "Stat_Drop",
        5 or 14 => "Stat_Shield",
        6 or 29 => "Stat_Damage",
        7 or 8 => "Stat_MoveSpeed",
        9 or 13 => "Stat_MonsterDamage",
        10 => "Stat_AttackSpeed",
        11 => "Stat_Accuracy",
        12 or 19 or 21 => "Stat_Gold",
        15 or 18 => "Stat_MagicStone",
        16 => "Stat_Defence",
        17 => "Stat_SpellPower",
        20 => "Stat_Cooldown",
        33 => "Stat_Resistance",
        37 => "Stat_Dodge",
        _ => "Stat_Power",
    };
}
