namespace Lunabel.Game.UI.Attendance;

/// <summary>Whether the check list lies over the calendars. Every page has the button and the panel; opening the screen shuts it.</summary>
internal sealed class CheckListToggle
{
    /// <summary>The step from which the list is offered: the one after this screen's own.</summary>
    private const int FirstStep = AttendUI.QuestStep + 1;

    public bool IsOpen { get; private set; }

    public void Close() => IsOpen = false;

    public ActionButton Button() => new(() => T(IsOpen ? "PopUI/체크_닫기" : "PopUI/체크_체크리스트"), () => IsOpen = !IsOpen)
    {
        Name = "CheckList",
        Look = Theme.PlainButton,
        Icon = "Menu_Checklist",
        Compact = true,
        VisibleWhen = () => Data.MainQuest_Index >= FirstStep,
    };

    public CheckListPanel Panel() => new() { VisibleWhen = () => IsOpen };
}
