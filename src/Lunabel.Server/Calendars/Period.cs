using Dapper;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Calendars;

/// <summary>The turn of a <see cref="Cycle"/> that today lies in.</summary>
/// <param name="Number">From 1. A player's progress is cleared when it rises.</param>
/// <param name="Day">Today's place in the turn, from 1.</param>
internal sealed record Period(int Number, int Day, DateOnly First, DateOnly Last, DateOnly NextFirst)
{
    public bool IsRunning => First.AddDays(Day - 1) <= Last;

    public static Period PassSeason(Call call) => Current(call, "season", call.Settings<CalendarSettings>().PassSeason);

    public const string SpecialSeasonName = "special", CollectionEventName = "collection";

    public static Period SpecialSeason(Call call) => Current(call, SpecialSeasonName, call.Settings<CalendarSettings>().SpecialSeason);

    public static Period CollectionEvent(Call call) =>
        Current(call, CollectionEventName, call.Settings<CalendarSettings>().CollectionEvent);

    /// <param name="name">Under which the highest number so far is kept, so that no change of clock or settings lowers it.</param>
    public static Period Current(Call call, string name, Cycle cycle)
    {
        var founded = call.Clock.FirstDay;
        var (turns, daysIn) = TurnsSoFar(call, cycle);
        var first = founded.AddDays(turns * cycle.EveryDays);
        return new Period(
            Numbered(call, name, turns),
            daysIn + 1,
            first,
            first.AddDays(cycle.OpenDays - 1),
            first.AddDays(cycle.EveryDays));
    }

    /// <summary>
    /// The number of the turn of so many minutes that now lies in, counted from the first minute of the day the database was made.
    /// </summary>
    public static int NumberInMinutes(Call call, string name, int minutes)
    {
        var founded = call.Clock.FirstDay.ToDateTime(TimeOnly.MinValue);
        long minutesIn = Math.Max((long)(call.Clock.Local(call.Now) - founded).TotalMinutes, 0);
        return Numbered(call, name, (int)(minutesIn / Math.Max(minutes, 1)));
    }

    // Only a new turn writes, so that asking stays a read.
    private static int Numbered(Call call, string name, int turns) => Kept(call, name) is { } kept && kept > turns
        ? kept
        : call.Db.QuerySingle<int>(
            """
            INSERT INTO periods (name, number) VALUES (@name, @turns + 1) ON CONFLICT DO UPDATE SET number = max(number, @turns + 1);
            SELECT number FROM periods WHERE name = @name;
            """,
            new { name, turns });

    /// <summary>The number that <see cref="Current"/> would give, without writing: for work done before the turn of the writes.</summary>
    public static int Foreseen(Call call, string name, Cycle cycle) => Math.Max(Kept(call, name) ?? 0, TurnsSoFar(call, cycle).Turns + 1);

    private static (int Turns, int DaysIn) TurnsSoFar(Call call, Cycle cycle) =>
        Math.DivRem(Math.Max(call.Today.DayNumber - call.Clock.FirstDay.DayNumber, 0), cycle.EveryDays);

    private static int? Kept(Call call, string name) =>
        call.Db.QuerySingleOrDefault<int?>("SELECT number FROM periods WHERE name = @name", new { name });
}
