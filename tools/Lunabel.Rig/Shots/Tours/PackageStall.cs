using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Offers;
using static Lunabel.Game.Ambient;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>A stall that sells only the first step-up package, on the kit's package card, to open the purchase box from.</summary>
public sealed class PackageStall : Screen
{
    public const string Product = "KEY_STARTER_1";

    public PackageStall()
    {
        var sale = Add(new PackageSale());
        var card = sale.Card(
            Product,
            () => T(ProductTitles.Of(Products.Named(Product)).Key),
            "GoldBox_Close",
            () => new OfferLimit(Data.Shop_Step1, 1, OfferPeriod.None));
        Add(new Frame("PopUI/상점_스탭업") { Width = 520, Body = card });
    }
}
