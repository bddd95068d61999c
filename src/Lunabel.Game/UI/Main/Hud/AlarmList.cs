/*
 * Lists the texts of ServerNews.Alarms in a panel that starts hidden and closes by its own button
 * or the back key. Rows are added as the list grows and then kept; each reads its text by index,
 * so a replaced list shows without rebuilding them.
 */
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>The server's messages to all players. It lies over the main panel, which stays in use.</summary>
internal sealed class AlarmList : Panel
{
    private readonly ServerNews _news;
    private readonly Column _entries = new() { Anchor = Anchor.TopEdge, Gap = 8 };

    public AlarmList(ServerNews news) : base(Theme.Window)
    {
        (_news, Visible, TakesPointer, Width, Padding) = (news, false, true, 480, new Insets(14, 10, 14, 14));
        _entries.Add(new Label("PopUI/알람_알람없음", Theme.Caption.Centered) { Height = 72, VisibleWhen = () => news.Alarms.Count == 0 });
        Add(new Column(
            new Row(
                new Picture("Menu_Alarm", 36),
                new Label("Main/메뉴_알림", Theme.Heading.In(Theme.Gold)) { Grow = 1 },
                new IconButton("Ui_Close", Hide) { Look = Theme.GreyButton, Side = 40 }),
            new Panel(Theme.Well, new ScrollView(_entries) { GrowsUpTo = 260 }) { Padding = 8 }));
    }

    protected override void OnShow() => this.FadeIn();

    protected override bool OnBack()
    {
        Hide();
        return true;
    }

    protected override void OnRefresh()
    {
        // The empty-list label is the first child, so there is one row fewer than children: with
        // two alarms and no rows yet, counts 1 and 2 add the rows for indexes 0 and 1, and 3 ends
        // the loop.
        while (_entries.Children.Count <= _news.Alarms.Count)
            _entries.Add(EntryAt(_entries.Children.Count - 1));
    }

    private Panel EntryAt(int index) => new(Theme.Strip, new Column(
        new Label(() => T("PopUI/알람_알람형식", index + 1), Theme.Fine.In(Theme.Gold)),
        new Label(() => FromServer(_news.Alarms[index]), Theme.Paragraph.Verbatim))
    { Gap = 0 })
    {
        Padding = new Insets(12, 8),
        VisibleWhen = () => index < _news.Alarms.Count,
    };
}
