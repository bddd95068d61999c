using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>Buying the mage's levels, transcendence and awakening. A step that is refused changes nothing and returns false.</summary>
public static class CharacterSteps
{
    /// <summary>Every transcendence beyond this one gives a spell trait point.</summary>
    public const int LastTransWithoutTraitPoint = 20;

    /// <summary>How far the mage can awaken; her equipment opens the steps.</summary>
    public static int AwakeningCap(Data_MG data) => data.EtherGrade + 5 * data.BalanceCosGrade + 70 * (data.AncGrade + data.SoulGrade);

    public static bool LevelUp(Data_MG data)
    {
        if (!GrowthPrices.CharacterLevelCost(data).TryPay(data))
            return false;
        data.Plus(Key.Chr_Grade, 1);
        data.Plus(Key.Chr_Grade, LevelBurning.At(data.Chr_Grade)?.BonusLevels ?? 0);
        DailyQuests.LevelUps.Advance(data);
        SeasonMissions.LevelUps.Advance(data);
        data.StatusSetting();
        return true;
    }

    public static bool Transcend(Data_MG data)
    {
        if (data.Chr_Trans >= Character.MaxTrans || !data.BuyStep(GrowthPrices.TranscendenceCost(data), Key.Chr_Trans))
            return false;
        if (data.Chr_Trans > LastTransWithoutTraitPoint)
            data.Plus(Key.TransMagicPoint, 1);
        return true;
    }

    public static bool Awaken(Data_MG data)
    {
        if (data.Chr_Trans < Character.MaxTrans || data.Chr_Awake >= AwakeningCap(data))
            return false;
        if (!data.BuyStep(GrowthPrices.AwakeningCost(data), Key.Chr_Awake))
            return false;
        data.DataSave();
        return true;
    }
}
