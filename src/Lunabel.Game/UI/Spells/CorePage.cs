/*
 * Shows the magic core with its level, its progress, its effects and the limit break. The page
 * keeps no figures of its own: Core is worked out from Data at each read, and the rows, bar and
 * button hold functions that read it again. A press on the button goes through
 * MagicCoreUI_Up_Click to MagicCore.BreakLimit, which changes Data.
 */
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Powers;

namespace Lunabel.Game.UI.Spells;

/// <summary>The magic core: its level, which follows the total of spell levels, its effects and the limit break.</summary>
internal sealed class CorePage : ShowcasePage
{
    private static readonly PowerEffect Amplification = new("Stat_SpellPower", "PopUI/정보_마법증폭력", "PopUI/보석_증폭효과");
    private static readonly PowerEffect BuffUpgrade = new("Menu_ActiveSpell", "PopUI/마법_강화마법", "PopUI/마법_마법코어강화마법");

    private readonly Showcase _showcase;

    public CorePage()
    {
        var total = new StatRow("PopUI/마법_현재총마법레벨", () => Grouped(Data.TotalMagicLevel));
        var goal = new ProgressBar(GoalShare, Goal) { Height = 26 };
        var crystal = new PowerOrb(OrbGrowth.MagicCore, Level);
        _showcase = new Showcase(crystal, () => $"{T("PopUI/마법_마법코어")} {Figures.Level(Core.Level)}", total, goal)
        {
            Wide = true,
            Subtitle = () => $"Max {Figures.Level(MagicCore.Cap(Data))}",
        };
        var button = new CostButton("PopUI/마법_한계돌파", () => MagicCore.LimitBreakCost(Data), MagicCoreUI_Up_Click)
        {
            Gate = new Gate(() => MagicCore.IsAtCap(Data), "PopUI/마법_한계돌파불가"),
        };
        var limitBreak = new StepPanel(
            () => T("PopUI/마법_한계돌파"), () => T("PopUI/마법_한계돌파설명", MagicCore.CapPerLimitBreak, Data.MagicCoreUp), button);
        AddRange(_showcase, Beside(Effects(), limitBreak));
    }

    private static MagicCore Core => MagicCore.Of(Data);

    /// <summary>
    /// The spell levels gathered since the last full step, from 0 to one below SpellLevelsPerLevel;
    /// with steps of 100, a total of 250 would give 50.
    /// </summary>
    private static int TowardsNext => Data.TotalMagicLevel % MagicCore.SpellLevelsPerLevel;

    private static double Level() => Core.Level;

    /// <summary>
    /// Full at the cap, whatever the remainder. The cast is needed because dividing the integers
    /// would give 0 for any unfinished step.
    /// </summary>
    private static double GoalShare() => MagicCore.IsAtCap(Data) ? 1 : (double)TowardsNext / MagicCore.SpellLevelsPerLevel;

    /// <summary>
    /// At the cap this tells how far the earned level exceeds it: 12 earned against a cap of 10
    /// gives 2. Below it, a remainder of 0 asks for a whole step.
    /// </summary>
    private static string Goal() => MagicCore.IsAtCap(Data)
        ? T("PopUI/마법_마법코어초과레벨", MagicCore.EarnedLevel(Data.TotalMagicLevel) - MagicCore.Cap(Data))
        : T("PopUI/마법_마법코어목표", Grouped(MagicCore.SpellLevelsPerLevel - TowardsNext));

    private static EffectList Effects() => PowerEffect.List(
        PowerEffect.Attack.Row(Level, () => Short(Core.PowerAndHp)),
        PowerEffect.Health.Row(Level, () => Short(Core.PowerAndHp)),
        PowerEffect.Penetration.Row(Level, () => Figures.Rate(Core.Penetration)),
        PowerEffect.Defense.Row(Level, () => Figures.Rate(Core.Defense)),
        Amplification.Row(Level, () => Short(Core.Amplification)),
        BuffUpgrade.Row(Level, () => Core.BuffUpgradeChance, MagicCore.LevelsPerBuffStep, "PopUI/마법_마법코어강화마법설명"));

    /// <summary>
    /// The flash waits for BreakLimit to succeed, so a refused press shows nothing.
    /// </summary>
    private void MagicCoreUI_Up_Click()
    {
        if (MagicCore.BreakLimit(Data))
            _showcase.Flash.Grand(UiSound.EtherLevelUp);
    }
}
