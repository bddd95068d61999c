using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Drawing.Rasters;

public sealed class DrawnAtRestTests
{
    // Shots of many games side by side share what each picture and box has settled at, so a picture at a size new to it, and a
    // box, would stand in until drawn so a while, by whichever game came first: drawn at rest, the first picture is the last.
    [Fact]
    public void APictureAtANewSizeAndABoxAreDrawnFromTheFirstAsTheyStandAtRest()
    {
        var style = new BoxStyle(SKColors.Gold, SKColors.Teal) { Radius = 14, Outline = 3, OutlineColor = SKColors.Navy, Gloss = true };
        byte[] Picture(float scale, float boxWidth)
        {
            using var picture = new SKBitmap(400, 300, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(picture);
            canvas.Clear(SKColors.Gray);
            canvas.Scale(scale);
            ArtLibrary.Shared.Find("Guide")!.Draw(canvas, SKRect.Create(10, 10, 120, 120));
            style.Draw(canvas, SKRect.Create(140, 20, boxWidth, 40), alpha: 1);
            return picture.Bytes;
        }

        Picture(1, 100);
        FrameBudget.DrawsAtRest = true;
        try
        {
            byte[] first = Picture(1.37f, 117);
            byte[] settled = Enumerable.Range(0, 30).Select(_ => Picture(1.37f, 117)).ToArray()[^1];
            Assert.Equal(settled, first);
        }
        finally
        {
            FrameBudget.DrawsAtRest = false;
        }
    }
}
