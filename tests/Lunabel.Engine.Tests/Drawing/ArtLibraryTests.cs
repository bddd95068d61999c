/*
 * Draws art from a small library of drawings, a catalogue and a rig, all written to a temporary
 * folder, and checks single pixels of the result. Shapes have flat colours and simple edges, so
 * the colour at a point tells which part was drawn there and where it moved. Render and At share a
 * middle origin, so points in the tests are in the drawings' own coordinates. The later tests turn
 * to what stands between a drawing and the canvas: the raster cache, the frame budget and the
 * pictures kept on disk.
 */
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Figures;
using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Drawing;

public sealed class ArtLibraryTests : IDisposable
{
    private const int Origin = 50;

    private readonly string _folder = Directory.CreateTempSubdirectory("lunabel-art").FullName;

    public ArtLibraryTests()
    {
        WriteDrawing("icons/kit/Tile", """<rect x="-20" y="-20" width="40" height="40" fill="#f00"/>""");
        // The arm comes first here, yet the rig's order puts it over the body. The blink group
        // would cover the whole doll in black if the rig did not hide it.
        WriteDrawing("doll/body", """
            <g id="arm" data-pivot="0 0" data-parent="body"><rect y="-4" width="20" height="8" fill="var(--sleeve, #f00)"/></g>
            <g id="body"><rect x="-8" y="-8" width="16" height="16" fill="#0f0"/></g>
            <g id="blink"><rect x="-20" y="-20" width="40" height="40" fill="#000"/></g>
            """);
        // This layer has the same part id as the body's arm, so its white end, from 16 to 20,
        // joins that part and turns with it.
        WriteDrawing("doll/glove", """<g id="arm"><rect x="16" y="-4" width="4" height="8" fill="#fff"/></g>""");
        Write("dolls.catalogue.json", """
            { "Doll": { "layers": ["doll/body", "doll/glove"], "palette": { "sleeve": "#00f" }, "rig": "doll" },
              "Lost": { "layers": ["nowhere"], "rig": "doll" } }
            """);
        Write("rigs/doll.json", """
            { "order": ["body", "arm"], "hidden": ["blink"], "clips": { "Wave": { "seconds": 1, "loop": false, "tracks": {
              "body": { "x": [[0, 0], [1, -20]] }, "arm": { "rotate": [[0, 0], [1, 90]] } } } } }
            """);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void NamesAndClipsAreKnownWithoutOpeningADrawingAndANameGivenTwiceIsRefused()
    {
        var library = new ArtLibrary(_folder);
        // "Lost" names a layer that has no file, so listing it and reading its rig works only as
        // long as no drawing is opened. Tile goes by its file name without the folders, while the
        // doll's layers are no names of their own.
        Assert.Equal(["Doll", "Lost", "Tile"], library.Names);
        Assert.Equal(1, library.Find("Lost")!.Rig!.Clips["Wave"].Seconds);
        Assert.Null(library.Find("glove"));

        WriteDrawing("title/Tile", "");
        Assert.Throws<InvalidDataException>(() => new ArtLibrary(_folder));
    }

    [Fact]
    public void LayersMergeIntoPartsThatTakeThePaletteAndFollowTheirParent()
    {
        var doll = new ArtLibrary(_folder).Find("Doll")!;
        using var still = Render(canvas => doll.Draw(canvas));
        // The arm spans 0 to 20 and the body -8 to 8. At 4 the two overlap and the arm wins, in
        // the palette's blue rather than the red it falls back on.
        Assert.Equal([SKColors.Lime, SKColors.Blue, SKColors.White], [At(still, -5, 0), At(still, 4, 0), At(still, 18, 0)]);

        using var waved = Render(canvas => doll.Draw(canvas, new Pose(doll.Rig!.Clips["Wave"], Time: 5)));
        // The clip lasts one second and does not loop, so time 5 holds its end: the body at x =
        // -20 and the arm turned by 90 degrees. The arm follows its parent and now hangs from
        // (-20, 0) down to (-20, 20), with its white end from 16, and its old place at (12, 0) is
        // empty.
        Assert.Equal([SKColors.Blue, SKColors.White, SKColors.Empty], [At(waved, -20, 12), At(waved, -20, 17), At(waved, 12, 0)]);
    }

    [Fact]
    public void AFadingFigureDoesNotShowItsPartsThroughEachOther()
    {
        var doll = new ArtLibrary(_folder).Find("Doll")!;
        using var faded = Render(canvas => doll.Draw(canvas, new Pose(), new ArtPaint { Alpha = 0.5f }));
        // At 12 the arm lies over nothing, at 4 over the green body. Fading part by part would let
        // green through at 4, so equal colours show that the figure fades as a whole.
        Assert.Equal(At(faded, 12, 0), At(faded, 4, 0));
        Assert.InRange(At(faded, 4, 0).Alpha, 126, 129);
    }

    [Theory]
    [InlineData(false, "#808080", 0, "#ff800000")]
    [InlineData(true, "#ffffff", 0, "#ff4c4c4c")]
    [InlineData(false, "#808080", 1, "#ff0000ff")]
    public void PaintGreysThenTintsThenFlashes(bool grey, string tint, float flash, string expected)
    {
        // Red under a half grey tint keeps 128 of 255, or 0x80. Made grey, it comes to 76, or
        // 0x4c, on all three channels. A full flash gives pure blue even under the half tint,
        // which it could not if the tint came after it.
        var paint = new ArtPaint { Greyscale = grey, Tint = SKColor.Parse(tint), FlashColor = SKColors.Blue, FlashAmount = flash };
        using var drawn = Render(canvas => new ArtLibrary(_folder).Find("Tile")!.Draw(canvas, paint));
        Assert.Equal(expected, At(drawn, 0, 0).ToString());
    }

    [Fact]
    public void TilesMeetWithoutASeamAtAnyScale()
    {
        var tile = new ArtLibrary(_folder).Find("Tile")!;
        using var row = Render(canvas =>
        {
            // The left edges fall at -60.4, -33.1, -5.8, 21.5 and 48.8, between pixels. Were each
            // edge softened on its own, the pixels where two tiles meet would be partly clear
            // instead of pure red.
            for (float left = -60.4f; left < 60; left += 27.3f)
                tile.Draw(canvas, SKRect.Create(left, -10, 27.3f, 27.3f));
        });
        Assert.All(Enumerable.Range(-Origin, 2 * Origin), x => Assert.Equal(SKColors.Red, At(row, x, 0)));
    }

    [Fact]
    public void AScaleTweenSharesAFewRastersAndThreadsKeepTheCacheWithinItsBound()
    {
        void Tween(ArtLibrary library)
        {
            for (float side = 40; side < 80; side += 0.25f)
            {
                using var drawn = Render(canvas => library.Find("Tile")!.Draw(canvas, SKRect.Create(-20, -20, side, side)));
                Assert.Equal(SKColors.Red, At(drawn, 0, 0));
            }
        }

        var roomy = new ArtLibrary(_folder);
        Tween(roomy);
        // The tween draws 160 sizes, from 40 up to 79.75, so a count this low means that
        // neighbouring sizes share a raster.
        Assert.InRange(roomy.Cache.Count, 2, 4);

        var cramped = new ArtLibrary(_folder, cacheBytes: 30_000) { ReadsAhead = true };
        // Eight threads draw from one library, and each still checks its colours while the others
        // push rasters out of the cache.
        Parallel.For(0, 8, _ => Tween(cramped));
        Assert.InRange(cramped.Cache.Bytes, 1, 30_000);
    }

    [Fact]
    public void ArtThatIsLateForAFrameComesInALaterOneAndDoesNotBlinkWhenItGrows()
    {
        WriteDrawing("icons/Late", """<rect x="-10" y="-10" width="20" height="20" fill="red"/>""");
        var art = new ArtLibrary(_folder).Find("Late")!;
        (bool Whole, SKColor Middle) Frame(float side)
        {
            bool whole = false;
            var box = SKRect.Create(-side / 2, -side / 2, side, side);
            // A budget of zero leaves no time to wait for art, so Draw returns false as long as
            // the art is not ready.
            using var bitmap = Render(canvas => whole = new FrameBudget().Draw(TimeSpan.Zero, canvas, on => art.Draw(on, box)));
            return (whole, At(bitmap, 0, 0));
        }

        Assert.True(SpinWait.SpinUntil(() => Frame(40).Whole, TimeSpan.FromMinutes(1)));
        Assert.Equal((true, SKColors.Red), Frame(40));
        // These sizes are new, so a frame need not be whole. Only the colour in the middle counts:
        // something must stand in while the larger raster is on its way.
        Assert.All([60, 90, 130], side => Assert.Equal(SKColors.Red, Frame(side).Middle));
    }

    [Fact]
    public void AKeptPictureStandsForItsDrawingUntilTheDrawingChangesAndASpoiltOneIsParsedOver()
    {
        string kept = Path.Combine(_folder, "kept");
        SKColor Middle()
        {
            // A new library and store for each call make it look at the kept folder again, instead
            // of going by what an earlier call had loaded.
            using var drawn = Render(canvas => new ArtLibrary(_folder) { Pictures = PictureStore.In(kept) }.Find("Tile")!.Draw(canvas));
            return At(drawn, 0, 0);
        }

        Assert.Equal(SKColors.Red, Middle());
        string picture = Assert.Single(Directory.GetFiles(kept));
        using (var recorder = new SKPictureRecorder())
        {
            // The kept file is swapped for a valid picture in another colour, so lime can only
            // come from the file and red only from the drawing.
            recorder.BeginRecording(SKRect.Create(40, 40)).Clear(SKColors.Lime);
            using var green = recorder.EndRecording();
            using var data = green.Serialize();
            File.WriteAllBytes(picture, data.ToArray());
        }

        Assert.Equal(SKColors.Lime, Middle());

        WriteDrawing("icons/kit/Tile", """<rect x="-20" y="-20" width="40" height="40" fill="#00f"/>""");
        Assert.Equal(SKColors.Blue, Middle());
        foreach (string file in Directory.GetFiles(kept))
            File.WriteAllText(file, "not a picture");
        Assert.Equal(SKColors.Blue, Middle());
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it. It starts out clear, so a pixel that nothing
    /// was drawn on reads as SKColors.Empty.
    /// </summary>
    private static SKBitmap Render(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(2 * Origin, 2 * Origin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Origin, Origin);
        draw(canvas);
        return bitmap;
    }

    private static SKColor At(SKBitmap bitmap, int x, int y) => bitmap.GetPixel(Origin + x, Origin + y);

    private void WriteDrawing(string name, string shapes) =>
        Write(name + ".svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -20 40 40">{shapes}</svg>""");

    private void Write(string file, string text)
    {
        string path = Path.Combine(_folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
