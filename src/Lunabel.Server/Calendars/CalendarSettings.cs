namespace Lunabel.Server.Calendars;

/// <summary>When passes and events run. Every cycle is counted from the day on which the database was made.</summary>
public sealed class CalendarSettings
{
    public Cycle PassSeason { get; } = new() { EveryDays = 28, OpenDays = 28 };

    public Cycle MonthlyPass { get; } = new() { EveryDays = 30, OpenDays = 30 };

    public Cycle SpecialSeason { get; } = new() { EveryDays = 28, OpenDays = 21 };

    public Cycle CollectionEvent { get; } = new() { EveryDays = 28, OpenDays = 14 };

    /// <summary>The hours of each day in which the timed modes are open: from the first, up to but not including the second.</summary>
    public int ModesOpenAt { get; set; }

    public int ModesCloseAt { get; set; } = 24;
}
