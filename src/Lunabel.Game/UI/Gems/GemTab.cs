using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Gems;

/// <summary>The cards of one colour over the button that composes all of them.</summary>
internal sealed class GemTab : Column
{
    private readonly GemList _list;

    public GemTab(GemColor color, PendingSave save)
    {
        Gap = Theme.PageGap;
        _list = new GemList(Data.Gems(color), save) { Grow = 1 };
        AddRange(
            _list,
            new Row(
                new Label(() => T("PopUI/보석_보유량효과증가", 30), Theme.Caption) { Grow = 1 },
                new ActionButton("PopUI/장비_일괄합성", AllCompose_Click) { Name = "ComposeAll", Width = 220 }));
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
