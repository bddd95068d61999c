using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Social.Mail;

/// <summary>
/// The mail box: normal mails, whose rewards the server names, and the mails that deliver bought packages. The player's rubies
/// stand in its title bar, so that a claim is seen to pay. A tab's dot reads the mails that wait to be claimed: the server counts a
/// claimed mail until a save holding its receipt reaches it, so the dot leaves out the mails paid since then.
/// </summary>
public sealed class MailUI : Screen
{
    private const float FirstCount = 0.1f, CountEvery = 3;

    private readonly MailClaims _claims = new();
    private readonly SingleFlight _counting = new();
    private (int Normal, int Purchases) _waiting;

    /// <summary>The mails paid whose receipts no save that the server has taken held yet, by shelf.</summary>
    private readonly Dictionary<MailShelf, HashSet<long>> _unsettled = new() { [MailShelf.Normal] = [], [MailShelf.Purchases] = [] };

    private bool _listening;

    public MailUI()
    {
        Tab TabOf(MailShelf shelf, Func<int> waiting) =>
            new(shelf.TabKey, () => new MailPage(shelf, _claims)) { DotWhen = () => waiting() > _unsettled[shelf].Count };
        Add(new Frame("PopUI/우편_우편함")
        {
            Icon = "Menu_Mail",
            FullSize = true,
            Balances = [Currency.Ruby],
            Body = new TabView(TabOf(MailShelf.Normal, () => _waiting.Normal), TabOf(MailShelf.Purchases, () => _waiting.Purchases)),
        });
        _claims.Removed += Paid;
        Every(FirstCount, CountEvery, () =>
        {
            if (IsShown)
                _counting.Run(Count);
        });
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (!_listening)
            App.Saves.Stored += Settle;
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening)
            App.Saves.Stored -= Settle;
        base.OnDestroy();
    }

    // A mail leaves the list when it is paid, when this save held its goods already and when it has expired: the first two
    // the server counts until it settles them.
    private void Paid(MailShelf shelf, int number)
    {
        if (Receipts.Holds(Data, Receipts.OfMail(number)))
            _unsettled[shelf].Add(number);
    }

    private void Settle(string receipts)
    {
        if (_unsettled[MailShelf.Normal].Count + _unsettled[MailShelf.Purchases].Count == 0)
            return;
        foreach (long number in Receipts.Mail(Receipts.All(receipts)))
        {
            foreach (var paid in _unsettled.Values)
                paid.Remove(number);
        }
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
