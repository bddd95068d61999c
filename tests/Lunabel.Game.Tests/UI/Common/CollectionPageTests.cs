using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;
using SkiaSharp;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class CollectionPageTests : IDisposable
{
    private static readonly ItemLook<GemDataClass> Look = new(gem => $"PurpleGem{gem.Num}", gem => $"Lv.{gem.Num}", _ => Theme.Gold);

    private readonly Driver _driver = Driver.InMain();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ATapOnAPictureSelectsItsItemOnlyWhereThePageSelects()
    {
        var gems = _driver.Data.PurpleGemData;
        var page = Show(selects: true);
        Assert.Same(gems[0], page.Selected);

        _driver.Click(_driver.Find<ThemedButton>("Select", page.Cards[4]));
        Assert.Same(gems[4], page.Selected);
        Assert.Equal((gems[0], gems[^1]), (page.TurnTo(-1), page.TurnTo(99)));

        // The last item composes into nothing, so nothing after it is shown gaining.
        page.ShowComposed([gems[^1]]);

        Assert.Empty(_driver.Shown<ThemedButton>(Show(selects: false)));
    }

    [Theory]
    [InlineData(340, 0, false)] // 1.8 rows of cards at their own height
    [InlineData(340, 99, false)]
    [InlineData(400, 4, false)] // 2.2 rows
    [InlineData(400, 99, false)]
    [InlineData(250, 99, false)] // 1.3 rows: one, its cards a third higher
    [InlineData(340, 99, true)] // with a cell after the last card
    public void AScrollingPageRestsOnWholeRowsWhereverItIsTurned(float height, int index, bool withLast)
    {
        var last = withLast ? new Widget() : null;
        var page = Show(selects: true, height, last);
        page.TurnTo(index);
        _driver.Wait(0.1).Shown<Widget>(page);

        var view = page.ScreenBounds;
        foreach (var (at, card) in page.Cards.Append<Widget>(last ?? page.Cards[0]).Index())
        {
            var box = card.ScreenBounds;
            bool whole = box.Top >= view.Top - 1 && box.Bottom <= view.Bottom + 1;
            bool beyond = box.Bottom <= view.Top + 3 || box.Top >= view.Bottom - 3;
            Assert.True(whole || beyond, $"Card {at} shows in part: {box} in {view}");
        }
    }

    [Fact]
    public void CardsKeepTheirHeightWhereWholeRowsWouldChangeItMuch()
    {
        // 1.5 rows: two would squash the cards by a quarter.
        var page = Show(selects: true, 290);
        _driver.Shown<Widget>(page);
        Assert.All(page.Cards, card => Assert.Equal(180, card.Size.Height));
    }

    [Theory]
    [InlineData(3, 300, 243)] // one row in room for 1.6 of them: raised by the most they may be
    [InlineData(3, 220, 210)] // one row, raised to fill the room
    [InlineData(6, 480, 231)] // two rows, raised together
    [InlineData(3, 150, 180)] // too low for one row: the page scrolls at the cards' own height
    public void CardsThatAllFitAreRaisedTowardFillingThePage(int items, float height, float card)
    {
        var page = Show(selects: false, height, items: items);
        _driver.Shown<Widget>(page);
        Assert.All(page.Cards, each => Assert.Equal(card, each.Size.Height, 0.5f));
    }

    // The artifact tabs' two rows stood at the top of their page with some 120 px empty under them: the cards grew only by their
    // share, while their pictures could still grow. Cards that all fit grow until they fill the page or their wells stand square,
    // and their rows stand in the middle of what is left.
    [Theory]
    [InlineData(3, 300)]
    [InlineData(6, 560)]
    [InlineData(6, 480)]
    [InlineData(9, 700)]
    public void RowsThatAllFitStandInTheMiddleOfTheirRoomWithTheirPicturesAsLargeAsTheyGrow(int items, float height)
    {
        var page = Show(selects: false, height, items: items);
        _driver.Shown<Widget>(page);
        Assert.Equal([], Faults(page));
    }

    [Theory]
    [InlineData("B")]
    [InlineData("SSS")]
    public void TheArtifactTabsFillTheirPageOrStandTheirRowsInItsMiddle(string tab)
    {
        using var driver = Driver.InMain(Profile.Mid);
        driver.OpenMenu(Menu.Artifact);
        if (tab is not null)
            driver.Click(T("PopUI/아티팩트_탭등급", tab));
        var page = driver.Wait(0.5).Shown<CollectionPage<ArtifactRecord>>().Single();
        Assert.Equal([], Faults(page));
    }

    /// <summary>What is wrong on a page whose rows all fit: room not shared above and under them, or that its cards could take.</summary>
    private static List<string> Faults<TItem>(CollectionPage<TItem> page) where TItem : class, IOwnable
    {
        var view = page.ScreenBounds;
        var cards = page.Cards.Select(card => card.ScreenBounds).ToArray();
        float above = cards.Min(card => card.Top) - view.Top, under = view.Bottom - cards.Max(card => card.Bottom) - 10;
        var well = page.Cards[0].Children.OfType<ItemCard>().Single().Slot.ScreenBounds;
        List<string> faults = [];
        if (Math.Abs(above - under) > 1)
            faults.Add($"{above:0.#} px above the rows and {under:0.#} under them");
        if (above > 1 && well.Height < well.Width - 1)
            faults.Add($"the wells stand {well.Width:0.#} by {well.Height:0.#} with {above + under:0.#} px left");
        return faults;
    }

    [Theory]
    [InlineData(60, "ULTIMATE\n+3", "Worn", true)] // a low well, as on a card made lower to hold whole rows
    [InlineData(60, "ULTIMATE", null, true)]
    [InlineData(60, "+3", null, false)]
    [InlineData(120, "ULTIMATE", "Worn", false)]
    public void ASlotsMarkAndCountNeverStandOnItsPicture(float height, string count, string? mark, bool beside)
    {
        var slot = new ItemSlot(() => "PurpleGem1") { Width = 137, Height = height, Count = () => count, Mark = () => mark };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(slot);
        var labels = _driver.Wait(0.1).Shown<Label>(slot);

        var box = slot.Picture.ScreenBounds;
        float side = Math.Min(box.Width, box.Height), drawn = side * 0.7f;
        var picture = SKRect.Create(box.MidX - (drawn / 2), box.MidY - (drawn / 2), drawn, drawn);
        foreach (var word in labels.Where(label => label.InkBounds.Width > 0))
            Assert.False(
                word.ScreenBounds.IntersectsWith(picture),
                $"\"{word.Text}\" at {word.ScreenBounds} stands on the picture at {picture}");

        // Beside its words the picture keeps most of the well's height; where the corners are clear it keeps the middle.
        Assert.Equal(beside, box.MidX < slot.ScreenBounds.MidX - 1);
        Assert.True(side >= 0.75f * (height - 12), $"The picture shrank to {side} px");
    }

    private CollectionPage<GemDataClass> Show(bool selects, float height = 600, Widget? last = null, int? items = null)
    {
        var gems = _driver.Data.PurpleGemData.Take(items ?? int.MaxValue).ToArray();
        var page = new CollectionPage<GemDataClass>(gems, 3, 180, (gem, page) => new Plain(gem, page), selects, last)
        {
            Width = 600,
            Height = height,
        };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(page);
        _driver.Wait(0.1);
        return page;
    }

    private sealed class Plain(GemDataClass gem, CollectionPage<GemDataClass> page) : CollectionCard<GemDataClass>(gem, Look, page);
}
