using Lunabel.Engine.Scenes;

namespace Lunabel.Game.Tests.UI;

/// <summary>Where a toast stands over a screen or a popup: off its title bar and its buttons, and beside a popup off all of it.</summary>
internal static class ToastSpot
{
    /// <summary>What a toast beside a popup keeps from it and from the window's edge.</summary>
    private const float Gaps = 10;

    /// <summary>
    /// What the toast that is up hides of the layer, or how it stands wrong: any part of the title bar, any button or word, the
    /// window's edge, any of a popup that leaves it room beside, and its type shrunk, beside a popup at all, on the rim of a page
    /// that fills the window below the smallest. Empty where it stands clear of all of them.
    /// </summary>
    public static IEnumerable<string> Hidden(Driver driver, Node layer)
    {
        driver.Loop.View.Prepare();
        var toast = driver.Game.Toast.ScreenBounds;
        var frame = driver.Shown<Frame>(layer)[0];
        var title = frame.Subtree().OfType<Label>().First(label => label.Name == "Title");
        var titleBar = ((Widget)title.Parent!).ScreenBounds;
        var window = Viewport.Bounds;
        var popup = frame.ScreenBounds;
        float room = toast.Height + Gaps;
        bool fillsTheWindow = popup.Top - window.Top < room && window.Bottom - popup.Bottom < room;
        float size = driver.Game.Toast.Subtree().OfType<Label>().Single().FittedSize;
        Widget[] seen = [.. driver.Shown<Button>(layer), .. driver.Shown<Label>(layer).Where(label => label.Text.Length > 0)];
        var hidden = seen.Where(widget => Sight.InView(widget, widget.ScreenBounds).IntersectsWith(toast))
            .Select(widget => (widget as Label)?.Text ?? widget.Name ?? widget.GetType().Name);
        return [
            .. hidden,
            .. !fillsTheWindow && toast.IntersectsWith(popup)
                ? [$"the popup from {popup.Top:0} to {popup.Bottom:0}"]
                : Array.Empty<string>(),
            .. toast.IntersectsWith(titleBar) ? [$"the title bar of '{title.Text}'"] : Array.Empty<string>(),
            .. window.Contains(toast) ? [] : new[] { "the window's edge" },
            .. size < (fillsTheWindow ? Theme.SmallestText : Theme.Strong.Size)
                ? [$"its type, shrunk to {size:0.#}"]
                : Array.Empty<string>(),
        ];
    }

    /// <summary>The toast of this text stands clear of the layer in every language.</summary>
    public static void AssertClearInEveryLanguage(Driver driver, string key, Func<Node> layer)
    {
        var faults = EveryLanguage.Faults(driver, language =>
        {
            // A popup whose words wrap otherwise in this language stands taller once it is laid out again, as a window draws it,
            // and the toast finds its place in the frame after.
            driver.Game.Toast.Open(Ambient.T(key), 3);
            driver.Host.Frames();
            driver.Loop.View.Prepare();
            driver.Host.Frames();
            return Hidden(driver, layer());
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
