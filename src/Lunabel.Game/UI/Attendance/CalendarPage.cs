using Lunabel.Core.Attendance;
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Attendance;

/// <summary>One calendar: its picture and claim button at the left, its days beside them, and the check list over those.</summary>
internal sealed class CalendarPage : ShowcasePage
{
    private const int Columns = 7;
    private const int NoticePresses = 3;

    private readonly List<DayCell> _cells;
    private readonly PressCounter _presses = new(NoticePresses);

    public CalendarPage(AttendCalendar calendar, AttendStatus status, CheckListToggle checkList)
    {
        var texts = CalendarTexts.Of(calendar);
        _cells = [.. Enumerable.Range(1, calendar.Days).Select(day => new DayCell(calendar, day))];

        var claim = new ActionButton("PopUI/출석체크_출석체크")
        {
            Name = "Claim",
            Look = Theme.ClaimButton,
            Height = 58,
            // Grey once today's gift is taken; a press still asks the server, whose answer decides.
            LitWhen = () => status.MayPay(calendar),
            HintWhen = () => status.Waits(calendar),
            Confirmed = calendar == AttendCalendar.Normal ? NoticeHeard : null,
            Request = () => AttendClaim.Run(
                calendar,
                day =>
                {
                    Stamp(day);
                    status.Claimed(calendar);
                },
                () => IsShown),
        };
        var figure = new Spotlight(new Picture(texts.Art, 150), Theme.Gold) { Grow = 1 };
        Widget[] below = calendar == AttendCalendar.Normal ? [new BonusLine(), claim, checkList.Button()] : [claim, checkList.Button()];
        var showcase = new Showcase(figure, () => T(texts.Name), [new SpeechBubble(texts.Bubble), .. below]);

        var days = new Panel(Theme.Well, new Grid(Columns, _cells) { Gap = 8, Justify = Align.Center, Anchor = Anchor.Middle })
        {
            Padding = 12,
            VisibleWhen = () => !checkList.IsOpen,
        };
        AddRange(_presses, showcase, new Widget(days, checkList.Panel()) { Grow = 1 });
    }

    /// <summary>At the quest step that sends the player here, or once every play-time gift of the day is taken, a press claims.</summary>
    private bool NoticeHeard()
    {
        bool giftsTaken = Data.PlayTimeGift_Daily >= PlayTimeGifts.Daily.Gifts.Count
            && Data.AdReward_PlayTimeGift >= PlayTimeGifts.DailyByAdvert.Gifts.Count;
        if (Data.MainQuest_Index == AttendUI.QuestStep || giftsTaken)
            return true;

        return _presses.Press("PopUI/출석체크_플탐보상안내");
    }

    /// <summary>A page closed before its claim was answered shows the day as taken when it opens, without the stamp's fall.</summary>
    private void Stamp(int day)
    {
        if (IsShown)
            _cells[day - 1].Stamp();
    }
}
