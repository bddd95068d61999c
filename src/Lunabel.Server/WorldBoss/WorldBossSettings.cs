using Lunabel.Server.Calendars;

namespace Lunabel.Server.WorldBoss;

/// <summary>The world boss's schedule and limits.</summary>
public sealed class WorldBossSettings
{
    /// <summary>A boss lasts one turn of this cycle, counted from the day the database was made; its season ends with it.</summary>
    public Cycle Boss { get; } = new() { EveryDays = 1, OpenDays = 1 };

    /// <summary>When above 0, a boss lasts this many minutes instead, as on a trial server whose seasons must end within a run.</summary>
    public int Minutes { get; set; }

    public int FreeEntries { get; set; } = 10;

    /// <summary>Entries beyond the free ones, each paid in Ruby by the game.</summary>
    public int ExtraEntries { get; set; } = 2;

    /// <summary>How many of the best players the info panel lists.</summary>
    public int RankingRows { get; set; } = 100;
}
