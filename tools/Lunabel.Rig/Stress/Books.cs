using Dapper;
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Corps;
using Lunabel.Core.Numbers;
using Lunabel.Core.Purchases;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;
using Microsoft.Data.Sqlite;

namespace Lunabel.Rig.Stress;

/// <summary>
/// The server's books of one account beside what its stored save and its device hold, read while no game runs. The counts that
/// tell the killer when the server has booked something, read beside the running game, are <see cref="LiveBooks"/>.
/// </summary>
/// <param name="Orders">The orders that the server booked, and those of them that a stored save has settled.</param>
/// <param name="KeptRuns">The chaos and corps results still kept on the device: sent, but their paying save not yet stored.</param>
/// <param name="Chaos">The chaos gate's clears and reports that the server booked.</param>
/// <param name="Corps">The corps's reports and their kills that the server booked.</param>
/// <param name="Wins">
/// The keys of the accessories and artifacts won that the server booked, those of them that a stored save has settled, and how many
/// times its activity log has them.
/// </param>
/// <param name="DeviceWins">The keys of the wins that the device keeps: kept before their booking, struck off after their save.</param>
/// <param name="OwedRuns">The ids of the chaos and corps runs that the server booked as paying, and no stored save has settled yet.</param>
/// <param name="Entries">
/// The entry lines of the modes whose entry pays its fare, the dungeon's and the dimension's, and those of them that a start found
/// after its save, to be taken again.
/// </param>
public sealed record Books(
    KeyedBooks Orders,
    string[] DeviceOrders,
    int SettledMails,
    int DayDungeonEntries,
    RunReport[] KeptRuns,
    (int Clears, int Reports) Chaos,
    (int Reports, int Kills) Corps,
    (KeyedBooks Booked, int Logged) Wins,
    string[] DeviceWins,
    string[] OwedRuns,
    (int Lines, int Reopened)[] Entries,
    Data_MG Saved)
{
    /// <summary>The package that the killer buys: no allowance, and goods that nothing else of the account changes.</summary>
    public const string Product = "KEY_SPECIAL_RUBY";

    /// <summary>
    /// The modes whose entry pays its fare, with the runs that a save has paid: each counts toward the season's mission as its
    /// fare is paid (<see cref="KillRoutes.Arrange"/> leaves the missions unclaimed, so they count on).
    /// </summary>
    private static readonly (ActivityType Log, string Name, OnceQuest Paid)[] Paying =
    [
        (ActivityType.Dungeon, "dungeon", SeasonMissions.DungeonRuns),
        (ActivityType.Dimension, "dimension", SeasonMissions.DimensionRuns),
    ];

    /// <summary>What one claimed mail of <see cref="Product"/> adds to the dimension keys.</summary>
    public static double MailKeys =>
        Products.Named(Product).Goods.OfType<Grant.Add>().Single(grant => grant.Key == Key.DimensionKey).Amount;

    internal static DeviceSettings Device(DirectoryInfo folder) =>
        new(new SettingsFile(Path.Combine(folder.FullName, SettingsFile.UsualName), Console.Error.WriteLine));

    internal static string[] DeviceList(DeviceSettings device, string name) =>
        device.GetString($"{name}_{ProfileAccount.Uid}").Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static Books Read(DirectoryInfo folder)
    {
        var device = Device(folder);
        string[] deviceOrders = DeviceList(device, "UnreportedOrders");
        RunReport[] keptRuns = [.. DeviceList(device, "UnsettledRuns").Select(kept =>
            RunReport.Read(kept) ?? throw new FaultFoundException($"The device keeps a result that reads as none: {kept}"))];
        string[] deviceWins = [.. DeviceWinsOf(device).Select(win => win.Key)];
        using var server = new GameServer(ServerOptions.In(folder.FullName));
        return server.Transact(call =>
        {
            var account = call.FindAccount(ProfileAccount.Uid)!;
            var id = new { account.Id };
            return new Books(
                KeyedBooks.Read(call.Db, "SELECT order_id, settled FROM purchases WHERE account_id = @Id", id),
                [.. deviceOrders.Select(order => order.Split(' ')[0])],
                call.Db.ExecuteScalar<int>("SELECT count(*) FROM mail WHERE account_id = @Id AND box = 1 AND settled = 1", id),
                call.Db.ExecuteScalar<int>(
                    "SELECT count(*) FROM activity_log WHERE account_id = @Id AND type1 = @Type AND type2 IN (@Free, @Bought)",
                    new
                    {
                        account.Id,
                        Type = $"{(int)ActivityType.DayDungeon}",
                        Free = $"{ModeDoor.EntryLog}",
                        Bought = $"{ModeDoor.EntryLog + 1}",
                    }),
                keptRuns,
                call.Db.QuerySingle<(int, int)>(
                    "SELECT coalesce(sum(taken), 0), coalesce(sum(reported), 0) FROM chaos_runners WHERE account_id = @Id",
                    id),
                call.Db.QuerySingle<(int, int)>(
                    "SELECT coalesce(sum(reported), 0), coalesce(sum(kills), 0) FROM corps_hunters WHERE account_id = @Id",
                    id),
                (KeyedBooks.Read(call.Db, "SELECT win, settled FROM booked_wins WHERE account_id = @Id", id),
                    // An accessory's line comes after the dimension's entries and runs, an artifact's after the explore's, by tier.
                    call.Db.ExecuteScalar<int>(
                        """
                        SELECT count(*) FROM activity_log WHERE account_id = @Id
                        AND (type1 = @Accessory AND type2 IN ('3', '4', '5') OR type1 = @Artifact AND type2 IN ('4', '5', '6', '7', '8'))
                        """,
                        new
                        {
                            account.Id,
                            Accessory = $"{(int)ActivityType.AccessoryWin}",
                            Artifact = $"{(int)ActivityType.ArtifactWin}",
                        })),
                deviceWins,
                [.. call.Db.Query<string>("SELECT run FROM booked_runs WHERE account_id = @Id AND pays AND NOT settled", id)],
                [.. Paying.Select(mode => call.Db.QuerySingle<(int, int)>(
                    "SELECT count(*), count(reopened) FROM activity_log WHERE account_id = @Id AND type1 = @Type AND type2 = @Entry",
                    new { account.Id, Type = $"{(int)mode.Log}", Entry = $"{ModeDoor.EntryLog}" }))],
                call.LoadSave(account));
        });
    }

    /// <summary>Sets a switch of the device's settings, which the next start reads over the save's, while no game runs.</summary>
    public static void Switch(DirectoryInfo folder, string name, bool on)
    {
        var device = Device(folder);
        device.Set(name, on);
        device.Commit();
    }

    /// <summary>
    /// The copies of all accessories and artifacts held: the killer's account wins one copy at a time (<see
    /// cref="KillRoutes.Arrange"/>), an accessory in the dimension and an artifact in the explore.
    /// </summary>
    private static int Held(Data_MG data) =>
        AccessoryType.All.Sum(type => data.Accessories(type).Sum(item => item.Ea))
        + data.ArtifactData.Sum(tier => tier.Sum(artifact => artifact.Ea));

    internal static (WinSlot Slot, string Key, string Item)[] DeviceWinsOf(DeviceSettings device) =>
        new StoredSettings(new Data_MG { UID = ProfileAccount.Uid }, device).UnbookedWins;

    /// <summary>The dimension's runs that the stored save has paid, each with its keys.</summary>
    private static int DimensionRunsPaid(Data_MG data) => SeasonMissions.DimensionRuns.Progress(data);

    /// <summary>Nothing booked is lost, and nothing is recorded or paid twice.</summary>
    /// <param name="settled">After a clean close: every order has reached the stored save.</param>
    /// <param name="first">The books before the first start.</param>
    /// <param name="stakedKeys">The dimension keys that the killer has given the stored save for the runs that spend them.</param>
    /// <remarks>
    /// The account starts without dimension keys (<see cref="KillRoutes.Arrange"/>); only the dimension's runs spend them, and
    /// the killer stakes keys for those. The late account's day brings a key or two besides, far fewer than a mail's, so once the
    /// stakes are taken away and what the runs paid is given back, the mails' part is the whole mails in them.
    /// </remarks>
    public void Check(bool settled, Books first, double stakedKeys)
    {
        string[] receipts = Saved.Receipts.Split(',', StringSplitOptions.RemoveEmptyEntries);
        string[] recorded = Orders.HeldBy(receipts, Receipts.OfOrder);
        if (Orders.Keys.Except(recorded).Except(DeviceOrders).FirstOrDefault() is { } lost)
            throw new FaultFoundException($"Order {lost} was booked, but neither the stored save nor the device holds it.");
        FaultFoundException.Unless(
            Saved.Shop_Ruby5 == recorded.Length,
            () =>
                $"The stored save records {Saved.Shop_Ruby5} purchases,"
                    + $" but has held {recorded.Length} of the {Orders.Keys.Length} booked.");
        FaultFoundException.Unless(
            !settled || (recorded.Length == Orders.Keys.Length && DeviceOrders.Length == 0),
            () => $"After a clean close {Orders.Keys.Length - recorded.Length} booked orders are still missing from the save.");
        double spent = DimensionRules.KeysPerRun * (DimensionRunsPaid(Saved) - DimensionRunsPaid(first.Saved));
        FaultFoundException.Unless(
            Math.Floor((Saved.DimensionKey - stakedKeys + spent) / MailKeys) == SettledMails,
            () =>
                $"The stored save holds {Saved.DimensionKey} dimension keys of {stakedKeys} staked and {spent} spent,"
                    + $" but {SettledMails} mails were settled.");
        int runs = Saved.DayDungeon_Try + Saved.DayDungeon_AddTry;
        FaultFoundException.Unless(
            runs <= DayDungeonEntries && Saved.DayDungeon_Bonus == runs,
            () =>
                $"The stored save counts {runs} day dungeon runs and {Saved.DayDungeon_Bonus} for its bonus,"
                    + $" of {DayDungeonEntries} entries booked.");
        CheckWins(receipts, settled, Held(first.Saved));
        for (int mode = 0; mode < Paying.Length; mode++)
            CheckEntryLines(mode, settled, first);
        CheckPaid("chaos boxes", Saved.ChaosBox, Chaos.Clears, StageType.Chaos, Key.ChaosBox, settled);
        CheckPaid(
            "hunter badges",
            Saved.HunterBadge,
            (CorpsRules.EntryBadges * Corps.Reports) + Corps.Kills,
            StageType.Corps,
            Key.HunterBadge,
            settled);
        CheckRunsSettled(receipts, settled);
    }

    /// <summary>
    /// A run's booking is settled by the stored save that holds its pay, in the same write, so that a repeat from any device is
    /// told so; after a clean close every paying run has been.
    /// </summary>
    private void CheckRunsSettled(string[] receipts, bool settled)
    {
        if (Receipts.Runs(receipts).Intersect(OwedRuns).FirstOrDefault() is { } run)
            throw new FaultFoundException($"The stored save holds the pay of run {run}, but the server still owes it.");
        FaultFoundException.Unless(
            !settled || OwedRuns.Length == 0,
            () => $"After a clean close the server still owes {OwedRuns.Length} runs: {string.Join(", ", OwedRuns)}.");
    }

    /// <summary>
    /// Each of a paying mode's entry lines is a run that the stored save paid, but for the latest: a game killed between its line
    /// and the save that pays it leaves it, and its next start marks it for the next entry to take. After a clean close only a
    /// marked line may wait.
    /// </summary>
    private void CheckEntryLines(int mode, bool settled, Books first)
    {
        var (_, name, runs) = Paying[mode];
        int paid = runs.Progress(Saved) - runs.Progress(first.Saved);
        var (entries, reopened) = Entries[mode];
        int lines = entries - first.Entries[mode].Lines;
        FaultFoundException.Unless(
            lines - paid is 0 or 1 && (!settled || lines - reopened == paid),
            () => $"The activity log has {lines} {name} entries ({reopened} to be taken again), but the stored save paid {paid} runs.");
    }

    /// <summary>
    /// Each win that the server booked, once, is granted in a stored save with its receipt, or still kept on the device to be
    /// granted at the next start; each receipt is of a booked win, and the copies held are the count of the wins granted.
    /// </summary>
    private void CheckWins(string[] receipts, bool settled, int heldAtStart)
    {
        string[] granted = Wins.Booked.HeldBy(receipts, Receipts.OfWin);
        if (Wins.Booked.Keys.Except(granted).Except(DeviceWins).FirstOrDefault() is { } lost)
            throw new FaultFoundException($"Win {lost} was booked, but neither the stored save nor the device holds it.");
        FaultFoundException.Unless(
            Receipts.Wins(receipts).All(Wins.Booked.Keys.Contains) && Wins.Logged == Wins.Booked.Keys.Length,
            () =>
                $"The stored save holds {Receipts.Wins(receipts).Count()} win receipts and the activity log {Wins.Logged},"
                    + $" of the {Wins.Booked.Keys.Length} that the server booked.");
        FaultFoundException.Unless(
            Held(Saved) - heldAtStart == granted.Length,
            () => $"The stored save holds {Held(Saved) - heldAtStart} accessories and artifacts won, but {granted.Length} were granted.");
        FaultFoundException.Unless(
            !settled || DeviceWins.Length == 0,
            () => $"After a clean close the device still keeps {DeviceWins.Length} wins.");
    }

    /// <summary>
    /// What the booked results of a mode pay is in the save, but for those still kept on the device without their receipt in the
    /// save: the server may or may not have booked them, and the next start pays them once it has.
    /// </summary>
    private void CheckPaid(string what, BigNumber held, BigNumber booked, StageType mode, NumberKey key, bool settled)
    {
        var unpaid = KeptRuns.Where(run => run.Mode == mode && !Receipts.Holds(Saved, run.Receipt)).ToArray();
        var owed =
            unpaid.SelectMany(run => run.Pay).Where(good => good.Key == key).Aggregate(BigNumber.Zero, (sum, good) => sum + good.Amount);
        FaultFoundException.Unless(
            held <= booked,
            () => $"The stored save holds {held} {what}, more than the {booked} that the server's books pay.");
        FaultFoundException.Unless(
            booked <= held + owed,
            () => $"The stored save holds {held} {what} of the {booked} booked, and the device keeps only {owed} more to be paid.");
        FaultFoundException.Unless(
            !settled || unpaid.Length == 0,
            () => $"After a clean close the device still keeps {unpaid.Length} {mode} results that the save has not paid.");
    }

    public override string ToString() =>
        $"{Orders.Keys.Length} booked, {SettledMails} settled, {Saved.DayDungeon_Try} day dungeon runs of {DayDungeonEntries}, "
        + $"{Chaos.Clears} chaos clears, {Corps.Reports} corps runs, "
        + $"{Wins.Booked.Keys.Length} accessories and artifacts won, "
        + string.Concat(Paying.Select((mode, at) =>
            $"{Entries[at].Lines} {mode.Name} entries ({Entries[at].Reopened} reopened) for {mode.Paid.Progress(Saved)} runs paid, "))
        + $"{KeptRuns.Length + DeviceWins.Length} kept";

    /// <summary>Whether the day dungeon has a free run left today.</summary>
    public bool DayDungeonOpen => DayDungeonRules.IsFree(Saved);
}
