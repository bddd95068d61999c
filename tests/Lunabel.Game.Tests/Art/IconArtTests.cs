/*
 * Checks currencies and main quest steps against the shared art library, so that an icon name
 * without a drawing fails here, with that name in the message.
 */
using Lunabel.Core.Quests;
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

    [Fact]
    public void EveryMainQuestStepShowsADrawnPicture()
    {
        Assert.All(MainQuest.Steps, step => Assert.True(ArtLibrary.Shared.Has(step.Goal.Icon), $"{step.Number}: {step.Goal.Icon}"));

        // The step that sells a costume shows that costume on the mage, as the shop does.
        var costume = Costume.All.Single(costume => costume.Name == "RedCape");
        // The index counts from zero, so this is the 72nd step; a step put in before it moves the
        // costume's step and breaks this check.
        Assert.Equal($"Cos{costume.WornNumber}", MainQuest.Steps[71].Goal.Icon);
    }
}
