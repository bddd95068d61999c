namespace Lunabel.Core.Battle.Modes;

/// <summary>How a mode's enemies fight.</summary>
public sealed record EnemyRules
{
    public BossReach BossReach { get; init; } = BossReach.Close;

    public BlowPower Power { get; init; } = BlowPower.Rolled;

    /// <summary>The boss is the world boss of the week, of one of its kinds.</summary>
    public bool WorldBossKinds { get; init; }

    /// <summary>The two guardians of the line, who charge each other and call for help.</summary>
    public bool Guardians { get; init; }

    /// <summary>The boss is a dragon: it breathes fire, and half its attacks follow quickly.</summary>
    public bool Dragon { get; init; }

    /// <summary>A boss's attack is heard.</summary>
    public bool LoudBosses { get; init; }

    /// <summary>The explore area asks for a resistance: what she lacks of it pierces her and weakens her hits.</summary>
    public bool ResistanceShortfall { get; init; }

    /// <summary>The decay skill lowers the enemies' health.</summary>
    public bool Decays { get; init; } = true;

    /// <summary>The share of an accessory's stun that a boss suffers; null where the accessory says.</summary>
    public float? BossStunShare { get; init; } = 1;

    /// <summary>Battle units by which a knock-back falls short.</summary>
    public float KnockBackCut { get; init; }

    /// <summary>Hits are measured as in the chaos gate: affixes and marks at their chaos strengths, and the shortcuts of some
    /// transcendences and of the soul pieces left out.</summary>
    public bool ChaosMeasure { get; init; }

    /// <summary>What her dodge chance is divided by.</summary>
    public int DodgeDivisor { get; init; } = 1;

    /// <summary>
    /// What the mode's shield card divides a blow by, and whether it comes after the affixes' wounds and so lessens them too.
    /// </summary>
    public int ShieldCardDivisor { get; init; } = 1;

    public bool ShieldCardCutsWounds { get; init; }

    /// <summary>The share of its health in percent below which the mode's execution card kills an enemy.</summary>
    public int ExecutionCardPercent { get; init; }

    /// <summary>The share of her health that a lightning bomb takes.</summary>
    public double BombShare { get; init; } = 0.3;

    /// <summary>How many strikes an accessory's mark hit counts for.</summary>
    public int MarkHitStack { get; init; } = 10;

    /// <summary>The second earring's window is shown on the enemies.</summary>
    public bool ShowsEarringWindow { get; init; } = true;

    /// <summary>Which affixes name the tip shown under the wave: those of this set, or none.</summary>
    public int? TipAffixSet { get; init; }

    public AffixTuning Affixes { get; init; } = new();
}
