using Lunabel.Core.Numbers;

namespace Lunabel.Core.Passes;

/// <summary>What three hours of hot time are reckoned to yield at the player's progress, paid at once.</summary>
public sealed record SkipRewards(BigNumber Gold, double MagicStones, int Spells, int DimensionKeys, BigNumber SpiritStones);
