using System.Numerics;
using Lunabel.Engine.Widgets;
using Lunabel.Rig.Processes;
using SkiaSharp;

namespace Lunabel.Rig.Stress;

/// <summary>
/// How a button looks where the real window is to press it, as the game without a window drew it just before its own press.
/// The real window is pressed once it looks so, whatever a busy machine makes it wait, rather than after a fixed pause.
/// </summary>
/// <remarks>
/// A grid of points inside the button, short of its rim, where a count or a mark may differ; most of them must be alike. Only the
/// points where the button's own art stands are kept: those that change when the field behind is left out of the picture are
/// the scenery's, which differs once the real window's mage has fought on into another place, as a button on the battle
/// without a plate of its own shows it. A button that is lit in one and grey in the other, as a door whose day's run is used,
/// is known by its caption: the same points are white in both.
/// </remarks>
public sealed class WindowLook
{
    private const int Columns = 16, Rows = 6;
    private const float Inset = 0.2f;

    /// <summary>Of 255 in each channel: the two pictures are drawn by different canvases.</summary>
    private const int Tolerance = 32;

    private const float AlikeShare = 0.8f;

    /// <summary>The fewest points of the button's own art that tell it by themselves.</summary>
    private const int OwnPoints = 24;

    /// <summary>Of 255 in each channel: a caption's white.</summary>
    private const int White = 200;

    /// <summary>The white points that make a caption rather than a glint.</summary>
    private const int CaptionPoints = 6;

    private const float CaptionShare = 0.95f;

    private readonly Vector2[] _points;
    private readonly SKColor[] _colors;

    private WindowLook(Vector2[] points, SKColor[] colors) => (_points, _colors) = (points, colors);

    public static WindowLook Of(Driver twin, Widget widget)
    {
        var box = Sight.InView(widget, widget.ScreenBounds);
        box.Inflate(-box.Width * Inset, -box.Height * Inset);
        Vector2[] points =
        [
            .. from row in Enumerable.Range(0, Rows)
               from column in Enumerable.Range(0, Columns)
               select new Vector2(box.Left + (box.Width * (column + 0.5f) / Columns), -(box.Top + (box.Height * (row + 0.5f) / Rows))),
        ];
        var drawn = Colors(twin, points);
        var field = twin.Game.Main.Battle;
        field.Drawn = false;
        var bare = Colors(twin, points);
        field.Drawn = true;

        int[] own = [.. Enumerable.Range(0, points.Length).Where(at => IsAlike(drawn[at], bare[at]))];
        // A button that the field shows through everywhere is known by all its points, as before.
        return own.Length >= OwnPoints
            ? new([.. own.Select(at => points[at])], [.. own.Select(at => drawn[at])])
            : new(points, drawn);
    }

    private static SKColor[] Colors(Driver twin, Vector2[] points)
    {
        using var image = twin.Host.Screenshot();
        using var picture = SKBitmap.FromImage(image);
        return [.. points.Select(point => ColorAt(picture, point))];
    }

    public bool IsIn(SKBitmap window)
    {
        SKColor[] seen = [.. _points.Select(point => ColorAt(window, point))];
        return seen.Zip(_colors).Count(pair => IsAlike(pair.First, pair.Second)) >= AlikeShare * _points.Length
            || (_colors.Count(IsWhite) >= CaptionPoints
                && seen.Zip(_colors).Count(pair => IsWhite(pair.First) == IsWhite(pair.Second)) >= CaptionShare * _points.Length);
    }

    private static bool IsWhite(SKColor color) => color.Red >= White && color.Green >= White && color.Blue >= White;

    private static bool IsAlike(SKColor seen, SKColor drawn) =>
        Math.Abs(seen.Red - drawn.Red) <= Tolerance
        && Math.Abs(seen.Green - drawn.Green) <= Tolerance
        && Math.Abs(seen.Blue - drawn.Blue) <= Tolerance;

    private static SKColor ColorAt(SKBitmap picture, Vector2 point)
    {
        var pixel = DrivenWindow.ToPixel(point, picture.Info.Size);
        return picture.GetPixel(Math.Clamp(pixel.X, 0, picture.Width - 1), Math.Clamp(pixel.Y, 0, picture.Height - 1));
    }
}
