using Lunabel.Core.Costumes;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>A boss costume and the spirit look of the same number.</summary>
public static class BossSet
{
    private const int SpiritSteps = 5;

    /// <summary>The transcendence steps that the owned halves of a set count as: set 10 for runes, set 13 for gems.</summary>
    public static int ExtraSteps(Data_MG data, int set) =>
        CostumeEffects.BossHold(data, set) + (data.BossSpiritCos[set] == 1 ? SpiritSteps : 0);
}
