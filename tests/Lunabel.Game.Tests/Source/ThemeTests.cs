using System.Text.RegularExpressions;

namespace Lunabel.Game.Tests.Source;

/// <summary>Colours and type sizes come from the theme, so that a screen cannot drift from the others.</summary>
public sealed partial class ThemeTests
{
    /// <summary>
    /// Where a colour is art rather than the interface's: it belongs to the thing it paints, as its picture does. The kit's
    /// item looks give each element, grade and title its colour; the battle gives each drop its glow, each affix its line,
    /// a hit its flash, and its damage numbers their own type and colours.
    /// </summary>
    private static readonly string[] Art =
    [
        "UI/Common/Items/",
        "Battle/Drops/DropKind.cs",
        "Battle/Enemies/StatusTexts.cs",
        "Battle/Enemies/EnemyBody.cs",
        "Battle/Hero/MagePoses.cs",
        "Battle/View/NumberStyle.cs",
        "Battle/View/DamgeDraw_MG.cs",
    ];

    [Fact]
    public void NoColourOrTypeSizeIsWrittenOutsideTheTheme()
    {
        var written = GameSource.Files
            .Where(file => file.Path != "UI/Common/Theme.cs" && !Art.Any(art => IsIn(file.Path, art)))
            .SelectMany(file => Literals(file.Text).Select(literal => $"{file.Path}: {literal}"));

        Assert.Empty(written);
    }

    [Fact]
    public void EveryArtExemptionStillHasArtInIt() =>
        Assert.All(Art, art => Assert.Contains(GameSource.Files, file => IsIn(file.Path, art) && Literals(file.Text).Count > 0));

    [Fact]
    public void TheLiteralsAreFoundHoweverTheyAreWritten() =>
        Assert.Equal(
            ["Sized(19)", "Size = 22", "MinSize = 0", "0xFF3B3559", "0xC08DFE", "SKColors.Black", "new SKColor(255"],
            Literals(
                """
                Theme.Body.Sized(19); Theme.Body with { Size = 22, MinSize = 0 }; Top = 0xFF3B3559; Row(0xC08DFE);
                new BoxStyle(SKColors.Black); new SKColor(255, 0, 0); // 0xFF000000 in a comment
                const int Size = 5; Sized(Theme.Line.Size); Theme.Rush.Tag();
                """));

    private static bool IsIn(string path, string art) => path.StartsWith(art, StringComparison.Ordinal);

    private static List<string> Literals(string text) => [.. Literal().Matches(GameSource.Code(text)).Select(match => match.Value)];

    // A size given by number where a style is made or varied; a colour by number or by its system name.
    private const string Size = @"Sized\(\s*\d[\d.]*f?\)|(?<=[{,]\s*)(?:Min)?Size\s*=\s*\d[\d.]*";
    private const string Colour = @"\b0x[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?\b|SKColors\.\w+|new SKColor\(\s*\d+|SKColor\.Parse";

    [GeneratedRegex(Size + "|" + Colour)]
    private static partial Regex Literal();
}
