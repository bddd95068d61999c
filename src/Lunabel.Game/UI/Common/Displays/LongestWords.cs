using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// How high words stand in the language whose words take the most room: for a layout that keeps a picture or a figure in one
/// place in every language, whatever the words around it take in the one shown.
/// </summary>
public static class LongestWords
{
    /// <summary>
    /// How much higher than now these widgets stand, as last measured, in the language in which their texts take the most room:
    /// each of their shown labels as high as in that language, as where they stand one above another.
    /// </summary>
    public static float Growth(IEnumerable<Widget> widgets)
    {
        Label[] labels = [.. widgets.SelectMany(ShownLabels)];
        float most = 0;
        foreach (var language in Language.All)
            most = Math.Max(most, labels.Sum(label => label.GrowthIn(language.Name, language.Notation.Culture)));
        return most;
    }

    private static IEnumerable<Label> ShownLabels(Widget widget) => !widget.Visible ? []
        : widget is Label label ? [label]
        : widget.Children.OfType<Widget>().SelectMany(ShownLabels);
}
