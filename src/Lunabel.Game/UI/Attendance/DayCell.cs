using Lunabel.Core.Attendance;

namespace Lunabel.Game.UI.Attendance;

/// <summary>
/// One day of a calendar: its reward with the amount under it, whatever its length, and a stamp over the picture once it is
/// claimed. The next day to claim is framed in gold.
/// </summary>
internal sealed class DayCell : Panel
{
    private const float StampPop = 1.5f;

    /// <summary>The reward's picture is this high, so that four weeks of cells with their amounts under them fit the page.</summary>
    private const float PictureHeight = 52;

    /// <summary>The stamp covers the picture, inside its well.</summary>
    private const float StampSide = PictureHeight - 6;

    private readonly Picture _stamp;
    private readonly UpgradeFlash _flash;

    public DayCell(AttendCalendar calendar, int day) : base(Theme.Card)
    {
        (Day, Padding, Name) = (day, 4, "Day");
        var reward = calendar.RewardOf(day)!.Value;
        bool IsClaimed() => calendar.IsClaimed(Data, day);
        BindStyle = () => Theme.CardOf(chosen: IsNext(calendar, day), held: !IsClaimed());

        var slot = new ItemSlot(() => reward.Currency.Icon) { LockedWhen = IsClaimed, Height = PictureHeight };
        _stamp = new Picture("Attend_Stamp", StampSide) { VisibleWhen = IsClaimed };
        slot.Add(_stamp);
        var amount = new Label(() => "×" + Amounts.Written(reward.Amount, AmountForm.Units), Theme.Fine.Centered) { Name = "Amount" };
        Add(new Column(new Label(() => T("PopUI/출석체크_일차", day), Theme.Caption.Centered), slot, amount) { Gap = 2 });
        _flash = Add(new UpgradeFlash());
    }

    public int Day { get; }

    /// <summary>The stamp comes down on the day just claimed.</summary>
    public void Stamp()
    {
        _stamp.Pop(StampPop);
        _flash.Small(UiSound.AttendStamp);
    }

    private static bool IsNext(AttendCalendar calendar, int day) =>
        !calendar.IsFull(Data) && day == (Data[calendar.Day] % calendar.Days) + 1;
}
