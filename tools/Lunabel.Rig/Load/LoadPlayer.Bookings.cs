using System.Globalization;
using Lunabel.Core.Bosses;
using Lunabel.Core.Corps;
using Lunabel.Core.Events;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;

namespace Lunabel.Rig.Load;

/// <summary>
/// The requests that book or pay. Each is sent twice, as the game sends it again after a lost answer, and must be booked once and
/// answered alike.
/// </summary>
internal sealed partial class LoadPlayer
{
    private const string Granted = "Free", GrantedExtra = "AddOk", Full = "Full", ChaosMax = "Max", CorpsRewardWaits = "RewardWaits";
    private const string CorpsRun = "Ok", ChaosClear = "Clear";

    private readonly HashSet<long> _claimed = [];

    /// <summary>The ids of the orders that the server answered as booked.</summary>
    public HashSet<string> OrdersBooked { get; } = [];

    /// <summary>The ids of the orders that were never answered, twice sent: the server may hold them or not.</summary>
    public HashSet<string> OrdersUnanswered { get; } = [];

    /// <summary>The numbers of the purchase mails that paid.</summary>
    public IReadOnlySet<long> MailsPaid => _claimed;

    /// <summary>Claims of purchase mails never answered, twice sent; such a mail stays claimable.</summary>
    public int ClaimsUnanswered { get; private set; }

    /// <summary>The ids of the mode runs whose answers paid, each then saved with its receipt.</summary>
    public HashSet<string> RunsPaid { get; } = [];

    /// <summary>The ids of the mode runs that were never answered, twice sent: the server may hold them or not.</summary>
    public HashSet<string> RunsUnanswered { get; } = [];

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

    /// <summary>The collection's tiers that the server answered as granted in the event that the save names.</summary>
    public Told Tiers { get; private set; } = new();

    /// <summary>The collection's draws that the server decided in that event.</summary>
    public Told Draws { get; private set; } = new();

    /// <summary>The world boss's season rewards that the server paid.</summary>
    public Told BossRewards { get; } = new();

    /// <summary>The corps's week rewards that the server paid, each by two mails.</summary>
    public Told CorpsRewards { get; } = new();

    /// <summary>The rubies and hunter badges that the corps's week rewards were answered with.</summary>
    public (long Rubies, long Badges) CorpsRewardsPaid { get; private set; }

    /// <summary>The corps's weeks that the server answered as joined.</summary>
    public Told CorpsWeeks { get; } = new();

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
        if (await BossStatus() is { Waiting: >= 0 } status)
            await TakeSeasonReward(status.Boss, status.Waiting);

        await Ask(WorldBossEndpoints.Join, Uid, Name);
        string entry = await Ask(WorldBossEndpoints.Enter, Uid, Name);
        string? index = entry.Split('◈') is [Granted or GrantedExtra, var boss, ..] ? boss.Split('◇').ElementAtOrDefault(3) : null;
        BossEntries.Note(entry, index is not null);
        if (index is not null)
        {
            // A boss that ends between the entry and its result books nothing: the game is told of the change, the first time or again.
            string first = await Ask(WorldBossEndpoints.Result, Uid, Name, score, index);
            string again = await Ask(WorldBossEndpoints.Result, Uid, Name, score, index);
            if (first != again && first != "" && again is not ("" or WorldBossEndpoints.Change))
                record.Fault(Uid, $"a repeat was answered \"{again}\" where the first was \"{first}\"");
            string result = first == "" ? again : first;
            BossReports.Note(result, result is not ("" or WorldBossEndpoints.Change));
        }
        else if (entry is not (Full or ""))
        {
            record.Fault(Uid, $"the world boss's entry answered \"{entry}\"");
        }

