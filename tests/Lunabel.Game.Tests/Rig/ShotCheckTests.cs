using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Text;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Rig.Shots;

namespace Lunabel.Game.Tests.Rig;

public sealed class ShotCheckTests : IDisposable
{
    private static readonly Dictionary<string, Func<Widget>> Faulty = new()
    {
        ["is clipped"] = () => new Label(() => "Far too long for its box", Theme.Body) { Width = 60, Height = 20 },
        ["no text"] = () => new Label("PopUI/NoSuchKey", Theme.Body),
        ["no picture"] = () => new Picture("NoSuchPicture", 32),
        ["missing glyph"] = () => new Label(() => "\U0010FFFD", Theme.Body),
        ["overlaps"] = () => new Widget(new Label(() => "One text", Theme.Body), new Label(() => "Another", Theme.Body)),
        ["is covered"] = () => new Widget(new ActionButton(() => "Under"), new Widget { TakesPointer = true }),
        ["off screen"] = () => new ActionButton(() => "Far") { Width = 200, X = 620 },
        ["spills"] = () => new Column(new Widget { Side = 80 }, new Widget { Side = 80 }) { Side = 100 },
    };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunabel-shots");

    public static TheoryData<string> Faults => [.. Faulty.Keys];

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Faults))]
    public void AShotFailsOnAFaultyScreen(string fault)
    {
        var shot = new Shot("faulty", driver => driver.Game.Main.Screens.Open<BlankScreen>().Add(Faulty[fault]()));
        Assert.Contains(ShotRunner.Take(shot, Profile.Fresh, "English", _folder.FullName), found => found.Contains(fault));
    }

    [Fact]
    public void AShotIsDrawnAtRestOnItsOwnThreadAlone()
    {
        // The games of one process share how their pictures have settled: a shot not drawn at rest would hang on what the tests
        // before it drew, and one that switched every thread would change the pictures of the tests beside it.
        var seen = new List<bool>();
        var shot = new Shot("at-rest", driver =>
        {
            seen.Add(FrameBudget.DrawsAtRest);
            var other = new Thread(() => seen.Add(FrameBudget.DrawsAtRest));
            other.Start();
            other.Join();
            driver.Game.Main.Screens.Open<BlankScreen>();
        });

        Assert.Empty(ShotRunner.Take(shot, Profile.Fresh, "English", _folder.FullName));
        Assert.Equal([true, false, false], [.. seen, FrameBudget.DrawsAtRest]);
    }

    [Fact]
    public void AShotInKoreanFailsOnAWordThatDoesNotFollowTheSwitchToEnglish()
    {
        var shot = new Shot("switched", driver => driver.Game.Main.Screens.Open<BlankScreen>().Add(new Column(
            new Label("PopUI/설정_언어", Theme.Body),
            new Label(Theme.Body) { Text = driver.Loop.Localizer.Get("PopUI/설정_설정") })));

        string fault = Assert.Single(ShotRunner.Take(shot, Profile.Fresh, "Korean", _folder.FullName));
        Assert.Contains("kept its Korean text after the switch", fault, StringComparison.Ordinal);
    }

    [Fact]
    public void ALabelThatOnlyOneLanguageShrinksToItsSmallestFailsThatLanguageAlone()
    {
        // The German wording is far too long for its box, so it takes the smallest size; the others keep their own.
        var shot = new Shot("sizes", driver => driver.Game.Main.Screens.Open<BlankScreen>().Add(new Label(
            () => driver.Loop.Localizer.Language == "German" ? "Eine viel zu lange Beschriftung für ihren Platz" : "Short",
            Theme.Body)
        { Width = 120, Height = 30 }));
        var sizes = new List<LabelSizes>();
        foreach (string language in new[] { "English", "German", "French", "Spanish" })
            ShotRunner.Take(shot, Profile.Fresh, language, _folder.FullName, sizes.Add);

        string fault = Assert.Single(SizeCheck.Faults(sizes));
        Assert.StartsWith("sizes.fresh.german: ", fault, StringComparison.Ordinal);

        // A wording that takes a larger style well below its size, yet above its smallest, reads as small beside the others.
        const string Squeezed = "Eine lange Beschriftung";
        float width = new TextBlock { Text = Squeezed, Style = Theme.Title }.Measure().Width * 0.85f;
        var large = new Shot("large", driver => driver.Game.Main.Screens.Open<BlankScreen>().Add(new Label(
            () => driver.Loop.Localizer.Language == "German" ? Squeezed : "Kurz",
            Theme.Title)
        { Width = width, Height = 32 }));
        sizes.Clear();
        foreach (string language in new[] { "English", "German", "French", "Spanish" })
            ShotRunner.Take(large, Profile.Fresh, language, _folder.FullName, sizes.Add);
        Assert.StartsWith("large.fresh.german: ", Assert.Single(SizeCheck.Faults(sizes)), StringComparison.Ordinal);

        // Where as many languages shrink it as keep it, the box is tight for all, and no language is blamed.
        LabelSizes Take(string language, bool smallest) =>
            new("tight", language, new HashSet<string> { "a" }, smallest ? new Dictionary<string, string> { ["a"] = "Label" } : []);
        Assert.Empty(SizeCheck.Faults([Take("English", true), Take("German", true), Take("French", false), Take("Spanish", false)]));
    }
}
