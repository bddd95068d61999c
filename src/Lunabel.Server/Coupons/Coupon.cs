namespace Lunabel.Server.Coupons;

public sealed class Coupon
{
    /// <summary>One of the currencies that <see cref="Core.Requests.CouponReward"/> lists.</summary>
    public string Kind { get; set; } = "";

    public int Amount { get; set; }

    /// <summary>An account may use only one code of a series. Null stands alone.</summary>
    public string? Series { get; set; }
}
