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
        var player = new LoadPlayer(1, client, server.Address, record);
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
}
