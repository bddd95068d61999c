using Lunabel.Core.Corps;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Server.Accounts;
using Lunabel.Server.Calendars;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Mail;
using Lunabel.Server.Runs;

namespace Lunabel.Server.Corps;

/// <summary>
/// The corps: a week-long hunt of all the server's hunters. A player joins the week, is granted one run a day, and reports its
/// kills, which add to the week's and the day's totals of everyone. When the week ends, those who joined it are paid the tier
/// that all of them reached together, by two mails.
/// </summary>
internal sealed class CorpsFeature : Feature
{
    private const string Ok = "Ok", RewardWaits = "RewardWaits", MailTitle = "Corps";
    private const string WeekName = "corps_week", DayName = "corps_day";

    private static readonly Cycle Daily = new() { EveryDays = 1, OpenDays = 1 };

    public override IReadOnlyList<string> Migrations { get; } =
        [CorpsBoard.Migration, CorpsBoard.EntryKeyMigration, CorpsBoard.KeylessMigration, CorpsBoard.JoinKeyMigration];

    public override void Map(Routes routes)
    {
        routes.Read(ModeEndpoints.CorpsStatus, call => Playing(call, Status));
        // A join with its key has a field more, so it is found first.
        routes.On(CorpsEndpoints.KeyedJoin, call => Playing(call, (call, account, week) => JoinWeek(call, account, week, call.EntryKey())));
        routes.On(CorpsEndpoints.Join, call => Playing(call, (call, account, week) => JoinWeek(call, account, week, key: null)));
        routes.On(CorpsEndpoints.Reward, call => Playing(call, Claim));
        routes.Read(
            CorpsEndpoints.KillRefresh,
            call => Playing(call, (call, _, week) => WireText.Of(Clamped(CorpsBoard.Week(call, week).Kills))));
        routes.Read(CorpsEndpoints.Tiers, call => Playing(call, (call, _, week) => TiersOf(call, CorpsBoard.Week(call, week)).Answer()));
        // An entry with its key has a field more, so it is found first.
        routes.On(
            CorpsEndpoints.KeyedEnter,
            call => Playing(call, (call, account, week) => EnterRun(call, account, week, call.EntryKey())));
        routes.On(CorpsEndpoints.Enter, call => Playing(call, (call, account, week) => EnterRun(call, account, week, key: null)));
        // A result with its run's id has fields more, so it is found first.
        routes.On(CorpsEndpoints.Result, call => Playing(call, (call, account, week) =>
            BookedRuns.Report(call, account, named => Report(call, account, week, named), Pays)));
        routes.On(CorpsEndpoints.EarlierResult, call => Playing(call, (call, account, week) => Report(call, account, week, named: false)));
        routes.Read(CorpsEndpoints.Shop, call => Playing(call, (call, _, week) => new CorpsCalendar(week, Day(call)).Answer()));
    }

    /// <summary>
    /// Answers for an unbanned player of a version the gate lets in, with the running week's number; "No" to any other account.
    /// </summary>
    private static string Playing(Call call, Func<Call, Account, int, string> handler) => call.ForGatedPlayer(RunningWeek, handler);

    private static int RunningWeek(Call call) => Period.Current(call, WeekName, call.Settings<CorpsSettings>().Week).Number;

    private static int Day(Call call) => Period.Current(call, DayName, Daily).Number;

    /// <summary>Always three parts, and six fields in the first, so that a player who never joined reads like any other.</summary>
    private static string Status(Call call, Account account, int week)
    {
        int day = Day(call);
        var total = CorpsBoard.Week(call, week);
        var tiers = TiersOf(call, total);
        string all =
            WireText.Join('◇', week, day, total.Hunters, Clamped(CorpsBoard.DayKills(call, day - 1)), tiers.FirstTarget, tiers.Counted);
        string own = Waiting(call, account, week) is { } waiting
            ? WireText.Join('◈', Clamped(waiting.Hunter.Kills), Clamped(waiting.Hunter.Best), 0, 1)
            : CorpsBoard.Hunter(call, week, account.Id) is { } hunter
                ? WireText.Join('◈', Clamped(hunter.Kills), Clamped(hunter.Best), hunter.RunsOn(day), 0)
                : CorpsStatus.NotJoinedText;
        return WireText.Join(ModeEndpoints.Part, all, own, call.Settings<CorpsSettings>().Beta ? 1 : 0);
    }

    /// <summary>
    /// Once a week; never while an ended week's reward waits, so that it is claimed first. A join sent again under the key of the
    /// week's join is that join whose answer was lost, and is answered as it was.
    /// </summary>
    /// <param name="key">The join's key; null from a game that sends none.</param>
    private static string JoinWeek(Call call, Account account, int week, string? key)
    {
        if (Waiting(call, account, week) is not null)
            return RewardWaits;
        if (CorpsBoard.Hunter(call, week, account.Id) is { } hunter)
            return key is not null && CorpsBoard.JoinedUnder(call, hunter, key) ? CorpsEndpoints.Insert : CorpsEndpoints.Joined;

        CorpsBoard.Join(call, week, account.Id, key);
        return CorpsEndpoints.Insert;
    }

