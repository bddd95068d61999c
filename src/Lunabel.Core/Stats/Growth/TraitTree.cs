using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>Spending and resetting trait points. Only one of a spell's two traits holds levels. A refused step changes nothing.</summary>
public sealed class TraitTree(Data_MG data)
{
    /// <summary>By the level that is left.</summary>
    private static readonly int[] StepCosts = [1, 2, 3, 4, 4, 4, 5, 5, 5, 7];

    public static Cost FullCost { get; } = [new(Currency.TransMagicPoint, StepCosts.Sum())];

    public static Cost ResetCost { get; } = [new(Currency.Ruby, 50)];

    public bool IsOpen => EarnedPoints > 0;

    public TraitRefusal ResetRefusal =>
        !ResetCost.CanPay(data) ? TraitRefusal.TooFewRubies
        : SpellTraits.All.All(trait => LevelOf(trait) == 0) ? TraitRefusal.NothingSpent
        : TraitRefusal.None;

    private int EarnedPoints => Math.Max(data.Chr_Trans - CharacterSteps.LastTransWithoutTraitPoint, 0);

    public static int TransCost(int level) => StepCosts.ElementAtOrDefault(level);

    public int LevelOf(SpellTrait trait) => data[trait.Level];

    public bool IsClosed(SpellTrait trait) => LevelOf(trait.Sibling) != 0;

    /// <param name="full">All ten levels at once, in place of the next.</param>
    /// <returns>Null for a trait that is closed or complete.</returns>
    public Cost? CostOf(SpellTrait trait, bool full)
    {
        if (IsClosed(trait) || LevelOf(trait) >= SpellTraits.MaxLevel)
            return null;
        return full ? FullCost : new Price(Currency.TransMagicPoint, TransCost(LevelOf(trait)));
    }

    public TraitRefusal RefusalOf(SpellTrait trait, bool full) => CostOf(trait, full) switch
    {
        _ when IsClosed(trait) => TraitRefusal.SiblingChosen,
        _ when full && LevelOf(trait) != 0 => TraitRefusal.AlreadyBegun,
        null => TraitRefusal.AtMaxLevel,
        var cost => cost.CanPay(data) ? TraitRefusal.None : TraitRefusal.TooFewPoints,
    };

    /// <summary>Refreshes only the traits' own values, and asks for no save.</summary>
    public bool Buy(SpellTrait trait, bool full)
    {
        if (RefusalOf(trait, full) != TraitRefusal.None || !CostOf(trait, full)!.TryPay(data))
            return false;

        data.Plus(trait.Level, full ? SpellTraits.MaxLevel : 1);
        data.TransMagicSetting();
        return true;
    }

    /// <summary>Gives back every point ever earned, rather than those spent.</summary>
    public bool MagicTransReset()
    {
        if (ResetRefusal != TraitRefusal.None || !ResetCost.TryPay(data))
            return false;

        foreach (var trait in SpellTraits.All)
            data.Change(trait.Level, 0);
        data.Change(Key.TransMagicPoint, EarnedPoints);
        data.StatusSetting();
        data.DataSave();
        return true;
    }
}
