using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lunabel.Engine.Text;

/// <summary>One installed font, for Skia to draw and HarfBuzz to shape. It lives as long as the process, for any thread.</summary>
internal sealed class FontFace
{
    private readonly SKTypeface _typeface;
    private readonly Font _shaper;
    private readonly float _emPerUnit;

    public FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        using var blob = typeface.OpenStream(out int indexInCollection).ToHarfBuzzBlob();
        using var face = new Face(blob, indexInCollection);
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
        _emPerUnit = 1f / face.UnitsPerEm;
    }

    public string Family => _typeface.FamilyName;

    public bool Covers(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted and freely positioned, so that a text takes the same room at every window size.</summary>
    public SKFont At(float size) => new(_typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        // No language of ours runs right to left, and wrapping and the caret rely on glyphs being in the text's order.
        buffer.Direction = Direction.LeftToRight;
        _shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new SKPoint(places[i].XOffset * _emPerUnit, -places[i].YOffset * _emPerUnit);
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance * _emPerUnit, offset));
        }
    }
}
