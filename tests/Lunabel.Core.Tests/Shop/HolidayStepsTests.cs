/*
 * Checks three parts of the holiday shop: the fifth step after four packages, the word on the
 * limited tab, and the ring gift. Accounts are built from text, and both the returned outcome and
 * the account afterwards are compared, so a refusal that still paid would show.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class HolidayStepsTests
{
    [Theory]
    [InlineData("Shop_LimitGlobal=3 Ruby=500", FifthStep.NotOpen, 500)]
    [InlineData("Shop_LimitGlobal=5 Ruby=500", FifthStep.NotOpen, 500)]
    [InlineData("Shop_LimitGlobal=4 Ruby=99.9", FifthStep.ShortOfRubies, 99.9)]
    [InlineData("Shop_LimitGlobal=4 Ruby=100", FifthStep.Taken, 1_100_000)]
    public void TheFifthStepFollowsTheFourPackagesAndAsksToHoldAHundredRubies(string values, FifthStep step, double rubies)
    {
        // Shop_LimitGlobal must be exactly 4. Taking the step raises it to 5, which is NotOpen
        // again, so the step cannot be taken twice.
        var data = With(values);
        Assert.Equal(step, HolidaySteps.TakeFifth(data));
        Assert.Equal(rubies, data.Ruby);
        if (step == FifthStep.Taken)
            AssertValues(data, "Shop_LimitGlobal=5 DungeonKey=1000 DimensionKey=20000 MagicTicket=20000 DimensionCrystal=100 RubyKey=1");
    }

    /// <summary>
    /// The same account gives PeriodLimited in edition 0 and None in edition 1, where an open
    /// step-up brings the word back.
    /// </summary>
    [Theory]
    [InlineData(0, "Shop_LimitGlobal=0", false, LimitedNotice.PeriodLimited)]
    [InlineData(1, "Shop_LimitGlobal=0", false, LimitedNotice.None)]
    [InlineData(1, "Shop_LimitGlobal=4", true, LimitedNotice.PeriodLimited)]
    [InlineData(0, "Shop_LimitGlobal=5 Shop_LimitCrystal=1 Shop_LimitExp=3", false, LimitedNotice.SpecialLimited)]
    [InlineData(0, "Shop_LimitGlobal=5 Shop_LimitCrystal=2 Shop_LimitExp=2", false, LimitedNotice.None)]
    public void TheLimitedTabWearsOneWordAtMost(int edition, string values, bool stepUpOpen, LimitedNotice notice)
    {
        var data = With(values);
        data.ServerTpye = edition;
        Assert.Equal(notice, LimitedNotices.Of(data, stepUpOpen));
    }

    [Theory]
    [InlineData(139, GiftTaking.TooEarly, 0)]
    [InlineData(140, GiftTaking.Taken, 1)]
    public void TheRingGiftGivesOneCopyOnceFromDimensionStage140(int stage, GiftTaking taking, int copies)
    {
        var data = With($"Dimension_MaxStage={stage}");
        Assert.Equal(taking, AccessoryGifts.Take(data, AccessoryGifts.Ring));
        Assert.Equal(copies, data.RingData[AccessoryDataClass.Kinds - 1].Ea);
        if (taking == GiftTaking.Taken)
            Assert.Equal(GiftTaking.AlreadyTaken, AccessoryGifts.Take(data, AccessoryGifts.Ring));
        // Read again after the second take, so that AlreadyTaken is known to add no copy.
        Assert.Equal(copies, data.RingData[AccessoryDataClass.Kinds - 1].Ea);
    }
}
