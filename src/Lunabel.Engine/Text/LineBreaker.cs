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
/// mark its words. A Thai text without such marks, as a player may type it, wraps at the sure syllable ends, which may part a
/// word. A katakana word ("イヤリング") is
/// kept whole as a Latin word is, and parts between its letters only where its phrase has no other place to part. A compound too
/// long for a line of its own parts at a soft hyphen, which shows as a hyphen only at the end of a line, and only where the
/// hyphen fits too. A hyphen ends a line only before more than a short ending ("afine-o" stays whole). A short number's groups
/// ("2B 4957M") stay on one line. A paragraph that would leave a word alone on its last line brings a few more words down to it.
/// A place on the disk ends its lines after its folders' separators, and parts a name only where the name is too long for a
/// line of its own: after a dot or an underscore in it, or else in even pieces. A paragraph that begins with a bullet ("· ", "・")
/// hangs its further lines under the start of its text.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = ",.!?:;%)]}…、。，．！？：；％）」』】〕》〉ー々・ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{（「『【〔《〈";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ";

    /// <summary>The marks that begin an item of a list, after which a paragraph's further lines hang.</summary>
    private const string Bullets = "·•・";

    // A bullet hangs its lines only while that leaves most of the width to them.
    private const float MostHang = 0.25f;

    /// <summary>A paragraph's last line under this share of its longest holds a word or two left behind.</summary>
    public const float LoneLineShare = 0.25f;

    // A paragraph that leaves a word alone is tried narrower by this share of its widest line at a time, down to half of it.
    private const float BalanceStep = 1 / 32f;
    private const int BalanceSteps = 16;

    // Halvings of the width between one line and its share of the lines: to within a hundredth of an em of a title's even width.
    private const int EvenSteps = 12;

    /// <param name="phrases">Whether a Japanese text ends its lines between phrases rather than between any two characters.</param>
    public static List<TextLine> Break(ShapedText text, float maxWidth, bool path = false, bool phrases = true)
    {
        var all = new List<TextLine>(1);
        bool words = text.Markup.Plain.Contains('\u200B', StringComparison.Ordinal);
        var marks = new Chances(words, path, phrases && text.Language == PhraseLanguage);
        int start = 0;
        do
        {
            int paragraph = start;
            var lines = Paragraph(text, ref start, maxWidth, marks, int.MaxValue);
            all.AddRange(LeavesAWordAlone(lines) ? Balanced(text, paragraph, lines, marks) : lines);
        }
        while (start < text.Glyphs.Count);
        return all;
    }

    /// <summary>
    /// The one paragraph broken into at most <paramref name="most"/> lines as even as they can be: at the narrowest width that
    /// needs no more lines and splits no word, and parts none where a wider one need not. A Japanese text whose lines between
    /// phrases would be wider than <paramref name="maxWidth"/> takes, where they fit, lines that part a phrase, and then lines
    /// that end between any two characters, so that a title or a toast keeps its size. A text with lines of its own, or one that
    /// cannot break without splitting a word, stays as it is.
    /// </summary>
    public static List<TextLine> Even(ShapedText text, int most, float maxWidth = float.PositiveInfinity)
    {
        var whole = Break(text, float.PositiveInfinity);
        if (whole.Count != 1)
            return whole;
        if (text.Language != PhraseLanguage)
            return Narrowest(text, whole[0].Width, most, partsWords: false, phrases: true)
                ?? Narrowest(text, whole[0].Width, most, partsWords: true, phrases: true) ?? whole;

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

    public static bool LeavesAWordAlone(IReadOnlyList<TextLine> paragraph) =>
        paragraph.Count > 1 && !paragraph[^1].AloneByChoice && paragraph[^1].Width < Widest(paragraph) * LoneLineShare;

    /// <summary>The width of the widest line; a loop, as LINQ's code for these records would be compiled at the first layout.</summary>
    public static float Widest(IReadOnlyList<TextLine> lines)
    {
        float widest = lines[0].Width + lines[0].Indent;
        for (int i = 1; i < lines.Count; i++)
            widest = Math.Max(widest, lines[i].Width + lines[i].Indent);
        return widest;
    }

    private static List<TextLine> Paragraph(ShapedText text, ref int position, float maxWidth, Chances marks, int most)
    {
        var lines = new List<TextLine>(1);
        float hang = Hang(text, position, maxWidth);
        do
        {
            lines.Add(lines.Count == 0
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
    /// The paragraph at the widest width that keeps its number of lines and no longer leaves its last line nearly empty: as few
    /// words as need be come down from the lines above.
    /// </summary>
    private static List<TextLine> Balanced(ShapedText text, int start, List<TextLine> lines, Chances marks)
    {
        if (lines.Exists(line => line.SplitsWord))
            return lines;

        float widest = Widest(lines);
        bool partingRefused = false;
        for (int step = 1; step <= BalanceSteps; step++)
        {
            int position = start;
            var tried = Paragraph(text, ref position, widest * (1 - step * BalanceStep), marks, lines.Count + 1);
            if (tried.Count > lines.Count)
                break;
            if (tried.Exists(line => line.SplitsWord) || LeavesAWordAlone(tried))
                continue;
            if (Partings(text, tried) <= Partings(text, lines))
                return tried;
            partingRefused = true;
        }

        // A short last line is the lesser fault where only parting a Japanese word would fill it ("エーテルウェポンが|必要").
        if (partingRefused)
            lines[^1] = lines[^1] with { AloneByChoice = true };
        return lines;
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

    private static TextLine NextLine(ShapedText text, ref int position, float maxWidth, Chances marks)
    {
        int start = position;
        int lastChance = start;
        int lastInsideWord = start;
        int lastInsideKatakana = start;
        int lastBeforeEnding = start;
        float width = 0;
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
                && !KeepsItsCountedWord(text, i) && !IsKatakanaSeam(text, i + 1))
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
                else
                    lastChance = i;
            }
            if (!text.IsSoftHyphen(i))
                width += text.Glyphs[i].Advance;
            if (mayEndHere && width > maxWidth)
            {
                // A compound is parted only where it would not fit a line of its own, a Japanese word from its ending only where
                // the compounds give no place, and a katakana word only where the rest of its phrase gives none ("10秒間|ダメージ").
                int chance = lastChance > start ? lastChance : lastInsideWord > start ? lastInsideWord
                    : lastBeforeEnding > start ? lastBeforeEnding : lastInsideKatakana;
                position = chance > start ? chance : marks.Path ? EvenPieceEnd(text, start, i, maxWidth) : i;
                return WithoutTrailingSpaces(
                    text,
                    start,
                    position,
                    splitsWord: chance == start,
                    partsWord: lastChance == start && chance > start,
                    partsEnding: chance > start && chance == lastBeforeEnding,
                    partsKatakana: chance > start && chance == lastInsideKatakana);
            }
        }
        position = text.Glyphs.Count;
        return new TextLine(start, position, width, SplitsWord: false);
    }

    private static TextLine WithoutTrailingSpaces(
        ShapedText text, int start, int end, bool splitsWord, bool partsWord, bool partsEnding, bool partsKatakana)
    {
        while (end > start && text.CharOf(end - 1) == ' ')
            end--;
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
    /// phrases.
    /// </summary>
    private readonly record struct Chances(bool Words, bool Path, bool Phrases);

    /// <summary>The language whose lines end between phrases rather than between any two characters.</summary>
    private const string PhraseLanguage = "Japanese";

    /// <summary>
    /// Whether a Japanese line would end inside a phrase before <paramref name="glyph"/>: between two characters of a kanji or
    /// katakana compound, of a run of kana, between a word and the kana that follow it (its ending or particle), or after an
    /// honorific "お" or "ご". A phrase ends where kana give way to a kanji, a katakana word or a Latin one, and at punctuation.
    /// </summary>
    private static bool InsideAPhrase(ShapedText text, int glyph)
    {
        char before = text.CharOf(glyph - 1), after = text.CharOf(glyph);
        char earlier = glyph >= 2 ? text.CharOf(glyph - 2) : ' ';
        if (!IsJapaneseLetter(after))
            return false;
        if (InsideAWholeWord(text, glyph))
            return true;
        if (IsHiragana(after) && IsHiragana(before))
        {
            return !EndsAPhrase(before, after) && !BeginsAnHonouredWord(text, glyph) && !EndsAWordsParticle(earlier, before, after)
                && !BeginsAPoliteWord(text, glyph) && !StartsWithAny(text, glyph, PhraseWords);
        }
        if (IsHiragana(after))
            return IsJapaneseLetter(before) || char.IsAsciiLetterOrDigit(before);
        if (!IsHiragana(before))
            return IsJapaneseLetter(before);

        // One kana between two kanji that is no particle is a word's own ("受け取り", "引き換え"), as an honorific is its next one's;
        // before a katakana word it ends its own ("魔法使い|パッケージ").
        return (IsKanji(earlier) && IsKanji(after) && !Particles.Contains(before)) || before is 'お' or 'ご';
    }

    /// <summary>
    /// Words of kana and kanji that read as one and so are never parted where kana give way to a kanji ("もう|一度"), among them
    /// an ordinal's counter ("2つ|目"), which keeps its number as any counter does.
    /// </summary>
    private static readonly string[] WholeWords = ["もう一度", "つ目"];

    private static bool InsideAWholeWord(ShapedText text, int glyph)
    {
        foreach (string word in WholeWords)
        {
            for (int into = 1; into < word.Length && into <= glyph; into++)
            {
                if (StartsWith(text, glyph - into, word))
                    return true;
            }
        }
        return false;
    }

    /// <summary>The particles that may stand alone between two kanji words, after which a phrase ends ("魔法の|力").</summary>
    private const string Particles = "のがをにはでともへや";

    /// <summary>
    /// Within a run of kana a phrase ends after "を", and after "に" unless another particle clings to it ("いっぱいに|なる",
    /// "前には", "1つにつき"); other kana begin words too often ("できる", "ながら") to end a line after them.
    /// </summary>
    private static bool EndsAPhrase(char before, char after) => before == 'を' || (before == 'に' && !"にはもへんつ".Contains(after));

    /// <summary>The kana words of politeness that begin a phrase of their own after the one they follow ("ありがとう|ございます").</summary>
    private static readonly string[] PoliteWords = ["ござい", "くださ"];

    private static bool BeginsAPoliteWord(ShapedText text, int glyph) => StartsWithAny(text, glyph, PoliteWords);

    /// <summary>The kana words that begin a phrase of their own after the kana of the one before ("してから|もう一度").</summary>
    private static readonly string[] PhraseWords = ["もう一度"];

    /// <summary>
    /// Whether a line ending before <paramref name="glyph"/> would leave a Japanese ending or particle without the word it
    /// belongs to: a polite ending keeps the stem before it and stays whole ("返却し|ます", "ござい|ます", "ございま|す。"), and a
    /// particle that closes its phrase stays with the word before it ("ダメージ|が回復", "挑戦|の後"). A line ends there only
    /// where its phrase is too long for a line and has no compound to part, and a title or a toast never does.
    /// </summary>
    private static bool LeavesItsWord(ShapedText text, int glyph)
    {
        char before = text.CharOf(glyph - 1), after = text.CharOf(glyph);
        if (!IsHiragana(after))
            return false;
        for (int back = 0; back < LongestEnding && back < glyph; back++)
        {
            int start = glyph - back;
            if (start > 0 && IsJapaneseLetter(text.CharOf(start - 1)) && EndingAt(text, start) > back)
                return true;
        }

        bool wordBefore = IsKanji(before) || IsKatakanaLetter(before) || char.IsAsciiLetter(before);
        return wordBefore && Particles.Contains(after) && (glyph + 1 == text.Glyphs.Count || !IsHiragana(text.CharOf(glyph + 1)));
    }

    /// <summary>The polite endings of a verb or a sentence, longest first, which a line never parts nor leaves alone.</summary>
    private static readonly string[] PoliteEndings = ["ましょう", "ました", "ません", "ます", "でしょう", "でした", "です"];

    private const int LongestEnding = 4;

    /// <summary>
    /// The length of the polite ending that begins at <paramref name="glyph"/>, or 0. A "です" is one only where no kana follow
    /// it, since "で" is also a particle before a word in kana ("魔法で|すべての").
    /// </summary>
    private static int EndingAt(ShapedText text, int glyph)
    {
        foreach (string ending in PoliteEndings)
        {
            if (!StartsWith(text, glyph, ending))
                continue;
            int end = glyph + ending.Length;
            if (ending[0] == 'ま' || end == text.Glyphs.Count || !IsHiragana(text.CharOf(end)))
                return ending.Length;
        }
        return 0;
    }

    private static bool StartsWithAny(ShapedText text, int glyph, string[] words)
    {
        foreach (string word in words)
        {
            if (StartsWith(text, glyph, word))
                return true;
        }
        return false;
    }

    private static bool StartsWith(ShapedText text, int glyph, string word)
    {
        if (glyph + word.Length > text.Glyphs.Count)
            return false;
        for (int i = 0; i < word.Length; i++)
        {
            if (text.CharOf(glyph + i) != word[i])
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a particle that follows a kanji or katakana word closes its phrase before the kana of the next ("ポイントの|どちらか",
    /// "今日は|いい"), unless a particle follows it too ("では", "とも"). Only the particles that no verb takes as its ending: "が"
    /// and "や" are ("上がる", "増やす").
    /// </summary>
    private static bool EndsAWordsParticle(char earlier, char before, char after) =>
        (IsKanji(earlier) || IsKatakanaLetter(earlier)) && "のはともへ".Contains(before) && !"はもへのんをにがでと".Contains(after);

    /// <summary>
    /// Whether an honorific "お" or "ご" after a particle begins the next phrase with the word it honours ("メールで|お送り",
    /// "契約は|お断り"), rather than ending the particle's.
    /// </summary>
    private static bool BeginsAnHonouredWord(ShapedText text, int glyph) =>
        Particles.Contains(text.CharOf(glyph - 1)) && glyph + 1 < text.Glyphs.Count
        && IsHonoured(text.CharOf(glyph), text.CharOf(glyph + 1));

    private static bool IsKanji(char c) => c is (>= '\u3400' and <= '\u9FFF') or '々' or '〆';

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    // A kanji (with its repeat mark), a katakana letter or a kana of either script: what a phrase is made of, punctuation aside.
    private static bool IsJapaneseLetter(char c) => IsKanji(c) || IsKatakanaLetter(c) || IsHiragana(c);

    private static bool MayBreakBetween(char before, char after, bool marksWords)
    {
        if (before is ' ' or '\u200B' or ShapedText.SoftHyphen)
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || IsCountedWord(before, after) || IsHonoured(before, after))
            return false;
        return IsHanOrKana(before) || IsHanOrKana(after) || (!marksWords && IsSureSyllableEnd(before, after))
            || (before == '-' && char.IsLetter(after));
    }

    /// <summary>
    /// Whether the letters from <paramref name="glyph"/> after a hyphen are a short ending that belongs to the word before it, as
    /// a pronoun does ("afine-o", "Lembre-se", "dis-le"): a line that ends on "afine-" leaves the ending alone on the next.
    /// </summary>
    private static bool IsShortEnding(ShapedText text, int glyph)
    {
        int end = glyph;
        while (end < text.Glyphs.Count && char.IsLetter(text.CharOf(end)))
            end++;
        return end - glyph <= ShortEnding;
    }

    private const int ShortEnding = 3;

    // A number keeps the counter or unit that follows it ("2回", "5体", "10秒"): a line that ends on the bare number reads as a
    // count of nothing.
    private static bool IsCountedWord(char before, char after) => char.IsAsciiDigit(before) && IsHanOrKana(after);

    /// <summary>
    /// Whether a number keeps the word after the space that sets it apart: a Chinese one its measure word ("30 级"), a Thai one
    /// its counter ("3 เลเวล", "10 วินาที"), as a Japanese one keeps its counter. A Thai number may also close a phrase
    /// ("ที่ 20 | ความเสียหาย"), so only the counters stay with it there.
    /// </summary>
    private static bool KeepsItsCountedWord(ShapedText text, int glyph)
    {
        if (glyph < 2 || text.CharOf(glyph - 1) != ' ' || !char.IsAsciiDigit(text.CharOf(glyph - 2)))
            return false;
        return IsJapaneseLetter(text.CharOf(glyph)) || IsThaiCounterAt(text.Markup.Plain, text.Glyphs[glyph].Index);
    }

    /// <summary>The Thai words that count what a number before them stands for.</summary>
    private static readonly string[] ThaiCounters =
    [
        "วินาที", "วิ", "นาที", "ชั่วโมง", "ชม.", "วัน", "ครั้ง", "รอบ", "ชิ้น", "ดอก", "ใบ", "อัน", "ตัว", "คน", "เล่ม", "เท่า",
        "ขั้น", "เลเวล", "แต้ม", "สแตก",
    ];

    // A counter is a whole word: "วิ" is one, the start of "วิญญาณ" is not.
    private static bool IsThaiCounterAt(string plain, int index)
    {
        foreach (string counter in ThaiCounters)
        {
            if (string.CompareOrdinal(plain, index, counter, 0, counter.Length) == 0
                && (index + counter.Length == plain.Length || !IsThai(plain[index + counter.Length])))
                return true;
        }

        return false;
    }

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    // An honorific "お" or "ご" is never left at a line's end without the word it honours ("お願い", "ご確認", "おトク"), whatever
    // stands before it.
    private static bool IsHonoured(char before, char after) => before is 'お' or 'ご' && (IsKanji(after) || IsKatakanaLetter(after));

    // "2B 4957M" is one number, whose groups a line never parts.
    private static bool InsideAShortNumber(ShapedText text, int glyph) =>
        glyph >= 2 && text.CharOf(glyph - 1) == ' ' && text.IsUnitSign(glyph - 2) && char.IsAsciiDigit(text.CharOf(glyph));

    private static bool IsSureSyllableEnd(char before, char after) =>
        ThaiSyllableStarts.Contains(after) || ThaiSyllableEnds.Contains(before);

    /// <summary>
    /// Whether a line starting at <paramref name="glyph"/> would begin after the zero-width space (U+200B) that a text puts
    /// between the katakana words of a compound, as between "イリュージョン" and "キューブ": the compound parts there, as a German
    /// one at its soft hyphen, only where it would not fit a line of its own, and never before that space.
    /// </summary>
    private static bool IsKatakanaSeam(ShapedText text, int glyph) =>
        glyph >= 2 && glyph < text.Glyphs.Count && text.CharOf(glyph - 1) == '\u200B' && IsKatakanaLetter(text.CharOf(glyph - 2))
        && IsKatakanaLetter(text.CharOf(glyph));

    // The letters of a katakana word and its long vowel mark; the middle dot between two words is not one.
    private static bool IsKatakanaLetter(char c) =>
        c is (>= '\u30A1' and <= '\u30FA') or (>= '\u30FC' and <= '\u30FE') or (>= '\uFF66' and <= '\uFF9F');

    private static bool IsHanOrKana(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
