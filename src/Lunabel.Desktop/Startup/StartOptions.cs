using System.CommandLine;
using System.CommandLine.Invocation;
using Lunabel.Desktop.Windowing;

namespace Lunabel.Desktop.Startup;

/// <param name="Server">Null runs the server inside the game.</param>
/// <param name="BenchSeconds">Above 0, the game measures itself for this long, prints the figures and ends.</param>
public sealed record StartOptions(string DataDirectory, Uri? Server, int ServerType, OpenGlUse OpenGl, double BenchSeconds)
{
    /// <summary>The card of the mode, on the hub of modes, whose fight the bench measures; none measures the ladder.</summary>
    public string? BenchMode { get; init; }

    /// <summary>Whether the C heap's freed pages stay with the C library rather than being handed back every little while.</summary>
    public bool KeepsFreedPages { get; init; }

    /// <summary>A folder to draw every picture into, as a build does, instead of playing.</summary>
    public string? DrawPicturesTo { get; init; }

    /// <summary>A folder to render every track into, as a build does, instead of playing.</summary>
    public string? RecordMusicTo { get; init; }

    private const int UsageError = 2;

    /// <summary>Runs the game with the options of a command line, or answers --help, or names the first mistake.</summary>
    public static int Invoke(string[] args, Func<StartOptions, int> run)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder of the account, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on this server in place of the one inside the game.",
            HelpName = "URL",
            CustomParser = result =>
            {
                if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
                    return url;
                result.AddError("--server takes an address such as http://127.0.0.1:5757.");
                return null;
            },
        };
        var serverType = new Option<int>("--server-type")
        {
            Description = "1: the global edition, with a choice of language. 0: the Korean edition.",
            DefaultValueFactory = _ => 1,
        }.AcceptOnlyFromAmong("0", "1");
        var noOpenGl = new Option<bool>("--no-opengl") { Description = "Draw without the graphics card, should its driver misbehave." };
        var openGl = new Option<bool>("--opengl") { Description = "Draw with OpenGL even where no graphics card stands behind it." };
        var bench = new Option<double>("--bench") { Hidden = true };
        var benchMode = new Option<string?>("--bench-mode") { Hidden = true };
        var keepFreedPages = new Option<bool>("--keep-freed-pages") { Hidden = true };
        var drawPictures = new Option<string?>("--draw-pictures") { Hidden = true };
        var recordMusic = new Option<string?>("--record-music") { Hidden = true };

        var command = new RootCommand("Lunabel, an idle role-playing game.")
        {
            dataDirectory, server, serverType, noOpenGl, openGl, bench, benchMode, keepFreedPages, drawPictures, recordMusic,
        };
        command.SetAction(given => run(new StartOptions(
            given.GetRequiredValue(dataDirectory),
            given.GetValue(server),
            given.GetValue(serverType),
            given.GetValue(noOpenGl) ? OpenGlUse.Never : given.GetValue(openGl) ? OpenGlUse.EvenEmulated : OpenGlUse.OnGraphicsCard,
            given.GetValue(bench))
        {
            BenchMode = given.GetValue(benchMode),
            KeepsFreedPages = given.GetValue(keepFreedPages),
            DrawPicturesTo = given.GetValue(drawPictures),
            RecordMusicTo = given.GetValue(recordMusic),
        }));

        var parsed = command.Parse(args);
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{parsed.Errors[0].Message.ReplaceLineEndings("").Replace('\t', ' ')} See --help.");
        return UsageError;
    }
}
