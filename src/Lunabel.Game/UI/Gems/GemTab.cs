using Lunabel.Core.Records;
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Gems;

/// <summary>
/// The cards of one colour, and in the cell after the last of them the button that composes all of them, so that the page's
/// whole height holds whole rows of cards.
/// </summary>
internal sealed class GemTab : Widget
{
    private readonly GemList _list;

    public GemTab(GemColor color, PendingSave save)
    {
        var composeAll = new Panel(Theme.Strip, new Column(
            new Label(() => T("PopUI/보석_보유량효과증가", GemDataClass.PercentPerTopGem), Theme.FinePrint.In(Theme.Quiet).Centered) { Grow = 1 },
            new ActionButton("PopUI/장비_일괄합성", AllCompose_Click) { Name = "ComposeAll" })
        {
            Justify = Align.Center,
        })
        {
            Padding = 12,
        };
        _list = new GemList(Data.Gems(color), save, last: composeAll);
        Add(_list);
    }

    private void AllCompose_Click()
    {
        var composed = GemComposeAll.Compose(_list.Items);
        if (composed.Count == 0)
        {
            Toast(T("PopUI/보석_전체합성불가"));
            return;
        }

        Play(UiSound.WeaponCompose);
        _list.ShowComposed(composed);
        Toast(T("PopUI/보석_전체합성완료"));
        Data.StatusSetting();
    }
}
