using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Chaos;

/// <summary>
/// A cleared run pays gold and spirit stones by the player's best stage, multiplied by the region or the illusion level, and
/// chaos boxes: one in the chaos gate, the level's row in the illusion gate. A run that was left or lost pays nothing.
/// </summary>
public static class ChaosRewards
{
    /// <summary>What a clear pays for certain, before the illusion level's extra box is drawn.</summary>
    public static ChaosPay Certain(Data_MG data) => Of(data, draw: false);

    /// <summary>Draws the illusion level's extra box, if it has a chance of one.</summary>
    public static ChaosPay Of(Data_MG data) => Of(data, draw: true);

    private static ChaosPay Of(Data_MG data, bool draw)
    {
        bool illusion = data.Illusion_Active != 0;
        int factor = illusion ? 75 * data.Illusion_Stage + 485 : 15 * data.Chaos_UserStage + 500;
        int boxes = 1;
        if (illusion)
        {
            var pay = IllusionLevels.PayOf(data.Illusion_Stage);
            boxes = pay.Boxes + (draw && pay.ExtraChance > 0 && data.Random.Range(1, 101) <= pay.ExtraChance ? 1 : 0);
        }

        return new ChaosPay(
            (StageDrops.Gold(data, data.MaxStage) * factor).Truncate(),
            (StageDrops.SpiritStone(data, data.MaxStage) * factor).Truncate(),
            boxes);
    }

    /// <summary>What granting a clear adds to each value; the illusion gate spends its cube only then.</summary>
    public static (NumberKey Key, BigNumber Amount)[] Goods(Data_MG data, ChaosPay pay) => data.Illusion_Active != 0
        ? [(Key.Gold, pay.Gold), (Key.SpiritStone, pay.SpiritStones), (Key.ChaosBox, pay.Boxes), (Key.IllusionStone, -1)]
        : [(Key.Gold, pay.Gold), (Key.SpiritStone, pay.SpiritStones), (Key.ChaosBox, pay.Boxes)];
}
