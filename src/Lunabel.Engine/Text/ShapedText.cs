using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lunabel.Engine.Text;

/// <summary>A text as glyphs, in ems, so that trying another size or width needs no new shaping.</summary>
internal sealed class ShapedText
{
    /// <summary>Where a long word may part. It is shaped as a hyphen, which only the last glyph of a line draws.</summary>
    public const char SoftHyphen = '\u00AD';

    // Short texts come back again and again, as the numbers of a fight and the figures of a counter: they are shaped once while
    // they do. The cache starts afresh once full, so that it holds only what is being shown.
    private const int LongestKept = 128, MostKept = 1024;

    [ThreadStatic]
    private static Dictionary<(string Text, string Language, bool Bold, bool Literal, UnitMarks? Units), ShapedText>? _kept;

    public ShapedText(Markup markup, string language, bool bold, UnitMarks? units = null)
    {
        (Markup, Language) = (markup, language);
        string text = markup.Plain.Replace(SoftHyphen, '-');
        Glyphs = new List<Glyph>(text.Length);
        FontFace? runFace = null;
        int runStart = 0;
        int index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var face = Rune.IsControl(rune) ? null
                : runFace is not null && ClingsToPrevious(rune) ? runFace
                : FontCatalog.For(rune.Value, language, bold);
            if (face != runFace)
            {
                runFace?.Shape(text, runStart, index, Glyphs);
                (runFace, runStart) = (face, index);
            }
            if (rune.Value == '\n')
                Glyphs.Add(new Glyph(null, 0, index, 0, default));
            index += rune.Utf16SequenceLength;
        }
        runFace?.Shape(text, runStart, index, Glyphs);
        if (units is not null)
            SetApart(units.In(text));
    }

    public Markup Markup { get; }

    /// <summary>The language that the text is read in, which decides the Han forms and where its lines may end.</summary>
    public string Language { get; }

    /// <summary>The text shaped, or the same short text as shaped before: a shaped text is never changed.</summary>
    public static ShapedText Of(string text, string language, bool bold, bool literal, UnitMarks? units)
    {
        if (text.Length > LongestKept)
            return new ShapedText(new Markup(text, literal), language, bold, units);

        var kept = _kept ??= [];
        var key = (text, language, bold, literal, units);
        if (kept.TryGetValue(key, out var shaped))
            return shaped;
        if (kept.Count >= MostKept)
            kept.Clear();
        return kept[key] = new ShapedText(new Markup(text, literal), language, bold, units);
    }

    public List<Glyph> Glyphs { get; }

    public bool HasMissingGlyphs => Glyphs.Exists(IsMissing);

    /// <summary>The fonts that draw the text, in the order of the text.</summary>
    public IEnumerable<string> Families => Glyphs.Select(glyph => glyph.Face?.Family).OfType<string>().Distinct();

    /// <summary>The characters drawn as the empty box, once each, in the order of the text.</summary>
    public IEnumerable<string> MissingCharacters => Glyphs.Where(IsMissing)
        .Select(glyph => CharacterAt(glyph.Index)).Distinct();

    public char CharOf(int glyph) => Markup.Plain[Glyphs[glyph].Index];

    public bool IsSoftHyphen(int glyph) => CharOf(glyph) == SoftHyphen;

    /// <summary>Whether the glyph belongs to a unit sign that follows digits, as "M" in "4957M".</summary>
    public bool IsUnitSign(int glyph) => Glyphs[glyph].Scale != 1;

    /// <summary>False for a mark that belongs to the glyph before it.</summary>
    public bool StartsCluster(int glyph) => glyph == 0 || Glyphs[glyph].Index != Glyphs[glyph - 1].Index;

    /// <summary>Ems from the start of a one-line text to the gap before a character. A ligature is shared evenly by its letters.</summary>
    public float OffsetOf(int index)
    {
        float offset = 0;
        for (int first = 0, next; first < Glyphs.Count && Glyphs[first].Index < index; first = next)
        {
            float width = Glyphs[first].Advance;
            for (next = first + 1; next < Glyphs.Count && !StartsCluster(next); next++)
                width += Glyphs[next].Advance;
            int start = Glyphs[first].Index;
            int end = next < Glyphs.Count ? Glyphs[next].Index : Markup.Plain.Length;
            offset += width * Math.Min(1, (index - start) / (float)(end - start));
        }
        return offset;
    }

    private static bool IsMissing(Glyph glyph) => glyph is { Face: not null, Id: 0 };

    // A lone surrogate reads as the replacement character.
    private string CharacterAt(int index)
    {
        Rune.DecodeFromUtf16(Markup.Plain.AsSpan(index), out var rune, out _);
        return rune.ToString();
    }

    /// <summary>Shrinks the glyphs of each unit sign, and leaves a little room before it.</summary>
    private void SetApart(List<(int Start, int End)> signs)
    {
        foreach (var (start, end) in signs)
        {
            for (int i = 0; i < Glyphs.Count; i++)
            {
                var glyph = Glyphs[i];
                if (glyph.Index < start || glyph.Index >= end)
                    continue;

                float before = glyph.Index == start && StartsCluster(i) ? UnitMarks.Gap : 0;
                Glyphs[i] = glyph with
                {
                    Advance = (glyph.Advance * UnitMarks.Scale) + before,
                    Offset = new SKPoint((glyph.Offset.X * UnitMarks.Scale) + before, glyph.Offset.Y * UnitMarks.Scale),
                    Scale = UnitMarks.Scale,
                };
            }
        }
    }

    private static bool ClingsToPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;
}
