/*
 * Takes amulets through their steps: activate, enhance, transcend and awaken, and composes lower
 * ones into the next tier. TryStep returns the step taken, or null when it is refused or none is
 * left; Price lists what the next step costs. Copies and grades are held per tier, while pieces
 * and crystals are one purse for all tiers.
 */
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Core.Tests.Stats;

public sealed class AmuletStepsTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no amulet or currency carries over.
    /// </summary>
    private readonly Data_MG _data = new();

    [Fact]
    public void TheLastEnhancementSpendsExactlyThePriceAndEndsTheButton()
    {
        Arrange(tier: 1, active: true, grade: 9, copies: 1, pieces: 145, crystals: 0);

        Assert.Equal(AmuletStep.Enhance, AmuletSteps.TryStep(_data, 1));

        Assert.Equal((10, 0, 0d), (_data.Amulet_Grade[1], _data.Amulet_Amount[1], _data.DimensionPiece));
        Assert.Equal(AmuletStep.Max, AmuletSteps.Next(_data, 1));
        Assert.Null(AmuletSteps.Price(_data, 1));
        Assert.Null(AmuletSteps.TryStep(_data, 1));
    }

    /// <summary>
    /// Copies are named even when pieces and crystals are missing too, as with 14 of 15 copies and
    /// an empty purse. The other two rows each miss a currency by one.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, 100, "Amulet3_Amount")]
    [InlineData(true, 40, 14, 0, 0, "Amulet3_Amount")]
    [InlineData(true, 40, 15, 5_500, 79, "DimensionCrystal")]
    [InlineData(true, 12, 3, 1_499, 0, "DimensionPiece")]
    public void ARefusalNamesTheCopiesFirstAndSpendsNothing(bool active, int grade, int copies, double pieces, int crystals, string shortOf)
    {
        Arrange(tier: 3, active, grade, copies, pieces, crystals);

        Assert.Equal(shortOf, AmuletSteps.Price(_data, 3)!.FirstShort(_data)!.Value.Currency.Name);
        Assert.Null(AmuletSteps.TryStep(_data, 3));
        Assert.Equal(
            (grade, copies, pieces, crystals),
            (_data.Amulet_Grade[3], _data.Amulet_Amount[3], _data.DimensionPiece, _data.DimensionCrystal));
    }

    [Theory]
    [InlineData(0, false, AmuletStep.Activate, 1, 40, 0)]
    [InlineData(9, true, AmuletStep.Enhance, 1, 0, 435)]
    [InlineData(10, true, AmuletStep.Transcend, 3, 0, 1_500)]
    [InlineData(39, true, AmuletStep.Transcend, 3, 0, 1_500)]
    [InlineData(40, true, AmuletStep.Awaken, 15, 80, 5_500)]
    [InlineData(42, true, AmuletStep.Awaken, 15, 80, 5_500)]
    public void TheTopAmuletGoesOnPastTenAndStopsAtFortyThree(int grade, bool active, AmuletStep step, int copies, int crystals, int pieces)
    {
        // The account holds exactly the price, so zeros afterwards prove the whole cost: at grade
        // 40 that is 15 copies, 80 crystals and 5,500 pieces.
        Arrange(tier: 3, active, grade, copies, pieces, crystals);

        Assert.Equal(step, AmuletSteps.TryStep(_data, 3));

        Assert.Equal((0, 0d, 0), (_data.Amulet_Amount[3], _data.DimensionPiece, _data.DimensionCrystal));
        // Activation switches the amulet on and leaves grade 0; the other steps raise the grade by
        // one.
        Assert.Equal(step == AmuletStep.Activate ? (1, 0) : (1, grade + 1), (_data.Amulet_Active[3], _data.Amulet_Grade[3]));
    }

    [Fact]
    public void SevenNecklacesChanceFollowsTheTopAmuletsWholeGradeAtOnce()
    {
        var necklace = _data.NeckData[6];
        (necklace.Ea, necklace.Grade) = (1, 10);
        Arrange(tier: 3, active: true, grade: 10, copies: 3, pieces: 1_500, crystals: 0);
        // Read after Arrange, because the amulet's grade is part of the chance. The step from 10
        // to 11 then adds exactly 1, with no refresh call between.
        float before = necklace.EffectChance;

        AmuletSteps.TryStep(_data, 3);

        Assert.Equal(before + 1, necklace.EffectChance);
        Assert.Equal((11d, 0d), necklace.AmuletShare);
    }

    [Fact]
    public void AComposeTakesFiveAndItsCurrencyOrNothing()
    {
        // Half a piece short of 30 must leave the five copies in place; a partial payment would
        // show here.
        Arrange(tier: 1, active: false, grade: 0, copies: 5, pieces: 29.5, crystals: 0);
        Assert.False(AmuletSteps.TryCompose(_data, 1));
        Assert.Equal((5, 0), (_data.Amulet_Amount[1], _data.Amulet_Amount[2]));

        _data.DimensionPiece = 30;
        Assert.True(AmuletSteps.TryCompose(_data, 1));
        Assert.Equal((0, 1, 0d), (_data.Amulet_Amount[1], _data.Amulet_Amount[2], _data.DimensionPiece));
    }

    /// <summary>
    /// Sets the values outright instead of adding to them, so a test states the full holdings of
    /// its tier.
    /// </summary>
    private void Arrange(int tier, bool active, int grade, int copies, double pieces, int crystals)
    {
        (_data.Amulet_Active[tier], _data.Amulet_Grade[tier], _data.Amulet_Amount[tier]) = (active ? 1 : 0, grade, copies);
        (_data.DimensionPiece, _data.DimensionCrystal) = (pieces, crystals);
    }
}
