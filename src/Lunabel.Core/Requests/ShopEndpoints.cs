namespace Lunabel.Core.Requests;

/// <summary>The shop's own requests.</summary>
public static class ShopEndpoints
{
    private static readonly SigningKey CountersKey = new("ShopCounters", "sc3Jw7Ny5kRf9pd");

    /// <summary>The twelve fields of <see cref="Purchases.ShopCounters"/>, joined by ◈.</summary>
    public static readonly Endpoint Counters = new("Shop.php?Type=1&UID", CountersKey, signs: "UID");
}
