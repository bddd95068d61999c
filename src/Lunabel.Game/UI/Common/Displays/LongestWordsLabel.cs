using System.Globalization;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A wrapping label that stands as high as its words do in the language that folds them into the most lines, its lines in the
/// middle: a picture that takes the height left beside it keeps one size in every language, as its rows keep their places.
/// </summary>
public sealed class LongestWordsLabel : Label
{
    /// <summary>A layout asks at a few widths: its own and a line's unbounded one.</summary>
    private const int MostWidths = 4;

    // The heights weighed at each width, for the words shown now in the language shown now.
    private readonly Dictionary<float, float> _tallest = [];
    private (string Language, string Text) _weighed;

    public LongestWordsLabel(Func<string> text, TextStyle style) : base(text, style)
    {
    }

    public LongestWordsLabel(string key, TextStyle style) : base(key, style)
    {
    }

    /// <summary>It stands as high in every language.</summary>
    protected override float ContentGrowthIn(string language, CultureInfo numbers, float width) => 0;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var own = base.MeasureContent(maxWidth);
        return own with { Height = Math.Max(own.Height, Tallest(maxWidth)) };
    }

    private float Tallest(float width)
    {
        var now = (Loop.Localizer.Language, Text);
        if (now != _weighed || _tallest.Count >= MostWidths)
        {
            _weighed = now;
            _tallest.Clear();
        }

        if (!_tallest.TryGetValue(width, out float tallest))
            _tallest[width] = tallest = Language.All.Max(language => HeightIn(language.Name, language.Notation.Culture, width));
        return tallest;
    }
}
