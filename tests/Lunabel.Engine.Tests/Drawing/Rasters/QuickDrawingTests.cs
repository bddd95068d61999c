/*
 * Paints the same scene twice, once through a quicker way and once plainly, and compares the
 * bytes. For most tests the plain way is Paint, which draws straight to a bitmap, and the quicker
 * one is a BandedRaster, which takes the drawing between Begin and Finish. Boxes are instead held
 * against their own first painting. Most comparisons go through AssertAlike, which lets up to 40
 * bytes differ by more than 24, while the frames painted behind one another must match exactly.
 */
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Figures;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Drawing.Rasters;

/// <summary>The quicker ways of drawing give the same picture as the plain ones.</summary>
public sealed class QuickDrawingTests
{
    private static readonly SKSizeI Size = new(400, 301);

    /// <summary>
    /// A radius of 99 is more than the box has room for: half the shorter side is 10 in the second
    /// case and 12 in the third.
    /// </summary>
    [Theory]
    [InlineData(180, 60, 14, 1)]
    [InlineData(180, 20, 99, 2)]
    [InlineData(24, 100, 99, 1)]
    [InlineData(120, 80, 4, 1.5f)]
    public void ABoxAtRestLooksAsItDidAtFirst(float width, float height, float radius, float scale)
    {
        var style = new BoxStyle(SKColors.Gold, SKColors.Teal)
        {
            Radius = radius,
            Outline = 3,
            OutlineColor = SKColors.Navy,
            Rim = SKColors.White,
            Gloss = true,
            Lip = 4,
        };
        byte[] Picture() => Paint(canvas =>
        {
            canvas.Scale(scale);
            style.Draw(canvas, SKRect.Create(10, 10, width, height), alpha: 1);
        });

        // Arguments are evaluated from left to right, so the first picture is painted before the
        // thirty others. ToArray makes all of those run, and the last one shows the box as it has
        // settled.
        AssertAlike(Picture(), Enumerable.Range(0, 30).Select(_ => Picture()).ToArray()[^1]);
    }

    /// <summary>Also where a still picture, which one thread paints alone, comes between banded frames.</summary>
    [Fact]
    public void BandsJoinWithoutASeamFrameAfterFrame()
    {
        using var raster = new BandedRaster(Size);
        foreach (string art in (string[])["Forest_1", "Guide", "Title_Logo_EN"])
        {
            void Draw(SKCanvas canvas)
            {
                canvas.Clear(SKColors.Gray);
                ArtLibrary.Shared.Find(art)!.Draw(canvas, SKRect.Create(Size));
                canvas.Translate(200, 150);
                canvas.RotateDegrees(30);
                ArtLibrary.Shared.Find("Forest_Tanker")!.Draw(canvas, default(Pose));
            }

            // One raster serves all six frames, so every frame painted alone follows a banded one,
            // and the next art's banded frame follows it in turn.
            foreach (bool alone in (bool[])[false, true])
            {
                Draw(raster.Begin());
                AssertAlike(raster.Finish(alone).Bytes, Paint(Draw));
            }
        }
    }

