using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Rig.Bot;

/// <summary>What the main quest's step buys next is saved for: whatever else she buys meanwhile leaves it whole.</summary>
internal sealed partial class Errands
{
    /// <summary>What the step buys next, kept whole while she spends on anything else; null while nothing is saved.</summary>
    public Cost? Saved { get; set; }

    /// <summary>
    /// The currencies that the rest of her growth spends, which a step saves only while it waits for nothing else: stones kept idle
    /// while its dimension crystals come in a few a day would bring it no sooner and hold the ether weapon back. The ether crystals
    /// are never kept from the weapon's levels, which make more of them come in: kept for an enhancement, they came some ten times
    /// slower a day.
    /// </summary>
    private static readonly Currency[] Shared = [Currency.MagicStone, Currency.TransStone];

    /// <summary>What the step buys next, while all else that it takes is in hand; null otherwise.</summary>
    public Cost? SavingFor(string goal) =>
        NextOf(goal) is { } next && next.All(price => Shared.Contains(price.Currency) || price.CanPay(Data)) ? next : null;

    /// <summary>What the next purchase of the system that the step raises takes; null where the step buys nothing now.</summary>
    private Cost? NextOf(string goal) => goal switch
    {
        Goals.Transcend when Data.Chr_Trans < Character.MaxTrans => GrowthPrices.TranscendenceCost(Data),
        Goals.Awaken when IsAwakeningOpen() => GrowthPrices.AwakeningCost(Data),
        Goals.Ether or Goals.EtherGrade when Ether.CanLevel => Ether.LevelCost,
        Goals.EtherAbilities => Ether.EnhanceCost,
        Goals.Balance or Goals.BalanceGrade => NextOf(BalancePlace.System),
        Goals.Book or Goals.BookGrade => NextOf(BookPlace.System),
        Goals.Soul or Goals.SoulGrade => NextOf(SoulPlace.System),
        _ => null,
    };

    private static Cost? NextOf(GaugeSystem system) => system.IsGradeDue ? system.GradeCost : system.CanLevel ? system.LevelCost : null;

    /// <summary>Whether what she holds pays for the cost and leaves what is saved whole.</summary>
    private bool Spares(Cost cost) => cost.CanPay(Data)
        && (Saved is not { } saved
            || cost.All(price => Total(saved, price.Currency) is var kept
                && (kept <= 0 || price.Currency.Balance(Data) - kept >= Total(cost, price.Currency))));

    private static BigNumber Total(Cost cost, Currency currency)
    {
        var total = BigNumber.Zero;
        foreach (var price in cost)
        {
            if (price.Currency == currency)
                total += price.Amount;
        }

        return total;
    }
}
