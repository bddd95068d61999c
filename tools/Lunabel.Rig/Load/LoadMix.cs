namespace Lunabel.Rig.Load;

/// <summary>
/// One player through everything that the load's players do, against a standalone server of its own: what they do once, and the
/// errands as often as it takes to send each kind that an errand takes by turns.
/// </summary>
public static class LoadMix
{
    /// <returns>The game's requests that the player never sent, but those that wait for a season's end, and the faults found.</returns>
    public static async Task<(IReadOnlyList<string> Unasked, IReadOnlyList<string> Faults)> PlayOnce()
    {
        var record = new LoadRecord();
        using var server = new StandaloneServer();
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        var player = new LoadPlayer(1, client, server.Address, record, server.Clock);
        await player.Enter();
        await player.Attend();
        await player.UseCoupon(StandaloneServer.Coupon);
        await player.UsePageCoupon(StandaloneServer.PageCoupon);
        await player.Rename("New1");
        await player.ReportError();
        for (int round = 0; round < Errands.Rotation; round++)
        {
            foreach (var errand in Errands.All)
                await errand.Run(player);
        }

        await player.Link("load-profile-1");
        await player.Delete();
        server.Stop();
        var unasked = GameEndpoints.Names
            .Except(record.Latencies.Answered)
            .Except(GameEndpoints.SeasonsEnd.Keys)
            .Order(StringComparer.Ordinal);
        return ([.. unasked], [.. record.FirstFaults]);
    }

    // Long enough for a day's errands on a busy machine, so that few days pass unseen.
    private const double SecondsADay = 2;

    private const int SeasonDays = 7;

    /// <summary>
    /// One player through so many days of a calendar that passes a day every two seconds, visiting the calendars, the corps and
    /// the world boss once a day as a daily player does, and then the bookings check. A pass season lasts a week, so that the event
    /// calendar turns once within the run.
    /// </summary>
    /// <returns>The game's requests that the player sent, the faults found, and what the check counted.</returns>
    public static async Task<(IReadOnlyList<string> Asked, IReadOnlyList<string> Faults, string Checked)> PlayDays(int days)
    {
        var (record, bookings) = (new LoadRecord(), new LoadRecord());
        using var server = new StandaloneServer(rate: TimeSpan.FromDays(1).TotalSeconds / SecondsADay, SeasonDays);
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        var player = new LoadPlayer(1, client, server.Address, record, server.Clock);
        await player.Enter();
        await player.Attend();
        // Bounded by the server's days rather than by the player's: on a busy machine a day may pass unseen, and the weeks that
        // the check counts must still be those of these days alone.
        var today = server.Clock.Day(server.Clock.Now);
        var end = today.AddDays(days);
        while (today < end)
        {
            await player.AttendOnANewDay();
            await player.Hunt(kills: 1_000);
            await player.FightBoss(score: 1_000);
            while (server.Clock.Day(server.Clock.Now) == today)
                await Task.Delay(TimeSpan.FromMilliseconds(50));
            today = server.Clock.Day(server.Clock.Now);
        }

        server.Stop();
        Bookings.Check(server.Folder, [player], bookings);
        return ([.. record.Latencies.Answered.Order(StringComparer.Ordinal)], [.. record.FirstFaults.Concat(bookings.FirstFaults)],
            bookings.CheckedLine);
    }
}
