using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Growth.Levels;

/// <summary>The rows that set the mage's stats against what one more step would make of them.</summary>
internal sealed class StatPreview(Func<Character, Character> step)
{
    public StatRow Attack => Own("PopUI/성장_공격력", "Stat_Attack", mage => Short(mage.ShownPower));

    public StatRow Health => Own("PopUI/성장_체력", "Stat_Health", mage => Short(mage.ShownHp));

    public StatRow Amplification => Own("PopUI/정보_마법증폭력", "Stat_SpellPower", mage => WithPercent(Short(mage.ShownAmplification)));

    public StatRow AttackSpeed => Total("PopUI/성장_공격속도", "Stat_AttackSpeed", () => Data.Chr_AttackSpeed, mage => mage.AttackSpeed);

    public StatRow Penetration =>
        Total("PopUI/장비_방어관통률", "Stat_Penetration", () => Data.Chr_PenetrationRate, mage => mage.Penetration, WithPercent);

    public StatRow Defense => Total("PopUI/장비_피해감소율", "Stat_Defence", () => Data.Chr_DefenseRate, mage => mage.Defense, WithPercent);

    public StatRow Resistance => Total("PopUI/성장_항마력", "Stat_Resistance", () => Data.Chr_Resistance, mage => mage.Resistance);

    public StatRow GemGauge => Total("PopUI/보석_세공게이지획득량", "Menu_Craft", () => Data.Chr_GemStack, mage => mage.GemStack);

    public StatRow MagicCores => Own("PopUI/각성_마법코어제목", "Menu_MagicCore", mage => Grouped(mage.MagicCoreCap));

    public static StatRow CritRate =>
        Critical("PopUI/성장_치명타확률", "Stat_CritRate", () => Data.Chr_CritRate, Character.CritRatePerLevel, StatMath.CutToHundredths);

    public static StatRow CritPower =>
        Critical("PopUI/성장_치명타피해", "Stat_CritPower", () => Data.Chr_CritPower, Character.CritPowerPerLevel, StatMath.CutToTenths);

    private static Character Now => Character.Of(Data);

    /// <summary>Once it is written in units, one level's gain no longer shows in the figure and is put beside it.</summary>
    private static StatRow Critical(string key, string icon, Func<BigNumber> now, double perLevel, Func<BigNumber, BigNumber> cut)
    {
        string Text(double gain) => cut(now() + gain) switch
        {
            var exact when exact < Figures.UnitsFrom => WithPercent(Figure(exact)),
            var large => WithPercent(Short((large - gain).Truncate()))
                + (gain > 0 ? $" {Theme.Quiet.Tag()}(+{WithPercent(Plain(gain))})" : ""),
        };
        return new StatRow(key, () => Text(0), () => Text(perLevel)) { Icon = icon };
    }

    /// <summary>A figure of her growth alone.</summary>
    private StatRow Own(string key, string icon, Func<Character, string> text) =>
        new(key, () => text(Now), () => text(step(Now))) { Icon = icon };

    /// <summary>A stat from all sources, of which her growth gives a share.</summary>
    /// <param name="unit">Puts the figure's unit after it; none by default.</param>
    private StatRow Total(string key, string icon, Func<BigNumber> total, Func<Character, double> share, Func<string, string>? unit = null)
    {
        unit ??= static figure => figure;
        return new(key, () => unit(Figure(total())), () => unit(Figure(total() + (share(step(Now)) - share(Now))))) { Icon = icon };
    }
}
