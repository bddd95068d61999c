using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Social.Mail;

/// <summary>The mail box: normal mails, whose rewards the server names, and the mails that deliver bought packages.</summary>
public sealed class MailUI : Screen
{
    private readonly MailClaims _claims = new();

    public MailUI() => Add(new Frame("PopUI/우편_우편함")
    {
        Icon = "Menu_Mail",
        FullSize = true,
        Body = new TabView([.. new[] { MailShelf.Normal, MailShelf.Purchases }.Select(shelf => new Tab(shelf.TabKey, () => new MailPage(shelf, _claims)))]),
    });
}
