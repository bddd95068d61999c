/*
 * Checks when an account reports an unclaimed reward in the stage, growth and season passes and
 * among the play time gifts. Each case sets the claim counters directly and moves one value across
 * a threshold. The other fields are set so that nothing else waits, which the false cases confirm.
 */
using Lunabel.Core.Events;

namespace Lunabel.Core.Tests.Events;

public sealed class WaitingRewardTests
{
    /// <summary>
    /// Row 1 opens past stage 400 and row 2 past 500. After 25 claims the bonus row waits even at
    /// stage 1, and after 26 the crystals wait from stage 2901.
    /// </summary>
    [Theory]
    [InlineData(400, 0, false)]
    [InlineData(401, 0, true)]
    [InlineData(500, 1, false)]
    [InlineData(1, 25, true)]
    [InlineData(2900, 26, false)]
    [InlineData(2901, 26, true)]
    public void TheStagePassOpensARowPerChapterThenItsBonusAndTheCrystals(int best, int claimed, bool waits)
    {
        var data = new Data_MG { MaxStage = best };
        data.PassRubyReward_Free[1] = data.PassKeyReward_Free[1] = claimed;
        Assert.Equal(waits, data.StagePassWaits());
    }

    [Theory]
    [InlineData(2599, 0, false)]
    [InlineData(2600, 0, true)]
    [InlineData(2599, 1, true)]
    public void TheGrowthPassCountsAPremiumTrackOnlyOnceItIsBought(int level, int bought, bool waits)
    {
        var data = new Data_MG { Chr_Grade = level };
        (data.PassMagicReward_Free[1], data.PassMagic_Premium[1]) = (26, bought);
        Assert.Equal(waits, data.GrowthPassWaits());
    }

    /// <summary>
    /// The free rows end at 45 and the premium rows at 70, so one short on either track still
    /// waits.
    /// </summary>
    [Theory]
    [InlineData(44, 70, true)]
    [InlineData(45, 69, true)]
    [InlineData(45, 70, false)]
    public void TheSeasonPassEndsWithItsLastRows(int free, int premium, bool waits)
    {
        var data = new Data_MG { SeasonReset = 1, SeasonLevel = 80, SeasonDaily = 1, AdShow = true, PremiumPass = 1 };
        (data.SeasonFree, data.SeasonPremium) = (free, premium);
        Assert.Equal(waits, data.SeasonPassWaits(1));
    }

    [Theory]
    [InlineData(599, 0, false, false)]
    [InlineData(600, 0, false, true)]
    [InlineData(21_600, 4, false, true)]
    [InlineData(21_600, 4, true, false)]
    public void PlayTimeGiftsLeaveOutAdvertsThatThePlayerHasHidden(int today, int claimed, bool hidden, bool waits)
    {
        // AdShow set to true means that the adverts are hidden, which takes away the gift still
        // waiting after four claims.
        var data = new Data_MG { PlayTime = 5_400_000, PlayTimeGift_Once = 15, AdShow = hidden };
        (data.PlayTimeGift_DailyTime, data.PlayTimeGift_Daily) = (today, claimed);
        Assert.Equal(waits, data.PlayTimeGiftWaits());
    }
}
