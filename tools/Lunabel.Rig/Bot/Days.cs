using Lunabel.Core.Numbers;
using Lunabel.Core.Save;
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
    private Mark? _firstDayEnd;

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
        _firstDayEnd ??= Now();
        for (; _today < now; _today = _today.AddDays(1))
            Turns++;
        say($"Day {Turns + 1} begins: {now:yyyy-MM-dd}");
        return true;
    }

    /// <summary>What came in a day on average since the launch, with the stages climbed from the one she stood on then.</summary>
    public DailyRates Rates(int firstStage, double days) =>
        Since(new Mark(Seconds: 0, firstStage, 0, 0, 0, 0, 0, 0, 0, Account: null), days);

    /// <summary>
    /// What came in a day on average from the first day's end on, with the account as it stood then; null until a day has ended.
    /// </summary>
    public (DailyRates Rates, Data_MG Account)? RatesAfterFirstDay() =>
        _firstDayEnd is { Account: { } account } mark && driver.Loop.RealTime > mark.Seconds
            ? (Since(mark, (driver.Loop.RealTime - mark.Seconds) / SecondsADay), account)
            : null;

    private const double SecondsADay = 86_400;

    private DailyRates Since(Mark mark, double days) => new(
        (driver.Data.MaxStage - mark.Stage) / days, (_income.TransStones - mark.TransStones) / days,
        (_income.MagicStones - mark.MagicStones) / days, (_income.DungeonRuns - mark.DungeonRuns) / days,
        (_income.EtherCrystals - mark.EtherCrystals) / days, (_income.ElementStones - mark.ElementStones) / days,
        (_income.ElementCrystals - mark.ElementCrystals) / days, days, (_income.DimensionCrystals - mark.DimensionCrystals) / days);

    private Mark Now() => new(
        driver.Loop.RealTime, driver.Data.MaxStage, _income.TransStones, _income.MagicStones, _income.DungeonRuns, _income.EtherCrystals,
        _income.ElementStones, _income.ElementCrystals, _income.DimensionCrystals, SaveText.Check(SaveText.Write(driver.Data)));

    /// <summary>What had come in by a moment of the run, and the account as it stood then.</summary>
    private sealed record Mark(
        double Seconds, int Stage, double TransStones, double MagicStones, double DungeonRuns, BigNumber EtherCrystals,
        double ElementStones, double ElementCrystals, double DimensionCrystals, Data_MG? Account);

    private static DateOnly Today(Driver driver) => driver.Server.Clock.Day(driver.Server.Clock.Now);
}
