/*
 * Pins the starting state that FirstSave.Create gives a new account: selected numbers by key name,
 * the length of the record lists, the first owned items and the boss titles. The tests read one
 * shared account and do not change it.
 */
using Lunabel.Core.Save;

namespace Lunabel.Core.Tests.Save;

public sealed class FirstSaveTests
{
    /// <summary>
    /// Shared by the test cases, so a test that has to alter an account should create its own.
    /// </summary>
    private static readonly Data_MG Fresh = FirstSave.Create("Luna");

    [Theory]
    [InlineData("AbilitySlot=1 BossSeason=18 Dungeon_Upgrade=0 AllResult=1 ShopRubyUp=1 ElementResult=38")]
    [InlineData("Chr_SelectOrbGrade=1 Chr_SelectRobeGrade=1 Chr_SelectOrbCosIndex=1 Chr_SelectRobeCosIndex=1")]
    [InlineData("ExploreArea1_Stage=1 ExploreArea1_MaxStage=1 ExploreArea5_Stage=1 ExploreArea5_MaxStage=1")]
    [InlineData("NormalQuest1_Goal=10 NormalQuest2_Goal=3 NormalQuest14_Goal=3600 NormalQuest15_Goal=500 NormalQuest23_Goal=1")]
    [InlineData("CosRubyDay_Student=1 CosRubyDay_Bunny=5 CosRubyDay_Summer=30 CosRubyDay_Wedding=10 CosRubyDay_Xmas=50")]
    [InlineData("MysteryShop1_Type=1 MysteryShop1_Amount=33 MysteryShop3_Amount=750 IllusionStone_Stack=5 IllusionStone_Get=0")]
    public void ANewAccountStartsWithTheseValues(string expected)
    {
        // The names are taken from the expected text and looked up in the store, then the same
        // text is rebuilt in the same order, so a failure shows the whole row at once.
        var names = expected.Split(' ').Select(pair => pair.Split('=')[0]);
        Assert.Equal(expected, string.Join(' ', names.Select(name => $"{name}={Fresh[(NumberKey)Key.Find(name)!]}")));
    }

    [Fact]
    public void ANewAccountHoldsFullListsWearsTheFirstOrbAndRobeAndNoTitle()
    {
        int[] sizes =
        [
            Fresh.OrbData.Count, Fresh.RobeData.Count, Fresh.MagicData.Count, Fresh.PassiveData.Count, Fresh.EarringData.Count,
            Fresh.RuneData.Count, Fresh.RingData.Count, Fresh.NeckData.Count, .. Fresh.ArtifactData.Select(tier => tier.Count),
            Fresh.SpArtifactData.Count, Fresh.PurpleGemData.Count, Fresh.RedGemData.Count, Fresh.YellowGemData.Count,
        ];

        // In the order of the list above: two of 25, six of 8, five artifact tiers of 7, one of 4
        // and three gem colours of 9.
        Assert.Equal([25, 25, 8, 8, 8, 8, 8, 8, 7, 7, 7, 7, 7, 4, 9, 9, 9], sizes);
        Assert.Equal((1, 1, 0, 0), (Fresh.OrbData[0].Ea, Fresh.RobeData[0].Ea, Fresh.OrbData[1].Ea, Fresh.RobeData[24].Ea));
        Assert.All(Fresh.AchiveData_WorldBoss, title => Assert.Equal("0◈-1◇-1◇-1◇-1", title));
    }
}
