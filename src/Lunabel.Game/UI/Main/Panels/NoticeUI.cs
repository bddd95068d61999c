/*
 * Shows the guide's picture beside a title and message that both come from the service and pass
 * through FromServer before display.
 */
namespace Lunabel.Game.UI.Main.Panels;

/// <summary>The operator's current notice, as the publisher's service sent it.</summary>
public sealed class NoticeUI : Screen
{
    /// <summary>
    /// The title sits outside the scroll view, so it stays in sight while a long message scrolls.
    /// </summary>
    public NoticeUI() => Add(new Frame("PopUI/공지_공지사항")
    {
        Icon = "Menu_Notice",
        Width = 860,
        Body = new Row(
            new Spotlight(new Picture("Guide", 200)) { Width = 210 },
            new Panel(Theme.Well, new Column(
                new Label(() => FromServer(App.Service.GetNoticeTitle()), Theme.Heading.In(Theme.Gold).Wrapped),
                new ScrollView(new Label(() => FromServer(App.Service.GetNoticeMessage()), Theme.Prose) { Anchor = Anchor.TopEdge })
                {
                    GrowsUpTo = 420,
                }))
            { Grow = 1, Padding = 20 })
        { Gap = 12 },
    });
}
