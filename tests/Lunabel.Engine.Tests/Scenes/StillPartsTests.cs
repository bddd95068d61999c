/*
 * Plays one scene twice, with KeepsStillParts on and off, and compares the pictures byte for byte
 * around each change. Hud builds the scene and applies a change by its name; its Picture method
 * takes a screenshot through the host, while Paint draws through a BandedRaster. Pulse and Counted
 * count their own draws, which tells a part that was drawn again from one that was kept. Both
 * plays must make the same calls in the same order, because every picture moves the time on and
 * the pulse depends on it.
 */
using System.Numerics;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Scenes;

/// <summary>A panel that keeps its still parts shows in every frame what the same panel drawn anew shows.</summary>
public sealed class StillPartsTests
{
    private static readonly BoxStyle Plate =
        new(SKColors.SlateBlue, SKColors.DarkSlateBlue) { Radius = 10, Outline = 2, OutlineColor = SKColors.Gold };
    private static readonly BarStyle Gauge =
        new(new BoxStyle(SKColors.Black), new BoxStyle(SKColors.LimeGreen), new BoxStyle(SKColors.White));

    /// <summary>
    /// Each name needs an arm in Hud.Change, which throws for a name that it does not know.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "text", "colour", "bar", "fill", "tint", "art", "style", "hidden", "shown", "added", "removed", "moved",
        "grown", "faded", "panel faded", "turned", "hovered", "pressed", "the whole moved", "the whole faded",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsInTheFrameThatItComesIn(string change)
    {
        byte[][] Play(bool keeps) => OnItsOwnThread(() =>
        {
            var hud = new Hud(keeps);
            hud.Host.Frames(30);
            // This picture also draws the still parts for the first time, so the change that
            // follows meets parts that are already kept.
            byte[] before = hud.Picture();
            hud.Change(change);
            return new[] { before, hud.Picture() };
        });

        var (kept, drawn) = (Play(keeps: true), Play(keeps: false));

        Assert.True(kept[0].AsSpan().SequenceEqual(drawn[0]), "It did not look the same before.");
        Assert.True(kept[1].AsSpan().SequenceEqual(drawn[1]), "The change did not show as it does when drawn anew.");
        // Guards the check above: a change that altered no pixel would let both plays agree and
        // prove nothing.
        Assert.False(kept[0].AsSpan().SequenceEqual(kept[1]), "The change showed nothing.");
    }

    [Fact]
    public void AStillPartIsDrawnOnceUntilItChanges()
    {
        // Five pictures need one draw of Counted. After Touch the next picture draws it a second
        // time, and the one after that uses the second drawing again.
        var hud = new Hud(keeps: true);
        for (int frame = 0; frame < 5; frame++)
            hud.Picture();
        Assert.Equal(1, hud.Counted.Draws);

        hud.Counted.Touch();
        hud.Picture();
        hud.Picture();
        Assert.Equal(2, hud.Counted.Draws);

        // What draws live between the still parts is drawn in every frame.
        Assert.Equal(7, hud.Pulse.Draws);
    }

    /// <summary>
    /// On one core, as the bench paints; and in bands behind, as the window does, where a part recorded again must not let go of
    /// the stamps of the one before while a frame still paints them (bands are cut anew by the time that each took, and smoothed
    /// edges where one is cut may come out a shade apart from run to run, so only the first way is compared).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesInBandsShowEveryChangeAsItComes(bool behind)
    {
        string[] changes = ["text", "turned", "bar", "moved", "faded", "art", "grown", "hidden"];
        // Runs 24 frames, three for each change, and collects the pictures that Paint hands back.
        List<byte[]> Play(bool keeps) => OnItsOwnThread(() =>
        {
            var hud = new Hud(keeps);
            using var raster = new BandedRaster(new SKSizeI(Viewport.Width, Viewport.Height));
            var frames = new List<byte[]>();
            for (int frame = 0; frame < 3 * changes.Length; frame++)
            {
                // Changes come at frames 0, 3, 6 and so on: frame 6 applies "bar", at index 2, and
                // frames 7 and 8 paint the same state again. So each change is seen both when it
                // is new and once it has been kept.
                if (frame % 3 == 0)
                    hud.Change(changes[frame / 3]);
                // Behind, the first call gives nothing and each later one the frame before, so 24
                // frames leave 23 pictures.
                if (hud.Paint(raster, behind) is { } painted)
                    frames.Add(painted);
            }

            return frames;
        });

        var (kept, drawn) = (Play(keeps: true), Play(keeps: false));

        // With behind set, the loop below does not run at all; that case proves that both plays
        // finish without an exception and give equally many pictures.
        Assert.Equal(drawn.Count, kept.Count);
        for (int frame = 0; frame < kept.Count && !behind; frame++)
            Assert.True(kept[frame].AsSpan().SequenceEqual(drawn[frame]), $"Frame {frame} painted otherwise.");
    }

