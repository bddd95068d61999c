using Lunabel.Core.Store;

namespace Lunabel.Rig.Profiles;

/// <summary>
/// The late profile moved back to a step of the Balance's grades, as a player who has just come to it holds it: the grade before
/// the step's, none of its tunings, the awakening that the main quest asked for last, and nothing put by of the currencies that the
/// profile funds alike (the transcend and tuning stones among them); the gold, magic, spirit and element stones and ether crystals
/// that it sets for the late stages stay.
/// </summary>
public static class LateSteps
{
    public const int FirstBalanceStep = 146, LastBalanceStep = 164;

    private const int AwakeningBeforeBalance = 17;

    /// <summary>The share of her stage that the dungeon's best stage had in the early chain, which pays the transcend stones.</summary>
    private const double DungeonShare = 0.095;

    public static bool IsBalanceStep(int step) => step is >= FirstBalanceStep and <= LastBalanceStep;

    public static void AtBalanceStep(Data_MG data, int step)
    {
        data.AtBalance(stage: step - FirstBalanceStep + 1);
        (data.MainQuest_Index, data.SelectStage, data.Chr_Awake) = (step, data.MaxStage, AwakeningBeforeBalance);
        data.Dungeon_MaxStage = (int)(data.MaxStage * DungeonShare);
        var kept = new[] { Currency.Gold, Currency.MagicStone, Currency.SpiritStone, Currency.EtherCrystal, Currency.ElementStone };
        foreach (var currency in Currency.All.Except([.. kept, Currency.SeasonTime, Currency.TransMagicPoint]))
            currency.Add(data, -currency.Balance(data));
    }
}
