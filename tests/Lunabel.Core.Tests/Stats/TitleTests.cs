/*
 * Checks the title catalogue: its numbering, the condition under which each sampled title is held,
 * and what a title adds to the stats. IsHeld reads the account directly, while a title's bonus
 * reaches power or item rate only through StatusSetting.
 */
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Titles;

namespace Lunabel.Core.Tests.Stats;

public sealed class TitleTests
{
    [Fact]
    public void NumbersArePositionsAndANewAccountHoldsOnlyTheFirst()
    {
        var data = With("");
        Assert.Equal(Enumerable.Range(0, 157), TitleCatalogue.All.Select(title => title.Number));
        // The numbers tried run from -1 to 158, so both ends go past the 157 titles; outside
        // numbers must count as not held and must not throw.
        Assert.Equal([0], Enumerable.Range(-1, 160).Where(number => TitleCatalogue.IsHeld(data, number)));
    }

    [Fact]
    public void BothGainRatesAddEachOfTheirTitlesOnce()
    {
        // The lists are sorted before they are compared, so their order is free, but a missing or
        // doubled title fails.
        int[] titles = [.. TitleCatalogue.All.Where(title => title.Effect == TitleEffect.GoldAndSpiritStone).Select(title => title.Number)];
        Assert.Equal(titles, GainRates.GoldTitles.Order());
        Assert.Equal(titles, GainRates.SpiritStoneTitles.Order());
    }

    /// <summary>
    /// Each row sets an account just short of the target beside one that reaches it: 4,999,999
    /// against 5,000,000. A count of 2 does not stand for 1 in the second row, and costume 15 does
    /// not count where 14 does.
    /// </summary>
    [Theory]
    [InlineData(6, "NormalQuest15_Rate=4999999", "NormalQuest15_Rate=5000000")]
    [InlineData(4, "Shop_CosStudent=2", "Shop_CosStudent=1")]
    [InlineData(15, "BossCos1=1 CosData_Made=1 BossCos15=1", "BossCos1=1 CosData_Made=1 BossCos14=1")]
    [InlineData(21, "SpiritCosData1=1 BossSpiritCos15=1", "SpiritCosData1=1 BossSpiritCos14=1")]
    [InlineData(19, "", "ElementGrade=1")]
    [InlineData(43, "B1=0 B2=0 B3=0 B4=0 B5=0 B6=0", "B1=0 B2=0 B3=0 B4=0 B5=0 B6=0 B7=0")]
    [InlineData(11, "Ability_Grade=4", "Ability_Grade=4 Ability_Grade2=4 Ability_Grade3=4 Ability_Grade4=4 Ability_Grade8=4")]
    public void ATitleIsHeldFromItsTargetOn(int number, string almost, string enough)
    {
        Assert.False(TitleCatalogue.IsHeld(With(almost), number));
        Assert.True(TitleCatalogue.IsHeld(With(enough), number));
    }

    [Fact]
    public void TheEarringSetNeedsStepTenOnItsLastPieceAndRaisesOnlyPower()
    {
        var data = With("");
        foreach (var earring in data.EarringData)
            earring.Trans = 7;
        // The other earrings need no more than their 7 here; the last one at 9 is what withholds
        // the title.
        data.EarringData[^1].Trans = 9;
        Assert.False(TitleCatalogue.IsHeld(data, 24));

        // Power goes from the bare account's 60 to 63, which is 5%, while health stays at 280.
        data.EarringData[^1].Trans = 10;
        data.StatusSetting();
        AssertValues(data, "Chr_Power=63 Chr_MAXHP=280");
    }

    /// <summary>
    /// Entry 3 alone gives 3. A leading 1 in entry 1 gives 10 and not 13, so the lesser title is
    /// not added. Any other start, even unreadable text, counts as no title and must not throw.
    /// </summary>
    [Theory]
    [InlineData("1◈2024◇5◇3◇14", 10)]
    [InlineData("1", 10)]
    [InlineData("0◈-1◇-1◇-1◇-1", 3)]
    [InlineData("2◈2024◇5◇3◇14", 3)]
    [InlineData("junk", 3)]
    public void OnlyTheBestWorldBossTitleCounts(string first, float itemRate)
    {
        var data = With("");
        (data.AchiveData_WorldBoss[1], data.AchiveData_WorldBoss[3]) = (first, "1◈2024◇5◇3◇14");
        data.StatusSetting();
        Assert.Equal(itemRate, data.Get_ItemRate);
    }
}
