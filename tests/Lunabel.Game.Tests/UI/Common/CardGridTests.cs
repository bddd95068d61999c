using Lunabel.Core.Battle;
using Lunabel.Core.Store;
using Lunabel.Engine.Scenes;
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

    public static TheoryData<Profile, string, Menu, string[]> MarkedPages
    {
        get
        {
            // Each from the first account on which its screen shows its marks.
            (string Page, Menu Menu, string[] Clicks, Profile From)[] pages =
            [
                ("earrings", Menu.Acc, [], Profile.Fresh),
                ("rings", Menu.Acc, ["PopUI/장비_반지"], Profile.Fresh),
                ("necklaces", Menu.Acc, ["PopUI/장비_목걸이"], Profile.Fresh),
                ("purple gems", Menu.Gem, ["PopUI/보석_파멸"], Profile.Fresh),
                ("red gems", Menu.Gem, ["PopUI/보석_수호"], Profile.Fresh),
                ("yellow gems", Menu.Gem, ["PopUI/보석_증폭"], Profile.Fresh),
                ("costumes", Menu.Cos, [], Profile.Fresh),
                ("spirit looks", Menu.SpiritSelect, ["PopUI/정령_외형"], Profile.Fresh),
                ("mystery shop", Menu.Shop2, [], Profile.Fresh),
                ("element picker", Menu.Weapon, [Element, "PopUI/원소_원소관리"], Profile.Late),
                ("presets' elements", Menu.Preset, [], Profile.Late),
                ("stage pass", Menu.StagePass, [], Profile.Late),
            ];
            var data = new TheoryData<Profile, string, Menu, string[]>();
            foreach (var profile in new[] { Profile.Fresh, Profile.Mid, Profile.Late })
            {
                foreach (var (page, menu, clicks, _) in pages.Where(page => page.From <= profile))
                    data.Add(profile, page, menu, clicks);
            }

            return data;
        }
    }

    // A mark on some cards of a row (worn, in use, main or second, premium, claimed), however wide a language writes it, leaves
    // every picture of the row one size and in one place in its well, as the unmarked cards beside it keep theirs.
    [Theory]
    [MemberData(nameof(MarkedPages))]
    public void EveryPictureOfARowKeepsItsSizeAndPlaceWhicheverCardIsMarked(Profile profile, string page, Menu menu, string[] clicks)
    {
        using var d = Driver.InMain(profile, WearingSome).StopTheFight().OpenMenu(menu).ClickAll(clicks);
        Assert.Contains(d.Shown<ItemSlot>(), slot => slot.Mark?.Invoke() is not null);

        static (double, double, double) Drawn(ItemSlot slot)
        {
            var (picture, well) = (slot.Picture.ScreenBounds, slot.ScreenBounds);
            return (SideOf(slot.Picture), Math.Round(picture.MidX - well.MidX), Math.Round(picture.MidY - well.MidY));
        }

        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
            from row in d.Shown<ItemSlot>().GroupBy(slot => (GridOf(slot), Math.Round(slot.ScreenBounds.Top)))
            let drawn = row.Select(Drawn).Distinct().ToArray()
            where drawn.Length > 1
            select $"{page}: pictures of (side, across, down) {string.Join(", ", drawn)} px in one row"));
    }

    /// <summary>
    /// The screens open and a spirit bound; an accessory and a gem of each kind and the spirit's first look worn, and the ruby
    /// pass's first free reward claimed.
    /// </summary>
    private static void WearingSome(Data_MG data)
    {
        data.PassRubyReward_Free[1] = Math.Max(data.PassRubyReward_Free[1], 1);
        data.MaxStage = Math.Max(data.MaxStage, FirstStage.Gems);
        (data.SpiritGrade, data.SpiritName, data.SpiritSelectCos) = (Math.Max(data.SpiritGrade, 1), "Lumi", 0);
        (data.Chr_SelectEarringIndex, data.Chr_SelectRingIndex, data.Chr_SelectNeckIndex) = (2, 3, 1);
        (data.Chr_SelectPurpleGemIndex, data.Chr_SelectRedGemIndex, data.Chr_SelectYellowGemIndex) = (2, 3, 1);
    }

    private static double SideOf(Widget picture) => Math.Round(Math.Min(picture.ScreenBounds.Width, picture.ScreenBounds.Height));

    private static Node? GridOf(Node card)
    {
        var node = card.Parent;
        while (node is not null and not Grid)
            node = node.Parent;
        return node;
    }
}
