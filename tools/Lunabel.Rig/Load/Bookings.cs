using Dapper;
using Lunabel.Core.Mail;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Corps;
using Lunabel.Server.Frame;
using Lunabel.Server.Mail;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Load;

/// <summary>What each player was told was booked must be what the database holds: no less and no more.</summary>
internal static class Bookings
{
    /// <summary>The title of the corps's reward mails.</summary>
    private const string CorpsMailTitle = "Corps";

    public static void Check(string folder, List<LoadPlayer> players, LoadRecord record)
    {
        using var server = new GameServer(ServerOptions.In(folder));
        server.Transact(call =>
        {
            foreach (var player in players)
            {
                var found = call.FindAccount(player.Uid);
                if (player.Deleted || player.DeleteUnanswered)
                {
                    if (player.Deleted && found is not null)
                        record.Fault(player.Uid, "the account was answered as deleted, but is kept");
                    continue;
                }

                if (found is not { } account)
                {
                    record.Fault(player.Uid, "the account is missing");
                    continue;
                }

                record.Checked("accounts", 1);
                CheckLink(call, account, player, record);

                var kept = call.Db.QuerySingle<(int Series, int Number)>(
                    "SELECT coalesce(upload_series, 0), coalesce(upload_number, 0) FROM saves WHERE account_id = @Id", account);
                double rubies = call.LoadSave(account).Ruby;
                // An upload whose answer was lost may be the one kept.
                bool keptOne = kept.Series == player.Series && kept.Number >= player.Acknowledged && kept.Number <= player.Sent;
                if (player.Acknowledged > 0 && (!keptOne || rubies != kept.Number))
                    record.Fault(player.Uid, $"upload {player.Acknowledged} was acknowledged, but {kept.Number} is kept");
                record.Checked("acknowledged saves", player.Acknowledged > 0 ? 1 : 0);

                var (stage, deep) = call.Db.QuerySingle<(int, int)>(
                    """
                    SELECT (SELECT coalesce(max(stage), 0) FROM stage_ranks WHERE account_id = @Id AND ladder = 'normal'),
                           (SELECT coalesce(max(stage), 0) FROM stage_ranks WHERE account_id = @Id AND ladder = 'hell')
                    """,
                    account);
                if (stage < player.StageReported || stage > player.StageSent)
                    record.Fault(
                        player.Uid,
                        $"stage {stage} is kept, where {player.StageReported} was answered and {player.StageSent} sent");
                if (deep < player.DeepStageReported || deep > player.DeepStageSent)
                    record.Fault(
                        player.Uid,
                        $"deep stage {deep} is kept, where {player.DeepStageReported} was answered and {player.DeepStageSent} sent");
                record.Checked("best stages", 1 + (deep > 0 ? 1 : 0));
                CheckAttendance(call, account, player, record);
                Expect(
                    record,
                    player,
                    "log lines",
                    player.Logs,
                    call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log WHERE account_id = @Id", account));
                CheckPurchases(call, account, player, record);
                CheckMail(call, account, player, record);
                CheckSettings(call, account, player, record);

                // Each granted run of the world boss, the corps and chaos books one report, however often it was sent.
                var runs = call.Db.QuerySingle<(int, int, int, int, int, int)>(
                    """
                    SELECT (SELECT coalesce(sum(entries + extras), 0) FROM world_boss_entries WHERE account_id = @Id),
                           (SELECT coalesce(sum(reported), 0) FROM world_boss_entries WHERE account_id = @Id),
                           (SELECT coalesce(sum(granted), 0) FROM corps_hunters WHERE account_id = @Id),
                           (SELECT coalesce(sum(reported), 0) FROM corps_hunters WHERE account_id = @Id),
                           (SELECT coalesce(sum(granted), 0) FROM chaos_runners WHERE account_id = @Id),
                           (SELECT coalesce(sum(reported), 0) FROM chaos_runners WHERE account_id = @Id)
                    """,
                    account);
                Expect(record, player, "world boss entries", player.BossEntries, runs.Item1);
                Expect(record, player, "world boss reports", player.BossReports, runs.Item2);
                Expect(record, player, "corps entries", player.CorpsEntries, runs.Item3);
                Expect(record, player, "corps reports", player.CorpsReports, runs.Item4);
                CheckCorps(call, account, player, record);
                CheckSeasonRewards(call, account, player, record);
                Expect(record, player, "chaos entries", player.ChaosEntries, runs.Item5);
                Expect(record, player, "chaos reports", player.ChaosReports, runs.Item6);
                CheckRunIds(call, account, player, record);

                var (counted, tiers, draws) = call.Db.QuerySingleOrDefault<(int, int, int)>(
                    "SELECT sent, tiers, draws FROM collectors WHERE account_id = @Id AND event_number = @Turn",
                    new { account.Id, Turn = player.CollectionTurn });
                if (counted < player.ItemsCounted || counted > player.ItemsCounted + player.ItemsUnanswered)
                    record.Fault(
                        player.Uid,
                        $"{counted} collection items are counted, where {player.ItemsCounted} were answered and " +
                            $"{player.ItemsUnanswered} unanswered");
                Expect(record, player, "collection tiers", player.Tiers, tiers);
                Expect(record, player, "collection draws", player.Draws, draws);
            }
        });
    }

    /// <summary>
    /// Each order is booked once with one mail. A mail that paid the player is claimed on the server; one claimed there that never
    /// paid is still claimable; and a mail is settled only by a save that holds the receipt of its pay.
    /// </summary>
    private static void CheckPurchases(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var orders = call.Db.Query<string>("SELECT order_id FROM purchases WHERE account_id = @Id", account).ToHashSet();
        var mails = call.Db.Query<(long Number, long ClaimedAt, int Settled)>(
                "SELECT id, coalesce(claimed_at, 0), settled FROM mail WHERE account_id = @Id AND box = @Purchases",
                new { account.Id, Purchases = MailBox.Purchases })
            .Select(mail => (mail.Number, Claimed: mail.ClaimedAt != 0, Settled: mail.Settled != 0))
            .ToList();
        if (player.OrdersBooked.Except(orders).FirstOrDefault() is { } lost)
            record.Fault(player.Uid, $"order {lost} was answered as booked, but is not kept");
        if (orders.Except(player.OrdersBooked).Except(player.OrdersUnanswered).FirstOrDefault() is { } unknown)
            record.Fault(player.Uid, $"order {unknown} is kept, but was never sent");
        if (mails.Count != orders.Count)
            record.Fault(player.Uid, $"{orders.Count} orders are kept with {mails.Count} purchase mails");
        record.Checked("orders", orders.Count);
        record.Checked("purchase mails", mails.Count);

        var claimed = mails.Where(mail => mail.Claimed).Select(mail => mail.Number).ToHashSet();
        if (player.MailsPaid.Except(claimed).FirstOrDefault() is var unbooked and > 0)
            record.Fault(player.Uid, $"mail {unbooked} paid, but its claim is not kept");
        var unpaid = mails.Where(mail => mail.Claimed && !player.MailsPaid.Contains(mail.Number)).ToList();
        if (unpaid.Count > player.ClaimsUnanswered || unpaid.Exists(mail => mail.Settled))
            record.Fault(
                player.Uid,
                $"{unpaid.Count} mails are claimed without pay, {unpaid.Count(mail => mail.Settled)} of them settled, for " +
                    $"{player.ClaimsUnanswered} claims unanswered");

        // The last save may be the one whose answer was lost: then its receipts may or may not have settled their mails.
        var settled = mails.Where(mail => mail.Settled).Select(mail => mail.Number).ToHashSet();
        if (!SettledAsSaved(player, settled, player.MailsPaid))
            record.Fault(player.Uid, $"{settled.Count} purchase mails are settled for {player.MailsPaid.Count} paid");
    }

    /// <summary>
    /// Each run that paid is booked to pay under its id, no other run but one unanswered is, and the runs settled are those whose
    /// receipts a stored save holds.
    /// </summary>
    private static void CheckRunIds(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var owed = call.Db
            .Query<(string Run, bool Settled)>("SELECT run, settled FROM booked_runs WHERE account_id = @Id AND pays", account)
            .ToList();
        var booked = owed.Select(run => run.Run).ToHashSet();
        if (player.RunsPaid.Except(booked).FirstOrDefault() is { } lost)
            record.Fault(player.Uid, $"run {lost} paid, but is not booked");
        if (booked.Except(player.RunsPaid).Except(player.RunsUnanswered).FirstOrDefault() is { } unknown)
            record.Fault(player.Uid, $"run {unknown} is booked to pay, but was never paid");

        var settled = owed.Where(run => run.Settled).Select(run => run.Run).ToHashSet();
        if (!SettledAsSaved(player, settled, player.RunsPaid))
            record.Fault(player.Uid, $"{settled.Count} runs are settled for {player.RunsPaid.Count} paid");
        record.Checked("paid runs", booked.Count);
    }

    /// <summary>
    /// Each normal mail that paid is claimed on the server, one claimed there that never paid is still claimable, and the mails
    /// settled are those whose receipts a stored save holds.
    /// </summary>
    private static void CheckMail(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var mails = call.Db.Query<(long Number, long ClaimedAt, int Settled)>(
            "SELECT id, coalesce(claimed_at, 0), settled FROM mail WHERE account_id = @Id AND box = @Normal",
            new { account.Id, Normal = MailBox.Normal }).ToList();
        var claimed = mails.Where(mail => mail.ClaimedAt != 0).Select(mail => mail.Number).ToHashSet();
        if (player.GeneralMailsPaid.Except(claimed).FirstOrDefault() is var unbooked and > 0)
            record.Fault(player.Uid, $"mail {unbooked} paid, but its claim is not kept");
        if (claimed.Except(player.GeneralMailsPaid).Count() > player.GeneralClaimsUnanswered)
            record.Fault(
                player.Uid,
                $"{claimed.Count} mails are claimed for {player.GeneralMailsPaid.Count} paid and " +
                    $"{player.GeneralClaimsUnanswered} unanswered");

        var settled = mails.Where(mail => mail.Settled != 0).Select(mail => mail.Number).ToHashSet();
        if (!SettledAsSaved(player, settled, player.GeneralMailsPaid))
            record.Fault(player.Uid, $"{settled.Count} mails are settled for {player.GeneralMailsPaid.Count} paid");
        record.Checked("normal mails claimed", claimed.Count);
    }

    /// <summary>The coupon is used once where it paid, the name kept is the one answered, and each error report is kept.</summary>
    private static void CheckSettings(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var (uses, settled) = call.Db.QuerySingle<(int, int)>(
            "SELECT count(*), coalesce(sum(settled), 0) FROM used_coupons WHERE account_id = @Id AND code = @Coupon",
            new { account.Id, StandaloneServer.Coupon });
        if (player.CouponsPaid > 1 || (uses != player.CouponsPaid && !(uses == 1 && player.CouponsUnanswered > 0)))
            record.Fault(
                player.Uid,
                $"the coupon is used {uses} times where it paid {player.CouponsPaid} and {player.CouponsUnanswered} uses were unanswered");

        // The use that paid is settled by the save that holds its receipt, unless the last save's answer was lost.
        if (settled > player.CouponsPaid || (player.Acknowledged == player.Sent && settled != player.CouponsPaid))
            record.Fault(player.Uid, $"the coupon is settled {settled} times where it paid {player.CouponsPaid}");

        string kept = call.Db.ExecuteScalar<string>("SELECT nickname FROM accounts WHERE id = @Id", account)!;
        string told = player.Renamed ?? player.FirstName;
        if (kept != told && kept != player.RenameUnanswered)
            record.Fault(player.Uid, $"the name {kept} is kept where {told} was answered");

        Expect(
            record,
            player,
            "error reports",
            player.Errors,
            call.Db.ExecuteScalar<int>("SELECT count(*) FROM error_log WHERE account_id = @Id", account));
        record.Checked("coupon uses", uses);

        // The reward page's coupon is used once, and mails its reward once.
        var page = new { account.Id, Code = StandaloneServer.PageCoupon, Box = MailBox.Normal, Title = MailWords.CouponTitle };
        Expect(record, player, "reward page coupon uses", player.PageCoupons, call.Db.ExecuteScalar<int>(
            "SELECT count(*) FROM used_coupons WHERE account_id = @Id AND code = @Code AND NOT by_game", page));
        Expect(record, player, "reward page coupon mails", player.PageCoupons, call.Db.ExecuteScalar<int>(
            "SELECT count(*) FROM mail WHERE account_id = @Id AND box = @Box AND title = @Title AND body = @Code", page));
    }

    /// <summary>A linked account is kept under its profile, with the guest's id as its former one; any other under its own id.</summary>
    private static void CheckLink(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var (uid, former) = call.Db.QuerySingle<(string, string?)>("SELECT uid, former_uid FROM accounts WHERE id = @Id", account);
        bool right = player.LinkedFrom is { } guest
            ? uid == player.Uid && former == guest
            : uid == player.Uid || (uid == player.LinkUnanswered && former == player.Uid);
        if (!right)
            record.Fault(player.Uid, $"the account is kept as {uid} (formerly {former ?? "none"})");
        record.Checked("links", player.LinkedFrom is null ? 0 : 1);
    }

    /// <summary>
    /// Each calendar books a day once however often it is claimed, so that its count is that of the days that moved the
    /// player's in its current turn.
    /// </summary>
    private static void CheckAttendance(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var kept = call.Db.Query<(int Calendar, int Claims)>("SELECT calendar, claims FROM attendance WHERE account_id = @Id", account)
            .ToDictionary(row => row.Calendar, row => row.Claims);
        foreach (var (calendar, told) in player.Days)
            Expect(record, player, "attendance days", told, kept.GetValueOrDefault(calendar));
        record.Checked("pass seasons begun", player.SeasonsBegun);
    }

    /// <summary>
    /// A week is joined once, a day grants its runs once, and an ended week's group reward is paid once, by one mail of rubies
    /// and one of hunter badges for what its answer said.
    /// </summary>
    private static void CheckCorps(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var (weeks, mostRunsADay) = call.Db.QuerySingle<(int, int)>(
            "SELECT count(*), coalesce(max(runs_today), 0) FROM corps_hunters WHERE account_id = @Id", account);
        Expect(record, player, "corps weeks", player.CorpsWeeks, weeks);
        if (mostRunsADay > call.Settings<CorpsSettings>().RunsPerDay)
            record.Fault(player.Uid, $"{mostRunsADay} corps runs were granted in one day");

        var paid = call.Db.QuerySingle<(int Rubies, int Badges, long Ruby, long Badge)>(
            """
            SELECT count(CASE WHEN reward_type = @Ruby THEN 1 END), count(CASE WHEN reward_type = @Badge THEN 1 END),
                   coalesce(sum(CASE WHEN reward_type = @Ruby THEN CAST(reward_amount AS INTEGER) END), 0),
                   coalesce(sum(CASE WHEN reward_type = @Badge THEN CAST(reward_amount AS INTEGER) END), 0)
            FROM mail WHERE account_id = @Id AND box = @Normal AND title = @Title
            """,
            new { account.Id, Ruby = Key.Ruby.Name, Badge = Key.HunterBadge.Name, Normal = MailBox.Normal, Title = CorpsMailTitle });
        Expect(record, player, "corps week rewards", player.CorpsRewards, paid.Rubies);
        bool toldAll = player.CorpsRewards.Unanswered == 0;
        if (paid.Rubies != paid.Badges || (toldAll && (paid.Ruby, paid.Badge) != player.CorpsRewardsPaid))
            record.Fault(
                player.Uid,
                $"the corps paid {paid.Rubies} mails of {paid.Ruby} rubies and {paid.Badges} of {paid.Badge} badges, where "
                    + $"{player.CorpsRewards} rewards were answered with {player.CorpsRewardsPaid}");
    }

    /// <summary>
    /// The world boss's season reward is booked once in each boss's time in which it paid, and settled by the save that holds its
    /// receipt, unless no answer came to the claim or to the last save.
    /// </summary>
    private static void CheckSeasonRewards(Call call, Account account, LoadPlayer player, LoadRecord record)
    {
        var (taken, owed) = call.Db.QuerySingle<(int, int)>(
            """
            SELECT count(DISTINCT claimed_in), count(DISTINCT CASE WHEN settled THEN NULL ELSE claimed_in END)
            FROM world_boss_entries WHERE account_id = @Id AND claimed_in IS NOT NULL
            """,
            account);
        Expect(record, player, "world boss season rewards", player.BossRewards, taken);
        if (player.Acknowledged == player.Sent && owed > player.BossRewards.Unanswered)
            record.Fault(player.Uid, $"{owed} world boss season rewards are owed still, of {player.BossRewards} paid and saved");
    }

    private static void Expect(LoadRecord record, LoadPlayer player, string what, Told told, int kept)
    {
        record.Checked(what, kept);
        if (!told.Allows(kept))
            record.Fault(player.Uid, $"{kept} {what} are kept for {told}");
    }

    /// <summary>
    /// Whether what the server settled is what a stored save holds: all that was paid once the last save is answered, and no
    /// more than that while its answer may have been lost.
    /// </summary>
    private static bool SettledAsSaved<T>(LoadPlayer player, HashSet<T> settled, IReadOnlySet<T> paid) =>
        player.Acknowledged == player.Sent ? settled.SetEquals(paid) : settled.IsSubsetOf(paid);
}
