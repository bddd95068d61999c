using Lunabel.Core.Mail;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Social.Mail;

/// <summary>One tab of the mail box: its waiting mails, downloaded each time it comes into view, and their count.</summary>
internal sealed class MailPage : Column
{
    private const float EmptyArt = 120;

    private readonly MailShelf _shelf;
    private readonly MailClaims _claims;
    private readonly Column _rows = new() { Gap = 6, Anchor = Anchor.TopEdge };
    private int? _count;

    public MailPage(MailShelf shelf, MailClaims claims)
    {
        (_shelf, _claims, Gap, Grow) = (shelf, claims, 8, 1);
        AddRange(
            new Label(() => _count is { } count ? T(shelf.CountKey, count) : "", Theme.Line),
            new Panel(Theme.Well, new Column(new Picture("Shop_Mail", EmptyArt), new Label(shelf.EmptyKey, Theme.Prose.Centered))
            {
                Gap = 12,
                Anchor = Anchor.Middle,
            })
            {
                Grow = 1,
                VisibleWhen = () => _count == 0,
            },
            new ScrollView(_rows) { Grow = 1, VisibleWhen = () => _count is not 0 });
        claims.Removed += Remove;
    }

    protected override void OnShow() => Run(Download);

    protected override void OnDestroy() => _claims.Removed -= Remove;

    private async Task Download()
    {
        var answer = await App.Server.Ask(this, _shelf.List, Data.UID);
        if (answer.Is(StatusWord.No))
        {
            Toast(T("PopUI/우편_점검중"));
            return;
        }

        if (App.Server.Explain(answer) && !answer.Is(StatusWord.KeyError))
            return;

        // A refused signature holds no row, so the list is emptied. A mail whose goods this save holds already waits on the
        // server only until the save arrives there.
        var mails = MailListing.Parse(answer.Is(StatusWord.KeyError) ? "" : answer.Text!)
            .Where(mail => !Receipts.Holds(Data, Receipts.OfMail(mail.Number))).ToList();
        _rows.DestroyChildren();
        _rows.AddRange(mails.Select(mail => new MailCard(_shelf, mail, _claims)));
        _count = mails.Count;
    }

    // By number, never by position: the list may have been downloaded again since the press.
    private void Remove(MailShelf shelf, int number)
    {
        if (shelf != _shelf || _rows.Children.OfType<MailCard>().FirstOrDefault(card => card.Mail.Number == number) is not { } card)
            return;
        card.Destroy();
        _count--;
    }
}
