/*
 * Opens gold and platinum boxes on accounts built from text, then checks the outcome, the keys
 * left and the prizes paid into the same Data_MG. A refused gold box must leave the keys as they
 * were, and the platinum box opens with null for a bonus.
 */
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class BonusBoxesTests
{
    /// <summary>
    /// A bonus index of 4 counts as no choice, and 4.5 keys stay 4.5 because five are needed.
    /// </summary>
    [Theory]
    [InlineData("RubyKey=5", null, BoxOpening.NoBonusChosen, 5d)]
    [InlineData("RubyKey=4.5", 2, BoxOpening.ShortOfKeys, 4.5d)]
    [InlineData("RubyKey=5", 4, BoxOpening.NoBonusChosen, 5d)]
    [InlineData("RubyKey=5", 2, BoxOpening.Opened, 0d)]
    public void AGoldBoxTakesFiveKeysAndAChosenBonus(string values, int? bonus, BoxOpening expected, double keysLeft)
    {
        var data = With(values + " Ruby=0 ExploreKey=0");
        Assert.Equal((expected, keysLeft), (BonusBoxes.Open(data, BonusBoxes.Gold, bonus), data.RubyKey));
        if (expected == BoxOpening.Opened)
            Assert.Equal(
                (1_500_000d, 40, 500d, 450, 1),
                (data.Ruby, data.DimensionCrystal, data.HellScroll, data.ExploreKey, data.Shop_GoldBox));
    }

    [Fact]
    public void APlatinumBoxNeedsNoBonus()
    {
        var data = With("SilverKey=10 Ruby=0 DungeonKey=0");
        Assert.Equal(BoxOpening.Opened, BonusBoxes.Open(data, BonusBoxes.Platinum, null));
        Assert.Equal((0d, 300_000d, 120d, 1), (data.SilverKey, data.Ruby, data.DungeonKey, data.Shop_SilverBox));
        Assert.Equal(BoxOpening.ShortOfKeys, BonusBoxes.Open(data, BonusBoxes.Platinum, null));
    }
}
