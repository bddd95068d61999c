/*
 * Keeps the timed marks, delayed strikes and lasting stacks that one enemy carries. Mark starts a
 * timed mark with its status line, while Arm alone starts the delay of a strike. Step then counts
 * all the fuses down, stops the pictures of those that end, and turns finished delays into hits
 * through Strike or StrikeByStorm. Stacks and ability marks have no timer and stay until Reset,
 * which must run before the object serves another enemy.
 */
using Lunabel.Core.Records;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Damage;

/// <summary>What her spells, accessories and abilities have left on one enemy. None of it outlives that enemy.</summary>
public sealed class EnemyMarks(Enemy_MG enemy)
{
    private const int MostNeck7Stacks = 5;
    private const float ProtectedSeconds = 0.3f, ArtifactSeconds = 3, Neck6Seconds = 5, StormInterval = 0.5f;

    /// <summary>
    /// Fuses are values, so the helpers take them by reference; a copy would be lit or stepped
    /// without changing the field.
    /// </summary>
    private Fuse _protection, _artifactA7, _neck6;
    private Fuse _flameShard, _hellFire, _angelRay, _storm;
    /// <summary>
    /// These count the delay before a strike and are not marks: _neck6Strike ends in a hit, while
    /// _neck6 is the state shown by Neck6Active_On.
    /// </summary>
    private Fuse _earring7Strike, _ring6Strike, _neck6Strike;
    private int _stormStrikesLeft;
    private ulong _etherMarks;

    /// <summary>Set by a flame shard just before it strikes: the enemies that it has passed through.</summary>
    public int TransFlameShard1_Stack { get; set; }

    /// <summary>Her normal shots more often strike it twice and pass through.</summary>
    public bool TransFlameShard2_On => _flameShard.IsLit;

    public bool TransHellFire2_On => _hellFire.IsLit;

    public bool TransAngelRay2_On => _angelRay.IsLit;

    public bool ArtifactA7_Active => _artifactA7.IsLit;

    /// <summary>Each of its attacks costs it penetration.</summary>
    public bool Neck6Active_On => _neck6.IsLit;

    /// <summary>It cannot be hit yet.</summary>
    public bool MaxStage_FirstShot => _protection.IsLit;

    public bool Neck3Active { get; private set; }

    public int Neck7Stack { get; private set; }

    internal int HunterSkill5_Stack { get; set; }

    /// <summary>
    /// One bit for each ability. The shift wraps at 64, so an ability numbered 64 would share the
    /// bit of number 0.
    /// </summary>
    public bool Has(EtherAbility mark) => (_etherMarks & (1UL << (int)mark)) != 0;

    internal void Set(EtherAbility mark)
    {
        // The line is inserted only the first time, so setting a mark again changes nothing.
        if (!Has(mark))
            enemy.Lines.Insert(StatusTexts.Of(mark));
        _etherMarks |= 1UL << (int)mark;
    }

    internal void Reset()
    {
        // The storm's strike count needs no clearing, because it is read only when _storm burns
        // out, and MarkStorm sets it before lighting that fuse.
        _protection = _artifactA7 = _neck6 = _flameShard = _hellFire = _angelRay = _storm = default;
        _earring7Strike = _ring6Strike = _neck6Strike = default;
        (_etherMarks, Neck3Active, Neck7Stack, HunterSkill5_Stack, TransFlameShard1_Stack) = (0, false, 0, 0, 0);
    }

    internal void Protect() => _protection.Light(ProtectedSeconds);

    internal void MarkFlameShard() =>
        Mark(ref _flameShard, SpellEffects.ShardMarkSeconds, StatusTexts.FlameShard, EnemyEffect.TransFlameShard2_Effect);

    internal void MarkHellFire() =>
        Mark(ref _hellFire, SpellEffects.FireMarkSeconds, StatusTexts.HellFire, EnemyEffect.TransHellFire2_Effect);

    internal void MarkAngelRay() =>
        Mark(ref _angelRay, SpellEffects.RayMarkSeconds, StatusTexts.AngelRay, EnemyEffect.TransAngelRay2_Effect);

    internal void MarkNeck6() => Mark(ref _neck6, Neck6Seconds, StatusTexts.Neck6);

    internal void MarkArtifactA7() => Mark(ref _artifactA7, ArtifactSeconds, StatusTexts.ArtifactA7);

    internal void RollArtifactA7()
    {
        // The artifact is tried even if the mark is on; Mark then ignores a success. Callers that
        // have made their own try, as Ring_MG does, use MarkArtifactA7 directly.
        if (Data.Procs(ArtifactId.A7))
            MarkArtifactA7();
    }

