using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Messages;
using SkiaSharp;

namespace Lunabel.Rig.Shots;

/// <summary>What is wrong with the interface in front. A missing text, picture or sound has failed the run already.</summary>
public static class ScreenChecks
{
    /// <summary>Pixels by which boxes may touch or stick out unremarked.</summary>
    private const float Slack = 3;

    public static IEnumerable<string> Faults(Driver driver)
    {
        Widget[] widgets = [.. driver.Shown<Widget>(driver.Front).Where(IsAtRest)];
        Banner[] messages = [.. new Banner?[] { driver.Game.Toast, driver.Game.Main?.CenterNotice }.OfType<Banner>()];
        // The toast stands in front of every scene, outside the front page, and its words are judged as the page's are.
        Label[] labels = [.. widgets.OfType<Label>().Concat(driver.Shown<Label>(driver.Game.Toast).Where(IsAtRest)).Distinct()
            .Where(label => label.Text.Length > 0)];
        return
        [
            .. messages.Where(message => message.IsUp && Opacity(message) < Drawn)
                .Select(message => $"{Sight.Describe(message)} says \"{message.Text}\" but is not drawn"),
            .. labels.Where(label => label.Ancestor<Banner>() is not null && !IsInFlourish(label) && !InTheWindow(label))
                .Select(label => $"{Sight.Describe(label)} runs past the window's side"),
            .. labels.Where(label => label.HasMissingGlyphs).Select(label => $"{Sight.Describe(label)} has a missing glyph"),
            .. labels.Where(label => !label.Fits)
                .Select(label => $"{Sight.Describe(label)} is clipped in {label.Size.Width:0}x{label.Size.Height:0}"),
            .. labels.Where(label => label.SplitsWord && !label.Style.Literal)
                .Select(label => $"{Sight.Describe(label)} breaks inside a word"),
            .. labels.Where(label => label.LeavesAWordAlone && !label.Style.Literal)
                .Select(label => $"{Sight.Describe(label)} leaves a word alone on its last line"),
            .. labels.Where(label => label.UnderFills && !label.Style.Literal)
                .Select(label => $"{Sight.Describe(label)} folds short of its {label.Size.Width:0} px on every line"),
            .. labels.Where(label => !IsTurned(label) && SmallestSize(label.Style) * DrawnScale(label) < Theme.SmallestText - 0.01f)
                .Select(label => $"{Sight.Describe(label)} is too small to read"),
            .. labels.Where(HasUnfilledPlaceholder).Select(label => $"{Sight.Describe(label)} has an unfilled placeholder"),
            .. widgets.Where(Spills).Select(widget => $"{Sight.Describe(widget)} spills out of its {widget.Parent}"),
            .. labels.Select(InkFault).OfType<string>(),
            .. Overlaps([.. labels.Where(label => label.Ancestor<Banner>() is null && !IsInFlourish(label))]),
            .. widgets.OfType<Button>().Where(button => button.TakesPointer).Select(button => ButtonFault(driver, button)).OfType<string>(),
            .. UnderTheToast(driver, widgets).Select(widget => widget is Label { Name: "Title" }
                ? $"The title bar of {Sight.Describe(widget)} is covered by the toast"
                : $"{Sight.Describe(widget)} is covered by the toast"),
        ];
    }

    /// <summary>
    /// What the toast hides while it is up, as it draws over it though it takes no press: the buttons, the titles of the frames
    /// whose title bar it stands over, which names the page the player is on, and every word it stands over, a card's name, a
    /// label or a figure. A button's caption is told with its button.
    /// </summary>
    private static IEnumerable<Widget> UnderTheToast(Driver driver, Widget[] widgets)
    {
        var toast = driver.Game.Toast;
        if (!toast.IsShown || toast.Text.Length == 0)
            return [];

        var at = SKRect.Inflate(toast.ScreenBounds, -Slack, -Slack);
        return widgets.Where(widget => widget switch
        {
            Button button => button.TakesPointer && Sight.InView(button, button.ScreenBounds).IntersectsWith(at),
            Label { Name: "Title", Parent: Widget bar } => bar.ScreenBounds.IntersectsWith(at),
            Label label => label.Text.Length > 0 && label.Ancestor<Banner>() is null
                && label.Ancestor<Button>() is not { TakesPointer: true }
                && Sight.InView(label, label.ToScreen.MapRect(label.InkBounds)).IntersectsWith(at),
            _ => false,
        });
    }

