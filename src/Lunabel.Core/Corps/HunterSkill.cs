using Lunabel.Core.Battle;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;

namespace Lunabel.Core.Corps;

/// <summary>
/// A hunter skill of the corps shop: its ladder of levels, what each gives and costs, and what it needs first. Its effects are
/// the battle's and the stats' (<see cref="SkillBonuses"/>, <see cref="ModeBonuses"/>); the shop only raises the level.
/// </summary>
/// <param name="Number">Its place in <c>HunterSkill</c>, from 1.</param>
/// <param name="Value">What a level gives, as the description's number.</param>
/// <param name="PriceAt">The badges that the next level costs from a level; at the top the last price.</param>
public sealed record HunterSkill(
    int Number,
    string TitleKey,
    string ExplainKey,
    int MostLevel,
    Func<int, int> Value,
    Func<int, int> PriceAt)
{
    /// <summary>The stats are computed again after a purchase.</summary>
    public bool RaisesStats { get; init; }

    /// <summary>What the skill needs before it is sold; null for nothing.</summary>
    public Func<Data_MG, bool> Ready { get; init; } = _ => true;

    /// <summary>What a press says while it is not ready; null where the press says nothing.</summary>
    public Func<Data_MG, (string Key, object[] Values)?> Unready { get; init; } = _ => null;

    /// <summary>The condition that the card states, with its values; null for none.</summary>
    public Func<int, (string Key, object[] Values)?> Condition { get; init; } = _ => null;

    public int LevelOf(Data_MG data) => data.HunterSkill[Number];

    public bool IsTop(Data_MG data) => LevelOf(data) >= MostLevel;

    public Price PriceOf(Data_MG data) => new(Currency.HunterBadge, PriceAt(LevelOf(data)));

    /// <summary>Pays for the next level and takes it; false, with nothing changed, at the top, before it is ready or when short.</summary>
    public bool Train(Data_MG data)
    {
        var price = PriceOf(data);
        if (IsTop(data) || !Ready(data) || !price.CanPay(data))
            return false;

        price.Currency.Add(data, -price.Amount);
        data.Plus(Key.HunterSkill[Number], 1);
        return true;
    }

    /// <summary>
    /// The title's level and the description's value: the next level's before the first, the step between, the top's at the top.
    /// </summary>
    /// <param name="grouped">Writes a value in groups of three, as the player's language does.</param>
    public (string Level, string Value) Shown(int level, Func<double, string> grouped)
    {
        string Grouped(int value) => grouped(value);
        return level switch
        {
            <= 0 => (" Lv.1", Grouped(Value(1))),
            _ when level >= MostLevel => (Invariant($" Lv.{MostLevel}"), Grouped(Value(MostLevel))),
            _ => (Invariant($" Lv.{level} -> {level + 1}"), $"{Grouped(Value(level))} -> {Grouped(Value(level + 1))}"),
        };
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
