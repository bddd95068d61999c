using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Rig.Bench;

/// <summary>
/// Paints the same frames of a busy fight as the window does without a graphics card, on one core so that other work on the
/// machine moves the figures little, and keeps their pixels, so that two builds can be told apart or proven alike.
/// </summary>
internal sealed class PaintBench(BusyFight fight)
{
    private const int WarmSteps = 1500, StepsBetween = 3, Frames = 160;

    // The art that first appears in them is rasterised as it is drawn.
    private const int UntimedFrames = 40;

    // A reading again, with nothing changed since the first, is short, so it is timed over several.
    private const int ReadingsAgain = 9;

    /// <param name="folder">Where each frame's pixels are kept, if anywhere.</param>
    /// <param name="details">Also what each layer of the field, and the panel over it, adds to a frame.</param>
    /// <param name="language">Of the texts and numbers painted, whose lengths differ from one language to another.</param>
    public void Run(string? folder, bool details, string language)
    {
        using var driver = fight.Enter(new DriverOptions { Language = language });
        driver.Host.Frames(WarmSteps);
        using var raster = new BandedRaster(new SKSizeI(Viewport.Width, Viewport.Height));
        ArtLibrary.Shared.Cache.SuitScale(1);
        var layers = driver.Game.Main.Battle.Layers;
        (string Name, Node[] Nodes)[] parts =
        [
            ("ground", [layers.Ground]), ("enemies", [layers.Enemies]), ("attacks", [layers.Attacks]), ("mage", [layers.Mage]),
            ("spells", [layers.Spells]), ("loot", [layers.Loot]), ("overlay", [layers.Overlay]),
            ("panel", [driver.Game.Main.Panel.Parent!]),
        ];
        var spent = new Dictionary<string, Spent> { ["battle"] = new(), ["scenery"] = new() };
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        for (int frame = 0; frame < Frames; frame++)
        {
            driver.Host.Frames(StepsBetween);
            Spent Timed(string name) =>
                frame < UntimedFrames ? new Spent() : spent.TryGetValue(name, out var it) ? it : spent[name] = new();

            byte[] pixels = Paint(driver, raster, Timed("battle"));
            hash.AppendData(pixels);
            if (folder is not null)
                File.WriteAllBytes(Path.Combine(folder, $"{frame:000}.raw"), pixels);
            Without(
                [.. driver.Loop.Root.Subtree().Where(node => node.Drawn && !node.Subtree().OfType<TilingLayer>().Any())],
                Timed("scenery"));
            if (details)
                Array.ForEach(parts, part => Without(part.Nodes, Timed(part.Name)));
        }

        var (battle, scenery) = (spent["battle"], spent["scenery"]);
        Print("battle_one_core_record_ms", battle.Record);
        Print("battle_one_core_paint_ms", battle.Paint);
        Print("scenery_one_core_record_ms", scenery.Record);
        Print("scenery_one_core_paint_ms", scenery.Paint);
        Print("one_core_over_scenery", battle.Total / scenery.Total);
        foreach (var (name, _) in details ? parts : [])
        {
            Print($"{name}_one_core_record_ms", battle.Record - spent[name].Record);
            Print($"{name}_one_core_paint_ms", battle.Paint - spent[name].Paint);
        }

        Console.WriteLine($"frames_sha256 {Convert.ToHexString(hash.GetHashAndReset())[..16]}");
        if (details)
        {
            PrintBanded(driver, raster);
            PrintReadings(driver);
        }

        void Without(Node[] hidden, Spent into)
        {
            Node[] drawn = [.. hidden.Where(node => node.Drawn)];
            Array.ForEach(drawn, node => node.Drawn = false);
            Paint(driver, raster, into);
            Array.ForEach(drawn, node => node.Drawn = true);
        }
    }

    /// <summary>What painting the same frames in bands on every core costs, in time and in the processor time of all cores.</summary>
    private static void PrintBanded(Driver driver, BandedRaster raster)
    {
        (long wall, var cpu) = (0L, TimeSpan.Zero);
        for (int frame = 0; frame < Frames - UntimedFrames; frame++)
        {
            driver.Host.Frames(StepsBetween);
            var canvas = raster.Begin();
            canvas.Clear(SKColors.Black);
            driver.Loop.View.Invalidate();
            driver.Loop.View.Draw(canvas);
            (long began, var used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            raster.Finish();
            (wall, cpu) = (wall + Stopwatch.GetTimestamp() - began, cpu + Environment.CpuUsage.TotalTime - used);
        }

        Print("battle_bands_paint_ms", wall * 1000.0 / Stopwatch.Frequency / (Frames - UntimedFrames));
        Print("battle_bands_paint_cpu_ms", cpu.TotalMilliseconds / (Frames - UntimedFrames));
    }

    /// <summary>
    /// What the bindings' reading and the layout before a picture take on their own: once after the frame's steps, as a picture
    /// pays them, and again with nothing changed since, which leaves what every binding costs to ask.
    /// </summary>
    private static void PrintReadings(Driver driver)
    {
        long Pass()
        {
            driver.Loop.View.Invalidate();
            long began = Stopwatch.GetTimestamp();
            driver.Loop.View.Prepare();
            return Stopwatch.GetTimestamp() - began;
        }

        (long first, long again) = (0, 0);
        for (int frame = 0; frame < Frames - UntimedFrames; frame++)
        {
            driver.Host.Frames(StepsBetween);
            first += Pass();
            for (int pass = 0; pass < ReadingsAgain; pass++)
                again += Pass();
        }

        double milliseconds = 1000.0 / Stopwatch.Frequency / (Frames - UntimedFrames);
        Print("readings_one_core_ms", first * milliseconds);
        Print("readings_again_one_core_ms", again * milliseconds / ReadingsAgain);
    }

    private static byte[] Paint(Driver driver, BandedRaster raster, Spent spent)
    {
        long began = Stopwatch.GetTimestamp();
        var canvas = raster.Begin();
        canvas.Clear(SKColors.Black);
        driver.Loop.View.Invalidate();
        driver.Loop.View.Draw(canvas);
        long recorded = Stopwatch.GetTimestamp();
        var picture = raster.Finish(alone: true);
        spent.Add(recorded - began, Stopwatch.GetTimestamp() - recorded);
        return picture.Bytes;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    private sealed class Spent
    {
        private long _record, _paint;
        private int _frames;

        public double Record => Milliseconds(_record);

        public double Paint => Milliseconds(_paint);

        public double Total => Record + Paint;

        public void Add(long record, long paint) => (_record, _paint, _frames) = (_record + record, _paint + paint, _frames + 1);

        private double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / Math.Max(_frames, 1);
    }
}
