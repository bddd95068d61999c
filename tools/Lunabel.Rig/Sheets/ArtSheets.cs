/*
 * Draws the wanted art onto contact sheets, one set of pages for the stills of a family and one
 * for the clips of its rigs. Write tries each picture with FaultOf first; one that fails becomes a
 * line in the returned list and stays off both sets. Still and Frames turn the others into cells,
 * which ContactSheet lays out and draws. Frames has Reach measure a clip's poses together, so that
 * all frames of the clip share the same bounds and scale.
 */
using System.Xml;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Figures;
using SkiaSharp;

namespace Lunabel.Rig.Sheets;

/// <summary>Pictures every family of art, and every clip of each rig on the first figure of the family that uses it.</summary>
internal static class ArtSheets
{
    private const int FramesPerClip = 6;
    /// <summary>
    /// The side of the small square that FaultOf draws each picture into.
    /// </summary>
    private const int ProbeSize = 96;

    // The larger side of the picture that finds where a clip's poses reach, and where a pixel keeps its alpha.
    private const float ReachProbeSize = 480;
    private const int AlphaByte = 3;

    /// <returns>A line for each picture that is empty or cannot be read.</returns>
    public static List<string> Write(ArtLibrary library, string folder, string only)
    {
        var faults = new List<string>();
        // The text is sought in "family/name", so it can pick a whole family or one picture,
        // whatever its case.
        var families = library.Names
            .Select(name => library.Find(name)!)
            .Where(art => $"{art.Family}/{art.Name}".Contains(only, StringComparison.OrdinalIgnoreCase))
            .GroupBy(art => art.Family);

        foreach (var family in families)
        {
            var sound = new List<Artwork>();
            foreach (var art in family)
            {
                if (FaultOf(art) is { } fault)
                    faults.Add($"{art.Family}: {art.Name}: {fault}");
                else
                    sound.Add(art);
            }

            // A slash in a family's name would point into a subfolder, so it becomes a dash.
            string stem = Path.Combine(folder, family.Key.Replace('/', '-'));
            ContactSheet.Write(stem, sound.Select(Still));
            // Art that shares a rig shares its clips, so just the first sound picture with each
            // rig is shown.
            ContactSheet.Write(stem + "-clips", sound.Where(art => art.Rig is not null).DistinctBy(art => art.Rig).SelectMany(Frames));
        }

        return faults;
    }

    private static SheetCell Still(Artwork art) => new(art.Name, art.Bounds, canvas => art.Draw(canvas));

    private static IEnumerable<SheetCell> Frames(Artwork art)
    {
        foreach (var (name, clip) in art.Rig!.Clips)
        {
            // A loop's end is its beginning again, so it is left out: a loop of 1.2 s is shown at
            // 0, 0.2 and so on to 1.0 s. Any other clip is divided by 5 instead of 6, so that its
            // last frame is its very end, at 1.2 s.
            var poses = Enumerable.Range(0, FramesPerClip)
                .Select(frame => new Pose(clip, clip.Seconds * frame / (clip.Loop ? FramesPerClip : FramesPerClip - 1)))
                .ToArray();
            var bounds = Reach(art, poses);
            foreach (var (pose, frame) in poses.Select((pose, frame) => (pose, frame)))
            {
                string label = frame == 0 ? $"{art.Name} {name}" : FormattableString.Invariant($"{pose.Time:0.00} s");
                yield return new SheetCell(label, bounds, canvas => art.Draw(canvas, pose), StartsRow: frame == 0);
            }
        }
    }

    /// <summary>The room that all the poses of a clip draw in, so that a lunge or a leap stays in its own cell.</summary>
    private static SKRect Reach(Artwork art, IEnumerable<Pose> poses)
    {
        var rest = art.Bounds;
        // Inflating adds the full width and height on every side, so the room is three times the
        // art's size each way. Art of 100 by 200 gets a room of 300 by 600, a scale of 0.8 and a
        // probe of 240 by 480 pixels. What a pose draws beyond the room is not measured.
        var room = SKRect.Inflate(rest, rest.Width, rest.Height);
        float scale = Math.Min(1, ReachProbeSize / Math.Max(room.Width, room.Height));
        using var probe = new SKBitmap((int)MathF.Ceiling(room.Width * scale), (int)MathF.Ceiling(room.Height * scale));
        using (var canvas = new SKCanvas(probe))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(-room.Left, -room.Top);
            foreach (var pose in poses)
                art.Draw(canvas, pose);
        }

        var pixels = probe.GetPixelSpan();
        // Starts as an inside-out box that the first drawn pixel sets right; a right edge still at
        // -1 means that nothing was drawn.
        var (left, top, right, bottom) = (probe.Width, probe.Height, -1, -1);
        for (int y = 0; y < probe.Height; y++)
        {
            for (int x = 0; x < probe.Width; x++)
            {
                if (pixels[(((y * probe.Width) + x) * probe.BytesPerPixel) + AlphaByte] == 0)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        if (right < 0)
            return rest;
        // The last pixel counts in full, hence the + 1. Dividing by the scale and shifting by the
        // room's corner undo the canvas's transform, which gives the box in the art's own units.
        var drawn = new SKRect(left / scale, top / scale, (right + 1) / scale, (bottom + 1) / scale);
        drawn.Offset(room.Left, room.Top);
        // The rest bounds are joined in, so a cell is never smaller than the still picture.
        return SKRect.Union(rest, drawn);
    }

    private static string? FaultOf(Artwork art)
    {
        // These errors count as a fault of the one picture, and the run goes on; any other kind
        // ends it.
        try
        {
            using var probe = new SKBitmap(ProbeSize, ProbeSize);
            using var canvas = new SKCanvas(probe);
            canvas.Clear();
            art.Draw(canvas, SKRect.Create(ProbeSize, ProbeSize));
            return probe.GetPixelSpan().ContainsAnyExcept((byte)0) ? null : "the picture is empty.";
        }
        catch (Exception error) when (error is IOException or InvalidDataException or XmlException or FormatException)
        {
            return error.Message;
        }
    }
}
