using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>The counters of an enemy's affixes, and what the affixes do by themselves as time passes.</summary>
public sealed class AffixStacks(Enemy_MG enemy)
{
    public const int FullLightning = 10;

    private const int MostEliteStacks = 15;
    private const int ManaBlockPercent = 6;
    private const float ShieldSeconds = 10, HealSeconds = 3, ChaosSeconds = 10, MinionSeconds = 5;
    private const double GravityHealShare = 0.15;

    private static readonly Affix[] Elite = [Affix.Rage, Affix.SpellArmor, Affix.ManaBlock];
    private static readonly (Affix Affix, int Most)[] Chaos = [(Affix.ChaosRage, 5), (Affix.ChaosSpirit, 5), (Affix.ChaosRuin, 7)];

    private readonly int[] _stacks = new int[AffixSet.Kinds];
    private Countdown _shield, _lightning, _heal, _chaos, _minion;
    private Fuse _answerPause;

    /// <summary>A line guardian's charge: the first one's raises its defence, the second one's its power.</summary>
    public int Guardian
    {
        get;
        internal set
        {
            field = value;
            enemy.Lines.SetCount(StatusTexts.OfGuardian(enemy.LineBossIndex).Key, value);
        }
    }

    /// <summary>The percentage by which the mana block weakens damage and the accessories' effects.</summary>
    public int ManaBlock => this[Affix.ManaBlock] * ManaBlockPercent;

    /// <summary>The elite affixes share one pause between their answers.</summary>
    internal bool CanAnswer => !_answerPause.IsLit;

    /// <summary>Never below 0, and always 0 for an affix that the enemy lacks.</summary>
    public int this[Affix affix]
    {
        get => _stacks[(int)affix];
        set
        {
            if (!enemy.Affixes[affix])
                return;

            _stacks[(int)affix] = Math.Max(value, 0);
            enemy.Lines.SetCount(StatusTexts.KeyOf(affix), this[affix]);
        }
    }

    /// <summary>The second chaos card.</summary>
    public void ChaosSkiil2_Active()
    {
        foreach (var (affix, _) in Chaos)
            this[affix] = 0;
    }

    internal void Reset()
    {
        Array.Clear(_stacks);
        (_shield, _lightning, _heal) = (new Countdown(ShieldSeconds), default, new Countdown(HealSeconds));
        (_chaos, _minion, _answerPause, Guardian) = (new Countdown(ChaosSeconds), new Countdown(MinionSeconds), default, 0);
    }

    internal void PauseAnswers(float seconds) => _answerPause.Light(seconds);

    /// <summary>An elite affix gains a stack by chance, at most one a second.</summary>
    internal void TryGrow(Affix affix, int percent)
    {
        if (!enemy.Affixes[affix] || !CanAnswer || !Data.Random.Chance(percent) || this[affix] >= MostEliteStacks)
            return;

        this[affix]++;
        PauseAnswers(1);
    }

    /// <summary>Some accessories take stacks off the elite affixes.</summary>
    internal void Relieve(float stacks)
    {
        foreach (var affix in Elite)
            this[affix] -= (int)stacks;
    }

    internal float Blocked(float effect) => effect.LoweredBy(ManaBlock);

    /// <summary>Gravity armour feeds on being pushed or stunned.</summary>
    internal void AnswerControl()
    {
        if (enemy.Affixes[Affix.GravityArmor] && enemy.EnemyActivate)
            enemy.Heal(enemy.Enemy_MAXHP * GravityHealShare);
    }

    private AffixTuning Tuning => enemy.Rules.Enemies.Affixes;

    internal void HastenShield() => _shield.Remaining -= Tuning.ShieldHaste;

    internal void Step()
    {
        _answerPause.Step();
        var affixes = enemy.Affixes;
        var tuning = Tuning;
        if (affixes[Affix.AncientShield] && Due(ref _shield, tuning.ShieldSeconds))
            this[Affix.AncientShield] = tuning.ShieldStacks;
        if (affixes[Affix.LightningBomb] && Due(ref _lightning, 1))
            Raise(Affix.LightningBomb, FullLightning);
        if (affixes[Affix.Heal] && Due(ref _heal, HealSeconds))
            Regenerate(share: Data.IsLateChaos ? tuning.LateHealShare : tuning.HealShare);
        if (!tuning.ChaosGrowth || !enemy.IsBoss)
            return;

        if (Due(ref _chaos, ChaosSeconds))
        {
            foreach (var (affix, most) in Chaos)
                Raise(affix, most);
        }

        if (Data.IsChaosGate && Due(ref _minion, MinionSeconds))
            Summons.ChaosEnemySummon(enemy.Battle.Enemies);
    }

    private static bool Due(ref Countdown timer, float period)
    {
        if (!timer.Step())
            return false;

        timer.Remaining = period;
        return true;
    }

    private void Raise(Affix affix, int most) => this[affix] = Math.Min(this[affix] + 1, most);

    private void Regenerate(double share) =>
        enemy.Heal(Data.WeakenedHeal(enemy.MissingHealth * share * (enemy.Enemy_HP < enemy.Enemy_MAXHP / 2 ? 2 : 1)));
}
