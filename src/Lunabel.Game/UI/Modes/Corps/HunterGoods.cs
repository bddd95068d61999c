using Lunabel.Core.Bosses;
using Lunabel.Core.Corps;
using Lunabel.Core.Offers;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Modes.WorldBoss;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The hunter shop's goods: the boss box, whose price climbs after fifteen, and the allowances of crystals and skill grows.
/// </summary>
internal sealed class HunterGoods : Column
{
    /// <summary>A held grow buys after 1 s, then every 0.1 s, and from its sixteenth buy on every 0.05 s (in fixed steps).</summary>
    private const int GrowRepeatSteps = 6;

    /// <summary>The three goods stand across the whole page, as the other shops' few goods do.</summary>
    private const int Columns = 3;

    private static readonly HoldSpeedUp GrowSpeedUp = new(AfterRepeats: 15, Every: 3);

    private readonly CorpsCalendar _calendar;
    private readonly PendingSave _save;
    private readonly PressCounter _costly = new(needed: 3);
    private readonly OpeningBox _opening = OpeningBox.Boss();
    private readonly OfferCard _box, _crystal, _grow;

    public HunterGoods(CorpsCalendar calendar, PendingSave save)
    {
        (_calendar, _save) = (calendar, save);
        AddRange(_costly, _opening);
        _box = Card(new Offer(() => T("ContentsUI/마물군단_군단랜덤상자"), Priced(() => HunterShop.BoxPrice(Data.HunterBoxCount)), BuyBox)
        {
            Art = _opening.Closed,
            Box = _opening,
            Lines = [
                () => T("ContentsUI/월드보스상점_보스상자설명"),
                () => Data.HunterBoxCount >= HunterShop.CostlyFrom ? T("PopUI/마물군단_군단상자고비용") : "",
            ],
            Limit = () => new OfferLimit(Data.HunterBoxCount, HunterShop.MostBoxes, OfferPeriod.Weekly),
        });
        _crystal = Card(new Offer(() => T(Currency.DimensionCrystal.NameKey), Priced(() => HunterShop.Crystal), BuyCrystal)
        {
            Art = Currency.DimensionCrystal.Icon,
            Lines = [() => T("ContentsUI/마물군단_신차결설명"), () => T("ContentsUI/마물군단_매주횟수증가", HunterShop.CrystalsPerWeek)],
            Limit = () => new OfferLimit(Data.DimensionCrystalCount, HunterShop.CrystalAllowance(_calendar, Data.IsKoreanEdition)),
            Gate = new(() => Data.MaxStage > HunterShop.CrystalStage, "ContentsUI/마물군단_신차결구매불가"),
        });
        _grow = Card(new Offer(() => T("ContentsUI/마물군단_잠재력발현"), Priced(() => HunterShop.Grow, GrowRepeatSteps, GrowSpeedUp), BuyGrow)
        {
            Art = "Goods_StatPoint",
            Lines = [() => T("ContentsUI/마물군단_잠재력발현설명"), () => T("ContentsUI/마물군단_매일횟수증가", HunterShop.GrowsPerDay)],
            Limit = () => new OfferLimit(Data.ChrGradeCount, HunterShop.GrowAllowance(_calendar)),
        });
        Add(OfferShelf.Goods(Columns, _box, _crystal, _grow));
    }

    private static OfferPrice Priced(Func<Price> price, int repeatEvery = 0, HoldSpeedUp? speedUp = null) =>
        OfferPrice.Of(() => price(), repeatEvery: repeatEvery, speedUp: speedUp);

    private static OfferCard Card(Offer offer) => new(offer);

    /// <summary>From the sixteenth box on, a box costs thousands: the first press warns, and the third in a row buys.</summary>
    private void BuyBox()
    {
        int bought = Data.HunterBoxCount;
        if (_opening.IsOpen || bought >= HunterShop.MostBoxes)
            return;
        if (HunterShop.IsBoxCostly(bought) && !_costly.Press("PopUI/마물군단_군단상자고비용"))
            return;

        var (outcome, prizes) = HunterShop.OpenBox(Data, Data.Random);
        if (outcome == BossBuy.Bought)
            _opening.Opened(BossBoxPrizes.Told(prizes), BossBoxPrizes.TellSeconds, _box.Flash);
    }

    private void BuyCrystal() => Sold(_crystal, HunterShop.BuyCrystal(Data, _calendar), "PopUI/상점_상품구매");

    private void BuyGrow()
    {
        if (Sold(_grow, HunterShop.BuyGrow(Data, _calendar), "PopUI/상점_기술구매"))
            Data.StatusSetting();
    }

    /// <summary>Tells of one more of an allowance bought, which the shop's leaving saves.</summary>
    private bool Sold(OfferCard card, bool bought, string toastKey)
    {
        if (!bought)
            return false;

        Toast(T(toastKey));
        Play(UiSound.Buy);
        card.Flash.Small();
        _save.Request();
        return true;
    }
}
