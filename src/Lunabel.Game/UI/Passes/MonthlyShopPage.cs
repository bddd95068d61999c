using Lunabel.Core.Offers;
using Lunabel.Core.Passes;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Passes;

/// <summary>The monthly pass's shop: its premium while not owned, the daily advert gift, and the monthly boxes.</summary>
internal sealed class MonthlyShopPage : Column
{
    // Its three offers stand in one row of tall cards that fills the page, as the season's shop does.
    private const int Columns = 3;

    private readonly PackageSale _sale;
    private readonly Action _changed;
    private readonly OpeningBox _opening = OpeningBox.Season();

    public MonthlyShopPage(PackageSale sale, Action changed)
    {
        (_sale, _changed, Gap, Grow) = (sale, changed, 10, 1);
        AddRange(
            _opening,
            new Label("PopUI/시즌패스_상점설명", Theme.Note.Centered.Wrapped),
            new OfferShelf(Columns, Premium(), AdvertGift(), Box()) { Fills = true });
    }

    private OfferCard Premium()
    {
        var pass = Products.Named("KEY_PASS_MONTHLY");
        return PremiumOffer.Card(_sale, pass, new Offer(() => T("PopUI/월간패스_프리미엄패스"), OfferPrice.Free, () => { })
        {
            Art = "SeasonBox_Open",
            Lines = [() => T("PopUI/월간패스_프리미엄패스활성화"), PremiumOffer.SilverKeys(pass)],
        }, () => Data.SpPass_PrePass == 0, _changed);
    }

    private OfferCard AdvertGift()
    {
        OfferCard? card = null;
        card = new OfferCard(new Offer(() => T("PopUI/상점_데일리루비"), OfferPrice.Advert(() => MonthlyShop.AdvertGiftIsDue(Data)), Earn)
        {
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
            card!.Done(T("PopUI/시즌패스_데일리보상획득"), UiSound.RewardGet);
            Data.DataSave(SaveType.Grant);
        }
    }

    private OfferCard Box()
    {
        OfferCard? card = null;
        var offer = _opening.HeldOffer(() => T("PopUI/월간패스_월간랜덤상자"), Currency.SpPass_Box, Open) with
        {
            Lines = [() => T("PopUI/시즌패스_랜덤재화획득")],
        };
        card = new OfferCard(offer);
        return card;

        void Open()
        {
            if (_opening.IsOpen || MonthlyShop.OpenBox(Data, Data.Random) is not { } prize)
                return;
            _opening.Opened(PassTexts.Goods([prize]), ToastSeconds.Long, card!.Flash);
            App.Server.NoteOrExplain(Core.Requests.ActivityType.MonthlyPass, 3, Data.SpPass_Box);
            _changed();
        }
    }
}
