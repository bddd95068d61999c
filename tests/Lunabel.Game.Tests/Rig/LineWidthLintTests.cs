/*
 * Runs LineWidthLint over a small source tree in a temporary folder, which Dispose deletes, and
 * expects one fault from files that each try a different rule.
 */
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class LineWidthLintTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("width").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void OnlyTheSourceLinesWiderThanTheCSharpSectionsWidthAreFaults()
    {
        // The 10 of the C# section must win over the general 8.
        Write(".editorconfig", "[*]\nmax_line_length = 8\n\n[*.cs]\nindent_size = 4\nmax_line_length = 10\n");
        // Both lines fit: ten characters without the carriage return, and nine that take more
        // bytes than ten in UTF-8.
        Write("src/Game/Fits.cs", "1234567890\r\n상점_코스튬_이름\n");
        Write("tests/Game.Tests/Wide.cs", "// fits\n12345678901\n");
        Write("src/Game/obj/Generated.cs", "written by the build, however wide\n");
        Write("docs/Notes.cs", "outside the projects' folders\n");

        var fault = Assert.Single(LineWidthLint.Run(_root));

        Assert.Equal("tests/Game.Tests/Wide.cs, line 2: 11 characters, wider than 10", fault.ToString());
    }

    private void Write(string path, string text)
    {
        string full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
