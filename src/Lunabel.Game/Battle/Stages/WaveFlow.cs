using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Stages;

public enum WavePhase
{
    /// <summary>Also the phase of a fade, in which there is nobody to fight.</summary>
    Fighting,
    Cleared,
    Walking,
    StageOver,

    /// <summary>The wave is coming out, and the mage waits to attack.</summary>
    Facing,
}

/// <summary>Leads the mage from one wave of a stage to the next.</summary>
public sealed class WaveFlow(Game_MG battle, Action stageOver)
{
    /// <summary>The pause after a wave falls, before the walk to the next; the day dungeon's waves keep it too.</summary>
    internal const float ClearPause = 0.75f;

    private const float BossPause = 3, ShortPause = 0.1f, FacingPause = 0.7f;
    private const float WalkSeconds = 1, BuffedWalkSeconds = 0.7f;

    /// <summary>The scenery begins to slow down this far into a walk of full length.</summary>
    private const float SlowDownAfter = 0.5f;

    /// <summary>Added to the wait of every spell, so that none goes off the moment the next wave appears.</summary>
    private const float SpellDelay = 0.4f;

    private readonly WaveWatch _watch = new();
    private Countdown _delay;

    /// <summary>Seconds walked; null when the scenery is to keep its speed until the wave appears.</summary>
    private float? _walked;

    public WavePhase EnemyAllDeath { get; private set; }

    /// <summary>The walk from one wave to the next, quicker with the move buff.</summary>
    internal static float Walk => Data.HasMoveBuff ? BuffedWalkSeconds : WalkSeconds;

    private Waves Waves => battle.Waves;

    // Each phase is tested in turn, so one that begins in this step and comes later in the list already counts it.
    internal void Step()
    {
        WatchWave();
        if (EnemyAllDeath == WavePhase.Cleared && _delay.Step())
            WalkOn();
        if (EnemyAllDeath == WavePhase.Walking)
            StepWalk();
        if (EnemyAllDeath == WavePhase.StageOver && _delay.Step())
        {
            EnemyAllDeath = WavePhase.Fighting;
            stageOver();
        }

        if (EnemyAllDeath == WavePhase.Facing && _delay.Step())
        {
            battle.Chr.AttackStart();
            EnemyAllDeath = WavePhase.Fighting;
        }
    }

    /// <summary>The walk to a stage's first wave.</summary>
    internal void WalkIn()
    {
        Enter(WavePhase.Walking, Walk);
        _walked = WalkSeconds - Walk;
    }

    internal void EndStage()
    {
        Enter(WavePhase.StageOver, ShortPause);
        _watch.Reset();
        Waves.GenTime = 1;
    }

    private void Enter(WavePhase phase, float seconds) => (EnemyAllDeath, _delay) = (phase, new Countdown(seconds));

    private void WatchWave()
    {
        if (Waves.StageStatus && Waves.EnemyDeath_Count < 1)
        {
            if (Data.BossDieDelay)
                FieldToast(T("PopUI/토스트_보스처치"));
            ClearWave(battle.StageChangeMode ? ShortPause : Data.BossDieDelay ? BossPause : ClearPause);
            Data.BossDieDelay = false;
            return;
        }

        if (_watch.Lapses(Waves.StageStatus) && (!Waves.StageStatus || !battle.Enemies.AnyInUse))
            ClearWave(ClearPause);
    }

    private void ClearWave(float pause)
    {
        _watch.Reset();
        Waves.StageStatus = false;
        battle.Chr.AttEnd();
        Enter(WavePhase.Cleared, pause);
        battle.Loop.TimeScale = 1;
    }

    private void WalkOn()
    {
        battle.Magic.MagicCooltime_Up(SpellDelay);
        if (battle.StageChangeMode || ++Waves.GenTime > Waves.PerStage)
        {
            EndStage();
            battle.Background.Background_SetSpeedPlus();
        }
        else
        {
            Enter(WavePhase.Walking, Walk);
            _walked = null;
            battle.Background.Background_SetSpeed();
        }

        if (battle.Ladder.Retreats)
            battle.Background.Background_MinusSpeed();
        battle.Chr.MoveStart();
    }

    private void StepWalk()
    {
        if ((_walked += GameLoop.StepSeconds) > SlowDownAfter)
        {
            battle.Background.Background_ZeroSpeed();
            _walked = null;
        }

        if (!_delay.Step())
            return;

        if (battle.StageChangeMode)
        {
            EndStage();
            return;
        }

        battle.Background.Background_ZeroSpeed2();
        Waves.Summon();
        battle.Chr.IdleStart();
        Enter(WavePhase.Facing, FacingPause);
    }
}