    /// <summary>
    /// The numbers are the turn in degrees and the scale across and down. A negative width mirrors
    /// the figure, as in the third case, which also makes it five times as large.
    /// </summary>
    [Theory]
    [InlineData("plain", 30, 1, 1)]
    [InlineData("plain", 90, -1, 0.4f)]
    [InlineData("plain", 0, -5, 5)]
    [InlineData("tinted", 200, 3, 2)]
    [InlineData("flashed", -10, 1, 1)]
    [InlineData("grey", 10, 1, 1)]
    [InlineData("fading", 10, 1, 1)]
    [InlineData("tinted and fading", 120, 1.5f, 0.7f)]
    [InlineData("flashed and fading", 60, 0.8f, 1.2f)]
    [InlineData("boxed in", 45, 2, 2)]
    [InlineData("in a circle", 45, 2, 2)]
    public void ATurnedFigureLooksTheSameInBands(string manner, float degrees, float width, float height)
    {
        var paint = manner switch
        {
            "tinted" => new ArtPaint { Tint = SKColors.Orange },
            "flashed" => new ArtPaint { FlashColor = SKColors.Red, FlashAmount = 0.5f },
            "grey" => new ArtPaint { Greyscale = true },
            "fading" => new ArtPaint { Alpha = 0.5f },
            "tinted and fading" => new ArtPaint { Tint = SKColors.SkyBlue, Alpha = 0.6f },
            "flashed and fading" => new ArtPaint { Tint = SKColors.Orange, FlashColor = SKColors.White, FlashAmount = 0.7f, Alpha = 0.4f },
            _ => default,
        };
        void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Gray);
            // The clip is set before the canvas is moved and turned, so it stays upright, from
            // (253, 103) to (354, 204). The figure's origin, at (330.3, 200.6), lies just inside
            // its lower edge, so the clip cuts through what is drawn around it.
            var window = SKRect.Create(253, 103, 101, 101);
            if (manner == "boxed in")
                canvas.ClipRect(window);
            if (manner == "in a circle")
                canvas.ClipRoundRect(new SKRoundRect(window, 50));
            canvas.Translate(330.3f, 200.6f);
            canvas.RotateDegrees(degrees);
            canvas.Scale(width, height);
            ArtLibrary.Shared.Find("Forest_Tanker")!.Draw(canvas, default(Pose), paint);
        }

        using var raster = new BandedRaster(Size);
        Draw(raster.Begin());
        AssertAlike(Paint(Draw), raster.Finish().Bytes);
    }

    /// <summary>
    /// A case without a tint gets opaque white, which leaves the colours as they are.
    /// </summary>
    [Theory]
    [InlineData("ManaExplosion", 0.9)]
    [InlineData("DimensionBreak", 1.0)]
    [InlineData("PureCircle", 0.5)]
    [InlineData("ManaExplosion", 0.3, 0xFF40C0FF)]
    public void AnEffectLooksTheSameInBands(string effect, double age, uint tint = 0xFFFFFFFF)
    {
        void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Gray);
            canvas.Translate(200, 250);
            // Both paintings need the same age and seed, or the particles themselves would differ.
            EffectLibrary.Shared[effect].Draw(canvas, age, seed: 7, new ArtPaint { Alpha = 0.8f, Tint = new SKColor(tint) });
        }

        using var raster = new BandedRaster(Size);
        Draw(raster.Begin());
        AssertAlike(Paint(Draw), raster.Finish().Bytes);
    }

    [Fact]
    public void WhatIsDrawnBetweenFiguresStaysBetweenThem()
    {
        using var cover = new SKPaint { Color = SKColors.Crimson };
        void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Gray);
            var figure = ArtLibrary.Shared.Find("Forest_Tanker")!;
            canvas.Save();
            canvas.Translate(150, 200);
            canvas.RotateDegrees(20);
            figure.Draw(canvas, default(Pose));
            canvas.Restore();
            // The box covers part of the first figure and lies under the second. A raster that
            // gathered the figures and painted them together would put it over both or under both.
            canvas.DrawRect(SKRect.Create(120, 120, 100, 140), cover);
            canvas.Translate(210, 200);
            canvas.RotateDegrees(-15);
            figure.Draw(canvas, default(Pose));
        }

        using var raster = new BandedRaster(Size);
        // Later frames reuse what the raster holds from earlier ones, so an order that is right
        // only at first would show here.
        for (int frame = 0; frame < 3; frame++)
        {
            Draw(raster.Begin());
            AssertAlike(Paint(Draw), raster.Finish().Bytes);
        }
    }

    /// <summary>
    /// Effects at many sizes, whose shapes come in more rasters than a sprite keeps at hand, tinted and fading, with a plain box
    /// and a turned figure between them, which end one run of stamps and start another: frame after frame, each stays in its
    /// place in the order of drawing.
    /// </summary>
    [Fact]
    public void EffectsAtManySizesStayInTheirOrderAmongOtherDrawing()
    {
        using var cover = new SKPaint { Color = SKColors.Crimson.WithAlpha(160) };
        void Draw(SKCanvas canvas, double age)
        {
            canvas.Clear(SKColors.Gray);
            // Large and small sizes alternate instead of growing, and neighbours stand 40 units
            // apart, so effects overlap and a swap in their order can be seen. The paint fades
            // from 1 for the first to 0.3 for the last.
            float[] sizes = [1, 0.35f, 2.2f, 0.6f, 1.6f, 0.8f, 2.9f, 1.2f];
            for (int index = 0; index < sizes.Length; index++)
            {
                canvas.Save();
                canvas.Translate(50 + (40 * index), 150 + (index % 3 * 30));
                canvas.Scale(sizes[index]);
                var paint = new ArtPaint { Alpha = 1 - (0.1f * index), Tint = index % 2 == 0 ? SKColors.White : SKColors.SkyBlue };
                EffectLibrary.Shared[index % 2 == 0 ? "ManaExplosion" : "HitEffect1"].Draw(canvas, age, seed: (uint)index, paint);
                canvas.Restore();
                // The box comes after four effects and the figure after six, so stamps are drawn
                // before, between and after them. The box is partly clear, so what lies under it
                // counts too.
                if (index == 3)
                    canvas.DrawRect(SKRect.Create(120, 90, 90, 120), cover);
                if (index != 5)
                    continue;

                canvas.Save();
                canvas.Translate(230, 180);
                canvas.RotateDegrees(-25);
                ArtLibrary.Shared.Find("Forest_Tanker")!.Draw(canvas, default(Pose));
                canvas.Restore();
            }
        }

        using var raster = new BandedRaster(Size);
        foreach (double age in (double[])[0.1, 0.25, 0.4])
        {
            Draw(raster.Begin(), age);
            AssertAlike(Paint(canvas => Draw(canvas, age)), raster.Finish().Bytes);
        }
    }

    /// <summary>A raster that the cache lets go of while particles and stamps of the frame still hold it is painted all the same.</summary>
    [Fact]
    public void AnEffectPaintsWhatTheCacheHasDroppedMeanwhile()
    {
        // One byte has no room for any raster, so this cache cannot hold on to what it hands out.
        // The picture to match comes from the shared library.
        var keepsNothing = new EffectLibrary(new ArtLibrary(AssetFolder.Art, cacheBytes: 1));
        void Draw(SKCanvas canvas, EffectLibrary effects)
        {
            canvas.Clear(SKColors.Gray);
            canvas.Translate(200, 150);
            effects["ManaExplosion"].Draw(canvas, 0.4, seed: 3);
            canvas.Scale(0.5f);
            effects["HitEffect1"].Draw(canvas, 0.15, seed: 4);
        }

        using var raster = new BandedRaster(Size);
        for (int frame = 0; frame < 2; frame++)
        {
            Draw(raster.Begin(), keepsNothing);
            AssertAlike(Paint(canvas => Draw(canvas, EffectLibrary.Shared)), raster.Finish().Bytes);
        }
    }

    /// <summary>
    /// Each frame painted behind the next one's recording, once the frame before is taken, comes out as if painted at once; a
    /// still one overtakes the frame still painting.
    /// </summary>
    [Fact]
    public void AFramePaintedBehindTheNextIsItsOwn()
    {
        string[] effects = ["ManaExplosion", "DimensionBreak", "PureCircle", "ManaExplosion", "PureCircle"];
        void Draw(SKCanvas canvas, int frame)
        {
            canvas.Clear(SKColors.Gray);
            canvas.Translate(120 + (40 * frame), 200);
            canvas.RotateDegrees(25 * frame);
            ArtLibrary.Shared.Find("Forest_Tanker")!.Draw(canvas, default(Pose));
            EffectLibrary.Shared[effects[frame]].Draw(canvas, 0.3 + (0.1 * frame), seed: (uint)frame);
        }

        // Frame 1 is still painting behind when frame 2 is finished alone, so frame 1 is never
        // shown. The frames that come out are 0, 2, 3 and 4.
        const int Still = 2;
        using var atOnce = new BandedRaster(Size);
        // All five frames are drawn, as Where comes after Select; only then is the overtaken one
        // left out.
        byte[][] expected = [.. effects.Select((_, frame) =>
        {
            Draw(atOnce.Begin(), frame);
            return atOnce.Finish(alone: frame == Still).Bytes;
        }).Where((_, frame) => frame != Still - 1)];

        using var behind = new BandedRaster(Size);
        var shown = new List<byte[]>();
        for (int frame = 0; frame < effects.Length; frame++)
        {
            Draw(behind.Begin(), frame);
            if (frame == Still)
            {
                // This frame is shown at once and nothing is left painting behind it, so the
                // Settle in the next round has to return null. If it gave frame 1 after all, the
                // list would be one too long.
                shown.Add(behind.Finish(alone: true).Bytes);
                continue;
            }

            // As the window does: the frame before goes to it before this one is set painting.
            if (behind.Settle() is { } before)
                shown.Add(before.Bytes);
            behind.StartBehind();
        }

        // The loop shows each frame one round late, so the last is still to be fetched. After that
        // there is nothing left to settle.
        shown.Add(behind.Settle()!.Bytes);
        Assert.Null(behind.Settle());
        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// Gives the picture to compare with, from one plain canvas with no bands. The colour type is
    /// set by hand because the comparison goes byte by byte and needs both pictures laid out alike.
    /// </summary>
    private static byte[] Paint(Action<SKCanvas> draw)
    {
        using var picture = new SKBitmap(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Gray);
        draw(canvas);
        return picture.Bytes;
    }

    // Curves are smoothed a little differently from one place to another.
    private static void AssertAlike(byte[] expected, byte[] actual) =>
        Assert.InRange(expected.Zip(actual, (one, other) => Math.Abs(one - other)).Count(difference => difference > 24), 0, 40);
}
