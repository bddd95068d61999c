using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Runs;

/// <summary>
/// The results of the modes whose runs pay, booked under the id that the game gave the run, as an order is under its id. A
/// result sent again is answered as it was the first time, from any device of the account, and "Settled" once a stored save
/// has held the run's pay, however many newer receipts later saves hold. A run whose answer pays nothing owes nothing: it is
/// settled at once.
/// </summary>
internal static class BookedRuns
{
    /// <summary>
    /// Answers a result that carries the run's id (<see cref="RunIds.Fields"/>), or none for a game of an earlier version.
    /// A run not booked yet is booked by <paramref name="report"/>, the mode's own booking by the run latest granted, told
    /// whether the result names its run, and kept with its answer; <paramref name="pays"/> tells an answer whose run the game
    /// pays. A result whose "Booked" is 1 was told that the run is booked: an id that the server no longer knows was then
    /// settled and let go.
    /// </summary>
    public static string Report(Call call, Account account, Func<bool, string> report, Func<string, bool> pays)
    {
        string? run = call["Run"];
        if (string.IsNullOrEmpty(run))
            return report(false);
        if (run.Length > RunIds.LongestRun)
            throw new RefusedException("Run is too long.");

        var key = new { account.Id, run };
        if (call.Db.Query<(string Answer, bool Pays, bool Settled)>(
            "SELECT answer, pays, settled FROM booked_runs WHERE account_id = @Id AND run = @run", key).ToList() is [var booked])
        {
            return booked.Pays && booked.Settled ? RunIds.Settled : booked.Answer;
        }

        if (call["Booked"] == "1")
            return RunIds.Settled;

        string answer = report(true);
        bool owed = pays(answer);
        call.Db.Execute(
            "INSERT INTO booked_runs (account_id, run, answer, pays, settled) VALUES (@Id, @run, @answer, @owed, NOT @owed)",
            new { account.Id, run, answer, owed });
        KeyedBookings.Runs.LetGoOfOlderSettled(call, account, call.Settings<RunSettings>().Keys);
        return answer;
    }
}
