using Lunabel.Core.Battle.Modes;

namespace Lunabel.Core.Tests.Battle;

public sealed class ModeSkipTests
{
    [Fact]
    public void ADungeonSkipPaysTheBestHaulForEachRunWithoutTheStackBonus()
    {
        var data = new Data_MG { Dungeon_BestMagicStone = 100.5, DungeonKey = 10, Dungeon_Stack = 7, Random = new ScriptedRandom() };
        var (magicStones, transStones) = DungeonRules.Skip(data, runs: 3, transDropRate: 0);
        Assert.Equal((301.5, 0), (magicStones, transStones));
        Assert.Equal((7, 301, 301, 7), (data.DungeonKey, data.MagicStone, data.Dungeon_GetMagicStone, data.Dungeon_Stack));
        Assert.Equal(0.63, DungeonRules.TransDropRate(new Data_MG { Dungeon_Upgrade = 0 }));
    }

    // A rate of 10 gives 4.5 drops a run: four sure ones, and a fifth for a draw up to 500 of 999.
    [Theory]
    [InlineData(10, new double[] { 20, 21, 45, 46, 500, 100 }, 9)]
    [InlineData(10, new double[] { 20, 21, 45, 46, 501 }, 8)]
    [InlineData(6, new double[] { 46, 46, 700 }, 2)]
    public void TranscendenceStonesComeFromWholeDropsAndAChanceOfOneMore(double rate, double[] draws, int stones)
    {
        var data = new Data_MG { DungeonKey = 1, Dungeon_Stack = 5, Random = new ScriptedRandom(draws) };
        Assert.Equal(stones, DungeonRules.Skip(data, runs: 1, rate).TransStones);
        Assert.Equal((stones, 0), (data.Dungeon_GetTransStone, data.Dungeon_Stack));
    }

    [Theory]
    [InlineData(10, false, 28)]
    [InlineData(101, false, 231)]
    [InlineData(600, false, 1920)]
    [InlineData(101, true, 266.805)]
    public void ARuneShareGrowsWithTheBestDimensionStage(int best, bool costumes, double pieces)
    {
        var data = new Data_MG { Dimension_MaxStage = best };
        (data.BossCos[11], data.BossSpiritCos[11]) = costumes ? (1, 1) : (0, 0);
        Assert.Equal(pieces, DimensionRules.RuneUnit(data), precision: 9);
    }

    // Three rolls at the 101st stage with twenty dry runs: 17 % first; after a win the pity is gone, but the run's chance has
    // kept its gains (18.1 %, where a fresh run would have 4.6 %), and a failed roll without an earring worn gives runes.
    [Fact]
    public void ADimensionSkipsChanceGrowsWithinARunAndItsAccessoriesEndThePity()
    {
        var data = new Data_MG
        {
            Dimension_MaxStage = 101,
            Dimension_SelectStage = 100,
            Dimension_DropStack = 20,
            DimensionKey = 45,
            Random = new ScriptedRandom(1, 1699, 3, 1809, 5, 9999),
        };
        var haul = DimensionRules.Skip(data, runs: 1);
        Assert.Equal((2, 0, 15), (haul.Accessories, data.Dimension_DropStack, data.DimensionKey));
        Assert.Equal((1, 5, 1), (data.EarringData[2].Ea, data.EarringData[2].Grade, data.EarringData[4].Ea));
        Assert.Equal(231 * 3, haul.RunePieces);
    }

    // The door adds the depth before the costumes and the package raise the chance, and cuts it to two decimals.
    [Theory]
    [InlineData(1, false, 3.5)]
    [InlineData(10, false, 3.5)]
    [InlineData(11, false, 3.61)]
    [InlineData(601, false, 10.1)]
    [InlineData(900, false, 10.1)]
    [InlineData(601, true, 12.24)]
    public void TheDimensionDoorShowsItsAccessoryChanceToTwoDecimals(int best, bool bonuses, double chance)
    {
        var data = new Data_MG { Dimension_MaxStage = best, Shop_Step2 = bonuses ? 1 : 0 };
        (data.BossSpiritCos[7], data.BossSpiritCos[8]) = bonuses ? (1, 1) : (0, 0);
        Assert.Equal(chance, DimensionRules.AccessoryChance(data));
    }

    [Theory]
    [InlineData(4, 0.88)]
    [InlineData(5, 3.1)]
    [InlineData(20, 12.4)]
    [InlineData(200, 52)]
    public void DryDimensionRunsAddToTheAccessoryChance(double dryRuns, double points) =>
        Assert.Equal(points, DimensionRules.StackBonus(dryRuns), precision: 9);
}
