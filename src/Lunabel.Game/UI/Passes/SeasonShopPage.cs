/*
 * Fills the shelf with one card per offer, each built by its own method and handed to Stock in the
 * constructor. Captions, limits and gates are closures over the save, so a card follows the save
 * without being rebuilt. A press runs the card's local handler, which asks SeasonShop to claim or
 * buy and goes no further on a refusal. After a success it plays the card's feedback and reports
 * the change, through Record where the server is to hear of it too. A refused free or advert claim
 * ends silently, while a refused step or level is explained by Refused.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Passes;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Passes;

/// <summary>
/// The season's shop: the premium pass while it is not owned, this season too, the daily hour of hot time, steps and levels
/// bought with rubies, and the season boxes that the rows pay.
/// </summary>
internal sealed class SeasonShopPage : PassShopPage
{
    // Its four to six offers stand in one row of tall cards that fills the page, the foot of every card level.
    private const int MostColumns = 6;
    private const string LevelArt = "Goods_SeasonExp";

    /// <summary>
    /// The number of cards in view depends on the save. With the pass owned and the daily hour
    /// unclaimed there are four; without the pass and with the daily hour taken there are six,
    /// which is what MostColumns has to hold.
    /// </summary>
    public SeasonShopPage(PackageSale sale, Action changed)
        : base(sale, changed) =>
        Stock(new OfferShelf(MostColumns, Premium(), Daily(), Advert(), Step(), Level(), Box()) { Fills = true, OneRow = true });

    private OfferCard Premium()
    {
        var pass = Products.Named("KEY_PASS_SEASON");
        return Premium(
            pass,
            "PopUI/시즌패스_상점프리미엄패스",
            () => Data.PremiumPass == 0,
            () => T("PopUI/시즌패스_프리미엄패스활성화"),
            () => T("PopUI/시즌패스_채팅아이콘상품"),
            () => $"{T("PopUI/시즌패스_시즌레벨")} +{Grouped(pass.Adds(Key.SeasonLevel))}");
    }

    private OfferCard Daily()
    {
        // Declared before it is assigned because the offer needs its handler before the card
        // exists. The handler runs only on a later press, when the variable is set, hence the
        // card! inside it. The other cards built here do the same.
        OfferCard? card = null;
        card = new OfferCard(new Offer(() => T("PopUI/시즌패스_데일리핫타임"), OfferPrice.Free, Claim)
        {
            Goods = () => [PassTexts.HotTime(SeasonShop.DailySeconds)],
            TakenKey = Offer.ClaimedKey,
            Lines = [() => T("PopUI/시즌패스_데일리주의문구")],
            Limit = () => new OfferLimit(Data.SeasonDaily, 1, OfferPeriod.Daily),
        });
        return card;

        void Claim()
        {
            if (!SeasonShop.ClaimDaily(Data))
                return;
            GiftTaken(card!);
            // Read after the claim, so the server gets the hot time the save holds by then, not
            // the seconds just granted.
            Record(3, Data.SeasonTime);
        }
    }

    private OfferCard Advert()
    {
        OfferCard? card = null;
        card = new OfferCard(new Offer(
            () => $"[{T("PopUI/아티팩트_스페셜")}] {T("PopUI/시즌패스_데일리핫타임")}",
            OfferPrice.Advert(() => SeasonShop.AdvertIsDue(Data)),
            Earn)
        {
            Goods = () => [PassTexts.HotTime(SeasonShop.AdvertSeconds)],
            TakenKey = Offer.ClaimedKey,
            Lines = [() => T("PopUI/시즌패스_데일리주의문구")],
            Limit = () => new OfferLimit(Data.AdReward_SeasonPass, 1, OfferPeriod.Daily),
        })
        {
            // The card stays hidden until SeasonDaily is no longer 0, so the advert's hour is
            // offered only after the free one has been taken.
            Name = "SeasonAdvert",
            VisibleWhen = () => Data.SeasonDaily != 0,
        };
        return card;

        void Earn()
        {
            if (!SeasonShop.ClaimAdvert(Data))
                return;
            GiftTaken(card!);
            // Unlike the free daily claim, this one is saved outright with DataSave before Record
            // passes the change on.
            App.Support.LogEvent("ad_seasonpass");
            Data.DataSave(SaveType.Grant);
            Record(3, Data.SeasonTime);
        }
    }

    private OfferCard Step()
    {
        OfferCard? card = null;
        card = new OfferCard(new Offer(() => T("PopUI/시즌패스_스탭업"), OfferPrice.Of(() => SeasonShop.StepPrice), Buy)
        {
            // The limit grows with the season level: at level 12 with 5 steps bought it stands at
            // 5 of 12, and each further level opens one more step.
            Goods = () => [PassTexts.HotTime(SeasonShop.StepSeconds)],
            Lines = [() => T("PopUI/시즌패스_패스전용")],
            Gate = new Gate(() => Data.PremiumPass == 1, "PopUI/시즌패스_패스전용알림"),
            Limit = () => new OfferLimit(Data.SeasonStep, Data.SeasonLevel, OfferPeriod.Season),
            CountKey = "PopUI/시즌패스_스탭업구매횟수",
        });
        return card;

        void Buy()
        {
            if (Refused(SeasonShop.BuyStep(Data)))
                return;

            // A step ends with Changed alone. No activity is sent to the server from here, as it
            // is for a level.
            card!.Done(T("PopUI/시즌패스_스탭업구매완료"), UiSound.Buy);
            Changed();
        }
    }

    private OfferCard Level()
    {
        OfferCard? card = null;
        var offer = new Offer(() => T("PopUI/시즌패스_시즌레벨"), OfferPrice.Of(() => SeasonShop.LevelPrice), Buy)
        {
            // The cap is tested twice: by the gate below for the button, and by BuyLevel, whose
            // AtCap outcome Refused words with the same text as the gate.
            Art = LevelArt,
            Lines = [() => $"{T("PopUI/시즌패스_시즌레벨")} {Grouped(Data.SeasonLevel)} → {Grouped(NextSeasonLevel)}"],
            Gate = new Gate(() => Data.SeasonLevel < SeasonShop.LevelCap(Data), "PopUI/시즌패스_레벨구매불가"),
        };
        card = new OfferCard(offer);
        return card;

        void Buy()
        {
            if (Refused(SeasonShop.BuyLevel(Data)))
                return;

            card!.Done(T("PopUI/시즌패스_레벨구매"), UiSound.Buy);
            Record(4, Data.SeasonLevel);
        }
    }

    /// <summary>
    /// The prize text names the fixed scrolls first and puts the drawn prize on a line of its own,
    /// matching the order of the two notes at the end.
    /// </summary>
    private OfferCard Box() => Box(
        "PopUI/시즌패스_시즌랜덤상자",
        Currency.SeasonBox,
        () => SeasonShop.OpenBox(Data, Data.Random),
        prize => T("PopUI/시즌패스_심층스크롤획득", Grouped(SeasonShop.BoxScrolls.Amount.ToDouble())) + "\n" + PassTexts.Goods([prize]),
        () => Record(5, Data.SeasonBox),
        [() => T("PopUI/시즌패스_고정재화획득"), () => T("PopUI/시즌패스_랜덤재화획득")]);

    /// <summary>Tells why a purchase of a step or a level was refused; false once it was bought.</summary>
    private static bool Refused(SeasonBuy outcome)
    {
        if (outcome == SeasonBuy.Bought)
            return false;

        // The last arm takes every outcome not named above it, so a new SeasonBuy value would be
        // reported as a lack of rubies until it gets an arm of its own.
        Toast(T(outcome switch
        {
            SeasonBuy.NoPass => "PopUI/시즌패스_패스전용알림",
            SeasonBuy.NoSteps => "PopUI/시즌패스_스탭업레벨부족",
            SeasonBuy.AtCap => "PopUI/시즌패스_레벨구매불가",
            _ => "PopUI/소환_루비부족",
        }));
        return true;
    }

    /// <summary>
    /// The action tells the server's log what happened: 3 for either hot time claim, 4 for a level,
    /// 5 for a box. The amount is the figure left in the save afterwards, so call this only once
    /// the save has changed.
    /// </summary>
    private void Record(int action, int amount)
    {
        Changed();
        App.Server.NoteOrExplain(Core.Requests.ActivityType.SeasonPass, action, amount);
    }

    /// <summary>
    /// Held at the cap so that the card never promises a level beyond it. With a cap of 30, level
    /// 29 reads 29 → 30 and level 30 reads 30 → 30.
    /// </summary>
    private static int NextSeasonLevel => Math.Min(Data.SeasonLevel + 1, SeasonShop.LevelCap(Data));
}
