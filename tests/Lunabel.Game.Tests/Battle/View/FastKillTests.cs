using Lunabel.Engine.Motion;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle.Enemies;
using SkiaSharp;

namespace Lunabel.Game.Tests.Battle.View;

/// <summary>A crowd that falls at once, as it does all the time on a strong account: the field must still read.</summary>
public sealed class FastKillTests
{
    private const double Step = 0.04, DeathSeconds = 1.2;

    /// <summary>On the stages: shaded for 0.3 s, then its cloud for 0.7 s.</summary>
    private const double SlotClearedSeconds = 1.0;

    // The light lilac of the death clouds.
    private static readonly SKColor Cloud = 0xFFD8CCF0;

    [Fact]
    public void ADyingFigureIsShadedButNotInked()
    {
        using var field = Crowd();
        var figure = field.Driver.Find<Puppet>(within: field.Enemies[2]);
        var bounds = figure.ToScreen.MapRect(figure.Art!.Bounds);
        double standing = Lightness(field, bounds);

        double darkest = Fall(field, field.Enemies).Min(_ => Lightness(field, bounds));

        // Inked through, it kept less than half of its lightness.
        Assert.InRange(darkest / standing, 0.6, 1);
    }

    [Fact]
    public void ALoneDeathHasItsWholeCloudAndACrowdThatFallsAtOnceLeavesTheFieldInSight()
    {
        using var field = Crowd();
        double clear = CloudShare(field);

        double lone = Fall(field, field.Enemies[0]).Max(_ => CloudShare(field)) - clear;
        double crowd = Fall(field, field.Enemies[1..]).Max(_ => CloudShare(field)) - clear;

        // Four whole clouds covered three and a half times as much as one.
        Assert.InRange(lone, 0.005, 0.03);
        Assert.InRange(crowd, 0, lone * 1.5);
    }

    [Fact]
    public void ACrowdThatFallsAtOnceStaysInSightUntilItsSpotsAreCleared()
    {
        using var field = Crowd();
        var layers = field.Battle.Layers;
        Node[] around = [layers.Scenery, layers.Ground, layers.Attacks, layers.Mage, layers.Spells, layers.Loot, layers.Overlay];

        // Only the enemies are drawn, so that the field moving on behind them does not count.
        Array.ForEach(around, layer => layer.Drawn = false);
        var figure = field.Driver.Find<Puppet>(within: field.Enemies[2]);
        var spot = figure.ToScreen.MapRect(figure.Art!.Bounds);
        using var standing = Spot(field, spot);
        var seen = new List<SKBitmap>();
        foreach (int _ in Fall(field, field.Enemies))
            seen.Add(Spot(field, spot));
        using var cleared = Spot(field, spot);

        // Until a tenth of a second before the slot is cleared, each step shows a share of what stood there: the fallen figure,
        // then its cloud. A figure that went at once and a cloud that was gone well before left the spot empty for a quarter second.
        double whole = Difference(standing, cleared);
        double least = seen.Take((int)((SlotClearedSeconds - 0.1) / Step)).Min(frame => Difference(frame, cleared)) / whole;
        seen.ForEach(frame => frame.Dispose());
        Assert.InRange(least, 0.1, 1);
    }

    /// <summary>Five in a row, as close as a crowd stands.</summary>
    private static Sparring Crowd() => new(0, 1.5f, 3, 4.5f, 6);

    /// <summary>Kills them in one step, then steps through their deaths.</summary>
    private static IEnumerable<int> Fall(Sparring field, params Enemy_MG[] enemies)
    {
        foreach (var enemy in enemies)
            enemy.EnemyDestroy1();
        for (int step = 0; step * Step < DeathSeconds; step++)
        {
            field.Driver.Wait(Step);
            yield return step;
        }
    }

    private static SKBitmap Spot(Sparring field, SKRect box)
    {
        using var image = field.Driver.Host.Screenshot();
        var bitmap = new SKBitmap((int)box.Width, (int)box.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawImage(image, -(box.Left + (image.Width / 2)), -(box.Top + (image.Height / 2)), SKSamplingOptions.Default, null);
        return bitmap;
    }

    /// <summary>The mean difference of two pictures of one size, over the three colours.</summary>
    private static double Difference(SKBitmap one, SKBitmap other)
    {
        double sum = 0;
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        return sum / (one.Width * one.Height);
    }

    /// <summary>The mean lightness within a box of the screen, given in pixels from its centre.</summary>
    private static double Lightness(Sparring field, SKRect box)
    {
        using var image = field.Driver.Host.Screenshot();
        using var pixels = image.PeekPixels();
        var (left, top) = ((int)box.Left + (image.Width / 2), (int)box.Top + (image.Height / 2));
        double sum = 0;
        for (int y = top; y < top + (int)box.Height; y++)
        {
            for (int x = left; x < left + (int)box.Width; x++)
            {
                var colour = pixels.GetPixelColor(x, y);
                sum += (0.2126 * colour.Red) + (0.7152 * colour.Green) + (0.0722 * colour.Blue);
            }
        }

        return sum / ((int)box.Width * (int)box.Height);
    }

    private static double CloudShare(Sparring field)
    {
        using var image = field.Driver.Host.Screenshot();
        using var pixels = image.PeekPixels();
        int cloudy = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                var colour = pixels.GetPixelColor(x, y);
                if (Math.Abs(colour.Red - Cloud.Red) + Math.Abs(colour.Green - Cloud.Green) + Math.Abs(colour.Blue - Cloud.Blue) < 40)
                    cloudy++;
            }
        }

        return cloudy / (double)(image.Width * image.Height);
    }
}
