using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Titles;
using Lunabel.Core.Store;
using static Lunabel.Core.Stats.StatStep;
using From = Lunabel.Core.Stats.StatSource;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What a magic core level gives, in percent. It follows the total of spell levels, and starts out negative.</summary>
public readonly record struct MagicCore(int Level)
{
    public const int OpeningSpellLevels = 100_000;
    public const int SpellLevelsPerLevel = 10_000;

    private static readonly Stat CapStat = new(_ => 50,
    [
        .. HoldBonus.Terms(HoldBonus.MagicCoreCap, Add),
        new(From.CostumeAbility, Add, d => d.CosAbilityLevel_Boss[9]),
        new(From.Amulet, Add, d => Amulet.Of(d, 3).MagicCoreCap),
        new(From.Awakening, Add, d => Character.Of(d).MagicCoreCap),
        new(From.Purchase, Add, d => 5 * d.MagicCoreUp),
        .. TitleCatalogue.Terms(TitleEffect.MagicCoreCap, Add),
    ]);

    public BigNumber PowerAndHp => Compounded(1.2f);

    public BigNumber Amplification => Compounded(1.05f);

    public int Penetration => 7 * Math.Max(Level, 0);

    public int Defense => 3 * Math.Max(Level, 0);

    public static MagicCore Of(Data_MG data) => new(data.UpgradeMagicCoreLevel);

    public static int Cap(Data_MG data) => (int)CapStat.Of(data).ToDouble();

    public static int LevelFor(int totalSpellLevels, int cap) =>
        Math.Min((totalSpellLevels - OpeningSpellLevels) / SpellLevelsPerLevel + 1, cap);

    private BigNumber Compounded(float factor) => Level >= 1 ? StatMath.CompoundPercent(factor, Level - 1) : 0;
}
