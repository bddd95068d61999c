namespace Lunabel.Engine.Text;

/// <summary>
/// Where a line may end between two characters, by the rules of each script: the phrases of Japanese and its particles, endings
/// and katakana words, Thai words and counters, a number and what it counts, a hyphen before a short ending, and the punctuation
/// that never begins or ends a line.
/// </summary>
internal static partial class LineBreaker
{
    private const string NeverFirst = ",.!?:;%)]}…、。，．！？：；％）」』】〕》〉ー々・ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{（「『【〔《〈";
    private const char WordJoiner = '\u2060';
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ";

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
        // A percentage is a word as the number is ("10%を|回復").
        if (IsHiragana(after))
            return IsJapaneseLetter(before) || char.IsAsciiLetterOrDigit(before) || before is '%' or '％';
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
    /// particle that closes its phrase stays with the word before it ("ダメージ|が回復", "挑戦|の後", "Lv.|は"). A line ends there only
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

        // A Latin abbreviation ends on its point ("Lv.は").
        bool wordBefore = IsKanji(before) || IsKatakanaLetter(before) || char.IsAsciiLetter(before)
            || (before == '.' && glyph >= 2 && char.IsAsciiLetter(text.CharOf(glyph - 2)));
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
        // The word joiner binds what stands either side of it ("最大\u2060HP"), in every script.
        if (before == WordJoiner || after == WordJoiner)
            return false;
        // Thai sets its repetition mark apart by a space, and it repeats the word before it ("ทุก ๆ"): no line begins with it.
        if (before is ' ' or '\u200B' or ShapedText.SoftHyphen)
            return after != 'ๆ';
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

    /// <summary>
    /// Whether a line would end on a Thai word that leads into the word after it, as "ทุก" ("every") does into what it counts
    /// ("ทุก|ตัว", "ทุก|เป้าหมาย", "ทุก 5 วินาที", "ทุก ๆ สิบ"): alone at a line's end it reads as a word of its own.
    /// </summary>
    private static bool FollowsALeadingThaiWord(ShapedText text, int glyph)
    {
        string plain = text.Markup.Plain;
        int end = text.Glyphs[glyph].Index;
        while (end > 0 && plain[end - 1] is ' ' or '\u200B')
            end--;
        if (end >= 2 && plain[end - 1] == 'ๆ' && plain[end - 2] == ' ')
            end -= 2;
        foreach (string word in LeadingThaiWords)
        {
            int start = end - word.Length;
            if (start >= 0 && string.CompareOrdinal(plain, start, word, 0, word.Length) == 0 && (start == 0 || !IsThai(plain[start - 1])))
                return true;
        }
        return false;
    }

    private static readonly string[] LeadingThaiWords = ["ทุก"];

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

    /// <summary>
    /// Whether a line starting at <paramref name="glyph"/> would part a figure's change or range at its arrow, tilde or dash
    /// ("5 -> 10%", "Lv.1 → 2", "7.65%～9.9%", "+250 ~ 350%", "+250 – 350%"): a line that ends on the sign, or on the figure
    /// before it, reads as two figures.
    /// </summary>
    private static bool InsideAChange(ShapedText text, int glyph)
    {
        if (glyph < 2)
            return false;
        char before = text.CharOf(glyph - 1), at = text.CharOf(glyph);
        if (IsRangeMark(before))
            return IsFigureEnd(text.CharOf(glyph - 2)) && IsFigureStart(at);
        if (IsRangeMark(at))
            return IsFigureEnd(before) && glyph + 1 < text.Glyphs.Count && IsFigureStart(text.CharOf(glyph + 1));
        if (before != ' ')
            return false;
        char beforeSpace = text.CharOf(glyph - 2);
        if (IsLink(beforeSpace) || (beforeSpace == '>' && glyph >= 3 && text.CharOf(glyph - 3) == '-'))
            return IsFigureStart(at);
        bool linkAfter = IsLink(at) || (at == '-' && glyph + 1 < text.Glyphs.Count && text.CharOf(glyph + 1) == '>');
        return linkAfter && IsFigureEnd(beforeSpace);
    }

    private static bool IsRangeMark(char c) => c is '~' or '～' or '–';

    private static bool IsLink(char c) => c == '→' || IsRangeMark(c);

    private static bool IsFigureStart(char c) => char.IsAsciiDigit(c) || c is '+' or '-';

    private static bool IsFigureEnd(char c) => char.IsAsciiDigit(c) || c == '%';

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
