using System.Globalization;
using SkiaSharp;

namespace Lunabel.Engine.Text;

/// <summary>
/// A text that can be measured and drawn. Setting it costs nothing: it is shaped when next needed, and drawing it again
/// allocates nothing. Boxes are in canvas coordinates, y down.
/// </summary>
public sealed class TextBlock
{
    private ShapedText? _shaped;
    private (float MaxWidth, SKSize Size)? _measured;
    private TextLayout? _fitted;
    private SKSize _fittedBox;
    private string? _cut;
    private ZoomSnap _zoom;

    public string Text
    {
        get;
        set => SetAndReshape(ref field, value);
    } = "";

    /// <summary>Decides which forms Han characters take.</summary>
    public string Language
    {
        get;
        set => SetAndReshape(ref field, value);
    } = Localizer.FallbackLanguage;

    public TextStyle Style
    {
        get;
        set
        {
            if (value.Bold != field.Bold || value.Literal != field.Literal || value.Units != field.Units)
                _shaped = null;
            if (value with { Color = field.Color, OutlineColor = field.OutlineColor, Outline = field.Outline } != field)
                ForgetLayout();
            field = value;
        }
    } = new();

    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>The installed fonts that the text is drawn in, chosen for each character and for the language.</summary>
    public IEnumerable<string> Families => Shaped.Families;

    /// <summary>The characters that no installed font draws for this language and weight.</summary>
    public IEnumerable<string> MissingGlyphs => Shaped.MissingCharacters;

    private ShapedText Shaped => _shaped ??= ShapedText.Of(Text, Language, Style.Bold, Style.Literal, Style.Literal ? null : Style.Units);

    /// <summary>The text as it reads: without its colour tags, nor the joiners that keep the letters after a number whole.</summary>
    public static string StripTags(string text) =>
        new Markup(text, literal: false).Plain.Replace(UnitMarks.NotAUnit.ToString(), "", StringComparison.Ordinal);

    /// <summary>
    /// The room that the text takes at its full size. Only a wrapping text heeds the width, and a folding one that is too long
    /// for it even at its smallest size.
    /// </summary>
    public SKSize Measure(float maxWidth = float.PositiveInfinity)
    {
        if (_measured?.MaxWidth != maxWidth)
        {
            using var layout = InTwoLines(maxWidth) ? new TextLayout(Shaped, Style, Style.Size, maxWidth, TitleLines)
                : new TextLayout(Shaped, Folds(maxWidth) ? Folded : Style, Style.Size, maxWidth);
            _measured = (maxWidth, layout.Extent);
        }
        return _measured.Value.Size;
    }

    /// <summary>Draws the text centred vertically in the box, shrunk as far as it needs and the style allows. It is not clipped.</summary>
    public void Draw(SKCanvas canvas, SKRect box, float alpha = 1)
    {
        if (Text.Length == 0 || alpha <= 0)
            return;

        var layout = FitTo(box.Size);
        float correction = _zoom.CorrectionFor(canvas.TotalMatrix);
        canvas.Save();
        if (correction != 1)
            canvas.Scale(correction, correction, layout.InkBounds(box).MidX, box.MidY);
        layout.Draw(canvas, box, Style, Math.Min(alpha, 1));
        canvas.Restore();
    }

    public bool Fits(SKSize box) => Text.Length == 0 || FitTo(box).Fits(box);

    /// <summary>Whether a line had to end inside a word, since not even the smallest size let the word fit the box.</summary>
    public bool SplitsWord(SKSize box) => Text.Length > 0 && FitTo(box).SplitsWord;

    /// <summary>Whether a paragraph's last line holds only a word or so of a much longer paragraph.</summary>
    public bool LeavesAWordAlone(SKSize box) => Text.Length > 0 && FitTo(box).LeavesAWordAlone;

    /// <summary>Whether a paragraph of several lines stops short of the box on every line but its last, each with room for more.</summary>
    public bool UnderFills(SKSize box) => Text.Length > 0 && FitTo(box).UnderFills;

    /// <summary>The type size that the text takes to fit the box: the style's own, or smaller down to its smallest.</summary>
    public float FittedSize(SKSize box) => Text.Length == 0 ? Style.Size : FitTo(box).Size;

    /// <summary>Whether the text had to take its style's smallest size, where that is below its own.</summary>
    public bool AtSmallest(SKSize box) => Smallest < Style.Size && FittedSize(box) <= Smallest;

    /// <summary>Where <see cref="Draw"/> puts the lines.</summary>
    public SKRect InkBounds(SKRect box) => FitTo(box.Size).InkBounds(box);

    /// <summary>Where the letters' own outlines reach as <see cref="Draw"/> puts them, a tail that reaches past the lines too.</summary>
    public SKRect LetterBounds(SKRect box) => Text.Length == 0 ? SKRect.Empty : FitTo(box.Size).LetterBounds(box, Style);

    /// <summary>In a one-line literal text at its full size: pixels from its start to the caret before a character.</summary>
    public float CaretX(int index) => Shaped.OffsetOf(index) * Style.Size;

    /// <summary>The caret position nearest to <paramref name="x"/>; never inside a surrogate pair or before a combining mark.</summary>
    public int IndexAt(float x)
    {
        string plain = Shaped.Markup.Plain;
        return StringInfo.ParseCombiningCharacters(plain).Append(plain.Length).MinBy(index => Math.Abs(CaretX(index) - x));
    }

