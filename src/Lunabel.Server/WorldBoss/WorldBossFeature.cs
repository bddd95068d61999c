using System.Globalization;
using Lunabel.Core.Bosses;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Runs;

namespace Lunabel.Server.WorldBoss;

/// <summary>
/// One boss a period for the whole server: players join it, spend their entries, and keep their best score. When the period
/// ends its places are final, and each player takes the reward of their own place once, at their next visit.
/// </summary>
internal sealed class WorldBossFeature : Feature
{
    private const int HistoryLength = 7;

    public override IReadOnlyList<string> Migrations { get; } = [
        BossBoard.Migration,
        BossBoard.ClaimedInMigration,
        BossBoard.SettledMigration,
        BossBoard.ByBossMigration,
        BossBoard.EntryKeyMigration,
    ];

    public override void Map(Routes routes)
    {
        routes.Read(ModeEndpoints.WorldBossStatus, call => call.GateRefusal() ?? Playing(call, Status));
        routes.On(WorldBossEndpoints.Join, call => Playing(call, Join));
        // An entry with its key has a field more, so it is found first.
        routes.On(
            WorldBossEndpoints.KeyedEnter,
            call => Playing(call, (call, account, current) => Enter(call, account, current, call.EntryKey())));
        routes.On(WorldBossEndpoints.Enter, call => Playing(call, (call, account, current) => Enter(call, account, current, key: null)));
        // A result with its entry's key has a field more, so it is found first.
        routes.On(
            WorldBossEndpoints.KeyedResult,
            call => Playing(call, (call, account, current) => Result(call, account, current, call.EntryKey())));
        routes.On(WorldBossEndpoints.Result, call => Playing(call, (call, account, current) => Result(call, account, current, key: null)));
        // The reward's claim has a field more, so it is found first.
        routes.On(
            WorldBossEndpoints.Reward,
            call => Playing(call, (call, account, current) => Reward(call, account, current, byBoss: call["ByBoss"] == "1")));
        routes.On(
            WorldBossEndpoints.EarlierReward,
            call => Playing(call, (call, account, current) => Reward(call, account, current, byBoss: false)));
        routes.Read(WorldBossEndpoints.Rank, call => Playing(call, Rank));
        routes.Read(WorldBossEndpoints.Info, call => Playing(call, Info));
    }

    /// <summary>Answers for an unbanned player, with the running boss's index; "No" to any other account.</summary>
    private static string Playing(Call call, Func<Call, Account, int, string> handler) =>
        call.Account() is { Banned: false } account ? handler(call, account, BossBoard.CurrentIndex(call)) : StatusWord.No;

    /// <summary>Five parts always, so that a player who never joined reads like any other.</summary>
    private static string Status(Call call, Account account, int current)
    {
        var entry = BossBoard.Entry(call, current, account.Id);
        string none = WorldBossEndpoints.NoData;
        string record = entry is null ? none : WireText.Join('◈', entry.Entries, entry.Extras);
        string standing = entry is null ? "0◈0" : WireText.Join('◈', entry.Best, BossBoard.Place(call, entry));
        int waiting = Owed(call, account, current) is { } past ? BossBoard.Place(call, past) : -1;
        bool odd = current % 2 != 0;
        return WireText.Join(ModeEndpoints.Part, BossOfDay.For(current), odd ? record : none, odd ? none : record, standing, waiting);
    }

    private static string Join(Call call, Account account, int current)
    {
        BossBoard.Join(call, current, account.Id);
        return WorldBossEndpoints.Insert;
    }

    /// <param name="key">The entry's key: one that the latest entry was
    /// granted under, before its result came, gets its answer again.</param>
    private static string Enter(Call call, Account account, int current, string? key)
    {
        var settings = call.Settings<WorldBossSettings>();
        if (BossBoard.Entry(call, current, account.Id) is not { } entry)
            return WorldBossEndpoints.Full;
        if (key is not null && BossBoard.Repeated(call, entry, key) is { } repeated)
            return repeated;

        bool extra = entry.Entries >= settings.FreeEntries;
        if (extra && entry.Extras >= settings.ExtraEntries)
            return WorldBossEndpoints.Full;

        string answer = WireText.Join('◈', extra ? WorldBossEndpoints.AddOk : WorldBossEndpoints.Free, BossOfDay.For(current));
        BossBoard.Grant(call, entry, extra, key, answer);
        return answer;
    }

