using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lunabel.Engine.Text;

/// <summary>A text with its "[RRGGBB]" tags taken out. A colour lasts to the next tag; other brackets are plain characters.</summary>
internal sealed partial class Markup
{
    private readonly List<(int Start, SKColor Color)> _colors = [];

    public Markup(string text, bool literal)
    {
        Plain = text;
        if (literal || !text.Contains('['))
            return;

        var plain = new StringBuilder();
        int copied = 0;
        foreach (var tag in ColorTag().EnumerateMatches(text))
        {
            plain.Append(text, copied, tag.Index - copied);
            uint rgb = uint.Parse(text.AsSpan(tag.Index + 1, tag.Length - 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            _colors.Add((plain.Length, new SKColor(rgb).WithAlpha(byte.MaxValue)));
            copied = tag.Index + tag.Length;
        }
        Plain = plain.Append(text, copied, text.Length - copied).ToString();
    }

    public string Plain { get; }

    /// <summary>The colour of a character of <see cref="Plain"/>, or null before the first tag.</summary>
    public SKColor? ColorAt(int index)
    {
        for (int i = _colors.Count - 1; i >= 0; i--)
        {
            if (_colors[i].Start <= index)
                return _colors[i].Color;
        }
        return null;
    }

    [GeneratedRegex(@"\[[0-9A-Fa-f]{6}\]")]
    private static partial Regex ColorTag();
}
