using Lunabel.Core.Store;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class KitTests : IDisposable
{
    private readonly Driver _driver = Driver.InMain();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheBackKeyClosesOneLayerAPressAndThenReturnsToTheCaller()
    {
        bool returned = false;
        var screens = _driver.Game.Main.Screens;
        screens.Detour(() => screens.Open<BlankScreen>(), back: () => returned = true);
        var screen = screens.Get<BlankScreen>();
        new Help(() => "Title", () => "Text").Open(screen);

        _driver.Back();
        Assert.Same(screen, _driver.Front);
        Assert.True(_driver.Data.Ui_Open);

        _driver.Back();
        Assert.True(returned);
        Assert.False(screen.IsShown || _driver.Data.Ui_Open || _driver.Game.Main.Field.Blur);
    }

    [Fact]
    public void APopupOverTheBattleHasAScreensBackdropAndLeavesThePanelRunning()
    {
        var main = _driver.Game.Main;
        var (first, second) = (Popup.Help(() => "One", () => "Text"), Popup.Help(() => "Two", () => "Text"));
        first.Open(_driver.Game.Overlay);
        second.Open(_driver.Game.Overlay);

        first.Close();
        Assert.Equal((true, false, true), (main.Field.Blur, main.Panel.Drawn, main.Panel.IsShown));

        second.Close();
        Assert.Equal((false, true), (main.Field.Blur, main.Panel.Drawn));
    }

    [Fact]
    public void ACostButtonRefusesWithTheFirstShortageAndNeverPays()
    {
        int acts = 0;
        var button = Show(new CostButton(() => "Buy", () => [new(Currency.Ruby, 5), new(Currency.TransStone, 2)], () => acts++));
        (_driver.Data.Ruby, _driver.Data.TransStone) = (5, 1);

        _driver.Click(button);
        Assert.Equal((0, false, Currency.TransStone.Shortage), (acts, button.IsLit, _driver.Toast));

        _driver.Data.TransStone = 2;
        _driver.Click(button);
        Assert.Equal((1, 5), (acts, _driver.Data.Ruby));
    }

    [Fact]
    public void AButtonHasOneRequestPendingWhichOutlivesItsScreen()
    {
        var (begun, ended) = (0, 0);
        var button = Show(new ActionButton(() => "Ask") { Request = Request });

        _driver.Click(button).Click(button).Back().Wait(2);

        Assert.Equal((1, 1, true), (begun, ended, button.IsLit));

        async Task Request()
        {
            begun++;
            await _driver.Game.Lifetime.RealSeconds(1);
            ended++;
        }
    }

    [Fact]
    public void ALoadingCoverSwallowsClicksAndTheBackKeyUntilItsLastHoldEnds()
    {
        int acts = 0;
        var button = Show(new ActionButton(() => "Under", () => acts++));
        var screen = _driver.Front;
        IDisposable[] holds = [_driver.Game.Cover.Hold(), _driver.Game.Cover.Hold()];

        foreach (var hold in holds)
        {
            _driver.Host.Click(_driver.PointAt(button));
            _driver.Back();
            Assert.Equal((0, true), (acts, screen.IsShown));
            hold.Dispose();
        }

        _driver.Click(button);
        Assert.Equal(1, acts);
    }

    [Fact]
    public void AnAutoToggleActsOnItsStepsUntilTheActRefusesOrTheToggleIsHidden()
    {
        var acts = new List<long>();
        var auto = Show(new AutoToggle(() => "Auto", () =>
        {
            acts.Add(_driver.Loop.StepCount);
            return acts.Count < 3;
        })
        { FirstAfter = 2, RepeatEvery = 5 });

        _driver.Click("Auto").Wait(1);
        Assert.Equal([acts[0], acts[0] + 5, acts[0] + 10], acts);
        Assert.False(auto.IsOn);

        acts.Clear();
        _driver.Click("Auto");
        auto.Hide();
        auto.Show();
        _driver.Wait(1);
        Assert.Equal((false, 0), (auto.IsOn, acts.Count));
    }

    [Fact]
    public void ThreePressesConfirmAndHidingForgetsThem()
    {
        var counter = Show(new Widget()).Add(new PressCounter());
        Assert.Equal([false, false, true, false], [counter.Press(), counter.Press(), counter.Press(), counter.Press()]);
        // The tally alone stands on narrow buttons, so it keeps the compact form in every language.
        Assert.Equal(("Awaken (1 / 3)", "(1/3)"), (counter.Counting("Awaken"), counter.Tally));

        counter.Parent!.Hide();
        Assert.Equal(("Awaken", ""), (counter.Counting("Awaken"), counter.Tally));
    }

    [Fact]
    public void TheQuestionOfAPressCountGoesWithThePressThatConfirmsItAndNoOtherMessage()
    {
        const string question = "PopUI/장비_초월동의";
        var counter = Show(new Widget()).Add(new PressCounter());
        Assert.False(counter.Press(question) || counter.Press(question));
        Assert.Equal(_driver.Loop.Localizer.Get(question), _driver.Game.Toast.Text);
        Assert.True(counter.Press(question));
        Assert.Equal("", _driver.Toast);

        counter.Press(question);
        _driver.Game.Toast.Open("Not enough Gold.", 2);
        Assert.True(counter.Press(question) is false && counter.Press(question));
        Assert.Equal("Not enough Gold.", _driver.Toast);
    }

    // A message's plate opens out and folds away with its words in every picture: never a sliver of plate with nothing on it,
    // also where a message comes while the last one folds away.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AMessagesPlateIsNeverDrawnWithoutItsWords(bool centre, bool againWhileFolding)
    {
        Banner banner = centre ? _driver.Game.Main.CenterNotice : _driver.Game.Toast;
        banner.Open("Not enough Gold.", 0.5f);
        var words = banner.Subtree().OfType<Label>().Single();
        List<(float Across, float Plate, float Words)> frames = [];
        for (int frame = 0; frame < 120 && banner.Visible; frame++)
        {
            _driver.Host.Frames();
            if (againWhileFolding && frame == 30)
                banner.Open("Not enough Ruby.", 0.5f);
            frames.Add((banner.Scale.X, banner.Alpha, words.Alpha * banner.Alpha));
        }

        var drawn = frames.Where(seen => seen is { Across: > 0, Plate: > 0 }).ToList();
        Assert.Contains(drawn, seen => seen.Across < 1);
        Assert.All(drawn, seen => Assert.True(seen.Words == seen.Plate && seen.Across >= 0.5f, $"{seen}"));
        Assert.Contains((1f, 1f, 1f), frames);
        Assert.False(banner.Visible);
    }

    // Words that came to nothing, as a list of prizes that is empty, open no plate and leave the message that is up.
    [Fact]
    public void AMessageWithNoWordsOpensNothing()
    {
        var toast = _driver.Game.Toast;
        toast.Open("", 2);
        _driver.Host.Frames();
        Assert.False(toast.Visible);

        toast.Open("Not enough Gold.", 2);
        toast.Open(" \n", 2);
        _driver.Host.Frames(20);
        Assert.Equal(("Not enough Gold.", 1f), (_driver.Toast, toast.Alpha));
    }

    [Fact]
    public void AShutTabSaysWhyAndStaysShut()
    {
        var gated = new Tab(() => "Second", () => new Widget()) { Gate = new Gate(() => _driver.Data.MaxStage > 100, () => "Not yet") };
        var tabs = Show(new TabView(new Tab(() => "First", () => new Widget()), gated));

        _driver.Click("Second");
        Assert.Equal((0, "Not yet"), (tabs.Index, _driver.Toast));

        _driver.Data.MaxStage = 101;
        _driver.Click("Second");
        Assert.Equal(1, tabs.Index);
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(1.5f, 1)]
    public void ASlideConfirmsOnceAndOnlyAtTheEnd(float to, int expected)
    {
        int confirmed = 0;
        var slider = Show(new SlideToConfirm(() => "Slide", () => confirmed++));
        _driver.Slide(slider, to);
        Assert.Equal((expected, 0), (confirmed, slider.Value));
    }

    // Over a page that fills the window, whose rows and buttons may reach its foot, the toast stands on the frame's lower rim,
    // under the body: short, long or of three lines, in one line, smaller where it must be, so that it covers none of the title
    // bar, no button and no row.
    [Theory]
    [InlineData("Not enough Gold.")]
    [InlineData("Press again to start the fight. Once the free tries are gone, two more cost 125 Rubies each, "
        + "and the day's best score counts.")]
    [InlineData("Every spare earring became dimension pieces.\nEvery spare ring became dimension pieces.\n"
        + "Every spare necklace became dimension pieces.")]
    public void AToastOverAFullPageStandsOnItsLowerRimOffItsTitleBar(string text)
    {
        var screen = _driver.Game.Main.Screens.Open<ListScreen>();
        var toast = _driver.Game.Toast;
        toast.Open(text, 3);
        Settle();

        var at = toast.ScreenBounds;
        Assert.Equal([], ToastSpot.Hidden(_driver, screen));
        Assert.Equal((true, true), (at.Bottom > Viewport.Bounds.Bottom - 8, at.Top >= screen.List.ScreenBounds.Bottom));
    }

    // On the rim its lines run into one, set apart by a space, save after a full-width stop, which holds its own room.
    [Theory]
    [InlineData("Active spells enhanced.\nPassive spells enhanced.", "Active spells enhanced. Passive spells enhanced.")]
    [InlineData("已强化主动魔法。\n已强化被动魔法。", "已强化主动魔法。已强化被动魔法。")]
    [InlineData("強化しました！\nもう一度どうぞ", "強化しました！もう一度どうぞ")]
    public void AToastOnTheRimRunsItsLinesIntoOne(string text, string shown)
    {
        _driver.Game.Main.Screens.Open<ListScreen>();
        var toast = _driver.Game.Toast;
        toast.Open(text, 3);
        Settle();

        Assert.Equal(shown, toast.Subtree().OfType<Label>().Single().Text);
    }

    // Words that its usual width cannot hold in one line even at the smallest type keep to one line, across the rim, rather
    // than fold into two and rise over the page.
    [Fact]
    public void AToastOnTheRimTooLongForItsWidthStaysOneLineAcrossIt()
    {
        const string text = "The legion marches at dawn: press once more to start today's fight, see how far it marches before "
            + "nightfall, and collect every badge that its fallen drop along the way.";
        float smallest = new TextBlock { Text = text, Style = Theme.Strong with { Size = Theme.SmallestText } }.Measure().Width;
        Assert.InRange(smallest, Viewport.Width - 160 - 56, Viewport.Width - 80);
        _driver.Game.Main.Screens.Open<ListScreen>();
        var toast = _driver.Game.Toast;
        toast.Open(text, 3);
        Settle();

        var label = toast.Subtree().OfType<Label>().Single();
        Assert.True(label.Fits);
        Assert.InRange(label.InkBounds.Height, 0, 1.5f * Theme.Strong.Size);
        Assert.True(toast.ScreenBounds.Bottom > Viewport.Bounds.Bottom - 8);
    }

    // Words too long for one line even across the rim at the smallest type fold there, every word inside the window, rather
    // than run past both its sides.
    [Theory]
    [InlineData("Die Sprache kann während eines Kampfs in einem Spielmodus oder in einer Sonderprüfung oder einer Dimension "
        + "oder einem Legionskampf nicht geändert werden, bitte warten Sie bis zum Ende.")]
    [InlineData("เปลี่ยน​ภาษา​ไม่​ได้​ระหว่าง​การต่อสู้​ใน​โหมด​พิเศษ​หรือ​ดันเจี้ยน​หรือ​มิติ​หรือ​การต่อสู้​ของ​กองทัพ​ "
        + "โปรด​รอ​จน​กว่า​การต่อสู้​จะ​จบ​ลง​ก่อน​แล้ว​ค่อย​เปลี่ยน​ภาษา​ใน​หน้า​ตั้งค่า​อีก​ครั้ง​หนึ่ง​ "
        + "ภาษา​ใหม่​จะ​ใช้​กับ​ทุก​หน้า​จอ​ของ​เกม​ทันที​ที่​เปลี่ยน​เสร็จ")]
    public void AToastTooLongForOneLineAcrossTheRimFoldsThere(string text)
    {
        float smallest = new TextBlock { Text = text, Style = Theme.Strong with { Size = Theme.SmallestText } }.Measure().Width;
        Assert.True(smallest > Viewport.Width - 24, $"{smallest:0} px fits across");
        _driver.Game.Main.Screens.Open<ListScreen>();
        var toast = _driver.Game.Toast;
        toast.Open(text, 3);
        Settle();

        var label = toast.Subtree().OfType<Label>().Single();
        var ink = label.ToScreen.MapRect(label.InkBounds);
        Assert.True(label.Fits);
        bool inside = Viewport.Bounds.Contains(ink) && SKRect.Inflate(toast.ScreenBounds, 1, 1).Contains(ink);
        Assert.True(inside, $"{ink} in {toast.ScreenBounds}");
        Assert.True(toast.IsUp);
        Assert.Equal(1f, toast.Alpha);
    }

    // A picture that takes the height left keeps one size whatever its words: where a name in a levelled row, or an effect
    // under an item's showcase, folds into more lines, the words take their room from the well around the picture.
    [Theory]
    [InlineData("row", "Star Glove", "Sarung Tangan Arwah")]
    [InlineData("showcase", "Attack +5%.", "Serangan dan HP ikatan +500%, berlipat, dan setiap bagian yang terbuka menambah "
        + "peluang hadiah Dungeon atau Dimensi tambahan.")]
    public void APictureKeepsItsSizeWhereItsWordsFold(string layout, string fewLines, string moreLines)
    {
        float PictureWith(string words)
        {
            var slot = new ItemSlot(() => "Stat_Power");
            var levels = new LevelledRows();
            Widget shown = layout == "row"
                ? new Grid(3, new ItemCard(slot, () => words, levels), Card("Crown"), Card("Cape")) { Height = 150, FillsHeight = true }
                : new Showcase(slot, () => "Star Glove", new Label(() => words, Theme.Fine with { Wrap = true })) { Height = 360 };
            Show(shown);
            Settle();
            var picture = slot.Picture.ScreenBounds;
            shown.Destroy();
            return Math.Min(picture.Width, picture.Height);

            ItemCard Card(string name) => new(new ItemSlot(() => "Stat_Power"), () => name, levels);
        }

        float few = PictureWith(fewLines), more = PictureWith(moreLines);
        Assert.InRange(few, 40, 400);
        Assert.Equal(few, more, 0.5f);
    }

    // Beside a popup the toast covers nothing of it: below it where there is room, else above it, and on the window's lower
    // rim only where neither side has room; never over its title bar.
    [Theory]
    [InlineData(false, 300, "below")]
    [InlineData(true, 560, "above")]
    [InlineData(false, 660, "rim")]
    public void AToastBesideAPopupStandsBelowOrAboveIt(bool atTheFoot, float height, string where)
    {
        var screen = _driver.Game.Main.Screens.Open<PopupScreen>();
        (screen.Popup.Anchor, screen.Popup.Height) = (atTheFoot ? Anchor.Bottom : Anchor.Center, height);
        _driver.Game.Toast.Open("Press once more to start today's fight and see how far the legion marches.", 3);
        Settle();

        var (at, popup, window) = (_driver.Game.Toast.ScreenBounds, screen.Popup.ScreenBounds, Viewport.Bounds);
        Assert.Equal([], ToastSpot.Hidden(_driver, screen));
        string stands = at.Top >= popup.Bottom ? "below"
            : at.Bottom <= popup.Top ? "above"
            : at.Bottom > window.Bottom - 8 ? "rim"
            : $"{at}";
        Assert.Equal(where, stands);
    }

    // Too long for one line, a toast beside a popup takes two lines of even length at its size, not one full line and a short one.
    [Fact]
    public void ALongToastTakesTwoEvenLinesAtItsSize()
    {
        _driver.Game.Main.Screens.Open<PopupScreen>();
        var toast = _driver.Game.Toast;
        const string text =
            "Checked in! Today's reward is yours, a new day has begun, and every gift of the calendar "
            + "waits for you to take it before the day is out.";
        toast.Open(text, 3);
        Settle();
        float oneLine = new TextBlock { Text = text, Style = Theme.Strong }.Measure().Width;

        var label = toast.Subtree().OfType<Label>().Single();
        var ink = label.InkBounds;
        Assert.Equal(Theme.Strong.Size, label.FittedSize);
        Assert.InRange(ink.Height, 1.5f * Theme.Strong.Size, 3f * Theme.Strong.Size);
        Assert.InRange(ink.Width, oneLine / 2, oneLine * 0.6f);
    }

    [Theory]
    [InlineData(new[] { "All", "Stats", "Gains", "Other" }, true)]
    [InlineData(new[] { "All", "Stats", "Every gain of the day", "Other" }, false)]
    public void ATabBarSharesItsWidthEquallyUnlessALongCaptionWouldShrink(string[] captions, bool equal)
    {
        var tabs = Show(new TabView([.. captions.Select(caption => new Tab(() => caption, () => new Widget()))]) { Nested = true });
        Settle();

        var buttons = tabs.Subtree().OfType<ThemedButton>().ToArray();
        var labels = buttons.Select(button => button.Subtree().OfType<Label>().First()).ToArray();
        Assert.All(labels, label => Assert.False(label.AtSmallestSize, label.Text));
        float[] widths = [.. buttons.Select(button => button.ScreenBounds.Width)];
        Assert.Equal(equal, widths.Max() - widths.Min() < 1);
    }

    // A plain button beside a price button stands as tall as it, and goes back to its own height once alone; a row given more
    // room than that keeps its buttons at the level, in its middle, as buttons of their own height stood before.
    [Theory]
    [InlineData(true, null, 68, 68)]
    [InlineData(false, null, 52, 52)]
    [InlineData(true, 100f, 68, 100)]
    public void AButtonRowStandsItsButtonsAsTallAsTheTallestShown(bool priceShown, float? room, float button, float row)
    {
        var ok = new ActionButton("PopUI/타이틀_확인") { Width = 120 };
        var again = new CostButton("PopUI/소환_재소환", () => null) { Width = 150 };
        var buttons = new ButtonRow(ok, again) { Height = room };
        var column = Show(new Column(buttons, new Label(() => "under", Theme.Body)) { Gap = 0 });
        Settle();
        again.Visible = priceShown;
        Settle();

        Assert.Equal((button, row), (ok.ScreenBounds.Height, buttons.ScreenBounds.Height));
        Assert.Equal(buttons.ScreenBounds.MidY, ok.ScreenBounds.MidY, 1);
        Assert.Equal(column.ScreenBounds.Top + row, column.Children.OfType<Label>().Single().ScreenBounds.Top, 1);
        if (priceShown)
            Assert.Equal(ok.ScreenBounds, again.ScreenBounds with { Left = ok.ScreenBounds.Left, Right = ok.ScreenBounds.Right });
    }

    // A long stat name takes two lines at its size where its row has the room, and one smaller line where the rows are low.
    [Theory]
    [InlineData(3, true)]
    [InlineData(12, false)]
    public void AStatTablesLongNameTakesTwoLinesAtItsSizeWhereItsRowHasRoom(int rows, bool atItsSize)
    {
        var table = Show(new StatTable(
            "Next",
            [.. Enumerable.Range(0, rows).Select(_ => new StatRow(() => "Gem crafting gauge gain", () => "10", () => "12"))]));
        (table.Width, table.Height) = (710, 360);
        Settle();

        var name = table.Subtree().OfType<StatRow>().First().Subtree().OfType<Label>().First();
        Assert.Equal((atItsSize, true), (name.FittedSize == name.Style.Size, name.Fits));
        Assert.Equal(atItsSize, name.InkBounds.Height > name.Style.Size * 2);
    }

    // A balance in words too long for its tile, as a large one in a longer language, takes two lines at its size.
    [Fact]
    public void ARewardTilesAmountInWordsTakesTwoLinesBeforeItShrinks()
    {
        const string Held = "987.654.321 im Besitz";
        float line = new Lunabel.Engine.Text.TextBlock { Text = Held, Style = Theme.Body }.Measure().Width;
        var list = Show(new RewardList(1, () => [new Prize("Ui_Ruby", () => "Rubin", () => Held)]));
        list.Width = (line * 0.93f) + 16;
        Settle();

        var amount = list.Subtree().OfType<Label>().First(label => label.Text == Held);
        Assert.Equal((Theme.Body.Size, true), (amount.FittedSize, amount.Fits));
        Assert.True(amount.InkBounds.Height > Theme.Body.Size * 2);
    }

    // A lone reward in a row of four stands in the middle of its row; a name too long for a column widens its tile into the row's
    // spare room rather than fold, as far as two columns, and a tile beside it keeps its column's width.
    [Theory]
    [InlineData("Badge", 1, false)]
    [InlineData("Lencana Pemburu", 1, false)]
    [InlineData("Lencana Pemburu", 2, false)]
    [InlineData("Insígnia de Caçador dos Monstros da Floresta Noturna", 1, true)]
    public void ANameTooLongForItsColumnWidensItsTileInARowThatIsNotFull(string name, int rewards, bool folds)
    {
        Prize[] prizes = [new("Ui_Ruby", () => name, () => "121,005"), new("Ui_Ruby", () => "Ruby", () => "5")];
        var list = Show(new RewardList(4, () => prizes.Take(rewards)));
        float column = (new Lunabel.Engine.Text.TextBlock { Text = "Lencana Pemburu", Style = Theme.Note }.Measure().Width * 0.8f) + 16;
        list.Width = (column * 4) + (list.Gap * 3);
        Settle();

        var tiles = list.Children.OfType<Panel>().Where(tile => tile.Visible).Select(tile => tile.ScreenBounds).ToArray();
        var label = list.Subtree().OfType<Label>().First(each => each.Text == name);
        Assert.Equal(folds, label.Size.Height > (Theme.Note.Size * 1.25f) + 1);
        Assert.Equal(list.ScreenBounds.MidX, (tiles[0].Left + tiles[^1].Right) / 2, 1);
        Assert.InRange(tiles[0].Width, column - 0.5f, column * 2);
        Assert.All(tiles.Skip(1), tile => Assert.Equal(column, tile.Width, 1));
        Assert.Equal(68, list.Subtree().OfType<ItemSlot>().First().Size.Height, 1);
    }

    // The last row of a longer list, not full, widens a tile as a lone row does, so that its name does not raise every row by a
    // line; the full rows above keep their columns.
    [Fact]
    public void ANameInALastRowThatIsNotFullWidensItsTileRatherThanRaiseTheList()
    {
        float column = (new Lunabel.Engine.Text.TextBlock { Text = "Llave dimensional", Style = Theme.Note }.Measure().Width * 0.8f) + 16;
        float HeightWith(string last, out SKRect[] tiles, out Label name)
        {
            Prize[] prizes = [.. Enumerable.Range(0, 5).Select(_ => new Prize("Goods_Ruby", () => "Rubí", () => "1,110")),
                new("Goods_Ruby", () => last, () => "31"), new("Goods_Ruby", () => "Rubí", () => "4")];
            var list = Show(new RewardList(5, () => prizes));
            list.Width = (column * 5) + (list.Gap * 4);
            Settle();
            tiles = [.. list.Children.OfType<Panel>().Where(tile => tile.Visible).Select(tile => tile.ScreenBounds)];
            name = list.Subtree().OfType<Label>().First(each => each.Text == last);
            return list.ScreenBounds.Height;
        }

        float even = HeightWith("Llave", out _, out _);
        float height = HeightWith("Llave dimensional", out var tiles, out var name);
        Assert.True(name.Size.Height <= (Theme.Note.Size * 1.25f) + 1, "the name keeps one line");
        Assert.Equal(even, height, 1);
        Assert.All(tiles.Take(5), tile => Assert.Equal(column, tile.Width, 1));
        Assert.InRange(tiles[5].Width, column + 1, column * 2);
        Assert.Equal((tiles[0].Left + tiles[4].Right) / 2, (tiles[5].Left + tiles[6].Right) / 2, 1);
        Assert.Equal(tiles[0].Height, tiles[5].Height, 1);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(11, false)]
    public void AToastOverAPageWithoutATitleBarRisesAboveTheButtonsAtItsFootOrStaysOnTheRimWhereTheyFillThePage(int rows, bool rises)
    {
        var screen = _driver.Game.Main.Screens.Open<ButtonScreen>();
        screen.Fill(rows);
        var toast = _driver.Game.Toast;
        toast.Open("Press again to start.", 3);
        Settle();

        var buttons = screen.Buttons.Select(button => button.ScreenBounds).ToArray();
        bool onRim = Viewport.Bounds.Bottom - toast.ScreenBounds.Bottom <= 8;
        Assert.Equal(rises, !onRim);
        if (rises)
        {
            Assert.DoesNotContain(buttons, button => button.IntersectsWith(toast.ScreenBounds));
            Assert.True(toast.ScreenBounds.Bottom <= buttons.Min(button => button.Top), "the toast stands just over the buttons");
        }
    }

    // Rising over the buttons at a page's foot, the toast rises over the words above them too, as a card's figures, rather than
    // stand on them.
    [Fact]
    public void AToastThatRisesOverButtonsRisesOverTheWordsAboveThem()
    {
        var screen = _driver.Game.Main.Screens.Open<ButtonScreen>();
        screen.Say("1,250 owned · 3 spare");
        screen.Fill(1);
        var toast = _driver.Game.Toast;
        toast.Open("Every spare ring became dimension pieces.", 3);
        Settle();

        var words = screen.Subtree().OfType<Label>().Single(label => label.Text.StartsWith("1,250", StringComparison.Ordinal));
        var at = toast.ScreenBounds;
        Assert.False(words.ToScreen.MapRect(words.InkBounds).IntersectsWith(at), $"the toast at {at} stands on the words");
        Assert.DoesNotContain(screen.Buttons, button => button.ScreenBounds.IntersectsWith(at));
        Assert.True(Viewport.Bounds.Bottom - at.Bottom > 8, "the toast rises");
    }

    // Over the battle the toast stands beside a bubble at the field's edge, narrower, and below one in its middle.
    [Fact]
    public void AToastOverTheBattleCoversNoBubble()
    {
        var (battle, toast) = (_driver.Game.Main.Battle, _driver.Game.Toast);
        const string Long =
            "You start at level 24,055 to match your best stage, with the 120,275 kills of the levels skipped already counted.";
        battle.Speech.Open("Form a queue, please, and wait for your turn.", 5);
        toast.Open(Long, 3);
        Settle();
        var bubble = Assert.IsType<SKRect>(battle.Speech.ScreenBounds);
        Assert.False(toast.ScreenBounds.IntersectsWith(bubble));
        Assert.True(toast.ScreenBounds.Left > bubble.Right && toast.ScreenBounds.Top < bubble.Bottom, "beside it");

        var middle = SKRect.Create(-100, toast.ScreenBounds.MidY - 20, 200, 40);
        toast.KeepClearOf(() => middle);
        _driver.Game.Main.DebuffBanner.Open("Slowed", 3);
        Settle();
        Assert.True(toast.ScreenBounds.Top > middle.Bottom, "below it");
        Assert.True(_driver.Game.Main.DebuffBanner.Margin.Top > toast.Margin.Top, "the debuff word stays under the toast");
    }

    // The battle's word speaks of the field: over a screen it would stand on that page's own lines, so it waits unseen until
    // the field is in sight again.
    [Fact]
    public void TheBattlesWordIsDrawnOnlyWhileTheFieldIsInSight()
    {
        var main = _driver.Game.Main;
        const string Word = "Entropy reversed! The blow heals you";
        main.Screens.Open<BlankScreen>();
        main.DebuffBanner.Open(Word, 3);
        _driver.Wait(0.3);
        Assert.DoesNotContain(Word, _driver.Texts(main));

        main.Screens.CloseAll();
        _driver.Wait(0.3);
        Assert.Contains(Word, _driver.Texts(main));
    }

    // A bubble and a toast that open in one step are both placed in the first picture after it, where the toast must already
    // stand clear of where the bubble is drawn, and stay there in the next picture.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToastAndABubbleOpenedInOneStepAreClearOfEachOtherInTheFirstPicture(bool bubbleFirst)
    {
        var (battle, toast) = (_driver.Game.Main.Battle, _driver.Game.Toast);
        const string Long =
            "You start at level 24,055 to match your best stage, with the 120,275 kills of the levels skipped already counted.";
        _driver.Wait(0.5);
        if (bubbleFirst)
            battle.Speech.Open("Form a queue, please, and wait for your turn.", 5);
        toast.Open(Long, 3);
        if (!bubbleFirst)
            battle.Speech.Open("Form a queue, please, and wait for your turn.", 5);

        // Unfolded, and no picture taken since.
        _driver.Wait(0.5).Loop.View.Prepare();
        var (first, bubble) = (toast.ScreenBounds, Assert.IsType<SKRect>(battle.Speech.ScreenBounds));
        Assert.False(first.IntersectsWith(bubble), $"the toast {first} covers the bubble {bubble}");
        _driver.Loop.View.MarkStale();
        _driver.Loop.View.Prepare();
        Assert.Equal(first, toast.ScreenBounds);
    }

    /// <summary>A popup with a title, an icon and a button, set where a test puts it.</summary>
    private sealed class PopupScreen : Screen
    {
        public PopupScreen() => Popup = Add(new Frame(() => "Monster Legion")
        {
            Width = 680,
            Icon = "Menu_Corps",
            Body = new Column(new Label(() => "Beyond the gate the legion never rests.", Theme.Body), new ActionButton(() => "Enter")),
        });

        public Frame Popup { get; }
    }

    private sealed class ButtonScreen : Screen
    {
        private readonly Column _rows = new() { Gap = 8, Justify = Align.End, Grow = 1 };

        public ButtonScreen() => Add(new Panel(Theme.Window, _rows) { Anchor = Anchor.Center, Width = 1220, Height = 684, Padding = 24 });

        public IEnumerable<ActionButton> Buttons => _rows.Subtree().OfType<ActionButton>();

        public void Say(string words) => _rows.Add(new Label(() => words, Theme.Body.Centered));

        public void Fill(int rows) => _rows.AddRange(Enumerable.Range(0, rows).Select(_ =>
            new Row(new ActionButton(() => "Left") { Grow = 1 }, new ActionButton(() => "Right") { Grow = 1 })));
    }

    // The bindings are read again before each picture, after the last layout.
    private void Settle()
    {
        _driver.Wait(0.5).Loop.View.Prepare();
        _driver.Loop.View.MarkStale();
        _driver.Loop.View.Prepare();
    }

    private sealed class ListScreen : Screen
    {
        public ListScreen() => Add(new Frame(() => "List")
        {
            FullSize = true,
            Body = List = new ScrollView(new Column(Enumerable.Range(0, 30).Select(_ => new Panel(Theme.Well) { Height = 70 }))
            {
                Gap = 4,
            }),
        });

        public ScrollView List { get; }
    }

    [Fact]
    public void AToastHoldsOnGameTimeAndIsDroppedInPowerSave()
    {
        var toast = _driver.Game.Toast;
        toast.Open("Hello", 3);
        _driver.Host.Frames(151 + 17);
        Assert.Equal("Hello", toast.Text);
        _driver.Host.Frames();
        Assert.Equal("", toast.Text);

        // A message that comes while the last one folds away holds for its own time; one of 9,999,999 s outlasts a float's step.
        toast.Open("Hello", 3);
        _driver.Host.Frames(151 + 5);
        toast.Open("Again", 1);
        _driver.Host.Frames(51 + 17);
        Assert.Equal("Again", toast.Text);
        _driver.Host.Frames();
        Assert.Equal("", toast.Text);
        toast.Open("Maintenance", 9_999_999);
        _driver.Host.Frames(3_000);
        Assert.Equal("Maintenance", toast.Text);

        _driver.Data.IdleMode = true;
        toast.Open("Hello", 3);
        Assert.Equal("Maintenance", toast.Text);
    }

    // A well taller than its words, as an information page's in a language that says it in few lines, starts them at its top.
    [Fact]
    public void AWellsWordsStartAtItsTopWhateverTheirLength()
    {
        const float Padding = 16;
        var well = Show(new ProseWell("PopUI/상점_구매불가", Padding) { Height = 300 });
        _driver.Host.Frames();
        var words = _driver.Shown<Label>(well).Single();
        float above = words.ToScreen.MapRect(words.InkBounds).Top - well.ScreenBoundsNow().Top;
        Assert.InRange(above, Padding, Padding + words.FittedSize);
    }

    private T Show<T>(T widget) where T : Widget
    {
        widget.Width = 400;
        return _driver.Game.Main.Screens.Open<BlankScreen>().Add(widget);
    }
}
