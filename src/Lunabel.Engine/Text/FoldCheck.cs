using static Lunabel.Engine.Text.LineBreaker;

namespace Lunabel.Engine.Text;

/// <summary>
/// Tells a fold whose lines stop short of their box where they need not, as the shots report it: a reader sees such a paragraph
/// as half empty beside its frame.
/// </summary>
internal static class FoldCheck
{
    /// <summary>
    /// Whether a paragraph of several lines stops short of <paramref name="maxWidth"/> where it need not: on a line before the
    /// last two, or on the last but one where filling it would leave no word, nor a figure, alone under it. Such a line had room
    /// for the next of its words, and a fold of them reads as half empty beside its box.
    /// </summary>
    public static bool UnderFills(ShapedText text, List<TextLine> lines, float maxWidth, bool path = false)
    {
        var marks = MarksOf(text, path, phrases: true);
        for (int first = 0, i = 0; i < lines.Count; i++)
        {
            if (!EndsParagraph(text, lines[i]))
                continue;
            if (UnderFills(text, lines[first..(i + 1)], maxWidth, marks))
                return true;
            first = i + 1;
        }
        return false;
    }

    private static bool UnderFills(ShapedText text, List<TextLine> paragraph, float maxWidth, Chances marks)
    {
        for (int i = 0; i + 2 < paragraph.Count; i++)
        {
            if (!IsFilled(text, paragraph[i], maxWidth, marks))
                return true;
        }
        if (paragraph.Count < 2 || IsFilled(text, paragraph[^2], maxWidth, marks))
            return false;

        // The last two lines filled afresh: one more where they no longer hold the rest.
        var filled = paragraph.GetRange(0, paragraph.Count - 2);
        int position = paragraph[^2].Start;
        filled.AddRange(Paragraph(text, ref position, maxWidth, marks, most: 3, filled.Count > 0 ? paragraph[^2].Indent : null));
        return filled.Count == paragraph.Count && !LeavesAWordAlone(text, filled) && !EndsOnALoneFigure(text, filled);
    }

    /// <summary>
    /// Whether a line holds as much as filling it from its start would, but for the short words at its end that lead into the
    /// next line ("de la | pantalla").
    /// </summary>
    private static bool IsFilled(ShapedText text, TextLine line, float maxWidth, Chances marks)
    {
        int position = line.Start;
        return WithoutLeadingWords(text, NextLine(text, ref position, maxWidth - line.Indent, marks)) <= line.End;
    }

    // Where a line ends once the short words that lead into the next one have gone down to it.
    private static int WithoutLeadingWords(ShapedText text, TextLine line)
    {
        if (!LeadingWords.TryGetValue(text.Language, out var words))
            return line.End;
        int end = line.End;
        for (int word; (word = LeadingWordAt(text, line.Start, end, words)) >= 0;)
            end = BeforeSpaces(text, line.Start, word);
        return end;
    }

}
