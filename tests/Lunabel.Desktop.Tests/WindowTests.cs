/*
 * Runs the game as a child process on a virtual X display and steers its window with real mouse
 * and key events. Most tests start ProbeScene, which answers in flat colours and on its output;
 * two start the real program. Results are read from pixels, output, exit code and the log in the
 * data folder. Drawn waits for the first picture before a test goes on, and EndedCleanly waits for
 * the exit before it reads the log.
 */
using System.Numerics;
using Lunabel.Rig.Processes;
using SkiaSharp;

namespace Lunabel.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    // On the face of the refusal's one button, left of its caption.
    private static readonly Vector2 QuitButton = new(-200, -129);

    /// <summary>
    /// Two processes started in one test share this folder, which is what makes the second one
    /// refuse to run. xUnit builds the class anew for each case, so a log holds nothing from
    /// another case.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    public void Dispose() => _data.Delete(recursive: true);

    [LinuxTheory]
    [InlineData(true, "OpenGL")]
    [InlineData(false, "raster")]
    public void TheWindowTakesMouseAndKeysResizesAndClosesCleanly(bool withOpenGl, string drawing)
    {
        // The desktop is declared before the game, so it is disposed after it and the display
        // outlasts the process.
        using var desktop = new VirtualDesktop(withOpenGl);
        using var game = StartProbe(desktop);
        var window = Drawn(desktop, game);

        window.Resize(960, 900);
        // At 960 wide the 1280 x 720 picture shrinks to 960 x 540, which leaves (900 - 540) / 2 =
        // 180 rows of black above it. The clicks that follow thus also check that points are
        // mapped through the bars.
        window.WaitForPicture(picture => picture.Height == 900 && HasBarsAbove(picture, 180), "black bars");
        window.Click(ProbeScene.ButtonAt);
        window.WaitForColor(ProbeScene.ButtonAt, ProbeScene.Touched);
        // The list shows 100 units and its first panel is just as high, so the second panel's
        // colour appears only once the wheel has scrolled it.
        window.WheelDown(ProbeScene.ListAt);
        window.WaitForColor(ProbeScene.ListAt, ProbeScene.Touched);

        window.Minimise();
        window.Activate();
        window.Click(ProbeScene.FieldAt);
        // The field takes this colour when it has the focus. Typing waits for it, as earlier keys
        // could be lost.
        window.WaitForColor(ProbeScene.FieldAt + new Vector2(200, 0), ProbeScene.Touched);
        window.Type("Luna 7x");
        window.WaitForPicture(picture => CountWhite(picture, new SKRectI(250, 435, 400, 465)) > 50, "the typed letters");
        // BackSpace leaves "Luna 7", which is copied whole; End drops the selection, so the paste
        // is added behind it and gives "Luna 7Luna 7". Return submits that and Escape makes the
        // scene write "back".
        window.Press("BackSpace", "ctrl+a", "ctrl+c", "End", "ctrl+v", "Return", "Escape");
        // Escape is the last key, so its answer shows that the earlier ones have been handled
        // before the window is closed.
        game.WaitUntil(() => game.Output.Contains("back"), "the back key");

        window.Close();
        string log = EndedCleanly(game);
        Assert.Equal(["typed Luna 7Luna 7", "back", "server answered"], game.Output);
        Assert.Contains($"Drawing: {drawing}.", log);
        Assert.DoesNotMatch("Warning|Error", log);
    }

    // Left to Xlib, one refused request ends the process with 1, even in the close of a game that has saved.
    [LinuxFact]
    public void ARequestThatTheDisplayRefusesIsLoggedAndTheGameClosesCleanly()
    {
        using var desktop = new VirtualDesktop(withOpenGl: false);
        using var game = StartProbe(desktop, ProbeScene.RefusedRequest);
        var window = Drawn(desktop, game);

        window.Close();
        string log = EndedCleanly(game);
        // Error 3, request 8 and resource 0x1 are what RefusedDisplay provokes by mapping a window
        // with id 1.
        Assert.Contains("The display refused a request (error 3, request 8.0, resource 0x1); the game goes on.", log);
        Assert.EndsWith("Closed.", log.TrimEnd());
    }

    [LinuxFact]
    public void AMinimisedGameHoldsItsFolderAndSavesOnASignal()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartProbe(desktop);
        new DrivenWindow(desktop, game).Minimise();

        using var second = StartProbe(desktop);
        // The second probe is refused because the first holds the folder. It quits without loading
        // its scene, so its exit code and single error line tell the outcome.
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(["server answered"], game.Output);
    }

    // Each of these once left the game running with no window, or ended it before it had saved.
    public static TheoryData<string, bool> Ends => new()
    {
        { "window destroyed", true }, { "window destroyed", false }, { "display lost", true }, { "display lost", false },
        { "TERM", true }, { "HUP", true }, { "INT", true },
    };

    [LinuxTheory]
    [MemberData(nameof(Ends))]
    public void HoweverTheWindowGoesTheGameSavesAndEnds(string end, bool withOpenGl)
    {
        using var desktop = new VirtualDesktop(withOpenGl);
        using var game = StartProbe(desktop);
        var window = Drawn(desktop, game);

        if (end == "window destroyed")
            window.Destroy();
        else if (end == "display lost")
            desktop.End();
        else
            game.Terminate(end);
        string log = EndedCleanly(game);
        // The probe writes this only after an HTTP call during its close, so the server must still
        // be running however the window went.
        Assert.Equal(["server answered"], game.Output);
        Assert.Contains("Closed.", log);
    }

    // With the window gone nobody can answer a question to stay, so a close that does not end cannot keep the process.
    [LinuxFact]
    public void AGameThatStaysOnCloseAfterItsWindowWentEndsAllTheSame()
    {
        using var desktop = new VirtualDesktop(withOpenGl: false);
        using var game = StartProbe(desktop, ProbeScene.StaysOnClose);
        var window = Drawn(desktop, game);

        window.Destroy();
        Assert.Contains("the game ends all the same", EndedCleanly(game));
        // The probe wrote "stays" and never called Quit, so the end came from the program around
        // it.
        Assert.Equal(["stays"], game.Output);
    }

    [LinuxFact]
    public void ASecondGameSaysSoInItsWindowAndItsButtonQuits()
    {
        using var desktop = new VirtualDesktop();
        using var first = StartProbe(desktop);
        new DrivenWindow(desktop, first).Minimise();

        // The real program is needed here, since the probe quits on a refusal without showing
        // anything.
        using var second = ChildProcess.Of(typeof(DesktopApp).Assembly, desktop.Display, "--data-dir", _data.FullName);
        var window = new DrivenWindow(desktop, second);
        window.WaitForColor(QuitButton, color => color is { Blue: > 200, Red: < 130 }, "the blue button");
        window.Click(QuitButton);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        first.Terminate();
        Assert.Equal(0, first.WaitForExit());
    }

    [LinuxTheory]
    [InlineData("no display")]
    [InlineData("--colour", "--colour")]
    [InlineData("'2'", "--server-type", "2")]
    [InlineData("--server takes", "--server", "/etc/passwd")]
    [InlineData("cannot be written", "--data-dir", "/dev/null/game")]
    public void ABadStartIsOneLineAndAFailure(string complaint, params string[] arguments)
    {
        // A case that brings its own folder must not get the option twice.
        string[] folder = arguments.Contains("--data-dir") ? [] : ["--data-dir", _data.FullName];
        // No case has a display, yet each bad option has to be the one complaint, so options and
        // folder are checked before the display is opened.
        using var game = ChildProcess.Of(typeof(DesktopApp).Assembly, display: null, [.. folder, .. arguments]);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Errors.Concat(game.Output)));
    }

    /// <summary>
    /// OpenGL is asked for even on a desktop without it; the raster case relies on the game falling
    /// back.
    /// </summary>
    private ChildProcess StartProbe(VirtualDesktop desktop) => StartProbe(desktop, "--opengl");

    // Started as from a terminal: a test run started in the background inherits an ignored Ctrl+C, which the game keeps.
    private ChildProcess StartProbe(VirtualDesktop desktop, string option) => new(
        desktop.Display, "env", "--default-signal=INT", "dotnet", typeof(ProbeScene).Assembly.Location, "--data-dir", _data.FullName,
        option);

    /// <summary>The probe's window, once its button is drawn untouched.</summary>
    private static DrivenWindow Drawn(VirtualDesktop desktop, ChildProcess game)
    {
        var window = new DrivenWindow(desktop, game);
        window.WaitForColor(ProbeScene.ButtonAt, ProbeScene.Untouched);
        return window;
    }

    /// <returns>Its log.</returns>
    private string EndedCleanly(ChildProcess game)
    {
        int code = game.WaitForExit();
        string log = File.ReadAllText(Path.Combine(_data.FullName, "lunabel.log"));
        Assert.True(code == 0, $"It ended with {code}. {game}\nIts log:\n{log}");
        return log;
    }

    private static bool HasBarsAbove(SKBitmap picture, int top) =>
        picture.GetPixel(10, top - 1) == SKColors.Black && picture.GetPixel(10, top + 1) == SKColors.MidnightBlue;

    /// <summary>
    /// Pixels lie row by row: at a width of 960, index 432,300 is x 300, y 450.
    /// </summary>
    private static int CountWhite(SKBitmap picture, SKRectI area) => picture.Pixels.Index().Count(
        pixel => pixel.Item == SKColors.White && area.Contains(pixel.Index % picture.Width, pixel.Index / picture.Width));
}
