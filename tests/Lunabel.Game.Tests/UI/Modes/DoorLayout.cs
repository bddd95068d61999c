using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>How a mode's door fills its frame.</summary>
internal static class DoorLayout
{
    /// <summary>Both columns of the door that holds this button reach the frame's foot, with no room left under either.</summary>
    public static void AssertBothColumnsReachTheFoot(Driver driver, string buttonName)
    {
        Node right = driver.Button(buttonName);
        while (right.Parent is not Row { Children.Count: 2 })
            right = right.Parent!;
        var left = right.Parent.Children[0];

        Assert.Equal(Bottom(right), Bottom(left.Children[^1]), tolerance: 1);
        Assert.Equal(Bottom(right), Bottom(right.Children[^1]), tolerance: 1);
    }

    private static float Bottom(Node node) => node is Widget widget ? widget.ToScreen.MapRect(widget.Bounds).Bottom : 0;
}
