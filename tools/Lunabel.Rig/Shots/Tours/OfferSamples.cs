/*
 * Builds two shelves of made-up offers, one priced in game currencies and one mostly in store
 * packages, so that the card can be seen in many states at once. Names, goods, limits, gates and
 * times go in as functions with fixed answers, so the cards need no player's progress behind them.
 * Each offer is given an action that does nothing. Packages also sets the shared App.Packages
 * before it builds its cards, and that setting stays after it returns.
 */
using Lunabel.Core.Offers;
using Lunabel.Engine.Widgets;
using Lunabel.Game.Services.Packages;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Offers;
using static Lunabel.Game.Ambient;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The kit's offer card in each of its states, as the shops fill it: goods for currencies, then the store's packages.</summary>
internal static class OfferSamples
{
    /// <summary>
    /// Three of the package cards use this id, and SamplePrices knows a caption for it alone; a
    /// changed id must reach both through this constant.
    /// </summary>
    public const string PricedPackage = "kit_pack_priced";

    /// <summary>
    /// In seconds, the unit of each SecondsLeft below.
    /// </summary>
    private const double Day = 86_400;

    /// <summary>
    /// Eight offers in four columns make two full rows; a ninth would start a third.
    /// </summary>
    public static Widget Goods() => Shelf(
        4,
        new Offer(Named(Currency.Ruby), OfferPrice.Of(() => new Price(Currency.SeventCoin, 50)), Nothing)
        {
            // One of two bought this season, with 3 × 86,400 + 4,000 = 263,200 seconds left, which
            // is 3 days, 1 hour, 6 minutes and 40 seconds.
            Goods = () => [Of(Currency.Ruby, 750_000)],
            Limit = () => new OfferLimit(1, 2, OfferPeriod.Season),
            SecondsLeft = () => (3 * Day) + 4_000,
        },
        new Offer(Named(Currency.DungeonKey), OfferPrice.Of(() => new Price(Currency.Ruby, 85)), Nothing)
        {
            // Three of ten bought, with 18,125 seconds left: 5 hours, 2 minutes and 5 seconds, so
            // under a day.
            Goods = () => [Of(Currency.DungeonKey, 1)],
            Limit = () => new OfferLimit(3, 10, OfferPeriod.Daily),
            SecondsLeft = () => 5 * 3_600 + 125,
        },
        new Offer(Named(Currency.DimensionKey), OfferPrice.Of(() => new Price(Currency.Ruby, 85)), Nothing)
        {
            // Ten of ten bought: the used-up state, here without a time left.
            Goods = () => [Of(Currency.DimensionKey, 15)],
            Limit = () => new OfferLimit(10, 10, OfferPeriod.Daily),
        },
        new Offer(Named(Currency.HonorBadge2), OfferPrice.Of(() => new Price(Currency.SeventCoin, 10)), Nothing)
        {
            // The gate's test is false at each call, so this card stays locked and has its reason
            // to show.
            Goods = () => [Of(Currency.HonorBadge2, 7_500)],
            Gate = new Gate(() => false, () => "Sell out the rest first."),
        },
        new Offer(() => "Daily gift", OfferPrice.Free, Nothing)
        {
            Goods = () => [Of(Currency.Ruby, 3_000), Of(Currency.AbilityPoint, 3_000)],
            Limit = () => new OfferLimit(0, 1, OfferPeriod.Daily),
            SecondsLeft = () => 7 * 3_600,
        },
        new Offer(Named(Currency.MagicTicket), OfferPrice.Of(() => [new(Currency.Ruby, 500), new(Currency.MagicStone, 12_000)]), Nothing)
        {
            // The price above is a list of two currencies, which makes this the sample for a card
            // that must fit both amounts.
            Goods = () => [Of(Currency.MagicTicket, 2_500)],
            Limit = () => new OfferLimit(1, 2, OfferPeriod.Weekly),
            SecondsLeft = () => (5 * Day) + 600,
        },
        new Offer(
            Named(Currency.AbilityPoint),
            OfferPrice.Of(() => new Price(Currency.Ruby, 7_500), "PopUI/상점_구매", repeatEvery: 5),
            Nothing)
        {
            // Its price has a caption key of its own and a repeat setting, and none of the three
            // is bought yet.
            Goods = () => [Of(Currency.AbilityPoint, 5_500)],
            Limit = () => new OfferLimit(0, 3, OfferPeriod.Monthly),
        },
        new Offer(Named(Currency.DimensionCrystal), OfferPrice.Of(() => new Price(Currency.HunterBadge, 100)), Nothing)
        {
            // The mark is plain text: the price of 100 is not worked out from it, so changing one
            // leaves the other as it is.
            Goods = () => [Of(Currency.DimensionCrystal, 30)],
            Mark = () => "-30%",
        });

