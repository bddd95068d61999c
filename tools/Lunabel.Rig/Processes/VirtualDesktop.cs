using System.Buffers.Binary;
using SkiaSharp;

namespace Lunabel.Rig.Processes;

/// <summary>An X server of the caller's own, on a free display, with a window manager.</summary>
public sealed class VirtualDesktop : IDisposable
{
    // A click would miss a window that is still flying back from the task bar.
    private const string NoAnimation = "<openbox_config><theme><animateIconify>no</animateIconify></theme></openbox_config>";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly ChildProcess _server;
    private readonly ChildProcess _windowManager;
    private bool _ended;

    public VirtualDesktop(bool withOpenGl = true)
    {
        _server = new ChildProcess(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", "1600x1000x24", "-fbdir", _folder.FullName, "-noreset", "-nolisten", "tcp",
            "-nocursor", withOpenGl ? "+extension" : "-extension", "GLX");
        _server.WaitUntil(() => _server.Output.Count > 0, "a display");
        Display = $":{_server.Output.First()}";
        string settings = Path.Combine(_folder.FullName, "rc.xml");
        File.WriteAllText(settings, NoAnimation);
        // The start-up command runs once the window manager is ready; a window opened earlier may never be shown.
        _windowManager = new ChildProcess(Display, "openbox", "--sm-disable", "--config-file", settings, "--startup", "echo ready");
        _windowManager.WaitUntil(() => _windowManager.Output.Contains("ready"), "the window manager");
    }

    public string Display { get; }

    /// <summary>Runs a tool on this desktop and gives what it printed.</summary>
    public string[] Run(string tool, params object[] arguments)
    {
        using var process = new ChildProcess(Display, tool, arguments.Select(argument => $"{argument}"));
        process.WaitForExit();
        return [.. process.Output];
    }

    public SKBitmap Screenshot(SKRectI area)
    {
        // Xvfb keeps its screen in an XWD file: a header of big-endian words, and the rows at the end.
        const int WidthWord = 4, HeightWord = 5;
        byte[] file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * sizeof(int)));
        var format = new SKImageInfo(Word(WidthWord), Word(HeightWord), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = file.AsSpan(file.Length - format.BytesSize);
        for (int alpha = 3; alpha < pixels.Length; alpha += format.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;

        using var screen = SKImage.FromPixelCopy(format, pixels);
        var picture = new SKBitmap(area.Width, area.Height);
        screen.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, area.Left, area.Top);
        return picture;
    }

    /// <summary>Ends the display under its windows, as a dropped remote session does.</summary>
    public void End()
    {
        if (_ended)
            return;
        _ended = true;
        _windowManager.Dispose();
        // Asked politely, the server removes its socket.
        _server.Terminate();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        End();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
