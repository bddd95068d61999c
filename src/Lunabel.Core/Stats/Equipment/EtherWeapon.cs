using Lunabel.Core.Numbers;
using Lunabel.Core.Store;
using static System.Math;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>The ether weapon at one grade and level, with the levels of the two costume abilities that strengthen it.</summary>
public readonly record struct EtherWeapon(int Grade, int Level, int PowerCostumeLevel = 0, int HpCostumeLevel = 0)
{
    public const int MaxGrade = 40;
    public const int LevelsPerGrade = 500;
    public const int LevelsPerBlock = 100;
    public const double CostumeFactor = 1.25;

    public bool IsUnlocked => Grade >= 1;

    /// <summary>The last grade has no level cap.</summary>
    public bool IsEndless => LevelsGained >= MaxGrade * LevelsPerGrade;

    public double Power => Bonus(100, PowerCostumeLevel);

    public double Hp => Bonus(200, HpCostumeLevel);

    public double Penetration => Grade * 35 - 28;

    public double Defense => Grade * 15 - 12;

    public BigNumber LevelCrystals => (100 * BigNumber.Pow(1.025f, LevelsGained)).Truncate() * 150;

    /// <summary>The price of a whole block of levels, paid at its last one.</summary>
    public double BlockMagicStones
    {
        get
        {
            double sum = 0;
            for (int level = 0; level < LevelsPerBlock; level++)
                sum += StatMath.LevelCostCore(Block + 87, level);
            return Truncate(Discounted((sum * 2.1).RaisedBy(Block + 61)));
        }
    }

    public double BlockTransStones => Discounted(Block * 10 + 700);

    public Cost LevelCost => [new(Currency.EtherCrystal, LevelCrystals)];

    public Cost BlockCost => [new(Currency.MagicStone, BlockMagicStones), new(Currency.TransStone, BlockTransStones)];

    private int LevelsGained => LevelsSince(1);

    private int Block => LevelsGained / LevelsPerBlock;

    public static EtherWeapon Of(Data_MG data) =>
        new(data.EtherGrade, data.EtherLevel, data.CosAbilityLevel_Boss[4], data.CosAbilityLevel_Boss[5]);

    /// <summary>The level of the ability that a grade unlocks: 1 from the last level before that grade, one more each block.</summary>
    public int AbilityLevel(int abilityGrade)
    {
        int levels = LevelsSince(abilityGrade);
        return levels < 0 ? 0 : Min(levels / LevelsPerBlock + 1, EtherAbilities.MaxLevel);
    }

    internal void WriteTo(Data_MG data)
    {
        data.EtherLevelUp_EtherCost = LevelCrystals;
        data.EtherLevelUp_MagicStoneCost = BlockMagicStones;
        data.EtherLevelUp_TransStoneCost = BlockTransStones;
        data.EtherOption_Power = Power;
        data.EtherOption_Hp = Hp;
        data.EtherOption_PenetraionRate = Penetration;
        data.EtherOption_DefenseRate = Defense;
    }

    private int LevelsSince(int grade) => (Grade - grade) * LevelsPerGrade + Level;

    private double Discounted(double price) => IsEndless ? price : price * 0.7 * 0.8;

    private double Bonus(double start, int costumeLevel)
    {
        double bonus = Pow(50, Grade - 1) * start;
        bonus += bonus / 1000 * (Min(Level, LevelsPerGrade) * 4.8 * 10);
        bonus *= Pow(1.001f, Max(Level - LevelsPerGrade, 0));
        return Truncate(bonus * Pow(CostumeFactor, costumeLevel)).CutToTenths();
    }
}
