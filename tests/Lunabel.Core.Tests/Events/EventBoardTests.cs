/*
 * Runs the event rules on accounts built by With from "Name=value" text, and reads the payouts
 * back from the account's own fields. Each rule keeps its progress in those fields, so successive
 * calls on one account depend on each other. The pick event, the relay and the collection are
 * tested separately, and no account passes from one test to another.
 */
using Lunabel.Core.Events;

namespace Lunabel.Core.Tests.Events;

public sealed class EventBoardTests
{
    /// <summary>
    /// After n claims the next one needs n + 1 rewards: with 4 claimed, four picks are refused and
    /// five are paid. A sixth claim is refused. Reward 0, part of each paid case, is the one worth
    /// 110,000 rubies.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 }, true)]
    [InlineData(0, new[] { 0, 1 }, false)]
    [InlineData(1, new[] { 0, 1 }, true)]
    [InlineData(4, new[] { 0, 1, 2, 3 }, false)]
    [InlineData(4, new[] { 0, 1, 2, 3, 4 }, true)]
    [InlineData(5, new[] { 0 }, false)]
    public void APickTakesOneRewardMoreEachDay(int claims, int[] chosen, bool paid)
    {
        var data = With($"EventSelect={claims}");
        Assert.Equal(paid, PickEvent.Start.Claim(data, chosen.ToHashSet()));
        Assert.Equal(paid ? (claims + 1, 1) : (claims, 0), (data.EventSelect, data.EventSelectCount));
        Assert.Equal(paid ? 110_000 : 0, data.Ruby);
    }

    [Fact]
    public void ASecondPickOnTheSameDayPaysNothing()
    {
        var data = With("");
        PickEvent.Start.Claim(data, new HashSet<int> { 1 });
        Assert.False(PickEvent.Start.Claim(data, new HashSet<int> { 2 }));
        Assert.Equal((15_000_000, 0), (data.MagicStone, data.TransStone));
    }

    /// <summary>
    /// Eight steps times ten laps make 80 draws, so the 81st coin yields null and stays unspent.
    /// </summary>
    [Fact]
    public void TheRelayWalksItsTrackInOrderForTenLapsAndThenStops()
    {
        var data = With("EventSummonTry=81");
        // ToList makes the draws once; a lazy query would draw again at each assertion.
        var drawn = Enumerable.Range(0, 81).Select(_ => RelaySummon.Draw(data)).ToList();

        Assert.Equal(RelaySummon.Track, drawn.Take(8).Select(reward => reward!.Value));
        Assert.Equal(RelaySummon.Track[0], drawn[8]);
        Assert.Equal((RelaySummon.Track[7], (Reward?)null), (drawn[79]!.Value, drawn[80]));
        Assert.Equal((80, 1, 110_000), (data.EventSummonCount, data.EventSummonTry, data.HunterBadge));
    }

    [Fact]
    public void AdvertsGiveTwoCoinsADayAndNoneAfterTheLastDraw()
    {
        var data = With("");
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => RelaySummon.EarnAdvertCoin(data)));
        // Clearing the day's advert count leaves the finished draws as the reason for the refusal.
        data.AdReward_EventSummon = 0;
        data.EventSummonCount = RelaySummon.Draws;
        Assert.False(RelaySummon.EarnAdvertCoin(data));
        Assert.Equal(2, data.EventSummonTry);
    }

    [Theory]
    [InlineData(1_199_999, 0)]
    [InlineData(1_200_000, 1)]
    [InlineData(6_000_000, 4)]
    public void TheSharedTotalReachesAtMostTheLastTier(long total, int tier) => Assert.Equal(tier, CollectionEvent.TierOf(total));

    [Fact]
    public void AllTiersClaimedLeaveNothingWaitingWhateverTheTotal()
    {
        var data = With("CollectEvent_Reset=1 CollectEvent_ResultNum=4");
        Assert.False(data.CollectionEventWaits(1, 6_000_000));
        Assert.False(CollectionEvent.ClaimTier(data));
    }
}
