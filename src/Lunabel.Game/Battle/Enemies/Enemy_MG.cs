using Lunabel.Core.Battle.Modes;
using Lunabel.Engine.Contacts;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Loot;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>One of the five slots that play every enemy. It is shown from its spawn until it is gone; its origin is at its feet.</summary>
public sealed class Enemy_MG : Node
{
    private static readonly Vector2 UsualBox = new(1.6f, 3), BossBox = new(2.6f, 4.5f);

    private readonly HitBox _hitBox;
    private readonly EnemyLife _life;

    public Enemy_MG(Game_MG battle)
    {
        Battle = battle;
        Body = Add(new EnemyBody(this));
        Effects = Add(new EnemyEffects(this));
        Speech = battle.Layers.Overlay.Add(new EnemySpeech(this));
        Attack = new AttackCycle(this);
        Stacks = new AffixStacks(this);
        Marks = new EnemyMarks(this);
        Loot = new EnemyLoot(this);
        _life = new EnemyLife(this);
        _hitBox = new HitBox(this, UsualBox) { Enabled = false };
    }

    public EnemyKind Enemy_Type { get; private set; }

    /// <summary>Its place in the wave; a boss's is four higher.</summary>
    public int Enemy_Index { get; private set; }

    /// <summary>Which of the line's two guardians this slot plays there.</summary>
    public int LineBossIndex { get; set; }

    public Enemy_Status EnemyStatus
    {
        get;
        internal set
        {
            field = value;
            _hitBox.Enabled = EnemyActivate;
        }
    }

    /// <summary>From the end of its appearance until it dies or is removed.</summary>
    public bool EnemyActivate => EnemyStatus != Enemy_Status.Die;

    /// <summary>From its spawning, while it still grows in, until it dies or is removed: a run that it decides is not over yet.</summary>
    public bool IsStanding => Visible && !_life.HasFallen;

    public bool IsBoss => Enemy_Type == EnemyKind.Boss;

    /// <summary>The world boss is scored, never hurt.</summary>
    public bool IsWorldBoss => IsBoss && Rules.Enemies.WorldBossKinds;

    public bool DarkinSoldier_Active => Sheet.DarkinSoldier_Active;

    public bool ShowsBar => EnemyActivate && !IsWorldBoss;

    /// <summary>Units from its feet to the top of its figure.</summary>
    public float Height => Body.Height * Scale.Y;

    public float Width => Body.Width * Scale.X;

    /// <summary>Units that its figure reaches in front of its feet.</summary>
    public float Reach => Body.Reach * Scale.X;

    /// <summary>Units that its figure is drawn behind where it walks (ahead of it if below 0), while it walks in a row.</summary>
    public float DrawnShift { get; internal set; }

    /// <summary>Where its figure is seen, which its bar follows.</summary>
    public float DrawnX => X + DrawnShift;

    /// <summary>Its feet where it is seen: the place of what it drops and of what is shown to strike it.</summary>
    public Vector2 DrawnFeet => new(DrawnX, Y);

    /// <summary>Over the top of its figure where it is seen: the place of its numbers and its words.</summary>
    public Vector2 DrawnHead => new(DrawnX, Y + Height);

    /// <summary>How strongly it is drawn: fainter while it stands within the outline of a boss drawn over it.</summary>
    public float Presence => Body.Alpha;

    public EnemySheet Sheet { get; private set; } = new();

    public AffixSet Affixes => Sheet.Affixes;

    /// <summary>Always between 0 and the maximum.</summary>
    public BigNumber Enemy_HP
    {
        get;
        set => field = BigNumber.Max(BigNumber.Min(value, Enemy_MAXHP), 0);
    }

    public BigNumber Enemy_MAXHP => Sheet.Enemy_MAXHP;

    public BigNumber MissingHealth => Enemy_MAXHP - Enemy_HP;

    public StatusLines Lines { get; } = new();

    public AttackCycle Attack { get; }

    public AffixStacks Stacks { get; }

    public EnemyMarks Marks { get; }

