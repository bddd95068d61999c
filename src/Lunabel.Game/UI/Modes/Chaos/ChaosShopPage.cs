/*
 * Builds the shop's tabs out of offer cards whose presses go to the given ChaosShop, which opens
 * boxes, buys ability levels and sells the package. Captions, amounts and prices are handed over
 * as functions that read Data when called, so a purchase needs no message back to the page. The
 * page itself only reads Data, and its tabs are blocked while the shop's sale is busy.
 */
using Lunabel.Core.Chaos;
using Lunabel.Core.Offers;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The badge shop's three tabs: the chaos box, the four chaos abilities, and the season's package.</summary>
internal static class ChaosShopPage
{
    private const float BoxWidth = 360;

    public static TabView Of(ChaosShop shop) => new(
        new Tab("ContentsUI/월드보스상점_재화", () => Boxes(shop)),
        new Tab("ContentsUI/카오스_혼돈의능력", () => Abilities(shop)),
        new Tab("ContentsUI/월드보스상점_패키지", () => PackageTab(shop)))
    {
        Nested = true,
        BlockedWhen = () => shop.IsBusy,
    };

    private static Row Boxes(ChaosShop shop)
    {
        var box = new OfferCard(shop.Box.HeldOffer(() => T("ContentsUI/카오스_혼돈의상자"), Currency.ChaosBox, shop.OpenBox) with
        {
            Goods = BoxGoods,
            Lines =
            [
                () => Invariant($"{T("ContentsUI/카오스_보유량")} {Grouped(Data.ChaosBox)}"),
                () => T("ContentsUI/카오스_혼돈의상자설명", Data.ChaosBoxCount, ChaosBoxes.NextRichAt(Data)),
            ],
            Mark = () => ChaosBoxes.NextIsRich(Data) ? "X3" : null,
        })
        {
            Width = BoxWidth,
            Name = "ChaosBox",
        };
        // The table shows both kinds of box at once, so its multipliers are fixed, whereas the
        // card beside it follows the next box.
        var table = new Column(
            new Section("ContentsUI/카오스_매상자", new RewardList(5, () => Goods(times: 1)) { SharesByNames = true }),
            new Section("ContentsUI/카오스_다섯번째상자", new RewardList(5, () => Goods(times: 3)) { SharesByNames = true }),
            new Footnote("ContentsUI/카오스_혼돈의상자안내"))
        {
            Grow = 1,
            Gap = Theme.PageGap,
        };
        return new Row(box, table) { Gap = Theme.PageGap };
    }

    /// <summary>
    /// Asks the same question as the card's X3 mark, so mark and amounts agree: a good with an
    /// amount of 2 is listed as 6 when the next box is rich.
    /// </summary>
    private static IEnumerable<Prize> BoxGoods() => Goods(ChaosBoxes.NextIsRich(Data) ? 3 : 1);

    private static IEnumerable<Prize> Goods(int times) =>
        ChaosBoxes.Goods.Select(good => (Prize)new Reward(good.Currency, good.Amount * times));

    private static OfferRow Abilities(ChaosShop shop) =>
        new(ChaosAbility.All.Select(ability =>
            new OfferCard(AbilityOffer(shop, ability)) { Grow = 1, Name = Invariant($"ChaosAbility{ability.Number}") }))
        {
            Gap = Theme.PageGap,
        };

    /// <summary>
    /// Needs gives null once the ability's condition is met, which opens the gate; the 0 only fills
    /// the text's argument in that case. ChaosShop.Buy still judges the press itself, with a toast
    /// when the ability is locked or badges are short.
    /// </summary>
    private static Offer AbilityOffer(ChaosShop shop, ChaosAbility ability) =>
        new(
            () => T(ability.TitleKey) + ChaosAbilityTexts.LevelMark(ability),
            OfferPrice.Of(() => new Price(Currency.ChaosBadge, ability.Price(Data))),
            () => shop.Buy(ability))
        {
            Art = Invariant($"ChaosSkill{ability.Number}"),
            Lines = [() => ChaosAbilityTexts.Explained(ability)],
            OwnedWhen = () => ability.IsCapped(Data),
            Gate = new Gate(
                () => ability.Needs(Data) is null,
                () => T($"ContentsUI/카오스_혼돈의능력{ability.Number}조건", ability.Needs(Data) ?? 0)),
        };

    private static OfferShelf PackageTab(ChaosShop shop)
    {
        var card = shop.Sale.Card(ChaosShop.PackageField, () => T("PopUI/카오스_혼돈의상자패키지"), "ChaosBossBox_Open",
            PackageSale.Allowed(ChaosShop.PackageField, OfferPeriod.Season));
        card.Name = "ChaosPackage";
        return OfferShelf.Packages(card);
    }
}
