using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Layers;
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

    /// <summary>
    /// The first press of the door's entry asks again; in every language its toast stands over the door's place for toasts and
    /// covers no word, picture or button of the door outside it.
    /// </summary>
    public static void AssertEntryQuestionCoversOnlyItsPlace(Driver driver, string entry, string key, Func<Screen> door)
    {
        driver.Click(entry);
        driver.AssertToast(key);
        Assert.Empty(EveryLanguage.Faults(driver, language =>
        {
            driver.Game.Toast.Open(Ambient.T(key), 3);
            driver.Host.Frames();
            driver.Loop.View.Prepare();

            var (screen, toast) = (door(), driver.Game.Toast.ScreenBounds);
            Assert.True(screen.ToastPlace!.ScreenBounds.IntersectsWith(toast), language.Name);
            var spared = driver.Shown<Widget>(screen.ToastPlace).ToHashSet();
            Widget[] seen = [.. driver.Shown<Label>(screen), .. driver.Shown<Picture>(screen), .. driver.Shown<Button>(screen)];
            return seen.Where(widget => !spared.Contains(widget) && widget.ScreenBounds.IntersectsWith(toast))
                .Select(widget => (widget as Label)?.Text ?? widget.Name ?? widget.GetType().Name);
        }));
    }

    private static float Bottom(Node node) => node is Widget widget ? widget.ToScreen.MapRect(widget.Bounds).Bottom : 0;
}
