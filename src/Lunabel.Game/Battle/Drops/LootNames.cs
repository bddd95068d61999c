using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Drops;

/// <summary>The names of all the loot, over every pickup, so that no icon or glow hides the name of another; placed together.</summary>
internal sealed class LootNames(DropPickups pickups) : Node
{
    protected override void OnRefresh()
    {
        pickups.Text.Survey(FieldRank.Lead);
        var all = pickups.DropItem;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].IsShown)
                all[i].Naming.Place();
        }
    }
}
