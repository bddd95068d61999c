using Lunabel.Core.Mail;
using Lunabel.Core.Purchases;
using Lunabel.Game.Services.Packages;

namespace Lunabel.Game.UI.Social.Mail;

/// <summary>
/// One mail: who sent it, what it says, what it gives, and its claim. The server's own words are shown in the player's language
/// and the operator's texts as they came.
/// </summary>
internal sealed class MailCard : Panel
{
    private const string CorpsTitle = "Corps";
    /// <summary>Two, so that a long name of a good, as a German compound, keeps whole on its strip.</summary>
    private const int GoodsColumns = 2;
    private const float RowHeight = 110;

    public MailCard(MailShelf shelf, MailEntry mail, MailClaims claims) : base(Theme.Card)
    {
        (Mail, Padding) = (mail, new Insets(10, 10, 14, 10));
        if (!shelf.IsPurchases)
            Height = RowHeight;
        var product = shelf.IsPurchases ? Products.Find(mail.Title, Data.ServerTpye) : null;
        var reward = MailReward.Find(mail.Reward);
        var lines = new TextColumn(
            new Label(() => Words(shelf, mail, product).Sender, Theme.Caption with { Literal = true }),
            new Label(() => Words(shelf, mail, product).Title, Theme.Line with { Literal = true }),
            new Label(() => Words(shelf, mail, product).Body, Theme.Note with { Literal = true }),
            new Label(() => T("PopUI/우편_남은시간", mail.TimeLeft), Theme.Note)
            {
                BindColor = () => Theme.Gold,
                VisibleWhen = () => !shelf.IsPurchases && mail.TimeLeft != "",   // a purchase waits until it is collected
            })
        { Gap = 2 };
        Widget gives = product is not null
            ? new RewardList(GoodsColumns, () => product.ShownGoods.Select(good => (Prize)good)) { Compact = true, Width = 460 }
            : new Label(() => RewardLine(reward, mail), Theme.Name) { Width = 220 };
        var claim = new ActionButton("PopUI/우편_받기", () => claims.Claim(shelf, mail))
        {
            Name = "Get",
            Compact = true,
            Look = Theme.ClaimButton,
            Width = 120,
            Height = 46,
            LitWhen = () => !claims.IsClaiming && MailClaims.CanPay(shelf, mail),
        };
        Add(new Row(new ItemSlot(() => reward?.Currency?.Icon ?? "Shop_Mail") { Side = 64 }, lines, gives, claim) { Gap = 12 });
    }

    public MailEntry Mail { get; }

    private static (string Sender, string Title, string Body) Words(MailShelf shelf, MailEntry mail, Product? product) =>
        shelf.IsPurchases || MailReward.Find(mail.Reward) is null
            ? (T("PopUI/우편_결제상품"), product is null ? mail.Title : PackageNames.Of(product), T("PopUI/우편_결제상품설명"))
            : mail.Title == CorpsTitle
                ? (T("PopUI/우편_시스템"), T("PopUI/우편_마물군단제목"), T("PopUI/우편_마물군단내용"))
                : (FromServer(mail.Sender), FromServer(mail.Title), mail.Body);

    private static string RewardLine(MailReward? reward, MailEntry mail) => reward switch
    {
        { Currency: { } currency } when reward.AmountOf(mail.Amount) is { } amount => new Reward(currency, amount).Line(),
        { Kind: MailReward.MarineCostume } => T("Achive/코스튬_마린룩"),
        _ => "",
    };
}
