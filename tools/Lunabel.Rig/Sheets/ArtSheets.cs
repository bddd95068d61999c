using System.Xml;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Figures;
using SkiaSharp;

namespace Lunabel.Rig.Sheets;

/// <summary>Pictures every family of art, and every clip of each rig on the first figure of the family that uses it.</summary>
internal static class ArtSheets
{
    private const int FramesPerClip = 6;
    private const int ProbeSize = 96;

    /// <returns>A line for each picture that is empty or cannot be read.</returns>
    public static List<string> Write(ArtLibrary library, string folder, string only)
    {
        var faults = new List<string>();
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

            string stem = Path.Combine(folder, family.Key.Replace('/', '-'));
            ContactSheet.Write(stem, sound.Select(Still));
            ContactSheet.Write(stem + "-clips", sound.Where(art => art.Rig is not null).DistinctBy(art => art.Rig).SelectMany(Frames));
        }

        return faults;
    }

    private static SheetCell Still(Artwork art) => new(art.Name, art.Bounds, canvas => art.Draw(canvas));

    private static IEnumerable<SheetCell> Frames(Artwork art)
    {
        foreach (var (name, clip) in art.Rig!.Clips)
        {
            for (int frame = 0; frame < FramesPerClip; frame++)
            {
                var pose = new Pose(clip, clip.Seconds * frame / (clip.Loop ? FramesPerClip : FramesPerClip - 1));
                string label = frame == 0 ? $"{art.Name} {name}" : FormattableString.Invariant($"{pose.Time:0.00} s");
                yield return new SheetCell(label, art.Bounds, canvas => art.Draw(canvas, pose), StartsRow: frame == 0);
            }
        }
    }

    private static string? FaultOf(Artwork art)
    {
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