    /// <param name="key">The entry's key: one that the latest run was granted under, before its report came, is answered again.</param>
    private static string EnterRun(Call call, Account account, int week, string? key)
    {
        int day = Day(call);
        if (Waiting(call, account, week) is not null || CorpsBoard.Hunter(call, week, account.Id) is not { } hunter)
            return CorpsEndpoints.Less;
        if (key is not null && CorpsBoard.IsRepeated(call, hunter, key))
            return Ok;
        if (hunter.RunsOn(day) >= call.Settings<CorpsSettings>().RunsPerDay)
            return CorpsEndpoints.Less;

        CorpsBoard.Grant(call, hunter, day, key);
        return Ok;
    }

    /// <summary>
    /// Each granted run books one report; a report beyond them is a repeat whose answer was lost, and is answered again. A run
    /// granted in a week that has ended since counts for nothing. A report that names no run while only runs entered under a
    /// key wait is an earlier game's sent again, from before another device's entry: it is answered as a repeat.
    /// </summary>
    /// <param name="named">Whether the report names its run, as games that enter under a key do.</param>
    private static string Report(Call call, Account account, int week, bool named)
    {
        if (!WireText.TryInt(call["Kill"], out int kills) || kills < 0)
            throw new RefusedException("Kill is no count.");

        var current = CorpsBoard.Hunter(call, week, account.Id);
        if (current is not null && current.Takes(named))
        {
            string answer = kills > current.Best ? CorpsEndpoints.High : Ok;
            CorpsBoard.Report(call, current, Day(call), kills, answer, named);
            return answer;
        }

        if (current is { AwaitsReport: true })
            return CorpsBoard.LastAnswer(call, account.Id) ?? CorpsEndpoints.Less;

        if (CorpsBoard.Unreported(call, week, account.Id) is { } ended)
        {
            CorpsBoard.Lapse(call, ended, CorpsEndpoints.Less);
            return CorpsEndpoints.Less;
        }

        return CorpsBoard.LastAnswer(call, account.Id) ?? CorpsEndpoints.Less;
    }

    /// <summary>A booked report pays the run's badges; "Less" pays nothing.</summary>
    private static bool Pays(string answer) => answer is CorpsEndpoints.High or Ok;

    /// <summary>
    /// Pays the tier that the week's hunters reached, by mail, and only once. A claim of the newest ended week that has been paid
    /// is that claim again, whose answer was lost: it is answered as it was, and mails nothing.
    /// </summary>
    private static string Claim(Call call, Account account, int week)
    {
        if (Waiting(call, account, week) is not { } waiting)
            return Claimed(call, account, week) is { } paid ? Answer(paid) : CorpsEndpoints.RewardError;

        var settings = call.Settings<CorpsSettings>();
        var (ruby, badges) = waiting.Tiers.AmountsOf(waiting.Tier);
        foreach (var (kind, amount) in new (Key, long)[] { (Key.Ruby, ruby), (Key.HunterBadge, badges) })
            call.SendMail(account, new Letter(settings.Sender, MailTitle, "", kind.Name, WireText.Of(amount)));

        CorpsBoard.Claim(call, week, account.Id);
        return Answer(waiting);
    }

    private static string Answer((CorpsHunter Hunter, CorpsTiers Tiers, int Tier) reward)
    {
        var (ruby, badges) = reward.Tiers.AmountsOf(reward.Tier);
        return new CorpsGroupReward(reward.Tiers.Counted, (int)ruby, (int)badges).Answer();
    }

    /// <summary>The ended week whose reward the player may claim: the newest unpaid one, if its hunters reached a tier.</summary>
    private static (CorpsHunter Hunter, CorpsTiers Tiers, int Tier)? Waiting(Call call, Account account, int week) =>
        Reward(call, CorpsBoard.Unclaimed(call, week, account.Id));

    /// <summary>The newest ended week that the hunter joined, once its reward has been paid.</summary>
    private static (CorpsHunter Hunter, CorpsTiers Tiers, int Tier)? Claimed(Call call, Account account, int week) =>
        CorpsBoard.LatestEnded(call, week, account.Id) is { Claimed: 1 } hunter ? Reward(call, hunter) : null;

    private static (CorpsHunter Hunter, CorpsTiers Tiers, int Tier)? Reward(Call call, CorpsHunter? hunter)
    {
        if (hunter is null)
            return null;

        var tiers = TiersOf(call, CorpsBoard.Week(call, hunter.Week));
        return tiers.Reached(tiers.Counted) is { } tier ? (hunter, tiers, tier) : null;
    }

    /// <summary>The first tier asks as many kills of each hunter who joined the week; nobody is counted who did not.</summary>
    private static CorpsTiers TiersOf(Call call, CorpsWeek week)
    {
        var settings = call.Settings<CorpsSettings>();
        int target = Clamped(Math.Max(week.Hunters, 1) * (long)settings.TargetPerHunter);
        return new CorpsTiers(target, Clamped(week.Kills), settings.FirstRuby, settings.FirstBadges, settings.Beta);
    }

    private static int Clamped(long count) => (int)Math.Clamp(count, 0, int.MaxValue);
}
