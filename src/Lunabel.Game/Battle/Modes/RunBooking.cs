using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// Books a mode's result and pays it, as the purchase road books an order: the result and its pay are kept on the device before
/// they are sent, the pay goes into the save with its receipt, and the device forgets the result once the server holds that
/// save. A result still kept at the next start is sent again under the run's id; the server repeats its answer for that run, or
/// answers that a stored save has held its pay, and the receipt keeps the pay from being granted twice on this device.
/// </summary>
/// <remarks>
/// A server of an earlier version knows a run only as its latest granted one, so a kept result is sent again before the mode
/// grants another, and a mode's bookings go one after another on its <see cref="ModeRun.Bookings"/>.
/// </remarks>
public static class RunBooking
{
    /// <summary>Tries of a kept result at the start, a second apart.</summary>
    public const int KeptAttempts = 3;

    /// <summary>Told when a result that an earlier run of the game, or an earlier try, left unanswered is paid.</summary>
    public const string EarlierRunPaid = "ContentsUI/컨텐츠_지난결과지급";

    /// <summary>Sends the result, tried again while no answer comes, and pays <paramref name="pay"/> if the server booked it.</summary>
    /// <returns>The last answer, and whether the server booked the result.</returns>
    public static Task<(Answer Answer, bool Booked)> Report(
        ModeRun run, object[] values, (NumberKey Key, BigNumber Amount)[] pay, int attempts)
    {
        var report = RunReport.New(App.Loop.Course, run.Type, values, pay);
        string kept = report.Write();
        App.Settings.UnsettledRuns = [.. App.Settings.UnsettledRuns, kept];
        return run.Bookings.Then(async () =>
        {
            var answer = await Send(run, report, attempts);
            return (answer, await Settle(run, report, kept, answer));
        });
    }

    /// <summary>At the start: settles the results that an earlier run of the game sent and did not see paid and saved.</summary>
    public static async Task SettleKept(ModeRuns runs)
    {
        foreach (string kept in App.Settings.UnsettledRuns)
        {
            if (RunReport.Read(kept) is not { } report || runs.Paying(report.Mode) is not { } run)
                Forget(kept);
            else
                await run.Bookings.Then(() => SettleKept(run, report, kept));
        }
    }

    /// <summary>
    /// Before an entry of a paying mode: settles its kept results, so that none is later taken for the new run. False, and the
    /// player told, while one still waits for an answer; the entry must then not be asked.
    /// </summary>
    public static Task<bool> ReadyForEntry(ModeRun run) => run.Bookings.Then(async () =>
    {
        foreach (string kept in App.Settings.UnsettledRuns)
        {
            if (RunReport.Read(kept) is { } report && report.Mode == run.Type)
                await SettleKept(run, report, kept);
        }

        bool ready = !Waiting(run).Any();
        if (!ready)
            Toast(T(ServiceTexts.ConnectionFailed));
        return ready;
    });

    /// <summary>The mode's kept results that no save holds yet: the server may not have booked them.</summary>
    private static IEnumerable<RunReport> Waiting(ModeRun run) => App.Settings.UnsettledRuns
        .Select(RunReport.Read).OfType<RunReport>().Where(report => report.Mode == run.Type && !Receipts.Holds(Data, report.Receipt));

    // Told, since the goods would otherwise just appear; a result that stays unanswered stays kept.
    private static async Task SettleKept(ModeRun run, RunReport report, string kept)
    {
        if (Receipts.Holds(Data, report.Receipt))
            Forget(kept);
        else if (await Send(run, report, KeptAttempts) is { Failed: false } answer
            && await Settle(run, report, kept, answer) && report.Pay.Length > 0)
            Toast(T(EarlierRunPaid), ToastSeconds.Long);
    }

    private static ValueTask<Answer> Send(ModeRun run, RunReport report, int attempts) =>
        App.Server.Retried(static sent => App.Server.Ask(sent.run.ResultEndpoint!, [.. sent.report.Request]), (run, report), attempts);

    // A result that pays nothing is forgotten, and so is one that a stored save has held, whose receipt this save may have let
    // go among newer ones; one that pays stays kept, marked booked, until its save is through.
    private static async Task<bool> Settle(ModeRun run, RunReport report, string kept, Answer answer)
    {
        bool booked = !answer.Is(RunIds.Settled) && run.Books(answer), due = booked && report.Pay.Length > 0;
        if (due)
        {
            kept = Mark(kept, report with { Booked = true });
            if (Receipts.Add(Data, report.Receipt))
            {
                foreach (var (key, amount) in report.Pay)
                    Data.Plus(key, amount);
            }
        }

        if (!due || await App.Saves.SaveNow(SaveType.Grant))
            Forget(kept);
        return booked;
    }

    /// <summary>Keeps the booked report in place of the one sent, so that its next send says so.</summary>
    private static string Mark(string kept, RunReport booked)
    {
        string marked = booked.Write();
        App.Settings.UnsettledRuns = [.. App.Settings.UnsettledRuns.Select(each => each == kept ? marked : each)];
        return marked;
    }

    /// <summary>Forgets the results whose receipts a save that the server now holds has kept.</summary>
    public static void ForgetSaved(IReadOnlySet<string> held)
    {
        string[] kept = App.Settings.UnsettledRuns;
        string[] left = [.. kept.Where(each => !(RunReport.Read(each) is { } report && held.Contains(report.Receipt)))];
        if (left.Length != kept.Length)
            App.Settings.UnsettledRuns = left;
    }

    private static void Forget(string kept) => App.Settings.UnsettledRuns = [.. App.Settings.UnsettledRuns.Where(each => each != kept)];
}
