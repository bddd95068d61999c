using System.Globalization;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Rig.Load;

/// <summary>
/// The requests that book or pay. Each is sent twice, as the game sends it again after a lost answer, and must be booked once and
/// answered alike.
/// </summary>
internal sealed partial class LoadPlayer
{
    private const string Granted = "Free", GrantedExtra = "AddOk", Full = "Full", ChaosMax = "Max";

    private readonly HashSet<long> _claimed = [];

    /// <summary>The ids of the orders that the server answered as booked.</summary>
    public HashSet<string> OrdersBooked { get; } = [];

    /// <summary>The ids of the orders that were never answered, twice sent: the server may hold them or not.</summary>
    public HashSet<string> OrdersUnanswered { get; } = [];

    /// <summary>The numbers of the purchase mails that paid.</summary>
    public IReadOnlySet<long> MailsPaid => _claimed;

    /// <summary>Claims of purchase mails never answered, twice sent; such a mail stays claimable.</summary>
    public int ClaimsUnanswered { get; private set; }

    public Told BossEntries { get; } = new();

    public Told BossReports { get; } = new();

    public Told CorpsEntries { get; } = new();

    public Told CorpsReports { get; } = new();

    public Told ChaosEntries { get; } = new();

    public Told ChaosReports { get; } = new();

    /// <summary>The collection's items that the server answered as counted, of the turn that the save names.</summary>
    public int ItemsCounted { get; private set; }

    /// <summary>Items sent twice with no answer, which the server may have counted or not.</summary>
    public int ItemsUnanswered { get; private set; }

    public int CollectionTurn => _save.CollectEvent_Reset;

    /// <summary>The purchase road: the store's state, the order, its mail, the claim, and the save that holds its receipt.</summary>
    public async Task Buy(string product)
    {
        if (await Ask(PurchaseEndpoints.State, [Uid], PurchaseEndpoints.Open) != PurchaseEndpoints.Open)
            return;

        string order = Guid.NewGuid().ToString("N");
        string booking = await Twice(PurchaseEndpoints.Book, Uid, product, order);
        if (booking == PurchaseEndpoints.Booked)
            OrdersBooked.Add(order);
        else if (booking == "")
            OrdersUnanswered.Add(order);

        foreach (long number in MailNumbers(await Ask(PurchaseEndpoints.MailList, Uid)).Where(number => !_claimed.Contains(number)))
        {
            string claim = await Twice(PurchaseEndpoints.Claim, Uid, number);
            if (claim.StartsWith(PurchaseEndpoints.Get, StringComparison.Ordinal))
            {
                _claimed.Add(number);
                Receipts.Add(_save, Receipts.OfMail(number));
            }
            else if (claim == "")
            {
                ClaimsUnanswered++;
            }
        }

        Receipts.Add(_save, Receipts.OfOrder(order));
        await Upload(SaveType.Grant);
    }

