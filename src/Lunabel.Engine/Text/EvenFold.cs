using static Lunabel.Engine.Text.LineBreaker;

namespace Lunabel.Engine.Text;

/// <summary>Breaks a short text, a title or a toast, into a few lines of even length.</summary>
internal static class EvenFold
{
    // Halvings of the width between one line and its share of the lines: to within a hundredth of an em of a title's even width.
    private const int EvenSteps = 12;

    /// <summary>
    /// The one paragraph broken into at most <paramref name="most"/> lines as even as they can be: at the narrowest width that
    /// needs no more lines and splits no word, and parts none where a wider one need not. A Japanese text whose lines between
    /// phrases would be wider than <paramref name="maxWidth"/> takes, where they fit, lines that part a phrase, and then lines
    /// that end between any two characters, so that a title or a toast keeps its size. A line that would end on a word leading
    /// into the next ("Pedra de | Ascensão") gives it to the next line. A text with lines of its own, or one that cannot break
    /// without splitting a word, stays as it is.
    /// </summary>
    public static List<TextLine> Even(ShapedText text, int most, float maxWidth = float.PositiveInfinity)
    {
        var whole = Break(text, float.PositiveInfinity);
        if (whole.Count != 1)
            return whole;
        if (text.Language != PhraseLanguage)
        {
            var lines = Narrowest(text, whole[0].Width, most, partsWords: false, phrases: true)
                ?? Narrowest(text, whole[0].Width, most, partsWords: true, phrases: true) ?? whole;
            // The narrowest even lines leave no room to carry a preposition over; the title may take that little more width.
            CarryLeadingWords(text, lines, float.PositiveInfinity);
            return lines;
        }

        List<TextLine>? first = null;
        foreach (var (phrases, partsWords, partsKatakana) in EvenTries)
        {
            var even = Narrowest(text, whole[0].Width, most, partsWords, phrases, partsKatakana);
            first ??= even;
            if (even is not null && Widest(even) <= maxWidth)
                return even;
        }
        return first ?? whole;
    }

    /// <summary>
    /// The ways of breaking a Japanese text that <see cref="Even"/> tries in turn: a compound parts at its seams before a katakana
    /// word between its letters.
    /// </summary>
    private static readonly (bool Phrases, bool PartsWords, bool PartsKatakana)[] EvenTries =
        [(true, false, false), (true, true, false), (true, true, true), (false, false, false), (false, true, false), (false, true, true)];

    private static List<TextLine>? Narrowest(
        ShapedText text, float wide, int most, bool partsWords, bool phrases, bool partsKatakana = true)
    {
        List<TextLine>? even = null;
        for (float narrow = wide / most, step = 0; step < EvenSteps; step++)
        {
            float width = (wide + narrow) / 2;
            var tried = Break(text, width, phrases: phrases);
            if (tried.Count <= most && !tried.Exists(line => line.SplitsWord || line.PartsEnding || (line.PartsWord && !partsWords)
                || (line.PartsKatakana && !partsKatakana)))
                (even, wide) = (tried, width);
            else
                narrow = width;
        }
        return even;
    }
}
