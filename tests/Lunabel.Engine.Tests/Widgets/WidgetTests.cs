/*
 * Checks widgets from the outside, as a player meets them: a test shows a widget on a headless
 * host, sends pointer, wheel or key input, lets frames run, and then reads callbacks, layout or
 * pixels. Positions have their origin in the middle of the screen with y up, while screenshots
 * count pixels from the top left, so the origin is pixel 640, 360. Layout is worked out late:
 * after a change, View.Prepare, a frame or a screenshot has to come before sizes and places are
 * read. Input and timing share the host's loop, where one frame here is one step of 0.02 s.
 */
using System.Globalization;
using System.Numerics;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Input;
using Lunabel.Engine.Text;
using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Widgets;

public sealed class WidgetTests
{
    private static readonly BoxStyle Box = new(SKColors.Gray);

    private readonly HeadlessHost _host = new();

    private InputRouter Input => _host.Loop.Input;

    /// <summary>
    /// A press let go by step 50 acts on its release. At step 51, just past one second, the hold
    /// acts by itself and then repeats every 4 steps, so 60 steps give 51, 55 and 59, and the
    /// release adds nothing. Released runs once either way.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(50, new[] { 50 })]
    [InlineData(51, new[] { 51 })]
    [InlineData(60, new[] { 51, 55, 59 })]
    public void ATapActsOnceAndAHoldRepeatsWithoutAClickAtItsEnd(int heldSteps, int[] actedOn)
    {
        var (acts, releases) = (new List<int>(), 0);
        _host.Show(() => new Button(() => acts.Add((int)_host.Loop.StepCount)) { Side = 80, RepeatEvery = 4, Released = () => releases++ });

        _host.Click(Vector2.Zero, heldSteps);
        _host.Seconds(2);

        Assert.Equal(actedOn, acts);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void AHoldSpeedsUpAfterItsGivenRepeats()
    {
        var acts = new List<int>();
        _host.Show(() => new Button(() => acts.Add((int)_host.Loop.StepCount))
        {
            Side = 80,
            RepeatEvery = 6,
            RepeatFasterAfter = 3,
            RepeatFasterEvery = 3,
        });

        // The hold acts at 51, three repeats follow at the slower pace of 6 steps, 57, 63 and 69,
        // and from then on the pace is 3 steps: 72 and 75.
        _host.Click(Vector2.Zero, 75);

        Assert.Equal([51, 57, 63, 69, 72, 75], acts);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("lost")]
    [InlineData("left")]
    [InlineData("covered")]
    public void AHoldEndsForGoodWhenTheButtonOrThePointerGoes(string how)
    {
        var (acts, releases) = (0, 0);
        var button = _host.Show(() => new Button(() => acts++) { Side = 80, RepeatEvery = 1, Released = () => releases++ });
        Input.PointerDown(Vector2.Zero);
        // With a repeat on every step, 52 frames give exactly two acts, at steps 51 and 52.
        // Whatever ends the hold must leave that count alone for the next 3 s, and the late
        // PointerUp may neither click nor run Released a second time.
        _host.Frames(52);

        Action end = how switch
        {
            "hidden" => button.Restart,
            "lost" => Input.PointerLost,
            "left" => () => Input.PointerMove(new(200, 0)),
            _ => () => _host.Show(() => new Widget { Side = 400, TakesPointer = true }),
        };
        end();
        _host.Seconds(3);
        Input.PointerUp(Vector2.Zero);

        Assert.Equal((2, 1), (acts, releases));
    }

    [Fact]
    public void TheReleaseHookRunsEvenAfterAClickThatFails()
    {
        // The host would otherwise fail the test on the exception; with this off it keeps the
        // problem, and TakeProblems hands it over below.
        _host.FailsOnProblems = false;
        bool released = false;
        _host.Show(() => new Button(() => throw new InvalidOperationException()) { Side = 80, Released = () => released = true });

        _host.Click(Vector2.Zero);

        Assert.True(released);
        Assert.Single(_host.TakeProblems());
    }

    [Fact]
    public void TheHoverFollowsWhatOpensUnderARestingPointer()
    {
        var cover = _host.Show(() => new Widget { Side = 400, TakesPointer = true, Visible = false });
        var button = _host.Show(() => new Button(cover.Show) { Side = 80 });
        // The cover is made first and would lie under the button, so it is raised while still
        // hidden. The button's click then opens it right under the pointer.
        cover.BringToFront();

        _host.Click(Vector2.Zero);
        // The pointer does not move after the click; drawing a frame is all that happens before
        // the hover is checked.
        _host.Screenshot().Dispose();

        Assert.Equal((false, true), (button.IsHovered, cover.IsHovered));
    }

    [Fact]
    public void RowsShareSpareRoomAndGridsCloseUpOverHiddenChildren()
    {
        var row = _host.Show(() => new Row(new Widget { Width = 100 }, new Widget { Grow = 1 }, new Widget { Grow = 3 }) { Width = 516 });
        var grid = _host.Show(() => new Grid(2, new Widget(), new Widget { Visible = false }, new Widget()) { Width = 208 });
        _host.Loop.View.Prepare();

        // With gaps of 8, the row has 516 - 100 - 16 = 400 to share, which grow 1 and 3 split into
        // 100 and 300. The grid's two columns are (208 - 8) / 2 = 100 wide, and its third child
        // takes the hidden one's cell, centred at 104 - 50 = 54.
        Assert.Equal([100, 100, 300], row.Children.Cast<Widget>().Select(child => child.Size.Width));
        Assert.Equal(new Vector2(54, 0), grid.Children[2].ScreenPosition);
    }

    // A row that stacks keeps its parts side by side while they fit at their own widths, and otherwise stands them one under
    // another, each whole and where the row gathers them, rather than squeezing them.
    [Theory]
    [InlineData(188, "0,0 108,12", 40)]
    [InlineData(187, "0,0 10,48", 64)]
    [InlineData(120, "0,0 10,48", 64)]
    public void ARowThatStacksStandsItsPartsUnderOneAnotherOnlyWhereTheyDoNotFitSideBySide(float width, string places, float height)
    {
        var row = _host.Show(() => new Row(new Widget { Width = 100, Height = 40 }, new Widget { Width = 80, Height = 16 })
        {
            Width = width,
            Gap = 8,
            Justify = Align.Center,
            Stacks = true,
        });
        _host.Loop.View.Prepare();

        // Side by side the parts need 100 + 8 + 80 = 188, so 187 already stacks them. Beside the
        // first, the second is centred at (40 - 16) / 2 = 12 down; stacked, it stands at 40 + 8 =
        // 48 down and (100 - 80) / 2 = 10 in, and the row is 40 + 8 + 16 = 64 high. Places are
        // taken from the first part, so the row's own place does not matter.
        var parts = row.Children.Cast<Widget>().Select(part => part.ScreenBounds).ToArray();
        var first = parts[0].Location;
        Assert.Equal(
            (places, height),
            (string.Join(' ', parts.Select(part => $"{part.Left - first.X:0},{part.Top - first.Y:0}")), row.Size.Height));
        Assert.All(parts, part => Assert.True(part.Width is 100 or 80));
    }

    // Words that take more lines in another language raise a row by its tallest and a column by each of them, in the widths
    // that the layout gives them, whatever width they were last measured at; words that share a row with a box of a set width
    // may take there all that the box leaves them, however short they are in the language shown.
    [Fact]
    public void AnotherLanguagesWordsRaiseARowByItsTallestAndAColumnByEachInTheWidthsItGives()
    {
        var texts = _host.Loop.Localizer;
        // Both keys read the same in English, so a difference in growth can come only from the
        // Spanish words.
        foreach (var (key, spanish) in new[] { ("Long", "one two three four five six seven"), ("Short", "one two three") })
        {
            texts.Replace("English", key, "one");
            texts.Replace("Spanish", key, spanish);
        }

        var style = new TextStyle { Size = 20, Wrap = true };
        Label Words(string key) => new(key, style) { Grow = 1 };
        var row = _host.Show(() => new Row(Words("Long"), Words("Short")) { Width = 200 });
        var column = _host.Show(() => new Column(Words("Long"), Words("Short")) { Width = 96 });
        _host.Loop.View.Prepare();
        float Growth(Widget widget, float width) => widget.GrowthIn("Spanish", CultureInfo.InvariantCulture, width);
        // 96 is the width that each layout here gives its words: (200 - 8) / 2 in the row, the
        // column's own width, and 144 - 40 - 8 beside the box.
        var (taller, shorter) = (Growth(row.Children.Cast<Widget>().First(), 96), Growth(row.Children.Cast<Widget>().Last(), 96));
        var beside = _host.Show(() => new Row(new Widget { Width = 40 }, new Label("Long", style)) { Width = 144 });
        var lone = _host.Show(() => Words("Long"));
        _host.Loop.View.Prepare();
        // Leaves the label last measured at 1000, where the Spanish fits on one line and grows by
        // nothing. Growth at 96 must still come out as the taller value, so it may not lean on
        // that last measure.
        lone.Measure(1000);

        Assert.True(taller > shorter && shorter > 0, $"{taller} {shorter}");
        Assert.Equal((taller, taller + shorter), (Growth(row, 200), Growth(column, 96)));
        Assert.Equal((0, taller), (Growth(lone, 1000), Growth(lone, 96)));
        Assert.Equal(taller, Growth(beside, 144));
    }

    [Fact]
    public void AChangeInABoxOfItsOwnSizeIsLaidOutThereAndTheBoxItselfByItsParent()
    {
        Label label = null!, other = null!;
        Widget box = null!, after = null!;
        _host.Show(() => new Column(
            new Row(
                box = new Widget(label = new Label(new TextStyle { Size = 20 }) { Text = "a", Anchor = Anchor.Left })
                {
                    Width = 200,
                    Height = 40,
                },
                after = new Widget { Side = 10 })
            { Gap = 0 },
            other = new Label(new TextStyle { Size = 20 }) { Text = "b", Anchor = Anchor.Left }));
        // Holds after every change: the label sits at its box's left edge, the next widget touches
        // the box's right edge, as the gap is 0, and both labels are as wide as their text
        // measured without a limit.
        void LaidOut()
        {
            _host.Loop.View.Prepare();
            Assert.Equal(box.ScreenBounds.Left, label.ScreenBounds.Left, 0.01);
            Assert.Equal(box.ScreenBounds.Right, after.ScreenBounds.Left, 0.01);
            Assert.Equal(label.Measure(float.PositiveInfinity).Width, label.Size.Width, 0.01);
            Assert.Equal(other.Measure(float.PositiveInfinity).Width, other.Size.Width, 0.01);
        }

        LaidOut();
        var (boxAt, width) = (box.ScreenBounds, label.Size.Width);

        // The box has a set size, so a longer text widens the label and moves nothing outside it.
        label.Text = "a longer text";
        LaidOut();
        Assert.Equal((boxAt, true), (box.ScreenBounds, label.Size.Width > width));

        // Several changes fall between two layouts. The anchor goes to the centre and back, which
        // must not hide the new width of the box or the other label's new text.
        box.Width = 260;
        label.Anchor = Anchor.Center;
        label.Anchor = Anchor.Left;
        other.Text = "a longer text too";
        LaidOut();
        Assert.Equal(260, box.Size.Width);

        // The box changes height while its label is hidden, and the label then returns with a new
        // text; one layout has to take in all of it.
        label.Visible = false;
        box.Height = 10;
        label.Visible = true;
        label.Text = "b";
        LaidOut();
        Assert.Equal(10, box.Size.Height);
    }

    [Fact]
    public void ASliderReachesBothEndsExactlyAndTakesAQuickClick()
    {
        var slider = _host.Show(() => new Slider(new BarStyle(Box, Box), Box) { Width = 300 });
        // The slider spans -150 to 150, so a click one unit short of its right end must already
        // give exactly 1, with no frame between press and release. The drag below goes far past
        // the left end and off the bar, and must stop at exactly 0.
        _host.Click(new Vector2(149, 0), heldFrames: 0);
        Assert.Equal(1, slider.Value);

        _host.Drag(Vector2.Zero, new Vector2(-600, 90));
        Assert.Equal(0, slider.Value);
    }

    // The last item, 9,999, is first in its line: at the bottom of one lane, or at the right end of the top lane of three.
    [Theory]
    [InlineData(Axis.Vertical, 1, 0, 150, 0, -190)]
    [InlineData(Axis.Horizontal, 3, -150, 0, 190, 140)]
    public void TenThousandRowsScrollByDragAndWheelWithAFixedPool(Axis axis, int lanes, float dragX, float dragY, float lastX, float lastY)
    {
        var clicked = new List<string?>();
        var list = _host.Show(() => new CUIListView<Button>(() => new Button())
        {
            OnGetItemCount = () => 10_000,
            OnUpdateItem = (index, row) => row.Clicked = () => clicked.Add($"{index}"),
            ItemLength = 42,
            Axis = axis,
            Lanes = lanes,
            Side = 400,
        });
        _host.Frames();
        int pool = list.PoolSize;

        _host.Drag(Vector2.Zero, new Vector2(dragX, dragY));
        // The drag starts on a row's button, so the empty list shows that scrolling is not taken
        // for a click.
        Assert.True(list.Offset >= 130);
        Assert.Empty(clicked);

        Input.PointerMove(Vector2.Zero);
        // Far more than the list is long, so the offset has to stop at the end. There 9,999 = 3 x
        // 3,333 opens a new line with three lanes as well as with one.
        Input.Wheel(-100_000);
        _host.Seconds(2);
        _host.Click(new Vector2(lastX, lastY));

        Assert.Equal(["9999"], clicked);
        // Nine items of 42 fill 378 of the 400, and the pool holds nine for each lane, however
        // many items there are.
        Assert.Equal((9 * lanes, pool), (list.PoolSize, pool));
    }

    [Fact]
    public void AWheelTurnAFlingAndAJumpComeToRestWithAWholeRowAtTheStart()
    {
        Widget[] rows = [];
        var view = _host.Show(() =>
        {
            rows = [.. Enumerable.Range(0, 10).Select(_ => new Widget { Height = 100 })];
            return new ScrollView(new Column(rows) { Gap = 10 }) { Width = 300, Height = 250 };
        });
        _host.Frames();
        // A row starts every 110, from 0 to 770. The content is 10 x 100 + 9 x 10 = 1090 long, so
        // a view of 250 can go no further than 840, the one rest that is not a row's start.
        float[] rests = [.. Enumerable.Range(0, 8).Select(row => row * 110f), 840];

        Input.PointerMove(Vector2.Zero);
        Input.Wheel(-1);
        _host.Seconds(1);
        Assert.Equal(110, view.Offset);

        // Three frames make this quick enough to fling, so the exact rest is left open: it has to
        // be one of the rests, and further on than 110.
        _host.Drag(Vector2.Zero, new Vector2(0, 173), frames: 3);
        _host.Seconds(1);
        Assert.Contains(view.Offset, rests);
        Assert.True(view.Offset > 110);

        view.ScrollTo(rows[6]);
        Assert.Contains(view.Offset, rests);
        Input.Wheel(1);
        _host.Seconds(1);
        Assert.Contains(view.Offset, rests);
    }

    // Ten rows of 100 px, 10 apart. A list opens or closes its gaps by a little to hold whole rows over the chevron's foot of
    // 10 px, leaving out of the view what a gap under that foot would show of the next row; where that would move its gaps much,
    // it ends before a sliver of under half a row, or keeps its part-row.
    [Theory]
    [InlineData(440, 10, 660, "")]
    [InlineData(360, 25, 875, "")]
    [InlineData(320, 5, 735, "")]
    [InlineData(390, 10, 700, "3")]
    [InlineData(250, 10, 840, "2")]
    public void AListRestsOnWholeRowsAndItsHiddenPartTakesNoClick(float height, float gap, float maxOffset, string clickedAtFoot)
    {
        var clicked = new List<int>();
        Column list = null!;
        var view = _host.Show(() => new ScrollView(list = new Column(Enumerable.Range(0, 10)
            .Select(row => new Button(() => clicked.Add(row)) { Height = 100 }))
        {
            Gap = 10,
        })
        { Width = 300, Height = height });
        _host.Frames();

        // Clicks 3 px above the view's foot. At 320 the gaps close to 5 and three rows end at 310;
        // the click at 317 would hit row 3, which starts at 315, were that strip not left out. The
        // furthest offset is then 1045 - 310 = 735. At 390 and 250 the gap stays 10 and the view
        // keeps its full height, 1090 - 390 = 700 and 1090 - 250 = 840, so the click lands on the
        // part-row at its foot.
        _host.Click(new Vector2(0, 3 - (height / 2)));
        _host.Frames();
        Assert.Equal((gap, maxOffset, clickedAtFoot), (list.Gap, view.MaxOffset, string.Join(',', clicked)));
    }

    [Fact]
    public void AListNeverLetsARowReadAnItemThatIsGone()
    {
        List<string> items = ["a", "b", "c"];
        var list = _host.Show(() => new CUIListView<Label>(() => new Label(new TextStyle()))
        {
            OnGetItemCount = () => items.Count,
            OnUpdateItem = (index, row) => row.BindText = () => items[index],
            ItemLength = 42,
            Side = 400,
        });
        string[] Texts()
        {
            _host.Screenshot().Dispose();
            // Children can include pooled rows that are not shown, so those are left out.
            return [.. list.Children.OfType<Label>().Where(row => row.IsShown).Select(row => row.Text)];
        }

        Assert.Equal(["a", "b", "c"], Texts());

        // The list is not told of the change. It must ask for the count again and drop the third
        // row before that row's binding reads items[2], which would throw.
        items.RemoveAt(0);
        Assert.Equal(["b", "c"], Texts());
        Assert.Null(list.GetItem(2));

        items.AddRange(["d", "e"]);
        Assert.Equal(["b", "c", "d", "e"], Texts());
    }

    [Fact]
    public void ABarsTrailShowsALossForAMomentAndThenDrains()
    {
        float value = 1;
        _host.Show(() =>
            new Bar(new BarStyle(Box, new BoxStyle(SKColors.Lime), new BoxStyle(SKColors.Red)), () => value) { Width = 300, Height = 20 });
        SKColor At(float share)
        {
            using var image = _host.Screenshot();
            using var pixels = SKBitmap.FromImage(image);
            // The bar is 300 wide and centred, so its left end is pixel 640 - 150 = 490; a share
            // of 0.75 is read at 715.
            return pixels.GetPixel(490 + (int)(300 * share), 360);
        }

        Assert.Equal(SKColors.Lime, At(0.75f));
        value = 0.5f;
        // The fill drops to a half at once, while the trail still covers the part just lost; two
        // seconds later the bar's own back shows there.
        Assert.Equal((SKColors.Lime, SKColors.Red), (At(0.25f), At(0.75f)));

        _host.Seconds(2);
        Assert.Equal(SKColors.Gray, At(0.75f));
    }

    [Fact]
    public void APictureIsTintedAndFilledFromTheBottom()
    {
        _host.Show(() => new Picture("WindowIcon", 200) { Fill = 0.5f, Tint = SKColors.Red });

        using var image = _host.Screenshot();
        using var pixels = SKBitmap.FromImage(image);

        // The picture covers rows 260 to 460, and half of it from the bottom starts at 360. Row
        // 340 therefore shows the black behind it, and row 380 the picture with green and blue
        // tinted away.
        Assert.Equal(SKColors.Black, pixels.GetPixel(640, 340));
        Assert.True(pixels.GetPixel(640, 380) is { Red: > 0, Green: 0, Blue: 0 });
    }

    [Fact]
    public void AFieldEditsBySelectionClipboardAndComposition()
    {
        var style = new FieldStyle(Box, Box, new TextStyle(), default, default);
        var field = _host.Show(() => new TextField(style) { Width = 300, MaxLength = 6 });
        _host.Click(Vector2.Zero);
        // Backspace takes the moon whole, though it is two chars. The cut then moves b to the
        // clipboard and the paste puts it before a, giving "ba" with the caret between them. The
        // typed syllable replaces the one being composed, and the line break is dropped.
        Input.TypeText("ab🌙");
        Input.KeyDown(InputKey.Backspace);
        Input.KeyDown(InputKey.Left, shift: true);
        Input.KeyDown(InputKey.Cut);
        Input.KeyDown(InputKey.Home);
        Input.KeyDown(InputKey.Paste);
        Input.Compose("다");
        Input.TypeText("달\n");
        Assert.Equal("b달a", field.Text);

        // Three of the six places are taken, so only 123 fits, put in at the caret.
        Input.TypeText("12345");
        Assert.Equal("b달123a", field.Text);
    }

    [Fact]
    public void AnEmptyFieldsCaretBlinksClearOfItsHintsFirstLetter()
    {
        var black = new BoxStyle(SKColors.Black);
        var style = new FieldStyle(black, black, new TextStyle { Color = SKColors.Red }, SKColors.Lime, default);
        _host.Show(() => new TextField(style) { Width = 300, Hint = () => "Hint" });
        _host.Click(Vector2.Zero);

        using var image = _host.Screenshot();
        using var pixels = SKBitmap.FromImage(image);
        var columns = Enumerable.Range(480, 320).ToList();
        bool Shows(int x, Func<SKColor, bool> colour) => Enumerable.Range(330, 60).Any(y => colour(pixels.GetPixel(x, y)));
        // The caret takes the red of the text style and the hint is lime, so colour alone tells
        // them apart. The columns searched, 480 to 799, take in the whole field, which spans 490
        // to 790.
        int caretRight = columns.Last(x => Shows(x, pixel => pixel.Red > 60 && pixel.Green < 20));
        int hintLeft = columns.First(x => Shows(x, pixel => pixel.Green > 60 && pixel.Red < 20));

        // Two clear columns at least, so that no antialiased edge of either touches the other.
        Assert.True(hintLeft - caretRight > 2, $"The caret ends at {caretRight} and the hint starts at {hintLeft}");
    }
}
