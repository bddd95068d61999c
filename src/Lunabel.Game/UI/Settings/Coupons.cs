using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>The two ways to redeem a coupon: at once, or through the publisher by mail.</summary>
internal static class Coupons
{
    public const int FirstQuestStep = 11;

    private const string ClosedText = "PopUI/쿠폰_점검중", AlreadyUsedText = "PopUI/쿠폰_이미사용";

    /// <returns>Whether the reward was granted.</returns>
    public static async Task<bool> Use(string code)
    {
        if (Data.MainQuest_Index < FirstQuestStep)
        {
            Toast(T("PopUI/쿠폰_사용조건", FirstQuestStep));
            return false;
        }

        using var wait = App.Cover.Hold();
        if (!await App.Server.PassGate(GateEndpoints.Coupon, ClosedText)
            || RewardOf(await App.Server.Ask(SettingEndpoints.Coupon, code, Data.UID)) is not { } reward)
        {
            return false;
        }

        // The server answers a coupon again until a save with its receipt is in, so a repeat whose save is still on its way pays nothing.
        if (!Receipts.Add(Data, Receipts.OfCoupon(code)))
        {
            Toast(T(AlreadyUsedText));
            return false;
        }

        Play(UiSound.RewardGet);
        Toast(T(reward.ToastKey, Grouped(reward.Amount)));
        reward.Kind.Add(Data, reward.Amount);
        Data.DataSave(SaveType.Grant);
        return true;
    }

    /// <returns>Whether the token is of no further use: spent on this code, or too old.</returns>
    public static async Task<bool> Mail(string token, string code)
    {
        using var wait = App.Cover.Hold();
        var answer = await App.Support.Ask(PublisherEndpoints.Redeem, token, code);
        if (RewardOf(answer) is not { } reward)
            return answer.Is(PublisherEndpoints.Expired);

        Play(UiSound.RewardGet);
        Toast(T("PopUI/쿠폰_우편지급", T(reward.Kind.NameKey), Grouped(reward.Amount)));
        return true;
    }

    /// <summary>The reward, or null with the player told why there is none.</summary>
    private static CouponReward? RewardOf(Answer answer)
    {
        if (CouponReward.From(answer) is { } reward)
            return reward;

        Toast(T(answer.Fields('◇')[0] switch
        {
            StatusWord.No => ClosedText,
            SettingEndpoints.NoCoupon => "PopUI/쿠폰_쿠폰없음",
            SettingEndpoints.AlreadyUse => AlreadyUsedText,
            SettingEndpoints.Dup => "PopUI/쿠폰_중복쿠폰",
            SettingEndpoints.Use => "PopUI/쿠폰_지급실패",
            PublisherEndpoints.Expired => "PopUI/쿠폰_페이지만료",
            var word => ServiceTexts.FailureOf(word),
        }));
        return null;
    }
}
