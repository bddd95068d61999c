using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;

namespace Lunabel.Game.UI.Common.Offers;

/// <summary>
/// Sells packages of the catalogue on offer cards, one purchase at a time, through the store's road: the road records a completed
/// purchase by its product whatever screen is open, and the goods come with its mail. A screen holds one, and keeps the player
/// while <see cref="IsBusy"/>.
/// </summary>
public sealed class PackageSale : Node
{
    /// <summary>A purchase made here waits for the road's answer.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Told once the road has recorded a purchase made here, with the catalogue's field of its product.</summary>
    public event Action<string>? Completed;

    /// <summary>A card for one package.</summary>
    /// <param name="limit">How often it may be bought; without one, a package once sold out is owned for good.</param>
    public OfferCard Card(string field, Func<string> title, string? art = null, Func<OfferLimit>? limit = null, params Func<string>[] lines)
    {
        OfferCard? card = null;
        return card = new OfferCard(Offer(field, title, art, limit, lines, () => card));
    }

    /// <summary>
    /// A card for one package that the screen words and pictures itself, as a pass's premium: the shape's title, lines, art and
    /// ownership, at the package's price and bought as the other packages are.
    /// </summary>
    public OfferCard Card(string field, Offer shape)
    {
        OfferCard? card = null;
        return card = new OfferCard(shape with { Price = OfferPrice.Package(App.Shop.IdOf(field)), Buy = () => Buy(field, card) });
    }

    /// <summary>The offer of one package, for a card that the screen dresses itself.</summary>
    public Offer Offer(string field, Func<string> title, string? art = null, Func<OfferLimit>? limit = null, params Func<string>[] lines) =>
        Offer(field, title, art, limit, lines, card: () => null);

    /// <summary>The limit on the card of a package that the catalogue sells a number of times in all.</summary>
    /// <param name="period">The period over which its counter turns over, as the card tells it.</param>
    public static Func<OfferLimit> Allowed(string field, OfferPeriod period = OfferPeriod.None)
    {
        var allowance = Products.Named(field).Allowance ?? throw new ArgumentException($"{field} is not counted.", nameof(field));
        return () => allowance.Limit(Data, period);
    }

    /// <summary>Starts the purchase of a package, unless one is under way here or it is sold out.</summary>
    public void Buy(string field, OfferCard? card = null)
    {
        var product = Products.Named(field);
        if (IsBusy || product.SoldOut(Data))
            return;
        if (!App.Shop.IsIAPBuyAble)
        {
            Toast(T("PopUI/상점_게스트불가"));
            return;
        }

        IsBusy = App.Shop.BuyItem(App.Shop.IdOf(field), _ => Bought(field, card), (_, reason) => Failed(reason));
    }

    private Offer Offer(string field, Func<string> title, string? art, Func<OfferLimit>? limit, Func<string>[] lines, Func<OfferCard?> card)
    {
        var product = Products.Named(field);
        return new(title, OfferPrice.Package(App.Shop.IdOf(field)), () => Buy(field, card()))
        {
            Art = art,
            Lines = lines,
            Goods = () => product.ShownGoods.Select(good => (Prize)good),
            Limit = limit,
            OwnedWhen = limit is null ? () => product.SoldOut(Data) : null,
        };
    }

    // A screen closed while the answer came shows nothing of it: the sound and the toast tell the player, and its card, which
    // nobody sees, keeps no burst to play when the screen is opened again.
    private void Bought(string field, OfferCard? card)
    {
        IsBusy = false;
        if (card is { IsShown: true })
            card.Flash.Small(UiSound.Inapp);
        else
            Play(UiSound.Inapp);
        Toast(T("PopUI/상점_결제완료"));
        Completed?.Invoke(field);
    }

    // The player who cancels our box needs no word of it.
    private void Failed(string reason)
    {
        IsBusy = false;
        if (reason != Services.Packages.ShopManager.Cancelled)
            Toast(T("PopUI/상점_구매실패"));
    }
}
