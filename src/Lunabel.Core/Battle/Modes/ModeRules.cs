using Lunabel.Core.Battle.Enemies;

namespace Lunabel.Core.Battle.Modes;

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

    /// <summary>
    /// Scored against other players: the blows meet no defence, and the balance and the ancient book's defence leave her hits alone.
    /// </summary>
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
