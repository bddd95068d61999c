using Lunabel.Core.Shop;
using Lunabel.Core.Summons;
using Lunabel.Game;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the shop: the day's gifts, the keys that rubies buy, the bonus boxes and the mystery shop's goods.</summary>
internal sealed partial class Errands
{
    private const string BoxesTab = "PopUI/상점_보너스상자", OpenBox = "PopUI/상점_오픈";
    private const string SpecialTab = "PopUI/아티팩트_스페셜", FreeGift = "PopUI/상점_획득하기";

    /// <summary>The bonus boxes by the titles of their cards.</summary>
    private static readonly (BonusBox Box, string Title)[] BoxCards =
        [(BonusBoxes.Gold, "PopUI/상점_황금상자"), (BonusBoxes.Platinum, "PopUI/상점_백금상자")];

    /// <summary>The gold box's bonus that she chooses, by its button: the dungeon's keys.</summary>
    private static readonly string BoxBonus =
        $"Bonus{Array.FindIndex(BonusBoxes.Gold.Bonuses, bonus => bonus.Currency == Currency.DungeonKey) + 1}";

    /// <summary>The shop opens on its gifts while the quest asks for the daily ruby.</summary>
    public void ClaimFreeRuby() => Visit(Menu.Shop, () => Tap(FreeGift));

    /// <summary>
    /// The shop's gifts of the day on its special tab: the free rubies, which bring as many ability points, then the six steps
    /// that an advert each opens, one of them ten dungeon keys and another 5,000 rubies.
    /// </summary>
    public void TakeShopGifts() => Visit(Menu.Shop, when: !DailyGifts.FreeRubyTaken(Data) || DailyGifts.StepDue(Data), errand: () =>
    {
        Tap(SpecialTab);
        if (!DailyGifts.FreeRubyTaken(Data))
            Tap(FreeGift);
        for (int step = 0; step < DailyGifts.Steps.Count && DailyGifts.StepDue(Data); step++)
            WatchAdvert(() => Tap(driver.Shown<AdvertButton>(driver.Front)[0]));
    });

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

    /// <summary>
    /// Opens every bonus box that the keys held open, the gold one with the dungeon's keys for its bonus: the dungeon pays nearly
    /// all the transcend stones that the late systems' grades wait for, and the rubies that the box brings anyway buy little by then.
    /// </summary>
    public void OpenBonusBoxes() => Visit(Menu.Shop, when: BonusBoxes.All.Any(box => box.Keys.CanPay(Data)), errand: () =>
    {
        Tap(BoxesTab);
        foreach (var (box, title) in BoxCards)
        {
            for (int press = 0; press < MostPresses && box.Keys.CanPay(Data); press++)
            {
                if (box.NeedsBonus)
                    Tap(BoxBonus);
                Tap(OpenBox, CardTitled(Ambient.T(title)));
            }
        }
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