    /// <summary>How opaque a message that is up stands at the least in a shot: any fainter, a player can hardly tell it is there.</summary>
    private const float Drawn = 0.5f;

    private static bool InTheWindow(Label label) =>
        SKRect.Inflate(Viewport.Bounds, Slack, Slack).Contains(label.ToScreen.MapRect(label.InkBounds));

    // What moves about the battlefield may cross and leave the screen.
    private static bool IsAtRest(Widget widget) => widget.Ancestor<Camera>() is null && Opacity(widget) > 0.05f;

    private static bool IsInFlourish(Widget widget) =>
        widget.Scale != System.Numerics.Vector2.One || widget.Rotation != 0 || widget.ShakeOffset != default;

    // A title that turns about is drawn smaller while it lies across, and is read once upright again.
    private static bool IsTurned(Widget widget) => widget.Rotation % 360 != 0;

    private static float SmallestSize(TextStyle style) => style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size;

    /// <summary>What the parents' scales make of one pixel of the label's own.</summary>
    private static float DrawnScale(Label label) => label.ToScreen.MapVector(0, 1).Length;

    private static float Opacity(Node? node) => node is null ? 1 : node.Alpha * Opacity(node.Parent);

    private static bool HasUnfilledPlaceholder(Label label) => !label.Style.Literal && label.Text.Contains("{0", StringComparison.Ordinal);

    private static bool Spills(Widget widget)
    {
        bool placedFreely = widget.Margin is { Left: < 0 } or { Top: < 0 } or { Right: < 0 } or { Bottom: < 0 }
            || widget.Position != default || IsInFlourish(widget);
        return !placedFreely && widget.Parent is Widget { ClipsChildren: false } parent
            && !SKRect.Inflate(parent.ScreenBounds, Slack, Slack).Contains(widget.ScreenBounds);
    }

    /// <summary>
    /// Letters past the card, plate or button that they are drawn on, or cut at the side by a view that clips. A text that fits its own
    /// box may still leave the box behind it, when a layout gave it more room than its card has.
    /// </summary>
    private static string? InkFault(Label label)
    {
        var whole = label.ToScreen.MapRect(label.InkBounds);
        var ink = Sight.InView(label, whole);
        if (ink.Width <= 0 || ink.Height <= 0)
            return null;
        if (ink.Left > whole.Left + Slack || ink.Right < whole.Right - Slack)
            return $"{Sight.Describe(label)} is cut at its side";

        for (var parent = label.Parent; parent is Widget widget && !IsInFlourish(widget); parent = parent.Parent)
        {
            if (DrawsBox(widget))
                return SKRect.Inflate(widget.ScreenBounds, Slack, Slack).Contains(ink)
                    ? null
                    : $"{Sight.Describe(label)} runs past its {widget}";
        }

        return null;
    }

    private static bool DrawsBox(Widget widget) => widget is Panel or Button { Style: not null } or ThemedButton { Look: not null };

    private static IEnumerable<string> Overlaps(Label[] labels)
    {
        SKRect[] inks = [.. labels.Select(label => Sight.InView(label, label.ToScreen.MapRect(label.InkBounds)))];
        for (int i = 0; i < labels.Length; i++)
        {
            for (int j = i + 1; j < labels.Length; j++)
            {
                if (SKRect.Intersect(inks[i], inks[j]) is { Width: > Slack, Height: > 2 * Slack })
                    yield return $"{Sight.Describe(labels[i])} overlaps {Sight.Describe(labels[j])}";
            }
        }
    }

    private static string? ButtonFault(Driver driver, Button button)
    {
        var box = Sight.InView(button, button.ScreenBounds);
        if (box != button.ScreenBounds && (box.Width < Slack || box.Height < Slack))
            return null;
        if (!SKRect.Inflate(Viewport.Bounds, Slack, Slack).Contains(box))
            return $"{Sight.Describe(button)} is off screen";

        // A card that is a button may hold buttons of its own.
        var hit = driver.Loop.Input.WidgetAt(Sight.Middle(box));
        return hit is not null && button.Subtree().Contains(hit)
            ? null
            : $"{Sight.Describe(button)}"
                + $" is covered by {(hit is null ? "nothing" : Sight.Describe(hit) is { Length: > 0 } seen ? seen : hit.GetType().Name)}";
    }
}
