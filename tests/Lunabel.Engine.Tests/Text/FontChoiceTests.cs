/*
 * Checks that the language given to a TextBlock, and not the text alone, decides which font family
 * draws it. One test compares family names; the other renders the same two characters in three
 * languages and counts the pictures that differ.
 */
using Lunabel.Engine.Text;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Text;

public sealed class FontChoiceTests
{
    // The same Han character, with the forms of each region: 直 and 骨 are drawn differently in Japan, the mainland and Taiwan.
    private const string Han = "直骨";

    [Theory]
    [InlineData("Japanese", Han, "Noto Sans CJK JP")]
    [InlineData("Chinese (Simplified)", Han, "Noto Sans CJK SC")]
    [InlineData("Chinese (Traditional)", Han, "Noto Sans CJK TC")]
    [InlineData("Korean", "마법사", "Noto Sans CJK KR")]
    [InlineData("Thai", "นักเวทย์", "Noto Sans Thai")]
    [InlineData("Vietnamese", "Tiếng Việt, Phù thủy", "Noto Sans")]
    [InlineData("German", "Größe", "Noto Sans")]
    public void EachLanguageDrawsInTheFaceOfItsScriptAndRegion(string language, string text, string family)
    {
        var block = new TextBlock { Text = text, Language = language };
        Assert.False(block.HasMissingGlyphs);
        // A single family means that no character of the text was taken from a second font.
        Assert.Equal([family], block.Families);
    }

    [Fact]
    public void OneHanTextTakesAnotherShapeInEachRegion()
    {
        byte[][] pictures =
            [.. new[] { "Japanese", "Chinese (Simplified)", "Chinese (Traditional)" }.Select(language => Render(Han, language))];
        // Arrays compare by reference by default, which would count three whatever was drawn; the
        // comparer looks at the bytes.
        Assert.Equal(3, pictures.Distinct(new BytesComparer()).Count());
    }

    private static byte[] Render(string text, string language)
    {
        var block = new TextBlock { Text = text, Language = language, Style = new TextStyle { Size = 40 } };
        using var bitmap = new SKBitmap(120, 60);
        using (var canvas = new SKCanvas(bitmap))
            block.Draw(canvas, SKRect.Create(120, 60));
        // The canvas is disposed by now, so its drawing has reached the bitmap before the bytes
        // are read.
        return bitmap.Bytes;
    }

    private sealed class BytesComparer : IEqualityComparer<byte[]>
    {
        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        /// <summary>
        /// Equal pictures have equal lengths, so this keeps the rule for hashes. Pictures of one
        /// size all collide, which sends them on to Equals.
        /// </summary>
        public int GetHashCode(byte[] obj) => obj.Length;
    }
}
