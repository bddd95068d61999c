/*
 * Checks what the spirit's steps cost, give and refuse: growth, transcendence, the bond, renaming
 * and the count of trait points. Grow and Transcend answer with a bool, while Bond and Rename
 * return the key of the refusal's text, or null on success. Counters are written first and
 * StatusSetting run before a price or step relies on them.
 */
using Lunabel.Core.Save;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Core.Tests.Stats;

public sealed class SpiritStepTests
{
    private readonly Data_MG _data = FirstSave.Create("Tester");

    [Fact]
    public void GrowthIsRefusedBeforeTheBondAndWhenShort()
    {
        // With this many stones, only the missing bond can be the reason for the refusal.
        _data.SpiritStone = 1e30;
        Assert.False(SpiritSteps.Grow(_data));

        _data.SpiritGrade = 1;
        _data.StatusSetting();
        _data.SpiritStone = _data.SpiritGrade_UpCost - 1;
        Assert.False(SpiritSteps.Grow(_data));
        Assert.Equal(1, _data.SpiritGrade);
    }

    /// <summary>
    /// The price is ten times the step being bought: 19 before means step 20, so 200. Steps 1 to 20
    /// give one point, and two from step 21 on.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(19, 200, 1)]
    [InlineData(20, 210, 2)]
    [InlineData(269, 2_700, 2)]
    public void ATranscendencePaysItsPriceAndGivesOneOrTwoPoints(int before, int price, int points)
    {
        (_data.SpiritGrade, _data.SpiritTrans) = (1, before);
        _data.StatusSetting();
        _data.TransStone = price;

        Assert.True(SpiritSteps.Transcend(_data));
        Assert.Equal((before + 1, 0d, points), (_data.SpiritTrans, _data.TransStone, _data.SpiritPoint));
    }

    [Fact]
    public void TranscendenceStopsAtItsLastStep()
    {
        (_data.SpiritGrade, _data.SpiritTrans, _data.TransStone) = (1, SpiritSteps.MaxTrans, 1e9);
        _data.StatusSetting();

        Assert.False(SpiritSteps.Transcend(_data));
        Assert.Equal((SpiritSteps.MaxTrans, 0), (_data.SpiritTrans, _data.SpiritPoint));
    }

    /// <summary>
    /// GM1 with 14 stones is refused for the price and with 15 for the name, which fixes the order
    /// of the tests. The row with a trailing line break matters because $ in a .NET pattern also
    /// matches before a final one.
    /// </summary>
    [Theory]
    [InlineData("", 15, "PopUI/정령_별명입력안함")]
    [InlineData("GM1", 14, "PopUI/성장_초월석부족")]
    [InlineData("Tester", 15, "PopUI/정령_캐릭터별명과같음")]
    [InlineData("GM1", 15, "PopUI/정령_별명틀림")]
    [InlineData("Lumi\n", 15, "PopUI/정령_별명틀림")]
    [InlineData(" Lumi", 15, "PopUI/정령_별명틀림")]
    [InlineData("Lumi", 15, null)]
    public void TheBondTestsTheNameAfterItsPrice(string name, double stones, string? refusal)
    {
        (_data.UserName, _data.TransStone, _data.ServerTpye) = ("Tester", stones, 1);

        Assert.Equal(refusal, SpiritSteps.Bond(_data, name));
        // A refusal leaves grade, name and stones as they were; success takes the 15 stones and
        // sets grade 1.
        Assert.Equal(refusal is null ? (1, name, 0d) : (0, "", stones), (_data.SpiritGrade, _data.SpiritName, _data.TransStone));
    }

    [Fact]
    public void ARenameRefusesTheSameNameAndPaysRubies()
    {
        (_data.SpiritGrade, _data.SpiritName, _data.Ruby) = (5, "Lumi", 1111);

        Assert.Equal("PopUI/정령_이전별명같음", SpiritSteps.Rename(_data, "Lumi"));
        Assert.Null(SpiritSteps.Rename(_data, "Nova"));
        Assert.Equal(("Nova", 0d, 5), (_data.SpiritName, _data.Ruby, _data.SpiritGrade));
        // The refused rename cost nothing, since 1,111 rubies still paid for the second. That left
        // none, so this one falls short.
        Assert.Equal("PopUI/소환_루비부족", SpiritSteps.Rename(_data, "Lumi"));
    }

    [Fact]
    public void EveryEarnedPointIsCountedOnceAndTheLevelledArtifactOnlyThroughTheRebuild()
    {
        (_data.SpiritTrans, _data.BossCos[3], _data.BossSpiritCos[3], _data.CosAbilityLevel_Boss[3]) = (30, 1, 1, 4);
        (_data.SpiritCosData[1], _data.SpiritCosData[6], _data.SpiritCosData[12]) = (1, 1, 1);

        // The first two terms are the 30 transcendences, 20 at one point and 10 at two, which
        // makes 40; costumes and their ability bring the total to 59.
        Assert.Equal(30 + 10 + 3 + 2 + 4 + 10, SpiritTraitSteps.EarnedPoints(_data));
    }
}