    public static Widget Packages()
    {
        // What the purchase road will give once it is open: a caption for each product that it sells.
        App.Packages = new SamplePrices();
        // Five offers in five columns fill a single row.
        return Shelf(
            5,
            new Offer(() => "Moonlit chest", OfferPrice.Package(PricedPackage), Nothing)
            {
                Art = "GoldBox_Close",
                Mark = () => "BONUS",
                Goods = () => [
                    Of(Currency.Ruby, 330_000),
                    Of(Currency.DungeonKey, 360),
                    Of(Currency.DimensionPiece, 540),
                    Of(Currency.MagicTicket, 9_000),
                    Of(Currency.RubyKey, 1),
                ],
                Limit = () => new OfferLimit(2, 3, OfferPeriod.Monthly),
                SecondsLeft = () => (12 * Day) + 7_200,
            },
            new Offer(() => "Starlit chest", OfferPrice.Package("kit_pack_unpriced"), Nothing)
            {
                Art = "SilverBox_Open",
                Goods = () => [Of(Currency.Ruby, 110_000), Of(Currency.DungeonKey, 120), Of(Currency.SilverKey, 10)],
            },
            new Offer(() => "Step 2", OfferPrice.Package(PricedPackage), Nothing)
            {
                Art = "SeasonBox_Close",
                Goods = () => [Of(Currency.Ruby, 550_000), Of(Currency.DungeonKey, 600), Of(Currency.RubyKey, 1)],
                Gate = new Gate(() => false, () => "Buy step 1 first."),
            },
            new Offer(() => "Chaos crate", OfferPrice.Package(PricedPackage), Nothing)
            {
                Art = "ChaosBossBox_Close",
                Goods = () => [Of(Currency.Ruby, 200_000), Of(Currency.ChaosBox, 10), Of(Currency.SilverKey, 5)],
                Limit = () => new OfferLimit(1, 1, OfferPeriod.Season),
            },
            new Offer(() => "Fox spirit look", OfferPrice.Of(() => new Price(Currency.Ruby, 20_000)), Nothing)
            {
                // The owned state: this card has a line of effect in place of goods, and a ruby
                // price though it stands among the packages.
                Art = "Menu_Spirit",
                Lines = [() => "Attack +4% while owned"],
                OwnedWhen = () => true,
            });
    }

    // On the shops' own shelf, which draws a line's rows together where the words of a longer language would cut its last row.
    private static Panel Shelf(int columns, params Offer[] offers) =>
        new Panel(Theme.Well, new OfferShelf(columns, offers.Select(offer => new OfferCard(offer))))
        {
            Grow = 1,
            Padding = 12,
        };

    /// <summary>
    /// The text is looked up when the function is called, not when the offer is built, so a name
    /// follows the language of that moment.
    /// </summary>
    private static Func<string> Named(Currency currency) => () => T(currency.NameKey);

    private static Prize Of(Currency currency, double amount) => new Reward(currency, amount);

    private static void Nothing() { }

    private sealed class SamplePrices : IPackagePrices
    {
        /// <summary>
        /// Any other product gets null, as "kit_pack_unpriced" does, which gives the shelf a
        /// package without a caption beside those that have one.
        /// </summary>
        public string? Caption(string product) => product == PricedPackage ? "Free in this edition" : null;
    }
}