    public EnemyLoot Loot { get; }

    public EnemyEffects Effects { get; }

    internal Game_MG Battle { get; }

    internal StageType Mode => Battle.StageType;

    internal ModeRules Rules => Battle.Rules;

    internal EnemyBody Body { get; }

    internal EnemySpeech Speech { get; }

    /// <summary>Begins a new life, whatever the slot was doing. The caller has a moment to place it before its set-up.</summary>
    public void Spawn(EnemyKind kind, int index)
    {
        Hide();
        (Enemy_Type, Enemy_Index, DrawnShift, Body.X, Effects.X) = (kind, index, 0, 0, 0);
        FitHitBox();
        Show();
        _life.Begin();
    }

    /// <param name="stack">How many times the damage counts.</param>
    /// <param name="anc">The tier of the ancient book that a spell was cast with.</param>
    public void EnemyHit(HitType type, int stack, int anc = 0)
    {
        if (EnemyActivate && !Marks.MaxStage_FirstShot)
            HitPipeline.Run(this, type, stack, anc);
    }

    /// <summary>Kills it, with all that a kill counts for and drops.</summary>
    public void EnemyDestroy1() => _life.Die();

    /// <summary>Takes it off the field without kill or loot.</summary>
    public void EnemyRemove1()
    {
        Battle.Waves.EnemyDeath_Count--;
        Speech.Clear();
        Hide();
    }

    public void Heal(BigNumber amount)
    {
        Battle.Numbers.DamageDraw(this, amount, DamageStyle.Heal, stack: 1, normalAttack: false, sound: true, low: false);
        Enemy_HP += amount.Truncate();
        Effects.Play(EnemyEffect.EnemyHealEffect);
    }

    /// <summary>The stage has lasted too long: from now on its blows cannot be dodged.</summary>
    public void StageBurning_Start()
    {
        Body.Burn();
        Speech.Rage();
        Lines.Insert(StatusTexts.Burning);
        Affixes.Upgrade_Set(1, 6, Enemy_Type, Data.Random);
    }

    public void WorldBossUp() => WorldBossRecord.Of(Data).Grow(Sheet, Data.WorldBoss_Stack);

    public void AchiveBadgeSkill1_Active()
    {
        if (!EnemyActivate)
            return;

        if (Data.Setting_Magic)
            Effects.Play(EnemyEffect.AchiveBadgeSkill1_Effect);
        Play(BattleSound.AchiveBadgeSkill1);
        EnemyHit(HitType.AchiveBadgeSkill1, stack: 6);
    }

    /// <summary>Makes it the enemy of the sheet, with nothing left of the slot's earlier life.</summary>
    internal void Become(EnemySheet sheet)
    {
        Sheet = sheet;
        Enemy_HP = sheet.Enemy_MAXHP;
        Lines.AllReset();
        Marks.Reset();
        Stacks.Reset();
        Attack.Reset();
    }

    /// <summary>
    /// The box reaches forward to where it would stand alone, so that a crowd takes nobody out of a spell's area, and back to
    /// where it is seen behind that. A figure drawn ahead of its place is struck only where the rules have it, so that a wave
    /// falls at the rules' pace.
    /// </summary>
    internal void FitHitBox()
    {
        float near = Attack.ReachedX, far = Math.Max(X, DrawnX);
        _hitBox.Size = (IsBoss ? BossBox : UsualBox) + new Vector2((far - near) / Scale.X, 0);
        _hitBox.Offset = new Vector2((((near + far) / 2) - X) / Scale.X, _hitBox.Size.Y / 2);
    }

    protected override void OnHide()
    {
        EnemyStatus = Enemy_Status.Die;
        _life.End();
    }

    protected override void OnFixedStep()
    {
        if (EnemyActivate)
            Attack.Step();
        FacingStand.KeepClear(this);
        _life.Step();
        if (_life.IsAlive)
            Marks.Step();
        if (_life.IsAlive)
            Stacks.Step();
        Lines.Step();
    }
}