    private TextLayout FitTo(SKSize box)
    {
        // A moving box's size, taken from its edges, wobbles in the last digits.
        const float Wobble = 0.01f;
        if (_fitted is not null && !(Math.Abs(box.Width - _fittedBox.Width) > Wobble || Math.Abs(box.Height - _fittedBox.Height) > Wobble))
            return _fitted;

        _fitted?.Dispose();
        _cut = null;
        _fittedBox = box;
        _fitted = Fit(Style, box);
        if (Style is { TwoLines: true, Wrap: false } && (_fitted.Size < OneLineLeast || !_fitted.Fits(box)))
        {
            // Two lines only where they keep a larger type than one line shrunk, or fit where one line does not.
            var two = Fit(Style, box, TitleLines);
            if (two.LineCount == TitleLines && two.Fits(box) && (two.Size > _fitted.Size || !_fitted.Fits(box)))
                (_fitted, two) = (two, _fitted);
            two.Dispose();
        }
        if (Style is { Fold: true, Wrap: false } && !_fitted.Fits(box))
        {
            // Folded only where the lines fit, so that a box with no room for them keeps its one line.
            var folded = Fit(Folded, box);
            if (folded.Fits(box) && !folded.SplitsWord)
                (_fitted, folded) = (folded, _fitted);
            folded.Dispose();
        }
        if (Style is { Ellipsis: true, Wrap: false } && !_fitted.Fits(box) && Cut(box) is { } cut)
        {
            _fitted.Dispose();
            (_fitted, _cut) = cut;
        }

        return _fitted;
    }

    /// <summary>The text as drawn in the box: whole, or its start and an ellipsis where <see cref="TextStyle.Ellipsis"/> cuts it.</summary>
    public string ShownIn(SKSize box)
    {
        FitTo(box);
        return _cut ?? (Style.Literal ? Text : StripTags(Text));
    }

    private const string EllipsisSign = "\u2026";

    /// <summary>The longest start of the text, in whole characters, that fits the box at the smallest size and an ellipsis.</summary>
    private (TextLayout Layout, string Text)? Cut(SKSize box)
    {
        string plain = Shaped.Markup.Plain;
        int[] starts = StringInfo.ParseCombiningCharacters(plain);
        (TextLayout Layout, string Text)? longest = null;
        for (int low = 1, high = starts.Length - 1; low <= high;)
        {
            int kept = (low + high) / 2;
            string text = plain[..starts[kept]].TrimEnd() + EllipsisSign;
            var layout = new TextLayout(ShapedText.Of(text, Language, Style.Bold, literal: true, units: null), Style, Smallest, box.Width);
            if (layout.Fits(box))
            {
                longest?.Layout.Dispose();
                longest = (layout, text);
                low = kept + 1;
            }
            else
            {
                layout.Dispose();
                high = kept - 1;
            }
        }

        return longest;
    }

    private const int TitleLines = 2;

    private float Smallest => Style.MinSize > 0 ? Style.MinSize : Style.Size;

    /// <summary>The least size at which a title keeps one line: of the whole pixels that <see cref="Fit"/> steps down by.</summary>
    private float OneLineLeast =>
        Style.OneLineDownTo > 0 ? Math.Max(Style.Size - MathF.Floor(Style.Size - Style.OneLineDownTo), Smallest) : Style.Size;

    private TextStyle Folded => Style with { Wrap = true };

    /// <summary>
    /// Whether a title too long for one line at the least size it keeps one line at is measured in two even lines, which fit at its
    /// smallest size.
    /// </summary>
    private bool InTwoLines(float maxWidth)
    {
        if (Style is not { TwoLines: true, Wrap: false } || !float.IsFinite(maxWidth))
            return false;
        using (var line = new TextLayout(Shaped, Style, OneLineLeast, maxWidth))
        {
            if (line.Extent.Width <= maxWidth)
                return false;
        }

        using var lines = new TextLayout(Shaped, Style, Style.Size, maxWidth, TitleLines);
        return lines.LineCount == TitleLines && lines.Extent.Width * Smallest / Style.Size <= maxWidth;
    }

    // Only between words: a text that must break inside one keeps its line, and its room.
    private bool Folds(float maxWidth)
    {
        if (Style is not { Fold: true, Wrap: false } || !float.IsFinite(maxWidth))
            return false;
        using (var line = new TextLayout(Shaped, Style, Smallest, maxWidth))
        {
            if (line.Extent.Width <= maxWidth)
                return false;
        }

        using var lines = new TextLayout(Shaped, Folded, Style.Size, maxWidth);
        return !lines.SplitsWord;
    }

    /// <summary>
    /// The largest size at which the text fits, down to the smallest; at that one when none does. A Japanese text takes a smaller
    /// size rather than part a katakana word, or a word from its particle ("エーテルウェポン|が必要"), and parts them at the largest
    /// size that fits where only the smallest, kept for what cannot fit otherwise, would keep them whole.
    /// </summary>
    private TextLayout Fit(in TextStyle style, SKSize box, int evenLines = 0)
    {
        TextLayout? parting = null;
        for (float size = style.Size; ; size = Math.Max(size - 1, Smallest))
        {
            var layout = new TextLayout(Shaped, style, size, box.Width, evenLines);
            bool fits = layout.Fits(box) && !layout.SplitsWord;
            if (size <= Smallest)
            {
                if (parting is null)
                    return layout;
                layout.Dispose();
                return parting;
            }
            if (fits && !layout.PartsAJapaneseWord)
            {
                parting?.Dispose();
                return layout;
            }
            if (fits && parting is null)
                parting = layout;
            else
                layout.Dispose();
        }
    }

    private void SetAndReshape(ref string current, string value)
    {
        if (current == value)
            return;
        current = value;
        _shaped = null;
        ForgetLayout();
    }

    private void ForgetLayout()
    {
        _fitted?.Dispose();
        _fitted = null;
        _cut = null;
        _measured = null;
    }
}
