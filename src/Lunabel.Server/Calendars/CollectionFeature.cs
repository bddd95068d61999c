using Lunabel.Core.Events;
using Lunabel.Core.Mail;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Server.Accounts;
using Lunabel.Server.Chat;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Mail;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Calendars;

/// <summary>
/// The collection event's shared total, each player's tiers and draws. A request whose answer was lost is answered again while
/// the game lags behind the server: a tier while the game's count of tiers does, a send or a draw while the stored save, which
/// the game brings up to date before either, lacks it. So no item counts twice, and no tier or draw is lost or paid twice.
/// </summary>
internal sealed class CollectionFeature : Feature
{
    private const string PrizeSender = OperatorMail.Sender, PrizeTitle = MailWords.CollectionTitle;

    // The chat's word for each prize, in the order of the prizes.
    private static readonly string[] PrizeAnnouncements = ["LuckyRuby", "LuckyDungeonKey", "LuckyDimensionKey"];

    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        ALTER TABLE collected_totals ADD COLUMN senders INTEGER NOT NULL DEFAULT 0;
        CREATE TABLE collectors (
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            event_number INTEGER NOT NULL,
            sent INTEGER NOT NULL DEFAULT 0,
            tiers INTEGER NOT NULL DEFAULT 0,
            tickets INTEGER NOT NULL DEFAULT 0,
            draws INTEGER NOT NULL DEFAULT 0,
            wins INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, event_number));
        """,
        "ALTER TABLE collectors ADD COLUMN last_draw INTEGER NOT NULL DEFAULT 0;",
    ];

    public override void Map(Routes routes)
    {
        routes.Read(CollectEndpoints.Refresh, call => Running(call, (call, _, number) => WireText.Of(call.CollectedTotal(number))));
        routes.On(CollectEndpoints.Send, call => Running(call, Send));
        routes.On(CollectEndpoints.Reward, call => Running(call, Reward));
        routes.On(CollectEndpoints.Draw, call => Running(call, Draw));
    }

    private static string Running(Call call, Func<Call, Account, int, string> answer)
    {
        if (call.GateRefusal() is { } refusal)
            return refusal;
        if (call.Account() is not { Banned: false } account)
            return StatusWord.KeyError;

        var period = Period.CollectionEvent(call);
        return period.IsRunning ? answer(call, account, period.Number) : StatusWord.No;
    }

    // Items booked beyond those that the stored save has counted are a send whose answer the game never had: this one
    // repeats it, with whatever dropped since. The game uploads the items it sends first, so a send held up on its way until
    // a later one was counted and saved finds them gone from the stored save, and counts no more than the save still holds.
    private static string Send(Call call, Account account, int number)
    {
        int items = call.Int("HoldCollect");
        if (items < 1)
            return CollectEndpoints.CollectLess;

        var save = Counted(call, account, number);
        long counted = save?.CollectEvent_UseCollect ?? 0;
        long unsent = Math.Min(items, save?.CollectEvent_HoldCollect ?? items);
        long fresh = Math.Clamp(counted + items - call.Collector(account, number).Sent, 0, Math.Max(unsent, 0));
        if (fresh > 0)
            call.AddItems(account, number, (int)fresh, call.Settings<CollectionSettings>().LoneItemWorth);
        return CollectEndpoints.Ok;
    }

    private static string Reward(Call call, Account account, int number)
    {
        int held = call.Int("RewardNum");
        var collector = call.Collector(account, number);
        if (held < collector.Tiers)
            return CollectEndpoints.Ok;
        if (held >= CollectionEvent.Tiers)
            return CollectEndpoints.Max;
        if (held >= CollectionEvent.TierOf(call.CollectedTotal(number)))
            return CollectEndpoints.Less;

        call.SaveCollector(account, number, collector with { Tiers = held + 1, Tickets = (held + 1) * CollectionEvent.TicketsPerTier });
        return CollectEndpoints.Ok;
    }

    private static string Draw(Call call, Account account, int number)
    {
        var collector = call.Collector(account, number);
        int made = Counted(call, account, number) is { } save ? CollectionEvent.DrawsMade(save) : 0;
        if (collector.Draws > made)
            return AnswerOf(collector.LastDraw);
        if (collector.Draws >= collector.Tickets)
            return CollectEndpoints.LottoLess;
        if (collector.Wins >= CollectionEvent.WinningDraws)
            return CollectEndpoints.Max;

        var prizes = CollectionEvent.Prizes;
        bool wins = call.Dice.Roll(100) < call.Settings<CollectionSettings>().WinPercent;
        int prize = wins ? call.Dice.Roll(prizes.Count) + 1 : NoPrize;
        call.SaveCollector(
            account,
            number,
            collector with { Draws = collector.Draws + 1, Wins = collector.Wins + (wins ? 1 : 0), LastDraw = prize });
        if (wins)
        {
            var (currency, amount) = (prizes[prize - 1].Currency, prizes[prize - 1].Amount);
            call.SendMail(account, new Letter(PrizeSender, PrizeTitle, "", currency.StoreKey.Name, WireText.Of(amount.ToDouble())));
            if (PrizeAnnouncements.ElementAtOrDefault(prize - 1) is { } announced)
                call.AnnounceOf(account, new Announcement(announced));
        }

        return AnswerOf(prize);
    }

    private const int NoPrize = 0;

    private static string AnswerOf(long prize) => prize == NoPrize ? CollectEndpoints.Less : CollectEndpoints.Ok + WireText.Of(prize);

    /// <summary>The stored save, if it holds this event's counts.</summary>
    private static Data_MG? Counted(Call call, Account account, int number) =>
        call.TryLoadSave(account) is { } save && save.CollectEvent_Reset == number ? save : null;
}
