/*
 * Prices an offer by a store product, whose caption, asked for anew on each read, both labels the
 * buy button and opens its gate; a null caption shows the fallback text.
 */
namespace Lunabel.Game.UI.Common.Offers;

internal sealed class PackagePrice(string product) : OfferPrice
{
    public override bool IsPackage => true;

    public override string? Product => product;

    private string? Caption => App.Packages.Caption(product);

    internal override ThemedButton ButtonFor(Action buy) =>
        new ActionButton(() => Caption ?? T("PopUI/상점_판매준비중"), buy)
        {
            Look = Theme.SpendButton,
            Gate = new Gate(() => Caption is not null, "PopUI/토스트_준비중인기능"),
        };
}
