using System.Globalization;
using Lunabel.Core.Save;
using Lunabel.Engine.Platform;

namespace Lunabel.Rig.Bot;

/// <summary>
/// An account kept on disk as the server held it, with the moment of its calendar and the device's settings that steer play, so
/// that a later run can go on from there rather than from the sign-up. The file is the moment on its first line, the save's texts
/// on the second, the device's settings on the third, as "key=value" parted by tabs, and the account's first day on the fourth,
/// as "yyyy-MM-dd"; a file kept before the third line existed goes on as a new device would, and one kept before the fourth
/// began where the rig's calendars begin, as every chain then signed up.
/// </summary>
public static class SavedAccount
{
    private const char Parting = '\t';
    private const string DayFormat = "yyyy-MM-dd";

    /// <summary>A kept account, read whole.</summary>
    /// <param name="FirstDay">The day the account was made, at noon, so that the server's own zone keeps its date.</param>
    public sealed record Kept(DateTimeOffset Moment, Data_MG Save, DateTimeOffset FirstDay, IReadOnlyDictionary<string, string> Device);

    /// <summary>
    /// What the device keeps rather than the account and a player sets to change what she plays: each mode's repeat switches,
    /// the ladder's restarts and stops, the runs of one skip, the double speed of the modes, the explore stop, the ability locks
    /// and the main quest tracker that she opens her steps from. The account's own id and name come with the save; language and
    /// sound are the run's options; the rest only changes what is drawn, or waits for the server that the kept account left.
    /// </summary>
    public static IReadOnlyList<string> PlayKeys { get; } =
    [
        nameof(Data_MG.Dungeon_AutoRetry), nameof(Data_MG.Dungeon_NextAutoRetry), nameof(Data_MG.Dungeon_NextAutoRetryX10),
        nameof(Data_MG.Dimension_AutoRetry), nameof(Data_MG.Dimension_NextAutoRetry), nameof(Data_MG.Dimension_NextAutoRetryX10),
        nameof(Data_MG.Explore_AutoRetry), nameof(Data_MG.Explore_NextAutoRetry), nameof(Data_MG.Line_NextAutoRetry),
        nameof(Data_MG.DayDungeon_AutoRetry), nameof(Data_MG.ArtifactMaxCheck), nameof(Data_MG.Contents2X),
        nameof(Data_MG.DungeonSkipCount), nameof(Data_MG.DimensionSkipCount), nameof(Data_MG.ExploreSkipCount),
        nameof(Data_MG.StageRestart), nameof(Data_MG.HellStageRestart), nameof(Data_MG.AutoStop), nameof(Data_MG.AutoStopTime),
        nameof(Data_MG.HellCount), nameof(Data_MG.HellCountTime), nameof(Data_MG.MainQuest_Show),
        .. Enumerable.Range(1, new Data_MG().AbilityLock.Count).Select(static preset => $"{nameof(Data_MG.AbilityLock)}{preset}"),
    ];

    public static void Keep(Driver driver, string path)
    {
        string moment = driver.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);

        // A switch flipped since the last save is in the game's store only until its next write.
        driver.Game.Settings.Write();
        var device = PlayKeys.Where(driver.Settings.Has).Select(key => $"{key}={driver.Settings.GetString(key)}");
        File.WriteAllLines(
            path,
            [
                moment, string.Join(SaveText.SectionSeparator, SaveText.Write(driver.Data)), string.Join(Parting, device),
                driver.Data.StartDay,
            ]);
    }

    /// <summary>Reads a file that <see cref="Keep"/> wrote, or an earlier one of fewer lines.</summary>
    public static Kept Read(string path)
    {
        string[] lines = File.ReadAllLines(path);
        var moment = DateTimeOffset.Parse(lines[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        var save = SaveText.Check(lines[1].Split(SaveText.SectionSeparator));
        var firstDay = lines.Length > 3 && DateTime.TryParseExact(
            lines[3], DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? new DateTimeOffset(day.Date.AddHours(12), TimeSpan.Zero)
            : new VirtualClock().GetUtcNow();
        return new Kept(moment, save, firstDay, lines.Length > 2 ? DeviceValues(lines[2]) : []);
    }

    /// <summary>
    /// A new device and server, with the account of the file on the server, its moment on the clock and its settings on the device.
    /// </summary>
    /// <param name="arrange">Where set, changes the account first, for a state that it is not in.</param>
    public static Driver Resume(string path, DriverOptions options, Action<Data_MG>? arrange = null)
    {
        var kept = Read(path);
        arrange?.Invoke(kept.Save);
        return Driver.InMain(kept.Save, kept.Moment, options, kept.Device, kept.FirstDay);
    }

    // Only the keys that steer play are taken, whatever else a hand-edited file holds.
    private static Dictionary<string, string> DeviceValues(string line) =>
        line.Split(Parting, StringSplitOptions.RemoveEmptyEntries)
            .Select(static pair => pair.Split('=', 2))
            .Where(static pair => pair.Length == 2 && PlayKeys.Contains(pair[0]))
            .ToDictionary(static pair => pair[0], static pair => pair[1], StringComparer.Ordinal);
}
