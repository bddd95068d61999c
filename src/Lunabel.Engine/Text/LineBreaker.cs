namespace Lunabel.Engine.Text;

/// <summary>
/// The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the width is in ems. A line that <paramref name="PartsWord"/>
/// ends inside a compound or a katakana word, where it may, and one that <paramref name="PartsEnding"/> between a Japanese word and
/// its ending or particle, where its phrase left no other place; one that <paramref name="PartsKatakana"/> ends between two letters
/// of a katakana word, the last place of all. A line that goes on a bulleted paragraph stands <paramref name="Indent"/> ems in,
/// under the start of the bullet's text. A last line that is <paramref name="AloneByChoice"/> is short since only parting a
/// Japanese word would have filled it.
/// </summary>
internal readonly record struct TextLine(
    int Start,
    int End,
    float Width,
    bool SplitsWord,
    bool PartsWord = false,
    float Indent = 0,
    bool PartsEnding = false,
    bool PartsKatakana = false,
    bool AloneByChoice = false);

/// <summary>
/// Wraps at spaces (Korean too), between Chinese characters and between Japanese phrases, but never between a number and its
/// counter ("2回"). A Japanese line ends after a run of kana that closes a phrase ("強化に|成功しました", "魔石が|足りません"),
/// before and after punctuation, and inside a phrase, as between the characters of a kanji compound, only where the phrase is
/// too long for a line of its own; a polite ending ("します", "です") and a particle after a word ("ダメージが") stay with their
/// word unless nothing else in the phrase parts, and a title never parts them. In Thai it wraps at the zero-width spaces that
/// mark its words, and at the space between two phrases rather than at a later mark where that fills the line well. A Thai
/// text without such marks, as a player may type it, wraps at the sure syllable ends, which may part a word. A katakana word
/// ("イヤリング") is kept whole as a Latin word is, and parts between its letters only where its phrase has no other place to part.
/// A compound too long for a line of its own parts at a soft hyphen, which shows as a hyphen only at the end of a line, and only where the
/// hyphen fits too. A hyphen ends a line only before more than a short ending ("afine-o" stays whole). A short number's groups
/// ("2B 4957M") stay on one line, and so does a figure's change ("5 -> 10%"). A paragraph that would leave a word alone on
/// its last line brings a few words down to it from the line above, and the lines before that stay full; a Chinese or Japanese
/// one ends them then after a clause's comma or semicolon where the line up to it fills half the width.
/// A place on the disk ends its lines after its folders' separators, and parts a name only where the name is too long for a
/// line of its own: after a dot or an underscore in it, or else in even pieces. A paragraph that begins with a bullet ("· ", "・")
/// hangs its further lines under the start of its text.
/// </summary>
internal static partial class LineBreaker
{
    /// <summary>The marks that begin an item of a list, after which a paragraph's further lines hang.</summary>
    private const string Bullets = "·•・";

    // A bullet hangs its lines only while that leaves most of the width to them.
    private const float MostHang = 0.25f;

    /// <summary>A paragraph's last line of one word under this share of its longest holds a word left behind.</summary>
    private const float LoneLineShare = 0.25f;

    /// <summary>A last line of a few words under this share of the longest is as good as empty ("of it.").</summary>
    private const float FewWordsShare = 0.125f;

    // Lines that share their words out with a last one left alone are tried narrower by this share of the widest of them at a
    // time, down to half of it.
    private const float BalanceStep = 1 / 32f;
    private const int BalanceSteps = 16;

    /// <summary>Whether a paragraph's last line is left as it should not be.</summary>
    private delegate bool LastLineCheck(ShapedText text, IReadOnlyList<TextLine> paragraph);

    /// <param name="phrases">Whether a Japanese text ends its lines between phrases rather than between any two characters.</param>
    public static List<TextLine> Break(ShapedText text, float maxWidth, bool path = false, bool phrases = true)
    {
        var all = new List<TextLine>(1);
        var marks = MarksOf(text, path, phrases);
        int start = 0;
        do
        {
            int paragraph = start;
            var lines = Lines(text, ref start, maxWidth, marks);
            if (marks.Spaces)
            {
                // Ending at the spaces between phrases is worth no more lines, nor a word left alone, than filling each line.
                int filledEnd = paragraph;
                var filled = Lines(text, ref filledEnd, maxWidth, marks with { Spaces = false });
                if (filled.Count < lines.Count || (LeavesAWordAlone(text, lines) && !LeavesAWordAlone(text, filled)))
                    lines = filled;
            }
            CarryLeadingWords(text, lines, maxWidth, marks);
            all.AddRange(lines);
        }
        while (start < text.Glyphs.Count);
        return all;
    }

