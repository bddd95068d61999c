/*
 * Carries one enemy slot through its life as a chain of timed stages. Begin delays EnemySet, and
 * from there each stage lights the fuse whose end, noticed in Step, starts the next, up to
 * EnemySummon3, where the enemy becomes active. Die starts a second chain, which ends in
 * EnemyDestroy3 hiding the slot. Hiding runs End through the enemy's OnHide, and Spawn hides
 * before it calls Begin, so a new life starts with nothing pending.
 */
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>An enemy's way from its spawn through its set-up and appearance to its death.</summary>
internal sealed class EnemyLife
{
    private const float SetUpDelay = 0.1f;
    private const float GrowSeconds = 0.5f, BossGrowSeconds = 0.75f, RevealSeconds = 0.3f;
    private const float DarkenSeconds = 0.3f, QuickDarkenSeconds = 0.1f, BurstSeconds = 0.7f;

    private readonly Enemy_MG _enemy;
    private readonly Action _enemySet;
    private Fuse _growing, _revealing, _darkening, _bursting;

    // The slot's other sheet, which the next enemy is written into while the last one's may still be read.
    private EnemySheet _spareSheet = new();

    public EnemyLife(Enemy_MG enemy) => (_enemy, _enemySet) = (enemy, EnemySet);

    /// <summary>From the set-up until the death: longer than it is active, since it first has to appear.</summary>
    public bool IsAlive { get; private set; }

    private Game_MG Battle => _enemy.Battle;

    /// <summary>It died in this life; false again as it is spawned.</summary>
    public bool HasFallen { get; private set; }

    public void Begin()
    {
        HasFallen = false;
        _enemy.After(SetUpDelay, _enemySet);
    }

    public void End()
    {
        // A set-up still waiting out its 0.1 s would otherwise bring an enemy into a slot that has
        // been hidden.
        _enemy.CancelCall(_enemySet);
        _growing = _revealing = _darkening = _bursting = default;
        IsAlive = false;
        _enemy.StopTweens();
        _enemy.Attack.Cease();
        _enemy.Effects.HideAll();
        _enemy.Body.Vanish();
    }

    public void Step()
    {
        if (_growing.Step())
            EnemySummon2();
        if (_revealing.Step())
            EnemySummon3();
        if (_darkening.Step())
            EnemyDestroy2();
        if (_bursting.Step())
            EnemyDestroy3();
    }

    public void Die()
    {
        // True only from EnemySummon3 on, and false again once the status below is set, so a kill
        // counts once and an enemy still growing in cannot die.
        if (!_enemy.EnemyActivate)
            return;

        (_enemy.EnemyStatus, IsAlive, HasFallen) = (Enemy_Status.Die, false, true);
        _enemy.Attack.Cease();
        _enemy.Effects.StopLasting();
        _enemy.Body.Darken(_enemy.Rules.QuickFade ? QuickDarkenSeconds : DarkenSeconds);
        // Timed apart from the fade: with QuickBurst alone, the burst comes after 0.1 s of a 0.3 s
        // darkening.
        _darkening.Light(_enemy.Rules.QuickBurst ? QuickDarkenSeconds : DarkenSeconds);

        KillCredit.Count(_enemy);
        _enemy.Speech.LastWords();
        _enemy.Loot.EnemyDrop();
    }

    private void EnemySet()
    {
        var sheet = EnemySetUp.EnemySet(new EnemySpawn(Data, _enemy.Mode, _enemy.Enemy_Type)
        {
            Index = _enemy.Enemy_Index,
            LineBossIndex = _enemy.LineBossIndex,
            PreviousSeconds = Battle.Clock.MaxTimeBefore,
        }, _spareSheet);
        // Must come before Become replaces Sheet, or the spare would be the sheet in use and the
        // next set-up would write over it.
        _spareSheet = _enemy.Sheet;
        _enemy.Become(sheet);

        IsAlive = true;
        Battle.Enemies.SortByDepth();
        _enemy.Body.Grow(EnemyLooks.Choose(_enemy), GrowSeconds);
        _enemy.Effects.Play(EnemyEffect.SummonEffect);
        _enemy.Speech.Greet();
        // A boss waits 0.75 s although its body is given 0.5 s to grow; with the reveal it becomes
        // active 1.05 s after its set-up, others after 0.8 s.
        _growing.Light(_enemy.IsBoss ? BossGrowSeconds : GrowSeconds);
    }

    private void EnemySummon2()
    {
        _enemy.Body.Reveal(RevealSeconds);
        _revealing.Light(RevealSeconds);
    }

    private void EnemySummon3()
    {
        StatusTexts.Introduce(_enemy);
        _enemy.Body.Stand();
        _enemy.Attack.Begin();
        // The setter also enables the hit box, so from here it can be struck.
        _enemy.EnemyStatus = Enemy_Status.Move;
    }

    private void EnemyDestroy2()
    {
        _enemy.Body.Dissolve();
        DeathClouds.Rise(_enemy);
        Play(BattleSound.Enemy_Die);
        if (_enemy.IsBoss)
            Play(BattleSound.Enemy_Die2);
        _bursting.Light(BurstSeconds);
    }

    private void EnemyDestroy3()
    {
        _enemy.Hide();
        if (_enemy.Rules.Refills && Battle.Mode.IsRunning)
            Summons.Refill(_enemy);
    }
}
