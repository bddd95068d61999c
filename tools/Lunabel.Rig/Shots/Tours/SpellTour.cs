/*
 * Pictures the spell screen's tabs and the presets for a quick change. Page turns a name and a row
 * of presses into a menu shot, Late does the same from the late profile, and the list refines both
 * with further starting points and data. LooksOf and QuickChange write out their drives because
 * they need a wait or a scroll, and Rerolling shows the presets while a request is still held
 * back.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Engine.Widgets;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class SpellTour : ITour
{
    private const string Traits = "PopUI/마법_특성";
    private const string Core = "PopUI/마법_마법코어";
    private const string Looks = "PopUI/마법_마법외형";

    /// <summary>The attack spells, and the seconds after which each is at its fullest.</summary>
    private static readonly (int Number, double Seconds)[] AttackSpells = [(1, 0), (2, 0), (4, 0), (5, 0.35), (7, 0.25)];

    public IEnumerable<Shot> Shots =>
    [
        Page("active"),
        Page("active-enhanced", "PopUI/마법_일괄강화") with { From = Profile.Mid, UpTo = Profile.Mid },
        Late("active-highest") with { Arrange = data => (data.MagicData[4].Grade, data.MagicData[4].Ea) = (3_400_000, 1_234_567) },
        Page("passive", "PopUI/마법_패시브"),
        Late("maxed-hidden", "PopUI/마법_맥스강숨기기"),
        Page("traits", Traits) with { From = Profile.Mid },
        Late("traits-complete", Traits, "Reset") with { Arrange = CompleteSecondTraits },
        Late("traits-help", Traits, "Help"),
        Page("core-locked", Core) with { UpTo = Profile.Mid },
        Late("core", Core),
        Late("core-grown", Core) with { Arrange = data => (data.NormalQuest_Rate[7], data.MagicCoreUp) = (9_876_543, 130) },
        Late("core-help", Core, "Help"),
        Late("looks-locked", Looks),
        .. AttackSpells.Select(spell => LooksOf(spell.Number, spell.Seconds)),
        QuickChange("top", scrolledBy: 0),
        QuickChange("middle", scrolledBy: 360) with { From = Profile.Late },
        QuickChange("end", scrolledBy: float.MaxValue) with { From = Profile.Mid },
        new("spells-quick-change-rerolling", Rerolling) { From = Profile.Late, Arrange = GrowthTour.RerollablePreset },
    ];

    private static Shot Page(string name, params string[] clicks) => Shot.OfMenu($"spells-{name}", Menu.Magic, clicks);

    /// <summary>
    /// From is set on a copy of Page's shot, so the list can still add an Arrange to the result.
    /// </summary>
    private static Shot Late(string name, params string[] clicks) => Page(name, clicks) with { From = Profile.Late };

    /// <summary>
    /// For spell 5 this gives spells-looks-5, which opens the looks, picks the spell, presses two
    /// looks in turn and waits 0.35 seconds, the time at which that spell is at its fullest.
    /// Arrange gives each entry of AncDeepRead the same mastery value.
    /// </summary>
    private static Shot LooksOf(int spell, double seconds) => new($"spells-looks-{spell}", driver =>
        driver.OpenMenu(Menu.Magic).Click(Looks).Click($"PopUI/마법_액티브{spell}").Click("Look2").Click("Look6").Wait(seconds))
    {
        From = Profile.Late,
        Arrange = data => data.AncDeepRead.Fill(AncientBook.DeepReadingMastery),
    };

    private static Shot QuickChange(string name, float scrolledBy) => new($"spells-quick-change-{name}", driver =>
    {
        driver.OpenMenu(Menu.Preset);
        driver.Find<ScrollView>(within: driver.Front).ScrollTo(scrolledBy);
    });

    /// <summary>
    /// The presets while a reroll begun on the growth screen waits for the server's word; the third preset, which is not
    /// legendary, rerolls at a press.
    /// </summary>
    private static void Rerolling(Driver driver)
    {
        // Has to come before the press on Reroll, or the answer could arrive and end the reroll
        // before the presets are open.
        driver.Transport.HoldBack("Contents_Access.php?Type=7&");
        driver.OpenMenu(Menu.Grow).Click("PopUI/어빌리티_어빌리티").Click("Preset3").Click("Reroll");
        // Leaves the growth screen with the request still waiting, so that the presets open over
        // the main screen.
        driver.Game.Main.Screens.CloseAll();
        driver.OpenMenu(Menu.Preset).Wait(0.5);
    }

    private static void CompleteSecondTraits(Data_MG data)
    {
        // Three fields ending in 1 are emptied and five ending in 2 are set to 10, whatever the
        // late profile held in them.
        data.TransMagicCircle1 = data.TransHellFire1 = data.TransThunderStorm1 = 0;
        data.TransMagicCircle2 = data.TransFlameShard2 = data.TransHellFire2 = data.TransAngelRay2 = data.TransThunderStorm2 = 10;
    }
}
