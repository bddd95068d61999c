using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Enemies;

/// <summary>How one mode sets its enemies up. The health and the power affix each add the value over a divisor.</summary>
internal sealed record ModeSetUp(
    Func<Data_MG, int> Level,
    Func<EnemySpawn, AffixSet, int, DropAmounts> Drops,
    Action<AffixGiver>? Affixes = null,
    Func<EnemySpawn, AffixSet, EnemyBasis, EnemyBasis>? Tune = null,
    int HealthAffixDivisor = 3,
    int PowerAffixDivisor = 3,
    float SpeedAffixFactor = 2);
