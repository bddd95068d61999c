using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>What the unlocked pieces of each soul's equipment do together, in percent.</summary>
public static class SoulSets
{
    public const int RewardChancePerPiece = 10;
    public const int HighHealthPerPiece = 8, LowHealthPerPiece = 4;
    public const double DefenseDamagePerPiece = 0.1;

    /// <summary>The first soul: the chance of one more reward in the dungeon and the dimension.</summary>
    public static int RewardChance(Data_MG data) => RewardChancePerPiece * data.SoulWeapone[1];

    /// <summary>The third soul: added to <see cref="AncientBook.DefenseDamage"/>.</summary>
    public static double DefenseDamage(Data_MG data) => DefenseDamagePerPiece * data.SoulWeapone[3];
}
