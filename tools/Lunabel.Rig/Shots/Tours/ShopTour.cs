/*
 * Pictures the shop's shelves in chosen account states. A shot opens the shop, may press a tab,
 * box or help button, and may turn the wheel through Scrolled. What a shelf shows as bought, open
 * or affordable is not played out in the drive: it rests on the profile chosen through From and
 * UpTo and on the Arrange action, which writes fields straight into the account's data. Shots that
 * share an action, such as the two with Costumes, show different parts of one state.
 */
using Lunabel.Engine.Widgets;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class ShopTour : ITour
{
    /// <summary>
    /// The shots of the special shelf press no tab, because the shop opens on it; the other shelves
    /// are reached by a tab's text key.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("shop-special", driver => driver.OpenMenu(Menu.Shop)) { UpTo = Profile.Fresh },
        new("shop-step-gift", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_획득하기")) { UpTo = Profile.Fresh },
        new("shop-step-up", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_스탭업")) { UpTo = Profile.Fresh },
        // The quest's shop steps end their trail on the card that does them.
        new("shop-special-guided", driver => driver.OpenMenu(Menu.Shop))
        {
            UpTo = Profile.Fresh,
            Arrange = data => data.MainQuest_Index = 20,
        },
        new("shop-goods-guided", driver => driver.OpenMenu(Menu.Shop))
        {
            UpTo = Profile.Fresh,
            Arrange = data => (data.MaxStage, data.MainQuest_Index) = (30, 22),
        },
        new("shop-costumes", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬")) { Arrange = Costumes },
        // The last line holds the costumes sold for rubies alone.
        new("shop-costumes-end", driver => Scrolled(driver.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬"), float.MaxValue))
        {
            Arrange = Costumes,
        },
        new("shop-goods", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_일반")) { Arrange = Rich },
        new("shop-limited", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_한정")),
        new("shop-limited-claims", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_한정")) { From = Profile.Late, Arrange = Passes },
        new("shop-boxes", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_보너스상자")) { Arrange = Keys },
        new("shop-box-bonus", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_보너스상자").Click("Bonus3"))
        {
            UpTo = Profile.Fresh,
            Arrange = Keys,
        },
        new("shop-step-gift-help", driver => driver.OpenMenu(Menu.Shop).Click("Help")) { UpTo = Profile.Fresh },
        new("shop-goods-help", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_일반").Click("Help")) { From = Profile.Late },
        new("shop-special-chain", driver => Scrolled(driver.OpenMenu(Menu.Shop), 1000)) { UpTo = Profile.Mid, Arrange = Chain },
        new("shop-special-bonus", driver => Scrolled(driver.OpenMenu(Menu.Shop), 1000)) { From = Profile.Late, Arrange = SecondBonus },
        new("shop-limited-holiday", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_한정"))
        {
            UpTo = Profile.Mid,
            Arrange = Holiday,
            ServerType = 0,
        },
        new("shop-limited-packs", driver => Scrolled(driver.OpenMenu(Menu.Shop).Click("PopUI/상점_한정"), 1)),
        new("shop-limited-gifts", driver => Scrolled(driver.OpenMenu(Menu.Shop).Click("PopUI/상점_한정"), 640)) { Arrange = Gifts },
        new("shop-limited-help", driver => driver.OpenMenu(Menu.Shop).Click("PopUI/상점_한정").Click("Help")) { UpTo = Profile.Fresh },
    ];

    /// <summary>Turns the wheel until the shelf has moved at least so far, so that it rests on a row as a player's would.</summary>
    private static Driver Scrolled(Driver driver, float by)
    {
        // Searches the front screen alone, so that a scroll view on a screen beneath is not taken
        // by mistake.
        var shelf = driver.Find<ScrollView>(within: driver.Front);
        // The goal is capped at the shelf's end, as a greater distance could never be reached.
        // With float.MaxValue the wheel turns until the offset meets MaxOffset, and 640 on a shelf
        // that can move only 500 stops at 500.
        driver.ScrollUntil(shelf, () => shelf.Offset >= Math.Min(by, shelf.MaxOffset));
        return driver.Wait(1);
    }

    // Elisia's first parcel on sale, Chloe's bonus open, and the second package of a running limited offer.
    private static void Chain(Data_MG data) =>
        (
            data.Shop_Chloe,
            data.Shop_FreeRubyCount,
            data.AdReward_StepDailyGift,
            data.LimitedPack_Num,
            data.LimitedPack_Active,
            data.LimitedPack_Date,
            data.Shop_LimitedPack) =
        (8, 1, 6, 16, 1, 3, 1);

    /// <summary>
    /// The balance becomes 50 whatever the profile held, unlike in Rich, which adds to it.
    /// </summary>
    private static void SecondBonus(Data_MG data) => (data.Shop_Chloe, data.Shop_ChloeBonus1, data.Ruby) = (12, 1, 50);

    /// <summary>
    /// Writes 4 to Shop_LimitGlobal, the field that Gifts sets to 5, so one shot cannot show both
    /// states.
    /// </summary>
    private static void Holiday(Data_MG data) => (data.Shop_LimitGlobal, data.Ruby) = (4, 5_000);

    private static void Gifts(Data_MG data) => (data.Dimension_MaxStage, data.Shop_LimitGlobal) = (150, 5);

    /// <summary>
    /// Adds to the balance: an account with 300 rubies comes to 5,300.
    /// </summary>
    private static void Rich(Data_MG data) => data.Ruby += 5000;

    /// <summary>
    /// Values pair with fields by position, so Shop_Daily2Day gets 30 and Shop_Daily2Count gets 1;
    /// a field put in the middle needs its value at the same place.
    /// </summary>
    private static void Passes(Data_MG data) =>
        (data.Shop_Daily1Day, data.Shop_Daily2Day, data.Shop_Daily2Count, data.Shop_NewWeekCount, data.Shop_Chloe) = (12, 30, 1, 2, 11);

    private static void Costumes(Data_MG data) =>
        (data.CosRubyDay_Student, data.CosRubyBuy_Bunny, data.CosData_Bunny, data.Ruby) = (3, 1, 1, 200_000);

    /// <summary>
    /// Overwrites both counts, so the box shots show the same keys on any profile.
    /// </summary>
    private static void Keys(Data_MG data) => (data.RubyKey, data.SilverKey) = (7, 4);
}
