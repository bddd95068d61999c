using Lunabel.Game.Battle.Stages;

namespace Lunabel.Rig.Bot;

/// <summary>
/// The days of the server's calendar that a run lives through, as the server counts them, and the stage each one reached.
/// </summary>
/// <param name="ended">Told at each day's end, after its report.</param>
internal sealed class Days(Driver driver, Action<string> say, Action? ended)
{
    private readonly Income _income = driver.Loop.Persistent.Add(new Income(driver.Data));
    private DateOnly _today = Today(driver);

    /// <summary>What came in, frame by frame.</summary>
    public Income Income => _income;

    /// <summary>Days begun since the sign-up.</summary>
    public int Turns { get; private set; }

    /// <summary>Says so once the server's day has turned since the last look; a run that slept through several days names each.</summary>
    public bool Look()
    {
        var now = Today(driver);
        if (now == _today)
            return false;

        say($"Day {Turns + 1} ends at stage {StageNames.Short(driver.Data.MaxStage)}, "
            + $"dungeon {driver.Data.Dungeon_MaxStage}, dimension {driver.Data.Dimension_MaxStage}, {Ledger.Standing(driver.Data)}");
        say(Ledger.Of(driver.Data));
        say($"came in: {_income.TakeDay()}");
        ended?.Invoke();
        for (; _today < now; _today = _today.AddDays(1))
            Turns++;
        say($"Day {Turns + 1} begins: {now:yyyy-MM-dd}");
        return true;
    }

    /// <summary>What came in a day on average since the launch, with the stages climbed from the one she stood on then.</summary>
    public DailyRates Rates(int firstStage, double days) => new(
        (driver.Data.MaxStage - firstStage) / days, _income.TransStones / days, _income.MagicStones / days, _income.DungeonRuns / days,
        _income.EtherCrystals / days, _income.ElementStones / days, _income.ElementCrystals / days, days,
        _income.DimensionCrystals / days);

    private static DateOnly Today(Driver driver) => driver.Server.Clock.Day(driver.Server.Clock.Now);
}
