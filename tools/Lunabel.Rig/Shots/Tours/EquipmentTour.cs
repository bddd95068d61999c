/*
 * Pictures the equipment menu and the later systems reached from it: element, ether, balance, book
 * and soul. Page names a shot and hands over its clicks, Late adds the late profile and a test
 * that the account has opened the system, and State adds to Late a change that puts the system at
 * a chosen point. The first click therefore does two jobs, opening the tab and choosing the test.
 * Small arranging methods here cover the states that one AtElement or AtBalance call does not
 * give.
 */
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class EquipmentTour : ITour
{
    /// <summary>
    /// OpenedBy matches these same constants, as well as those on the next line, so a tab clicked
    /// through some other text would count as reached on any account.
    /// </summary>
    private const string Element = "PopUI/원소_원소의근원", Ether = "PopUI/에테르_메뉴에테르웨폰", Balance = "PopUI/균형_메뉴균형";
    private const string Book = "PopUI/마법서_메뉴마법서", Soul = "PopUI/영혼결속_영혼의결속";

    // The screen opens on the tab of a later system while the main quest asks for it, as on the late account.
    private const string Gear = "PopUI/장비_기본장비";

    /// <summary>
    /// An initializer after a helper replaces or adds to what the helper set: orbs-transcend gets
    /// both From and UpTo at Mid, which narrows it to that one profile. A shot made by Late or
    /// State has no UpTo unless one is added here.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Page("orbs", Gear),
        Page("robes", Gear, "PopUI/장비_의상"),
        Page("orbs-help", "Help") with { UpTo = Profile.Fresh },
        Page("refused", Element) with { UpTo = Profile.Fresh },
        Page("orbs-quest") with { UpTo = Profile.Fresh, Arrange = data => (data.MainQuest_Index, data.OrbData[1].Ea) = (8, 2) },
        Page("robes-outgrown", "PopUI/장비_의상") with
        {
            UpTo = Profile.Fresh,
            Arrange = data => (data.RobeData[2].Ea, data.RobeData[13].Ea, data.Chr_SelectRobeGrade) = (1, 1, 3),
        },
        Page("orbs-transcend", "Menu_Transcend", "PopUI/장비_초월") with { From = Profile.Mid, UpTo = Profile.Mid },
        // A step's first compose-all that keeps every copy back for transcending, which the next press composes.
        Page("orbs-kept", "PopUI/장비_일괄합성") with { UpTo = Profile.Fresh, Arrange = Shot.OnStep(data => data.WithOrbCopiesKeptBack(), 42) },

        Late("element", Element),
        Late("element-help", Element, "Help"),
        State("element-inactive", data => data.AtElement(), Element),
        State("element-inactive-crystals", data => data.AtElement(), Element, "PopUI/원소_결정체제작하러가기"),
        State("element-growing", data => data.AtElement(trans: 12, grade: 57), Element),
        // The Enhance that an awakening step rings, pressed without the magic stones for it.
        State("element-short", Shot.OnStep(NoMagicStones, 107), Element, "PopUI/장비_강화"),
        Late("element-assign", Element, "PopUI/원소_원소관리", "Water", "Dark"),
        Late("element-magic", Element, "PopUI/원소_원소마법"),

        State("ether-locked", data => data.AtEther(), Ether),
        State("ether-evolution", data => data.AtEther(grade: 18, level: 340), Ether),
        State("ether-level", data => data.AtEther(grade: 6, level: 242), Ether, "PopUI/에테르_레벨업"),
        State("ether-stones", data => data.AtEther(grade: 6, level: 299), Ether, "PopUI/에테르_레벨업"),
        State("ether-complete", data => data.AtEther(grade: 6, level: 500), Ether, "PopUI/에테르_레벨업"),
        State("ether-looks", data => data.AtEther(grade: 3), Ether, "PopUI/에테르_관리", "PopUI/에테르_의상외형착용"),
        Late("ether-endless", Ether),
        Late("ether-final", Ether, "PopUI/에테르_진화"),
        Late("ether-all-looks", Ether, "PopUI/에테르_관리"),
        Late("ether-abilities", Ether, "PopUI/에테르_어빌리티"),
        Late("ether-help", Ether, "Help"),

        State("balance-locked", data => data.AtBalance(), Balance),
        State("balance-evolution", data => data.AtBalance(stage: 8, tunings: 25), Balance),
        State("balance-gauge", data => data.AtBalance(stage: 4, tunings: 9, level: 62), Balance, "PopUI/균형_조율"),
        State("balance-attune", data => data.AtBalance(stage: 4, tunings: 9, level: 100), Balance, "PopUI/균형_조율", "Order"),
        State("balance-retune", data => data.AtBalance(stage: 4, tunings: 9), Balance, "PopUI/균형_질서와혼돈", "Ui_ArrowRight"),
        State("balance-all-chaos", AllToChaos, Balance, "PopUI/균형_질서와혼돈"),
        Late("balance-endless", Balance),
        Late("balance-looks", Balance, "PopUI/균형_관리"),
        Late("balance-enhance", Balance, "PopUI/균형_질서와혼돈", "PopUI/균형_조율강화"),
        Late("balance-help", Balance, "Help"),

        State("book-locked", data => data.AtBook(), Book),
        State("book-first-magic", data => data.AtBook(volume: 1, readings: 80), Book, "PopUI/마법서_고대마법"),
        State("book-learn", data => data.AtBook(volume: 2, readings: 80, level: 100), Book, "PopUI/마법서_해석"),
        State("book-interpret", data => data.AtBook(volume: 5, readings: 100, level: 40), Book, "PopUI/마법서_해석"),
        State("book-evolution", data => data.AtBook(volume: 2, readings: 250), Book),
        // The soul binding's first step while the last volume still waits on its learnings.
        State("book-last-readings", Shot.OnStep(data => data.AtBook(volume: 5, readings: 212), 190), Book),
        Late("book-endless", Book),
        Late("book-final", Book, "PopUI/균형_진화"),
        Late("book-magic", Book, "PopUI/마법서_고대마법"),
        Late("book-analysis", Book, "PopUI/마법서_심층분석"),
        Late("book-help", Book, "Help"),

        State("soul-locked", data => data.AtSoul(), Soul),
        Late("soul-binding", Soul),
        Late("soul-assimilate", Soul, "PopUI/영혼결속_영혼동화"),
        Late("soul-looks", Soul, "PopUI/영혼결속_영혼관리"),
        Late("soul-equipment", Soul, "PopUI/영혼결속_영혼장비"),
        Late("soul-help", Soul, "Help"),
        State("soul-bond", data => data.AtSoul(soul: 1, bonds: 30, level: 100), Soul, "PopUI/영혼결속_영혼동화"),
        State("soul-evolution", data => data.AtSoul(soul: 1, bonds: 250), Soul),
        State("soul-finished", data => data.AtSoul(soul: 3, bonds: 250), Soul, "PopUI/영혼결속_영혼동화"),
    ];

    /// <summary>
    /// Arranges an awakening step that cannot be paid for, which OnStep wraps for the element-short
    /// shot.
    /// </summary>
    private static void NoMagicStones(Data_MG data)
    {
        data.AtElement(trans: 15, grade: 40);
        // Comes last, so that whatever AtElement leaves in the magic stones is overwritten.
        data.MagicStone = 0;
    }

    /// <summary>
    /// Puts the whole of the balance on one side, for the page that shows order against chaos.
    /// </summary>
    private static void AllToChaos(Data_MG data)
    {
        // The split on the next line has to add up to these tunings: 10 to chaos and 0 to order
        // make 10. Change one and the other must follow.
        data.AtBalance(stage: 1, tunings: 10);
        (data.BalanceChaos, data.BalanceOrder) = (10, 0);
    }

    /// <summary>
    /// Puts the menu's name in front, so "orbs" becomes equipment-orbs; names must therefore differ
    /// within this tour only.
    /// </summary>
    private static Shot Page(string name, params string[] clicks) => Shot.OfMenu($"equipment-{name}", Menu.Weapon, clicks);

    /// <summary>
    /// Only the first click picks the test: element-help, clicked through Element and then "Help",
    /// asks whether the element is open and does not look at "Help". With no clicks, FirstOrDefault
    /// gives null, which falls to the last arm of OpenedBy and passes.
    /// </summary>
    private static Shot Late(string name, params string[] clicks) =>
        Page(name, clicks) with { From = Profile.Late, Reached = OpenedBy(clicks.FirstOrDefault()) };

    /// <summary>A later system's pages picture it only on an account that has come to it, as every made late one has.</summary>
    private static Func<Data_MG, bool> OpenedBy(string? tab) => tab switch
    {
        Element => static data => new ElementGrowth(data).IsOpen,
        Ether => static data => new EtherGrowth(data).IsOpen,
        Balance => static data => new BalanceGrowth(data).IsOpen,
        Book => static data => new BookGrowth(data).IsOpen,
        Soul => static data => new SoulGrowth(data).IsOpen,
        _ => static _ => true,
    };

    /// <summary>
    /// Builds on Late, so the arranged shot keeps the late profile and the tab's test. Even
    /// ether-locked, which passes no grade to AtEther, carries the test that ether is open. The
    /// arranging action stands before the clicks because params must come last.
    /// </summary>
    private static Shot State(string name, Action<Data_MG> arrange, params string[] clicks) =>
        Late(name, clicks) with { Arrange = arrange };
}
