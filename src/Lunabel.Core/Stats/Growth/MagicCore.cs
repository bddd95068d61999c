using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Titles;
using Lunabel.Core.Store;
using static Lunabel.Core.Stats.StatStep;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What a magic core level gives, in percent. It follows the total of spell levels, and starts out negative.</summary>
public readonly record struct MagicCore(int Level)
{
    public const int OpeningSpellLevels = 100_000;
    public const int SpellLevelsPerLevel = 10_000;
    public const int CapPerLimitBreak = 5;
    public const int LevelsPerBuffStep = 50, UpgradeChancePerBuffStep = 4;

    private static readonly Stat CapStat = new(_ => 50,
    [
        .. HoldBonus.Terms(HoldBonus.MagicCoreCap, Add),
        new(Add, d => d.CosAbilityLevel_Boss[9]),
        new(Add, d => Amulet.Of(d, 3).MagicCoreCap),
        new(Add, d => Character.Of(d).MagicCoreCap),
        new(Add, d => CapPerLimitBreak * d.MagicCoreUp),
        .. TitleCatalogue.Terms(TitleEffect.MagicCoreCap, Add),
    ]);

    public BigNumber PowerAndHp => Compounded(1.2f);

    public BigNumber Amplification => Compounded(1.05f);

    public int Penetration => 7 * Math.Max(Level, 0);

    public int Defense => 3 * Math.Max(Level, 0);

    /// <summary>Percentage points on an artifact's chance to upgrade a buff spell.</summary>
    public int BuffUpgradeChance => Level / LevelsPerBuffStep * UpgradeChancePerBuffStep;

    public static MagicCore Of(Data_MG data) => new(data.UpgradeMagicCoreLevel);

    public static int Cap(Data_MG data) => (int)CapStat.Of(data).ToDouble();

    /// <summary>The level that the total is worth, whatever the cap.</summary>
    public static int EarnedLevel(int totalSpellLevels) => (totalSpellLevels - OpeningSpellLevels) / SpellLevelsPerLevel + 1;

    public static int LevelFor(int totalSpellLevels, int cap) => Math.Min(EarnedLevel(totalSpellLevels), cap);

    public static bool IsAtCap(Data_MG data) => EarnedLevel(data.TotalMagicLevel) >= Cap(data);

    public static Cost LimitBreakCost(Data_MG data) => [new(Currency.MagicStone, Math.Truncate(Math.Pow(1.2f, data.MagicCoreUp) * 1e10))];

    /// <summary>Buys a higher cap, once the level has reached the present one.</summary>
    public static bool BreakLimit(Data_MG data)
    {
        if (!IsAtCap(data) || !data.BuyStep(LimitBreakCost(data), Key.MagicCoreUp))
            return false;

        data.DataSave();
        return true;
    }

    private BigNumber Compounded(float factor) => Level >= 1 ? StatMath.CompoundPercent(factor, Level - 1) : 0;
}
