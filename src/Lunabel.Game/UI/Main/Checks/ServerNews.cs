using System.Runtime.CompilerServices;
using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main.Checks;

/// <summary>
/// What only the server knows, asked once a minute while the main panel can be seen. It never shows a message, and a failed
/// connection leaves the last word standing.
/// </summary>
public sealed class ServerNews : Node
{
    private const float FirstCheckSeconds = 10, CheckEverySeconds = 60;
    private const int StartCalendarDays = 14, EventCalendarDays = 7;

    /// <summary>A round of checks has been sent.</summary>
    public event Action? Asked;

    public bool MailWaits { get; private set; }

    public bool AttendanceWaits { get; private set; }

    public IReadOnlyList<string> Alarms { get; private set; } = [];

    // The alarms' text in the last answer.
    private string _alarms = "";

    public bool SeasonPassWaits { get; internal set; }

    public bool MonthlyPassWaits { get; internal set; }

    public bool CollectionEventWaits { get; internal set; }

    /// <summary>The number of the special season that runs; null when none does.</summary>
    public int? SeventIndex { get; private set; }

    /// <summary>The collection event as its screen was last opened: its days and the shared total.</summary>
    internal PeriodAnswer? CollectionEvent { get; set; }

    /// <summary>The server's last word on the special season, whatever it was.</summary>
    internal PeriodAnswer? SpecialSeason { get; set; }

    public bool IsNewSpecialSeason => SeventIndex is { } running && running != Data.SeventIndex;

    public bool SpecialSeasonWaits => IsNewSpecialSeason || (SeventIndex is not null && Data.SpecialMissionWaits());

    private static bool HasPasses => Data.MaxStage >= MenuTable.SocialStage;

    private readonly Func<ValueTask>[] _checks;

    public ServerNews() =>
        _checks = [Mail_Count_Co, SpPass_Check_Co, Season_Check_Co, Collect_Check_Co, SpecialSeason_Check_Co, AttendUse_Co];

    protected override void OnStart()
    {
        Every(FirstCheckSeconds, CheckEverySeconds, AskAll);

        // A bought package's goods come by mail, so the dot comes with them.
        App.Shop.Booked += CheckMail;
    }

    protected override void OnDestroy() => App.Shop.Booked -= CheckMail;

    private static bool Arrived(PeriodAnswer period)
    {
        // The upload meets the same answer, and stops play with the notice.
        if (period.Answer.Is(StatusWord.Checking))
            Data.DataSave();
        return !period.Answer.Failed;
    }

    private static int? Number(ReadOnlySpan<char> text) => WireText.TryInt(text, out int value) ? value : null;

    private void AskAll()
    {
        if (!IsShown || Data.IdleMode)
            return;

        foreach (var check in _checks)
            RunPooled(check);
        Asked?.Invoke();
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Mail_Count_Co()
    {
        var answer = await App.Server.Ask(MenuEndpoints.MailCount, Data.UID);
        if (answer.Failed)
            return;

        // The two counts, as far as they can be read.
        bool waits = false;
        for (int field = 0; field < 2 && WireText.TryInt(answer.Field('◇', field), out int count); field++)
            waits |= count > 0;
        MailWaits = waits;
    }

    /// <summary>Asks again whether mail waits, so that the dot comes with what was just sent.</summary>
    public void CheckMail() => RunPooled(Mail_Count_Co);

    /// <summary>Asks again which calendars wait, as after a claim, so that the dot goes out with it.</summary>
    public Task CheckAttendance() => AttendUse_Co().AsTask();

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask AttendUse_Co() => HeardAttendance(await App.Server.Ask(MenuEndpoints.AttendStatus, Data.UID));

    /// <summary>
    /// Takes the server's word on the calendars and the alarms: each check's, and the first, which the game asks as it loads so
    /// that a day's attendance that waits is lit from the main screen's first picture rather than at the first check.
    /// </summary>
    public void HeardAttendance(Answer answer)
    {
        var pair = answer.Field('●', 0);
        if (answer.FieldCount('●') < 3 || WireText.FieldCount(pair, '◇') < 2 || Number(WireText.Field(pair, '◇', 0)) is not { } normal)
            return;

        AttendanceWaits = normal == 0
            || (Number(WireText.Field(pair, '◇', 1)) == 0 && Data.StartAttend_Day < StartCalendarDays)
            || (Number(answer.Field('●', 1)) == 0 && Data.EventAttend_Day < EventCalendarDays);

        // Read anew only when they change, as they seldom do.
        var alarms = answer.Field('●', 2);
        if (!alarms.SequenceEqual(_alarms))
        {
            _alarms = alarms.ToString();
            Alarms = _alarms.Split('◈')[..^1];
        }
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask SpPass_Check_Co()
    {
        if ((await App.Server.Ask(MenuEndpoints.ModeWindow)).Text is null or StatusWord.No)
            return;

        var pass = await PeriodAnswer.MonthlyPass();
        if (pass.Answer.Failed)
            return;

        MonthlyPassWaits = false;
        if (pass.Number is not { } number || !HasPasses)
            return;

        Data.Change(Key.SpPass_DayCount, pass.Count);
        MonthlyPassWaits = Data.MonthlyPassWaits(number);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Season_Check_Co()
    {
        var season = await PeriodAnswer.PassSeason();
        if (Arrived(season))
            SeasonPassWaits = season.Number is { } number && HasPasses && Data.SeasonPassWaits(number);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Collect_Check_Co()
    {
        var collection = await PeriodAnswer.CollectionEvent();
        if (Arrived(collection))
            CollectionEventWaits = collection.Number is { } number && Data.CollectionEventWaits(number, collection.Count);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask SpecialSeason_Check_Co()
    {
        var season = await PeriodAnswer.SpecialSeason();
        if (Arrived(season))
            (SeventIndex, SpecialSeason) = (season.Number, season);
    }
}
