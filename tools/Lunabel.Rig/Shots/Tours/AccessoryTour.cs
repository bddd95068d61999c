/*
 * Lists the pictures to take of the accessories screen, each with the clicks that lead to it and
 * the account data it needs. Page builds a shot and gives it Opened as its arrangement; Late
 * starts from Page and moves the shot to the late profile, with a stage condition when the first
 * click is the amulets tab. An Arrange set with `with` on a shot replaces Opened rather than
 * adding to it, so the arch and amulet3 shots that set one rely on their profile to have the
 * screen open.
 */
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Accessories;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class AccessoryTour : ITour
{
    private const string Rings = "PopUI/장비_반지", Necklaces = "PopUI/장비_목걸이", Amulets = "PopUI/장비_아뮬렛";

    public IEnumerable<Shot> Shots =>
    [
        Page("earrings"),
        Page("rings", Rings),
        Page("necklaces", Necklaces),
        Page("help", "Help"),
        Page("dismantled", "DismantleAll") with { Arrange = data => Opened(data, withSpares: true) },
        Page("amulets-refused", Amulets) with { UpTo = Profile.Mid },
        Page("arch", Rings) with { From = Profile.Mid, Arrange = data => AtArch(data, 12) },
        Page("arch-complete", Rings) with { From = Profile.Late, Arrange = data => AtArch(data, 15) },
        new("accessories-necklaces-end", driver => Scrolled(driver.OpenMenu(Menu.Acc).Click(Necklaces)))
        {
            Arrange = data => Opened(data, withSpares: true),
        },
        Late("amulets", Amulets),
        Late("amulets-help", Amulets, "Help"),
        Late("amulet1", Amulets, "Main/드랍_고급아뮬렛"),
        Late("amulet2", Amulets, "Main/드랍_상급아뮬렛"),
        Late("amulet3", Amulets, "Main/드랍_최상급아뮬렛") with { Arrange = data => (data.Amulet_Active[3], data.Amulet_Grade[3]) = (1, 12) },
        Late("amulet3-inactive", Amulets, "Main/드랍_최상급아뮬렛") with { Arrange = data => data.Amulet_Active[3] = 0 },
        Late("amulet3-awaken", Amulets, "Main/드랍_최상급아뮬렛") with { Arrange = data =>
            (data.Amulet_Active[3], data.Amulet_Grade[3]) = (1, 41) },
    ];

    /// <summary>A fresh account is given the stage that opens the screen, and a few accessories to show.</summary>
    private static void Opened(Data_MG data, bool withSpares = false)
    {
        // Only ever raised, so an account already past stage 101 keeps its progress; the two
        // earring counts below follow the same rule.
        data.MaxStage = Math.Max(data.MaxStage, 101);
        data.EarringData[0].Ea = Math.Max(data.EarringData[0].Ea, 1);
        data.EarringData[1].Ea = Math.Max(data.EarringData[1].Ea, 1);
        if (!withSpares)
            return;
        // Unlike the counts above, these are overwritten, so an account holding more drops to
        // exactly 4 and 3.
        data.RingData[2].Ea = 4;
        data.NeckData[7].Ea = 3;
    }

    private static Driver Scrolled(Driver driver)
    {
        // A target beyond any list's length leaves it to the scroll view to stop at the end,
        // however many necklaces there are.
        driver.Find<ScrollView>(within: driver.Front).ScrollTo(float.MaxValue);
        return driver.Wait(0.1);
    }

    private static void AtArch(Data_MG data, int trans)
    {
        var ring = data.RingData[7];
        (ring.Ea, ring.Grade, ring.Trans) = (2, 10, trans);
    }

    /// <summary>
    /// Page("rings", Rings) becomes "accessories-rings", which opens the menu and then clicks that
    /// tab; with no clicks the screen is taken as it opens.
    /// </summary>
    private static Shot Page(string name, params string[] clicks) => Shot.OfMenu($"accessories-{name}", Menu.Acc, clicks) with
    {
        Arrange = data => Opened(data),
    };

    /// <summary>The amulets open deep in the deep stages, which an account grown by play may not have reached.</summary>
    private static Shot Late(string name, params string[] clicks) => Page(name, clicks) with
    {
        From = Profile.Late,
        Reached = clicks is [Amulets, ..] ? static data => data.HellMaxStage >= AccUI.AmuletStage : static _ => true,
    };
}
