/*
 * Checks summoning from the chance tables up to the saved counters. Scripted rolls are used up in
 * the order of the draws, so a test with a script depends on how many rolls each step takes. The
 * other tests leave the random source alone and check only what does not hang on luck: costs,
 * experience, numbers of bonuses and milestones.
 */
using Lunabel.Core.Summons;

namespace Lunabel.Core.Tests.Summons;

public sealed class SummonTests
{
    private const int Best = ChanceTable.Whole;

    /// <summary>A roll that gives spell 3, whose level is capped.</summary>
    private const int CappedSpell = 300_000;

    [Fact]
    public void AMillionRollsMatchEachTable()
    {
        var rates = SummonRates.Rolled;
        var random = new SeededRandom(7);
        foreach (var table in new[] { rates.Gear, rates.GearBonus, rates.Spells, SummonRates.SpellMultipliers })
        {
            Assert.Equal(ChanceTable.Whole, table.Widths.Sum());
            int[] counts = new int[table.Widths.Count];
            for (int i = 0; i < ChanceTable.Whole; i++)
                counts[table.Roll(random) - 1]++;
            // A count with expected value w strays by about the square root of w, so four times
            // that is allowed: 400 for a width of 10,000. The fixed seed makes the outcome the
            // same in each run.
            foreach (var (count, width) in counts.Zip(table.Widths))
                Assert.InRange(Math.Abs(count - width), 0, 4 * Math.Sqrt(width));
        }
    }

    /// <summary>
    /// The same roll goes to all three tables. A bound belongs to the lower row: 178,000 still
    /// gives gear 1, and 178,001 gives gear 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 1)]
    [InlineData(178_000, 1, 3, 2)]
    [InlineData(178_001, 2, 3, 2)]
    [InlineData(999_929, 17, 18, 16)]
    [InlineData(999_990, 19, 20, 16)]
    [InlineData(Best, 20, 20, 16)]
    public void TheTablesChangeAtTheirBounds(int roll, int gear, int bonus, int spell)
    {
        var (rates, random) = (SummonRates.Rolled, new ScriptedRandom(roll, roll, roll));
        Assert.Equal((gear, bonus, spell), (rates.Gear.Roll(random), rates.GearBonus.Roll(random), rates.Spells.Roll(random)));
    }

    [Fact]
    public void TheFirstLevelGrantsNothingAboveThirteenButLogsWhatWasDrawn()
    {
        var data = new Data_MG { Ruby = 850, Random = new ScriptedRandom([.. Enumerable.Repeat(1, 10), Best, Best, 10]) };

        var outcome = data.Summon(SummonOrder.Of(data, SummonKind.Robe, 11))!;

        // The eleventh draw and the bonus both roll 20, yet robe 20 stays at 0 and robe 13 is
        // granted instead; only the log keeps the 20s.
        Assert.Equal((10, 3, 0), (data.RobeData[0].Ea, data.RobeData[12].Ea, data.RobeData[19].Ea));
        Assert.EndsWith("◇1◇20◈◇20", outcome.RollText);
        Assert.Equal((0, 11), (data.Ruby, data.Summon_RobeExp));
        // The first summon took all 850 rubies, so the same order cannot be paid again and gives
        // null.
        Assert.Null(data.Summon(outcome.Order));
    }

    [Fact]
    public void ACappedSpellGivesWayOnceCompleteAndAlwaysAsABonus()
    {
        // Draws: spell 3 twice, nine others, spell 3 as the bonus. Then two replacements, and a multiplier of 3.
        double[] rolls = [CappedSpell, CappedSpell, .. Enumerable.Repeat(1, 9), CappedSpell, 2, 3, 990_000];
        var data = new Data_MG { MagicTicket = 100, Random = new ScriptedRandom(rolls) };
        (data.MagicData[2].Grade, data.MagicData[2].Ea) = (149, 1);

        data.Summon(SummonOrder.Of(data, SummonKind.Spell, 11, tenfold: true));

        // Tenfold makes each draw count ten. Nine draws give 90 of spell 1; the first spell 3
        // raises its count from 1 to 11, which completes it, so the second becomes 10 of spell 2.
        // The bonus becomes 10 times 3, or 30, of a passive.
        Assert.Equal((90, 10, 11, 30), (data.MagicData[0].Ea, data.MagicData[1].Ea, data.MagicData[2].Ea, data.PassiveData[0].Ea));
        Assert.Equal((0, 2, 10, 110), (data.MagicTicket, data.Summon_MagicLevel, data.Summon_MagicExp, data.NormalQuest_Rate[13]));
    }

    /// <summary>
    /// Eleven draws add 11 experience. Level 1 costs 100, so 900 + 11 leaves 811 at level 2 even
    /// though much is left over; level 10 is the last and just gathers. The number of bonuses
    /// follows the level before the summon.
    /// </summary>
    [Theory]
    [InlineData(1, 89, 2, 0)]
    [InlineData(1, 900, 2, 811)]
    [InlineData(9, 2999, 10, 10)]
    [InlineData(10, 5000, 10, 5011)]
    public void ASummonGainsOneLevelAtMost(int level, int experience, int levelAfter, int experienceAfter)
    {
        var data = new Data_MG { Ruby = 850, Summon_OrbLevel = level, Summon_OrbExp = experience };

        var outcome = data.Summon(SummonOrder.Of(data, SummonKind.Orb, 11))!;

        Assert.Equal(level, outcome.Results.Count(result => result.IsBonus));
        Assert.Equal((levelAfter, experienceAfter), (data.Summon_OrbLevel, data.Summon_OrbExp));
    }

    [Fact]
    public void ACompensationIsUsedUpBeforeTheQuestCounts()
    {
        var data = new Data_MG { MagicTicket = 10, MagicRuby = 500 };
        data.Summon(SummonOrder.Of(data, SummonKind.Spell, 11));
        Assert.Equal((490, 0), (data.MagicRuby, data.NormalQuest_Rate[13]));
    }

    [Fact]
    public void TheMilestonesPayInOrderAndEnd()
    {
        var data = new Data_MG { Summon_OrbLevel = 10, Summon_MagicLevel = 10 };
        foreach (var kind in SummonKind.All)
        {
            // A claim has to move Next on, or the loop would stop at the refused second claim. The
            // robe's level is left as it starts, so its reward counter stays 0.
            while (SummonMilestone.Next(data, kind) is { } next && next.TryClaim(data))
                Assert.False(next.TryClaim(data));
        }

        Assert.Equal(Enumerable.Range(13, 8), data.OrbData.Where(orb => orb.Ea == 1).Select(orb => orb.Num));
        Assert.Equal((192_500, 0), (data.Ruby, data.Summon_RobeReward));
    }
}