    internal void MarkStorm()
    {
        // The fuse is relit between strikes, so this refuses a second storm until the first has
        // ended completely.
        if (_storm.IsLit)
            return;

        _stormStrikesLeft = SpellEffects.StormStrikes;
        Arm(ref _storm, 0.1f, EnemyEffect.TransThunderStorm2_Effect);
    }

    /// <summary>
    /// Arming again before the delay is over restarts it, so two calls within 0.7 seconds give one
    /// strike.
    /// </summary>
    internal void Earring7_Effect() => Arm(ref _earring7Strike, 0.7f, EnemyEffect.Earring7Effect);

    internal void Ring6_Active() => Arm(ref _ring6Strike, 0.5f, EnemyEffect.Ring6_Effect);

    /// <summary>
    /// The delay of 0.5 seconds is shorter than the necklace's 0.75 between strikes, so one strike
    /// lands before the chain can arm the next on the same enemy.
    /// </summary>
    internal void Neck6_Active() => Arm(ref _neck6Strike, 0.5f, EnemyEffect.Neck6_Effect);

    internal void Neck3_Active()
    {
        // No fuse is lit, so this mark outlasts the necklace's own window.
        Neck3Active = true;
        enemy.Effects.Play(EnemyEffect.Neck3_Effect);
    }

    internal void Neck7_Active()
    {
        enemy.Effects.Play(EnemyEffect.Neck7_Effect);
        if (Neck7Stack == 0)
            enemy.Lines.Insert(StatusTexts.Neck7);
        // The stack stops at 5, which DefenseStages counts as 5 * 3 = 15 against the defense.
        // Relieve runs at each firing, also when the stack is full.
        Neck7Stack = Math.Min(Neck7Stack + 1, MostNeck7Stacks);
        enemy.Stacks.Relieve(Data.Neck(7).Effect);
    }

    internal void Step()
    {
        // Delayed strikes are settled before the marks below count down, so a strike still finds a
        // mark that ends in this same step.
        _protection.Step();
        if (_earring7Strike.Step())
            Strike(HitType.Earring7, BattleSound.Earring7_Active);
        if (_ring6Strike.Step())
            Strike(HitType.Ring6, BattleSound.Ring6_Active);
        if (Ends(ref _neck6Strike, EnemyEffect.Neck6_Effect))
            Strike(HitType.Neck6, BattleSound.Neck6_Active);

        _neck6.Step();
        Ends(ref _flameShard, EnemyEffect.TransFlameShard2_Effect);
        Ends(ref _hellFire, EnemyEffect.TransHellFire2_Effect);
        Ends(ref _angelRay, EnemyEffect.TransAngelRay2_Effect);
        if (_storm.Step())
            StrikeByStorm();
        _artifactA7.Step();
    }

    /// <summary>A mark that is on is not renewed.</summary>
    private void Mark(ref Fuse mark, float seconds, StatusLine line, EnemyEffect? effect = null)
    {
        if (mark.IsLit)
            return;

        Arm(ref mark, seconds, effect);
        enemy.Lines.Insert(line, seconds);
    }

    private void Arm(ref Fuse fuse, float seconds, EnemyEffect? effect)
    {
        fuse.Light(seconds);
        if (effect is { } shown)
            enemy.Effects.Play(shown);
    }

    /// <summary>
    /// Stops the picture only on the step in which the fuse burns out, and passes that moment on,
    /// so that a caller can strike on it.
    /// </summary>
    private bool Ends(ref Fuse fuse, EnemyEffect effect)
    {
        bool ends = fuse.Step();
        if (ends)
            enemy.Effects.Stop(effect);
        return ends;
    }

    private void Strike(HitType type, BattleSound sound)
    {
        // The enemy may have become inactive during the delay; the strike is then dropped without
        // a sound.
        if (!enemy.EnemyActivate)
            return;

        Play(sound);
        enemy.EnemyHit(type, stack: enemy.Rules.Enemies.MarkHitStack);
    }

    private void StrikeByStorm()
    {
        // The count is compared before it is lowered. With three strikes, 3, 2 and 1 each hit, at
        // 0.1, 0.6 and 1.1 seconds, and 0 stops the picture at 1.6.
        if (_stormStrikesLeft-- == 0)
        {
            enemy.Effects.Stop(EnemyEffect.TransThunderStorm2_Effect);
            return;
        }

        // Lit before the hit, so that if the hit leads to Reset the storm stays cleared.
        _storm.Light(StormInterval);
        enemy.EnemyHit(HitType.ThunderStormTrans2, stack: 1);
    }
}
