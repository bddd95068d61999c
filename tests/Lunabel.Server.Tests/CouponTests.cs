using Lunabel.Core.Purchases;
using Lunabel.Server.Coupons;

namespace Lunabel.Server.Tests;

public sealed class CouponTests : ServerFixture
{
    // The game pays a coupon itself, so a game that died before its save, or lost the answer, asks again: it is answered with
    // the reward until a save holding the coupon's receipt is stored, and then as used, also once later saves have let that
    // receipt go among newer ones.
    [Fact]
    public void ACouponThatTheGamePaysIsAnsweredAgainUntilASaveHoldsItsReceipt()
    {
        Server.Settings.Of<CouponSettings>().Codes["Spring,2026"] = new Coupon { Kind = "Ruby", Amount = 500 };
        Server.Settings.Of<CouponSettings>().Codes["Summer,2026"] = new Coupon { Kind = "Ruby", Amount = 700 };
        string Use(string code = "Spring,2026") => Server.Ask(SettingEndpoints.Coupon, code, Uid);
        Assert.Equal(["Use◇Ruby◇500", "Use◇Ruby◇500", "Use◇Ruby◇700"], (string[])[Use(), Use(), Use("Summer,2026")]);

        SaveWith(Receipts.OfCoupon("Spring,2026"));
        Assert.Equal([SettingEndpoints.AlreadyUse, "Use◇Ruby◇700"], (string[])[Use(), Use("Summer,2026")]);

        SaveWithNewerReceipts();
        Assert.Equal([SettingEndpoints.AlreadyUse, "Use◇Ruby◇700"], (string[])[Use(), Use("Summer,2026")]);
    }
}
