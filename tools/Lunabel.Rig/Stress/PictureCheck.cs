using System.Text.RegularExpressions;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Rig.Stress;

/// <summary>Draws one frame, so that every binding and all drawing code in sight runs, and reads its figures.</summary>
internal static partial class PictureCheck
{
    /// <summary>A small picture runs the same code, several times as fast.</summary>
    private const float Scale = 0.25f;

    public static void Run(Driver driver)
    {
        driver.Host.Screenshot(Scale).Dispose();
        foreach (var label in Sight.DrawnTree(driver.Loop.Root).OfType<Label>())
            FaultFoundException.Unless(
                !BrokenFigure().IsMatch(Sight.PlainText(label)),
                () => $"A label reads \"{label.Text}\" in {Where(label)}.");
    }

    /// <summary>The label's way up to its layer, by type and by name where it has one: "WorldBossUI/Frame/.../Label".</summary>
    private static string Where(Node label)
    {
        var way = new List<string>();
        for (var node = label; node is not null && node.Parent is not null; node = node.Parent)
        {
            way.Add(node.Name is { } name ? $"{node.GetType().Name} '{name}'" : node.GetType().Name);
            if (node is Layer)
                break;
        }

        way.Reverse();
        return string.Join('/', way);
    }

    // As a word, "Infinity" is also in names.
    [GeneratedRegex("NaN|[-+×X]Infinity|Infinity%|^Infinity$")]
    private static partial Regex BrokenFigure();
}
