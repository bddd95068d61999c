/*
 * Builds every card of the limited shelf once, in the constructor, and leaves what the player sees
 * to conditions that read the player's data. A key pass and a period pack each yield two cards
 * with opposite conditions, one that sells and one that gives something free, so that one of the
 * pair shows at a time. Sales go through the session's package offers. The free cards go through
 * Claim and ClaimBonus, which let LimitedClaims change the data first and only then mark the card
 * done and save. Notice is static, so the shop can ask for the tab's sale mark without holding the
 * tab.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Core.Shop;
using Lunabel.Game.Services.Packages;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// The limited packages, the holiday step-up, the two accessory gifts, the two daily key passes (bought once, then claimed
/// once a day) and the weekly and monthly packs, whose last purchase of the period opens a bonus.
/// </summary>
internal sealed class LimitedTab : Column
{
    private const int Columns = 4;

    // The limited packs, and how many purchases along the special chain open each.
    private static readonly (string Field, string TitleKey, string Art, int ChainFrom)[] Packs =
    [
        ("KEY_LIMITED_CRYSTAL", "PopUI/상점_결정패키지", "Pack_Crystal", 0),
        ("KEY_LIMITED_EXPLORE", "PopUI/상점_심층탐험패키지", "Pack_Explore", 0),
        ("KEY_LIMITED_ABYSS", "PopUI/상점_심층한정패키지", "Pack_Abyss", 11),
        ("KEY_LIMITED_DIMENSION", "PopUI/상점_뒤틀린차원패키지", "Pack_Dimension", 3),
        ("KEY_LIMITED_KEYS", "PopUI/상점_열쇠꾸러미패키지", "Pack_Keys", 7),
    ];

    private readonly ShopSession _session;

    public LimitedTab(ShopSession session)
    {
        _session = session;
        Widget[] cards =
        [
            .. HolidayCards.All(session),
            .. LimitedClaims.Passes.SelectMany(PassCards),
            .. LimitedClaims.Packs.SelectMany(PackCards),
            new OfferCard(
                session.Package("KEY_SPECIAL_HOTDEAL", "PopUI/상점_핫딜패키지", "Pack_HotDeal", PackageSale.Allowed("KEY_SPECIAL_HOTDEAL")))
            {
                // Shown outside the Korean edition only, and there only until the package is sold
                // out.
                VisibleWhen = () => !Data.IsKoreanEdition && !Products.Named("KEY_SPECIAL_HOTDEAL").SoldOut(Data),
            },
            .. Packs.Select(PackCard),
            .. GiftCards.All(),
        ];
        Grow = 1;
        Gap = 8;
        AddRange(
            new Panel(Theme.Ribbon, new Label(() => NoticeText(session), Theme.Strong.Centered.In(Theme.Ink)))
            {
                Padding = new Insets(12, 3),
                VisibleWhen = () => Notice(session) != LimitedNotice.None,
            },
            new Panel(Theme.Well, new OfferShelf(Columns, cards) { PicturesKeepTheirSize = true }) { Grow = 1, Padding = 12 });
    }

    /// <summary>The word that draws the player to this tab, if any.</summary>
    public static LimitedNotice Notice(ShopSession session) => LimitedNotices.Of(Data, session.StepUpOpen);

    /// <summary>
    /// The empty text goes with LimitedNotice.None, for which the ribbon around the label is
    /// hidden.
    /// </summary>
    private static string NoticeText(ShopSession session) => Notice(session) switch
    {
        LimitedNotice.PeriodLimited => T("PopUI/상점_기간한정패키지"),
        LimitedNotice.SpecialLimited => T("PopUI/상점_특수한정패키지"),
        _ => "",
    };

    // A pack stays on the shelf whenever it can be bought: once its chain is far enough, and until it is sold out.
    private OfferCard PackCard((string Field, string TitleKey, string Art, int ChainFrom) pack)
    {
        var product = Products.Named(pack.Field);
        return new OfferCard(_session.Package(pack.Field, pack.TitleKey, pack.Art, PackageSale.Allowed(pack.Field)))
        {
            // The chain count is a minimum: with ChainFrom at 3 the card is hidden at a Shop_Chloe
            // of 2 and shows from 3 onwards, also at 4 or 12, until the product is sold out.
            VisibleWhen = () => Data.Shop_Chloe >= pack.ChainFrom && !product.SoldOut(Data),
        };
    }

    private IEnumerable<OfferCard> PassCards(KeyPass pass)
    {
        // One pass is told from the other by this comparison alone, so a further pass in
        // LimitedClaims.Passes would take the title and picture of the second.
        string titleKey = pass == LimitedClaims.DungeonPass ? "PopUI/상점_데일리1" : "PopUI/상점_데일리2";
        string art = pass == LimitedClaims.DungeonPass ? "Pack_DungeonPass" : "Pack_DimensionPass";
        // The package is asked for without a limit, which would have it count as owned once sold
        // out. OwnedWhen is cleared, so ownership shows only in the swap from this card to the
        // claim card.
        yield return new OfferCard(_session.Package(pass.Product, titleKey, art) with
        {
            Lines = [() => T("PopUI/상점_데일리패스설명")],
            Goods = () => pass.Daily.Select(good => (Prize)good),
            OwnedWhen = null,
        })
        {
            VisibleWhen = () => !pass.IsOwned(Data),
        };

        // The offer's action needs the card that holds the offer, so the variable is declared
        // first and captured by the lambda. It has its value by the time the player can press the
        // card.
        OfferCard? claim = null;
        claim = new OfferCard(new Offer(() => T(titleKey), OfferPrice.Free, () => Claim(pass, claim!))
        {
            Art = art,
            Lines = [() => T("PopUI/상점_데일리패스남은횟수", Data[pass.ClaimsLeft])],
            TakenKey = Offer.ClaimedKey,
            Goods = () => pass.Daily.Select(good => (Prize)good),
            Limit = () => new OfferLimit(Data[pass.ClaimedToday], 1, OfferPeriod.Daily),
        })
        {
            // Exact opposite of the sale card's condition. Keep the two in step, or both cards
            // show together or neither does.
            VisibleWhen = () => pass.IsOwned(Data),
        };
        yield return claim;
    }

    // Named as its mail names it, with the purchases of a period and the bonus that they earn: "Unique Pack [2+1]".
    private IEnumerable<OfferCard> PackCards(PeriodPack pack)
    {
        // Picture and period both follow from this one test: whatever is not the weekly pack is
        // treated as monthly.
        bool weekly = pack == LimitedClaims.Weekly;
        string art = weekly ? "Pack_Weekly" : "Pack_Monthly";
        var period = weekly ? OfferPeriod.Weekly : OfferPeriod.Monthly;
        // A function and not a fixed string, so the allowance is read from the data whenever the
        // title is drawn. The bonus card puts the same title inside its own.
        string Title() => Invariant($"{PackageNames.Of(pack.Product)} [{pack.Allowance.MostIn(Data)}+1]");
        yield return new OfferCard(_session.Package(pack.Product, art, PackageSale.Allowed(pack.Product, period)) with { Title = Title })
        {
            VisibleWhen = () => !pack.IsSoldOut(Data),
        };

        // Declared before its offer for the same reason as the claim card of a pass.
        OfferCard? bonus = null;
        bonus = new OfferCard(new Offer(() => T("PopUI/상점_보너스", Title()), OfferPrice.Free, () => ClaimBonus(pack, bonus!))
        {
            Art = art,
            Goods = () => pack.Bonus.Select(good => (Prize)good),
            Limit = () => new OfferLimit(Data[pack.BonusTaken], 1, period),
        })
        {
            // Only the sold-out state of the pack decides this, so a taken bonus stays on the
            // shelf with its limit at 1 of 1 for as long as the pack counts as sold out.
            VisibleWhen = () => pack.IsSoldOut(Data),
        };
        yield return bonus;
    }

    private void Claim(KeyPass pass, OfferCard card)
    {
        // A refused claim ends here, with no reward message and no save.
        if (!LimitedClaims.Claim(Data, pass))
            return;

        card.Done(T("PopUI/상점_데일리패스보상"), UiSound.RewardGet);
        // Only asks for the session's single save on leaving, unlike the bonus below, which saves
        // at once.
        _session.SaveOnLeaving();
    }

    private void ClaimBonus(PeriodPack pack, OfferCard card)
    {
        // The bonus is free, yet it is still refused where purchases are not possible. The test
        // comes before LimitedClaims.ClaimBonus, so a refused player has not used up the bonus.
        if (!App.Shop.IsIAPBuyAble)
        {
            Toast(T("PopUI/상점_게스트불가"));
            return;
        }

        if (!LimitedClaims.ClaimBonus(Data, pack))
            return;

        card.Done(T("PopUI/상점_보너스획득완료"), UiSound.Inapp);
        Data.DataSave();
    }
}
