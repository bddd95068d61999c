using Lunabel.Core.Battle.Drops;

namespace Lunabel.Core.Tests.Battle;

/// <summary>The modes' rare drops, in percent, with no item rate: the plain chance, what the stage adds and what dry runs add.</summary>
public sealed class ModeLuckTests
{
    private readonly Data_MG _data = new();

    [Theory]
    [InlineData(1, 1, 0, 18)]
    [InlineData(1, 20, 0, 25)]
    [InlineData(4, 1, 0, 6.2)]
    [InlineData(4, 20, 9, 9)]
    [InlineData(4, 3, 10, 100)]
    [InlineData(5, 1, 20, 100)]
    public void AnExploreBossGivesAnArtifactByAreaStageAndDryRuns(int area, int stage, int dryRuns, double percent)
    {
        _data.ExploreArea_Stack[area] = dryRuns;
        Assert.Equal(percent, ModeLuck.Artifact(_data, area, stage), precision: 4);
    }

    // The plain 0.6 is the single-precision one, raised by the 5 % that every dungeon adds; dry runs add after every raise.
    [Theory]
    [InlineData(9, 0.18)]
    [InlineData(10, 0.4)]
    [InlineData(20, 0.8)]
    public void DryDungeonRunsRaiseTheTransStone(double dryRuns, double added)
    {
        (_data.Dungeon_Stack, _data.Dungeon_Upgrade) = (dryRuns, 0);
        Assert.Equal((double)0.6f * 1.05 + added, ModeLuck.TransStone(_data), precision: 9);
    }

    [Theory]
    [InlineData(false, 0, 1, 3.5)]
    [InlineData(true, 0, 1, 4.2)]
    [InlineData(false, 5, 1, 3.5 + 1.1 + 2)]
    [InlineData(false, 20, 1, 3.5 + 4.4 + 8)]
    [InlineData(false, 0, 21, 3.5 + 0.22)]
    [InlineData(false, 0, 700, 3.5 + 6.6)]
    public void ADimensionBossGivesAnAccessoryByAffixesDryRunsAndBestStage(bool twoAffixes, double dryRuns, int best, double percent)
    {
        (_data.Dimension_DropStack, _data.Dimension_MaxStage) = (dryRuns, best);
        Assert.Equal(percent, ModeLuck.Accessory(_data, twoAffixes), precision: 4);
    }

    [Fact]
    public void TheArchAccessoryIsTenTimesLikelierWhileNotYetOwned()
    {
        Assert.Equal(0.4, ModeLuck.ArchAccessory(_data, owned: true), precision: 4);
        Assert.Equal(4, ModeLuck.ArchAccessory(_data, owned: false), precision: 4);
    }
}
