/*
 * Checks artifacts and gems: the size of their options, the order in which an enhancement is
 * refused, and how gems are composed. The records work on the store they belong to, taking copies
 * and pieces from it and reading costumes and the eternal page for their options. Upgrade and
 * UpTrans answer with a StepResult that names the first obstacle, and a refused step takes
 * nothing. Compose answers with a plain yes or no.
 */
using Lunabel.Core.Records;

namespace Lunabel.Core.Tests.Records;

public sealed class ArtifactAndGemTests
{
    private readonly Data_MG _data = new();

    /// <summary>
    /// Doubles are compared without a tolerance, so 1.2000000000000002 is meant literally: the same
    /// formula calculated in another order could fail here.
    /// </summary>
    [Theory]
    [InlineData(ArtifactId.B1, 0, 0, 2)]
    [InlineData(ArtifactId.B2, 5, 5, 80)]
    [InlineData(ArtifactId.A7, 7, 5, 65)]
    [InlineData(ArtifactId.S3, 9, 5, 1.2000000000000002)]
    [InlineData(ArtifactId.S4, 9, 5, 10)]
    [InlineData(ArtifactId.SSS7, 1, 1, 8)]
    public void ArtifactOptions(ArtifactId id, int grade, int trans, double option) =>
        Assert.Equal(option, _data.Artifact(id).OptionAt(grade, trans));

    /// <summary>
    /// The level counts from one: the first artifact gives 1 at level 0 and 13 at level 12.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 12, 13)]
    [InlineData(2, 12, 3.8999999999999995)]
    [InlineData(3, 12, 10.400000000000002)]
    [InlineData(4, 1, 0.8)]
    public void SpecialArtifactOptions(int num, int grade, double option) =>
        Assert.Equal(option, _data.SpArtifactData[num - 1].OptionAt(grade, trans: 0));

    [Fact]
    public void EnhancingNeedsASpareCopyAndThePieces()
    {
        var artifact = _data.SpArtifactData[1];
        (artifact.Ea, artifact.Grade, _data.DimensionPiece) = (1, 11, 29);
        // Both the spare copy and one piece are lacking here, so the copy is checked before the
        // price.
        Assert.Equal(StepResult.NoSpareCopy, artifact.Upgrade());
        artifact.Ea = 2;
        Assert.Equal(StepResult.CannotPay, artifact.Upgrade());
        _data.DimensionPiece = 30;
        Assert.Equal(StepResult.Done, artifact.Upgrade());
        // Level 12 is the top. The copy and the pieces are spent by now, so Max has to be decided
        // before either is looked at.
        Assert.Equal(StepResult.Max, artifact.Upgrade());
        Assert.Equal((1, 0.0, 3.8999999999999995), (artifact.Ea, _data.DimensionPiece, artifact.Option));
    }

    [Fact]
    public void OnlyAFullyEnhancedArtifactTranscends()
    {
        var artifact = _data.Artifact(ArtifactId.SSS1);
        (artifact.Grade, artifact.Trans, _data.DimensionPiece, _data.EternalPiece) = (14, 4, 94, 94);
        // The level is one short of 15 and both currencies are short too; readiness comes first.
        Assert.Equal(StepResult.NotReady, artifact.UpTrans());
        artifact.Grade = 15;
        // The step costs 95 of each currency. With both at 94 FirstShort names EternalPiece, so
        // its place in the price comes before DimensionPiece.
        Assert.Equal((StepResult.CannotPay, Currency.EternalPiece), (artifact.UpTrans(), artifact.TransPrice.FirstShort(_data)?.Currency));
        _data.EternalPiece = 95;
        Assert.Equal(
            (StepResult.CannotPay, Currency.DimensionPiece),
            (artifact.UpTrans(), artifact.TransPrice.FirstShort(_data)?.Currency));
        _data.DimensionPiece = 95;
        // Succeeds only if the refused tries above left the 95 EternalPiece untouched, since a
        // price is paid in full or not at all.
        Assert.Equal(StepResult.Done, artifact.UpTrans());
        Assert.Equal(StepResult.Max, artifact.UpTrans());
        Assert.Equal((5, 0.0, 0), (artifact.Trans, _data.DimensionPiece, _data.EternalPiece));
    }

