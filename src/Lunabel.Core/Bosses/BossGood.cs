using Lunabel.Core.Store;

namespace Lunabel.Core.Bosses;

/// <summary>One good of the world boss shop: its price, how often it may be bought, and what it grants.</summary>
/// <param name="Number">Within its family, from 1.</param>
/// <param name="Buyable">Tested before the balance.</param>
/// <param name="Owned">Bought for good, or as often as it may be; a good neither owned nor buyable waits for a condition.</param>
public sealed record BossGood(
    BossGoodKind Kind,
    int Number,
    Price Price,
    Func<Data_MG, bool> Buyable,
    Action<Data_MG> Grant,
    Func<Data_MG, bool> Owned)
{
    /// <summary>Whether the purchase changes the character, so that the stats are computed again.</summary>
    public bool ChangesStats => Kind is not (BossGoodKind.Exchange or BossGoodKind.BadgeSkill);

    public bool Saves => Kind != BossGoodKind.Exchange;
}
