/*
 * Carries out what each ring does to the enemies, her health and the blows that reach her. OnFire
 * handles what happens at once, the flags show which windows are open, and Guard spends the second
 * ring's charges until OnWindowStep closes its window. The sixth ring has no case in OnFire,
 * because AccessoryEffects marks the attacker when TryFire returns 6. The base class runs
 * MagicData_Set before OnFire, so charges are cleared first and then filled.
 */
using Lunabel.Core.Records;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Enemies.Blows;

namespace Lunabel.Game.Battle.Accessories;

public sealed class Ring_MG(Game_MG battle) : AccessorySlot(battle, AccessoryType.Ring, (BattleSound.Ring_Active, Turn: -50), Entries)
{
    private const int GuardedHits = 2;

    private static readonly AccessoryEntry[] Entries =
    [
        new(Window: 3.5f, BattleSound.Ring1_Active, "Ring1_Effect"), // piercing shots
        new(Window: 3.5f, BattleSound.Ring2_Active, "Ring2_Effect"), // heals and guards
        new(Window: 4, BattleSound.Ring3_Active, "Ring3_Effect", HiddenByGrandRobes: true), // finishes the wounded
        new(Window: 3.5f, BattleSound.Ring4_Active, "Ring4_Effect"), // slows and weakens
        new(Window: 3.5f, BattleSound.Ring5_Active, "Ring5_Effect"), // health for damage
        new(), // strikes the attacker back
        new(Sound: BattleSound.Ring7_Active, Effect: "Ring7_Effect", Shake: Jolt), // stuns all
    ];

    private int _guardedHitsLeft;

    public bool Ring1_Active => IsOpen(1);

    public bool Ring3_Active => IsOpen(3);

    public bool Ring4_Active => IsOpen(4);

    public bool Ring5_Active => IsOpen(5);

    /// <summary>What is left of a blow on her; the second ring spends a guard on it if it has one.</summary>
    internal BigNumber Guard(BigNumber damage)
    {
        // The count is checked as well as the window, because a window whose last guard is spent
        // stays open until its next step.
        if (!IsOpen(2) || _guardedHitsLeft == 0)
            return damage;

        _guardedHitsLeft--;
        // A blow of 5000 becomes 50, and one of 40 becomes 1, since a guarded blow still costs at
        // least 1.
        return BigNumber.Max(damage * 0.01, 1);
    }

    internal void Chill(Enemy_MG enemy)
    {
        // Using the time left serves both callers: the full 3.5 seconds at the firing, and 2 for
        // an enemy that appears 1.5 seconds later. The lower defense itself comes from
        // DefenseStages, which reads Ring4_Active.
        enemy.Lines.Insert(StatusTexts.Ring4Defense, WindowLeft(4));
        enemy.Lines.Insert(StatusTexts.Ring4Slow, WindowLeft(4));
    }

    protected override float Cooltime(int number) => 5;

    protected override void MagicData_Set()
    {
        base.MagicData_Set();
        // If the second ring's window is open when the timers restart, the empty count makes its
        // next step close it, unless OnFire refills the count.
        _guardedHitsLeft = 0;
    }

    protected override void OnFire(int number)
    {
        switch (number)
        {
            case 2:
                _guardedHitsLeft = GuardedHits;
                // At 400 of 1000 health and an effect of 30 this heals 600 / 100 * 30 + 1 = 181;
                // the added 1 keeps the heal above zero at full health.
                MageHarm.Heal(Battle, (Data.Chr_MAXHP - Data.Chr_HP) / 100 * Data.Ring(2).Effect + 1);
                break;
            case 4:
                foreach (var enemy in Battle.Enemies.Active)
                    Chill(enemy);
                break;
            case 5:
                Sacrifice();
                break;
            case 7:
                foreach (var enemy in Battle.Enemies.Active)
                    enemy.Attack.Stun(Data.Ring(7).Effect, EnemyEffect.Enemy_Ring7_Effect, chaosBossShare: 0.7f);
                break;
        }
    }

    protected override void OnWindowStep(int number)
    {
        if (number == 2 && _guardedHitsLeft == 0)
            Close(2);
    }

    /// <summary>Half her health and any shield, which counts as a shield broken.</summary>
    private void Sacrifice()
    {
        // The loss is rounded down: 101 health loses 50, and 1 health loses nothing, so this alone
        // cannot bring her to zero.
        Data.Plus(Key.Chr_HP, -(Data.Chr_HP / 2).Truncate());
        Battle.Shield.HpDrawType_Shield_Off();
        // An enemy already marked is passed over, because a mark that is on would ignore the new
        // one.
        if (Data.Procs(ArtifactId.A7))
            FirstUnmarked()?.Marks.MarkArtifactA7();
        MageHarm.MarkShieldBreak(Battle);
    }

    private Enemy_MG? FirstUnmarked()
    {
        foreach (var enemy in Battle.Enemies.Active)
        {
            if (!enemy.Marks.ArtifactA7_Active)
                return enemy;
        }

        return null;
    }
}
