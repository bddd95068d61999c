/*
 * Lays the card table and a failure notice in one well and lets the run's HasFailed pick which of
 * them shows. The footer and the balances read the run's Order, so they follow each repeat without
 * being told. OK goes back through the callback given by the screen, while summoning again goes
 * straight to the run.
 */
using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>The cards of the latest summon, over its level and the two ways on. The back key is its OK.</summary>
internal sealed class ResultPanel : Widget
{
    private readonly SummonRun _run;
    private readonly Action _ok;
    private readonly Frame _frame;

    public ResultPanel(SummonRun run, CardTable table, Action ok)
    {
        (_run, _ok) = (run, ok);
        var failure = new Column(new Picture("Ui_Warning", 96), new Label("PopUI/소환_소환에러", Theme.Message.Centered))
        {
            Justify = Align.Center,
            VisibleWhen = () => run.HasFailed,
        };
        table.VisibleWhen = () => !run.HasFailed;
        _frame = Add(new Frame("PopUI/소환_소환결과")
        {
            FullSize = true,
            Icon = "Menu_Summon",
            Closable = false,
            Body = new Column(new Panel(Theme.Well, table, failure) { Grow = 1 }, Footer()) { Gap = 12 },
        });
    }

    /// <summary>
    /// Null before the first summon and after the run is hidden, so the panel may show only once an
    /// order was sent.
    /// </summary>
    private SummonOrder Order => _run.Order!;

    protected override void OnRefresh() => _frame.Balances = [Order.Price.Currency];

    protected override bool OnBack()
    {
        // Repeating counts too: the footer's buttons are hidden then, yet the key can still leave.
        if (_run.Phase is SummonPhase.Resting or SummonPhase.Repeating)
        {
            Play(UiSound.ButtonClick);
            _ok();
        }

        // Handled in every phase, so a press while waiting or revealing does nothing.
        return true;
    }

    private Row Footer()
    {
        var caption = new Label(() => Order.Kind.LevelText, Theme.Heading.In(Theme.Gold));
        var level = new Column(caption, SummonLooks.ExperienceBar(() => Order.Kind)) { Width = 340, Gap = 4, Justify = Align.Center };
        var buttons = new ButtonRow(
            new ActionButton("PopUI/타이틀_확인", _ok) { Width = 220 },
            new CostButton("PopUI/소환_재소환", () => Order.Again(Data).Price, _run.More_Click) { Width = 300 })
        {
            Gap = 16,
            VisibleWhen = () => _run.Phase == SummonPhase.Resting,
        };
        return new Row(level, new Spacer(), buttons) { Height = 68 };
    }
}
