using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Enemies;

/// <summary>All that decides what an enemy will be like.</summary>
public readonly record struct EnemySpawn(Data_MG Data, StageType Mode, EnemyKind Kind)
{
    /// <summary>Its place in the wave; a boss's is four higher.</summary>
    public int Index { get; init; }

    /// <summary>1 or 2 for the two guardians of the line.</summary>
    public int LineBossIndex { get; init; }

    /// <summary>How long the stage before took. Slow stages bring more of what is rare, so that it comes evenly with time.</summary>
    public double PreviousSeconds { get; init; }

    public bool IsBoss => Kind == EnemyKind.Boss;

    internal IRandomSource Random => Data.Random;
}
