using Lunabel.Core.Events;
using Lunabel.Core.Store;

namespace Lunabel.Core.Tests.Events;

public sealed class WaitingRewardTests
{
    [Theory]
    [InlineData(400, 0, false)]
    [InlineData(401, 0, true)]
    [InlineData(500, 1, false)]
    [InlineData(1, 25, true)]
    [InlineData(2900, 26, false)]
    [InlineData(2901, 26, true)]
    public void The_stage_pass_opens_a_row_per_chapter_then_its_bonus_and_the_crystals(int best, int claimed, bool waits)
    {
        var data = new Data_MG { MaxStage = best };
        data.PassRubyReward_Free[1] = data.PassKeyReward_Free[1] = claimed;
        Assert.Equal(waits, data.StagePassWaits());
    }

    [Theory]
    [InlineData(2599, 0, false)]
    [InlineData(2600, 0, true)]
    [InlineData(2599, 1, true)]
    public void The_growth_pass_counts_a_premium_track_only_once_it_is_bought(int level, int bought, bool waits)
    {
        var data = new Data_MG { Chr_Grade = level };
        (data.PassMagicReward_Free[1], data.PassMagic_Premium[1]) = (26, bought);
        Assert.Equal(waits, data.GrowthPassWaits());
    }

    [Theory]
    [InlineData(44, 70, true)]
    [InlineData(45, 69, true)]
    [InlineData(45, 70, false)]
    public void The_season_pass_ends_with_its_last_rows(int free, int premium, bool waits)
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
    public void Play_time_gifts_leave_out_adverts_that_the_player_has_hidden(int today, int claimed, bool hidden, bool waits)
    {
        var data = new Data_MG { PlayTime = 5_400_000, PlayTimeGift_Once = 15, AdShow = hidden };
        (data.PlayTimeGift_DailyTime, data.PlayTimeGift_Daily) = (today, claimed);
        Assert.Equal(waits, data.PlayTimeGiftWaits());
    }
}
