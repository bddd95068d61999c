using Lunabel.Core.Shop;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;
using Lunabel.Game;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the shop: the free rubies, the keys that rubies buy and the mystery shop's goods.</summary>
internal sealed partial class Errands
{
    /// <summary>The shop opens on its gifts while the quest asks for the daily ruby.</summary>
    public void ClaimFreeRuby() => Visit(Menu.Shop, () => Tap("PopUI/상점_획득하기"));

    /// <summary>One key from the shop's goods, where the quest's own step opens it.</summary>
    public void BuyKey(RubyGood keys) => Visit(Menu.Shop, when: CanBuy(keys), errand: () => BuyOnGoodsTab(keys.Unit.Currency));

    /// <summary>Whether the shop sells one more of the goods today, for the rubies held.</summary>
    public bool CanBuy(RubyGood good) => good.IsOpen(Data) && good.Left(Data) > 0 && good.PriceOf(1).CanPay(Data);

    /// <summary>Keys from the shop's goods, a few presses while the day's allowance and the rubies last.</summary>
    public void BuyKeys(RubyGood keys) => Visit(Menu.Shop, when: CanBuy(keys), errand: () =>
    {
        Tap(GoodsTab);
        for (int press = 0; press < KeyPresses && CanBuy(keys); press++)
            BuyOnGoodsTab(keys.Unit.Currency);
    });

    /// <summary>All that is left of the day's allowance of the keys, in one press, when the rubies cover it.</summary>
    public void BuyAllKeys(RubyGood keys) =>
        Visit(Menu.Shop, when: CanBuy(keys) && keys.PriceOf(keys.Left(Data) ?? 1).CanPay(Data), errand: () =>
        {
            Tap(GoodsTab);
            Tap("PopUI/상점_모두구매", CardTitled(Ambient.T(keys.Unit.Currency.NameKey)).Parent);
        });

    /// <summary>
    /// What the mystery shop's shelves hold that the rubies pay for, except the goods that already lie idle: those held many times
    /// over what the card brings, which the rubies would only add to. The shelves fill again each day.
    /// </summary>
    public void BuyMysteryShop() => Visit(Menu.Shop2, when: WantedMysteryGoods().Any(), errand: () =>
    {
        for (int press = 0; press < MysteryShop.Cards && WantedMysteryGoods().FirstOrDefault() is { } goods; press++)
            Tap("PopUI/신비상점_구매", CardNaming(goods));
    });

    private void BuyOnGoodsTab(Currency key) => Tap("PopUI/상점_구매", CardTitled(Ambient.T(key.NameKey)));

    private OfferCard CardTitled(string title) => driver.Shown<OfferCard>().First(card => card.Offer.Title() == title);

    private IEnumerable<Currency> WantedMysteryGoods() =>
        Enumerable.Range(1, MysteryShop.Cards).Select(new MysteryShop(Data).Offer).OfType<MysteryOffer>()
            .Where(offer => offer.Price.CanPay(Data) && offer.Goods.Currency.Balance(Data) < offer.Goods.Amount * IdleHoldings)
            .Select(offer => offer.Goods.Currency);

    /// <summary>The card in front that names the goods; cards of the same goods are as good as one another.</summary>
    private ItemCard CardNaming(Currency goods) =>
        driver.Shown<ItemCard>(driver.Front).First(card => driver.Texts(card).Contains(Ambient.T(goods.NameKey)));
}
