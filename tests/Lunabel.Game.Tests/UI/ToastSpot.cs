using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI;

/// <summary>Where a toast stands over a screen or a popup: in its title bar, clear of every row and button under it.</summary>
internal static class ToastSpot
{
    /// <summary>
    /// What the toast that is up hides of the layer, or how it stands wrong: any button, any word or picture under the title bar,
    /// part of the title or of a balance with its end showing, the window's edge, or its type shrunk. Empty where it stands in
    /// the title bar alone, at its size.
    /// </summary>
    public static IEnumerable<string> Hidden(Driver driver, Node layer)
    {
        driver.Loop.View.Prepare();
        var toast = driver.Game.Toast.ScreenBounds;
        var frame = driver.Shown<Frame>(layer)[0];
        float bodyTop = frame.NoticeRoom.BodyTop;
        var title = frame.Subtree().OfType<Label>().First(label => label.Name == "Title");
        var ink = title.ToScreen.MapRect(title.InkBounds);
        bool halfTitle = ink.IntersectsWith(toast) && ink.Right > toast.Right;
        var halfBalances = frame.Subtree().OfType<BalancePill>()
            .Where(pill => pill.IsShown && pill.ScreenBounds.Left < toast.Right && pill.ScreenBounds.Right > toast.Right + 1);
        float size = driver.Game.Toast.Subtree().OfType<Label>().Single().FittedSize;
        Widget[] seen = [.. driver.Shown<Label>(layer), .. driver.Shown<Picture>(layer), .. driver.Shown<Button>(layer)];
        var hidden =
            seen.Where(widget => widget.ScreenBounds.IntersectsWith(toast) && (widget is Button || widget.ScreenBounds.Bottom > bodyTop))
                .Select(widget => (widget as Label)?.Text ?? widget.Name ?? widget.GetType().Name);
        return [
            .. hidden,
            .. toast.Bottom > bodyTop ? [$"the body, from {bodyTop:0} to {toast.Bottom:0}"] : Array.Empty<string>(),
            .. Viewport.Bounds.Contains(toast) ? [] : new[] { "the window's edge" },
            .. halfTitle ? [$"the title '{title.Text}' up to {toast.Right:0}, its end to {ink.Right:0} beside"] : Array.Empty<string>(),
            .. halfBalances.Select(pill => $"a balance up to {toast.Right:0}, its end to {pill.ScreenBounds.Right:0} beside"),
            .. size < Theme.Strong.Size ? [$"its type, shrunk to {size:0.#}"] : Array.Empty<string>(),
        ];
    }

    /// <summary>The toast of this text stands clear of the layer in every language.</summary>
    public static void AssertClearInEveryLanguage(Driver driver, string key, Func<Node> layer)
    {
        var faults = EveryLanguage.Faults(driver, language =>
        {
            // A popup whose words wrap otherwise in this language stands taller once it is laid out again, as a window draws it,
            // and the toast finds its bar in the frame after.
            driver.Game.Toast.Open(Ambient.T(key), 3);
            driver.Host.Frames();
            driver.Loop.View.Prepare();
            driver.Host.Frames();
            return Hidden(driver, layer());
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
