using Lunabel.Core.Requests;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Social.Mail;

/// <summary>
/// The mail box: normal mails, whose rewards the server names, and the mails that deliver bought packages. The player's rubies
/// stand in its title bar, so that a claim is seen to pay.
/// </summary>
public sealed class MailUI : Screen
{
    private const float FirstCount = 0.1f, CountEvery = 3;

    private readonly MailClaims _claims = new();
    private readonly SingleFlight _counting = new();
    private (int Normal, int Purchases) _waiting;

    public MailUI()
    {
        Tab TabOf(MailShelf shelf, Func<int> waiting) =>
            new(shelf.TabKey, () => new MailPage(shelf, _claims)) { DotWhen = () => waiting() > 0 };
        Add(new Frame("PopUI/우편_우편함")
        {
            Icon = "Menu_Mail",
            FullSize = true,
            Balances = [Currency.Ruby],
            Body = new TabView(TabOf(MailShelf.Normal, () => _waiting.Normal), TabOf(MailShelf.Purchases, () => _waiting.Purchases)),
        });
        Every(FirstCount, CountEvery, () =>
        {
            if (IsShown)
                _counting.Run(Count);
        });
    }

    // Both counts are read before either dot changes; a failed answer leaves both.
    private async Task Count()
    {
        var answer = await App.Server.Ask(this, MenuEndpoints.MailCount, Data.UID);
        if (answer.Fields('◇') is [var normal, var purchases, ..]
            && WireText.TryInt(normal, out int n)
            && WireText.TryInt(purchases, out int p))
            _waiting = (n, p);
    }
}