        await Ask(WorldBossEndpoints.Rank, Uid, Name);
        await Ask(WorldBossEndpoints.Info, Uid, Name);
    }

    /// <summary>
    /// The ended boss's reward, taken as the hub's button takes it: asked twice, as after a lost answer, it pays alike until the
    /// grant's save holds its receipt, and nothing after that.
    /// </summary>
    private async Task TakeSeasonReward(int boss, int place)
    {
        string first = await Ask(WorldBossEndpoints.Reward, Uid, Name, place, 1);
        string again = await Ask(WorldBossEndpoints.Reward, Uid, Name, place, 1);
        // The answer holds the minute that it was paid in, which may turn between the two.
        static string Timeless(string answer) => string.Join('◈', answer.Split('◈').Where((_, part) => part != 4));
        if (first != "" && again != "" && Timeless(first) != Timeless(again))
            record.Fault(Uid, $"the season reward was answered \"{again}\" again where it was \"{first}\"");
        string reward = first == "" ? again : first;
        bool paid = reward.StartsWith("Ok◈", StringComparison.Ordinal);
        BossRewards.Note(reward, paid);
        if (!paid)
        {
            if (reward is not ("" or WorldBossEndpoints.RewardError))
                record.Fault(Uid, $"the season reward answered \"{reward}\"");
            return;
        }

        Receipts.Add(_save, SeasonPayout.Read(reward)?.Receipt(boss) ?? Receipts.OfBossReward(boss));
        await Upload(SaveType.Grant);
        if (await BossStatus() is { } after
            && after.Boss == boss
            && (after.Waiting >= 0 || await Ask(WorldBossEndpoints.Reward, Uid, Name, place, 1) != WorldBossEndpoints.RewardError))
            record.Fault(Uid, $"the season reward of boss {boss - 1} is still owed after the save that holds it");
    }

    /// <summary>The hub's status: the running boss's index, and the place of an ended boss whose reward waits, or -1.</summary>
    private async Task<(int Boss, int Waiting)?> BossStatus()
    {
        string[] parts = (await Ask(ModeEndpoints.WorldBossStatus, Uid, Name, GateEndpoints.AnyVersion)).Split(ModeEndpoints.Part);
        return parts is [var boss, .., var waiting]
            && int.TryParse(boss.Split('◇').ElementAtOrDefault(3), NumberStyles.None, CultureInfo.InvariantCulture, out int index)
            && int.TryParse(waiting, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int place)
            ? (index, place)
            : null;
    }

    /// <summary>The corps: the status, the week's join, a run while any is left today, and its kills.</summary>
    public async Task Hunt(int kills)
    {
        await Ask(ModeEndpoints.CorpsStatus, Uid, Name, GateEndpoints.AnyVersion);
        // The join says when the reward of an ended week waits; the desk's button claims it, and then the new week is joined.
        if (await JoinWeek() == CorpsRewardWaits)
        {
            await ClaimWeekReward();
            await JoinWeek();
        }

        await Ask(CorpsEndpoints.Tiers, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(CorpsEndpoints.Shop, Uid, Name, GateEndpoints.AnyVersion);
        string entry = await Ask(CorpsEndpoints.Enter, Uid, Name, GateEndpoints.AnyVersion);
        CorpsEntries.Note(entry, entry is not (CorpsEndpoints.Less or ""));
        if (entry is CorpsEndpoints.Less or "")
            return;

        string result = await RunResult(
            CorpsEndpoints.Result, CorpsEndpoints.EarlierResult, [Uid, Name, GateEndpoints.AnyVersion, kills],
            answer => answer is CorpsRun or CorpsEndpoints.High);
        CorpsReports.Note(result, result != "");
        await Ask(CorpsEndpoints.KillRefresh, Uid, Name, GateEndpoints.AnyVersion);
    }

    private async Task<string> JoinWeek()
    {
        string joined = await Ask(CorpsEndpoints.Join, Uid, Name, GateEndpoints.AnyVersion);
        CorpsWeeks.Note(joined, joined == CorpsEndpoints.Insert);
        return joined;
    }

    /// <summary>
    /// The ended week's group reward, claimed twice over as after a lost answer: it is paid by mail once, and answered alike
    /// after; the mails show what was paid.
    /// </summary>
    private async Task ClaimWeekReward()
    {
        string first = await Ask(CorpsEndpoints.Reward, Uid, Name, GateEndpoints.AnyVersion);
        string again = await Ask(CorpsEndpoints.Reward, Uid, Name, GateEndpoints.AnyVersion);
        if (first != "" && again != "" && again != first)
            record.Fault(Uid, $"the corps's reward was answered otherwise again: \"{again}\" after \"{first}\"");
        string reward = first == "" ? again : first;
        var paid = CorpsGroupReward.Read(reward);
        // A claim whose answer was lost may have paid, whatever the other answered.
        CorpsRewards.Note(paid is null && (first == "" || again == "") ? "" : reward, paid is not null);
        if (paid is not null)
            CorpsRewardsPaid = (CorpsRewardsPaid.Rubies + paid.Ruby, CorpsRewardsPaid.Badges + paid.Badges);
        else if (reward is not ("" or CorpsEndpoints.RewardError))
            record.Fault(Uid, $"the corps's reward answered \"{reward}\"");
    }

    /// <summary>
    /// Chaos: the hub's status, the season's join and standing, a run outside the illusion gate, its clear and the next status.
    /// </summary>
    public async Task EnterChaos()
    {
        await Ask(ChaosEndpoints.HubStatus, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(ChaosEndpoints.Join, Uid, Name, GateEndpoints.AnyVersion);
        await Ask(ChaosEndpoints.Standing, Uid, Name, GateEndpoints.AnyVersion);
        string entry = await Ask(ChaosEndpoints.Enter, 0, Uid, Name, GateEndpoints.AnyVersion);
        ChaosEntries.Note(entry, entry is not (ChaosMax or StatusWord.No or ""));
        if (entry is ChaosMax or StatusWord.No or "")
            return;

        string result = await RunResult(
            ChaosEndpoints.Result, ChaosEndpoints.EarlierResult, [0, Uid, Name, GateEndpoints.AnyVersion, 0],
            answer => answer == ChaosClear);
        ChaosReports.Note(result, result != "");
        await Ask(ChaosEndpoints.Status, Uid, Name, GateEndpoints.AnyVersion);
    }

    /// <summary>
    /// The collection event: the items gathered since the last send are saved, sent and counted in the save that follows, as the
    /// game sends them once the server holds its save as it is.
    /// </summary>
    public async Task Collect(int items)
    {
        if ((await Ask(MenuEndpoints.CollectEvent, Uid, GateEndpoints.AnyVersion)).Split('◈')
            is not [MenuEndpoints.Running, .., var number])
            return;

        var since = Today;
        if (int.Parse(number, CultureInfo.InvariantCulture) is var turn && turn != _save.CollectEvent_Reset)
            BeginCollectionTurn(turn);
        _save.CollectEvent_HoldCollect += items;
        await Upload(SaveType.Grant);
        items = _save.CollectEvent_HoldCollect;
        string sent = await Twice(CollectEndpoints.Send, Uid, Name, GateEndpoints.AnyVersion, items);
        if (sent == CollectEndpoints.Ok)
        {
            (ItemsCounted, _save.CollectEvent_UseCollect, _save.CollectEvent_HoldCollect) =
                (ItemsCounted + items, _save.CollectEvent_UseCollect + items, 0);
            await Upload(SaveType.Grant);
        }
        else if (sent == "")
        {
            ItemsUnanswered += items;
        }
        else if (!HasEnded(sent, since))
        {
            record.Fault(Uid, $"the collection's send answered \"{sent}\"");
        }

        await Ask(CollectEndpoints.Refresh, Uid, GateEndpoints.AnyVersion);
        await ClaimTier(since);
        await Draw(since);
    }

    /// <summary>Whether the event closed since the day the visit began: then it answers "No" to all that it is asked.</summary>
    private bool HasEnded(string answer, DateOnly since) => answer == StatusWord.No && Today != since;

    /// <summary>A new event counts its items, tiers and draws from nothing, in the save as on the server.</summary>
    private void BeginCollectionTurn(int turn)
    {
        (_save.CollectEvent_Reset, _save.CollectEvent_UseCollect, _save.CollectEvent_HoldCollect) = (turn, 0, 0);
        (_save.CollectEvent_ResultNum, _save.CollectEvent_HoldLotto, _save.CollectEvent_LottoCount) = (0, 0, 0);
        (ItemsCounted, ItemsUnanswered, Tiers, Draws) = (0, 0, new Told(), new Told());
    }

    /// <summary>The next tier of the shared total, claimed as the screen's button claims it, and paid in the grant's save.</summary>
    private async Task ClaimTier(DateOnly since)
    {
        int claimed = _save.CollectEvent_ResultNum;
        if (claimed >= CollectionEvent.Tiers)
            return;

        string answer = await Twice(CollectEndpoints.Reward, Uid, Name, GateEndpoints.AnyVersion, claimed);
        Tiers.Note(answer, answer == CollectEndpoints.Ok);
        if (answer == CollectEndpoints.Ok)
        {
            (_save.CollectEvent_ResultNum, _save.CollectEvent_HoldLotto) =
                (claimed + 1, _save.CollectEvent_HoldLotto + CollectionEvent.TicketsPerTier);
            await Upload(SaveType.Grant);
        }
        else if (answer is not (CollectEndpoints.Less or CollectEndpoints.Max or "") && !HasEnded(answer, since))
        {
            record.Fault(Uid, $"the collection's tier answered \"{answer}\"");
        }
    }

    /// <summary>A ticket drawn once the save that holds it is in, and the draw counted in the grant's save.</summary>
    private async Task Draw(DateOnly since)
    {
        if (_save.CollectEvent_HoldLotto < 1 || _save.CollectEvent_LottoCount >= CollectionEvent.WinningDraws)
            return;

        await Upload(SaveType.Grant);
        string answer = await Twice(CollectEndpoints.Draw, Uid, Name, GateEndpoints.AnyVersion);
        bool won = answer.StartsWith(CollectEndpoints.Ok, StringComparison.Ordinal);
        Draws.Note(answer, won || answer == CollectEndpoints.Less);
        if (won || answer == CollectEndpoints.Less)
        {
            _save.CollectEvent_HoldLotto--;
            _save.CollectEvent_LottoCount += won ? 1 : 0;
            await Upload(SaveType.Grant);
        }
        else if (answer is not (CollectEndpoints.LottoLess or CollectEndpoints.Max or "") && !HasEnded(answer, since))
        {
            record.Fault(Uid, $"the collection's draw answered \"{answer}\"");
        }
    }

    /// <summary>
    /// A mode run's result: half the players send it as the game does, under the run's id, and save what it paid with its
    /// receipt; the others as a game of an earlier version, with no id.
    /// </summary>
    private async Task<string> RunResult(Endpoint named, Endpoint earlier, WireValue[] values, Func<string, bool> pays)
    {
        if (number % 2 == 1)
            return await Twice(earlier, values);

        string run = Guid.NewGuid().ToString("N");
        string result = await Twice(named, [.. values, run, 0]);
        if (pays(result))
        {
            RunsPaid.Add(run);
            Receipts.Add(_save, Receipts.OfRun(run));
            await Upload(SaveType.Grant);
        }
        else if (result == "")
        {
            RunsUnanswered.Add(run);
        }

        return result;
    }

    /// <summary>
    /// A repeat of a booking must be answered as the first was, unless a day of the server's turned between the two, as an event
    /// may close; one lost answer is made good by the other, as in the game.
    /// </summary>
    private async Task<string> Twice(Endpoint endpoint, params WireValue[] values)
    {
        var day = Today;
        string first = await Ask(endpoint, values);
        string again = await Ask(endpoint, values);
        if (first != again && first != "" && again != "" && Today == day)
            record.Fault(Uid, $"a repeat was answered \"{again}\" where the first was \"{first}\"");
        return first == "" ? again : first;
    }

    private static IEnumerable<long> MailNumbers(string list) => list.Split('◈', StringSplitOptions.RemoveEmptyEntries)
        .Select(row => row.Split('◇').ElementAtOrDefault(6))
        .Select(number => long.TryParse(number, out long value) ? value : 0)
        .Where(number => number > 0);
}
