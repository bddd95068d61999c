using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>The spirit's traits that feed a stat, in percent by effective level.</summary>
public static class SpiritTraits
{
    private const int LevelsPerDoubling = 40;
    private const int MaxDoublings = 11;

    /// <summary>The artifact set adds levels only to a trait that has one of its own.</summary>
    public static int EffectiveLevel(Data_MG data, int storedLevel) =>
        storedLevel >= 1 ? storedLevel + (int)ArtifactSet.SpiritTraitLevels.Held(data) : 0;

    public static int Power(int level) => 4 * Doubling(level);

    public static int Hp(int level) => 10 * Doubling(level);

    public static float Defense(int level) => level * 1.2f;

    private static int Doubling(int level) => level << Math.Min(level / LevelsPerDoubling, MaxDoublings);
}
