using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>A costume ability that gives so many percent for each level, and a bonus at the costume's last level.</summary>
public sealed record CostumeAbility(Costume Costume, double PerLevel, double LastLevelBonus)
{
    /// <summary>The package costumes, each of which raises power and health.</summary>
    public static IReadOnlyList<CostumeAbility> PowerAndHp { get; } =
    [
        .. Of(1.8, 75, "Student", "Bunny", "Summer", "Winter", "Witch", "Wedding", "Hallo"),
        .. Of(2, 250, "Alice", "Water", "Xmas"),
    ];

    public static IReadOnlyList<CostumeAbility> Power { get; } = Of(1, 30, "Boss1");

    public static IReadOnlyList<CostumeAbility> Hp { get; } = Of(1, 30, "Boss2");

    public static IReadOnlyList<CostumeAbility> Defense { get; } = Of(0.1, 2.5, "Made");

    public static IReadOnlyList<CostumeAbility> Damage { get; } = Of(0.1, 2.5, "RedCape", "Marine");

    public static IReadOnlyList<CostumeAbility> Gold { get; } = Of(1.5, 50, "Office", "Hanbok");

    /// <summary>What the seventh boss costume's ability multiplies spell amplification by.</summary>
    public static BigNumber AmplificationFactor(int level) => BigNumber.Pow(1.03, level);

    public double At(int level) => PerLevel * level + (level >= Costume.MaxAbilityLevel ? LastLevelBonus : 0);

    /// <param name="scale">What each value is multiplied by first: 10 for a step per mille.</param>
    internal static IEnumerable<StatTerm> Terms(IEnumerable<CostumeAbility> abilities, StatStep step, double scale = 1) =>
        abilities.Select(ability => new StatTerm(step, data => scale * ability.At(ability.Costume.Level(data))));

    private static CostumeAbility[] Of(double perLevel, double lastLevelBonus, params string[] names) =>
        [.. names.Select(name => new CostumeAbility(Costume.All.Single(costume => costume.Name == name), perLevel, lastLevelBonus))];
}
