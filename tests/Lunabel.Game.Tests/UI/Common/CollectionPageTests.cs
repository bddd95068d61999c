using Lunabel.Core.Records;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Rig.Driving;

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
    [InlineData(340, 0)] // 1.8 rows of cards at their own height
    [InlineData(340, 99)]
    [InlineData(400, 4)] // 2.2 rows
    [InlineData(400, 99)]
    public void AScrollingPageRestsOnWholeRowsWhereverItIsTurned(float height, int index)
    {
        var page = Show(selects: true, height);
        page.TurnTo(index);
        _driver.Wait(0.1).Shown<Widget>(page);

        var view = page.ScreenBounds;
        foreach (var (at, card) in page.Cards.Index())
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

    private CollectionPage<GemDataClass> Show(bool selects, float height = 600)
    {
        var page = new CollectionPage<GemDataClass>(_driver.Data.PurpleGemData, 3, 180, (gem, page) => new Plain(gem, page), selects)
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
