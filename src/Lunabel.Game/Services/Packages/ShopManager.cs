using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;

namespace Lunabel.Game.Services.Packages;

/// <summary>Called with the store's id of a completed purchase, after its writes were recorded.</summary>
public delegate void BuySuccessCallback(string product);

/// <summary>Called with the store's id of a purchase that failed or was cancelled, and why.</summary>
public delegate void BuyFailCallback(string product, string reason);

/// <summary>
/// The purchase road. This edition's store takes no money: a box of ours says so and asks. A confirmed order is kept on the
/// device until the server holds a save that recorded it, so one that the game never reported, or whose record died with the
/// game, is reported at the next start; the save's receipt of the order keeps it from being recorded twice. Every completion
/// is recorded here by its product, whatever screen listens; the screen that registered last only adds its effects.
/// </summary>
public sealed class ShopManager(LunabelGame game) : Node, IPackagePrices
{
    /// <summary>A purchase under way has been booked, and its goods wait in the mail.</summary>
    public event Action? Booked;

    public const string Cancelled = "Cancelled";
    public const string Refused = "Refused";
    private const string UnknownPrice = "[797979]Loading Failed";
    private const string PurchaseEvent = "purchase_";
    private const int Retries = 2;

    private (BuySuccessCallback Success, BuyFailCallback Fail)? _handlers;

    /// <summary>Whether the server takes orders; asked when the account has been read.</summary>
    public bool IsReady { get; private set; }

    /// <summary>True from a purchase's start until one of its handlers has been called.</summary>
    public bool IsBuying { get; private set; }

    /// <summary>Whether the player may buy at all: the store is ready and the player is signed in, not a guest.</summary>
    public bool IsIAPBuyAble => IsReady && !game.Data.IsGuest;

    /// <remarks>
    /// The server takes no guest's orders, so a guest sees the packages as they are sold and is told on pressing to link an
    /// account, rather than that the shop is not open yet.
    /// </remarks>
    public string? Caption(string product) =>
        !IsReady && !game.Data.IsGuest ? null
        : Products.Find(product, game.Data.ServerTpye) is { Offered: true } ? T("Purchase/무료") : UnknownPrice;

    /// <summary>The store's id of a product in this edition.</summary>
    public string IdOf(string field) => Products.Named(field).IdIn(game.Data.ServerTpye);

    /// <summary>Asks the server whether it takes orders, and reports the orders that an earlier run confirmed.</summary>
    public async Task Open()
    {
        await AskState();
        foreach (string order in game.Settings.UnreportedOrders)
        {
            if (order.Split(' ') is not [var id, var product])
                continue;
            if (Receipts.Holds(game.Data, Receipts.OfOrder(id)))
                Forget(id, product);
            else
                await Book(id, product, report: null);
        }
    }

    /// <summary>Asks whether the server takes this account's orders, also once a guest's account has been linked.</summary>
    public async Task AskState() =>
        IsReady = (await game.Server.Ask(PurchaseEndpoints.State, game.Data.UID)).Is(PurchaseEndpoints.Open);

    /// <summary>
    /// Starts a purchase; false, with nothing changed, while another is open, for a guest, before the server takes orders, or for a
    /// product not sold here.
    /// </summary>
    /// <remarks>
    /// Exactly one handler is called for an accepted purchase, always on a later frame. An earlier order of the product whose
    /// answer never came is completed in place of a new one: until it is recorded the product's allowance cannot count it.
    /// </remarks>
    public bool BuyItem(string product, BuySuccessCallback success, BuyFailCallback fail)
    {
        if (IsBuying || !IsIAPBuyAble || Products.Find(product, game.Data.ServerTpye) is not { Offered: true })
            return false;

        (IsBuying, _handlers) = (true, (success, fail));
        if (UnreportedOrder(product) is { } order)
            Run(() => Resume(order, product));
        else
            new PurchaseBox(confirmed => Run(() => Finish(product, confirmed))).Open(game.Overlay);
        return true;
    }

