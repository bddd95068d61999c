using Lunabel.Core.Numbers;
using Lunabel.Server.Attendance;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class MainPanelTour : ITour
{
    /// <summary>Long enough for the first round of server checks to have lit its dots.</summary>
    private const double FirstChecksSeconds = 11;

    public IEnumerable<Shot> Shots =>
    [
        new("main-panel", driver => driver.Wait(FirstChecksSeconds).WaitUntil(() => driver.Game.Main.Battle.Enemies.ActiveCount > 0)),
        // One group of each side at a time, since a group that opens folds its neighbours.
        new("main-groups", driver => driver.Unfold(MenuGroup.Equipment).Unfold(MenuGroup.Quests)),
        new("main-groups-store", driver => driver.Unfold(MenuGroup.Store).Unfold(MenuGroup.Options)),
        new("main-groups-spells", driver => driver.Unfold(MenuGroup.Spells).Unfold(MenuGroup.Events)) { From = Profile.Mid },
        // A new player's trays, each with a tab that is not offered yet.
        new("main-groups-first", driver => driver.Unfold(MenuGroup.Spells).Unfold(MenuGroup.Events)) { UpTo = Profile.Fresh },
        new("main-groups-social", driver => driver.Unfold(MenuGroup.Social)),
        new("main-passes", driver => driver.Unfold(MenuGroup.Passes).Unfold(MenuGroup.Collection)) { From = Profile.Mid },
        // The quest's way into the tray: the level pass is pointed out there as the group's button is.
        new("main-passes-guided", driver => driver.Unfold(MenuGroup.Passes))
        {
            UpTo = Profile.Fresh,
            Arrange = data => (data.MaxStage, data.MainQuest_Index) = (MenuTable.SocialStage, 33),
        },
        // The first frames after a press on a group of each side: each button grey while its tray rests, then lit.
        new("main-groups-rest", driver => driver.Click(MenuGroup.Store.Name).Click(MenuGroup.Options.Name))
        {
            From = Profile.Mid,
            UpTo = Profile.Mid,
            Frames = 6,
        },
        new("main-advice", Ranked) { From = Profile.Mid, UpTo = Profile.Mid, Arrange = NeedsAdvice },
        new("main-guide", driver => driver.OpenMenu(Menu.Bubble).Wait(1)) { UpTo = Profile.Fresh },
        new("main-boss-help", driver => driver.Wait(1)) { UpTo = Profile.Fresh, Arrange = data => data.MainQuest_Index = 26 },
        new("main-boss-challenge", Challenge) { From = Profile.Mid },
        new("main-alarms", Alarms) { UpTo = Profile.Fresh },
        new("main-alarms-none", driver => driver.Wait(FirstChecksSeconds).OpenMenu(Menu.Alarm)) { UpTo = Profile.Fresh },
        new("main-hidden", driver => driver.Wait(3).Click("Menu_HideUi")) { From = Profile.Mid, UpTo = Profile.Mid },
        new("main-longest-amounts", _ => { }) { From = Profile.Late, Arrange = LongestAmounts },
        new("main-longest-amounts-ether", driver => driver.OpenMenu(Menu.Weapon).Click("PopUI/에테르_메뉴에테르웨폰"))
        {
            From = Profile.Late,
            Arrange = LongestAmounts,
        },
    ];

    /// <summary>Eight digits each: in Korean, gold has units of two syllables and ether has starred ones.</summary>
    private static void LongestAmounts(Data_MG data) =>
        (data.Gold, data.EtherCrystal) = (BigNumber.Pow(10, 2_803) * 8.8888888, BigNumber.Pow(10, 6_003) * 8.8888888);

    private static void NeedsAdvice(Data_MG data)
    {
        (data.Chr_SelectRobeGrade, data.MainQuest_Index) = (data.Chr_SelectRobeGrade - 2, 33);
        data.OrbData[data.Chr_SelectOrbGrade - 1].Ea = 12;
    }

    private static void Ranked(Driver driver) => (driver.Data.MyRanking, driver.Data.HellMyRanking) = (1234, 56);

    private static void Challenge(Driver driver) =>
        driver.WaitUntil(() => driver.Game.Main.Panel.Openers.StageLock.IsReleased).Click("BossButton").Wait(2);

    private static void Alarms(Driver driver)
    {
        driver.Server.Transact(call =>
        {
            call.PostAlarm("Server/알림_점검예고", TimeSpan.FromDays(1));
            call.PostAlarm("Server/알림_시즌시작", TimeSpan.FromDays(1));
        });
        driver.Wait(FirstChecksSeconds).OpenMenu(Menu.Alarm);
    }
}
