/*
 * Checks that a store is moved from boss season 17 to 18 once, and that a second call changes
 * nothing.
 */
using Lunabel.Core.Bosses;

namespace Lunabel.Core.Tests.Bosses;

public sealed class BossSeasonChangeTests
{
    /// <summary>
    /// Title 27 is taken off, while 25 is kept.
    /// </summary>
    [Theory]
    [InlineData(27, 0)]
    [InlineData(25, 25)]
    public void AStoreFromSeasonSeventeenFadesItsBadgesOnceAndTakesOffTheSeasonsTitles(int title, int titleAfter)
    {
        var data = new Data_MG();
        (data.BossSeason, data.HonorBadge, data.HonorBadge2, data.DailyQuest_Com[6]) = (17, 500, 100, 1);
        (data.BossBoxCount, data.Limit_Honor, data.BossAchive[2], data.ChattingAchive_Select) = (40, 1, 1, title);

        Assert.True(BossSeasonChange.Apply(data));
        // The 500 badges join the 100 faded ones to make 600, and HonorBadge restarts at 2000.
        Assert.Equal((600, 2000, 18), (data.HonorBadge2, data.HonorBadge, data.BossSeason));
        Assert.Equal((0, 0, 0, titleAfter), (data.BossBoxCount, data.Limit_Honor, data.BossAchive[2], data.ChattingAchive_Select));

        Assert.False(BossSeasonChange.Apply(data));
        Assert.Equal((600, 2000), (data.HonorBadge2, data.HonorBadge));
    }
}
