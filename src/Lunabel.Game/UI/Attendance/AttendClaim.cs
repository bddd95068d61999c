using Lunabel.Core.Attendance;
using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Common.Sound;
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Attendance;

/// <summary>
/// A claim of one calendar: the gate, then the claim, which the server answers with the day that it has booked. The cover holds
/// the screen until the answer is in, and the day is paid only when it moves the game's own count, so no answer pays twice; a
/// day booked earlier whose answer was lost is paid with the answer that moves the count past it.
/// </summary>
internal static class AttendClaim
{
    private const string ClosedKey = "PopUI/출석체크_점검중";

    /// <param name="stamped">Told the day just paid.</param>
    public static async Task Run(AttendCalendar calendar, Action<int> stamped)
    {
        await Claim(calendar, stamped);
        await App.Main.Panel.News.CheckAttendance();
    }

    private static async Task Claim(AttendCalendar calendar, Action<int> stamped)
    {
        using var wait = App.Cover.Hold();
        var texts = CalendarTexts.Of(calendar);
        if (calendar == AttendCalendar.Event && !await BeginPassSeason())
            return;
        if (calendar.IsFull(Data))
        {
            Toast(T(texts.Full!));
            return;
        }

        if (!await App.Server.PassGate(GateEndpoints.Attendance, ClosedKey))
            return;

        var answer = await App.Server.Ask(AttendEndpoints.Claims[calendar.Number - 1], Data.UID);
        if (App.Server.Explain(answer))
            return;

        int? answered = DayOf(calendar, answer);
        int days = answered is { } ahead ? calendar.DaysTo(Data, ahead) : 0;
        if (answered is not { } day || !calendar.Claim(Data, day))
        {
            Refused(calendar, answer, texts);
            return;
        }

        Toast(T(texts.Claimed));
        if (calendar == AttendCalendar.Normal)
            DailyReset.Run(Data);
        calendar.PayDay(Data, days);
        Play(UiSound.RewardGet);
        stamped(day == 0 ? calendar.Days : day);
    }

    // The normal calendar goes on by one whatever the server writes; the others take only a day of their own.
    private static int? DayOf(AttendCalendar calendar, Answer answer) =>
        answer.Is(AttendEndpoints.Already) ? null
        : IsDayOf(calendar, answer, out int day) ? day
        : calendar.Repeats ? (Data[calendar.Day] + 1) % calendar.Days
        : null;

    // A number beyond the calendar's days is as unreadable as a word: it has no cell to stamp.
    private static bool IsDayOf(AttendCalendar calendar, Answer answer, out int day) =>
        answer.TryInt(out day) && day >= 0 && day <= calendar.Days;

    private static void Refused(AttendCalendar calendar, Answer answer, CalendarTexts texts)
    {
        bool unreadable = !answer.Is(AttendEndpoints.Already) && !IsDayOf(calendar, answer, out _);
        if (calendar == AttendCalendar.Normal)
            Data.AttendUse = true;
        Toast(T(unreadable ? texts.Claimed : texts.Already));
    }

    /// <summary>
    /// The event calendar runs with the pass season, and a new one clears it. False, and told, where the season's word was lost:
    /// a day claimed then might be the new season's, paid on the old calendar and again once the new season cleared it.
    /// </summary>
    private static async Task<bool> BeginPassSeason()
    {
        var season = await PeriodAnswer.PassSeason();
        if (season.Answer.Failed)
        {
            App.Server.Explain(season.Answer);
            return false;
        }

        if (season.Number is { } number && Data.BeginPassSeason(number))
            Toast(T("PopUI/시즌_첫날보정"), ToastSeconds.Long);
        return true;
    }
}
