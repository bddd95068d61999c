/*
 * Checks the numbers behind earrings, rings and necklaces: their options, their prices and what
 * dismantling returns. Items are reached through their AccessoryType or directly in the store, and
 * they read amulets and artifacts from that same store. Changing one of those therefore shows at
 * the next read of an option or price.
 */
using Lunabel.Core.Records;

namespace Lunabel.Core.Tests.Records;

public sealed class AccessoryTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no row sees what another
    /// has changed.
    /// </summary>
    private readonly Data_MG _data = new();

    /// <summary>
    /// Earring 6 shows the growth by step: its hold option is 24 at step 2, 30 at step 4 and 33 at
    /// step 5, three for each. An amulet at level 4 lifts earring 1's effect from 1500 to 1800 and
    /// leaves the other two values alone.
    /// </summary>
    [Theory]
    [InlineData("Earring", 1, 10, 0, 320, 25, 1500)]
    [InlineData("Earring", 1, 10, 4, 320, 25, 1800)]
    [InlineData("Earring", 6, 4, 0, 30, 57, 4)]
    [InlineData("Earring", 6, 5, 0, 33, 60, 5)]
    [InlineData("Earring", 5, 10, 0, 80, 37, 4.5)]
    [InlineData("Earring", 6, 2, 0, 24, 51, 3)]
    [InlineData("Earring", 8, 10, 0, 0, 70, 0)]
    [InlineData("Earring", 8, 15, 0, 0, 70, 0)]
    [InlineData("Ring", 7, 10, 14, 32, 51, 2.5)]
    [InlineData("Neck", 2, 10, 14, 32, 100, 40)]
    [InlineData("Neck", 6, 10, 0, 64, 18, 17.5)]
    public void OptionsAtFullLevel(string name, int num, int trans, int amulet, double hold, float chance, float effect)
    {
        var type = AccessoryType.All.Single(type => type.Name == name);
        // Numbers in the rows start at 1, the list at 0. Where a row has no amulet, the line below
        // leaves it switched off but at level 9, so a level without activation must add nothing.
        var item = _data.Accessories(type)[num - 1];
        (item.Grade, item.Trans) = (10, trans);
        (_data.Amulet_Active[type.Amulet], _data.Amulet_Grade[type.Amulet]) = amulet > 0 ? (1, amulet) : (0, 9);
        Assert.Equal((hold, chance, effect), (item.HoldOption, item.EffectChance, item.Effect));
    }

    /// <summary>
    /// A price of 0 means no further step is on sale: necklace 8 at step 16 can still be enhanced
    /// for 21 but transcends no more.
    /// </summary>
    [Theory]
    [InlineData("Earring", 3, 4, 0, 1, 4)]
    [InlineData("Earring", 3, 5, 3, 2, 5)]
    [InlineData("Earring", 3, 9, 7, 3, 12)]
    [InlineData("Earring", 3, 11, 11, 0, 0)]
    [InlineData("Earring", 8, 0, 9, 3, 16)]
    [InlineData("Ring", 8, 8, 14, 10, 261)]
    [InlineData("Neck", 1, 8, 6, 12, 18)]
    [InlineData("Neck", 8, 10, 16, 21, 0)]
    public void PricesByLevelAndStep(string name, int num, int grade, int trans, int upgrade, int transcend)
    {
        var item = _data.Accessories(AccessoryType.All.Single(type => type.Name == name))[num - 1];
        (item.Grade, item.Trans) = (grade, trans);
        Assert.Equal([upgrade, transcend], [item.UpgradePrice[0].Amount, item.TransPrice[0].Amount]);
    }

    [Fact]
    public void ThreeArtifactsCutTheArchPricesOnly()
    {
        (_data.EarringData[7].Trans, _data.RingData[1].Trans) = (13, 10);
        // Two of the three artifacts give 79; the third brings it to 60. The ring is priced with
        // all three held and stays at 16.
        _data.Artifact(ArtifactId.S1).Ea = _data.Artifact(ArtifactId.S2).Ea = 1;
        Assert.Equal(79, _data.EarringData[7].TransPrice[0].Amount);
        _data.Artifact(ArtifactId.S3).Ea = 1;
        Assert.Equal(60, _data.EarringData[7].TransPrice[0].Amount);
        Assert.Equal(16, _data.RingData[1].TransPrice[0].Amount);
    }

    /// <summary>
    /// Ring 8 gives 3 pieces a copy, so dismantling all of 5 spends 4 and pays 12. A single copy is
    /// refused and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 5, true, 1, 12)]
    [InlineData(2, 5, false, 4, 1)]
    [InlineData(2, 1, true, 1, 0)]
    public void DismantlingKeepsOneCopy(int num, int copies, bool all, int left, double pieces)
    {
        var ring = _data.RingData[num - 1];
        ring.Ea = copies;
        Assert.Equal(pieces > 0, ring.Divine(all));
        Assert.Equal((left, pieces), (ring.Ea, _data.DimensionPiece));
    }
}
