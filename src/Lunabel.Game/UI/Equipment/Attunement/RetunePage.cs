/*
 * Moves attunements between chaos and order. An arrow sets the direction, the retune button counts
 * presses, and BalanceGrowth.Retune then does the move. Both showcases read their points through
 * callbacks, so they follow the split without being told. The direction outlives a move for as
 * long as the other side has points to give.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Attunement;

/// <summary>How the attunements are split between chaos and order, and the step that moves one across.</summary>
internal sealed class RetunePage : Column
{
    private readonly BalanceGrowth _balance;
    /// <summary>
    /// Keyed by side so that the flash after a move can land on the side that gained.
    /// </summary>
    private readonly Dictionary<BalanceSide, Showcase> _sides;
    private readonly PressCounter _presses = new() { Lasts = true };
    /// <summary>
    /// The side that gains, not the one that gives; null keeps the retune button gated.
    /// </summary>
    private BalanceSide? _towards;

    public RetunePage(BalanceGrowth balance)
    {
        (_balance, Gap) = (balance, Theme.PageGap);
        // Builds one showcase for each side. _balance is set before this, as the callbacks made in
        // SideOf read it.
        _sides = Enum.GetValues<BalanceSide>().ToDictionary(side => side, SideOf);
        var middle = new Column(
            new Label("PopUI/균형_총조율횟수", Theme.Name.In(Theme.Quiet).Centered),
            new Label(() => Grouped(balance.Balance.TotalTunings), Theme.Display.In(Theme.Gold).Centered),
            new Row(Arrow(BalanceSide.Chaos, "Ui_ArrowLeft"), Arrow(BalanceSide.Order, "Ui_ArrowRight"))
            {
                Justify = Align.Center,
                Gap = 16,
            },
            new Label(() => T("PopUI/균형_합연산설명", Balance.OrderFactor(balance.Enhancement)), Theme.FinePrint.Centered))
        { Grow = 1, Justify = Align.Center, Gap = 12 };
        // The cost is the constant RetuneCost, whatever the split or the enhancement.
        var retune = new CostButton(() => _presses.Counting(T("PopUI/균형_재조율")), () => BalanceGrowth.RetuneCost, BalanceAbilityReset)
        {
            Name = "Retune",
            Gate = new Gate(() => _towards is not null, "PopUI/균형_조율이전선택") { Seconds = ToastSeconds.Brief },
        };
        AddRange(
            new Row(_sides[BalanceSide.Chaos], middle, _sides[BalanceSide.Order]) { Grow = 1, Gap = Theme.PageGap },
            new StepPanel("PopUI/균형_재조율", "PopUI/균형_재조율설명", retune) { Purse = Currency.AbilityPoint },
            _presses);
    }

    private static BarStyle BarOf(BalanceSide side) => side == BalanceSide.Order ? Theme.BlueBar : Theme.EnemyBar with { Trail = null };

    // An empty side is drawn out: its emblem dark and without its glow.
    private Showcase SideOf(BalanceSide side) => new(
        new Widget(
            new Glow(() => side.Color()) { VisibleWhen = () => HasPoints(side) },
            new Picture(() => side.Emblem(lit: HasPoints(side))) { Margin = 8 }),
        () => _balance.Title(side),
        ProgressBar.Count(() => _balance.PointsOf(side), () => _balance.Balance.TotalTunings, BarOf(side)),
        new Label(() => _balance.Effect(side), Theme.Paragraph.Centered) { Height = 48 })
    { Width = 440 };

    /// <summary>
    /// The gate looks at the opposite side: the arrow towards order needs a chaos point to take,
    /// and its message names chaos as the side that is short.
    /// </summary>
    private IconButton Arrow(BalanceSide towards, string icon) => new(icon, () => Point(towards))
    {
        Side = 72,
        BindLook = () => _towards == towards ? Theme.ClaimButton : Theme.PlainButton,
        Gate = new Gate(() => HasPointsFor(towards), $"PopUI/균형_{BalanceGrowth.Opposite(towards).Word()}레벨부족")
        {
            Seconds = ToastSeconds.Brief,
        },
    };

    private bool HasPoints(BalanceSide side) => _balance.PointsOf(side) > 0;

    private bool HasPointsFor(BalanceSide towards) => HasPoints(BalanceGrowth.Opposite(towards));

    private void Point(BalanceSide towards)
    {
        // A second tap on the same arrow keeps the presses counted so far; only a change of
        // direction resets them.
        if (_towards == towards)
            return;

        _towards = towards;
        _presses.Reset();
    }

    private void BalanceAbilityReset()
    {
        // Press comes first, so Retune is not tried until the count is met. The pattern then
        // unwraps the direction, and a false from Retune ends the step without a flash or toast.
        if (!_presses.Press("PopUI/균형_재조율안내") || _towards is not { } side || !_balance.Retune(side))
            return;

        _sides[side].Flash.Small(UiSound.EtherLevelUp);
        Toast(T("PopUI/균형_재조율완료"));
        // Clears a direction that has run dry. If a move towards order leaves chaos at 0, no arrow
        // is chosen and the button is gated again; with chaos still at 1, the player can go on.
        if (!HasPointsFor(side))
            _towards = null;
    }
}
