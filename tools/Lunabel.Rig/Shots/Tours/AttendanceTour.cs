/*
 * Reaches each calendar through its tab, then waits for the claimable state to light up before the
 * picture. The claim shot needs the quest index exactly at AttendUI.QuestStep, while the notice
 * and check list shots go through PastTheStep to be beyond it.
 */
using Lunabel.Game.UI.Attendance;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The three calendars, a claim and the check list.</summary>
internal sealed class AttendanceTour : ITour
{
    /// <summary>Long enough for the screen's first status to have lit what can be claimed.</summary>
    private const double StatusSeconds = 0.5;

    public IEnumerable<Shot> Shots =>
    [
        new("attend-normal", driver => driver.OpenMenu(Menu.Attend).Wait(StatusSeconds)) { Arrange = data => data.Attend_Day = 9 },
        new("attend-start", driver => driver.OpenMenu(Menu.Attend).Click("PopUI/출석체크_스타트").Wait(StatusSeconds))
        {
            Arrange = data => data.StartAttend_Day = 3,
        },
        new("attend-event", driver => driver.OpenMenu(Menu.Attend).Click("PopUI/출석체크_이벤트").Wait(StatusSeconds))
        {
            UpTo = Profile.Mid,
        },
        new("attend-claimed", Claim)
        {
            UpTo = Profile.Fresh,
            Arrange = data => data.MainQuest_Index = AttendUI.QuestStep,
            Frames = 4,
            FrameSeconds = 0.1,
        },
        new("attend-notice", driver => driver.OpenMenu(Menu.Attend).Click("Claim")) { UpTo = Profile.Mid, Arrange = PastTheStep },
        new("attend-checklist", driver => driver.OpenMenu(Menu.Attend).Click("CheckList")) { Arrange = SomeTasksDone },
    ];

    private static void Claim(Driver driver)
    {
        // Read before the click, since the wait compares against it; taken afterwards, it could
        // already hold the new day and the wait would not see a change.
        int before = driver.Data.Attend_Day;
        driver.OpenMenu(Menu.Attend).Click("Claim").WaitUntil(() => driver.Data.Attend_Day != before);
    }

    private static void SomeTasksDone(Data_MG data)
    {
        PastTheStep(data);
        // Every daily quest entry is set to 1, whatever the account had done.
        data.DailyQuest_Com.Fill(1);
        (data.Shop_FreeRubyCount, data.PlayTimeGift_Daily, data.DayDungeon_Try) = (1, 3, 5);
    }

    /// <summary>
    /// Raises the index to at least one past the step and never lowers it, so a further account
    /// keeps its place.
    /// </summary>
    private static void PastTheStep(Data_MG data) => data.MainQuest_Index = Math.Max(data.MainQuest_Index, AttendUI.QuestStep + 1);
}
