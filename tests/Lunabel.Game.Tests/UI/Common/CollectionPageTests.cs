using Lunabel.Core.Records;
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

    private CollectionPage<GemDataClass> Show(bool selects)
    {
        var page = new CollectionPage<GemDataClass>(_driver.Data.PurpleGemData, 3, 180, (gem, page) => new Plain(gem, page), selects)
        {
            Width = 600,
            Height = 600,
        };
        _driver.Game.Main.Screens.Open<BlankScreen>().Add(page);
        _driver.Wait(0.1);
        return page;
    }

    private sealed class Plain(GemDataClass gem, CollectionPage<GemDataClass> page) : CollectionCard<GemDataClass>(gem, Look, page);
}
