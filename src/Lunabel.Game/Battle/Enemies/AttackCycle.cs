using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies.Blows;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>An enemy walks until the mage is in its range, then attacks in its rhythm until something pushes it away.</summary>
public sealed class AttackCycle
{
    private const int RagePercentPerStack = 12;
    private const float KnockBackX = 3, LeapX = 15;
    private const int DragonHastePercent = 50;

    private readonly Enemy_MG _enemy;
    private readonly ParticleEffect _missile;
    private readonly Action _endPush;
    private Countdown _nextAttack;
    private Fuse _windUp;
    private AttackRange? _range;
    private float _stopX;
    private bool _isPushed;

    internal AttackCycle(Enemy_MG enemy)
    {
        _enemy = enemy;
        _missile = enemy.Battle.Layers.Spells.Add(new ParticleEffect("EnemyShot") { Visible = false });
        _endPush = () => _isPushed = false;
    }

    /// <summary>Seconds until its next attack starts. They pass only while it stands in range.</summary>
    public float AttackSpeed
    {
        get => _nextAttack.Remaining;
        set => _nextAttack.Remaining = value;
    }

    public bool IsRanged => _range?.IsRanged == true;

    /// <summary>How near it has come. A crowd may have moved it back since, which the rules take no notice of.</summary>
    internal float ReachedX
    {
        get => _enemy.EnemyStatus == Enemy_Status.Att ? Math.Min(field, _enemy.X) : _enemy.X;
        private set;
    }

    /// <summary>Where it stops to fight once it has walked in; known from the end of its appearance.</summary>
    internal float StopX => _stopX;

    /// <summary>From a push until it stops to fight again: it walks back with the others that were thrown with it.</summary>
    internal bool WalksBackFromAPush { get; private set; }

    /// <summary>Where it stood when it was last pushed: its place in the row in which it walks back.</summary>
    internal float ThrownFrom { get; private set; }

    /// <summary>While the storm blade whirls it strikes four times as often, and no accessory answers.</summary>
    internal bool IsStorming { get; set; }

    /// <summary>A world boss's attacks since its last skill.</summary>
    internal int SkillStack { get; set; }

    internal int RageBonus => _enemy.Stacks[Affix.Rage] * RagePercentPerStack;

    /// <summary>A shooter of a frontier stage's first wave is let fire once before it can be killed.</summary>
    private bool GetsFirstShot => _enemy.Enemy_Type == EnemyKind.Shot && _enemy.Battle.Waves.OpensFrontier;

    /// <summary>Puts its next attack off, as the world boss's third card and the fourth chaos card do.</summary>
    public void Stun(float seconds)
    {
        AttackSpeed = seconds;
        _enemy.Lines.Insert(StatusTexts.CannotAttack, seconds);
    }

    /// <summary>An accessory's stun, which affixes and the great bosses shorten.</summary>
    internal void Stun(float seconds, EnemyEffect effect, float chaosBossShare)
    {
        Stun(seconds);
        float share = !_enemy.IsBoss ? 1 : _enemy.Rules.Enemies.BossStunShare ?? chaosBossShare;
        AttackSpeed = _enemy.Stacks.Blocked(seconds) * share / (_enemy.Affixes[Affix.GravityArmor] ? 5 : 1);
        _enemy.Effects.Play(effect);
    }

    /// <summary>The third earring throws a close fighter back, and hurts it.</summary>
    internal void EnemyBack()
    {
        float limit = KnockBackX - _enemy.Stacks.ManaBlock * 0.05f
            - _enemy.Rules.Enemies.KnockBackCut
            - (_enemy.Affixes[Affix.GravityArmor] ? 4 : 0);
        if (!TryPush(limit, seconds: 0.3f))
            return;

        _enemy.EnemyHit(HitType.Earring3, stack: 3);
        _enemy.Stacks.AnswerControl();
    }

    /// <summary>The reaper leaps out of sight, to charge in again.</summary>
    internal void BossBack() => TryPush(LeapX, seconds: 0.01f);

    internal void Reset()
    {
        // The reaper opens with its skill.
        bool isReaper = _enemy.IsWorldBoss && WorldBossRecord.Of(Data).Kind == WorldBossKind.Reaper;
        (IsStorming, SkillStack) = (false, isReaper ? Blow.AttacksPerSkill : 0);
    }

