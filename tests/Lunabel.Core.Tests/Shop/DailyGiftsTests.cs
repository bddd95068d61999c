/*
 * Takes the free rubies and the stepped daily gift repeatedly from one account, whose own counters
 * must stop the payments.
 */
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class DailyGiftsTests
{
    [Fact]
    public void TheFreeRubyPaysRubiesAndPointsOnceADay()
    {
        // Chr_Trans=4 makes both payments 3,200, and the refused second call must not double them.
        var data = With("Chr_Trans=4 Ruby=0");
        Assert.True(DailyGifts.TakeFreeRuby(data));
        Assert.False(DailyGifts.TakeFreeRuby(data));
        Assert.Equal((3_200d, 3_200, 1, 1), (data.Ruby, data.AbilityPoint, data.Shop_FreeRuby, data.Shop_FreeRubyCount));
    }

    [Fact]
    public void TheSixStepsPayInOrderAndThenNothing()
    {
        var data = With("Ruby=0");
        // ToArray runs the seven calls before the totals are read; the seventh gets null, counted
        // as 0.
        int[] paid = Enumerable.Range(0, 7).Select(_ => DailyGifts.TakeStep(data)?.Length ?? 0).ToArray();
        Assert.Equal([1, 1, 1, 1, 1, 2, 0], paid);
        Assert.Equal((200d, 100d, 5_000d, 10d, 10_000, 35d, 2d, 6),
            (
                data.DimensionKey,
                data.MagicTicket,
                data.Ruby,
                data.DungeonKey,
                data.AbilityPoint,
                data.DimensionPiece,
                data.LineEnterTicket,
                data.AdReward_StepDailyGift));
    }
}
