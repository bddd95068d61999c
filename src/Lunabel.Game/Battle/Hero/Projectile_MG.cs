using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Spells;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle.Hero;

/// <param name="Earring1">Carries the first earring's effect.</param>
/// <param name="Balance">Flies level.</param>
/// <param name="Penet">Percent chance to fly on after a hit.</param>
/// <param name="Double">Percent chance that a hit counts twice.</param>
internal readonly record struct Shot(bool Earring1, bool Balance, double Penet, double Double);

/// <summary>One normal shot.</summary>
internal sealed class Projectile_MG : Flight
{
    private const float Attack_Speed = 30;
    private const float ActiveTime = 0.6f;
    private const float LeastStackingEffect = 0.05f;

    /// <summary>A balance look's shots fly level and close behind each other, so their trails run together into one beam.</summary>
    private const float LevelTrailAlpha = 0.45f;

    private readonly Game_MG _battle;
    private readonly NormalAttack _attack;
    private readonly ParticleEffect _trail;
    private Shot _shot;
    private int _stack;
    private long _hitAtStep;

    public Projectile_MG(Game_MG battle, NormalAttack attack)
    {
        (_battle, _attack) = (battle, attack);
        _trail = Body.Add(new ParticleEffect("Projectile1"));
    }

    /// <param name="trail">Null for a shot that is not seen.</param>
    public void Launch(Shot shot, string? trail, float size)
    {
        (_shot, _stack) = (shot, 1);
        Restart();
        Body.SetScale(size);
        Aim(NormalAttack.Muzzle, shot.Balance ? 0 : RollTilt());
        if (trail is null)
            return;

        _trail.EffectName = trail;
        _trail.Alpha = shot.Balance ? LevelTrailAlpha : 1;
        _trail.Play();
    }

    protected override void Step()
    {
        Fly(Attack_Speed);
        if (Reaches(ActiveTime))
            Hide();
    }

    // Enemies that stand together are not all pierced at once: a shot strikes one a step.
    protected override bool CanStrike(Enemy_MG enemy) => _hitAtStep != Loop.StepCount;

    protected override void Strike(Enemy_MG enemy)
    {
        _hitAtStep = Loop.StepCount;
        if (Rolls(_shot.Double, enemy))
            _stack = 2;
        enemy.EnemyHit(_shot.Earring1 ? HitType.Normal_Earring1 : HitType.Normal, _stack);
        _attack.HitEffectCreate(ImpactOn(enemy), _shot.Earring1, targetDied: enemy.Enemy_HP <= 0);

        if (!Rolls(_shot.Penet, enemy))
        {
            Hide();
            return;
        }

        if (_battle.Accessories.Neck.Neck5_Active && Data.Neck(5).Effect >= LeastStackingEffect)
            _stack++;
        if (Data.Chr_SelectRobeCosIndex > MageLook.BalanceBase)
            Body.Scale = Body.Scale with { X = 2 * Body.Scale.Y };
    }

    /// <summary>A flame shard's mark on the enemy adds to the chance.</summary>
    private static bool Rolls(double percent, Enemy_MG enemy)
    {
        double bonus = Data.TransFlameShard2 >= 1 && enemy.Marks.TransFlameShard2_On ? Data.TransFlameShard2_Option : 0;
        return Data.Random.Chance((float)(percent + bonus), sides: 1000);
    }
}