    [Theory]
    [InlineData(1, 3, true, true)]
    [InlineData(1, 2, true, false)]
    [InlineData(1, 3, false, false)]
    [InlineData(0, 3, true, false)]
    [InlineData(6, 3, true, false)]
    public void AnAreaIsCompleteWhenSpareCopiesReachEveryCap(int area, int copiesOfTheLast, bool switchedOn, bool complete)
    {
        // Puts the whole first set at the same level and count; the last artifact is then set
        // apart, so one copy fewer on it is enough to break completeness.
        foreach (var artifact in _data.Artifact1Data)
            (artifact.Grade, artifact.Ea) = (3, 3);
        (_data.Artifact1Data[^1].Ea, _data.SelectExploreArea, _data.ArtifactMaxCheck) = (copiesOfTheLast, area, switchedOn);
        Assert.Equal(complete, _data.MaxArtifact_Check());
    }

    [Theory]
    [InlineData(0, 1, 0, 300, 60)]
    [InlineData(1, 1, 0, 654, 96)]
    [InlineData(0, 0, 3, 318, 63)]
    [InlineData(1, 0, 1, 321, 62)]
    public void GemsGrowWithTheEternalPageAndCostumes(int eternalTrans, int ownsSet, int costumeLevel, double purple, double yellow)
    {
        (_data.EternalTrans, _data.CosAbilityLevel_Boss[8]) = (eternalTrans, costumeLevel);
        // Both halves of the set are switched together. With it owned, one eternal transcendence
        // takes the purple gem from 300 to 654 and the yellow one from 60 to 96.
        _data.BossCos[13] = _data.BossSpiritCos[13] = ownsSet;
        Assert.Equal((purple, yellow), (_data.PurpleGemData[0].Option, _data.YellowGemData[0].Option));
    }

    /// <summary>
    /// Composing costs 5 gems at level 1, 6 at level 5 and 9 at level 8, and one gem has to remain.
    /// With 10 gems at level 1 there are 9 to spare: one is made and 5 are left, while exactly 5
    /// gems are refused.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false, false, 5, 0)]
    [InlineData(1, 6, false, true, 1, 1)]
    [InlineData(1, 11, true, true, 1, 2)]
    [InlineData(1, 10, true, true, 5, 1)]
    [InlineData(1, 1, true, true, 1, 0)]
    [InlineData(5, 7, false, true, 1, 1)]
    [InlineData(8, 10, true, true, 1, 1)]
    public void GemsComposeKeepingOne(int level, int gems, bool all, bool done, int left, int made)
    {
        var gem = _data.RedGemData[level - 1];
        gem.Ea = gems;
        Assert.Equal(done, gem.Compose(all));
        Assert.Equal((left, made), (gem.Ea, _data.RedGemData[level].Ea));
    }

    // The top level's effect counts its gems, so enhancing it costs the effect of one.
    [Theory]
    [InlineData(10, 1, 30, StepResult.Max, 10, 1, 30, 21_323_250)]
    [InlineData(0, 1, 30, StepResult.NoSpareCopy, 0, 1, 30, 21_323_250)]
    [InlineData(0, 2, 29, StepResult.CannotPay, 0, 2, 29, 26_244_000)]
    [InlineData(0, 2, 30, StepResult.Done, 1, 1, 0, 21_323_250)]
    public void EnhancingAGemTakesOneAndThirtyPieces(
        int grade, int gems, double pieces, StepResult result, int gradeAfter, int gemsAfter, double piecesAfter, double option)
    {
        var gem = _data.PurpleGemData[^1];
        (gem.Grade, gem.Ea, _data.DimensionPiece) = (grade, gems, pieces);
        Assert.Equal(result, gem.Upgrade());
        // The level itself doesn't move this option: one gem gives 21,323,250 at levels 0, 1 and
        // 10. Two give 26,244,000, so a successful step lowers it by using up a gem. Refused rows
        // must keep gems and pieces as they were.
        Assert.Equal((gradeAfter, gemsAfter, piecesAfter, option), (gem.Grade, gem.Ea, _data.DimensionPiece, gem.Option));
    }

    [Fact]
    public void ComposingIntoTheTopGemStrengthensIt()
    {
        _data.YellowGemData[7].Ea = 27;
        Assert.True(_data.YellowGemData[7].Compose(all: true));
        // Of 27 gems 26 are spare, enough for two at 9 each, which leaves 9. The option is that of
        // two top gems.
        Assert.Equal((9, 2, 5_248_800.0), (_data.YellowGemData[7].Ea, _data.YellowGemData[8].Ea, _data.YellowGemData[8].Option));
    }
}
