using System.Text.RegularExpressions;

namespace Lunabel.Game.Tests.Source;

/// <summary>
/// The arrows inside the game project. An unused using is refused, so the usings of a file are what it names of other folders;
/// a name written out in full, or reached through the root namespace, counts as well.
/// </summary>
public sealed partial class DirectionTests
{
    private const string Kit = "UI/Common", Composition = "UI/Main";

    [Fact]
    public void NoFolderNamesWhatItMustNotKnow()
    {
        var wrong = GameSource.Files
            .SelectMany(file => Named(file.Text).Select(folder => (file.Path, Folder: folder)))
            .Where(use => !Allowed(Area(use.Path), use.Folder))
            .Select(use => $"{use.Path} names {use.Folder}")
            .Distinct();

        Assert.Empty(wrong);
    }

    /// <summary>Every folder may know the kit, so opening it everywhere hides no arrow; other folders are named where used.</summary>
    [Fact]
    public void TheGameImportsOnlyTheKitEverywhere()
    {
        var (_, text) = GameSource.Files.Single(file => file.Path == "GlobalUsings.cs");
        Assert.DoesNotMatch(@"global using (static )?Lunabel\.Game\.(?!Ambient;|UI\.Common[.;])", text);
    }

    [Fact]
    public void AFullNameCountsAsAUse() =>
        Assert.Equal(
            ["UI/Shop", "UI/Main", "Battle"],
            Named("using Lunabel.Game.UI.Shop;\nUI.Main.MainUI.Of(Lunabel.Game.UI.Shop.A, Battle.Spells.SpellKind.All, Battle.Play);"));

    /// <summary>
    /// The battle and the services know the kit but no screen; the kit knows neither the battle nor a screen; a screen knows
    /// the battle, the kit and the composition, but no other screen. The composition and the game's root put it all together,
    /// and everyone may use the root's ambient helpers.
    /// </summary>
    private static bool Allowed(string from, string to) => from == to || to == "" || from switch
    {
        "" or Composition => true,
        Kit => to == "Services",
        "Battle" => to is Kit or "Services",
        "Services" => to == Kit,
        _ => to is Kit or Composition or "Battle" or "Services",
    };

    /// <summary>Its folder: <c>Battle</c>, <c>Services</c>, one folder under <c>UI</c>, or empty for the root.</summary>
    private static string Area(string path)
    {
        string[] parts = path.Split('/');
        return parts switch
        {
            ["UI", var screen, _, ..] => $"UI/{screen}",
            [var top, _, ..] => top,
            _ => "",
        };
    }

    private static List<string> Named(string text)
    {
        string code = GameSource.Code(text);
        var written = Written().Matches(code)
            .Where(match => match.Groups["full"].Success || Within(match.Groups["name"].Value).Contains('.'));
        return
        [
            .. Using().Matches(code).Concat(written)
                .Select(match => match.Groups["name"].Value.Split('.'))
                .Select(name => name switch
                {
                    ["UI", var folder, ..] => $"UI/{folder}",
                    ["Battle" or "Services", ..] => name[0],
                    _ => "",
                })
                .Distinct(),
        ];
    }

    /// <summary>
    /// The longest start of a dotted name that is one of the game's namespaces. Without the root in front, <c>Battle.Play</c> is a
    /// property's member, while <c>Battle.Spells.SpellKind</c> names the battle.
    /// </summary>
    private static string Within(string name) =>
        GameSource.Namespaces
            .Where(space => name == space || name.StartsWith(space + ".", StringComparison.Ordinal))
            .MaxBy(space => space.Length) ?? "";

    [GeneratedRegex(@"^using (?:static )?(?:\w+ = )?Lunabel\.Game\.(?<name>\w+(?:\.\w+)?)", RegexOptions.Multiline)]
    private static partial Regex Using();

    // A name written in the code: in full, or from the game's root, which encloses every file.
    [GeneratedRegex(@"(?<![\w.])(?<full>Lunabel\.Game\.)?(?<name>(?:UI|Battle|Services)(?:\.\w+)+)")]
    private static partial Regex Written();
}
