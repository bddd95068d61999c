/*
 * Checks putting costumes on and off and raising their ability levels. Wear changes the selected
 * index, and LevelUp spends ability points and may also reach spirit points, gems and runes.
 */
using Lunabel.Core.Costumes;
using Lunabel.Core.Records;

namespace Lunabel.Core.Tests.Costumes;

public sealed class WardrobeTests
{
    /// <summary>
    /// Wear returns true only when the costume ends up worn, so false covers both a refusal and
    /// taking it off.
    /// </summary>
    [Fact]
    public void AnOwnedCostumeGoesOnAndComesOffWhileOneNotOwnedChangesNothing()
    {
        var data = With("CosData_Marine=1 Chr_SelectCosIndex=0");
        Assert.False(Wardrobe.Wear(data, Costume.Worn(3)));
        Assert.Equal(0, data.Chr_SelectCosIndex);

        Assert.True(Wardrobe.Wear(data, Costume.Worn(4)));
        Assert.Equal((4, Costume.Worn(4)), (data.Chr_SelectCosIndex, Wardrobe.Worn(data)));

        // Wearing the costume already on takes it off and returns to index 0.
        Assert.False(Wardrobe.Wear(data, Costume.Worn(4)));
        Assert.Equal(0, data.Chr_SelectCosIndex);
        Assert.False(Wardrobe.Wear(data, Costume.All[0]));
        Assert.Equal(0, data.Chr_SelectCosIndex);
    }

    /// <summary>
    /// Max also answers for a costume that is not owned, so it does not prove that the last level
    /// was reached.
    /// </summary>
    [Theory]
    [InlineData("CosData_RedCape=1 AbilityPoint=1500", StepResult.Done, 1, 0)]
    [InlineData("CosData_RedCape=1 AbilityPoint=1499", StepResult.CannotPay, 0, 1499)]
    [InlineData("CosData_RedCape=1 CosAbilityLevel_RedCape=75 AbilityPoint=5000", StepResult.Max, 75, 5000)]
    [InlineData("CosData_RedCape=0 AbilityPoint=5000", StepResult.Max, 0, 5000)]
    public void ALevelCostsItsPriceUpToTheLastLevelOfAnOwnedCostume(string values, StepResult expected, int level, int pointsLeft)
    {
        var data = With(values);
        Assert.Equal(
            (expected, level, pointsLeft),
            (Wardrobe.LevelUp(data, Costume.Worn(3)), data.CosAbilityLevel_RedCape, data.AbilityPoint));
    }

    [Fact]
    public void TheStartingLookHasNoAbilityAndTheFoxGrantsATraitPointWithEachLevel()
    {
        var data = With("AbilityPoint=140000 SpiritPoint=0");
        Assert.Equal(StepResult.Max, Wardrobe.LevelUp(data, Costume.All[0]));

        // Worn(13) is owned through BossCos[3]: a costume's number is not its index there.
        data.BossCos[3] = 1;
        Wardrobe.LevelUp(data, Costume.Worn(13));
        Wardrobe.LevelUp(data, Costume.Worn(13));
        // The 140000 points are exactly the price of the first two levels, and each level brings
        // one spirit point.
        Assert.Equal((2, 2, 0), (data.CosAbilityLevel_Boss[3], data.SpiritPoint, data.AbilityPoint));
    }

    [Fact]
    public void TheBearsLevelsRaiseEveryGemAndTheSpringOutingsRaiseEveryRune()
    {
        var data = With("AbilityPoint=1000000");
        var gem = data.PurpleGemData[5];
        (gem.Ea, data.BossCos[8], data.BossCos[11]) = (1, 1, 1);
        // Both values are taken before any level, since what the store starts with is not fixed
        // here.
        double before = gem.Option;
        int runeBefore = data.RuneData[0].BonusGrade;

        Wardrobe.LevelUp(data, Costume.Worn(22));
        Wardrobe.LevelUp(data, Costume.Worn(26));
        // The same gem object is read again, so its option must follow the costume's level without
        // the gem itself being changed.
        Assert.True(gem.Option > before);
        Assert.Equal(runeBefore + 1, data.RuneData[0].BonusGrade);
    }
}
