using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle.Hero;

/// <summary>The mage: her states and the timer of her normal attack. The stage loop says when to walk or fight.</summary>
public sealed class Chr_MG : Node
{
    public static readonly Vector2 Feet = new(-6.9f, -1.8f);

    /// <summary>The furthest her figure reaches into the field: the orb held out to cast, half a unit past her muzzle.</summary>
    public const float FrontX = -4.9f;

    private const double OneAttackASecond = 100;

    private readonly Game_MG _battle;
    private readonly MagePoses _poses;
    private readonly SpiritCompanion _spirit;
    private double _secondsToTick;
    private bool _attacks;

    public Chr_MG(Game_MG battle)
    {
        _battle = battle;
        _poses = Add(new MagePoses { Position = Feet });
        _poses.WoundUp += AttStartMotionChange;
        _poses.WoundDown += AttEndMotionChange;
        _spirit = Add(new SpiritCompanion());
        Shots = battle.Layers.Attacks.Add(new NormalAttack(battle));
        RefreshLook();
    }

    public Chr_Status ChrStatus { get; private set; }

    public NormalAttack Shots { get; }

    /// <summary>Her own figure, without auras and wings, in pixels from the screen's centre, y down; null while it is not drawn.</summary>
    public SKRect? FigureBounds => _poses.ScreenBounds;

    /// <summary>She and her spirit turn round for the retreat after a defeat.</summary>
    public bool FacesBack
    {
        get;
        set
        {
            field = _spirit.FacesBack = value;
            _poses.Scale = new Vector2(value ? -1 : 1, 1);
        }
    }

    /// <summary>Brings her robe, orb, shots, auras, wings and spirit into line with the store.</summary>
    public void RefreshLook()
    {
        var look = MageLook.Of(Data);
        if (_poses.Wear(look, ChrStatus))
            Shots.Wear(look);
        _spirit.SpiritActive();
    }

    public void MoveStart() => Enter(Chr_Status.Move);

    public void IdleStart() => Enter(Chr_Status.Idle);

    public void AttackStart() => _attacks = true;

    /// <summary>Her state stays as it is until she has lowered her arm.</summary>
    public void AttEnd()
    {
        Data.Magic_Active = _attacks = false;
        Shots.Cease();
        _poses.WindDown();
    }

    /// <summary>Starts a full interval: what the last one overshot is dropped.</summary>
    public void AttackSpeedSet() =>
        _secondsToTick = OneAttackASecond / Math.Clamp(Data.Chr_AttackSpeed.ToDouble(), 1, DamageBonuses.TopAttackSpeed);

    public void DelayShot(float seconds) => _secondsToTick += seconds;

    /// <summary>Shows that she was hit.</summary>
    public void Flinch() => _poses.Flinch();

    protected override void OnStart()
    {
        MoveStart();
        AttackSpeedSet();
    }

    protected override void OnRefresh() => RefreshLook();

    protected override void OnFixedStep()
    {
        _secondsToTick -= GameLoop.StepSeconds;
        if (_secondsToTick >= 0)
            return;

        if (_attacks)
            AttStart();
        AttackSpeedSet();
    }

    private void AttStart()
    {
        if (ChrStatus == Chr_Status.Idle)
        {
            Shots.Ready();
            Enter(Chr_Status.AttStart);
            return;
        }

        _poses.Recoil();
        Shots.AttShot();
        if (Data.Procs(ArtifactId.S5))
            Shots.AttShot();
    }

    private void AttStartMotionChange() => Enter(Chr_Status.AttIng);

    private void AttEndMotionChange()
    {
        if (!_battle.StageChangeMode)
            Enter(Chr_Status.Idle);
    }

    private void Enter(Chr_Status status)
    {
        ChrStatus = status;
        _poses.Take(status);
        _spirit.Walks = status == Chr_Status.Move;
    }
}
