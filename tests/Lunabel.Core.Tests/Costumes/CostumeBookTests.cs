/*
 * Checks the totals a costume book draws from the costumes a store owns. Owning a costume gives
 * its hold effects, and its ability level adds a further value to one of the lines. CostumeBook.Of
 * gathers both into one total per line, which the tests read by line or as the lines shown on a
 * page.
 */
using Lunabel.Core.Costumes;
using static Lunabel.Core.Costumes.CostumeLine;

namespace Lunabel.Core.Tests.Costumes;

public sealed class CostumeBookTests
{
    /// <summary>
    /// Callers must pass costumes that have both an ownership key and an ability key, as the two
    /// are used without a null check.
    /// </summary>
    private static Data_MG Owning(IEnumerable<Costume> costumes, int level = 0)
    {
        var data = With("");
        foreach (var costume in costumes)
        {
            data.Change(costume.Owned!, 1);
            data.Change(costume.AbilityLevel!, level);
        }
        return data;
    }

    [Fact]
    public void TheStartingLookAloneShowsNoLineAndLevelsOfCostumesNotOwnedCountForNothing()
    {
        // The cape's level is set but its ownership is not, so the level must be left out.
        var data = With("CosAbilityLevel_RedCape=75");
        var book = CostumeBook.Of(data);
        Assert.Equal(0, book.InForce);
        Assert.Empty(book.Shown(CostumeLinePage.All));
        Assert.Equal(29, CostumeLines.All.Count);
    }

    [Fact]
    public void EveryBossCostumeMultipliesPowerAndHealthByHalfAndAddsItsOwnHoldEffect()
    {
        var book = CostumeBook.Of(Owning(Costume.All.Where(costume => costume.List == 2)));
        // Power and health are gains in percent that compound: fifteen factors of 1.5 make 437.89,
        // a gain of 43,789 percent with the fraction dropped.
        Assert.Equal(
            (43689d, 43689d, 30d, 15d, 3d, 14d, 10d),
            (book[Power], book[Hp], book[BossPower], book[NormalPower], book[SpiritPoint], book[Dungeon], book[MagicTrans]));

        // The gains page shows its own lines; the count covers every page.
        Assert.All(book.Shown(CostumeLinePage.Gains), line => Assert.InRange((int)line, (int)Gold1, (int)Amulet));
        Assert.Equal(book.Shown(CostumeLinePage.All).Count(), book.InForce);
    }

    [Fact]
    public void EveryPackageCostumeMultipliesTheFinalGoldAlone()
    {
        var book = CostumeBook.Of(Owning(Costume.All.Where(costume => costume.List == 3)));
        Assert.Equal([Gold3], book.Shown(CostumeLinePage.All));
        // Ten factors of 1.1 make 2.5937, a gain of 159 percent.
        Assert.Equal(159, book[Gold3]);
    }

    /// <summary>
    /// Costume 3 adds 0.1 a level, so 74 gives 7.4, and level 75 gives 7.5 plus a bonus of 2.5.
    /// Costume 15 compounds by 1.25 instead: 25, 56, then 95.
    /// </summary>
    public static TheoryData<int, int, CostumeLine, double> Levels => new()
    {
        { 3, 74, NormalMagic, 7.4 },
        { 3, 75, NormalMagic, 10 },
        { 15, 1, EtherPower, 25 },
        { 15, 2, EtherPower, 56 },
        { 15, 3, EtherPower, 95 },
        { 15, 3, Power, 50 },
        { 15, 3, LineTrans, 3 },
        { 21, 10, MagicTrans, 34 },
        { 22, 10, Gem, 21 },
        { 18, 100, OneAllTarget, 500 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void AnAbilityAddsItsLevelsValueWithTheBonusOnlyAtItsLastLevel(int number, int level, CostumeLine line, double total)
    {
        var book = CostumeBook.Of(Owning([Costume.Worn(number)], level));
        Assert.Equal(total, book[line], 9);
    }

    [Fact]
    public void TheLastLevelsShownAreThoseOfTheRules()
    {
        double Max(int number) => CostumeEffects.Of(Costume.Worn(number))!.MaxValue;
        Assert.Equal(
            (10d, 130d, 100d, 490_909_346_429d, 36_835d, 5_148d, 300d, 1_250d),
            (Max(3), Max(8), Max(13), Max(15), Max(21), Max(22), Max(1), Max(19)));
    }
}
