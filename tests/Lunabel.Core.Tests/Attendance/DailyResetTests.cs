/*
 * Checks what one DailyReset.Run does to an account: which counters it clears, which countdowns it
 * moves by a day, and which bonus it pays. Each case sets the account up with With, runs the reset
 * once and reads the fields back.
 */
using Lunabel.Core.Attendance;
using Lunabel.Core.Summons;

namespace Lunabel.Core.Tests.Attendance;

public sealed class DailyResetTests
{
    /// <summary>
    /// With IllusionStone_Get at 1 a reset takes one from the stack: 3 becomes 2 and the flag
    /// stays, while 1 runs out, so the stack returns to 5 and the flag clears. Without the flag the
    /// stack stands still.
    /// </summary>
    [Theory]
    [InlineData("IllusionStone_Stack=1 IllusionStone_Get=1", 5, 0)]
    [InlineData("IllusionStone_Stack=1", 1, 0)]
    [InlineData("IllusionStone_Stack=3 IllusionStone_Get=1", 2, 1)]
    public void IllusionStonesRefillOnlyWhenTheStackRunsOut(string values, int stack, int get)
    {
        var data = With(values);
        DailyReset.Run(data);
        Assert.Equal((stack, get), (data.IllusionStone_Stack, data.IllusionStone_Get));
    }

    [Fact]
    public void DayCountersStartAfreshAndCountdownsStopAtZero()
    {
        var data = With("LimitedPack_Date=1 LimitedPack_Active=1 CosRubyDay_Witch=4 DayDungeon_Try=5 PlayTimeGift_DailyTime=9000 "
            + "SeventDailyMisison3_Com=1 SeventNormalMisison3_Com=1 AdReward_EventSummon=2 Shop_HellScrollCount=50");
        DailyReset.Run(data);

        // CosRubyDay_Xmas was never set, so it shows that a countdown at 0 does not go below it.
        Assert.Equal((0, 0, 3, 0), (data.LimitedPack_Date, data.LimitedPack_Active, data.CosRubyDay_Witch, data.CosRubyDay_Xmas));
        Assert.Equal(
            (0, 0, 0, 0),
            (data.DayDungeon_Try, data.PlayTimeGift_DailyTime, data.AdReward_EventSummon, data.Shop_HellScrollCount));
        // Only the daily mission's mark is cleared; the normal mission's mark outlasts the day.
        Assert.Equal((0, 1), (data.SeventDailyMisison_Com[3], data.SeventNormalMisison_Com[3]));
        Assert.True(data.AttendUse && data.Shop2_Reset && new MysteryShop(data).OffersLeft >= 5);
    }

    [Theory]
    [InlineData(0, 0, DailyReset.BonusBuffSeconds)]
    [InlineData(1, DailyReset.BonusDungeonKeys, 0)]
    public void TheDailyBonusIsBuffTimeUnlessTheFirstStarterPackMakesItKeys(int starterPack, int keys, int buffSeconds)
    {
        var data = With($"Shop_Step1={starterPack}");
        DailyReset.Run(data);
        Assert.Equal(keys, data.DungeonKey);
        Assert.All(DailyReset.BonusBuffs, buff => Assert.Equal(buffSeconds, data[buff]));
    }
}
