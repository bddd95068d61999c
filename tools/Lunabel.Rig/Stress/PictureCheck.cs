using System.Text.RegularExpressions;
using Lunabel.Engine.Widgets;
using Lunabel.Rig.Driving;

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
            FaultFoundException.Unless(!BrokenFigure().IsMatch(Sight.PlainText(label)), () => $"A label reads \"{label.Text}\".");
    }

    // As a word, "Infinity" is also in names.
    [GeneratedRegex("NaN|[-+×X]Infinity|Infinity%|^Infinity$")]
    private static partial Regex BrokenFigure();
}