    /// <summary>
    /// Before a purchase mail of the product pays: records its order whose answer never came, so that the goods never come
    /// ahead of the record and the product's allowance counts what the player holds. Nothing is told; the mail is.
    /// </summary>
    public async Task RecordUnreported(string product)
    {
        if (UnreportedOrder(product) is { } order)
            await Book(order, product, report: null, told: false);
    }

    // A purchase that completes with no handler of this run is recorded, and told with a toast.
    private void ProcPurchaseComplete() => Toast(T("PopUI/상점_결제완료"));

    private async Task Finish(string product, bool confirmed)
    {
        await NextFrame();
        if (!confirmed)
        {
            End(product, success: false, Cancelled);
            return;
        }

        // From the game's own stream, whose seed differs at each start, so that a seed repeats its run.
        string order = game.Loop.Course.Name();
        game.Settings.UnreportedOrders = [.. game.Settings.UnreportedOrders, $"{order} {product}"];
        using (game.Cover.Hold())
            await Book(order, product, report: product);
    }

    private string? UnreportedOrder(string product) => game.Settings.UnreportedOrders
        .Select(kept => kept.Split(' ')).FirstOrDefault(pieces => pieces is [_, var kept] && kept == product)?[0];

    private async Task Resume(string order, string product)
    {
        await NextFrame();
        using (game.Cover.Hold())
            await Book(order, product, report: product);
    }

    /// <param name="report">The product of the purchase under way, whose
    /// handlers hear of the outcome; null for an earlier run's order.</param>
    /// <param name="told">Whether an earlier run's order that completes is told with a toast.</param>
    private async Task Book(string order, string product, string? report, bool told = true)
    {
        var answer = await game.Server.Ask(PurchaseEndpoints.Book, game.Data.UID, product, order);
        // A repeat of the order id books nothing more, so a lost answer is asked for again.
        for (int retry = 0; retry < Retries && answer.Failed; retry++)
            answer = await game.Server.Ask(PurchaseEndpoints.Book, game.Data.UID, product, order);
        if (answer.Failed)
        {
            // The order stays on the device and is booked at the next start; its id keeps it from being booked twice.
            if (report is not null)
                End(report, success: false, ServiceTexts.ConnectionFailed);
            return;
        }

        // Settled: a stored save has held the record, which this save may have let go among newer receipts.
        bool settled = answer.Is(PurchaseEndpoints.Settled);
        bool booked = (settled || answer.Is(PurchaseEndpoints.Booked)) && Products.FindInAny(product) is not null;
        game.Support.LogEvent(PurchaseEvent + product);
        if (booked && !settled && Receipts.Add(game.Data, Receipts.OfOrder(order)))
            Products.FindInAny(product)!.Record(game.Data);

        // Its goods come by mail: whoever shows the mail's dot hears of it at once, not at its next round of checks.
        if (booked && report is not null)
            Booked?.Invoke();
        if (report is not null)
            End(report, booked, booked ? "" : Refused);
        else if (booked && told)
            ProcPurchaseComplete();

        if (!booked || settled || await game.Saves.SaveNow(SaveType.Grant))
            Forget(order, product);
    }

    /// <summary>Forgets the orders whose receipts a save that the server now holds has kept.</summary>
    public void ForgetSaved(IReadOnlySet<string> held)
    {
        string[] kept = game.Settings.UnreportedOrders;
        string[] left = [.. kept.Where(order => !(order.Split(' ') is [var id, _] && held.Contains(Receipts.OfOrder(id))))];
        if (left.Length != kept.Length)
            game.Settings.UnreportedOrders = left;
    }

    private void Forget(string order, string product) =>
        game.Settings.UnreportedOrders = [.. game.Settings.UnreportedOrders.Where(kept => kept != $"{order} {product}")];

    private void End(string product, bool success, string reason)
    {
        IsBuying = false;
        if (_handlers is not { } handlers)
            return;
        if (success)
            handlers.Success(product);
        else
            handlers.Fail(product, reason);
    }
}
