using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>A box opened with keys: always the same goods, and for some one bonus that the player chooses first.</summary>
/// <param name="Opened">The count of boxes opened ever.</param>
public sealed record BonusBox(Price Keys, Reward[] Goods, Reward[] Bonuses, IntKey Opened)
{
    public bool NeedsBonus => Bonuses.Length > 0;
}
