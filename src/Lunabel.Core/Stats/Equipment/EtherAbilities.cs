using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>Each ether grade unlocks one ability, which is known by that grade.</summary>
public static class EtherAbilities
{
    public const int MaxLevel = 6;

    public const int AttackSpeed = 10;
    public const int SpellAmplification = 17;
    public const int GrowthDiscount = 21;

    /// <summary>Raises power and health once for every hundred points of resistance.</summary>
    public const int PowerFromResistance = 33;

    private const int AllUpgrades = int.MaxValue;

    /// <summary>The abilities that raise power and health, in the order they apply.</summary>
    public static IReadOnlyList<int> PowerAndHealth { get; } = [22, 23, 24, 26, 27, 28, 30, 31, 32, 33, 34, 35, 36, 38, 39, 40];

    /// <summary>Upgrades count as further levels, but only once the ability has reached its last level.</summary>
    public static double Value(int grade, int level, int upgrades)
    {
        int extra = level >= MaxLevel ? CountedUpgrades(grade, upgrades) : 0;
        return Rule(grade).PerLevel * (level + extra);
    }

    /// <summary>How many of the upgrades an ability takes: all, a few or none.</summary>
    public static int CountedUpgrades(int grade, int upgrades) => Math.Clamp(upgrades, 0, Rule(grade).UpgradeLimit);

    /// <summary>What the ability gives this player: 0 until the weapon has reached its grade.</summary>
    public static double Held(Data_MG data, int grade) => data.EtherGrade >= grade ? Earned(data, grade) : 0;

    /// <summary>As <see cref="Held"/>, but already at the last level of the grade before, ahead of the evolution.</summary>
    public static double Earned(Data_MG data, int grade) =>
        Value(grade, EtherWeapon.Of(data).AbilityLevel(grade), data.EtherAbilityUpgrade);

    private static (int PerLevel, int UpgradeLimit) Rule(int grade) => grade switch
    {
        < 1 or > EtherWeapon.MaxGrade => (0, 0),
        1 or 2 or 29 or 33 => (2, AllUpgrades),
        3 => (2, 0),
        4 or 7 or 25 => (3, AllUpgrades),
        15 => (3, 0),
        5 or 21 => (3, 5),
        6 or 8 or 10 or 19 or 20 => (1, AllUpgrades),
        18 => (1, 0),
        11 or 12 or 13 or 14 => (5, AllUpgrades),
        16 => (4, 5),
        37 => (6, AllUpgrades),
        _ => (4, AllUpgrades),
    };
}
