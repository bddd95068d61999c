using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
using static Lunabel.Game.Tests.UI.Equipment.EquipmentScreen;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class CardGridTests
{
    public static TheoryData<string, Menu, string[]> Pages => new()
    {
        { "soul equipment", Menu.Weapon, [Soul, "PopUI/영혼결속_영혼장비"] },
        { "soul assimilation", Menu.Weapon, [Soul, "PopUI/영혼결속_영혼동화"] },
        { "soul looks", Menu.Weapon, [Soul, "PopUI/영혼결속_영혼관리"] },
        { "ether looks", Menu.Weapon, [Ether, "PopUI/에테르_관리"] },
        { "balance looks", Menu.Weapon, [Balance, "PopUI/균형_관리"] },
        { "element picker", Menu.Weapon, [Element, "PopUI/원소_원소관리"] },
        { "chat icons", Menu.Achive, ["PopUI/업적_아이콘"] },
        { "mystery shop", Menu.Shop2, [] },
    };

    // A name that takes two lines in one language must not take its room from that card's picture: every card of a grid keeps
    // one picture size, in every language.
    [Theory]
    [MemberData(nameof(Pages))]
    public void EveryCardOfAGridKeepsItsNeighboursPictureSizeWhateverItsName(string page, Menu menu, string[] clicks)
    {
        using var d = Driver.InMain(Profile.Late).StopTheFight().OpenMenu(menu).ClickAll(clicks);

        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
            from grid in d.Shown<ItemCard>().GroupBy(GridOf)
            let sides = grid.Select(card => SideOf(card.Slot.Picture)).Distinct().ToArray()
            where sides.Length > 1
            select $"{page}: pictures of {string.Join(", ", sides)} px"));
    }

    private static double SideOf(Widget picture) => Math.Round(Math.Min(picture.ScreenBounds.Width, picture.ScreenBounds.Height));

    private static Node? GridOf(ItemCard card)
    {
        var node = card.Parent;
        while (node is not null and not Grid)
            node = node.Parent;
        return node;
    }
}
