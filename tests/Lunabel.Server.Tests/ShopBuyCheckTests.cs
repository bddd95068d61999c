namespace Lunabel.Server.Tests;

public sealed class ShopBuyCheckTests : ServerFixture
{
    [Theory]
    [InlineData("DungeonKey", 100, 36, ShopEndpoints.Buy)]
    [InlineData("DungeonKey", 99, 0, ShopEndpoints.NotBuy)]
    [InlineData("DungeonKey", 500, 37, ShopEndpoints.NotBuy)]    // today's allowance is used up
    [InlineData("DimensionKey", 500, 0, ShopEndpoints.Buy)]
    [InlineData("ExploreKey", 500, 0, ShopEndpoints.NotBuy)]     // not a key it checks
    public void AKeyForRubiesGoesAheadOnTheAllowanceAndRubiesOfTheSaveTheServerHolds(
        string product,
        double rubies,
        int boughtToday,
        string answer)
    {
        var data = Download();
        (data.Ruby, data.Chr_Trans, data.MaxStage, data.Shop_DungeonKeyCount) = (rubies, 0, 101, boughtToday);
        Assert.StartsWith(StatusWord.OK, Upload(data));

        // The extra allowance that the game names is not taken on its word.
        Assert.Equal(answer, Server.Ask(ShopEndpoints.BuyCheck, product, 50, Uid));
    }

    [Fact]
    public void AnUnknownAccountMayNotBuy() =>
        Assert.Equal(ShopEndpoints.NotBuy, Server.Ask(ShopEndpoints.BuyCheck, "DungeonKey", 0, "nobody"));
}
