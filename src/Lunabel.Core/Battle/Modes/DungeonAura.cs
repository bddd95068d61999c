using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>
/// The aura that the best dungeon stage gives, and its upgrade for dimension pieces, whose cap grows as the balance, the ancient
/// book and the soul are unlocked.
/// </summary>
public static class DungeonAura
{
    public const int MostUpgrades = 40;

    /// <summary>The best stage from which the hub shows the aura.</summary>
    public const int ShownFrom = 50;

    private const int UpgradesPerTier = 10;

    /// <summary>The upgrades allowed now, and which of the four tiers allows them.</summary>
    public static (int Cap, int Tier) Cap(Data_MG data)
    {
        int tier = data.SoulGrade >= 1 ? 4 : data.AncGrade >= 1 ? 3 : data.BalanceCosGrade >= 1 ? 2 : 1;
        return (tier * UpgradesPerTier, tier);
    }

    /// <summary>The price of the next upgrade.</summary>
    public static Cost UpgradePrice(Data_MG data) => new Price(Currency.DimensionPiece, 10 * data.Dungeon_Upgrade + 150);

    public static bool IsUnlocked(Data_MG data) => data.EtherGrade >= 1;

    /// <summary>Pays and raises the aura by one upgrade; false where the cap, the ether or the price refuses it.</summary>
    public static bool Upgrade(Data_MG data)
    {
        if (data.Dungeon_Upgrade >= Cap(data).Cap || !IsUnlocked(data) || !UpgradePrice(data).TryPay(data))
            return false;

        data.Plus(Key.Dungeon_Upgrade, 1);
        data.StatusSetting();
        return true;
    }

    /// <summary>The nine values of the description, in the order of its placeholders.</summary>
    public static double[] Figures(Data_MG data)
    {
        int level = DungeonRules.AuraLevel(data);
        int hundreds = (data.Dungeon_MaxStage - 1) / 100;
        int upgrade = data.Dungeon_Upgrade;
        return
        [
            level,
            (2.2 * level).RaisedBy(20 * upgrade),
            (2.2 * level).RaisedBy(30 * upgrade),
            1.5 * level,
            (1.5 * level).RaisedBy(10 * upgrade),
            10 * level + 10,
            (0.023 * level).RaisedBy(3 * upgrade),
            1.1 * level,
            ((2 + 0.2 * hundreds) * hundreds).RaisedBy(2 * upgrade),
        ];
    }

    /// <summary>The eight values of the dimension aura's description.</summary>
    public static double[] DimensionFigures(Data_MG data)
    {
        int level = (data.Dimension_MaxStage - 1) / 10;
        double depth = 0.11 * (data.Dimension_MaxStage >= 601 ? 60 : level);
        return [level, 3.0 * level, 3.0 * level, 2.0 * level, 2.0 * level, 10 * level + 10, depth, (double)level];
    }
}
