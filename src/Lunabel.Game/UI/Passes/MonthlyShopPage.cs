using Lunabel.Core.Offers;
using Lunabel.Core.Passes;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Passes;

/// <summary>The monthly pass's shop: its premium while not owned, the daily advert gift, and the monthly boxes.</summary>
internal sealed class MonthlyShopPage : PassShopPage
{
    // Its three offers stand in one row of tall cards that fills the page, as the season's shop does.
    private const int Columns = 3;

    public MonthlyShopPage(PackageSale sale, Action changed)
        : base(sale, changed) =>
        Stock(new OfferShelf(Columns, Premium(), AdvertGift(), Box()) { Fills = true });

    private OfferCard Premium() => Premium(
        Products.Named("KEY_PASS_MONTHLY"),
        "PopUI/월간패스_프리미엄패스",
        () => Data.SpPass_PrePass == 0,
        () => T("PopUI/월간패스_프리미엄패스활성화"));

    private OfferCard AdvertGift()
    {
        OfferCard? card = null;
        card = new OfferCard(new Offer(() => T("PopUI/상점_데일리루비"), OfferPrice.Advert(() => MonthlyShop.AdvertGiftIsDue(Data)), Earn)
        {
            // The store's daily rubies' picture, as its neighbours stand theirs.
            Art = "Goods_Ruby",
            Goods = () => MonthlyShop.AdvertGift.Select(reward => (Prize)reward),
            TakenKey = Offer.ClaimedKey,
            Lines = [() => T("PopUI/상점_데일리루비설명")],
            Limit = () => new OfferLimit(Data.AdReward_SpPass, 1, OfferPeriod.Daily),
        })
        {
            Name = "AdvertGift",
        };
        return card;

        void Earn()
        {
            if (!MonthlyShop.GrantAdvertGift(Data))
                return;
            GiftTaken(card!);
            Data.DataSave(SaveType.Grant);
        }
    }

    private OfferCard Box() => Box(
        "PopUI/월간패스_월간랜덤상자",
        Currency.SpPass_Box,
        () => MonthlyShop.OpenBox(Data, Data.Random),
        prize => PassTexts.Goods([prize]),
        () =>
        {
            App.Server.NoteOrExplain(Core.Requests.ActivityType.MonthlyPass, 3, Data.SpPass_Box);
            Changed();
        },
        [() => T("PopUI/시즌패스_랜덤재화획득")],
        ToastSeconds.Long);
}
