using Lunabel.Core.Corps;
using Lunabel.Core.Offers;
using Lunabel.Core.Shop;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Common.Sound;
using Lunabel.Game.UI.Modes.WorldBoss;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The hunter shop's goods: the boss box, whose price climbs after fifteen, and the allowances of crystals and skill grows.
/// </summary>
internal sealed class HunterGoods : Row
{
    /// <summary>A held grow buys after 1 s, then every 0.1 s, and from its sixteenth buy on every 0.05 s (in fixed steps).</summary>
    private const int GrowRepeatSteps = 6;

    private static readonly HoldSpeedUp GrowSpeedUp = new(AfterRepeats: 15, Every: 3);

    private readonly CorpsCalendar _calendar;
    private readonly PendingSave _save;
    private readonly PressCounter _costly = new(needed: 3);
    private readonly OpeningBox _opening = OpeningBox.Boss();
    private readonly OfferCard _box, _crystal, _grow;

    public HunterGoods(CorpsCalendar calendar, PendingSave save)
    {
        (_calendar, _save, Gap, Justify) = (calendar, save, Theme.PageGap, Align.Center);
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
        AddRange(_box, _crystal, _grow);
    }

    private static OfferPrice Priced(Func<Price> price, int repeatEvery = 0, HoldSpeedUp? speedUp = null) =>
        OfferPrice.Of(() => price(), repeatEvery: repeatEvery, shortage: _ => T("ContentsUI/마물군단_훈장부족"), speedUp: speedUp);

    private static OfferCard Card(Offer offer) => new(offer) { Width = 300, Height = 340 };

    /// <summary>From the sixteenth box on, a box costs thousands: the first press warns, and the third in a row buys.</summary>
    private void BuyBox()
    {
        int bought = Data.HunterBoxCount;
        if (_opening.IsOpen || bought >= HunterShop.MostBoxes)
            return;
        if (HunterShop.IsBoxCostly(bought) && !_costly.Press("PopUI/마물군단_군단상자고비용"))
            return;

        Data.Plus(Key.HunterBadge, -HunterShop.BoxPrice(bought).Amount);
        Data.Plus(Key.HunterBoxCount, 1);
        _opening.Opened(BossBoxPrizes.Told(BossBoxes.Open(Data, Data.Random)), BossBoxPrizes.TellSeconds, _box.Flash);
    }

    private void BuyCrystal()
    {
        if (Sell(_crystal, HunterShop.Crystal, "PopUI/상점_상품구매", Key.DimensionCrystalCount))
            Data.Plus(Key.DimensionCrystal, 1);
    }

    /// <summary>A skill grow counts with the character's own levels.</summary>
    private void BuyGrow()
    {
        if (Sell(_grow, HunterShop.Grow, "PopUI/상점_기술구매", Key.ChrGradeCount))
            Data.StatusSetting();
    }

    /// <summary>Pays for one more of an allowance, which the shop's leaving saves; false while the card is not on sale.</summary>
    private bool Sell(OfferCard card, Price price, string toastKey, IntKey bought)
    {
        if (card.Offer.State != OfferState.OnSale)
            return false;

        Toast(T(toastKey));
        Play(UiSound.Buy);
        Data.Plus(Key.HunterBadge, -price.Amount);
        Data.Plus(bought, 1);
        card.Flash.Small();
        _save.Request();
        return true;
    }
}
