using Lunabel.Core.Corps;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The hunter shop, opened with the server's week and day counts: goods for badges, the hunter skills, and the support
/// package. The crystals and the skill grows are saved once, on leaving; a package keeps the player here until it is answered.
/// </summary>
internal sealed class HunterShopPopup : Popup
{
    private readonly HunterPackage _package = new();

    /// <param name="tab">The tab chosen last, which this opening shows again; <paramref name="chose"/> is told of each choice.</param>
    public HunterShopPopup(CorpsCalendar calendar, int tab, Action<int> chose)
    {
        var save = Add(new PendingSave(SaveType.Grant));
        var tabs = new TabView(
            new Tab("ContentsUI/월드보스상점_재화", () => new HunterGoods(calendar, save)),
            new Tab("ContentsUI/마물군단_상점기술", () => new HunterSkillCards()),
            new Tab("ContentsUI/월드보스상점_패키지", () => _package.Page()))
        {
            Chosen = chose,
            BlockedWhen = () => _package.IsBusy,
        };
        tabs.Select(tab);
        Add(new Frame("ContentsUI/마물군단_사냥꾼상점") { Width = 1040, Balances = [Currency.HunterBadge], Body = tabs });
    }

    protected override bool CanDismiss => !_package.IsBusy;
}
