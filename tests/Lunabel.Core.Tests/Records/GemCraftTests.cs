/*
 * Checks gem cutting, bulk composing and the eternal gem upgrade on a Data_MG whose stones,
 * counters and gem counts are set by hand. The tests call a static operation, then compare its
 * result and the fields it changed. Most go on from the state the step before left, so their
 * statements cannot be reordered.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats;

namespace Lunabel.Core.Tests.Records;

public sealed class GemCraftTests
{
    private readonly Data_MG _data = new();

    /// <summary>
    /// A step runs from 1 to 100: a gain of 100 is still level 1 at step 100, and 101 opens level 2
    /// at step 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(100, 1, 100)]
    [InlineData(101, 2, 1)]
    [InlineData(200, 2, 100)]
    public void TheGainSetsTheLevelAndTheGaugeStep(int gain, int level, int step) =>
        Assert.Equal((level, step), (GemCraft.Level(gain), GemCraft.Step(gain)));

    [Fact]
    public void TenCutsTakeTheColoursInTurnAndAllOrNothingOfTheStones()
    {
        (_data.GemStone, _data.GemCount) = (999, 4);
        Assert.Null(GemCraft.Cut(_data, GemCraft.Batch));
        Assert.Equal((999.0, 4), (_data.GemStone, _data.GemCount));

        _data.GemStone = 1000;
        var made = GemCraft.Cut(_data, GemCraft.Batch)!;
        Assert.Equal(
            [GemColor.Red, GemColor.Yellow, GemColor.Purple, GemColor.Red],
            made.Take(4).Select(gem => gem.Color));
        Assert.Equal((0.0, 14), (_data.GemStone, _data.GemCount));
    }

    [Fact]
    public void AFullGaugeRaisesTheCutButNeverAColoursFirstGem()
    {
        _data.StatusSetting();
        (_data.GemStone, _data.GemStack) = (300, 100);
        var first = GemCraft.Cut(_data, 1)![0];
        Assert.Equal((GemColor.Purple, 1), (first.Color, first.Num));
        Assert.Equal((10, 11), (_data.GemStack, _data.Chr_GemStack));

        // Back at count 0 the cut is purple again, no longer that colour's first, so the full
        // gauge now gives Num 2.
        _data.GemCount = 0;
        _data.GemStack = 100;
        var raised = GemCraft.Cut(_data, 1)![0];
        Assert.Equal((2, 11), (raised.Num, _data.GemStack));
    }

    [Fact]
    public void ComposeAllLeavesTheHighestLevelAndComposesWhatTheLowerOnesMakeOnTheirTurn()
    {
        // Five make one of the next level: 26 leave 1 and add 5, the resulting 6 leave 1 and add
        // 1, and the resulting 2 are too few.
        var purple = _data.PurpleGemData;
        (purple[0].Ea, purple[1].Ea, purple[2].Ea, purple[3].Ea) = (26, 1, 1, 40);
        Assert.Equal([1, 2], GemComposeAll.Compose(purple).Select(gem => gem.Num));
        Assert.Equal([1, 1, 2, 40], purple.Take(4).Select(gem => gem.Ea));

        _data.RedGemData[0].Ea = 50;
        Assert.Empty(GemComposeAll.Compose(_data.RedGemData));
    }

    [Fact]
    public void TheEternalGemAsksForPiecesFirstAndNeverTakesTheLastTopGem()
    {
        _data.EternalPiece = 799;
        foreach (var color in Enum.GetValues<GemColor>())
            _data.Gems(color)[8].Ea = 101;
        Assert.Equal(EternalGemForge.Outcome.NoPieces, EternalGemForge.Upgrade(_data));

        (_data.EternalPiece, _data.RedGemData[8].Ea) = (800, 100);
        Assert.Equal(EternalGemForge.Outcome.NoGems, EternalGemForge.Upgrade(_data));
        Assert.Equal(800, _data.EternalPiece);

        // The price is 100 of a colour, but 100 were refused above: one has to remain, so 101 is
        // the least that passes.
        _data.RedGemData[8].Ea = 101;
        Assert.Equal(EternalGemForge.Outcome.Done, EternalGemForge.Upgrade(_data));
        Assert.Equal((1, 0, 1), (_data.EternalGemGrade, _data.EternalPiece, _data.YellowGemData[8].Ea));
        Assert.Equal((300, 20), (EternalGemForge.Pieces(1), EternalGemForge.Gems(1)));
    }
}
