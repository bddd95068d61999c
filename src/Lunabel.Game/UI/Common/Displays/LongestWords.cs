using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// How high words stand in the language whose words take the most room: for a layout that keeps a picture or a figure in one
/// place in every language, whatever the words around it take in the one shown.
/// </summary>
public static class LongestWords
{
    /// <summary>
    /// How much higher than now these widgets, one under another, each given at most its width, stand in the language in which
    /// their texts take the most room; each widget's own words count as its layout places them (<see cref="Widget.GrowthIn"/>).
    /// </summary>
    public static float Growth(IEnumerable<(Widget Widget, float Width)> stacked)
    {
        (Widget Widget, float Width)[] rows = [.. stacked];
        float most = 0;
        foreach (var language in Language.All)
            most = Math.Max(most, rows.Sum(row => row.Widget.GrowthIn(language.Name, language.Notation.Culture, row.Width)));
        return most;
    }

    /// <summary>The same for widgets that are all given one width.</summary>
    public static float Growth(IEnumerable<Widget> stacked, float width) => Growth(stacked.Select(widget => (widget, width)));
}
