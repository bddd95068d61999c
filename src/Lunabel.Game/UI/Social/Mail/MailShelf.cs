using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Social.Mail;

/// <summary>What tells the two tabs of the mail box apart: their requests and their words.</summary>
internal sealed record MailShelf(string TabKey, Endpoint List, Endpoint Claim, string CountKey, string EmptyKey, string ClaimedKey)
{
    public static MailShelf Normal { get; } = new(
        "PopUI/우편_일반우편", MailEndpoints.List, MailEndpoints.Claim, "PopUI/우편_받은우편", "PopUI/우편_없음", "PopUI/우편_받기완료");

    public static MailShelf Purchases { get; } = new(
        "PopUI/우편_결제우편", PurchaseEndpoints.MailList, PurchaseEndpoints.Claim, "PopUI/우편_받은인앱우편", "PopUI/우편_인앱없음", "PopUI/우편_인앱받기완료");

    public bool IsPurchases => this == Purchases;
}
