/*
 * Runs one attunement in three steps: the level step fills the gauge, a tap picks a side, and the
 * attune button spends the full gauge on it. BalanceGrowth holds the grade and decides whether the
 * step succeeds; this page holds only the side picked and the press count. While the gauge is due,
 * the hint moves from the side buttons to the attune button as soon as a side is picked.
 */
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Attunement;

/// <summary>Fills the gauge, and gives each full one to order or to chaos.</summary>
internal sealed class AttunementPage : LevelPage
{
    private readonly BalanceGrowth _balance;
    private readonly PressCounter _presses = new();
    /// <summary>
    /// Null until a side is picked, and again after each attunement, so every one needs its own
    /// choice.
    /// </summary>
    private BalanceSide? _choice;

    public AttunementPage(BalanceTab tab, BalanceGrowth balance) : base(tab, "PopUI/균형_균형의선각자효과", UiSound.EtherLevelUp)
    {
        _balance = balance;
        Add(_presses);
        SetGauge("PopUI/균형_조율게이지", new Row(Choice(BalanceSide.Chaos), Choice(BalanceSide.Order)));
        AddLevelStep("PopUI/균형_조율의힘부여", "PopUI/균형_조율의힘부여설명");
        var attune = new CostButton(() => _presses.Counting(T("PopUI/균형_조율")), () => balance.GradeCost, BalanceGradeUp)
        {
            Name = "GradeUp",
            HintWhen = () => _balance.IsGradeDue && _choice is not null,
        };
        AddStep(new StepPanel("PopUI/균형_조율", "PopUI/균형_조율설명", attune), () => balance.IsGradeDue);
    }

    private ThemedButton Choice(BalanceSide side)
    {
        var words = new TextColumn(
            new Label(() => _balance.Title(side), Theme.Heading),
            new Label($"PopUI/균형_{side.Word()}설명", Theme.FinePrint))
        { Gap = 2 };
        // Both emblems are lit while the gauge is not yet due. Once it is, only the picked side
        // is: with order picked, chaos goes dark, and with none picked both are dark.
        var emblem = new Picture(() => side.Emblem(lit: !_balance.IsGradeDue || _choice == side), 100);
        var card = new Panel(Theme.Card, new Row(emblem, words) { Gap = 12 })
        {
            Padding = 12,
            BindStyle = () => !_balance.IsGradeDue ? Theme.Strip : _choice == side ? Theme.ChosenCard : Theme.Card,
        };
        return new ThemedButton(() => Choose(side), card)
        {
            Grow = 1,
            Name = side.ToString(),
            Gate = new Gate(() => _balance.IsGradeDue, "PopUI/균형_게이지필요"),
            HintWhen = () => _balance.IsGradeDue && _choice is null,
        };
    }

    private void Choose(BalanceSide side)
    {
        // Presses counted for one side must not carry over to the other, so each tap on a side
        // starts the count again.
        _choice = side;
        _presses.Reset();
    }

    private void BalanceGradeUp()
    {
        // Checked before the press is counted, so a press without a side only brings a toast.
        if (_choice is not { } side)
        {
            Toast(T("PopUI/균형_조율선택"));
            return;
        }

        // The order matters: Attune is tried only when Press returns true, and a false from either
        // leaves the choice in place.
        if (!_presses.Press($"PopUI/균형_{side.Word()}선택안내", ToastSeconds.Usual) || !_balance.Attune(side))
            return;

        _choice = null;
        Showcase.Flash.Grand(UiSound.EtherLevelUp);
        Toast(T(side == BalanceSide.Order ? "PopUI/균형_질서로조율" : "PopUI/균형_혼돈으로조율"));
    }
}
