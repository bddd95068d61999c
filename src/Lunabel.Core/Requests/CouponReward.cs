using Lunabel.Core.Store;

namespace Lunabel.Core.Requests;

/// <summary>What a coupon gives: one amount of one of the kinds below.</summary>
public sealed record CouponReward(Currency Kind, int Amount)
{
    private static readonly Dictionary<Currency, string> Toasts = new()
    {
        [Currency.Ruby] = "PopUI/쿠폰_루비지급",
        [Currency.MagicStone] = "PopUI/쿠폰_마정석지급",
        [Currency.TransStone] = "PopUI/쿠폰_초월석지급",
        [Currency.DungeonKey] = "PopUI/쿠폰_던전열쇠지급",
        [Currency.DimensionKey] = "PopUI/쿠폰_차원의열쇠지급",
        [Currency.AbilityPoint] = "PopUI/쿠폰_어빌리티포인트지급",
        [Currency.DimensionPiece] = "PopUI/쿠폰_차원의조각지급",
        [Currency.ExploreKey] = "PopUI/쿠폰_탐험열쇠지급",
        [Currency.HellScroll] = "PopUI/쿠폰_심층스크롤지급",
        [Currency.HonorBadge] = "PopUI/쿠폰_명예훈장지급",
        [Currency.HonorBadge2] = "PopUI/쿠폰_빛바랜명예훈장지급",
        [Currency.HunterBadge] = "PopUI/쿠폰_사냥꾼의훈장지급",
        [Currency.ChaosBadge] = "PopUI/쿠폰_혼돈의훈장지급",
        [Currency.SilverKey] = "PopUI/쿠폰_은보너스열쇠지급",
        [Currency.RubyKey] = "PopUI/쿠폰_황금보너스열쇠지급",
    };

    /// <summary>The text that announces the grant; it takes the amount.</summary>
    public string ToastKey => Toasts[Kind];

    public string AnswerText => WireText.Join('◇', SettingEndpoints.Use, Kind.Name, Amount);

    /// <summary>Null for a kind that no coupon gives, or an amount that is no gift.</summary>
    public static CouponReward? Of(string kind, int amount) =>
        Currency.Find(kind) is { } currency && Toasts.ContainsKey(currency) && amount > 0 ? new(currency, amount) : null;

    public static CouponReward? From(Answer answer) =>
        answer.Fields('◇') is [SettingEndpoints.Use, var kind, var text, ..] && WireText.TryInt(text, out int amount)
            ? Of(kind, amount)
            : null;
}
