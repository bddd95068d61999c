using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Chat;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Mail;

namespace Lunabel.Server.Calendars;

/// <summary>
/// The collection event's shared total, each player's tiers and draws. A tier's claim whose answer was lost is answered again
/// while the game's count of tiers lags behind the server's, so no tier is lost and none pays twice.
/// </summary>
internal sealed class CollectionFeature : Feature
{
    private const string PrizeSender = "Lunabel", PrizeTitle = "Collection event";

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
        if (call.Settings<GateSettings>().Refusal(call.Int("Ver")) is { } refusal)
            return refusal;
        if (call.Account() is not { Banned: false } account)
            return StatusWord.KeyError;

        var period = Period.CollectionEvent(call);
        return period.IsRunning ? answer(call, account, period.Number) : StatusWord.No;
    }

    private static string Send(Call call, Account account, int number)
    {
        int items = call.Int("HoldCollect");
        if (items < 1)
            return CollectEndpoints.CollectLess;

        call.AddItems(account, number, items, call.Settings<CollectionSettings>().LoneItemWorth);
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
        if (collector.Draws >= collector.Tickets)
            return CollectEndpoints.LottoLess;
        if (collector.Wins >= CollectionEvent.WinningDraws)
            return CollectEndpoints.Max;

        var prizes = CollectionEvent.Prizes;
        bool wins = Random.Shared.Next(100) < call.Settings<CollectionSettings>().WinPercent;
        int prize = wins ? Random.Shared.Next(prizes.Count) : -1;
        call.SaveCollector(account, number, collector with { Draws = collector.Draws + 1, Wins = collector.Wins + (wins ? 1 : 0) });
        if (!wins)
            return CollectEndpoints.Less;

        var (currency, amount) = (prizes[prize].Currency, prizes[prize].Amount);
        call.SendMail(account, new Letter(PrizeSender, PrizeTitle, "", currency.StoreKey.Name, WireText.Of(amount.ToDouble())));
        if (PrizeAnnouncements.ElementAtOrDefault(prize) is { } announced)
            call.AnnounceOf(account, new Announcement(announced));
        return CollectEndpoints.Ok + WireText.Of(prize + 1);
    }
}
