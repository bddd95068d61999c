using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>The pictures of an area: its boss and its scenery.</summary>
internal static class ExploreLooks
{
    public static string Boss(ExploreArea area) => Invariant($"Explore{area.Number}_Boss");

    public static string Scene(ExploreArea area) => Invariant($"{Scenery.OfExplore(area.Number)!.Value.Far}_1");
}
