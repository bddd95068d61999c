/*
 * Lays out one ladder's tab and carries out its move. The view, the picker and the reward panel
 * share one LadderChoice, so a stage picked in one is what the others and the move button read. A
 * press runs StageUI_Move_Click, which either asks for entry to the deep stages or moves at once;
 * a successful path ends by closing the screen.
 */
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>One ladder's tab: the choice of a stage, the ladder's settings, what the stage gives, and the move.</summary>
internal sealed class StagePage : Column
{
    private const float RefusalSeconds = 1;
    private const string MoveKey = "PopUI/스테이지_이동";

    private readonly LadderChoice _choice;
    private readonly Action _close;
    /// <summary>
    /// Goes up at each hide, so an entry begun at 2 no longer matches once the tab has been left
    /// and the count is 3.
    /// </summary>
    private int _visit;

    public StagePage(LadderChoice choice, Action close)
    {
        (_choice, _close, Gap) = (choice, close, 10);
        // The fields are set before this point because Footer, called below, reads both of them.
        var picking = new Column(new StageView(choice) { Grow = 1 }, new StagePicker(choice), new LadderSettingsPanel(choice.IsDeep))
        {
            Width = 470,
        };
        AddRange(new Row(picking, new RewardPanel(choice) { Grow = 1 }) { Grow = 1, Gap = 12 }, Footer());
    }

    protected override void OnShow() => _choice.Reload();

    protected override void OnHide() => _visit++;

    private Row Footer()
    {
        ThemedButton move = _choice.IsDeep
            ? new CostButton(MoveKey, () => DeepStages.Fare) { Compact = true, Shortage = _ => T("PopUI/스테이지_스크롤없음") }
            : new ActionButton(MoveKey);
        (move.Width, move.Height, move.Gate, move.Request) = (260, 56, Gate.NoBossChallenge, StageUI_Move_Click);
        return new Row(
            new Footnote(_choice.IsDeep ? "PopUI/스테이지_심층팁" : "PopUI/스테이지_팁"),
            new ActionButton("PopUI/스테이지_취소", _close) { Look = Theme.PlainButton, Width = 160, Height = move.Height },
            move)
        { Gap = 12 };
    }

    /// <summary>
    /// Only a player still on the normal ladder needs the entry; one already in the deep stages
    /// just changes stage.
    /// </summary>
    private async Task StageUI_Move_Click()
    {
        if (_choice.IsDeep && Data.Variant == LadderVariant.Normal)
            await EnterDeepStages();
        else
            Move();
    }

    private void Move()
    {
        // A stage equal to the stored one changes nothing and only closes. Choosing on the normal
        // tab from within the deep stages books the exit to that stage instead.
        if (Data.Variant == _choice.Ladder && _choice.Get_SelectStage != _choice.Stored)
            App.Main.Battle.StageChange(_choice.Get_SelectStage);
        else if (Data.IsInDeepStages && !_choice.IsDeep)
            App.Main.Battle.Deep.BookExit(_choice.Get_SelectStage);
        _close();
    }

    // Leaving the tab calls the entry off: by the time of the answer she may be in a boss challenge or a mode.
    private async Task EnterDeepStages()
    {
        int visit = _visit;
        if (await DeepStages.Hell_Access_Co(stillWanted: () => visit == _visit))
        {
            _close();
            App.Main.Battle.Deep.Descend(_choice.Get_SelectStage);
        }
        else
        {
            // Keeps the button's request running for another second after a refusal.
            await App.Lifetime.RealSeconds(RefusalSeconds);
        }
    }
}
