using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lunabel.Engine.Text;

/// <summary>A shaped text broken into lines at one size. Its origin is the vertical middle, on the edge that it is aligned to.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.25f;

    // Puts the middle of both capitals and Hangul on the middle of the line. In ems.
    private const float BaselineBelowMiddle = 0.37f;

    // Pixels forgiven, so that a box made from a measured size holds its text after rounding.
    private const float Slack = 0.25f;

    [ThreadStatic]
    private static SKPaint? _paint;

    private readonly ShapedText _text;
    private readonly List<TextLine> _lines;
    private readonly float _size;
    private readonly float _anchor;
    // The width in ems that a wrapping text's lines are filled to.
    private readonly float _width;
    private readonly bool _wraps, _path;
    private List<(SKTextBlob Blob, SKColor? Color)>? _runs;
    private SKRect? _letters;

    /// <param name="evenLines">Where above 0, the text is broken into at most this many even lines, whatever the width.</param>
    public TextLayout(ShapedText text, in TextStyle style, float size, float maxWidth, int evenLines = 0)
    {
        _text = text;
        _size = size;
        _anchor = style.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        _path = style.Path;
        _wraps = evenLines == 0 && style.Wrap;
        _width = (maxWidth + Slack) / size;
        _lines = evenLines > 0 ? EvenFold.Even(text, evenLines, _width)
            : LineBreaker.Break(text, _wraps ? _width : float.PositiveInfinity, _path);
        Extent = new SKSize(LineBreaker.Widest(_lines) * size, _lines.Count * LineHeight * size);
    }

    public SKSize Extent { get; }

    /// <summary>The type size that the lines are set in.</summary>
    public float Size => _size;

    public bool SplitsWord => _lines.Exists(line => line.SplitsWord);

    /// <summary>Whether a line parts a Japanese word from its ending or particle, or a katakana word between its letters.</summary>
    public bool PartsAJapaneseWord => _lines.Exists(line => line.PartsEnding || line.PartsKatakana);

    public int LineCount => _lines.Count;

    /// <summary>Whether a paragraph still leaves a word alone on its last line, as a long word can.</summary>
    public bool LeavesAWordAlone
    {
        get
        {
            for (int first = 0, i = 0; i < _lines.Count; i++)
            {
                if (!LineBreaker.EndsParagraph(_text, _lines[i]))
                    continue;
                if (LineBreaker.LeavesAWordAlone(_text, _lines[first..(i + 1)]))
                    return true;
                first = i + 1;
            }
            return false;
        }
    }

    /// <summary>Whether a paragraph folds short of the width on every line but its last, as a fold brought down too far does.</summary>
    public bool UnderFills => _wraps && FoldCheck.UnderFills(_text, _lines, _width, _path);

    // The leading above the first line and below the last is empty, and may stick out of a box.
    private float InkHeight => Extent.Height - (LineHeight - 1) * _size;

    public bool Fits(SKSize box) => Extent.Width <= box.Width + Slack && InkHeight <= box.Height + Slack;

    public SKRect InkBounds(SKRect box) =>
        SKRect.Create(box.Left + (box.Width - Extent.Width) * _anchor, box.MidY - InkHeight / 2, Extent.Width, InkHeight);

    /// <summary>
    /// Where the letters' own outlines and their outline stroke reach, in the box: a letter's tail, as a J's, may reach past
    /// <see cref="InkBounds"/>, which holds the lines' advances. Empty for a text that draws nothing.
    /// </summary>
    public SKRect LetterBounds(SKRect box, in TextStyle style)
    {
        _letters ??= MeasureLetters();
        if (_letters.Value.IsEmpty)
            return SKRect.Empty;
        var letters = _letters.Value;
        letters.Offset(box.Left + box.Width * _anchor, box.MidY);
        letters.Inflate(style.Outline, style.Outline);
        return letters;
    }

    public void Draw(SKCanvas canvas, SKRect box, in TextStyle style, float alpha)
    {
        _runs ??= BuildRuns();
        var paint = _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        float x = box.Left + box.Width * _anchor;
        if (style.Outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = style.Outline * 2;
            // The outline shows through fading letters and would muddy them, so it fades faster.
            paint.Color = style.OutlineColor.WithAlpha((byte)(style.OutlineColor.Alpha * alpha * alpha));
            foreach ((var blob, _) in _runs)
                canvas.DrawText(blob, x, box.MidY, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        foreach ((var blob, var color) in _runs)
        {
            paint.Color = (color ?? style.Color).WithAlpha((byte)(style.Color.Alpha * alpha));
            canvas.DrawText(blob, x, box.MidY, paint);
        }
    }

    public void Dispose() => _runs?.ForEach(run => run.Blob.Dispose());

    /// <summary>
    /// One blob for each colour, in the order that the colours first appear, however many lines it spans; in it a run for each
    /// font and scale, in the same order. Grouped by loops, as LINQ's grouping of these records would be compiled at the first
    /// picture.
    /// </summary>
    private List<(SKTextBlob, SKColor?)> BuildRuns()
    {
        var placed = PlaceGlyphs();
        var colors = new SKColor?[placed.Count];
        for (int i = 0; i < placed.Count; i++)
            colors[i] = _text.Markup.ColorAt(placed[i].Glyph.Index);

        var runs = new List<(SKTextBlob, SKColor?)>(1);
        bool[] taken = new bool[placed.Count];
        var ids = new List<ushort>(placed.Count);
        var points = new List<SKPoint>(placed.Count);
        using var builder = new SKTextBlobBuilder();
        for (int first = 0; first < placed.Count; first++)
        {
            if (taken[first])
                continue;
            for (int face = first; face < placed.Count; face++)
            {
                if (taken[face] || colors[face] != colors[first])
                    continue;
                ids.Clear();
                points.Clear();
                var glyph = placed[face].Glyph;
                for (int i = face; i < placed.Count; i++)
                {
                    if (taken[i] || colors[i] != colors[first] || !SameFont(placed[i].Glyph, glyph))
                        continue;
                    taken[i] = true;
                    ids.Add(placed[i].Glyph.Id);
                    points.Add(placed[i].At);
                }
                using var font = glyph.Face!.At(_size * glyph.Scale);
                builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(points));
            }
            runs.Add((builder.Build()!, colors[first]));
        }
        return runs;
    }

    /// <summary>
    /// The union of the placed glyphs' outlines, about the point that <see cref="Draw"/> draws the lines from: one font for each
    /// face and scale, which measures all of its glyphs at once.
    /// </summary>
    private SKRect MeasureLetters()
    {
        var letters = SKRect.Empty;
        var placed = PlaceGlyphs();
        ushort[] ids = new ushort[placed.Count];
        float[] advances = new float[placed.Count];
        var outlines = new SKRect[placed.Count];
        int[] at = new int[placed.Count];
        bool[] taken = new bool[placed.Count];
        for (int first = 0; first < placed.Count; first++)
        {
            var glyph = placed[first].Glyph;
            if (taken[first] || glyph.Face is null)
                continue;

            int count = 0;
            for (int i = first; i < placed.Count; i++)
            {
                if (taken[i] || !SameFont(placed[i].Glyph, glyph))
                    continue;
                taken[i] = true;
                (ids[count], at[count]) = (placed[i].Glyph.Id, i);
                count++;
            }

            using var font = glyph.Face.At(_size * glyph.Scale);
            font.GetGlyphWidths(ids.AsSpan(0, count), advances.AsSpan(0, count), outlines.AsSpan(0, count), null);
            for (int i = 0; i < count; i++)
            {
                var drawn = outlines[i];
                if (drawn.IsEmpty)
                    continue;
                drawn.Offset(placed[at[i]].At);
                letters = letters.IsEmpty ? drawn : SKRect.Union(letters, drawn);
            }
        }
        return letters;
    }

    private static bool SameFont(in Glyph one, in Glyph other) => one.Face == other.Face && one.Scale.Equals(other.Scale);

    private List<(Glyph Glyph, SKPoint At)> PlaceGlyphs()
    {
        var placed = new List<(Glyph Glyph, SKPoint At)>(_text.Glyphs.Count);
        float baseline = BaselineBelowMiddle - (_lines.Count - 1) * LineHeight / 2;
        foreach (var line in _lines)
        {
            float pen = line.Indent - ((line.Width + line.Indent) * _anchor);
            for (int i = line.Start; i < line.End; i++)
            {
                if (i < line.End - 1 && _text.IsSoftHyphen(i))
                    continue;
                var glyph = _text.Glyphs[i];
                placed.Add((glyph, new SKPoint((pen + glyph.Offset.X) * _size, (baseline + glyph.Offset.Y) * _size)));
                pen += glyph.Advance;
            }
            baseline += LineHeight;
        }
        return placed;
    }
}
