using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.UI.Common.Offers;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class OfferShelfTests : IDisposable
{
    private const int Columns = 3, Cards = 9;
    private const float Gap = 10;

    // The room under the last row for the view's mark of more.
    private const float Foot = 10;

    // The height of a card that a shelf's cells hold at one height, such as one with a second button under it.
    private const float SetHeight = 320;

    private readonly Driver _driver = Driver.InMain();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(1.15f, true, false)] // a row and a sliver: the pictures stand higher
    [InlineData(1.85f, true, false)] // most of two rows: the pictures stand lower
    [InlineData(1.15f, false, false)] // cards shown by their goods alone
    [InlineData(1.95f, false, false)] // which draw their rows together to stand lower
    [InlineData(1.85f, true, true)] // cards of a set height with a button under each
    [InlineData(1.85f, false, true)] // which, without a picture, give up the empty room of their set height
    public void AShelfRestsOnWholeRowsWhereverTheWheelStopsIt(float rowsInView, bool art, bool underButton)
    {
        var (shelf, cells) = Show(rowsInView, art, underButton);
        Assert.True(shelf.MoreAfter);
        Assert.False(shelf.MoreBefore);

        Assert.False(_driver.ScrollUntil(shelf, () =>
        {
            _driver.Wait(1).Loop.View.Prepare();
            var view = shelf.ScreenBounds;
            foreach (var (at, cell) in cells.Index())
            {
                var box = cell.ScreenBounds;
                bool whole = box.Top >= view.Top - 1 && box.Bottom <= view.Bottom + 1;
                bool beyond = box.Bottom <= view.Top + 1 || box.Top >= view.Bottom - 1;
                Assert.True(whole || beyond, $"Card {at} shows in part at offset {shelf.Offset}: {box} in {view}");
            }

            return false;
        }));
        Assert.True(shelf.MoreBefore);
        Assert.False(shelf.MoreAfter);
    }

    [Fact]
    public void CardsKeepTheirSizeWhereWholeRowsWouldChangeThemMuch()
    {
        // Half a row: one row would stretch the cards by half, two squash their pictures to nothing.
        var (shelf, cells) = Show(1.5f, art: true, underButton: false, out float own);
        Assert.All(cells, cell => Assert.Equal(own, cell.Size.Height, 0.5f));
        Assert.True(shelf.MoreAfter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShelfOfAFewOffersThatFillsStandsItsCardsTallerToTheViewsFoot(bool fills)
    {
        Widget[] cells = [.. Enumerable.Range(0, Columns).Select(_ => Cell(art: true, underButton: false))];
        var shelf = new OfferShelf(Columns, cells) { Width = 700, Height = 2000, Fills = fills };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();

        float own = cells[0].Size.Height;
        shelf.Height = own * 1.8f;
        _driver.Wait(0.1).Loop.View.Prepare();
        float expected = fills ? shelf.Size.Height - Foot : own;
        Assert.All(cells, cell => Assert.Equal(expected, cell.Size.Height, 1f));
        Assert.False(shelf.MoreAfter);
    }

    // A row of cards with a second button under each stood a row of bare cards as high as itself, centred, a wide band over them.
    [Theory]
    [InlineData(2000)] // every row in view
    [InlineData(560)] // the bare row cut by the view's edge
    public void ARowOfBareCardsUnderCellsWithAButtonStandsOneGapUnderThem(float height)
    {
        Widget[] under = [.. Enumerable.Range(0, Columns).Select(_ => Cell(art: false, underButton: true))];
        OfferCard[] bare = [.. Enumerable.Range(0, Columns).Select(_ => Card(art: false, SetHeight))];
        var shelf = new OfferShelf(Columns, [.. under, .. bare]) { Width = 700, Height = height };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();

        float above = under.Max(cell => cell.ScreenBounds.Bottom);
        Assert.All(bare, card => Assert.Equal(above + Gap, card.ScreenBounds.Top, 0.5f));
        Assert.All(bare, card => Assert.Equal(((OfferCard)under[0].Children[0]).ScreenBounds.Height, card.ScreenBounds.Height, 0.5f));
    }

    // Whether it stands taller to fill the shelf or is given a height of its own: a card of a set height held the whole empty
    // room of that height between its goods and its terms.
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, 400f)]
    public void ATallCardWithoutAPictureStandsItsLoneGoodGrownInTheMiddleOfItsRoom(bool fills, float? height)
    {
        var card = new OfferCard(new Offer(() => "Hot time", OfferPrice.Free, () => { })
        {
            Lines = [() => "Once a day."],
            Goods = () => [new Reward(Currency.DungeonKey, 5)],
        })
        {
            Height = height,
        };
        var shelf = new OfferShelf(Columns, card, Cell(art: true, underButton: false)) { Width = 700, Height = 700, Fills = fills };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();

        var good = _driver.Shown<ItemSlot>(card).Single().ScreenBounds;
        var line = _driver.Shown<Label>(card).Single(label => label.Text == "Once a day.").ScreenBounds;
        var button = _driver.Shown<Button>(card).Single().ScreenBounds;
        Assert.InRange(good.Width, 100, 130);
        Assert.InRange(good.Top - line.Bottom, (button.Top - good.Bottom) * 0.5f, button.Top - good.Bottom);
        Assert.True(card.ScreenBounds.Contains(good), $"{good} outside {card.ScreenBounds}");
    }

    // In a tall shelf a wide card's picture fills the card as a narrow card's does, past the height that a narrow one keeps to.
    [Theory]
    [InlineData(1000, 190)]
    [InlineData(520, 96 * 1.6f)]
    public void ATallCardsPictureGrowsWithTheCardsWidth(float width, float picture)
    {
        Widget[] cells = [.. Enumerable.Range(0, Columns).Select(_ => Cell(art: true, underButton: false))];
        var shelf = new OfferShelf(Columns, cells) { Width = width, Height = 620, Fills = true };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();

        var card = (OfferCard)cells[0];
        var art = _driver.Shown<Picture>(card).First(shown => shown.Art == "Pack_Ruby").ScreenBounds;
        Assert.InRange(art.Height, picture - 1, width > 600 ? card.ScreenBounds.Width : picture + 1);
        Assert.True(card.ScreenBounds.Contains(art), $"{art} outside {card.ScreenBounds}");
    }

    // A shelf that holds one row of figures: the figure takes the card's room, where a wide card's limit left it empty over the button.
    [Fact]
    public void AFigureInAShelfOfSetRowsGrowsIntoTheRoomAboveItsButton()
    {
        Widget[] cells = [.. Enumerable.Range(0, Cards).Select(_ => Cell(art: true, underButton: false))];
        var shelf = new OfferShelf(Columns, cells) { Width = 1160, Height = 520, RowsInView = 1 };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();

        var card = (OfferCard)cells[0];
        var box = card.ScreenBounds;
        var art = _driver.Shown<Picture>(card).First(shown => shown.Art == "Pack_Ruby").ScreenBounds;
        var goods = _driver.Shown<ItemSlot>(card).Single().ScreenBounds;
        var button = _driver.Shown<Button>(card).Single().ScreenBounds;
        Assert.InRange(button.Top - goods.Bottom, 0, 30);
        Assert.True(art.Height > 96 * 2.2f + 50, $"The figure stands {art.Height} px high");
        Assert.True(box.Left <= art.Left && art.Right <= box.Right && box.Top <= art.Top, $"{art} outside {box}");
    }

    // A shelf of cards of a least width stands as many columns as its width holds, in steps that keep cards that belong together
    // in one line, and never fewer than it was made with.
    [Theory]
    [InlineData(300, 1, 2)]
    [InlineData(700, 1, 3)]
    [InlineData(700, 2, 2)]
    [InlineData(900, 2, 4)]
    [InlineData(1300, 2, 6)]
    public void AShelfOfCardsOfALeastWidthStandsAsManyAcrossAsItsWidthHolds(float width, int together, int columns)
    {
        Widget[] cells = [.. Enumerable.Range(0, Cards).Select(_ => Cell(art: true, underButton: false))];
        var shelf = new OfferShelf(2, cells) { Width = width, Height = 2000, LeastCardWidth = 200, ColumnsTogether = together };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();

        Assert.Equal(columns, cells.Count(cell => Math.Abs(cell.ScreenBounds.Top - cells[0].ScreenBounds.Top) < 0.5f));
    }

    // A name that fits its card in one line stood two lines high while the shelf did not scroll: the names were measured short
    // of the thumb's strip, which a shelf that does not scroll leaves to its cards.
    [Fact]
    public void ANameThatFitsItsCardOfAShelfThatDoesNotScrollStandsOneLineHigh()
    {
        var (shelf, title, line) = ShelfOfOneName(line => line + 1);

        Assert.False(shelf.CanScroll);
        Assert.Equal(line.Height, title.Size.Height, 0.5f);
    }

    // A name a few pixels too wide for the card's inner room keeps one line at its size, reaching into the card's padding as an
    // item card's name does; one a little wider keeps one line in a type a pixel smaller, as a plate's name does, where it took
    // two lines that stood its whole row taller; one much wider takes two lines at its size.
    [Theory]
    [InlineData(6, 1, 0)]
    [InlineData(14, 1, 1)]
    [InlineData(40, 2, 0)]
    public void ANameALittleTooWideForItsCardKeepsOneLineInItsPaddingOrInANearlyAsLargeType(float shortBy, int lines, float smaller)
    {
        var (_, title, line) = ShelfOfOneName(line => line - shortBy);

        Assert.Equal(lines * line.Height, title.Size.Height, line.Height / 2);
        Assert.Equal(title.Style.Size - smaller, title.FittedSize);
    }

    // A package's name on its ribbon a little too long for it keeps one line in a type a little smaller, as a plate's name does,
    // where it took two lines; one much too long takes two lines at its size. The ribbon spans the card over its padding.
    [Theory]
    [InlineData(12, 1)]
    [InlineData(60, 2)]
    public void APackagesNameALittleTooLongForItsRibbonKeepsOneLineInANearlyAsLargeType(float shortBy, int lines)
    {
        var (_, title, line) = ShelfOfOneName(line => line - shortBy, OfferPrice.Package("KEY_SPECIAL_RUBY"), Theme.Name);
        var ribbon = ((Widget)title.Parent!).ScreenBounds;
        var card = ((Widget)title.Ancestor<OfferCard>()!).ScreenBounds;

        Assert.Equal(lines * line.Height, title.Size.Height, line.Height / 2);
        Assert.InRange(title.FittedSize, lines == 1 ? title.Style.Size * 0.9f : title.Style.Size, title.Style.Size - (lines == 1 ? 1 : 0));
        Assert.Equal((card.Left, card.Right), (ribbon.Left, ribbon.Right));
    }

    /// <summary>
    /// A shelf of cards of one name, each as wide inside as <paramref name="inner"/> makes the name's one line at its own size;
    /// the first card's name, and that line.
    /// </summary>
    private (OfferShelf Shelf, Label Title, SKSize Line) ShelfOfOneName(
        Func<float, float> inner, OfferPrice? price = null, TextStyle? style = null)
    {
        const string Name = "Spell Pass Premium 1";
        var alone = new Label(() => Name, (style ?? Theme.Subheading).Centered.AsTitle);
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(alone);
        _driver.Wait(0.1).Loop.View.Prepare();
        var line = alone.Measure(float.MaxValue);

        Widget[] cells =
            [.. Enumerable.Range(0, Columns).Select(_ => new OfferCard(new Offer(() => Name, price ?? OfferPrice.Free, () => { })))];
        float room = inner(line.Width) + cells[0].Padding.Horizontal;
        var shelf = new OfferShelf(Columns, cells) { Width = (Columns * room) + ((Columns - 1) * Gap), Height = 2000 };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();
        return (shelf, _driver.Shown<Label>(cells[0]).First(label => label.Text == Name), line);
    }

    private (OfferShelf Shelf, Widget[] Cells) Show(float rowsInView, bool art, bool underButton) =>
        Show(rowsInView, art, underButton, out _);

    /// <summary>A shelf sized to hold so many rows of its cards at their own height.</summary>
    private (OfferShelf Shelf, Widget[] Cells) Show(float rowsInView, bool art, bool underButton, out float own)
    {
        Widget[] cells = [.. Enumerable.Range(0, Cards).Select(_ => Cell(art, underButton))];
        var shelf = new OfferShelf(Columns, cells) { Width = 700, Height = 2000 };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(shelf);
        _driver.Wait(0.1).Loop.View.Prepare();

        own = cells[0].Size.Height;
        shelf.Height = (rowsInView * (own + Gap)) - Gap;
        _driver.Wait(0.1).Loop.View.Prepare();
        return (shelf, cells);
    }

    private static Widget Cell(bool art, bool underButton) =>
        underButton ? new Column(Card(art, SetHeight), new Widget { Height = 40 }) { Gap = 6 } : Card(art);

    private static OfferCard Card(bool art, float? height = null) =>
        new(new Offer(() => "Keys", OfferPrice.Of(() => new Price(Currency.Ruby, 85)), () => { })
        {
            Art = art ? "Pack_Ruby" : null,
            Lines = [() => "Opens a dungeon."],
            Goods = () => [new Reward(Currency.DungeonKey, 5)],
        })
        {
            Height = height,
        };
}
