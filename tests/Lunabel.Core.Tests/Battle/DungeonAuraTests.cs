/*
 * Checks when DungeonAura.Upgrade raises Dungeon_Upgrade by a level and takes its price in
 * DimensionPiece. A refused upgrade returns false and must leave both the level and the pieces as
 * they were.
 */
using Lunabel.Core.Battle.Modes;

namespace Lunabel.Core.Tests.Battle;

public sealed class DungeonAuraTests
{
    // The cap grows by ten with each of the balance, the ancient book and the soul; the price by ten a level from 150.
    [Theory]
    [InlineData(0, 0, 0, 9, 240, true)]
    [InlineData(0, 0, 0, 10, 250, false)]
    [InlineData(1, 0, 0, 10, 250, true)]
    [InlineData(1, 1, 1, 39, 540, true)]
    [InlineData(1, 1, 1, 39, 539, false)]
    [InlineData(1, 1, 1, 40, 9_999, false)]
    public void AnUpgradeStopsAtItsTiersCapAndTakesItsExactPrice(int balance, int book, int soul, int level, int pieces, bool raises)
    {
        var data = new Data_MG
        {
            EtherGrade = 1,
            BalanceCosGrade = balance,
            AncGrade = book,
            SoulGrade = soul,
            Dungeon_Upgrade = level,
            DimensionPiece = pieces,
        };
        Assert.Equal(raises, DungeonAura.Upgrade(data));
        // Level 9 costs 10 * 9 + 150 = 240 and level 39 costs 540, so the row with 539 pieces
        // fails for a single piece, and the one with 9,999 can only fail at the cap.
        Assert.Equal(raises ? (level + 1, pieces - (10 * level + 150)) : (level, pieces), (data.Dungeon_Upgrade, (int)data.DimensionPiece));
    }

    [Fact]
    public void WithoutEtherNothingIsBought()
    {
        // 1,000 pieces are more than the 150 that the first level costs, so only the missing ether
        // can refuse it.
        var data = new Data_MG { EtherGrade = 0, Dungeon_Upgrade = 0, DimensionPiece = 1_000 };
        Assert.False(DungeonAura.Upgrade(data));
        Assert.Equal(1_000, data.DimensionPiece);
    }
}
