using Lunabel.Core.Store;
using Lunabel.Engine.Drawing;

namespace Lunabel.Game.Tests.Art;

public sealed class IconArtTests
{
    [Fact]
    public void EveryCurrencyHasAPictureOfItsOwn()
    {
        var icons = Currency.All.Select(currency => currency.Icon).ToList();

        Assert.Distinct(icons);
        Assert.All(icons, icon => Assert.True(icon.StartsWith("Goods_", StringComparison.Ordinal) && ArtLibrary.Shared.Has(icon), icon));
    }
}
