/*
 * Renders scenery art and judges it by its pixels. One test stacks two tiling layers in a headless
 * host and looks for screen pixels left dark; the other draws each scenery picture alone on a 1280
 * by 720 bitmap, compares its left and right edges, then checks its top and ground rows.
 */
using Lunabel.Engine.Drawing;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Drawing;

public sealed class SceneryTests
{
    private const int SolidGroundFrom = 440;

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(-3.3171f, 1)]
    [InlineData(7.4999f, 1.37f)]
    public void LayersCoverTheScreenAtAnyOffsetAndScale(float offset, float scale)
    {
        var host = new HeadlessHost();
        host.Show(() => new TilingLayer { Picture = "Sky_1", Offset = offset });
        host.Show(() => new TilingLayer { Picture = "Desert_3", Offset = offset * 4 });

        using var picture = host.Screenshot(scale);
        using var bitmap = SKBitmap.FromImage(picture);
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Red + pixel.Green + pixel.Blue < 150);
    }

    [Fact]
    public void EveryLayerMeetsItselfAndKeepsTheGroundLine()
    {
        var library = new ArtLibrary(AssetFolder.Art, cacheBytes: 0);
        Assert.All(library.Names.Select(name => library.Find(name)!).Where(art => art.Family == "scenery"), art =>
        {
            using var bitmap = new SKBitmap(1280, 720);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // Puts the art's origin at the centre of the bitmap, so a Bounds.Top of -100 lies at
            // row 260; hence the 360 added below.
            canvas.Translate(640, 360);
            art.Draw(canvas);

            // An upright edge may happen to lie on the seam, but not for long.
            int broken = Enumerable.Range(0, 720).Count(y => Differ(bitmap.GetPixel(0, y), bitmap.GetPixel(1279, y)));
            Assert.True(broken < 40, $"{art.Name} does not tile on {broken} rows");

            var columns = Enumerable.Range(0, 1280);
            int top = (int)art.Bounds.Top + 360;
            if (!art.Name.EndsWith('1'))
                Assert.True(columns.All(x => bitmap.GetPixel(x, top).Alpha < 16), $"{art.Name} is cut off at the top");
            if (!art.Name.EndsWith('2'))
                Assert.True(columns.All(x => bitmap.GetPixel(x, SolidGroundFrom).Alpha == 255), $"{art.Name} leaves a gap at the ground");
        });
    }

    /// <summary>
    /// Weighting by alpha makes two clear pixels equal whatever their colour. Opaque greens of 200
    /// and 150 differ, as 50 * 255 exceeds 40 * 255.
    /// </summary>
    private static bool Differ(SKColor left, SKColor right) =>
        Math.Abs((left.Green * left.Alpha) - (right.Green * right.Alpha)) > 40 * 255;
}
