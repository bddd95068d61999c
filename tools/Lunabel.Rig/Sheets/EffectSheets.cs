/*
 * Turns each wanted effect into one cell that shows it at a few moments side by side, and writes
 * the cells by family through ContactSheet. Strip asks Covered for the area that the effect fills
 * over all those moments, then returns a cell that draws them at one common scale. DrawFrame
 * serves both the measuring and the final drawing, so the two match. An effect that cannot be read
 * or draws nothing becomes a line in the returned list.
 */
using Lunabel.Engine.Drawing.Particles;
using SkiaSharp;

namespace Lunabel.Rig.Sheets;

/// <summary>Pictures every effect as a strip of frames, at the scale that the game gives it.</summary>
internal static class EffectSheets
{
    /// <summary>
    /// The same for measuring and for drawing, so that the measured area belongs to the particles
    /// shown.
    /// </summary>
    private const uint Seed = 7;
    private const float WidestFrame = 256;
    private const float ProbeStep = 8;
    /// <summary>
    /// The area searched for drawn pixels, in the units of the probe's canvas; what lies outside it
    /// does not widen a frame.
    /// </summary>
    private static readonly SKRect Limits = new(-1280, -720, 1280, 720);

    // In plays of the effect. A loop is shown once it is in full flow.
    private static readonly float[] OneShotMoments = [0.1f, 0.3f, 0.55f];
    /// <summary>
    /// For a loop of 2 s these are 2.2 s and 2.9 s, both in its second round.
    /// </summary>
    private static readonly float[] LoopMoments = [1.1f, 1.45f];

    /// <returns>A line for each effect that is empty or cannot be read.</returns>
    public static List<string> Write(EffectLibrary library, string folder, string only)
    {
        var faults = new List<string>();
        var strips = new List<(string Family, SheetCell Cell)>();
        foreach (string name in library.Names)
        {
            // Covers the loading as well as the empty effect that Strip reports, so one bad effect
            // does not stop the rest. The effect is loaded before its family can be compared with
            // the text, so one that fails to load is listed whatever the text is.
            try
            {
                var effect = library[name];
                if ($"{effect.Family}/{name}".Contains(only, StringComparison.OrdinalIgnoreCase))
                    strips.Add((effect.Family, Strip(effect)));
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                faults.Add($"effects: {name}: {error.Message}");
            }
        }

        foreach (var family in strips.GroupBy(strip => strip.Family, strip => strip.Cell))
            ContactSheet.Write(Path.Combine(folder, family.Key.Replace('/', '-')), family);
        return faults;
    }

    private static SheetCell Strip(Effect effect)
    {
        float[] moments = effect.Loops ? LoopMoments : OneShotMoments;
        var frame = Covered(effect, moments);
        if (frame.IsEmpty)
            throw new InvalidDataException("the effect is empty.");

        // Only frames wider than 256 shrink. A one-shot effect that covers 512 by 200 gets a scale
        // of 0.5, and its three frames make a cell of 768 by 100.
        float scale = Math.Min(1, WidestFrame / frame.Width);
        return new SheetCell(effect.Name, SKRect.Create(frame.Width * scale * moments.Length, frame.Height * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-frame.Left, -frame.Top);
            foreach (float moment in moments)
            {
                DrawFrame(canvas, effect, moment);
                // The shift adds up from frame to frame and is given in unscaled units, since the
                // scale is already on the canvas. ContactSheet restores the canvas after the cell.
                canvas.Translate(frame.Width, 0);
            }
        });
    }

    /// <summary>Measured on pixels: the bounds of a recording are far too wide wherever a shape has turned.</summary>
    private static SKRect Covered(Effect effect, float[] moments)
    {
        // One pixel stands for 8 by 8 units, so the area of 2560 by 1440 needs just 320 by 180
        // pixels.
        using var probe = new SKBitmap((int)(Limits.Width / ProbeStep), (int)(Limits.Height / ProbeStep));
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(1 / ProbeStep);
        canvas.Translate(-Limits.Left, -Limits.Top);
        foreach (float moment in moments)
            DrawFrame(canvas, effect, moment);

        var covered = SKRect.Empty;
        var pixels = probe.Pixels;
        for (int index = 0; index < pixels.Length; index++)
        {
            if (pixels[index].Alpha == 0)
                continue;

            // The pixels run row by row. Index 325 is row 1, column 5, whose square starts at
            // -1240, -712.
            var (row, column) = Math.DivRem(index, probe.Width);
            var cell = SKRect.Create(Limits.Left + (column * ProbeStep), Limits.Top + (row * ProbeStep), ProbeStep, ProbeStep);
            // The first square is taken as it is, for a union with the empty rectangle would pull
            // in the origin.
            covered = covered.IsEmpty ? cell : SKRect.Union(covered, cell);
        }

        return covered;
    }

    private static void DrawFrame(SKCanvas canvas, Effect effect, float moment)
    {
        canvas.Save();
        canvas.Scale(effect.UsualScale);
        effect.Draw(canvas, effect.Seconds * moment, Seed);
        canvas.Restore();
    }
}
