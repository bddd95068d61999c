namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// A panel of the HUD that stands over the battle, as the main panel: the field keeps its names, numbers, bubbles and enemies'
/// status lines clear of every block that the panel holds, and lands no loot under one, wherever the block stands and whatever
/// it shows. The blocks are named to the field once, as the panel starts, so that a block added to the panel needs no word of
/// its own; what hangs out of a block's bounds, as a tray or a callout, names itself.
/// </summary>
/// <param name="keepsClear">What the field keeps its words off, given a block.</param>
public abstract class HudOverField(Action<Widget> keepsClear) : Widget
{
    protected override void OnStart()
    {
        foreach (var child in Children)
        {
            if (child is Widget block)
                keepsClear(block);
        }
    }
}
