using SkiaSharp;

namespace Lunabel.Engine.Text;

/// <summary>
/// A shaped glyph, measured in ems. <paramref name="Index"/> is its first character; a line feed has no face. A unit sign is drawn
/// at a share of the text's size (<paramref name="Scale"/>).
/// </summary>
internal readonly record struct Glyph(FontFace? Face, ushort Id, int Index, float Advance, SKPoint Offset, float Scale = 1);
