/*
 * Builds the level page of the ether weapon from LevelPage's parts: a gauge over the current
 * block, the ordinary level button and a break-through button, of which IsStoneStep lets at most
 * one show.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Ether;

/// <summary>Levels for ether, with a step paid in stones at the end of every block.</summary>
internal sealed class EtherLevelPage : LevelPage
{
    public EtherLevelPage(EtherTab tab, EtherGrowth ether) : base(tab, "PopUI/에테르_에테르웨폰효과", UiSound.EtherLevelUp)
    {
        // Levels into the current block: were a block 10 levels, level 23 would give 3, a share of
        // 0.3 and 7 to go.
        int InBlock() => ether.Level % EtherWeapon.LevelsPerBlock;
        SetGauge(
            () => (double)InBlock() / EtherWeapon.LevelsPerBlock,
            () => ether.IsStageComplete ? T("PopUI/에테르_어빌리티최대레벨") : T("PopUI/에테르_어빌리티레벨까지", EtherWeapon.LevelsPerBlock - InBlock()),
            EtherAbilityLine.WithLevels(() => ether.Stage, () => ether.Weapon.AbilityLevel(ether.Stage)));
        AddLevelStep("PopUI/에테르_레벨업", "PopUI/에테르_레벨업설명", unless: () => ether.IsStoneStep);
        var breakThrough = new CostButton("PopUI/에테르_돌파", () => ether.LevelCost, LevelUp)
        {
            Name = "GradeUp",
            HintWhen = () => tab.AsksLevels,
        };
        // Complements the unless above; both buttons buy through the same LevelUp.
        AddStep(new StepPanel("PopUI/에테르_돌파", "PopUI/에테르_돌파설명", breakThrough), () => ether.IsStoneStep);
    }
}
