/*
 * Fires the mage's normal shots and limits what is seen and heard of them. AttShot takes a
 * projectile from the pool and launches it; when it strikes an enemy, the projectile calls back
 * into HitEffectCreate. Wear must have run before the first shot, because the muzzle, trail and
 * hit effects all come from the look it sets. Separate throttles thin out sound, trails and muzzle
 * flashes, but the shot itself is launched every time.
 */
using Lunabel.Game.Battle.View;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle.Hero;

/// <summary>The mage's shots. Every one flies and strikes, but however fast she fires only so many are seen and heard.</summary>
public sealed class NormalAttack : Node
{
    /// <summary>Where her orb hangs while she attacks.</summary>
    public static readonly Vector2 Muzzle = Chr_MG.Feet + new Vector2(1.5f, 1.25f);

    private const int Slots = 30;

    // Few, so that the enemies are still seen under the fastest fire.
    private const int HitEffects = 4, MuzzleEffects = 3;
    private const int HitsPerGreatEffect = 3;
    private const float EarringMuzzleScale = 2.5f, EarringHitScale = 1.5f;

    private readonly Game_MG _battle;
    private readonly Pool<Projectile_MG> _projectiles;
    private readonly EffectRing _muzzles;
    private readonly ParticleEffect _channel;
    private readonly EffectRing _hits;
    private ShotLook _look = null!;
    /// <summary>
    /// One throttle for each kind of effect, so that a sound that was let through does not use up
    /// the turn of a trail or a flash.
    /// </summary>
    private Throttle _muzzleRate, _trailRate, _soundRate;
    private int _hitsUntilEffect;

    public NormalAttack(Game_MG battle)
    {
        _battle = battle;
        _projectiles = new Pool<Projectile_MG>(this, Slots, () => new Projectile_MG(battle, this));
        _muzzles = Add(new EffectRing(MuzzleEffects));
        _channel = Add(new ParticleEffect("ShotEffectBalance1") { Position = Muzzle });
        _hits = Add(EffectRing.OnFigures(HitEffects));
    }

    /// <summary>Shots fired since the battle began.</summary>
    public long Fired { get; private set; }

    // From the store and not from the worn look, which is only brought up to date for the eye.
    private static LookFamily Family => MageLook.FamilyOf(Data.Chr_SelectOrbCosIndex);

    private float MuzzleScale => _look.IsSoul && Family != LookFamily.Balance ? 1.6f : 0.8f;

    internal void Wear(in MageLook look)
    {
        _look = ShotLook.Of(look);
        // KeepChannelOpen sets name and scale only as the channel starts, so a running one would
        // keep the old look.
        _channel.Stop();
    }

    /// <summary>
    /// At 0 the next counted hit shows its effect at once.
    /// </summary>
    internal void Ready() => _hitsUntilEffect = 0;

    internal void AttShot()
    {
        Data.Magic_Active = true;
        Fired++;
        bool earring = _battle.Accessories.OnShot();
        ShowMuzzle(earring);
        if (_soundRate.Admits(Loop, 0.14f))
            Play(BattleSound.ProjectileShot);

        bool balance = Family == LookFamily.Balance;
        // A null trail leaves the shot unseen, yet it still flies and strikes.
        string? trail = _trailRate.Admits(Loop, balance ? 0.04f : 0.1f) ? _look.Trail : null;
        float size = _look.IsSoul && !balance ? 1.5f : 0.85f;
        _projectiles.Next().Launch(new Shot(earring, balance, PassThroughChance(), DoubleHitChance()), trail, size);
    }

    internal void Cease()
    {
        // Balance shots in flight vanish together with the channel; those of other looks fly on.
        _channel.Stop();
        if (Family == LookFamily.Balance)
            _projectiles.HideAll();
    }

    internal void HitEffectCreate(Vector2 at, bool earring, bool targetDied)
    {
        if (!earring && !targetDied && Family != LookFamily.Ordinary)
        {
            // After Ready the count goes from 0 to -1 and the effect shows; then 3 falls to 2 and
            // 1 unseen and shows at 0, so hits 1, 4 and 7 are seen. Earring hits and kills skip
            // the count and leave it unchanged.
            if (--_hitsUntilEffect > 0)
                return;
            _hitsUntilEffect = HitsPerGreatEffect;
        }

        _hits.Play(_look.Hit, at, (_look.IsSoul ? 1.05f : 0.9f) * (earring ? EarringHitScale : 1));
    }

    private static double DoubleHitChance() => BattleBonuses.DoubleHit.Of(Data).ToDouble();

    /// <summary>
    /// Percentages are added: 10 from bonuses and 5 from the active ring give 15.
    /// </summary>
    private double PassThroughChance() =>
        BattleBonuses.PassThrough.Of(Data).ToDouble() + (_battle.Accessories.Ring.Ring1_Active ? Data.Ring(1).Effect : 0);

    private void ShowMuzzle(bool earring)
    {
        // An ether look has no muzzle effect, so neither flash nor channel starts.
        if (_look.Muzzle is not { } effect)
            return;

        var accessories = _battle.Accessories;
        if (Family == LookFamily.Balance)
            KeepChannelOpen(effect);
        else if (!accessories.Ring.Ring1_Active && !accessories.Neck.Neck5_Active && _muzzleRate.Admits(Loop, 0.1f))
            _muzzles.Play(effect, Muzzle, MuzzleScale * (earring ? EarringMuzzleScale : 1));
    }

    private void KeepChannelOpen(string effect)
    {
        if (_channel.IsPlaying)
            return;

        _channel.EffectName = effect;
        _channel.SetScale(MuzzleScale);
        _channel.Play();
    }
}
