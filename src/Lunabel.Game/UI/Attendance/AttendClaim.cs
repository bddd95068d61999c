using Lunabel.Core.Attendance;
using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Attendance;

/// <summary>
/// A claim of one calendar: the gate, then the claim, which the server answers with the day that it has booked. The cover holds
/// the screen until the answer is in, and the day is paid only when it moves the game's own count, so no answer pays twice; a
/// day booked earlier whose answer was lost is paid with the answer that moves the count past it.
/// </summary>
internal static class AttendClaim
{
    private const string ClosedKey = "PopUI/출석체크_점검중", SeasonBegunKey = "PopUI/시즌_첫날보정";

    /// <param name="stamped">Told the day just paid.</param>
    /// <param name="stillOpen">Asked after each answer that comes before the claim: one whose screen has closed is called off.</param>
    public static async Task Run(AttendCalendar calendar, Action<int> stamped, Func<bool> stillOpen)
    {
        await Claim(calendar, stamped, stillOpen);
        await App.Main.Panel.News.CheckAttendance();
    }

    private static async Task Claim(AttendCalendar calendar, Action<int> stamped, Func<bool> stillOpen)
    {
        using var wait = App.Cover.Hold();
        var texts = CalendarTexts.Of(calendar);
        bool? began = false;
        if (calendar == AttendCalendar.Event && ((began = await BeginPassSeason()) is null || !stillOpen()))
            return;
        if (calendar.IsFull(Data))
        {
            Toast(T(texts.Full!));
            return;
        }

        if (!await App.Server.PassGate(GateEndpoints.Attendance, ClosedKey) || !stillOpen())
            return;

        var answer = await (calendar == AttendCalendar.Event
            ? App.Server.Ask(AttendEndpoints.SeasonEventClaim, Data.UID, Data.SeasonReset)
            : App.Server.Ask(AttendEndpoints.Claims[calendar.Number - 1], Data.UID));
        if (App.Server.Explain(answer))
            return;

        if (DayOf(calendar, answer) is not { } day || !Pay(calendar, day))
        {
            Refused(calendar, answer, texts);
            return;
        }

        // A season that this press began, or that the pass screen's check began while this press waited, is told with the day
        // that it paid, for the whole time of its words: the day's words alone would replace the season's.
        if (began == true || App.Toast.Text.StartsWith(T(SeasonBegunKey), StringComparison.Ordinal))
            Toast(SeasonBegun(paidLast: true), ToastSeconds.Long);
        else
            Toast(T(texts.Claimed));
        stamped(day == 0 ? calendar.Days : day);
    }

    /// <summary>
    /// Begins the pass season that the server names where it is new to the game, which clears the calendar of events. A day of
    /// that calendar that the server booked and whose answer was lost is asked for first, and paid. False, and told, where that
    /// answer is lost too: the day would go with the calendar.
    /// </summary>
    public static async Task<bool> BeginPassSeason(int number) => await BeginsPassSeason(number) is not null;

    /// <summary>As <see cref="BeginPassSeason(int)"/>; whether it began the season, or null where it could not.</summary>
    private static async Task<bool?> BeginsPassSeason(int number)
    {
        bool paidLast = false;
        if (number > Data.SeasonReset && !AttendCalendar.Event.IsFull(Data))
        {
            if (await PayLastSeason() is not { } paid)
                return null;
            paidLast = paid;
        }

        if (!Data.BeginPassSeason(number))
            return false;

        Toast(SeasonBegun(paidLast), ToastSeconds.Long);
        return true;
    }

    /// <summary>The words of a new season; the last season's day paid with it has no cell left to show it, so they tell it too.</summary>
    private static string SeasonBegun(bool paidLast)
    {
        string begun = T(SeasonBegunKey);
        return paidLast ? begun + "\n" + T(CalendarTexts.Of(AttendCalendar.Event).Claimed) : begun;
    }

    // The last season's claims, asked again before its calendar is cleared: the server books nothing, and answers the count
    // booked in it, which pays any day that it moves the game's count past. The pass screen's check and a claim may each ask it
    // at once: the answer read after the other has begun the new season counts that season's calendar no more. Whether it paid
    // a day; null, and told, where its answer was lost.
    private static async Task<bool?> PayLastSeason()
    {
        var calendar = AttendCalendar.Event;
        int season = Data.SeasonReset;
        var answer = await App.Server.Ask(AttendEndpoints.SeasonEventClaim, Data.UID, season);
        if (Data.SeasonReset != season)
            return false;
        if (answer.Failed)
        {
            App.Server.Explain(answer);
            return null;
        }

        return IsDayOf(calendar, answer, out int day) && day > Data[calendar.Day] && Pay(calendar, day);
    }

    /// <summary>
    /// Pays the day answered, and those before it that the answer moves the count past; false if the game held it. The caller
    /// says so.
    /// </summary>
    private static bool Pay(AttendCalendar calendar, int day)
    {
        int days = calendar.DaysTo(Data, day);
        if (!calendar.Claim(Data, day))
            return false;

        if (calendar == AttendCalendar.Normal)
            DailyReset.Run(Data);
        calendar.PayDay(Data, days);
        Play(UiSound.RewardGet);
        return true;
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
    /// The event calendar runs with the pass season, and a new one clears it. Whether a season began; null, and told, where the
    /// season's word was lost: a day claimed then might be the new season's, paid on the old calendar and again once the new
    /// season cleared it.
    /// </summary>
    private static async Task<bool?> BeginPassSeason()
    {
        var season = await PeriodAnswer.PassSeason();
        if (season.Answer.Failed)
        {
            App.Server.Explain(season.Answer);
            return null;
        }

        return season.Number is { } number ? await BeginsPassSeason(number) : false;
    }
}
