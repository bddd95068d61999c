using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Accessories;

/// <summary>The fourth tab: composing amulets, then one page for each of the three.</summary>
internal static class AmuletPage
{
    public static TabView Create() => new([
        new Tab("PopUI/장신구_아뮬렛합성", () => new AmuletCompose()),
        .. Enumerable.Range(1, AmuletSteps.Top).Select(tier => new Tab(AmuletSteps.CopiesOf(tier).NameKey, () => new AmuletPanel(tier))),
    ])
    {
        Name = "AmuletTabs",
        Nested = true,
    };
}
