namespace Lunabel.Game.UI.Settings;

/// <summary>Takes a coupon's code.</summary>
internal sealed class CouponPopup : EntryPopup
{
    private const int LongestCode = 40;

    private readonly Func<string, Task<bool>> _redeem;

    /// <param name="redeem">True when the popup has served its purpose.</param>
    private CouponPopup(string titleKey, string explanationKey, Func<string, Task<bool>> redeem)
        : base(() => T("PopUI/설정_쿠폰사용설명"), LongestCode)
    {
        _redeem = redeem;
        Input.Submitted = _ => SubmitOnce();
        Build(titleKey, "Setting_Coupon", () => T(explanationKey, Coupons.FirstQuestStep), new ActionButton("PopUI/설정_쿠폰사용"));
    }

    /// <summary>The Korean edition's, which grants at once.</summary>
    public static CouponPopup Direct() => new("PopUI/설정_쿠폰사용", "PopUI/쿠폰_안내", Coupons.Use);

    /// <summary>The publisher's reward page, which sends the reward by mail.</summary>
    public static CouponPopup RewardPage(string token) => new("PopUI/설정_쿠오린리워드", "PopUI/쿠폰_우편안내", code => Coupons.Mail(token, code));

    protected override async Task Submit(string text)
    {
        Input.Text = "";
        if (text == "")
            Toast(T("PopUI/쿠폰_쿠폰입력"));
        else if (await _redeem(text))
            Close();
    }
}
