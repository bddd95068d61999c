/*
 * Raises the enhancement by which both sides' effects are worked out. The table sets each effect
 * at the present step beside the next one, using the same formatters as the other attunement
 * pages. Pressing the button counts through PressCounter before BalanceGrowth.Enhance is tried,
 * and the cap is checked on each display and press, so the page turns to its final state by
 * itself.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Attunement;

/// <summary>Raises the factor that order and chaos both grow by, with their effects before and after.</summary>
internal sealed class TuningEnhancementPage : ShowcasePage
{
    private readonly BalanceGrowth _balance;
    private readonly PressCounter _presses = new();
    private readonly Showcase _showcase;

    public TuningEnhancementPage(BalanceGrowth balance)
    {
        _balance = balance;
        _showcase = new Showcase(
            new Spotlight(new Picture("Menu_Balance", 180)),
            () => $"{T("PopUI/균형_조율강화단계")} +{balance.Enhancement}",
            ProgressBar.Count(() => balance.Enhancement, () => BalanceGrowth.MaxEnhancement, Theme.GoldBar))
        {
            Subtitle = () => $"{balance.Title(BalanceSide.Chaos)}   {balance.Title(BalanceSide.Order)}",
        };
        // Chaos differs for damage dealt and taken and so gives two texts; order uses one
        // percentage for both damage and health.
        var effects = new StatTable(
            "PopUI/균형_강화시",
            Effect(BalanceSide.Chaos, "PopUI/균형_주는피해", step => balance.ChaosRanges(step).Dealt),
            Effect(BalanceSide.Chaos, "PopUI/균형_받는피해", step => balance.ChaosRanges(step).Taken),
            Effect(BalanceSide.Order, "PopUI/균형_주는피해", balance.OrderPercent),
            Effect(BalanceSide.Order, "PopUI/장비_체력", balance.OrderPercent))
        { ColumnWidth = 290 };
        var enhance = new CostButton(() => _presses.Counting(T("PopUI/장비_강화")), () => balance.EnhanceCost, BalanceAbilityUpgrade)
        {
            // The light only shows the cap; the press handler checks it again for itself.
            Name = "EnhanceTuning",
            LitWhen = () => !IsAtCap,
        };
        var step = new StepPanel(() => T("PopUI/균형_조율강화"), Explanation, enhance) { Purse = Currency.DimensionPiece };
        AddRange(_showcase, Beside(effects, step), _presses);
    }

    private int Now => _balance.Enhancement;

    private bool IsAtCap => Now >= BalanceGrowth.MaxEnhancement;

    /// <summary>
    /// Below the cap the text names the factor now and one step on. At the cap it changes, so no
    /// factor past the last step is asked for.
    /// </summary>
    private string Explanation() =>
        IsAtCap ? T("PopUI/균형_조율강화불가능") : T("PopUI/균형_조율강화설명", Balance.OrderFactor(Now), Balance.OrderFactor(Now + 1));

    /// <summary>
    /// At enhancement 3 the row shows the effect at 3 and at 4. At the cap the second column reads
    /// MAX and atStep is not called for a step beyond it.
    /// </summary>
    private StatRow Effect(BalanceSide side, string nameKey, Func<int, string> atStep) =>
        new(nameKey, () => atStep(Now), () => IsAtCap ? "MAX" : atStep(Now + 1)) { Icon = side.Emblem(lit: true) };

    private void BalanceAbilityUpgrade()
    {
        // Checked ahead of the counter, so at the cap a press brings the toast and is neither
        // counted nor passed to Enhance.
        if (IsAtCap)
        {
            Toast(T("PopUI/균형_조율강화불가능"));
        }
        else if (_presses.Press("PopUI/균형_조율강화안내") && _balance.Enhance())
        {
            // Reached only when the count is met and Enhance returns true; a refusal shows nothing
            // from here.
            _showcase.Flash.Grand(UiSound.EtherLevelUp);
            Toast(T("PopUI/균형_조율강화완료"));
        }
    }
}
