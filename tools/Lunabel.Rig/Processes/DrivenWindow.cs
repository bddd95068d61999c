/*
 * Drives one window on a VirtualDesktop through command-line tools: xdotool and wmctrl act on the
 * window, xwininfo tells where it stands, and pictures are cut from the desktop's screen. The
 * constructor blocks until the program shows a window and keeps its id for the later calls. Clicks
 * and colour checks both turn game points into pixels with ToPixel. The waits poll through
 * ChildProcess.WaitUntil, so they also stop when the program ends.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Lunabel.Rig.Processes;

/// <summary>A program's window, worked from outside as a player would. Points are the game's: from the centre, y up.</summary>
public sealed class DrivenWindow
{
    private readonly VirtualDesktop _desktop;
    private readonly ChildProcess _program;
    private readonly string _id;

    public DrivenWindow(VirtualDesktop desktop, ChildProcess program)
    {
        _desktop = desktop;
        _program = program;
        string[] Find() => Xdotool("search", "--onlyvisible", "--pid", program.Id);
        // xdotool prints one id a line, so no output means that no window is visible yet. The
        // search runs again after the wait, and its first id is kept.
        program.WaitUntil(() => Find().Length > 0, "its window");
        _id = Find()[0];
        Activate();
    }

    public void Activate() => Xdotool("windowactivate", "--sync", _id, "windowfocus", "--sync", _id);

    public void Minimise() => Xdotool("windowminimize", "--sync", _id);

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", _id, width, height);

    public void Close() => _desktop.Run("wmctrl", "-i", "-c", _id);

    /// <summary>Destroys the window from outside, as a crashing window manager may, rather than asking it to close.</summary>
    public void Destroy() => Xdotool("windowclose", _id);

    public void Click(Vector2 point) => UseButton(point, 1);

    public void WheelDown(Vector2 point) => UseButton(point, 5);

    public void Type(string text) => Xdotool("type", text);

    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    public SKBitmap Screenshot() => _desktop.Screenshot(Area());

    public void WaitForColor(Vector2 point, SKColor color) => WaitForColor(point, seen => seen == color, $"{color}");

    public void WaitForColor(Vector2 point, Func<SKColor, bool> isRight, string what) => WaitForPicture(
        picture => ToPixel(point, picture.Info.Size) is var pixel && isRight(picture.GetPixel(pixel.X, pixel.Y)), $"{what} at {point}");

    public void WaitForPicture(Func<SKBitmap, bool> isRight, string what)
    {
        // Each poll takes a new picture and frees it at once; an older picture could never come to
        // look right.
        bool LooksRight()
        {
            using var picture = Screenshot();
            return isRight(picture);
        }

        try
        {
            _program.WaitUntil(LooksRight, what);
        }
        catch (InvalidOperationException failure)
        {
            // The process id in the name keeps the pictures of programs that run side by side
            // apart.
            string path = Path.Combine(AppContext.BaseDirectory, $"window-{_program.Id}.png");
            using var picture = Screenshot();
            File.WriteAllBytes(path, picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            throw new InvalidOperationException($"{failure.Message}\nThe window is pictured in {path}.");
        }
    }

    private void UseButton(Vector2 point, int button)
    {
        // Read anew for each click, since the window may have been moved or resized since the
        // last.
        var area = Area();
        var pixel = ToPixel(point, area.Size);
        Xdotool("mousemove", area.Left + pixel.X, area.Top + pixel.Y, "click", button);
    }

    /// <summary>The pixel of a picture of the window, of any size, at a point of the game.</summary>
    public static SKPointI ToPixel(Vector2 point, SKSizeI window)
    {
        // The tighter side sets the scale, so the game's 1280 by 720 fits whole and centred. In a
        // window of 1600 by 1000 the scale is 1.25, and the point (100, 50) lands on pixel (925,
        // 437): y is subtracted because pixels count downwards, and the cast drops the fraction.
        float scale = Math.Min(window.Width / 1280f, window.Height / 720f);
        return new SKPointI((int)(window.Width / 2f + point.X * scale), (int)(window.Height / 2f - point.Y * scale));
    }

    // The position that xdotool reports counts the title bar twice.
    private SKRectI Area()
    {
        string[] info = _desktop.Run("xwininfo", "-id", _id);
        // Takes what follows the colon in a line such as "Width: 1280"; the parse allows the
        // spaces before the number.
        int Read(string name) => int.Parse(info.First(line => line.Contains($"{name}:")).Split(':')[1], CultureInfo.InvariantCulture);
        return SKRectI.Create(Read("Absolute upper-left X"), Read("Absolute upper-left Y"), Read("Width"), Read("Height"));
    }

    private string[] Xdotool(params object[] arguments) => _desktop.Run("xdotool", arguments);
}
