using Lunabel.Core.Corps;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The hunter shop, opened with the server's week and day counts: goods for badges, the hunter skills, and the support
/// package. The crystals and the skill grows are saved once, on leaving; a package keeps the player here until it is answered.
/// </summary>
public sealed class HunterShopPopup : Popup
{
    private const string Package = "KEY_MEDAL_HUNTER";

    private readonly PackageSale _sale = new();

    /// <param name="tab">The tab chosen last, which this opening shows again; <paramref name="chose"/> is told of each choice.</param>
    public HunterShopPopup(CorpsCalendar calendar, int tab, Action<int> chose)
    {
        var save = Add(new PendingSave(SaveType.Grant));
        Add(_sale);
        var tabs = new TabView(
            new Tab("ContentsUI/월드보스상점_재화", () => new HunterGoods(calendar, save)),
            new Tab("ContentsUI/마물군단_상점기술", () => new HunterSkillCards()),
            new Tab("ContentsUI/월드보스상점_패키지", SupportPackage))
        {
            Chosen = chose,
            BlockedWhen = () => _sale.IsBusy,
            Steady = true,
        };
        tabs.Select(tab);
        Add(new Frame("ContentsUI/마물군단_사냥꾼상점")
        {
            Icon = ModeRows.Corps.Icon,
            FullSize = true,
            Balances = [Currency.HunterBadge],
            Body = tabs,
        });
    }

    protected override bool CanDismiss => !_sale.IsBusy;

    /// <summary>As many as the catalogue allows; the road records each, and its mail brings the goods.</summary>
    private OfferShelf SupportPackage() =>
        OfferShelf.Packages(_sale.Card(Package, () => T("PopUI/군단_사냥꾼의지원패키지"), Currency.HunterBadge.Icon, PackageSale.Allowed(Package)));
}
