using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Stress;

/// <summary>A game that is left alone must go on fighting and saving.</summary>
public sealed class Pulse
{
    // The ladder saves every few stages.
    private const double LongestUnsavedSeconds = 3600;

    // Time for a run's entry before it and its result, which closes by itself, after it.
    private const double EntryAndResultSeconds = 120;

    // The slowest stage burns out in minutes; a mode's run may last its whole limit, which breaks it off, and then its result.
    private static readonly double LongestStageSeconds = EntryAndResultSeconds + Math.Max(
        Math.Max(DimensionRules.LongestRun, DayDungeonRules.LongestRun), Math.Max(LineRules.LongestRun, ExploreRun.LongestRun));

    private readonly Driver _driver;
    private double _stageBeganAt;
    private int _corpsLevel;

    public Pulse(Driver driver)
    {
        (_driver, _stageBeganAt) = (driver, driver.Loop.RealTime);
        driver.Game.Main.Battle.Ladder.StageBegan += Began;

        // A mode that enters again by itself counts each of its runs as a stage; under power save no result ends them.
        foreach (var run in Parking.All.Select(parking => parking.Run?.Invoke(driver.Game.Main.Battle.Runs)).OfType<ModeRun>().Distinct())
            run.Begun += Began;
    }

    /// <summary>The stages and runs begun since the watch did.</summary>
    public int Stages { get; private set; }

    private void Began() => (Stages, _stageBeganAt) = (Stages + 1, _driver.Loop.RealTime);

    public void CheckFight()
    {
        // The corps's run has no stages and lasts while she keeps killing: each level that its kills raise counts as one.
        var battle = _driver.Game.Main.Battle;
        int corpsLevel = battle.Mode == battle.Runs.Corps ? _driver.Data.Corps_StageLevel : 0;
        if (corpsLevel > _corpsLevel && _corpsLevel > 0)
            Began();
        _corpsLevel = corpsLevel;

        double stageSeconds = _driver.Loop.RealTime - _stageBeganAt;
        FaultFoundException.Unless(
            stageSeconds < LongestStageSeconds, () => $"No stage has begun for {stageSeconds:F0} s (in {battle.StageType}).");
    }

    public void CheckSaving()
    {
        int unsaved = _driver.Data.PlayTime - _driver.Saved.PlayTime;
        FaultFoundException.Unless(unsaved < LongestUnsavedSeconds, () => $"{unsaved} s of play are not saved.");
    }
}