    /// <summary>
    /// Each granted entry books one result; a report beyond them is a repeat whose answer was lost, and is answered again, as is
    /// one sent again after a later entry was granted, which would take that entry's result (<see cref="BossEntry.Takes"/>).
    /// </summary>
    /// <param name="key">The key of the entry whose result it is; null from a game that sends none.</param>
    private static string Result(Call call, Account account, int current, string? key)
    {
        if (call.Int("BossIndex") != current || BossBoard.Entry(call, current, account.Id) is not { } entry)
            return WorldBossEndpoints.Change;

        if (!double.TryParse(call["Score"], NumberStyles.Float, CultureInfo.InvariantCulture, out double score)
            || !double.IsFinite(score)
            || score < 0)
            throw new RefusedException("Score is no number.");

        if (!entry.Takes(key))
            return entry.LastAnswer ?? WireText.Join('◇', WorldBossEndpoints.Record, BossBoard.Place(call, entry));

        var after = entry with { Best = Math.Max(entry.Best, score), Arrival = score > entry.Best ? long.MaxValue : entry.Arrival };
        string answer = WireText.Join(
            '◇',
            score > entry.Best ? WorldBossEndpoints.RecordHigh : WorldBossEndpoints.Record,
            BossBoard.Place(call, after));
        BossBoard.Report(call, entry, score, answer);
        return answer;
    }

    /// <summary>
    /// Pays the place that the server holds, whatever place the game sends, and only once: a reward taken is answered again until
    /// a stored save has held its receipt, which the game keeps with what it paid. The answer names the boss rewarded.
    /// </summary>
    private static string Reward(Call call, Account account, int current, bool byBoss)
    {
        BossEntry past;
        if (BossBoard.Unclaimed(call, current, account.Id) is { } unclaimed)
        {
            past = unclaimed;
            BossBoard.Claim(call, current, account.Id, past.Boss, byBoss);
        }
        else if (BossBoard.ClaimedUnsaved(call, current, account) is { } taken)
        {
            past = taken;
            if (byBoss)
                BossBoard.KeepByBoss(call, past);
        }
        else
        {
            return WorldBossEndpoints.RewardError;
        }

        var reward = SeasonRewards.Of(BossBoard.Place(call, past));
        var now = call.Clock.Local(call.Now);
        return WireText.Join('◈', "Ok", reward.Ruby, reward.HonorBadge, reward.Title,
            WireText.Join('◇', now.Year, now.Month, now.Day, now.Hour, now.Minute), past.Boss);
    }

    /// <summary>The ended boss whose reward waits: not taken yet, or taken and not yet in a stored save.</summary>
    private static BossEntry? Owed(Call call, Account account, int current) =>
        BossBoard.Unclaimed(call, current, account.Id) ?? BossBoard.ClaimedUnsaved(call, current, account);

    /// <summary>A number, or the empty text before a join; never "No", which the game shows as maintenance.</summary>
    private static string Rank(Call call, Account account, int current) =>
        BossBoard.Entry(call, current, account.Id) is { } entry ? WireText.Of(BossBoard.Place(call, entry)) : "";

    private static string Info(Call call, Account account, int current)
    {
        var leaders = BossBoard.Leaders(call, current, call.Settings<WorldBossSettings>().RankingRows);
        string ranking = string.Concat(leaders.Select(row => WireText.Join('◇', Plain(row.Nickname), row.Best) + "◈"));
        var past = BossBoard.Past(call, current, account.Id, HistoryLength);
        var scores = Enumerable.Range(0, HistoryLength).Select(k => k < past.Count ? (object)past[k].Best : 0);
        var places = Enumerable.Range(0, HistoryLength).Select(k => k < past.Count ? (object)BossBoard.Place(call, past[k]) : 0);
        return WireText.Join(ModeEndpoints.Part, ranking, "", WireText.Join('◈', WireText.Join('◇', scores), WireText.Join('◇', places)));
    }

    /// <summary>A nickname never carries the answer's separators, even one stored before names were checked for them.</summary>
    private static string Plain(string nickname) => string.Concat(nickname.Where(letter => !WireText.HasSeparator(letter.ToString())));
}
