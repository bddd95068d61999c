namespace Lunabel.Game.Battle.Stages;

/// <summary>The endless run of stages, with hot time and the deep stages as its variants.</summary>
public sealed class Ladder : BattleMode
{
    private readonly Game_MG _battle;
    private readonly StageTransition _transition;
    private readonly StageAdvance _advance;

    internal Ladder(Game_MG battle)
    {
        _battle = battle;
        Flow = new WaveFlow(battle, stageOver: FadeOut);
        _advance = new StageAdvance(battle);
        _transition = new StageTransition(battle, darkest: NextStage);
    }

    /// <summary>The next stage has been set up, and is about to fade in.</summary>
    public event Action? StageBegan;

    public override StageType Type => StageType.Normal;

    public WaveFlow Flow { get; }

    public Housekeeping Housekeeping { get; } = new();

    /// <summary>The target of a stage change that has not been carried out yet.</summary>
    public int? PendingStage { get; internal set; }

    /// <summary>The pending change gives the field back from a mode, and the stage it leads to is not up yet.</summary>
    public bool ReturnsFromMode { get; private set; }

    /// <summary>The pending change follows a defeat.</summary>
    internal bool Retreats { get; private set; }

    public override void Step()
    {
        if (_battle.Clock.Step())
            BurnOut();
        _battle.HotTime.Step();
        _battle.Loop.TimeScale = Data.Variant != LadderVariant.Normal && Data.Contents2X ? 2 : 1;
        Flow.Step();
        _transition.Step();
    }

    public override void Defeat()
    {
        switch (Data.Variant)
        {
            case LadderVariant.HotTime:
                Retreat("PopUI/핫타임_캐릭터죽음", Data.SelectStage);
                break;
            case LadderVariant.Deep:
                App.Toast.OpenOverFieldOrKeep(T("PopUI/심층_캐릭터죽음"), ToastSeconds.Long);
                _battle.Deep.Fall();
                break;
            default:
                StepBack("PopUI/토스트_캐릭터죽음");
                break;
        }
    }

    internal void Begin()
    {
        _battle.Waves.GenTimeTableShuffle();
        _transition.OpenFromBlack();
    }

    /// <param name="fromMode">The field is given back from a mode; a change asked again on the way keeps it so.</param>
    internal void Request(int stage, ChangeKind kind, bool fade, bool fromMode)
    {
        (PendingStage, Retreats) = (stage, kind == ChangeKind.Die);
        ReturnsFromMode |= fromMode;
        _transition.Reset(black: !fade);
        Flow.EndStage();
    }

    internal void Suspend() => (PendingStage, Retreats, ReturnsFromMode) = (null, false, false);

    private void FadeOut() => _transition.FadeOut();

    private void NextStage()
    {
        (Retreats, ReturnsFromMode) = (false, false);
        _advance.Run();
        StageBegan?.Invoke();
    }

    /// <summary>The stage has lasted too long. Unlike a defeat by the enemies, this also ends hot time.</summary>
    private void BurnOut()
    {
        switch (Data.Variant)
        {
            case LadderVariant.HotTime:
                Retreat("PopUI/광폭화_핫타임캐릭터죽음", Data.SelectStage);
                Data.Variant = LadderVariant.Normal;
                break;
            case LadderVariant.Deep:
                Retreat("PopUI/광폭화_심층캐릭터죽음", Data.SelectStage);
                DeepStages.Surface();
                break;
            default:
                StepBack("PopUI/광폭화_캐릭터죽음");
                return;
        }

        Data.DataSave(SaveType.Grant);
    }

    private void StepBack(string toastKey)
    {
        if (!Data.BossChallenge)
        {
            Retreat(toastKey, Data.SelectStage - 1);
            return;
        }

        FieldToast(T("PopUI/메인_보스도전실패"), ToastSeconds.Long);
        _battle.Challenge.BossChallenge_Stop();
    }

    private void Retreat(string toastKey, int stage)
    {
        FieldToast(T(toastKey), ToastSeconds.Long);
        Data.StageRestart = 1;
        _battle.StageChange(stage, ChangeKind.Die);
    }
}
