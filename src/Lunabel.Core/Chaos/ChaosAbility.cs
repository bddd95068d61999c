using Lunabel.Core.Battle;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;

namespace Lunabel.Core.Chaos;

/// <summary>
/// One of the four chaos abilities bought level by level with chaos badges. The later ones open with the earlier: the third
/// once the first two reach 5, 7 and 9, the fourth once the third reaches 3.
/// </summary>
public sealed class ChaosAbility
{
    private readonly Func<int, int> _price;
    private readonly Func<Data_MG, int, int?> _needs;
    private readonly Func<int, double> _value;

    private ChaosAbility(int number, int cap, Func<int, int> price, Func<int, double> value, Func<Data_MG, int, int?> needs)
    {
        (Number, Cap, _price, _value, _needs) = (number, cap, price, value, needs);
    }

    public static IReadOnlyList<ChaosAbility> All { get; } =
    [
        new(1, 9, _ => 4_500, level => SkillBonuses.ByHealth(level), (_, _) => null),
        new(2, 9, _ => 4_500, level => SkillBonuses.ByHealth(level), (_, _) => null),
        new(3, 5, level => level switch { 4 => 10_000, 5 => 15_000, _ => 4_500 }, level => SkillBonuses.Decay(level), NeedsFirstTwo),
        new(4, 5, _ => 9_500, level => 100 * (double)ModeBonuses.ChaosFactor(level), (data, _) => data.ChaosSkill[3] >= 3 ? null : 3),
    ];

    public int Number { get; }

    public int Cap { get; }

    public IntKey Key => Store.Key.ChaosSkill[Number];

    public string TitleKey => $"ContentsUI/카오스_혼돈의능력{Number}";

    public string ExplainKey => $"ContentsUI/카오스_혼돈의능력{Number}설명";

    public int Level(Data_MG data) => data.ChaosSkill[Number];

    public bool IsCapped(Data_MG data) => Level(data) >= Cap;

    /// <summary>The price of the next level, or of the last at the cap.</summary>
    public int Price(Data_MG data) => _price(Math.Min(Level(data) + 1, Cap));

    /// <summary>The level that the earlier ability must reach first; null when nothing stands in the way.</summary>
    public int? Needs(Data_MG data) => IsCapped(data) ? null : _needs(data, Level(data) + 1);

    /// <summary>What a level does, in percent; 0 for none.</summary>
    public double Value(int level) => _value(level);

    /// <summary>Buys the next level if it is open and paid for. The caller recomputes the stats and saves.</summary>
    public ChaosAbilityPurchase Buy(Data_MG data)
    {
        if (IsCapped(data))
            return ChaosAbilityPurchase.Capped;
        if (Needs(data) is not null)
            return ChaosAbilityPurchase.Locked;
        if (data.ChaosBadge < Price(data))
            return ChaosAbilityPurchase.TooFewBadges;

        data.Plus(Store.Key.ChaosBadge, -Price(data));
        data.Plus(Key, 1);
        return ChaosAbilityPurchase.Bought;
    }

    private static int? NeedsFirstTwo(Data_MG data, int nextLevel)
    {
        int needed = nextLevel switch { 1 => 5, 2 => 7, _ => 9 };
        return data.ChaosSkill[1] >= needed && data.ChaosSkill[2] >= needed ? null : needed;
    }
}
