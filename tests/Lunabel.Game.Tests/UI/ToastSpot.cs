using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI;

/// <summary>Where a toast stands over a screen or a popup: in its title bar, clear of every row and button under it.</summary>
internal static class ToastSpot
{
    /// <summary>
    /// What the toast that is up hides of the layer: any button, any word or picture under the title bar, or the window's edge.
    /// Empty where it stands in the title bar alone.
    /// </summary>
    public static IEnumerable<string> Hidden(Driver driver, Node layer)
    {
        driver.Loop.View.Prepare();
        var toast = driver.Game.Toast.ScreenBounds;
        float bodyTop = driver.Shown<Frame>(layer)[0].NoticeRoom.BodyTop;
        Widget[] seen = [.. driver.Shown<Label>(layer), .. driver.Shown<Picture>(layer), .. driver.Shown<Button>(layer)];
        var hidden =
            seen.Where(widget => widget.ScreenBounds.IntersectsWith(toast) && (widget is Button || widget.ScreenBounds.Bottom > bodyTop))
                .Select(widget => (widget as Label)?.Text ?? widget.Name ?? widget.GetType().Name);
        return [
            .. hidden,
            .. toast.Bottom > bodyTop ? [$"the body, from {bodyTop:0} to {toast.Bottom:0}"] : Array.Empty<string>(),
            .. Viewport.Bounds.Contains(toast) ? [] : new[] { "the window's edge" },
        ];
    }

    /// <summary>The toast of this text stands clear of the layer in every language.</summary>
    public static void AssertClearInEveryLanguage(Driver driver, string key, Func<Node> layer) =>
        Assert.Empty(EveryLanguage.Faults(driver, language =>
        {
            driver.Game.Toast.Open(Ambient.T(key), 3);
            driver.Host.Frames();
            return Hidden(driver, layer());
        }));
}
