using Lunabel.Core.Numbers;

namespace Lunabel.Rig.Bot;

/// <summary>What one day of play brought on average, as the bot measured it, over so many days.</summary>
/// <param name="Days">The days measured, which end where the estimate begins; with none the climb goes on as a straight line.</param>
/// <param name="DimensionCrystals">The dimension crystals, forty of which each awakening of hers takes.</param>
public readonly record struct DailyRates(
    double Stages,
    double TransStones,
    double MagicStones,
    double DungeonRuns,
    BigNumber EtherCrystals = default,
    double ElementStones = 0,
    double ElementCrystals = 0,
    double Days = 0,
    double DimensionCrystals = 0);
