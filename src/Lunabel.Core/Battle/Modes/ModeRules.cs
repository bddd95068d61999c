using Lunabel.Core.Battle.Enemies;

namespace Lunabel.Core.Battle;

/// <summary>
/// What the shared battle code does differently in one mode: its waves, its enemies' ways, their loot and looks, and how
/// the mode takes the field. One row per <see cref="StageType"/> in <see cref="ModeTable"/>; what a mode runs by itself
/// (its clock, its end, its result) is its <c>BattleMode</c>.
/// </summary>
public sealed record ModeRules
{
    public required StageType Type { get; init; }

    /// <summary>The endless ladder with its hot time and deep stages: its burning, frontier, small talk and ladder loot.</summary>
    public bool IsLadder { get; init; }

    /// <summary>Scored against other players: the blows meet no defence, and the balance and the ancient book's defence leave her hits alone.</summary>
    public bool IsRanked { get; init; }

    /// <summary>Fought in one of the five explore areas, which <c>SelectExploreArea</c> holds.</summary>
    public bool InAreas { get; init; }

    public WaveShape Waves { get; init; } = WaveShape.Stages;

    /// <summary>Seconds between two enemies of a wave.</summary>
    public float SpawnInterval { get; init; } = 0.1f;

    /// <summary>A fallen enemy's slot fills again at once while the run is live.</summary>
    public bool Refills { get; init; }

    /// <summary>The fallen darken quickly, and, where <see cref="QuickBurst"/>, burst quickly too.</summary>
    public bool QuickFade { get; init; }

    public bool QuickBurst { get; init; }

    /// <summary>Kills are counted for the run's result.</summary>
    public bool CountsRunKills { get; init; }

    /// <summary>Every kill counts for the run's score and badges and adds to its clock.</summary>
    public bool KillsBuyTime { get; init; }

    /// <summary>The level, affixes, statistics and carried goods of the enemies. Every row names one.</summary>
    internal ModeSetUp SetUp { get; init; } = null!;

    public EnemyRules Enemies { get; init; } = new();

    public LootRules Loot { get; init; } = new();

    public ModeLooks Looks { get; init; } = new();

    /// <summary>Null for the ladder, which takes the field in its own way.</summary>
    public ModeEntry? Entry { get; init; }

    public static ModeRules Of(StageType type) => ModeTable.Rows[(int)type];
}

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

    /// <summary>What the mode's shield card divides a blow by, and whether it comes after the affixes' wounds and so lessens them too.</summary>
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

/// <summary>The rhythm of the affixes that come back by themselves.</summary>
public sealed record AffixTuning
{
    /// <summary>Seconds between two returns of the ancient shield, and the hits it then takes.</summary>
    public float ShieldSeconds { get; init; } = 10;

    public int ShieldStacks { get; init; } = 15;

    /// <summary>Seconds by which each of the enemy's attacks brings the shield back sooner.</summary>
    public float ShieldHaste { get; init; } = 2;

    /// <summary>The share of the missing health that healing gives back, and in the late chaos.</summary>
    public double HealShare { get; init; } = 0.03;

    public double LateHealShare { get; init; } = 0.03;

    /// <summary>The boss's chaos affixes grow, and in the chaos gate minions come.</summary>
    public bool ChaosGrowth { get; init; }
}

/// <summary>What the mode's loot is and how it lies.</summary>
public sealed record LootRules
{
    public LootRolls Rolls { get; init; } = LootRolls.None;

    /// <summary>Stones go to the run's tally, which its end pays; magic stones gain the hunter's bonus.</summary>
    public bool Tallied { get; init; }

    /// <summary>The wishing lamp may double a drop, and the boss's hoard gives keys and spells by handfuls.</summary>
    public bool Hoard { get; init; }

    /// <summary>A drop that asks for a save gets it at once; otherwise the run's end saves.</summary>
    public bool SavesDrops { get; init; } = true;

    public PickupKeeping Keeping { get; init; } = PickupKeeping.Timed;

    /// <summary>Seconds that a timed pickup lies before it flies to her.</summary>
    public float PickupSeconds { get; init; } = 3;

    /// <summary>Pickups float where they fell rather than bounce.</summary>
    public bool Floats { get; init; }
}

/// <summary>Which table a dying enemy's drops are rolled from.</summary>
public enum LootRolls
{
    None,
    Ladder,
    Dungeon,
    Dimension,
    DayDungeon,
    Line,
    HunterBadge,
    Explore,
}
