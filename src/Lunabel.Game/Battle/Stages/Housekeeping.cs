namespace Lunabel.Game.Battle.Stages;

/// <summary>The save that the ladder makes every few stages, behind a black screen: after more of them the faster they go by.</summary>
public sealed class Housekeeping
{
    private const int FewestStages = 4;
    private const int SecondsBetweenSaves = 150;

    private int _saveCount;

    public int RefeshCut { get; private set; } = FewestStages;

    internal bool IsDue => _saveCount >= RefeshCut;

    public void Pace(double stageSeconds) => RefeshCut = (SecondsBetweenSaves / Math.Max((int)stageSeconds, 1)) + FewestStages;

    internal void CountStage()
    {
        if (IsDue)
            Save(SaveType.StageChange);
        _saveCount++;
    }

    /// <summary>Saves now, and counts the stages anew.</summary>
    internal void Save(SaveType type)
    {
        _saveCount = 0;
        Data.DataSave(type);
    }
}
