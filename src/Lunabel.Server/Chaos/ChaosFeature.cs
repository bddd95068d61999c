using Lunabel.Core.Chaos;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Runs;

namespace Lunabel.Server.Chaos;

/// <summary>
/// One chaos season a calendar month for the whole server: its boss's seeds and regions, and for each player who joined it the
/// regions taken. A plain clear takes the next region; the illusion gate and a lost run take none.
/// </summary>
internal sealed class ChaosFeature : Feature
{
    private const string Enter = "Enter";
    private const string Cleared = "Clear", Failed = "Fail";

    public override IReadOnlyList<string> Migrations { get; } =
        [ChaosBoard.Migration, ChaosBoard.EntryKeyMigration, ChaosBoard.JoinKeyMigration];

    public override void Map(Routes routes)
    {
        routes.On(ChaosEndpoints.Status, call => Playing(call, Status));
        // A join with its key has a field more, so it is found first.
        routes.On(ChaosEndpoints.KeyedJoin, call => Playing(call, (call, account, season) => Join(call, account, season, call.EntryKey())));
        routes.On(ChaosEndpoints.Join, call => Playing(call, (call, account, season) => Join(call, account, season, key: null)));
        routes.On(
            ChaosEndpoints.Standing,
            call => Playing(call, (call, account, season) => Standing(call, account, season) ?? ChaosStanding.NotJoined));
        // An entry with its key has a field more, so it is found first.
        routes.On(
            ChaosEndpoints.KeyedEnter,
            call => Playing(call, (call, account, season) => EnterRun(call, account, season, call.EntryKey())));
        routes.On(ChaosEndpoints.Enter, call => Playing(call, (call, account, season) => EnterRun(call, account, season, key: null)));
        // A result with its run's id has fields more, so it is found first.
        routes.On(ChaosEndpoints.Result, call => Playing(call, (call, account, season) =>
            BookedRuns.Report(call, account, named => Result(call, account, season, named), answer => answer == Cleared)));
        routes.On(
            ChaosEndpoints.EarlierResult,
            call => Playing(call, (call, account, season) => Result(call, account, season, named: false)));
    }

    /// <summary>Answers for an unbanned player of a version the gate lets in, with the running season; "No" to any other account.</summary>
    private static string Playing(Call call, Func<Call, Account, ChaosSeasonRow, string> handler) =>
        call.ForGatedPlayer(ChaosBoard.Season, handler);

    private static string Status(Call call, Account account, ChaosSeasonRow season) => WireText.Join(
        ChaosStatus.Part,
        WireText.Join(ChaosStanding.Field, season.Seed1, season.Seed2, season.Seed3, season.Seed4),
        Standing(call, account, season) ?? ChaosStanding.NotJoined);

    private static string? Standing(Call call, Account account, ChaosSeasonRow season)
    {
        if (ChaosBoard.Runner(call, season.Season, account.Id) is not { } runner)
            return null;

        long taken = Math.Min(runner.Taken, season.Regions);
        string mine = ChaosBoard.TopPercent(call, season.Season, taken);
        string next = taken >= season.Regions ? "0" : ChaosBoard.TopPercent(call, season.Season, taken + 1);
        return WireText.Join(ChaosStanding.Field, taken, mine, next, season.Regions);
    }

    /// <summary>"Insert" once a season; the game turns its leftover cubes into boxes only then.</summary>
    /// <summary>
    /// Once a season. A join sent again under the key of the season's join is that join whose answer was lost, and is answered
    /// as it was.
    /// </summary>
    /// <param name="key">The join's key; null from a game that sends none.</param>
    private static string Join(Call call, Account account, ChaosSeasonRow season, string? key) =>
        ChaosBoard.Join(call, season.Season, account.Id, key)
        || (key is not null && ChaosBoard.JoinedUnder(call, season.Season, account.Id, key))
            ? ChaosEndpoints.Insert
            : ChaosEndpoints.Joined;

    /// <param name="key">The entry's key: one that the latest run was granted under, before its report came, is answered again.</param>
    private static string EnterRun(Call call, Account account, ChaosSeasonRow season, string? key)
    {
        if (ChaosBoard.Runner(call, season.Season, account.Id) is not { } runner)
            return StatusWord.No;
        if (key is not null && runner.IsRepeated(key))
            return Enter;
        if (call.Int("Illusion") == 0 && runner.Taken >= season.Regions)
            return ChaosEndpoints.Max;

        ChaosBoard.Grant(call, runner, key);
        return Enter;
    }

    /// <summary>
    /// Each granted run books one report; a report beyond them is a repeat whose answer was lost, and is answered again. A run
    /// granted in a season that has ended is answered "Reset". A report that names no run while only runs entered under a key
    /// wait is an earlier game's sent again, from before another device's entry: it is answered as a repeat.
    /// </summary>
    /// <param name="named">Whether the report names its run, as games that enter under a key do.</param>
    private static string Result(Call call, Account account, ChaosSeasonRow season, bool named)
    {
        int result = call.Int("Result");
        if (result is not (0 or 1))
            throw new RefusedException("Result is 0 or 1.");

        var runner = ChaosBoard.Runner(call, season.Season, account.Id);
        if (runner is null || (runner.Reported >= runner.Granted && runner.LastAnswer is null))
            return ChaosEndpoints.Reset;
        if (!runner.Takes(named))
            return runner.LastAnswer ?? ChaosEndpoints.Reset;

        bool takes = result == 0 && call.Int("Illusion") == 0 && runner.Taken < season.Regions;
        string answer = result == 0 ? Cleared : Failed;
        ChaosBoard.Report(call, runner, takes, answer, named);
        return answer;
    }
}