    private static List<TextLine> Lines(ShapedText text, ref int start, float maxWidth, Chances marks)
    {
        var lines = Paragraph(text, ref start, maxWidth, marks, int.MaxValue);
        if (LeavesAWordAlone(text, lines))
            return Balanced(text, lines, marks, LeavesAWordAlone);
        return EndsOnALoneFigure(text, lines) ? Balanced(text, lines, marks, EndsOnALoneFigure) : lines;
    }

    /// <summary>
    /// Whether a paragraph's words run out on the line before its last, which holds only the figure that they lead to ("Angriff und
    /// LP | +300 %", "被ダメ | 1/100"): the figure reads as a line of its own. Unlike a word left alone, it is no fault where no
    /// narrower layout brings a word down to it.
    /// </summary>
    internal static bool EndsOnALoneFigure(ShapedText text, IReadOnlyList<TextLine> paragraph)
    {
        if (paragraph.Count < 2 || !HoldsALetter(text, paragraph[^2]))
            return false;
        bool digit = false;
        for (int i = paragraph[^1].Start; i < paragraph[^1].End; i++)
        {
            char c = text.CharOf(i);
            if (char.IsLetter(c))
                return false;
            digit |= char.IsAsciiDigit(c);
        }
        return digit;
    }

    private static bool HoldsALetter(ShapedText text, TextLine line)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            if (char.IsLetter(text.CharOf(i)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a paragraph's last line is left nearly empty: by one word under <see cref="LoneLineShare"/> of its longest line, or
    /// by a few under <see cref="FewWordsShare"/> of it. Two words or more of a short last line read as the end of the sentence,
    /// and taking more down to them would leave every line above short of its box.
    /// </summary>
    public static bool LeavesAWordAlone(ShapedText text, IReadOnlyList<TextLine> paragraph)
    {
        if (paragraph.Count < 2 || paragraph[^1].AloneByChoice)
            return false;
        float share = paragraph[^1].Width / Widest(paragraph);
        return share < FewWordsShare || (share < LoneLineShare && HoldsOneWord(text, paragraph[^1]));
    }

    // A line of Chinese, Japanese or Thai counts as one word, as no space sets its words apart.
    private static bool HoldsOneWord(ShapedText text, TextLine line)
    {
        bool spaced = false;
        for (int i = line.Start; i < line.End; i++)
        {
            char c = text.CharOf(i);
            if (IsHanOrKana(c) || IsThai(c))
                return true;
            spaced |= c == ' ';
        }
        return !spaced;
    }

    /// <summary>The width of the widest line; a loop, as LINQ's code for these records would be compiled at the first layout.</summary>
    public static float Widest(IReadOnlyList<TextLine> lines)
    {
        float widest = lines[0].Width + lines[0].Indent;
        for (int i = 1; i < lines.Count; i++)
            widest = Math.Max(widest, lines[i].Width + lines[i].Indent);
        return widest;
    }

    internal static Chances MarksOf(ShapedText text, bool path, bool phrases)
    {
        bool words = text.Markup.Plain.Contains('\u200B', StringComparison.Ordinal);
        return new Chances(words, path, phrases && text.Language == PhraseLanguage, words && text.Language == SpacedLanguage);
    }

    public static bool EndsParagraph(ShapedText text, TextLine line) => line.End >= text.Glyphs.Count || text.CharOf(line.End) == '\n';

    /// <summary>Where the short word that leads into the next line and ends a line at <paramref name="end"/> starts, or -1.</summary>
    internal static int LeadingWordAt(ShapedText text, int start, int end, HashSet<string> words)
    {
        int word = end;
        while (word > start && char.IsLetter(text.CharOf(word - 1)))
            word--;
        return word > start && text.CharOf(word - 1) == ' ' && words.Contains(PlainOf(text, word, end)) ? word : -1;
    }

    internal static int BeforeSpaces(ShapedText text, int start, int end)
    {
        while (end > start && text.CharOf(end - 1) == ' ')
            end--;
        return end;
    }

    /// <param name="goesOn">Where the lines go on a paragraph begun above, how far they all stand in, as its further lines do.</param>
    internal static List<TextLine> Paragraph(
        ShapedText text, ref int position, float maxWidth, Chances marks, int most, float? goesOn = null)
    {
        var lines = new List<TextLine>(1);
        float hang = goesOn ?? Hang(text, position, maxWidth);
        do
        {
            lines.Add(lines.Count == 0 && goesOn is null
                ? NextLine(text, ref position, maxWidth, marks)
                : NextLine(text, ref position, maxWidth - hang, marks) with { Indent = hang });
        }
        while (lines.Count < most && position < text.Glyphs.Count && text.CharOf(position - 1) != '\n');
        return lines;
    }

    /// <summary>
    /// How far, in ems, the lines after the first of the paragraph from <paramref name="start"/> stand in: the width of its bullet
    /// and the spaces after it, or 0 where it has none.
    /// </summary>
    private static float Hang(ShapedText text, int start, float maxWidth)
    {
        if (start >= text.Glyphs.Count || !Bullets.Contains(text.CharOf(start)))
            return 0;
        int end = start + 1;
        while (end < text.Glyphs.Count && text.CharOf(end) == ' ')
            end++;
        float hang = WidthOf(text, start, end);
        return hang <= maxWidth * MostHang ? hang : 0;
    }

    /// <summary>
    /// The paragraph with as few words as need be brought down to a last line that it left nearly empty. Its last two lines share
    /// their words out, the line above giving some at the widest width that keeps the number of lines, while the lines before
    /// them stay full; a line further up gives some too only where two cannot do it without one more line or without parting a
    /// Japanese word.
    /// </summary>
    /// <param name="leftAlone">What the last line is left as: a layout tried narrower that leaves it so too is no better.</param>
    private static List<TextLine> Balanced(ShapedText text, List<TextLine> lines, Chances marks, LastLineCheck leftAlone)
    {
        if (lines.Exists(line => line.SplitsWord))
            return lines;

        bool partingRefused = false;
        bool clauses = HoldsAClauseEnd(text, lines[0].Start, lines[^1].End - 1);
        foreach (var tries in clauses ? [marks with { Clauses = true }, marks] : (Chances[])[marks])
        {
            for (int from = lines.Count - 2; from >= 0; from--)
            {
                if (BalancedFrom(text, lines, from, tries, leftAlone, ref partingRefused) is { } balanced)
                    return balanced;
            }
        }

        // A short last line is the lesser fault where only parting a Japanese word would fill it ("エーテルウェポンが|必要").
        if (partingRefused)
            lines[^1] = lines[^1] with { AloneByChoice = true };
        return lines;
    }

    /// <summary>
    /// The paragraph with its lines from <paramref name="from"/> broken again narrower, as little as takes the last line out of
    /// being left alone; null where none does so.
    /// </summary>
    private static List<TextLine>? BalancedFrom(
        ShapedText text, List<TextLine> lines, int from, Chances marks, LastLineCheck leftAlone, ref bool partingRefused)
    {
        int count = lines.Count - from;
        float widest = Widest(lines.GetRange(from, count));
        float? goesOn = from > 0 ? lines[from].Indent : null;
        for (int step = 1; step <= BalanceSteps; step++)
        {
            int position = lines[from].Start;
            var tried = Paragraph(text, ref position, widest * (1 - step * BalanceStep), marks, count + 1, goesOn);
            if (tried.Count > count)
                break;
            tried.InsertRange(0, lines.GetRange(0, from));
            if (tried.Exists(line => line.SplitsWord) || leftAlone(text, tried))
                continue;
            if (Partings(text, tried) <= Partings(text, lines))
                return tried;
            partingRefused = true;
        }
        return null;
    }

    /// <summary>
    /// The full-width marks that close a Chinese or Japanese clause. Lines that share their words out end just after one where
    /// the line up to it fills <see cref="PhraseFill"/> of the width ("开始；| 跳过难度的"), rather than between any two characters.
    /// </summary>
    private const string ClauseEnds = "，；、。：！？";

    private static bool HoldsAClauseEnd(ShapedText text, int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            if (ClauseEnds.Contains(text.CharOf(i)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The lines that part a katakana word or compound or a Japanese word from its ending: bringing words down to a last line
    /// must not part one more ("エーテルウェポンが|必要" stays).
    /// </summary>
    private static int Partings(ShapedText text, List<TextLine> lines)
    {
        int partings = 0;
        foreach (var line in lines)
            partings += line.PartsEnding || line.PartsKatakana || IsKatakanaSeam(text, line.End) ? 1 : 0;
        return partings;
    }

    internal static TextLine NextLine(ShapedText text, ref int position, float maxWidth, Chances marks)
    {
        int start = position;
        int lastChance = start;
        int lastInsideWord = start;
        int lastInsideKatakana = start;
        int lastBeforeEnding = start;
        int lastMark = start;
        float width = 0, widthAtChance = 0;
        for (int i = start; i < text.Glyphs.Count; i++)
        {
            char character = text.CharOf(i);
            if (character == '\n')
            {
                position = i + 1;
                return new TextLine(start, i, width, SplitsWord: false);
            }

            bool mayEndHere = i > start && character != ' ' && text.StartsCluster(i);
            char before = mayEndHere ? text.CharOf(i - 1) : '\0';
            if (mayEndHere && marks.Path && IsFolderSeparator(before))
                lastChance = i;
            else if (mayEndHere && marks.Path && (IsNameJoint(before) || MayBreakBetween(before, character, marks.Words)))
                lastInsideWord = i;
            else if (mayEndHere && MayBreakBetween(before, character, marks.Words) && !InsideAShortNumber(text, i)
                && !InsideAChange(text, i) && !KeepsItsCountedWord(text, i) && !IsKatakanaSeam(text, i + 1)
                && !FollowsALeadingThaiWord(text, i))
            {
                if (IsKatakanaSeam(text, i))
                    lastInsideWord = i;
                else if (text.IsSoftHyphen(i - 1))
                {
                    if (width + text.Glyphs[i - 1].Advance <= maxWidth)
                        lastInsideWord = i;
                }
                else if (before == '-' && IsShortEnding(text, i))
                    lastInsideWord = i;
                else if (IsKatakanaLetter(before) && IsKatakanaLetter(character))
                    lastInsideKatakana = i;
                else if (LeavesItsWord(text, i))
                    lastBeforeEnding = i;
                else if (marks.Phrases && InsideAPhrase(text, i))
                    lastInsideWord = i;
                else if (marks.Spaces && !BeginsAThaiPhrase(text, i))
                    lastMark = i;
                else if (marks.Clauses && !ClauseEnds.Contains(before))
                    lastMark = i;
                else
                    (lastChance, widthAtChance) = (i, width);
            }
            if (!text.IsSoftHyphen(i))
                width += text.Glyphs[i].Advance;
            if (mayEndHere && width > maxWidth)
            {
                // A compound is parted only where it would not fit a line of its own, a Japanese word from its ending only where
                // the compounds give no place, and a katakana word only where the rest of its phrase gives none ("10秒間|ダメージ").
                int between = BetweenPhrases(start, lastChance, widthAtChance, lastMark, maxWidth);
                int chance = between > start ? between : lastInsideWord > start ? lastInsideWord
                    : lastBeforeEnding > start ? lastBeforeEnding : lastInsideKatakana;
                position = chance > start ? chance : marks.Path ? EvenPieceEnd(text, start, i, maxWidth) : i;
                return WithoutTrailingSpaces(
                    text,
                    start,
                    position,
                    splitsWord: chance == start,
                    partsWord: between == start && chance > start,
                    partsEnding: chance > start && chance == lastBeforeEnding,
                    partsKatakana: chance > start && chance == lastInsideKatakana);
            }
        }
        position = text.Glyphs.Count;
        return new TextLine(start, position, width, SplitsWord: false);
    }

    /// <summary>
    /// Where a line ends between words: a Thai line at the space before a phrase rather than at a later word mark inside it
    /// ("แพ้จะถูกส่งกลับ | ชนะช้าเกินไป", not "แพ้จะถูกส่งกลับ ชนะช้า | เกินไป"), while the line up to the space fills
    /// <see cref="PhraseFill"/> of the width; a space nearer the line's start would leave the line nearly empty. The space
    /// before or after a number or a Latin word begins no phrase: it only sets them apart from the words they belong to ("ทุก 500
    /// เลเวล", "โล่ 20% ของ HP", "ของ HP สูงสุด").
    /// </summary>
    private static int BetweenPhrases(int start, int lastChance, float widthAtChance, int lastMark, float maxWidth) =>
        lastMark < lastChance || (lastChance > start && widthAtChance >= maxWidth * PhraseFill) ? lastChance : lastMark;

    private static bool BeginsAThaiPhrase(ShapedText text, int glyph) =>
        text.CharOf(glyph - 1) == ' ' && IsThai(text.CharOf(glyph))
        && (glyph < 2 || !(char.IsAsciiLetterOrDigit(text.CharOf(glyph - 2)) || text.CharOf(glyph - 2) is '%' or '+' or '-'));

    /// <summary>
    /// The share of a line's width that it fills up to a space for a Thai line to end there rather than at a later mark, and up
    /// to a clause's end for a Chinese or Japanese line whose words are shared out.
    /// </summary>
    private const float PhraseFill = 0.5f;

    private static TextLine WithoutTrailingSpaces(
        ShapedText text, int start, int end, bool splitsWord, bool partsWord, bool partsEnding, bool partsKatakana)
    {
        end = BeforeSpaces(text, start, end);
        float width = 0;
        for (int i = start; i < end; i++)
        {
            if (i == end - 1 || !text.IsSoftHyphen(i))
                width += text.Glyphs[i].Advance;
        }
        return new TextLine(start, end, width, splitsWord, partsWord, PartsEnding: partsEnding, PartsKatakana: partsKatakana);
    }

    private static bool IsFolderSeparator(char c) => c is '/' or '\\';

    /// <summary>
    /// Where a line that must part a name between its letters ends, as a name with nothing to part it at (a hash) is read: in
    /// even pieces of one length, as few as fit a line each with the separator after the last, so that no line keeps a letter
    /// or two of it. The line from <paramref name="start"/> overflows at <paramref name="overflow"/>; where no piece ends before
    /// it, it ends there.
    /// </summary>
    private static int EvenPieceEnd(ShapedText text, int start, int overflow, float maxWidth)
    {
        int first = start, end = overflow;
        while (first > 0 && IsNameLetter(text.CharOf(first - 1)))
            first--;
        while (end < text.Glyphs.Count && IsNameLetter(text.CharOf(end)))
            end++;
        // A name that fits a line of its own but for the separator after it keeps its line whole.
        if (first == start && WidthOf(text, first, end) <= maxWidth)
            return overflow;

        bool separated = end < text.Glyphs.Count && (IsFolderSeparator(text.CharOf(end)) || IsNameJoint(text.CharOf(end)));
        for (int pieces = 2; pieces <= end - first; pieces++)
        {
            int length = (end - first + pieces - 1) / pieces;
            if (!EachPieceFits(text, first, end, length, separated, maxWidth))
                continue;
            int piece = first + ((start - first) / length * length) + length;
            return piece > start && piece <= overflow ? piece : overflow;
        }
        return overflow;
    }

    private static bool EachPieceFits(ShapedText text, int first, int end, int length, bool separated, float maxWidth)
    {
        for (int piece = first; piece < end; piece += length)
        {
            int pieceEnd = Math.Min(piece + length, end);
            if (WidthOf(text, piece, pieceEnd == end && separated ? end + 1 : pieceEnd) > maxWidth)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Moves a short word that leads into the next word ("de", "da", "e", "du") from the end of a line to the start of the next where
    /// that line still fits: "Anel Floco | de Neve" rather than "Anel Floco de | Neve". Where it would not, the lines after it are
    /// broken again from that word, so long as that takes no more of them: "por 3,5 segundos, | os dois golpes seguintes" rather
    /// than "por 3,5 segundos, os | dois golpes seguintes". No line is added or emptied.
    /// </summary>
    internal static void CarryLeadingWords(ShapedText text, List<TextLine> lines, float maxWidth, Chances marks = default)
    {
        if (!LeadingWords.TryGetValue(text.Language, out var words))
            return;
        for (int i = 0; i + 1 < lines.Count; i++)
        {
            if (!lines[i].SplitsWord)
                CarryLastWords(text, lines, i, words, maxWidth, marks);
        }
    }

    // Two short words may lead in together ("ataque | e a defesa"). A carry that widens the next line so far that the last
    // line reads as a word left alone is not made.
    private static void CarryLastWords(
        ShapedText text, List<TextLine> lines, int i, HashSet<string> words, float maxWidth, Chances marks)
    {
        bool leftAlone = LeavesAWordAlone(text, lines);
        while (true)
        {
            var (line, next) = (lines[i], lines[i + 1]);
            int wordStart = LeadingWordAt(text, line.Start, line.End, words);
            if (wordStart < 0)
                return;
            int end = BeforeSpaces(text, line.Start, wordStart);
            var shortened = line with { End = end, Width = WidthOf(text, line.Start, end) };
            float carried = WidthOf(text, wordStart, next.Start) + next.Width;
            if (carried + next.Indent > maxWidth)
            {
                if (!BreakAgainFrom(text, lines, i, shortened, wordStart, maxWidth, marks, leftAlone))
                    return;
                continue;
            }
            lines[i] = shortened;
            lines[i + 1] = next with { Start = wordStart, Width = carried };
            if (!leftAlone && LeavesAWordAlone(text, lines))
            {
                (lines[i], lines[i + 1]) = (line, next);
                return;
            }
        }
    }

    /// <summary>
    /// Ends line <paramref name="i"/> as <paramref name="shortened"/> and breaks the paragraph's further lines again from
    /// <paramref name="from"/>, where they take no more lines than before, part no word and leave no word alone that was not.
    /// </summary>
    private static bool BreakAgainFrom(
        ShapedText text, List<TextLine> lines, int i, TextLine shortened, int from, float maxWidth, Chances marks, bool leftAlone)
    {
        int count = lines.Count - i - 1;
        float indent = lines[i + 1].Indent;
        var again = new List<TextLine>(lines.Count);
        again.AddRange(lines.GetRange(0, i));
        again.Add(shortened);
        int position = from;
        for (int added = 0; added < count && position < text.Glyphs.Count; added++)
        {
            var next = NextLine(text, ref position, maxWidth - indent, marks) with { Indent = indent };
            if (next.SplitsWord || next.PartsWord)
                return false;
            again.Add(next);
            if (text.CharOf(position - 1) == '\n')
                break;
        }
        if (again.Count != lines.Count || again[^1].End != lines[^1].End || (!leftAlone && LeavesAWordAlone(text, again)))
            return false;
        lines.Clear();
        lines.AddRange(again);
        return true;
    }

    private static string PlainOf(ShapedText text, int start, int end) =>
        text.Markup.Plain[text.Glyphs[start].Index..(end < text.Glyphs.Count ? text.Glyphs[end].Index : text.Markup.Plain.Length)];

    /// <summary>The short words of a language that read with the word after them, as a preposition or an article does.</summary>
    internal static readonly Dictionary<string, HashSet<string>> LeadingWords = new()
    {
        ["Portuguese"] =
        [
            // Not "um" or "uma", which also stand for a thing ("acertando cada um | 2 vezes").
            "a", "o", "as", "os", "e", "de", "da", "do", "das", "dos", "em", "na", "no", "nas", "nos", "num", "numa",
            "à", "às", "ao", "aos", "pelo", "pela", "pelos", "pelas", "com", "para", "por", "sem", "entre", "sobre", "até",
        ],
        ["Spanish"] =
            ["a", "al", "de", "del", "el", "la", "los", "las", "un", "una", "y", "e", "o", "u", "en", "con", "para", "por", "sin",
                "su", "sus"],
        ["French"] =
            ["à", "au", "aux", "de", "du", "des", "le", "la", "les", "un", "une", "et", "ou", "en", "pour", "par", "sur", "sans",
                "son", "sa", "ses"],
        // Left at a line's end, "di" and "ke" read as the prefixes of the word-forms that they are written apart from.
        ["Indonesian"] = ["di", "ke"],
    };

    private static float WidthOf(ShapedText text, int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += text.Glyphs[i].Advance;
        return width;
    }

    private static bool IsNameLetter(char c) => !IsFolderSeparator(c) && !IsNameJoint(c) && c is not (' ' or '-' or '\n');

    // Where a long file or folder name reads as parted: after a dot or an underscore between its words.
    private static bool IsNameJoint(char c) => c is '.' or '_';

    /// <summary>
    /// Which breaks a text allows: a Thai text's words marked by zero-width spaces, a place's folders, and a Japanese text's
    /// phrases; whether a Thai line ends at the space between two phrases rather than at a later word mark, and whether a
    /// Chinese or Japanese one ends after a clause's punctuation rather than at a later place.
    /// </summary>
    internal readonly record struct Chances(bool Words, bool Path, bool Phrases, bool Spaces, bool Clauses = false);

    /// <summary>The language that marks its words and sets its phrases apart by spaces.</summary>
    private const string SpacedLanguage = "Thai";

    /// <summary>The language whose lines end between phrases rather than between any two characters.</summary>
    internal const string PhraseLanguage = "Japanese";
}