    /// <summary>The world boss: the hub's status, the join, an entry while any is left, its result, and the place.</summary>
    public async Task FightBoss(int score)
    {
        await Ask(ModeEndpoints.WorldBossStatus, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(WorldBossEndpoints.Join, Uid, Name);
        string entry = await Ask(WorldBossEndpoints.Enter, Uid, Name);
        string? index = entry.Split('◈') is [Granted or GrantedExtra, var boss, ..] ? boss.Split('◇').ElementAtOrDefault(3) : null;
        BossEntries.Note(entry, index is not null);
        if (index is not null)
        {
            string result = await Twice(WorldBossEndpoints.Result, Uid, Name, score, index);
            BossReports.Note(result, result != "");
        }
        else if (entry is not (Full or ""))
        {
            record.Fault(Uid, $"the world boss's entry answered \"{entry}\"");
        }

        await Ask(WorldBossEndpoints.Rank, Uid, Name);
        await Ask(WorldBossEndpoints.Info, Uid, Name);
    }

    /// <summary>The corps: the status, the week's join, a run while any is left today, and its kills.</summary>
    public async Task Hunt(int kills)
    {
        await Ask(ModeEndpoints.CorpsStatus, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(CorpsEndpoints.Join, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(CorpsEndpoints.Tiers, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(CorpsEndpoints.Shop, Uid, Name, GateEndpoints.AnyVersion);
        string entry = await Ask(CorpsEndpoints.Enter, Uid, Name, GateEndpoints.AnyVersion);
        CorpsEntries.Note(entry, entry is not (CorpsEndpoints.Less or ""));
        if (entry is CorpsEndpoints.Less or "")
            return;

        string result = await Twice(CorpsEndpoints.Result, Uid, Name, GateEndpoints.AnyVersion, kills);
        CorpsReports.Note(result, result != "");
        await Ask(CorpsEndpoints.KillRefresh, Uid, Name, GateEndpoints.AnyVersion);
    }

    /// <summary>Chaos: the hub's status, the season's join and standing, a run outside the illusion gate, its clear and the next status.</summary>
    public async Task EnterChaos()
    {
        await Ask(ChaosEndpoints.HubStatus, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(ChaosEndpoints.Join, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(ChaosEndpoints.Standing, Uid, Name, GateEndpoints.AnyVersion);
        string entry = await Ask(ChaosEndpoints.Enter, 0, Uid, Name, GateEndpoints.AnyVersion);
        ChaosEntries.Note(entry, entry is not (ChaosMax or StatusWord.No or ""));
        if (entry is ChaosMax or StatusWord.No or "")
            return;

        string result = await Twice(ChaosEndpoints.Result, 0, Uid, Name, GateEndpoints.AnyVersion, 0);
        ChaosReports.Note(result, result != "");
        await Ask(ChaosEndpoints.Status, Uid, Name, GateEndpoints.AnyVersion);
    }

    /// <summary>
    /// The collection event: the items gathered since the last send are saved, sent and counted in the save that follows, as the
    /// game sends them once the server holds its save as it is.
    /// </summary>
    public async Task Collect(int items)
    {
        if ((await Ask(MenuEndpoints.CollectEvent, Uid, GateEndpoints.AnyVersion)).Split('◈') is not [MenuEndpoints.Running, .., var number])
            return;

        if (int.Parse(number, CultureInfo.InvariantCulture) is var turn && turn != _save.CollectEvent_Reset)
            (_save.CollectEvent_Reset, _save.CollectEvent_UseCollect, _save.CollectEvent_HoldCollect) = (turn, 0, 0);
        _save.CollectEvent_HoldCollect += items;
        await Upload(SaveType.Grant);
        items = _save.CollectEvent_HoldCollect;
        string sent = await Twice(CollectEndpoints.Send, Uid, Name, GateEndpoints.AnyVersion, items);
        if (sent == CollectEndpoints.Ok)
        {
            (ItemsCounted, _save.CollectEvent_UseCollect, _save.CollectEvent_HoldCollect) = (ItemsCounted + items, _save.CollectEvent_UseCollect + items, 0);
            await Upload(SaveType.Grant);
        }
        else if (sent == "")
        {
            ItemsUnanswered += items;
        }
        else
        {
            record.Fault(Uid, $"the collection's send answered \"{sent}\"");
        }

        await Ask(CollectEndpoints.Refresh, Uid, GateEndpoints.AnyVersion);
    }

    /// <summary>A repeat of a booking must be answered as the first was; one lost answer is made good by the other, as in the game.</summary>
    private async Task<string> Twice(Endpoint endpoint, params WireValue[] values)
    {
        string first = await Ask(endpoint, values);
        string again = await Ask(endpoint, values);
        if (first != again && first != "" && again != "")
            record.Fault(Uid, $"a repeat was answered \"{again}\" where the first was \"{first}\"");
        return first == "" ? again : first;
    }

    private static IEnumerable<long> MailNumbers(string list) => list.Split('◈', StringSplitOptions.RemoveEmptyEntries)
        .Select(row => row.Split('◇').ElementAtOrDefault(6))
        .Select(number => long.TryParse(number, out long value) ? value : 0)
        .Where(number => number > 0);
}
