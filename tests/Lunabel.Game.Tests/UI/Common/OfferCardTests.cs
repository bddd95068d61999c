using Lunabel.Core.Offers;
using Lunabel.Core.Store;
using Lunabel.Game.Services.Packages;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class OfferCardTests : IDisposable
{
    private const string NotYet = "PopUI/토스트_준비중인기능";

    private readonly Driver _driver = Driver.InMain();
    private int _bought;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void OnlyAnOfferOnSaleReachesItsPurchaseAndALockSaysWhatOpensIt()
    {
        var limit = new OfferLimit(0, 1, OfferPeriod.Daily);
        bool open = false;
        var card = Show(new Offer(() => "Keys", OfferPrice.Of(() => new Price(Currency.Ruby, 85)), Buy)
        {
            Limit = () => limit,
            Gate = new Gate(() => open, () => "Buy step 1 first."),
        });
        _driver.Data.Ruby = 85;

        _driver.Click(ButtonOf(card));
        Assert.Equal((0, "Buy step 1 first."), (_bought, _driver.Toast));

        open = true;
        _driver.Click(ButtonOf(card));
        Assert.Equal(1, _bought);

        // The purchase is the screen's: the card pays nothing.
        limit = limit with { Bought = 1 };
        Assert.Equal((85, OfferState.SoldOut), (_driver.Data.Ruby, card.Offer.State));
        Assert.Empty(_driver.Shown<ThemedButton>(card));
    }

    [Fact]
    public void APackageSellsOnlyOnceThePurchaseRoadPricesIt()
    {
        _driver.Game.Packages = new NoPackagePrices();
        var card = Show(new Offer(() => "Chest", OfferPrice.Package("chest"), Buy));

        _driver.Click(ButtonOf(card));
        Assert.Equal((0, _driver.Game.Loop.Localizer.Get(NotYet)), (_bought, _driver.Toast));

        _driver.Game.Packages = new Priced();
        _driver.Click(ButtonOf(card));
        Assert.Equal(1, _bought);
    }

    private ThemedButton ButtonOf(OfferCard card) => _driver.Shown<ThemedButton>(card).Single();

    private void Buy() => _bought++;

    private OfferCard Show(Offer offer)
    {
        var card = new OfferCard(offer) { Width = 260 };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(card);
        _driver.Wait(0.1);
        return card;
    }

    private sealed class Priced : IPackagePrices
    {
        public string? Caption(string product) => "Free in this edition";
    }

    // As before the purchase road is open: no package has a price, so none is sold.
    private sealed class NoPackagePrices : IPackagePrices
    {
        public string? Caption(string product) => null;
    }
}
