/*
 * Defines the buttons that unfold into a tray of openers: a FoldOut makes a tile for each of a
 * group's Tabs, asks the group's Admits before it toggles the tray, and stands only while
 * OfferedWhen allows. The groups are built once, in the order written, while their lambdas are
 * read anew at each call. The gathered ones read MenuTable as they are built, so its rows must not
 * depend on a group.
 */
using Lunabel.Core.Quests;
using Lunabel.Game.UI.Artifacts;
using Lunabel.Game.UI.Equipment;
using Lunabel.Game.UI.Equipment.Elements;
using Lunabel.Game.UI.Passes;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>A button that unfolds into several openers.</summary>
public sealed record MenuGroup(string Id, string Icon, string CaptionKey, IReadOnlyList<Menu> Tabs) : MenuFace(Icon, CaptionKey)
{
    /// <summary>
    /// These steps are listed here, not drawn from the tabs' rows: a step added to such a row needs
    /// adding here too, or the ring skips the group's button.
    /// </summary>
    public static MenuGroup Equipment { get; } = new("Wea", "MainButton_Robe", "PopUI/장비_장비", [Menu.Weapon, Menu.Acc, Menu.Cos])
    {
        GuideSteps = [6, 7, 8, 9, 31, .. ElementTab.Quests, 104, .. WeaponUI.LaterSteps],
        PointedOutWhen = () => GearSteps.AsksACompose(Data),
    };

    public static MenuGroup Store { get; } = new("Store", "MainButton_Shop", "PopUI/상점_상점", [Menu.Shop, Menu.Shop2, Menu.Summon])
    {
        GuideSteps = [4, 5, 10, 20, 22, 27, 40, 72, 78],
        PointedOutWhen = () => GearSteps.AskedSummon(Data) is not null,
    };

    public static MenuGroup Passes { get; } =
        new("Pass", "MainButton_Season", "PopUI/메뉴_패스", [Menu.Season, Menu.SpPass, Menu.GrowPass, Menu.StagePass])
        {
            OfferedWhen = () => Data.MaxStage >= MenuTable.SocialStage,
            GuideSteps = [.. GrowPass2UI.GuideSteps, .. GrowPassUI.GuideSteps],
        };

    /// <summary>
    /// The gate holds the whole tray shut, so the Gem tab cannot be reached here before it opens,
    /// whatever that tab's own gate says.
    /// </summary>
    public static MenuGroup Collection { get; } = new("Col", "MainButton_Artifact", "PopUI/수집품_수집풉", [Menu.Artifact, Menu.Gem])
    {
        Gates = [Gate.Stage(FirstStage.Artifacts, "PopUI/수집품_이용조건안내")],
        GuideSteps = [ArtifactDetail.EnhanceQuest],
    };

    // The groups below are the panel's own, so that it leaves the fight room: their tabs keep their own gates and dots.
    public static MenuGroup Spells { get; } = Gathering("Spell", "Menu_Spell", "PopUI/마법_마법", Menu.Magic, Menu.Preset, Menu.SpiritSelect);

    public static MenuGroup Quests { get; } = Gathering("Quest", "Menu_Quest", "Main/메뉴_퀘스트", Menu.Quest, Menu.Achive);

    public static MenuGroup Events { get; } =
        Gathering("Event", "Menu_Event", "Main/메뉴_이벤트", Menu.Attend, Menu.EventSelect, Menu.Collect, Menu.PlayTimeGift);

    public static MenuGroup Social { get; } = Gathering("Social", "Menu_Ranking", "Main/메뉴_소통", Menu.Ranking, Menu.Mail);

    public static MenuGroup Options { get; } = Gathering("Option", "Menu_Setting", "Main/메뉴_설정", Menu.Setting, Menu.Bubble);

    /// <summary>
    /// Must stay below the groups: static initialisers run from top to bottom, and a group declared
    /// later would still be null here.
    /// </summary>
    public static IReadOnlyList<MenuGroup> All { get; } = [Equipment, Store, Passes, Collection, Spells, Quests, Events, Social, Options];

    public override string Name => $"Group.{Id}";

    /// <summary>
    /// The group's own DotWhen and Gates play no part; each tab's HasDot has already left out what
    /// lies behind its own shut gate.
    /// </summary>
    public override bool HasDot
    {
        get
        {
            for (int i = 0; i < Tabs.Count; i++)
            {
                if (MenuTable.Of(Tabs[i]).HasDot)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Offered while any of its tabs is, and pointed out at the steps of each.</summary>
    private static MenuGroup Gathering(string id, string icon, string captionKey, params Menu[] tabs)
    {
        MenuEntry[] entries = [.. tabs.Select(MenuTable.Of)];
        // A tab without OfferedWhen keeps its group offered, as null != false is true.
        // PointedOutWhen is not carried over from the tabs.
        return new(id, icon, captionKey, tabs)
        {
            OfferedWhen = () => Array.Exists(entries, entry => entry.OfferedWhen?.Invoke() != false),
            GuideSteps = [.. entries.SelectMany(entry => entry.GuideSteps)],
        };
    }

    /// <summary>
    /// Composing advice lights the ring on the equipment button even when no quest asks for it;
    /// IsAsked stays as it was.
    /// </summary>
    public override bool IsPointedOut => base.IsPointedOut || (Id == Equipment.Id && GearAdvice.ComposeKey() is not null);
}
