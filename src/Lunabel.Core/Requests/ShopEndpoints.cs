namespace Lunabel.Core.Requests;

/// <summary>The shop's own requests.</summary>
public static class ShopEndpoints
{
    public const string Buy = "Buy", NotBuy = "NotBuy";

    private static readonly SigningKey CountersKey = new("ShopCounters", "sc3Jw7Ny5kRf9pd");
    private static readonly SigningKey BuyCheckKey = new("ShopBuyCheck", "bc7Tm2Qz9vHx4sw");

    /// <summary>The twelve fields of <see cref="Purchases.ShopCounters"/>, joined by ◈.</summary>
    public static readonly Endpoint Counters = new("Shop.php?Type=1&UID", CountersKey, signs: "UID");

    /// <summary>
    /// Whether a key bought for rubies may go ahead: <see cref="Buy"/> or <see cref="NotBuy"/>. The product is the key's store
    /// name; "Plus" is the extra allowance that the game counts from its transcendences.
    /// </summary>
    public static readonly Endpoint BuyCheck = new("Shop.php?Type=2&Product&Plus&UID", BuyCheckKey, signs: "Product Plus UID");
}
