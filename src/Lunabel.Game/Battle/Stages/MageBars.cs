using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Battle.Stages;

/// <summary>The mage's health under her feet; her shield takes its place while one is up.</summary>
public sealed class MageBars : Widget
{
    /// <summary>Wide enough for the longest amount, two Korean units and all.</summary>
    private const float BarWidth = 176;

    private static readonly BarStyle ShieldBar = Theme.BlueBar with { Trail = Theme.HealthBar.Trail };

    public MageBars(Game_MG battle)
    {
        (Position, Width) = (Chr_MG.Feet - new Vector2(0, 0.4f), BarWidth);
        AddRange(
            Gauge(() => Data.Chr_HP, () => Data.Chr_MAXHP, Theme.HealthBar, () => !battle.Shield.IsUp),
            Gauge(() => Data.Chr_Shield, () => Data.Chr_MAXShield, ShieldBar, () => battle.Shield.IsUp));
        VisibleWhen = () => !Data.UIHideMode;
    }

    private static ProgressBar Gauge(Func<BigNumber> now, Func<BigNumber> most, BarStyle style, Func<bool> shownWhen) =>
        new(() => most() > 0 ? (now() / most()).ToDouble() : 0, Binding.OnChange(now, amount => Short(amount.Truncate())), style)
        {
            VisibleWhen = shownWhen,
        };
}
