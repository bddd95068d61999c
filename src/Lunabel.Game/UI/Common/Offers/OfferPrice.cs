namespace Lunabel.Game.UI.Common.Offers;

/// <summary>What an offer asks in return, and the button that asks it. The screen's purchase pays it; the button never does.</summary>
public abstract class OfferPrice
{
    /// <summary>Given for nothing, as a daily claim.</summary>
    public static OfferPrice Free { get; } = new FreePrice();

    /// <summary>Given for watching an advert, which starts at the third press; asked again after it, so nothing is paid twice.</summary>
    public static OfferPrice Advert(Func<bool> isDue) => new AdvertPrice(isDue);

    /// <summary>A package of the store, which only the richest frame is good enough for.</summary>
    public virtual bool IsPackage => false;

    /// <summary>The store's name of the package sold, for a package; null otherwise.</summary>
    public virtual string? Product => null;

    /// <summary>In the game's currencies, red where the player is short.</summary>
    /// <param name="captionKey">The button's word, where it is not a plain "Buy".</param>
    /// <param name="repeatEvery">Fixed steps between buys while the button is held; 0 for one buy a press.</param>
    /// <param name="speedUp">A long hold's quicker pace, where the offer has one.</param>
    public static OfferPrice Of(Func<Cost> cost, string captionKey = "PopUI/상점_구매", int repeatEvery = 0, HoldSpeedUp? speedUp = null) =>
        new CurrencyPrice(cost, captionKey, repeatEvery, speedUp);

    /// <summary>
    /// Sold through the purchase road, by the store's name of the product; unpriced, the button says so and sells nothing.
    /// </summary>
    public static OfferPrice Package(string product) => new PackagePrice(product);

    internal abstract ThemedButton ButtonFor(Action buy);
}
