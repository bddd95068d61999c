/*
 * Turns an order into granted items in a fixed sequence: pay, draw numbers, turn each number into
 * an item and add its copies, then gain experience. The normal numbers are drawn before the bonus
 * ones, all from the random source in the player's data. The outcome keeps both the items granted
 * and the numbers as drawn.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Summons;

/// <summary>Carries out a summon that the server has approved.</summary>
public static class Summoning
{
    public const int BestTierAtFirstLevel = 13;
    public const int DoubledBonusPercent = 10;

    /// <summary>Pays, rolls and grants in one step; null, with nothing changed, when the price can no longer be paid.</summary>
    public static SummonOutcome? Summon(this Data_MG data, SummonOrder order)
    {
        // Payment comes first, so a refused price returns before anything is drawn or granted.
        if (!((Cost)order.Price).TryPay(data))
            return null;

        var rates = SummonRates.Rolled;
        int[] normal = Roll(data, order.Kind.IsSpell ? rates.Spells : rates.Gear, order.Count);
        int[] bonus = Roll(data, order.Kind.IsSpell ? rates.Spells : rates.GearBonus, order.BonusCount(data));
        // The array is filled here, before the experience is gained, so a level reached by this
        // summon affects neither its bonus count nor its tier cap.
        SummonResult[] results =
        [
            .. normal.Select(number => Grant(data, order, number, isBonus: false)),
            .. bonus.Select(number => Grant(data, order, number, isBonus: true)),
        ];

        // Bonus results earn nothing here: eleven at tenfold give 110, whatever the level added.
        order.Kind.Gain(data, order.Experience);
        if (order.Kind.IsSpell)
            CountSpells(data, order);
        data.StatusSetting();
        return new SummonOutcome(order, results, $"{Listed(normal)}◈{Listed(bonus)}");
    }

    private static int[] Roll(Data_MG data, ChanceTable table, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => table.Roll(data.Random))];

    private static SummonResult Grant(Data_MG data, SummonOrder order, int number, bool isBonus)
    {
        var item = ItemFor(data, order.Kind, number, isBonus);
        int multiplier = isBonus ? RollMultiplier(data, order.Kind) : 1;
        // A tenfold spell order with a multiplier of 3 adds 30 copies, while the result records
        // only the 3.
        item.AddCopies(order.Copies * multiplier);
        return new SummonResult(item, isBonus, multiplier);
    }

    private static ItemRecord ItemFor(Data_MG data, SummonKind kind, int number, bool isBonus)
    {
        if (kind.IsSpell)
            return isBonus ? MagicDraw.UnlessCapped(data, number) : MagicDraw.UnlessComplete(data, number);
        // At level 1 a drawn 16 grants tier 13; from level 2 it stays 16.
        return kind.Item(data, data[kind.Level] == 1 ? Math.Min(number, BestTierAtFirstLevel) : number);
    }

    private static int RollMultiplier(Data_MG data, SummonKind kind) =>
        kind.IsSpell ? SummonRates.SpellMultipliers.Roll(data.Random) : data.Random.Chance(DoubledBonusPercent) ? 2 : 1;

    /// <summary>Summons paid out of a compensation do not count for the quest.</summary>
    private static void CountSpells(Data_MG data, SummonOrder order)
    {
        if (data.MagicRuby > 0)
            data.Plus(Key.MagicRuby, -order.Price.Amount);
        else
            RepeatQuests.Summons.Advance(data, order.Experience);
    }

    private static string Listed(int[] numbers) => string.Concat(numbers.Select(number => $"◇{number}"));
}
