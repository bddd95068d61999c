/*
 * Checks that KeyBuyCheck.Ask trades rubies for keys only when the server answers exactly Buy and
 * the account can pay. Each test sets or delays the answer to the shop request, asks, lets time
 * pass and then reads the account.
 */
using Lunabel.Core.Shop;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Shop.Store;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Shop;

public sealed class KeyBuyCheckTests
{
    [Theory]
    [InlineData("Buy", 100, 0d, 1d)]
    [InlineData("Buy", 99, 99d, 0d)]       // a yes from an older save never spends below nothing
    [InlineData("NotBuy", 500, 500d, 0d)]
    [InlineData(null, 500, 500d, 0d)]
    [InlineData("Buy◈Buy", 500, 500d, 0d)]
    public void AKeyIsBoughtForAHundredRubiesOnlyOnTheServersYes(string? answer, double rubies, double rubiesAfter, double keys)
    {
        using var d = Driver.InMain(arrange: data => (data.Ruby, data.DungeonKey, data.Shop_DungeonKeyCount) = (rubies, 0, 0));
        d.Transport.Answer("Shop.php?Type=2", answer);
        KeyBuyCheck.Ask(RubyGoods.DungeonKeys);
        d.Wait(0.5);
        // One purchase turns 100 rubies into 0 and adds one key, and the bought count moves with
        // the keys.
        Assert.Equal((rubiesAfter, keys, (int)keys), (d.Data.Ruby, d.Data.DungeonKey, d.Data.Shop_DungeonKeyCount));
    }

    [Fact]
    public void AYesThatComesAfterTheShopClosedStillBuysAndSaves()
    {
        using var d =
            Driver.InMain(arrange: data => (data.Ruby, data.MaxStage, data.Shop_DimensionKeyCount, data.DimensionKey) = (500, 101, 0, 0));
        // The answer stays held until release() runs after Back, so the purchase of 15 keys
        // completes with the shop closed.
        var release = d.Transport.HoldBack("Shop.php?Type=2");
        d.OpenMenu(Menu.Shop);
        KeyBuyCheck.Ask(RubyGoods.DimensionKeys);
        d.Back().Wait(0.5);
        release();
        d.Wait(1.5);
        Assert.Equal((400d, 15d), (d.Data.Ruby, d.Data.DimensionKey));
        Assert.Equal(15d, d.Saved.DimensionKey);
    }
}
