using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Offers;
using static Lunabel.Game.Ambient;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>A stall that sells the first step-up package through the purchase road, as a shop screen will.</summary>
public sealed class PackageStall : Screen
{
    public const string Product = "KEY_STARTER_1";

    public PackageStall()
    {
        var product = Products.Named(Product);
        string id = App.Shop.IdOf(Product);
        var offer = new Offer(() => T(ProductTitles.Of(product).Key), OfferPrice.Package(id), () => Buy(product, id))
        {
            Art = "GoldBox_Close",
            Goods = () => [.. product.Shown.Select(good => (Prize)good)],
            Limit = () => new OfferLimit(Data.Shop_Step1, 1, OfferPeriod.None),
        };
        Add(new Frame("PopUI/상점_스탭업") { Width = 520, Body = new OfferCard(offer) });
    }

    /// <summary>What the stall heard of its purchases, for the checks that drive it.</summary>
    public List<string> Heard { get; } = [];

    private void Buy(Product product, string id)
    {
        if (!App.Shop.IsIAPBuyAble)
            Toast(T("PopUI/상점_게스트불가"));
        else if (!product.SoldOut(Data))
            App.Shop.BuyItem(id, bought => Heard.Add($"bought {bought}"), (failed, why) => Heard.Add($"failed {failed} {why}"));
    }
}
