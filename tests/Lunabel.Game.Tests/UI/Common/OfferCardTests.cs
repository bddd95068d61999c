using Lunabel.Core.Offers;
using Lunabel.Core.Store;
using Lunabel.Game.Services.Packages;
using Lunabel.Game.UI.Common.Offers;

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

    // Four goods took two lines in a card wide enough for them in one, which took a line's height from the card's picture.
    [Theory]
    [InlineData(230, 4, new[] { 3, 1 })]
    [InlineData(300, 4, new[] { 4 })]
    [InlineData(300, 2, new[] { 2 })]
    [InlineData(300, 6, new[] { 3, 3 })]
    [InlineData(300, 7, new[] { 4, 3 })]
    public void GoodsTakeTheFewestEvenLinesThatTheCardsWidthHolds(float width, int count, int[] lines)
    {
        var goods = Enumerable.Repeat<Prize>(new Reward(Currency.Ruby, 100), count);
        var card = Show(new Offer(() => "Chest", OfferPrice.Free, Buy) { Goods = () => goods }, width);
        var tiles = _driver.Shown<ItemSlot>(card);
        Assert.Equal(lines, tiles.GroupBy(tile => MathF.Round(tile.ScreenBounds.Top)).Select(line => line.Count()));
    }

    // Spaced counts beside a countdown were squeezed in a narrow card, and the countdown folded: the time now stands under the
    // count where the two do not fit in one line, each in its type size.
    [Theory]
    [InlineData(214, OfferPeriod.Monthly, 2, 3, 12 * 86_400 + 7_200)]
    [InlineData(270, OfferPeriod.Daily, 3, 10, 5 * 3_600 + 125)]
    [InlineData(270, OfferPeriod.Daily, 0, 1, 7 * 3_600)]
    public void AnOffersTermsKeepTheirTypeSizeInOneLineEachInEveryLanguage(
        float width, OfferPeriod period, int bought, int most, double seconds)
    {
        var card = Show(
            new Offer(() => "Chest", OfferPrice.Free, Buy)
            {
                Limit = () => new OfferLimit(bought, most, period),
                SecondsLeft = () => seconds,
            },
            width);

        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
            from label in _driver.Shown<Label>(card)
            where label.Style == Theme.Caption || label.Style == Theme.Note
            where label.FittedSize < label.Style.Size || label.InkBounds.Height > label.Style.Size * 1.5f
            select $"\"{label.Text}\" at {label.FittedSize:0.#} px in {label.ScreenBounds.Width:0} px"));
    }

    private ThemedButton ButtonOf(OfferCard card) => _driver.Shown<ThemedButton>(card).Single();

    private void Buy() => _bought++;

    private OfferCard Show(Offer offer, float width = 260)
    {
        var card = new OfferCard(offer) { Width = width };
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
