using System.Collections.Concurrent;
using SkiaSharp;

namespace Lunabel.Engine.Text;

/// <summary>Chooses the installed font for each character. Shared by all games of the process.</summary>
internal static class FontCatalog
{
    private const long GlyphCacheBytes = 32L << 20;

    private static readonly string[] LatinFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue"];
    private static readonly string[] ThaiFamilies = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] KoreanFamilies = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    // The same Han character is drawn differently in each of these languages.
    private static readonly Dictionary<string, string[]> HanFamilies = new()
    {
        ["Japanese"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ["Chinese (Simplified)"] = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
        ["Chinese (Traditional)"] = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
    };

    private static readonly ConcurrentDictionary<(int CodePoint, string Language, bool Bold), FontFace> Choices = new();
    private static readonly Dictionary<(string Family, bool Bold), FontFace?> Faces = [];
    private static readonly Lock Loading = new();

    // Skia's own 2 MB is too little for outlined Hangul in several sizes on a dense display.
    static FontCatalog() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    /// <summary>A font that has the character or, when none is installed, one that draws the empty box.</summary>
    public static FontFace For(int codePoint, string language, bool bold) =>
        Choices.GetOrAdd((codePoint, language, bold), static key => Choose(key.CodePoint, key.Language, key.Bold));

    private static FontFace Choose(int codePoint, string language, bool bold)
    {
        IEnumerable<FontFace> Candidates(int of) => Families(of, language).Select(family => Load(family, bold)).OfType<FontFace>();

        lock (Loading)
        {
            return Candidates(codePoint).FirstOrDefault(face => face.Covers(codePoint))
                ?? Candidates('A').FirstOrDefault()
                ?? throw new InvalidOperationException("No font is installed.");
        }
    }

    private static IEnumerable<string> Families(int codePoint, string language)
    {
        string[] preferred = [.. LatinFamilies, .. HanFamilies.GetValueOrDefault(language, []), .. KoreanFamilies, .. ThaiFamilies];
        foreach (string family in preferred)
            yield return family;
        if (SKFontManager.Default.MatchCharacter(codePoint) is { } systemChoice)
            yield return systemChoice.FamilyName;
    }

    private static FontFace? Load(string family, bool bold)
    {
        if (!Faces.TryGetValue((family, bold), out var face))
        {
            var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
            Faces[(family, bold)] = face = typeface is null ? null : new FontFace(typeface);
        }
        return face;
    }
}
