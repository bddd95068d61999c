using Lunabel.Core.Bosses;
using Lunabel.Core.Offers;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// The boss shop, paid in honour badges: boxes and the exchange, boss artifacts, costumes, spirit looks, the title badge and its
/// skills, and the two honour packages through the store. While a package waits for the store, nothing else here is sold.
/// </summary>
public sealed class WorldBossShopUI : Screen
{
    // The looks stand three to a row, so that their lines fold less, one row in view, so that their figures read at full size.
    private const int Columns = 4, GoodsColumns = 5, LookColumns = 3;

    private readonly PackageSale _sale;
    private readonly OpeningBox _box = OpeningBox.Boss();

    public WorldBossShopUI()
    {
        _sale = Add(new PackageSale());
        Add(_box);
        var tabs = new TabView(
            new Tab(
                "ContentsUI/월드보스상점_재화",
                () => OfferShelf.Goods(GoodsColumns, [BoxCard(faded: false), BoxCard(faded: true), .. BossShop.Exchange.Select(GoodCard)])),
            new Tab("ContentsUI/월드보스상점_아티팩트", () => OfferShelf.Goods(Columns, [.. BossShop.Artifacts.Select(GoodCard)])),
            new Tab("ContentsUI/월드보스상점_코스튬", () => Looks(BossShop.Costumes)),
            new Tab("ContentsUI/월드보스상점_정령외형", () => Looks(BossShop.SpiritLooks)),
            new Tab(
                "ContentsUI/월드보스상점_휘장",
                () => OfferShelf.Goods(Columns, [GoodCard(BossShop.TitleBadge), .. BossShop.BadgeSkills.Select(GoodCard)])),
            new Tab("ContentsUI/월드보스상점_패키지", () => OfferShelf.Packages(HonorPackage(), OffSeasonPackage())))
        {
            BlockedWhen = () => _sale.IsBusy,
        };
        Add(new Frame("ContentsUI/월드보스_보스상점")
        {
            Icon = "Menu_WorldBoss",
            FullSize = true,
            Balances = [Currency.HonorBadge, Currency.HonorBadge2],
            Body = tabs,
        });
    }

    protected override bool CanDismiss => !_sale.IsBusy;

    /// <summary>Each opening counts for the step of the main quest that sends the player here.</summary>
    protected override void OnShow()
    {
        Data.CountMainQuest(BossDoor.ShopStep);
    }

    /// <summary>The looks owned leave their list, which closes up; the last of each stays, as bought.</summary>
    private OfferShelf Looks(IReadOnlyList<BossGood> goods) =>
        new(LookColumns, [.. goods.Select(good =>
        {
            var card = GoodCard(good);
            if (good.Number < goods.Count)
                card.VisibleWhen = () => !good.Owned(Data);
            return card;
        })])
        {
            RowsInView = 1,
        };

    private OfferCard GoodCard(BossGood good)
    {
        OfferCard? card = null;
        card = new OfferCard(new Offer(
            () => BossGoodTexts.Title(good),
            OfferPrice.Of(() => good.Price),
            () => Buy(good, card!))
        {
            Art = BossGoodTexts.Art(good),
            Lines = BossGoodTexts.Lines(good),
            Goods = () => good.Kind == BossGoodKind.Exchange ? [new Reward(Currency.HonorBadge2, good.Price.Amount)] : [],
            OwnedWhen = () => good.Owned(Data),
            Gate = new Gate(() => good.Buyable(Data) || good.Owned(Data), "PopUI/월드보스_구매불가"),
        });
        return card;
    }

    private OfferCard BoxCard(bool faded)
    {
        OfferCard? card = null;
        card = new OfferCard(new Offer(() => T(faded ? "ContentsUI/월드보스상점_빛바랜보스상자" : "ContentsUI/월드보스상점_보스상자"),
            OfferPrice.Of(() => BossShop.BoxPrice(faded)), () => Open(faded, card!))
        {
            Art = _box.Closed,
            Box = _box,
            Lines = [() => T("ContentsUI/월드보스상점_보스상자설명"), () => T("ContentsUI/월드보스상점_보스상자내용")],
            Limit = faded ? null : () => new OfferLimit(Data.BossBoxCount, BossShop.BoxCap(Data), OfferPeriod.Season),
        });
        return card;
    }

    private OfferCard HonorPackage()
    {
        // The edition's ordinal is a word: written here rather than by a text, it is kept from reading as a short number's unit.
        string edition = Data.IsKoreanEdition ? $"[20{UnitMarks.NotAUnit}th] " : $"[8{UnitMarks.NotAUnit}th] ";
        return _sale.Card("KEY_MEDAL_HONOR", () => edition + T("PopUI/월드보스_시즌패스"), "BossBox_Open", limit: null,
        [
            () => T("PopUI/월드보스_정산시보상증가"),
            () => T("PopUI/월드보스_보스랜덤상자증가"),
            () => BossShop.HoldsHonorPackage(Data)
                ? T("PopUI/상점_획득완료")
                : $"{T("PopUI/월드보스_획득못한명예훈장")} {Grouped(Data.NoGetHonorBadge)}"
                    + $" · {T("PopUI/월드보스_획득못한빛바랜명예훈장")} {Grouped(Data.NoGetHonorBadge2)}",
        ]);
    }

    private OfferCard OffSeasonPackage() =>
        _sale.Card("KEY_MEDAL_OLD", () => T("PopUI/월드보스_비시즌패키지"), "Goods_HonorBadge2", PackageSale.Allowed("KEY_MEDAL_OLD"));

    private void Buy(BossGood good, OfferCard card)
    {
        if (_sale.IsBusy)
            return;

        switch (BossShop.Buy(Data, good))
        {
            case BossBuy.Short:
                Toast(good.Price.Currency.Shortage);
                return;
            case BossBuy.TooEarly:
                Toast(T("ContentsUI/월드보스_아티팩트구매불가"));
                return;
            case BossBuy.NotBuyable:
                return;
        }

        card.Done(T("PopUI/상점_상품구매"), UiSound.Buy);
        if (good.Saves)
            Data.DataSave(SaveType.Grant);
        if (good.ChangesStats)
            Data.StatusSetting();
        if (good.Kind == BossGoodKind.Costume)
            Data.CosGetAlarm = true;
    }

    private void Open(bool faded, OfferCard card)
    {
        if (_sale.IsBusy || _box.IsOpen)
            return;

        var (outcome, prizes) = BossShop.OpenBox(Data, faded, Data.Random);
        if (outcome == BossBuy.Short)
            Toast(BossShop.BoxPrice(faded).Currency.Shortage);
        if (outcome != BossBuy.Bought)
            return;

        _box.Opened(BossBoxPrizes.Told(prizes), BossBoxPrizes.TellSeconds, card.Flash);
    }
}
