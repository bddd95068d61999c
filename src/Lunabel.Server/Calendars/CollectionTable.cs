/*
 * Stores each collection event's shared total and each player's row in that event.
 * CollectionFeature reads a Collector, decides by it, and writes through one of two ways: AddItems
 * raises the total and the player's sent count together, while SaveCollector overwrites the
 * player's counts and leaves the total alone.
 */
using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Calendars;

internal static class CollectionTable
{
    /// <summary>
    /// An event without a row yet counts as 0.
    /// </summary>
    public static long CollectedTotal(this Call call, int eventNumber) =>
        call.Db.ExecuteScalar<long>("SELECT items FROM collected_totals WHERE event_number = @eventNumber", new { eventNumber });

    /// <summary>
    /// A player without a row gets all zeros, and nothing is inserted.
    /// </summary>
    public static Collector Collector(this Call call, Account account, int eventNumber) => call.Db.QuerySingleOrDefault<Collector>(
        "SELECT sent, tiers, tickets, draws, wins, last_draw AS LastDraw FROM collectors "
        + "WHERE account_id = @Id AND event_number = @eventNumber",
        new { account.Id, eventNumber }) ?? new Collector(0, 0, 0, 0, 0, 0);

    /// <summary>Adds a player's items to the shared total, each worth more while fewer players have sent.</summary>
    public static void AddItems(this Call call, Account account, int eventNumber, int items, int loneWorth)
    {
        // Read before the upsert below raises sent. A claimed tier can create the row earlier, so
        // the count decides, not the row's existence.
        bool isNew = call.Collector(account, eventNumber).Sent == 0;
        // The total's row must exist before it is updated, and senders rises before it divides, so
        // a first sender is included. With a worth of 600, a third sender's 10 items add 10 * 200
        // = 2,000.
        call.Db.Execute(
            """
            INSERT INTO collected_totals (event_number, items, senders) VALUES (@eventNumber, 0, 0) ON CONFLICT DO NOTHING;
            UPDATE collected_totals SET senders = senders + @isNew WHERE event_number = @eventNumber;
            UPDATE collected_totals SET items = items + @items * max(1, @loneWorth / senders) WHERE event_number = @eventNumber;
            INSERT INTO collectors (account_id, event_number, sent) VALUES (@Id, @eventNumber, @items)
            ON CONFLICT DO UPDATE SET sent = sent + @items;
            """,
            new { account.Id, eventNumber, items, loneWorth, isNew = isNew ? 1 : 0 });
    }

    /// <summary>
    /// Writes absolute values, so the Collector must come from a fresh read; a stale one would undo
    /// counts booked since.
    /// </summary>
    public static void SaveCollector(this Call call, Account account, int eventNumber, Collector collector) => call.Db.Execute(
        """
        INSERT INTO collectors (account_id, event_number, sent, tiers, tickets, draws, wins, last_draw)
        VALUES (@Id, @eventNumber, @Sent, @Tiers, @Tickets, @Draws, @Wins, @LastDraw)
        ON CONFLICT DO UPDATE SET sent = @Sent, tiers = @Tiers, tickets = @Tickets, draws = @Draws, wins = @Wins, last_draw = @LastDraw
        """,
        new
        {
            account.Id,
            eventNumber,
            collector.Sent,
            collector.Tiers,
            collector.Tickets,
            collector.Draws,
            collector.Wins,
            collector.LastDraw,
        });
}
