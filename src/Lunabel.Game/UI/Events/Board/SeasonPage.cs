using Lunabel.Core.Quests;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Main;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>The special season: its daily and season-long missions, which pay medals, and the shop that takes them.</summary>
internal sealed class SeasonPage : Column
{
    public SeasonPage(PendingSave save, PackageSale sale)
    {
        Add(new TabView(
            Missions("PopUI/스페셜시즌_일일", SeasonMissions.Daily, save),
            Missions("PopUI/스페셜시즌_일반", SeasonMissions.Normal, save),
            new Tab("PopUI/스페셜시즌_이벤트상점", () => new MedalShopPage(sale)))
        {
            Nested = true,
            Grow = 1,
        });
    }

    private static Tab Missions(string captionKey, IReadOnlyList<QuestLine> missions, PendingSave save) =>
        new(captionKey, () => SharedPages.SeasonMissions(missions, save.Request, Notes()))
        {
            DotWhen = () => missions.AnyClaimable(Data),
        };

    // The medals held back for the pass are shown beside the pass, in the shop.
    private static Node[] Notes() => [new Label(() => SeasonWindow.Dates, Theme.Caption.Centered)];
}
