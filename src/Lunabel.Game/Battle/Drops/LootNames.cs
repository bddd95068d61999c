using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Drops;

/// <summary>The names of all the loot, over every pickup, so that no icon or glow hides the name of another; placed together.</summary>
internal sealed class LootNames(DropPickups pickups) : Node
{
    /// <summary>How long after the last picture the field still counts as watched, in seconds of game time.</summary>
    private const double Watched = 0.5;

    private double _placedAt = double.NegativeInfinity;

    /// <summary>Whether a picture of the field has been taken lately, so that somebody sees the loot fly.</summary>
    public bool AreSeen => Loop.GameTime - _placedAt <= Watched;

    protected override void OnRefresh()
    {
        _placedAt = Loop.GameTime;
        pickups.Text.Survey(FieldRank.Lead);
        var all = pickups.DropItem;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].IsShown)
                all[i].Naming.Place();
        }
    }
}
