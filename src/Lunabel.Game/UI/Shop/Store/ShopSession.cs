using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Game.Services.Packages;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// What the shop's tabs share while it is open: whether a purchase waits for its answer, which keeps the player in the shop,
/// the one save on leaving that the ruby buys ask for, and the server's count of the period packages, asked every few seconds.
/// </summary>
internal sealed class ShopSession : Node
{
    private const float FirstCount = 1, CountEvery = 3;

    private readonly PendingSave _save = new(SaveType.Grant);
    private readonly PackageSale _sale = new();
    private readonly SingleFlight _counting = new();
    private int _completed;

    public ShopSession()
    {
        AddRange(_save, _sale);
        _sale.Completed += field =>
        {
            _completed++;
            Bought?.Invoke(App.Shop.IdOf(field));
        };
        Every(FirstCount, CountEvery, () =>
        {
            if (IsShown)
                _counting.Run(Count);
        });
    }

    /// <summary>Whether the server has opened the holiday step-up; the Korean edition's server always has.</summary>
    public bool StepUpOpen { get; private set; }

    /// <summary>A package of this shop waits for the road's answer.</summary>
    public bool IsBusy => _sale.IsBusy;

    /// <summary>Raised with the store's id of each package whose purchase the road has recorded.</summary>
    public event Action<string>? Bought;

    public void SaveOnLeaving() => _save.Request();

    /// <summary>The offer of one package of the catalogue. The road records the purchase; the goods come with its mail.</summary>
    /// <param name="limit">How often it may be bought; without one, a package once sold out is owned for good.</param>
    public Offer Package(string field, string titleKey, string art, Func<OfferLimit>? limit = null) =>
        _sale.Offer(field, () => T(titleKey), art, limit);

    /// <summary>A package whose name is the shop's own to give: the name that its purchase mail gives it too.</summary>
    public Offer Package(string field, string art, Func<OfferLimit>? limit = null) =>
        _sale.Offer(field, () => PackageNames.Of(field), art, limit);

    // An answer counted before a purchase completed would take that purchase back off its counter, so it is not applied.
    private async Task Count()
    {
        int completed = _completed;
        var answer = await App.Server.Ask(this, ShopEndpoints.Counters, Data.UID);
        if (answer.Failed || completed != _completed)
            return;
        if (ShopCounters.Apply(Data, answer.Text!) is { } open)
            StepUpOpen = Data.IsKoreanEdition || open == 1;
    }
}
