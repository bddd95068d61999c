using SpiritStats = Lunabel.Core.Stats.Growth.Spirit;

namespace Lunabel.Game.UI.Spirit;

/// <summary>The rows that set the spirit's gifts to the mage against what one more step would make of them, in percent.</summary>
internal sealed class SpiritFigures(Func<SpiritStats, SpiritStats> step)
{
    /// <summary>From this level on the figures are written in units, as they are below it once too long to write out.</summary>
    private const int UnitsFromLevel = 500;

    public StatRow Attack => Row("PopUI/정령_공격력증가", "Stat_Attack", spirit => spirit.Power);

    public StatRow Health => Row("PopUI/정령_체력증가", "Stat_Health", spirit => spirit.Hp);

    private static SpiritStats Now => SpiritStats.Of(Data);

    private static string Text(BigNumber value) =>
        Data.SpiritGrade < UnitsFromLevel && BigNumber.Abs(value) < Figures.UnitsFrom ? Figure(value) : Short(value);

    private StatRow Row(string key, string icon, Func<SpiritStats, BigNumber> figure) =>
        new(() => $"{T(key)} (%)", () => Text(figure(Now)), () => Text(figure(step(Now)))) { Icon = icon };
}
