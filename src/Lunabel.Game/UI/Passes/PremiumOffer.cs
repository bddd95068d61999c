using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Passes;

/// <summary>A pass's premium, sold through the store's road, which records it; the purchase mail brings its goods.</summary>
internal static class PremiumOffer
{
    /// <param name="sale">The pass screen's one sale, which keeps the player there while the purchase waits.</param>
    /// <param name="bought">Told once the road has recorded the purchase, for the screen's own redraws.</param>
    public static OfferCard Card(PackageSale sale, Product product, Offer shape, Func<bool> shownWhen, Action bought)
    {
        string field = product.Field;
        var card = sale.Card(field, shape);
        card.VisibleWhen = shownWhen;
        sale.Completed += completed =>
        {
            if (completed == field)
                bought();
        };
        return card;
    }

    /// <summary>The line that counts the silver keys a premium brings.</summary>
    public static Func<string> SilverKeys(Product product) =>
        () => new Reward(Currency.SilverKey, product.Adds(Key.SilverKey)).Line();
}
