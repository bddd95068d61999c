/*
 * Carries out what each necklace does, partly at the moment of firing and partly over its window.
 * OnFire leaves marks on enemies for the third and seventh, while OnWindowStep spreads the heals
 * of the fourth and the strikes of the sixth over time. The other windows only show through the
 * flags. The counts in _heals and _strikes are filled by MagicData_Set, which the base class runs
 * at each firing before it lights the window.
 */
using Lunabel.Core.Records;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Enemies.Blows;

namespace Lunabel.Game.Battle.Accessories;

public sealed class Neck_MG(Game_MG battle) : AccessorySlot(battle, AccessoryType.Neck, (BattleSound.Neck_Active, Turn: 100), Entries)
{
    private const int Heals = 10, Strikes = 5, NextStrikePercent = 80;
    private const float HealInterval = 0.5f, StrikeInterval = 0.75f;

    private static readonly AccessoryEntry[] Entries =
    [
        new(Window: 5, BattleSound.Neck1_Active, "Neck1_Effect"), // damage by her missing health
        new(Window: 5.7f, BattleSound.Neck2_Active, "Neck2_Effect", HiddenByGrandRobes: true), // damage by their number
        new(Window: 5, BattleSound.Neck3_Active), // marks a boss
        new(Window: 5, BattleSound.Neck4_Active, "Neck4_Effect"), // heals over time
        new(Window: 5, BattleSound.Neck5_Active, "Neck5_Effect"), // stronger shots
        new(Window: 5), // a chain of strikes
        new(Sound: BattleSound.Neck7_Active), // breaks armour for good
    ];

    /// <summary>
    /// How many are left and the wait before the next one; both move only while their window is
    /// open.
    /// </summary>
    private (int Left, Countdown Next) _heals, _strikes;

    public bool Neck1_Active => IsOpen(1);

    public bool Neck2_Active => IsOpen(2);

    public bool Neck3_Active => IsOpen(3);

    public bool Neck5_Active => IsOpen(5);

    protected override float Cooltime(int number) => 7;

    protected override void MagicData_Set()
    {
        // Timers and counts must restart together: the base call relights an open window, and a
        // spent count would leave it with nothing to do.
        base.MagicData_Set();
        (_heals, _strikes) = ((Heals, default), (Strikes, default));
    }

    protected override void OnFire(int number)
    {
        if (number == 3)
        {
            // The boss marked may be another than the one whose hit fired the necklace, and
            // without a boss nothing is marked.
            NearestBoss()?.Marks.Neck3_Active();
        }
        else if (number == 7)
        {
            foreach (var enemy in Battle.Enemies.Active)
                enemy.Marks.Neck7_Active();
        }
    }

    protected override void OnWindowStep(int number)
    {
        if (number == 4 && _heals.Next.Step() && _heals.Left > 0)
        {
            // Ten heals have nine gaps of 0.5 seconds, 4.5 in all, which fit in the window of 5.
            _heals = (_heals.Left - 1, new Countdown(HealInterval));
            // With 1000 maximum health and an effect of 20, each heal gives 1000 / 100 * 20 / 10 =
            // 20, so ten give 200.
            MageHarm.Heal(Battle, Data.Chr_MAXHP / 100 * Data.Neck(4).Effect / Heals);
        }
        else if (number == 6 && _strikes.Next.Step() && _strikes.Left > 0)
        {
            Strike();
        }
    }

    /// <summary>The first strike is sure; one that fails, or finds nobody, ends the chain.</summary>
    private void Strike()
    {
        // A full count marks the first strike and skips the roll. Each strike picks its target
        // anew, so a chain can move between enemies.
        if ((_strikes.Left == Strikes || Data.Random.Chance(NextStrikePercent)) && Battle.Enemies.RandomActive() is { } target)
        {
            _strikes = (_strikes.Left - 1, new Countdown(StrikeInterval));
            target.Marks.Neck6_Active();
        }
        else
        {
            Close(6);
        }
    }

    private Enemy_MG? NearestBoss()
    {
        Enemy_MG? nearest = null;
        foreach (var enemy in Battle.Enemies.Active)
        {
            // The strict comparison keeps the earlier of two bosses at the same X.
            if (enemy.IsBoss && (nearest is null || enemy.X < nearest.X))
                nearest = enemy;
        }

        return nearest;
    }
}