    // Each game on a thread of its own, as in the window: the rasters of boxes drawn again and again are kept by thread.
    private static T OnItsOwnThread<T>(Func<T> play)
    {
        (T? result, Exception? fault) = (default, null);
        var thread = new Thread(() =>
        {
            try
            {
                result = play();
            }
            catch (Exception exception)
            {
                // An exception that escaped the thread's delegate would end the whole test
                // process, so it is kept here and thrown on the caller's thread instead.
                fault = exception;
            }
        });
        thread.Start();
        // Once Join returns the thread has ended, so result and fault can be read without a lock.
        thread.Join();
        // Wrapping the fault keeps the first exception, with its stack, as the inner one.
        return fault is null ? result! : throw new InvalidOperationException("The game failed.", fault);
    }

    /// <summary>
    /// The scene under test, with a host of its own. The fields hold the widgets that Change
    /// reaches; the turned picture, the button and Counted stand beside the panel under the root,
    /// so changes happen both inside and outside it.
    /// </summary>
    private sealed class Hud
    {
        private readonly Label _label, _note;
        private readonly Bar _bar;
        private readonly Picture _picture, _turned;
        private readonly Panel _panel;
        private readonly Button _button;
        private readonly Widget _root;
        /// <summary>
        /// The bar reads this through its delegate. The "bar" change sets only this field and tells
        /// no widget, so the new value has to be noticed by reading it again.
        /// </summary>
        private float _value = 0.8f;

        public Hud(bool keeps)
        {
            Host = new HeadlessHost();
            // The widgets are made here and not inside the callback of Show, so the loop is
            // entered first. The scope lasts to the end of the constructor.
            using var entered = Host.Loop.Enter();
            _label = new Label(new TextStyle { Size = 24, Color = SKColors.White }) { Text = "Stage 12-3", Anchor = Anchor.Top };
            // Starts hidden, so that the "shown" change has something to reveal.
            _note =
                new Label(new TextStyle { Size = 18, Color = SKColors.Yellow }) { Text = "New!", Anchor = Anchor.Right, Visible = false };
            _bar = new Bar(Gauge, () => _value) { Width = 200, Height = 16, Anchor = Anchor.Bottom };
            _picture = new Picture("Guide", 64) { Anchor = Anchor.Left };
            _turned = new Picture("Forest_Tanker", 90) { Anchor = Anchor.Right, Rotation = 20 };
            _button = new Button { Style = Plate, Width = 120, Height = 48, Anchor = Anchor.BottomRight };
            Pulse = new Pulse { Width = 30, Height = 30, Anchor = Anchor.TopLeft };
            Counted = new Counted { Side = 20, Anchor = Anchor.TopRight };
            _panel =
                new Panel(Plate, _label, _picture, Pulse, _note, _bar) { Width = 360, Height = 200, Padding = 12, Anchor = Anchor.TopLeft };
            // KeepsStillParts on the root is the one difference between the two plays.
            var root = new Widget(_panel, _turned, _button, Counted) { Width = 700, Height = 400, KeepsStillParts = keeps };
            _root = Host.Show(() => root);
        }

        public HeadlessHost Host { get; }

        public Pulse Pulse { get; }

        public Counted Counted { get; }

