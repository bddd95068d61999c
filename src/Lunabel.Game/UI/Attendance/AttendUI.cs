using Lunabel.Core.Attendance;
using Lunabel.Core.Quests;

namespace Lunabel.Game.UI.Attendance;

/// <summary>The three attendance calendars. The normal one's claim starts the player's day afresh.</summary>
public sealed class AttendUI : Screen
{
    /// <summary>The main-quest step that sends the player here.</summary>
    public const int QuestStep = 16;

    private readonly CheckListToggle _checkList = new();

    public AttendUI()
    {
        var status = new AttendStatus();
        var tabs = AttendCalendar.All.Select(calendar =>
            new Tab(CalendarTexts.Of(calendar).Name, () => new CalendarPage(calendar, status, _checkList))
            {
                DotWhen = () => status.Waits(calendar),
            });
        AddRange(status, new Frame("PopUI/출석체크_출석체크")
        {
            Icon = "Menu_Attend",
            FullSize = true,
            Body = new TabView([.. tabs]),
        });
    }

    protected override void OnShow()
    {
        Data.CountMainQuest(QuestStep);
        _checkList.Close();
    }
}
