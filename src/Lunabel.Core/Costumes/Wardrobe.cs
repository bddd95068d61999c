using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Costumes;

/// <summary>
/// Putting costumes on and raising their abilities. Neither saves nor works out the stats again: the screen does, on leaving.
/// </summary>
public static class Wardrobe
{
    public static bool IsWorn(Data_MG data, Costume costume) => data.Chr_SelectCosIndex == costume.WornNumber;

    /// <summary>The costume that the mage wears; the starting look for a number that no costume has.</summary>
    public static Costume Worn(Data_MG data) =>
        Costume.All.FirstOrDefault(costume => IsWorn(data, costume)) ?? Costume.All[0];

    /// <summary>Puts an owned costume on, or takes the worn one off for the starting look.</summary>
    /// <returns>True when a costume was put on; false when one came off or nothing changed.</returns>
    public static bool Wear(Data_MG data, Costume costume)
    {
        if (!costume.IsOwned(data))
            return false;

        bool putOn = !IsWorn(data, costume);
        data.Change(Key.Chr_SelectCosIndex, putOn ? costume.WornNumber : 0);
        return putOn && costume.WornNumber != 0;
    }

    public static Price PriceOf(CostumeEffect effect) => new(Currency.AbilityPoint, effect.Price);

    /// <summary>One level of the costume's ability for its price. The gems and runes that read the levels follow by themselves.</summary>
    public static StepResult LevelUp(Data_MG data, Costume costume)
    {
        if (CostumeEffects.Of(costume) is not { } effect || !costume.IsOwned(data) || costume.Level(data) >= effect.Cap)
            return StepResult.Max;
        if (!((Cost)PriceOf(effect)).TryPay(data))
            return StepResult.CannotPay;

        data.Plus(costume.AbilityLevel!, 1);
        if (costume.Owned == Key.BossCos[SpiritPointCostume])
            data.Plus(Key.SpiritPoint, 1);
        return StepResult.Done;
    }

    /// <summary>The boss costume whose every level is a spirit trait point besides.</summary>
    private const int SpiritPointCostume = 3;
}
