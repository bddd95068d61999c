using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Spirit.Looks;

/// <summary>
/// The spirit's shop: twelve looks, three for rubies, owned at once, and nine as packages of the store, whose mail brings the
/// look with its goods. What has been bought leaves the grid, which closes up; once all is bought a line says so.
/// </summary>
internal sealed class SpiritLookShopPage : Column
{
    private const int Columns = 4;

    /// <summary>The shop's entry of the look that the main quest's look step asks for: the first.</summary>
    private const int AskedEntry = 1;

    private readonly PackageSale _sale;

    public SpiritLookShopPage(PackageSale sale)
    {
        _sale = sale;
        Grow = 1;
        // Once the grid is empty the well says so in its middle, rather than lying empty under the line.
        Add(new Panel(Theme.Well, new Column(
            new OfferShelf(Columns, SpiritLookShop.All.Select(Card)) { Grow = 1, VisibleWhen = () => !AllBought },
            new Label("PopUI/상점_모든상품구매함", Theme.Body.Centered) { VisibleWhen = () => AllBought })
        { Justify = Align.Center })
        { Grow = 1, Padding = 12 });
    }

    private static bool AllBought => SpiritLookShop.All.All(IsBought);

    /// <summary>A ruby entry is bought with its look; a package once the store has recorded it, before its mail is claimed.</summary>
    private static bool IsBought(SpiritLookOffer offer) => offer.Rubies is not null
        ? offer.Look.IsOwned(Data)
        : Core.Purchases.Products.Named(offer.Product!).SoldOut(Data);

    private OfferCard Card(SpiritLookOffer offer)
    {
        Func<string>[] lines = [
            .. offer.ExplainKey is { } explain ? [() => Theme.Bonus.Tag() + T(explain)] : Array.Empty<Func<string>>(),
            () => Benefit(offer),
        ];
        string art = LookItem.Art(offer.Look);
        OfferCard card;
        if (offer.Product is { } product)
        {
            card = _sale.Card(product, () => T(offer.TitleKey), art, limit: null, lines);
        }
        else
        {
            OfferCard? made = null;
            made = new OfferCard(new Offer(
                () => T(offer.TitleKey),
                OfferPrice.Of(() => new Price(Currency.Ruby, offer.Rubies!.Value)),
                () => Buy(offer, made!))
            {
                Art = art,
                Lines = lines,
                HintWhen = offer.Entry == AskedEntry ? () => Data.MainQuestAsks(SpiritUI.LookStep) : null,
            });
            card = made;
        }

        card.VisibleWhen = () => !IsBought(offer);
        return card;
    }

    private static string Benefit(SpiritLookOffer offer) =>
        string.Join('\n', offer.Benefit.Select(line => T(line.Key, [.. line.Values.Cast<object>()])));

    private static void Buy(SpiritLookOffer offer, OfferCard card)
    {
        if (!SpiritLookShop.Buy(Data, offer))
            return;

        card.Done(T("PopUI/상점_상품구매"), UiSound.Buy);
        Data.StatusSetting();
        Data.DataSave(SaveType.Grant);
    }
}