    internal void Begin()
    {
        _range = AttackRange.Of(_enemy);
        _stopX = Data.Random.Chance(50) ? _range.Near : _range.Far;
        KeepBehindItsKind();
        if (GetsFirstShot)
            _enemy.Marks.Protect();
    }

    /// <summary>
    /// Of two that stop at the same places, the one that comes in behind stops no nearer than the one ahead of it, so that neither
    /// walks through the other: while the one ahead still walks, they trade places; once it stands, this one stops where it stands.
    /// </summary>
    private void KeepBehindItsKind()
    {
        foreach (var other in _enemy.Battle.Enemies.Active)
        {
            var ahead = other.Attack;
            bool isAheadOfItsKind = ahead != this && other.EnemyStatus != Enemy_Status.Die && ahead._range == _range && other.X < _enemy.X;
            if (!isAheadOfItsKind || ahead._stopX <= _stopX)
                continue;

            if (other.EnemyStatus == Enemy_Status.Move && !ahead._isPushed)
                (ahead._stopX, _stopX) = (_stopX, ahead._stopX);
            else
                _stopX = ahead._stopX;
        }
    }

    internal void Cease()
    {
        (_windUp, _isPushed, WalksBackFromAPush) = (default, false, false);
        _missile.Hide();
    }

    internal void Step()
    {
        if (_enemy.EnemyStatus == Enemy_Status.Att)
            Fight();
        if (_enemy.EnemyStatus == Enemy_Status.Move && !_isPushed)
            Walk();
    }

    internal void AttackSpeedSet()
    {
        AttackSpeed = 1 / (_enemy.Sheet.Enemy_AttackSpeed.RaisedBy(IsStorming ? 300 : RageBonus) / 100);
        if (_enemy.IsWorldBoss && WorldBossRecord.Of(Data).Kind == WorldBossKind.Reaper && Data.Random.Chance(25))
            AttackSpeed = 0.2f;
        else if (_enemy is { IsBoss: true, Rules.Enemies.Dragon: true } && Data.Random.Chance(DragonHastePercent))
            AttackSpeed = 0.5f;
    }

    private void Walk()
    {
        if (_enemy.X > _stopX)
        {
            float speed = _enemy.Sheet.Enemy_MoveSpeed.LoweredBy(_enemy.Battle.Accessories.Ring.Ring4_Active ? Data.Ring(4).Effect : 0);
            _enemy.X = Math.Max(_enemy.X - speed * GameLoop.StepSeconds, _stopX);
        }

        if (_enemy.X <= _stopX)
            (_enemy.EnemyStatus, AttackSpeed, ReachedX, WalksBackFromAPush) = (Enemy_Status.Att, 0, _enemy.X, false);
    }

    /// <summary>A wind-up that a push broke off is finished first.</summary>
    private void Fight()
    {
        if (_nextAttack.Step() && !_windUp.IsLit)
        {
            AttStart();
            AttackSpeedSet();
        }

        if (_windUp.Step())
        {
            _missile.Hide();
            Blow.EnemyAttack(_enemy);
        }
    }

    private void AttStart()
    {
        float windUp = _enemy.IsWorldBoss ? 0.12f : GetsFirstShot ? 0.2f : 0.3f;
        _windUp.Light(windUp);
        _enemy.Body.Attack();
        _enemy.Lines.Remove(StatusTexts.CannotAttack.Key);
        _enemy.Effects.Stop(EnemyEffect.Earring5Effect);
        _enemy.Effects.Stop(EnemyEffect.Enemy_Ring7_Effect);
        if (_enemy.Enemy_Type != EnemyKind.Buff && _enemy.X > AttackRange.ArmsLength)
            Fire(windUp);
    }

    private void Fire(float seconds)
    {
        _missile.Position = _enemy.DrawnFeet + new Vector2(-0.8f, _enemy.Height * 0.5f);
        _missile.SetScale(EnemyEffects.ScaleOn(_enemy));
        _missile.Play();
        _missile.MoveTo(BlowEffects.MageChest, seconds, Ease.InQuad);
    }

    private bool TryPush(float limit, float seconds)
    {
        if (IsRanged || ReachedX >= limit)
            return false;

        (_enemy.EnemyStatus, _isPushed, WalksBackFromAPush, ThrownFrom) = (Enemy_Status.Move, true, true, _enemy.DrawnX);
        _missile.Hide();
        _enemy.MoveTo(new Vector2(MathF.Round(limit + Data.Random.Range(-0.2f, 0.21f)), _enemy.Y), seconds).Then(_endPush);
        return true;
    }
}
