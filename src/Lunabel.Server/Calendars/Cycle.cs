namespace Lunabel.Server.Calendars;

/// <summary>Something that begins every so many days, and runs on the first of them.</summary>
public sealed class Cycle
{
    public int EveryDays { get; set => field = Math.Max(value, 1); } = 1;

    public int OpenDays { get; set; }
}
