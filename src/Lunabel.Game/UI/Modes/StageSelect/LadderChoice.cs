using Lunabel.Game.Battle;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>The stage picked on one ladder, and not yet moved to.</summary>
public sealed class LadderChoice(LadderVariant ladder)
{
    public LadderVariant Ladder => ladder;

    public bool IsDeep => ladder == LadderVariant.Deep;

    public int Get_MaxStage => Math.Max(IsDeep ? Data.HellMaxStage : Data.MaxStage, 1);

    /// <summary>Always a stage that has been reached, though a boss challenge may be fought beyond the best.</summary>
    public int Get_SelectStage
    {
        get;
        private set => field = Math.Clamp(value, 1, Get_MaxStage);
    } = 1;

    /// <summary>The stage that this ladder stands on.</summary>
    public int Stored => IsDeep ? Data.HellSelectStage : Data.SelectStage;

    /// <summary>The slider's position, up to 1.</summary>
    public float Share
    {
        get => (float)Get_SelectStage / Get_MaxStage;
        set => Get_SelectStage = (int)(Get_MaxStage * (double)value);
    }

    public void Reload() => Get_SelectStage = Stored;

    /// <param name="direction">1 or -1.</param>
    public void Step(int direction) => Get_SelectStage += direction * Data.StageControl;
}