        /// <summary>
        /// Runs one frame and then takes the screenshot, so no two calls show the same moment. The
        /// image and bitmap are released on return, and the caller gets a plain array.
        /// </summary>
        public byte[] Picture()
        {
            Host.Frames();
            using var image = Host.Screenshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }

        /// <returns>The frame painted: this one, or behind, the one before (none for the first).</returns>
        public byte[]? Paint(BandedRaster raster, bool behind)
        {
            Host.Frames();
            var canvas = raster.Begin();
            Host.Loop.View.Invalidate();
            Host.Loop.View.Draw(canvas);
            // In this mode the frame is finished before the method returns, so no painting is
            // under way when the next change comes.
            if (!behind)
                return raster.Finish(alone: true).Bytes;

            // Settle must come before StartBehind: it hands over the frame that the last call
            // started, and its bytes are read before the frame just drawn is set going.
            byte[]? settled = raster.Settle()?.Bytes;
            raster.StartBehind();
            return settled;
        }

        public void Change(string change)
        {
            using var entered = Host.Loop.Enter();
            // The switch only picks the action, so an unknown name throws before anything in the
            // scene is touched.
            Action act = change switch
            {
                "text" => () => _label.Text = "Stage 12-4",
                "colour" => () => _label.Color = SKColors.Orange,
                "bar" => () => _value = 0.5f,
                "fill" => () => _picture.Fill = 0.5f,
                "tint" => () => _picture.Tint = SKColors.Red,
                "art" => () => _turned.Art = "Guide",
                "style" => () => _panel.Style = new BoxStyle(SKColors.DarkRed) { Radius = 10 },
                "hidden" => () => _picture.Hide(),
                "shown" => () => _note.Show(),
                "added" => () => _panel.Add(new Label(new TextStyle { Size = 18, Color = SKColors.Yellow })
                {
                    Text = "Added",
                    Anchor = Anchor.BottomRight,
                }),
                "removed" => () => _bar.Destroy(),
                "moved" => () => _picture.Position = new Vector2(20, -10),
                "grown" => () => _bar.Width = 260,
                "faded" => () => _label.Alpha = 0.4f,
                "panel faded" => () => _panel.Alpha = 0.5f,
                "turned" => () => _turned.Rotation = 35,
                "hovered" => () => Host.Loop.Input.PointerMove(_button.ScreenPosition),
                "pressed" => () => Host.Loop.Input.PointerDown(_button.ScreenPosition),
                "the whole moved" => () => _root.Position = new Vector2(-30, 12),
                "the whole faded" => () => _root.Alpha = 0.6f,
                _ => throw new ArgumentOutOfRangeException(nameof(change), change, null),
            };
            act();
        }
    }

    /// <summary>Draws anew in every frame, as a pulse of light does.</summary>
    private sealed class Pulse : Widget
    {
        public int Draws { get; private set; }

        protected override void Draw(SKCanvas canvas, float alpha)
        {
            Draws++;
            // The phase climbs from 0 towards 1 in each second. At 0.25 the box is 1.5 larger on
            // every side and drawn at three quarters of the given alpha.
            float phase = (float)(Loop.RealTime % 1);
            BoxStyle.Fill(canvas, SKRect.Inflate(Bounds, 6 * phase, 6 * phase), 4, SKColors.Red, alpha * (1 - phase));
        }
    }

    /// <summary>
    /// The attribute marks a widget whose drawing may be kept until it reports a change. Pulse goes
    /// without it and is drawn in every picture.
    /// </summary>
    [DrawsStill]
    private sealed class Counted : Widget
    {
        private SKColor _color = SKColors.Teal;

        public int Draws { get; private set; }

        /// <summary>
        /// The colour is a plain field that nothing watches, so LookChanged has to be called with
        /// each change to it; without that call the kept drawing would go on showing the old
        /// colour.
        /// </summary>
        public void Touch()
        {
            _color = SKColors.Pink;
            LookChanged();
        }

        protected override void Draw(SKCanvas canvas, float alpha)
        {
            Draws++;
            BoxStyle.Fill(canvas, Bounds, 3, _color, alpha);
        }
    }
}
