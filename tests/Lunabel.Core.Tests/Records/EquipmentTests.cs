/*
 * Checks orbs and robes, which share EquipmentRecord: their options, the prices of the three ways
 * to strengthen them, and composing copies into the next kind. Upgrade, UpTrans and UpAwake each
 * take their price from the store and return whether the step was made. Transcending also takes a
 * copy, and composing takes several, but one must remain. Successful steps are counted in
 * NormalQuest_Rate, where the repeat quests find them.
 */
using Lunabel.Core.Records;

namespace Lunabel.Core.Tests.Records;

public sealed class EquipmentTests
{
    private readonly Data_MG _data = new();

    /// <summary>
    /// Orb 1 shows what a level does: the first option goes from 30 to 31 and the next enhancement
    /// from 18 to 37, while awakening, transcending and composing cost the same as before.
    /// </summary>
    [Theory]
    [InlineData("orb", 1, 0, 0, 30, 2.5, 18, 12, 1, 2)]
    [InlineData("orb", 1, 1, 0, 31, 2.5, 37, 12, 1, 2)]
    [InlineData("robe", 1, 0, 0, 60, 1, 23, 16, 1, 2)]
    [InlineData("orb", 15, 0, 0, 15_471, 54.5, 175, 122, 1, 4)]
    [InlineData("orb", 16, 0, 0, 24_753, 60, 281, 196, 1, 5)]
    [InlineData("orb", 21, 0, 3, 992_326, 89.5, 466, 326, 2, 5)]
    [InlineData("orb", 22, 0, 0, 2_534_680, 96, 1_018, 712, 6, 5)]
    [InlineData("orb", 23, 0, 0, 12_673_400, 102.5, 1_662, 1_163, 9, 5)]
    [InlineData("orb", 25, 100, 7, 966_346_850, 115.5, 954_450, 1_365, 27, 5)]
    [InlineData("robe", 25, 100, 7, 1_932_693_600, 96, 965_490, 2_793, 27, 5)]
    public void ValuesAndPrices(
        string type, int num, int grade, int trans, double option1, float option2, int upgrade, int awake, int stones, int compose)
    {
        EquipmentRecord item = type == "orb" ? _data.OrbData[num - 1] : _data.RobeData[num - 1];
        (item.Grade, item.Trans) = (grade, trans);
        Assert.Equal((option1, option2, compose), (item.Option1, item.Option2, item.ComposeCost));
        Assert.Equal([upgrade, awake, stones], [item.UpgradePrice[0].Amount, item.AwakePrice[0].Amount, item.TransPrice[0].Amount]);
    }

    [Theory]
    [InlineData(21, "1 1 1 2 2 2 3 3 0")]
    [InlineData(22, "6 6 6 12 12 12 18 18 0")]
    [InlineData(23, "9 9 9 18 18 18 27 27 0")]
    [InlineData(25, "9 9 9 18 18 18 27 27 0")]
    public void TranscendenceStonesByStep(int num, string stones)
    {
        var orb = _data.OrbData[num - 1];
        // Runs to one step past MaxTrans, where the price must be 0. Select is lazy: the step is
        // set and its price read only when Join below asks for the next item, so each price
        // belongs to its own step.
        var prices = Enumerable.Range(0, EquipmentRecord.MaxTrans + 2).Select(trans =>
        {
            orb.Trans = trans;
            return orb.TransPrice[0].Amount;
        });
        Assert.Equal(stones, string.Join(' ', prices));
    }

    [Theory]
    [InlineData(2, 5, false, 2, 5)]
    [InlineData(2, 6, true, 1, 0)]
    [InlineData(1, 6, false, 1, 6)]
    public void TranscendingKeepsOneCopyAndPaysInFull(int copies, double stones, bool done, int copiesAfter, double stonesAfter)
    {
        // Orb 22, whose first step costs 6 stones. Five stones are refused, and so is a lone copy
        // with enough stones; neither loses anything.
        var orb = _data.OrbData[21];
        (orb.Ea, _data.TransStone) = (copies, stones);
        Assert.Equal(done, orb.UpTrans());
        Assert.Equal(
            (done ? 1 : 0, copiesAfter, stonesAfter, done ? 1 : 0),
            (orb.Trans, orb.Ea, _data.TransStone, _data.NormalQuest_Rate[6]));
    }

    [Fact]
    public void StepsPayOnceAndCountForTheirQuests()
    {
        // Enough for one step of each kind. A second stone is left over on purpose, so the
        // repeated UpTrans can fail only for want of a spare copy.
        var orb = _data.OrbData[0];
        (orb.Ea, _data.MagicStone, _data.TransStone, _data.HellCrystal) = (2, 18, 2, 12);
        Assert.True(orb.Upgrade() && orb.UpTrans() && orb.UpAwake());
        // As each call returns false, the chain goes on and all three are really tried.
        Assert.False(orb.Upgrade() || orb.UpTrans() || orb.UpAwake());
        Assert.Equal((1, 1, 1, 1), (orb.Ea, orb.Grade, orb.Trans, orb.Awake));
        Assert.Equal((0.0, 1.0, 0.0), (_data.MagicStone, _data.TransStone, _data.HellCrystal));
        Assert.Equal((1, 1), (_data.NormalQuest_Rate[5], _data.NormalQuest_Rate[6]));
    }

    /// <summary>
    /// Robe 1 composes two copies into one. From 20 copies, 19 are spare, so 9 are made and 2 are
    /// left. With the reserve for transcending only 3 are made and 14 left, as a fourth would go
    /// below 13; 15 copies still give one, 14 none.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false, 0)]
    [InlineData(3, false, false, true, 1)]
    [InlineData(20, true, true, true, 3)]
    [InlineData(20, true, false, true, 9)]
    [InlineData(0, true, false, true, 0)]
    [InlineData(14, true, true, true, 0)]
    [InlineData(15, true, true, true, 1)]
    public void ComposingKeepsOneCopyAndAnyReserve(int copies, bool all, bool keepForTrans, bool done, int made)
    {
        var robe = _data.RobeData[0];
        robe.Ea = copies;
        // A compose-all that is taken but makes nothing is a press that a player spares herself.
        if (all)
            Assert.Equal(made > 0, robe.ComposesAll(keepForTrans));
        // Compose-all returns true even when nothing is made, as with 0 copies; a single compose
        // returns true only if it made one.
        Assert.Equal(done, robe.Compose(all, keepForTrans));
        // The quest counter grows by the copies used, not by the robes made.
        Assert.Equal((copies - 2 * made, made, 2 * made), (robe.Ea, _data.RobeData[1].Ea, _data.NormalQuest_Rate[20]));
    }

    [Fact]
    public void TheLastKindCannotBeComposed()
    {
        (_data.OrbData[^1].Ea, _data.RedGemData[^1].Ea) = (99, 99);
        // There is no next kind to compose into, so the call must be refused before any of the 99
        // copies is taken, whether for all or for one.
        Assert.False(_data.OrbData[^1].Compose(all: true) || _data.RedGemData[^1].Compose(all: false));
        Assert.Equal((99, 99), (_data.OrbData[^1].Ea, _data.RedGemData[^1].Ea));
    }
}
