using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// What the shop's tabs share while it is open: whether a purchase waits for its answer, which keeps the player in the shop,
/// and the one save on leaving that the ruby buys ask for.
/// </summary>
internal sealed class ShopSession : Node
{
    private readonly PendingSave _save = new(SaveType.Grant);

    public ShopSession() => Add(_save);

    /// <summary>A package of this shop waits for the road's answer.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Raised after every purchase of a package, completed or not.</summary>
    public event Action<string>? Bought;

    public void SaveOnLeaving() => _save.Request();

    /// <summary>A card for one package of the catalogue. The road records the purchase; the goods come with its mail.</summary>
    /// <param name="limit">How often it may be bought; without one, a package once sold out is owned for good.</param>
    public Offer Package(string field, string titleKey, string art, Func<OfferLimit>? limit = null)
    {
        var product = Products.Named(field);
        return new(() => T(titleKey), OfferPrice.Package(App.Shop.IdOf(field)), () => Buy(product))
        {
            Art = art,
            Goods = () => product.ShownGoods.Select(good => (Prize)good),
            Limit = limit,
            OwnedWhen = limit is null ? () => product.SoldOut(Data) : null,
        };
    }

    private void Buy(Product product)
    {
        if (IsBusy || product.SoldOut(Data))
            return;
        if (!App.Shop.IsIAPBuyAble)
            Toast(T("PopUI/상점_게스트불가"));
        else
            IsBusy = App.Shop.BuyItem(App.Shop.IdOf(product.Field), Completed, (_, _) => IsBusy = false);
    }

    private void Completed(string product)
    {
        IsBusy = false;
        Play(UiSound.Inapp);
        Bought?.Invoke(product);
    }
}
