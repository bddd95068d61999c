/*
 * Sets out two daily passes and two period packs, and pays their rewards into a store. Both claim
 * methods first ask the pass or pack whether a claim is due, then grant its whole reward row, then
 * move the counters. What was claimed is remembered only in the store's counters, under the keys
 * given here.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>The limited tab's claims: the passes' daily rewards and the packs' bonuses.</summary>
public static class LimitedClaims
{
    public static KeyPass DungeonPass { get; } = new("KEY_PASS_DUNGEON", Key.Shop_Daily1Day, Key.Shop_Daily1Count,
        [new(Ruby, 5_000), new(DungeonKey, 15), new(HellScroll, 5)]);

    public static KeyPass DimensionPass { get; } = new("KEY_PASS_DIMENSION", Key.Shop_Daily2Day, Key.Shop_Daily2Count,
        [new(Ruby, 10_000), new(DimensionKey, 300), new(HellScroll, 10), new(LineEnterTicket, 2)]);

    public static PeriodPack Weekly { get; } = new("KEY_WEEKLY_1", Key.Shop_WeekBonus,
        [
            new(Ruby, 220_000),
            new(DungeonKey, 350),
            new(DimensionKey, 3_500),
            new(HellScroll, 250),
            new(DimensionCrystal, 25),
            new(SilverKey, 5),
        ]);

    public static PeriodPack Monthly { get; } = new("KEY_MONTHLY_1", Key.Shop_MonthBonus,
        [
            new(Ruby, 330_000),
            new(DungeonKey, 550),
            new(DimensionKey, 5_500),
            new(HellScroll, 350),
            new(DimensionCrystal, 35),
            new(SilverKey, 10),
        ]);

    public static IReadOnlyList<KeyPass> Passes { get; } = [DungeonPass, DimensionPass];

    public static IReadOnlyList<PeriodPack> Packs { get; } = [Weekly, Monthly];

    /// <returns>False, with nothing changed, without a pass or once claimed today.</returns>
    public static bool Claim(Data_MG data, KeyPass pass)
    {
        // Due means at least one claim is left and today's counter is zero.
        if (!pass.IsDue(data))
            return false;

        foreach (var reward in pass.Daily)
            reward.Grant(data);
        // The counter goes from 0 to 1, so a second call is refused until it is zero again.
        data.Plus(pass.ClaimedToday, 1);
        // With 1 claim left this reaches 0, and the pass no longer counts as owned.
        data.Plus(pass.ClaimsLeft, -1);
        return true;
    }

    /// <returns>False, with nothing changed, before the period's last purchase or once taken.</returns>
    public static bool ClaimBonus(Data_MG data, PeriodPack pack)
    {
        if (!pack.BonusDue(data))
            return false;

        foreach (var reward in pack.Bonus)
            reward.Grant(data);
        // Records the bonus under the pack's own key, so the weekly and monthly bonuses are
        // counted apart.
        data.Plus(pack.BonusTaken, 1);
        return true;
    }
}
