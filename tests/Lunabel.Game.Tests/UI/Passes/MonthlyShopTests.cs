using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.Tests.UI.Passes;

public sealed class MonthlyShopTests
{
    /// <summary>A card's own picture, as the shop's cards stand it.</summary>
    private const float LeastPicture = 96;

    // The daily rubies stood two small tiles in the middle of a card as tall as its neighbours' pictures, where the store's daily
    // rubies stand their picture. Every card of the monthly shop stands a picture, or a good grown to one, in its room.
    [Fact]
    public void EveryCardOfTheMonthlyShopStandsAPicture()
    {
        using var driver = Driver.InMain(Profile.Mid).OpenMenu(Menu.SpPass).Click("PopUI/시즌패스_시즌상점").Wait(0.5);
        Assert.Empty(
            from card in driver.Shown<OfferCard>()
            let tallest = driver.Shown<Picture>(card).Select(picture => picture.ScreenBounds.Height)
                .Concat(driver.Shown<ItemSlot>(card).Select(slot => slot.ScreenBounds.Height)).Max()
            where tallest < LeastPicture
            select $"{card.Offer.Title()}: its tallest picture {tallest:0.#} px");
    }
}
