/*
 * Checks how DataFolder reads the optional links file, each time in a fresh temporary folder that
 * is deleted after the test.
 */
using Lunabel.Desktop.Startup;
using Lunabel.Game.Services;

namespace Lunabel.Desktop.Tests.Startup;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("lunabel-").FullName;

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void LinksAreOffUntilTheirFileNamesThemAndABrokenFileIsReported()
    {
        using var folder = new DataFolder(_path);
        string file = Path.Combine(_path, "links.json");
        Assert.Equal(new Links(), folder.ReadLinks());

        // The same folder object sees the new file, so links are read anew at each call; those not
        // named keep their defaults.
        File.WriteAllText(file, """{ "SupportMail": "help@example.org" }""");
        Assert.Equal(new Links { SupportMail = "help@example.org" }, folder.ReadLinks());

        File.WriteAllText(file, "{ SupportMail");
        Assert.Throws<StartException>(folder.ReadLinks);
    }
}
