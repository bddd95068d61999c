using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;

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
    private readonly Dictionary<MailShelf, ShelfDot> _dots = new() { [MailShelf.Normal] = new(), [MailShelf.Purchases] = new() };

    private bool _listening;

    public MailUI()
    {
        Tab TabOf(MailShelf shelf) => new(shelf.TabKey, () => new MailPage(shelf, _claims)) { DotWhen = _dots[shelf].IsLit };
        Add(new Frame("PopUI/우편_우편함")
        {
            Icon = "Menu_Mail",
            FullSize = true,
            Balances = [Currency.Ruby],
            Body = new TabView(TabOf(MailShelf.Normal), TabOf(MailShelf.Purchases)),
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
        {
            App.Saves.Sending += Sent;
            App.Saves.Stored += Settle;
        }

        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening)
        {
            App.Saves.Sending -= Sent;
            App.Saves.Stored -= Settle;
        }

        base.OnDestroy();
    }

    // A mail leaves the list when it is paid, when this save held its goods already and when it has expired: the first two
    // the server counts until it settles them.
    private void Paid(MailShelf shelf, int number)
    {
        if (Receipts.Holds(Data, Receipts.OfMail(number)))
            _dots[shelf].Paid(number);
    }

    private void Sent(string receipts) => Each(receipts, static (dot, number) => dot.Sent(number));

    private void Settle(string receipts) => Each(receipts, static (dot, number) => dot.Settled(number));

    private void Each(string receipts, Action<ShelfDot, long> mail)
    {
        if (!_dots.Values.Any(dot => dot.HasUnsettled))
            return;
        foreach (long number in Receipts.Mail(Receipts.All(receipts)))
        {
            foreach (var dot in _dots.Values)
                mail(dot, number);
        }
    }

    // Both counts are read before either dot changes; a failed answer leaves both.
    private async Task Count()
    {
        var (normal, purchases) = (_dots[MailShelf.Normal].Asking(), _dots[MailShelf.Purchases].Asking());
        var answer = await App.Server.Ask(this, MenuEndpoints.MailCount, Data.UID);
        if (answer.Fields('◇') is [var normalCount, var purchasesCount, ..]
            && WireText.TryInt(normalCount, out int n)
            && WireText.TryInt(purchasesCount, out int p))
        {
            _dots[MailShelf.Normal].Counted(n, normal);
            _dots[MailShelf.Purchases].Counted(p, purchases);
        }
    }

    /// <summary>
    /// One tab's dot: the server's last count, less the mails paid that it still counts. A paid mail whose save is on its way, or
    /// whose save's answer was lost, the server may count or not: while that alone decides, the dot keeps its word.
    /// </summary>
    private sealed class ShelfDot
    {
        // The mails paid and not known to be settled, each with whether a save holding its receipt has left since.
        private readonly Dictionary<long, bool> _unsettled = [];
        private int _counted, _settled, _settledBeforeCount;
        private bool _lit;

        public bool HasUnsettled => _unsettled.Count > 0;

        public void Paid(long number) => _unsettled.TryAdd(number, false);

        public void Sent(long number)
        {
            if (_unsettled.ContainsKey(number))
                _unsettled[number] = true;
        }

        public void Settled(long number)
        {
            if (_unsettled.Remove(number))
                _settled++;
        }

        /// <summary>As a count is asked for: what is settled from then on, the count may or may not have left out.</summary>
        public int Asking() => _settled;

        public void Counted(int count, int settledWhenAsked) => (_counted, _settledBeforeCount) = (count, settledWhenAsked);

        public bool IsLit()
        {
            int surelyCounted = 0, perhapsCounted = _settled - _settledBeforeCount;
            foreach (bool sent in _unsettled.Values)
            {
                if (sent)
                    perhapsCounted++;
                else
                    surelyCounted++;
            }

            int most = _counted - surelyCounted, least = most - perhapsCounted;
            _lit = least > 0 || (most > 0 && _lit);
            return _lit;
        }
    }
}
