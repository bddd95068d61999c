namespace Lunabel.Server.Coupons;

public sealed class CouponSettings
{
    /// <summary>By code, exactly as it must be typed.</summary>
    public Dictionary<string, Coupon> Codes { get; } = [];
}
