/*
 * Answers, from the player's current data, whether a button of the panel earns its red dot;
 * MenuTable hands these methods to its rows as DotWhen, and MenuFace.HasDot calls them, then drops
 * the dot behind a shut gate.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Shop;
using Lunabel.Game.UI.Growth;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>When something waits behind a button of the main panel.</summary>
public static class MenuDots
{
    public static bool Quests() => Data.HasQuestReward();

    public static bool Growth() => GrowUI.CanLevelUp() || GrowUI.CanTranscendEternity();

    /// <summary>
    /// At grade 0 the stones do not count, but a SpiritPoint above 0 still lights the dot.
    /// </summary>
    public static bool Spirit() => (Data.SpiritGrade >= 1 && Data.SpiritStone >= Data.SpiritGrade_UpCost) || Data.SpiritPoint > 0;

    public static bool Spells() => CanUpgradeAny(Data.MagicData) || CanUpgradeAny(Data.PassiveData);

    /// <summary>
    /// The larger of RubyKey and OldRubyKey counts, not their sum: 3 and 4 meet a price of 4, not
    /// of 5.
    /// </summary>
    public static bool Shop() =>
        !DailyGifts.FreeRubyTaken(Data)
        || (DailyGifts.StepDue(Data) && !Data.AdShow)
        || (Data.Shop_Daily1Day >= 1 && Data.Shop_Daily1Count == 0)
        || (Data.Shop_Daily2Day >= 1 && Data.Shop_Daily2Count == 0)
        || Math.Max(Data.RubyKey, Data.OldRubyKey) >= BonusBoxes.Gold.Keys.Amount.ToDouble()
        || Data.SilverKey >= BonusBoxes.Platinum.Keys.Amount.ToDouble();

    private static bool CanUpgradeAny(IReadOnlyList<SkillRecord> skills)
    {
        for (int i = 0; i < skills.Count; i++)
        {
            if (skills[i].CanUpgrade)
                return true;
        }

        return false;
    }
}
