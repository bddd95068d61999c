using System.Numerics;
using Lunabel.Engine;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;

namespace Lunabel.Rig.Stress;

/// <summary>Chooses what to press, favouring what has been pressed least: that is what leads into the last tab of every screen.</summary>
internal sealed class Aim(Driver driver, RandomStream random)
{
    private const int MostMisses = 12;

    private readonly Dictionary<string, int> _presses = [];

    /// <summary>A control in front, scrolled into view, and the point that hits it; null while none takes the pointer.</summary>
    public (Widget Widget, Vector2 Point)? Next(Node front)
    {
        List<Target> targets = [.. ControlsOf(front, front == driver.Loop.Root ? $"{driver.Loop.Scene}" : front.GetType().Name)];
        for (int miss = 0; miss < MostMisses && targets.Count > 0; miss++)
        {
            var target = random.Weighted(targets, it => 1 / Math.Pow(1 + _presses.GetValueOrDefault(it.Path), 2));
            _presses[target.Path] = _presses.GetValueOrDefault(target.Path) + 1;
            var point = driver.PointAt(target.Widget);
            if (driver.Loop.Input.WidgetAt(point) == target.Widget)
                return (target.Widget, point);
            targets.Remove(target);
        }

        return null;
    }

    // A control is known by its way down from the screen, which outlasts a relaunch and a popup's being made anew.
    private static IEnumerable<Target> ControlsOf(Node front, string layer) => Sight.DrawnTree(front)
        .OfType<Widget>()
        .Where(widget => widget.TakesPointer && widget is not Panel)
        .Select(widget => new Target(widget, layer + PathOf(widget, front)));

    private static string PathOf(Node node, Node front) => node == front || node.Parent is not { } parent
        ? ""
        : $"{PathOf(parent, front)}/{parent.Children.TakeWhile(sibling => sibling != node).Count()}";

    private sealed record Target(Widget Widget, string Path);
}
