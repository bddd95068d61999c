/*
 * Answers the menu's calendar requests from the server's clock and the configured cycles. The mode
 * window depends only on the local hour. The others pass the gate first, then turn a Period into
 * text that ends with its number while it runs. Looking up a Period can also write, since a new
 * turn books its number in the periods table made here.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;

namespace Lunabel.Server.Calendars;

/// <summary>Tells the game which passes and events run today, and under which numbers.</summary>
internal sealed class CalendarFeature : Feature
{
    /// <summary>
    /// CollectionFeature's migration alters collected_totals, so this one must have run before it.
    /// </summary>
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE periods (name TEXT PRIMARY KEY, number INTEGER NOT NULL);
        CREATE TABLE collected_totals (event_number INTEGER PRIMARY KEY, items INTEGER NOT NULL);
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Read(MenuEndpoints.ModeWindow, ModeWindow);
        routes.Read(MenuEndpoints.MonthlyPass, Gated(MonthlyPass));
        routes.Read(MenuEndpoints.PassSeason, Gated((call, _) => Dated(Period.PassSeason(call))));
        routes.Read(MenuEndpoints.SpecialSeason, Gated((call, _) => Dated(Period.SpecialSeason(call))));
        routes.Read(MenuEndpoints.CollectEvent, Gated(CollectionEvent));
    }

    private static Func<Call, string> Gated(Func<Call, CalendarSettings, string> answer) =>
        call => call.GateRefusal() ?? answer(call, call.Settings<CalendarSettings>());

    private static string ModeWindow(Call call)
    {
        var settings = call.Settings<CalendarSettings>();
        int hour = call.Clock.Local(call.Now).Hour;
        // Both tests must hold, so the opening hour has to be the lower: 9 and 17 admit hours 9 to
        // 16.
        return hour >= settings.ModesOpenAt && hour < settings.ModesCloseAt ? MenuEndpoints.Running : StatusWord.No;
    }

    /// <summary>
    /// With 30-day turns, the date 30 days after the first gives day 1 of number 2, unless a higher
    /// number is kept.
    /// </summary>
    private static string MonthlyPass(Call call, CalendarSettings settings) =>
        Period.Current(call, "monthly", settings.MonthlyPass) is { IsRunning: true } period
            ? WireText.Join('◈', MenuEndpoints.Running, period.Day, period.Number)
            : StatusWord.No;

    private static string CollectionEvent(Call call, CalendarSettings _)
    {
        var period = Period.CollectionEvent(call);
        // The total is a long; beyond the int range it stays at the int maximum instead of
        // wrapping.
        return Dated(period, int.CreateSaturating(call.CollectedTotal(period.Number)));
    }

    // Between two periods the next one is announced: that is what a player wants to know.
    private static string Dated(Period period, params object[] extras) => period.IsRunning
        ? WireText.Join('◈', [MenuEndpoints.Running, period.First, period.Last, .. extras, period.Number])
        : WireText.Join('◈', MenuEndpoints.NotBegun, period.NextFirst);
}
