using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class MainPanelTour : ITour
{
    /// <summary>Long enough for the first round of server checks to have lit its dots.</summary>
    private const double FirstChecksSeconds = 11;

    public IEnumerable<Shot> Shots =>
    [
        new("main-panel", driver => driver.Wait(FirstChecksSeconds)),
        new("main-groups", driver => driver.Unfold(MenuGroup.Equipment).Unfold(MenuGroup.Store)),
        new("main-passes", driver => driver.Unfold(MenuGroup.Passes).Unfold(MenuGroup.Collection)) { From = Profile.Mid },
    ];
}
