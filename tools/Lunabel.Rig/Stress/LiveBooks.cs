using Dapper;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Game.Battle.Modes;
using Microsoft.Data.Sqlite;

namespace Lunabel.Rig.Stress;

/// <summary>
/// What the folder of a running game shows as it plays: counts in the live database and on the device that change as the server
/// books something, read beside the game, which replaces its settings file whole.
/// </summary>
internal static class LiveBooks
{
    private static string Database(DirectoryInfo folder) => Path.Combine(folder.FullName, "lunabel.db");

    /// <summary>A value of the live database, read beside the running game.</summary>
    private static string Look(DirectoryInfo folder, string query)
    {
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Database(folder),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        database.Open();
        return $"{database.ExecuteScalar(query)}";
    }

    /// <summary>The wins that the device keeps, read beside the running game, which replaces its settings file whole.</summary>
    public static int WinsKept(DirectoryInfo folder) => Books.DeviceWinsOf(Books.Device(folder)).Length;

    /// <summary>Changes as the server books a win.</summary>
    public static string WinBookings(DirectoryInfo folder) => Look(folder, "SELECT count(*) FROM booked_wins");

    public static string ChaosReports(DirectoryInfo folder) => Look(folder, "SELECT coalesce(sum(reported), 0) FROM chaos_runners");

    public static string CorpsReports(DirectoryInfo folder) => Look(folder, "SELECT coalesce(sum(reported), 0) FROM corps_hunters");

    /// <summary>The results that the device keeps, read beside the running game, which replaces its settings file whole.</summary>
    public static int RunsKept(DirectoryInfo folder) => Books.DeviceList(Books.Device(folder), "UnsettledRuns").Length;

    public static string Bookings(DirectoryInfo folder) => Look(folder, "SELECT count(*) FROM purchases");

    public static string Claims(DirectoryInfo folder) => Look(folder, "SELECT count(*) FROM mail WHERE claimed_at IS NOT NULL");

    /// <summary>Changes as an upload that holds a claimed mail's receipt reaches the server.</summary>
    public static string SettledClaims(DirectoryInfo folder) => Look(folder, "SELECT count(*) FROM mail WHERE settled = 1");

    /// <summary>
    /// The orders that the device keeps until a save that recorded them reaches the server, read beside the running game.
    /// </summary>
    public static int OrdersKept(DirectoryInfo folder) => Books.DeviceList(Books.Device(folder), "UnreportedOrders").Length;

    /// <summary>Whether the mail listed first was claimed by a game that died before saving it: its claim was booked then.</summary>
    public static bool FirstMailClaimed(DirectoryInfo folder) => Look(
        folder, "SELECT claimed_at IS NOT NULL FROM mail WHERE box = 1 AND (claimed_at IS NULL OR settled = 0) ORDER BY id LIMIT 1") == "1";

    public static bool MailWaits(DirectoryInfo folder) =>
        Look(folder, "SELECT count(*) FROM mail WHERE box = 1 AND (claimed_at IS NULL OR settled = 0)") != "0";

    /// <summary>The day dungeon's runs that have ended: each ends with a line in the activity log, before its save.</summary>
    public static string DayDungeonEnds(DirectoryInfo folder) => Look(
        folder, $"SELECT count(*) FROM activity_log WHERE type1 = '{(int)ActivityType.DayDungeon}' AND type2 = '{DayDungeonRun.EndLog}'");

    /// <summary>Changes as the server books an entry of the dungeon.</summary>
    public static string DungeonEntryLines(DirectoryInfo folder) => EntryLines(folder, ActivityType.Dungeon);

    /// <summary>The dungeon's runs that have ended: each ends with a line in the activity log, before its save.</summary>
    public static string DungeonEnds(DirectoryInfo folder) => EndLines(folder, PowerSaveMode.Dungeon);

    /// <summary>
    /// Changes as the server books an entry of the mode, as a new line or as the line that a start found after its save, which
    /// the entry takes.
    /// </summary>
    public static string EntryLines(DirectoryInfo folder, ActivityType mode) => Look(
        folder, $"SELECT count(*) || ' ' || count(reopened) FROM activity_log WHERE type1 = '{(int)mode}' AND entry IS NOT NULL");

    /// <summary>The mode's runs that have ended: each ends with a line in the activity log, before its save.</summary>
    internal static string EndLines(DirectoryInfo folder, PowerSaveMode mode)
    {
        string ends = string.Join(", ", mode.Ends.Select(end => $"'{end}'"));
        return Look(folder, $"SELECT count(*) FROM activity_log WHERE type1 = '{(int)mode.Log}' AND type2 IN ({ends})");
    }

    /// <summary>The save that the server holds, read beside the running game.</summary>
    public static Data_MG Stored(DirectoryInfo folder) =>
        SaveText.Check(Look(folder, "SELECT sections FROM saves").Split(SaveText.SectionSeparator));

    /// <summary>The day dungeon's runs that the stored save counts: a run is booked by the first save that holds it.</summary>
    public static int DayDungeonRunsStored(DirectoryInfo folder) => DayDungeonRules.RunsUsed(Stored(folder));

    /// <summary>Changes with each upload that the server stores.</summary>
    public static string Uploads(DirectoryInfo folder) =>
        Look(folder, "SELECT group_concat(upload_series || ' ' || upload_number || ' ' || saved_at) FROM saves");
}
