/*
 * Sells keys, scrolls and ability points for rubies through one card builder and one Buy method.
 * Each limited good gets a card for a single unit and, under it, a button that buys whatever is
 * left of the day's allowance; ability points have cards for fixed amounts instead. Prices, limits
 * and gates are functions over the player's data, so the cards follow each purchase without being
 * rebuilt. Both kinds of buy end in Buy, which saves through the session when the shop is left.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Quests;
using Lunabel.Core.Shop;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>Keys, scrolls and ability points for rubies, the keys and scrolls within today's allowance.</summary>
internal sealed class RubyGoodsTab : Column
{
    public const int QuestStepDungeonKey = 22, QuestStepDimensionKey = 27, QuestStepExploreKey = 78;

    private const int Columns = 4;
    private const float CardHeight = 256;

    // Fixed steps between the buys of a held button.
    private const int KeyRepeat = 3, PointRepeat = 6;

    private readonly ShopSession _session;

    public RubyGoodsTab(ShopSession session)
    {
        _session = session;
        Widget[] cards =
        [
            .. RubyGoods.Limited.Select(Limited),
            Card(RubyGoods.FewAbilityPoints, 1, "PopUI/상점_구매", 0),
            Card(RubyGoods.AbilityPoints, 1, "PopUI/상점_구매", PointRepeat),
            Card(RubyGoods.AbilityPoints, 10, "PopUI/상점_구매X10", PointRepeat),
        ];
        Grow = 1;
        Add(new Panel(Theme.Well, new OfferShelf(Columns, cards)) { Grow = 1, Padding = 12 });
    }

    /// <summary>The goods that a main quest step asks to buy, by step.</summary>
    private static readonly Dictionary<RubyGood, int> QuestStepOf = new()
    {
        [RubyGoods.DungeonKeys] = QuestStepDungeonKey,
        [RubyGoods.DimensionKeys] = QuestStepDimensionKey,
        [RubyGoods.ExploreKeys] = QuestStepExploreKey,
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below QuestStepOf:
    /// above it, the dictionary would still be null and the type would fail to initialise.
    /// </summary>
    public static IReadOnlyList<int> QuestSteps { get; } = [.. QuestStepOf.Values];

    private Widget Limited(RubyGood good)
    {
        var card = Card(good, 1, "PopUI/상점_구매", KeyRepeat);
        // The price covers the whole remainder: with 3 left it is PriceOf(3). With none left the
        // price is null, and the button hides once the card's offer is no longer on sale.
        var all = new CostButton(
            "PopUI/상점_모두구매",
            () => good.Left(Data) is > 0 and var left ? good.PriceOf(left) : null,
            () => Buy(good, card, all: true))
        {
            Compact = true,
            VisibleWhen = () => card.Offer.State == OfferState.OnSale,
        };
        return new Column(card, all) { Gap = 6 };
    }

    private OfferCard Card(RubyGood good, int units, string captionKey, int repeat)
    {
        // Captured by the buy action before it is assigned, and filled in by the return statement
        // below.
        OfferCard? card = null;
        var offer = new Offer(
            () => T(good.Unit.Currency.NameKey),
            OfferPrice.Of(() => good.PriceOf(units), captionKey, repeat),
            () => Buy(good, card!, units))
        {
            // The amount shown is multiplied as the price is: a unit of 5 on a card for 10 units
            // reads 50.
            Goods = () => [good.Unit with { Amount = good.Unit.Amount * units }],
            Limit = good.Limit is { } limit ? () => new OfferLimit(Data[limit.Bought], limit.Of(Data), OfferPeriod.Daily) : null,
            HintWhen = QuestStepOf.TryGetValue(good, out int step) ? () => Data.MainQuestAsks(step) : null,
            Gate = good.FirstStage > 0
                ? new Gate(() => good.IsOpen(Data), () => T(good.LockedKey ?? "PopUI/상점_스테이지잠금", StageNames.Short(good.FirstStage)))
                : null,
        };
        return card = new OfferCard(offer) { Height = CardHeight };
    }

    private void Buy(RubyGood good, OfferCard card, int units = 1, bool all = false)
    {
        // No ruby purchase is made while a package still waits for its answer.
        if (_session.IsBusy)
            return;

        // With all set, units is ignored and RubyGoods.BuyAll settles the amount.
        var bought = all ? RubyGoods.BuyAll(Data, good) : RubyGoods.Buy(Data, good, units);
        if (bought == RubyPurchase.Locked && good.LockedKey is { } refusal)
            Toast(T(refusal));
        // Every result but Bought stops here unsaved. Only a locked good with a LockedKey has told
        // the player why.
        if (bought != RubyPurchase.Bought)
            return;

        card.Done(T("PopUI/상점_상품구매"), UiSound.Buy);
        _session.SaveOnLeaving();
    }
}
