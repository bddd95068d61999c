namespace Lunabel.Game.Battle;

/// <summary>How the stage ladder is being played. The numbers are those of <see cref="Data_MG.HotTimeActive"/>.</summary>
public enum LadderVariant
{
    Normal = 0,
    HotTime = 1,
    Deep = 2,
}

public static class LadderState
{
    extension(Data_MG data)
    {
        public LadderVariant Variant
        {
            get => (LadderVariant)data.HotTimeActive;
            set => data.Change(Key.HotTimeActive, (int)value);
        }

        /// <summary>The stage being played: the deep stages count their own.</summary>
        public int CurrentStage => data.IsInDeepStages ? data.HellSelectStage : data.SelectStage;

        public bool IsRepeating => (data.IsInDeepStages ? data.HellStageRestart : data.StageRestart) != 0;

        public bool HasMoveBuff => data.Buff_MoveTime >= 1;
    }
}
