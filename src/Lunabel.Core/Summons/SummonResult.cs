using Lunabel.Core.Records;

namespace Lunabel.Core.Summons;

/// <param name="Multiplier">How many times over it was granted; above 1 only for a lucky bonus result.</param>
public readonly record struct SummonResult(ItemRecord Item, bool IsBonus, int Multiplier);
