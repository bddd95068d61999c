/*
 * Puts the day's free gifts and the special packages on one shelf. The free ruby and the step gift
 * take turns by their conditions: the first shows until it is taken, the second from then on while
 * a step is due. Packages are offered through the session, while the gifts are handled here by
 * TakeFreeRuby and TakeStep, which rely on DailyGifts for the rules. Owning the advert removal, a
 * Shop_AdSkip other than 0, also switches off the reminder, hides its toggle and changes how a
 * step is saved.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Shop;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// The day's gifts beside the special packages: the free ruby, then the six steps that an advert each opens, the advert
/// removal, the ruby packs, the package chain with its bonuses and the limited offer.
/// </summary>
internal sealed class SpecialTab : Column
{
    public const int QuestStepFreeRuby = 20;

    private const int Columns = 4;

    private readonly OfferCard _freeRuby, _stepGift;

    public SpecialTab(ShopSession session)
    {
        _freeRuby = new OfferCard(FreeRuby()) { VisibleWhen = () => !DailyGifts.FreeRubyTaken(Data) };
        // Needs the free ruby taken first, so the two gift cards are not shown together. With the
        // ruby taken and no step due, neither shows.
        _stepGift = new OfferCard(StepGift()) { VisibleWhen = () => DailyGifts.FreeRubyTaken(Data) && DailyGifts.StepDue(Data) };
        Widget[] cards =
        [
            _freeRuby,
            _stepGift,
            new Column(new OfferCard(session.Package("KEY_PACK_ADBLOCK", "PopUI/상점_광고제거패키지", "Pack_NoAdverts")) { Grow = 1 }, AlarmSwitch())
            {
                Gap = 6,
            },
            new OfferCard(session.Package("KEY_SPECIAL_RUBY", "Pack_Ruby")),
            new OfferCard(session.Package("KEY_SPECIAL_MAGIC", "Pack_Magic", PackageSale.Allowed("KEY_SPECIAL_MAGIC"))),
            new OfferCard(session.Package("KEY_SPECIAL_ABYSS", "Pack_Abyss", PackageSale.Allowed("KEY_SPECIAL_ABYSS"))),
            .. ChainCards.All(session),
            .. LimitedOfferCards.All(session),
        ];
        Grow = 1;
        Add(new Panel(Theme.Well, new OfferShelf(Columns, cards) { PicturesKeepTheirSize = true }) { Grow = 1, Padding = 12 });
    }

    /// <summary>Whoever owns the advert removal has no advert to be reminded of.</summary>
    protected override void OnShow()
    {
        if (Data.Shop_AdSkip != 0)
            Data.AdShow = false;
    }

    /// <summary>Stops the alarms that call the player to the day's adverts. Kept on this device.</summary>
    private static Toggle AlarmSwitch() => new("PopUI/광고_알림효과제거", () => Data.AdShow, on =>
    {
        // The reminder cannot be switched on by an owner of the advert removal, whatever the
        // toggle passes in.
        Data.AdShow = on && Data.Shop_AdSkip == 0;
        App.Settings.Write();
    })
    {
        VisibleWhen = () => Data.Shop_AdSkip == 0,
    };

    private Offer FreeRuby() => new(() => T("PopUI/상점_데일리루비"), OfferPrice.Free, TakeFreeRuby)
    {
        Art = "Goods_Ruby",
        TakenKey = Offer.ClaimedKey,
        HintWhen = () => Data.MainQuestAsks(QuestStepFreeRuby),
        Lines = [() => T("PopUI/상점_데일리루비설명")],
        Goods = () => [
            new Reward(Currency.Ruby, DailyGifts.FreeRubyAmount(Data)),
            new Reward(Currency.AbilityPoint, DailyGifts.FreeRubyAmount(Data)),
        ],
    };

    /// <summary>
    /// NextStep counts from 0, so the title adds 1: step 0 is shown as 1. Goods asks StepDue before
    /// it indexes Steps, and is empty when no step is due.
    /// </summary>
    private Offer StepGift() =>
        new(() => T("PopUI/상점_스탭업기프트", DailyGifts.NextStep(Data) + 1), OfferPrice.Advert(() => DailyGifts.StepDue(Data)), TakeStep)
        {
            Art = "Ui_Gift",
            TakenKey = Offer.ClaimedKey,
            Lines = [() => T("PopUI/상점_데일리루비설명")],
            Goods = () => DailyGifts.StepDue(Data) ? DailyGifts.Steps[DailyGifts.NextStep(Data)].Select(reward => (Prize)reward) : [],
            Limit = () => new OfferLimit(DailyGifts.NextStep(Data), DailyGifts.Steps.Count, OfferPeriod.Daily),
        };

    private void TakeFreeRuby()
    {
        if (!DailyGifts.TakeFreeRuby(Data))
            return;

        // Played on the step gift's card, because the free ruby's own card hides once the ruby
        // counts as taken.
        _stepGift.Done(T("PopUI/상점_무료루비획득"), UiSound.RewardGet);
    }

    private void TakeStep()
    {
        // Read before DailyGifts.TakeStep, which moves the player on. The lines below need the
        // step that was taken, not the one after it.
        int step = DailyGifts.NextStep(Data);
        if (!DailyGifts.StepDue(Data))
            return;

        // Only the first reward of a step is logged, with its balance before and after, so the
        // earlier balance must be read before the step is taken.
        var logged = DailyGifts.Steps[step][0].Currency;
        var before = logged.Balance(Data);
        DailyGifts.TakeStep(Data);

        _stepGift.Done(T("PopUI/상점_무료루비획득"), UiSound.RewardGet, 5);
        // For an owner of the advert removal the steps before the last are not saved one by one:
        // the save comes when no further step is due. Nothing is noted to the server for them.
        if (Data.Shop_AdSkip != 0)
        {
            if (!DailyGifts.StepDue(Data))
                Data.DataSave(SaveType.Grant);
            return;
        }

        Data.DataSave(SaveType.Grant);
        // The advert note counts steps from 1, while LoggedKinds is indexed from 0: the first step
        // is noted as 1 and takes entry 0.
        App.Server.Note(ActivityType.AdvertGift, 1, step + 1);
        App.Server.Note(ActivityType.Granted, DailyGifts.LoggedKinds[step], Short(before), logged.Balance(Data).ToDouble());
    }
}
