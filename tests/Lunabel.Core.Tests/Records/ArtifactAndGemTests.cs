using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Tests.Records;

public sealed class ArtifactAndGemTests
{
    private readonly Data_MG _data = new();

    [Theory]
    [InlineData(ArtifactId.B1, 0, 0, 2)]
    [InlineData(ArtifactId.B2, 5, 5, 80)]
    [InlineData(ArtifactId.A7, 7, 5, 65)]
    [InlineData(ArtifactId.S3, 9, 5, 1.2000000000000002)]
    [InlineData(ArtifactId.S4, 9, 5, 10)]
    [InlineData(ArtifactId.SSS7, 1, 1, 8)]
    public void ArtifactOptions(ArtifactId id, int grade, int trans, double option) =>
        Assert.Equal(option, _data.Artifact(id).OptionAt(grade, trans));

    [Fact]
    public void EnhancingNeedsASpareCopyAndThePieces()
    {
        var artifact = _data.SpArtifactData[1];
        (artifact.Ea, artifact.Grade, _data.DimensionPiece) = (1, 11, 29);
        Assert.Equal(StepResult.NoSpareCopy, artifact.Upgrade());
        artifact.Ea = 2;
        Assert.Equal(StepResult.CannotPay, artifact.Upgrade());
        _data.DimensionPiece = 30;
        Assert.Equal(StepResult.Done, artifact.Upgrade());
        Assert.Equal(StepResult.Max, artifact.Upgrade());
        Assert.Equal((1, 0.0, 3.8999999999999995), (artifact.Ea, _data.DimensionPiece, artifact.Option));
    }

    [Fact]
    public void OnlyAFullyEnhancedArtifactTranscends()
    {
        var artifact = _data.Artifact(ArtifactId.SSS1);
        (artifact.Grade, artifact.Trans, _data.DimensionPiece, _data.EternalPiece) = (14, 4, 95, 94);
        Assert.Equal(StepResult.NotReady, artifact.UpTrans());
        artifact.Grade = 15;
        Assert.Equal(StepResult.CannotPay, artifact.UpTrans());
        _data.EternalPiece = 95;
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
        _data.BossCos[13] = _data.BossSpiritCos[13] = ownsSet;
        Assert.Equal((purple, yellow), (_data.PurpleGemData[0].Option, _data.YellowGemData[0].Option));
    }

    [Fact]
    public void ComposingIntoTheTopGemStrengthensIt()
    {
        _data.YellowGemData[7].Ea = 27;
        Assert.True(_data.YellowGemData[7].Compose(all: true));
        Assert.Equal((9, 2, 5_248_800.0), (_data.YellowGemData[7].Ea, _data.YellowGemData[8].Ea, _data.YellowGemData[8].Option));
    }
}
