using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Drops;

/// <summary>What an ordinary enemy of a stage carries, before the boosts of the drop itself. Nothing here changes anything.</summary>
public static class StageDrops
{
    // The first stage of each drop.
    public const int DimensionKeyStage = 101;
    public const int SpiritStoneStage = 801;
    public const int ElementStoneStage = FirstStage.ElementSource;
    public const int DimensionCrystalStage = 2_901;
    public const int ElementCrystalStage = 4_401;
    public const int HellScrollStage = 4_901;
    public const int EtherStage = FirstStage.EtherWeapon;
    public const int BalanceStoneStage = FirstStage.Balance;
    public const int AncPaperStage = FirstStage.AncientBook;
    public const int SoulPieceStage = FirstStage.SoulBinding;

    // What one drop multiplies the enemy's amount by.
    public const int ElementStoneFactor = 9;
    public const int ElementCrystalFactor = 3;

    /// <summary>Gold and spirit stones in the deep stages.</summary>
    public const int DeepFactor = 3;

    private const int TopGrade = 24;

    /// <summary>A new amount or grade comes in over three hundreds of stages: half the time, two times in three, always.</summary>
    private static readonly int[] Easing = [3, 4, 6];

    private static readonly double[] Crystals =
    [
        3, 14, 71, 356, 1_781, 8_906, 44_531, 218_750, 1_113_281, 5_566_406, 27_832_031, 139_160_156, 695_800_781, 3_479_003_906,
        17_395_019_531,
    ];

    /// <summary>The last amount of element crystals that is eased in.</summary>
    public static double TopCrystalTier => Crystals[^1];

    /// <summary>The normal stage that a deep stage's enemies and gold are those of.</summary>
    public static int DeepLevel(int deepStage) => 3 * deepStage + 4898;

    public static BigNumber Gold(Data_MG data, int stage) => Gold(stage, data.Get_GoldRate);

    public static BigNumber Gold(int stage, BigNumber rate) => WithRate(5 * BigNumber.Pow(1.025f, stage), rate);

    public static BigNumber SpiritStone(Data_MG data, int stage) => SpiritStone(stage, data.Get_SpiritStoneRate);

    public static BigNumber SpiritStone(int stage, BigNumber rate) =>
        WithRate(5 * BigNumber.Pow(1.00826f, stage - SpiritStoneStage + 1), rate);

    public static double MagicStone(Data_MG data, int stage) => WithDungeonBonus(data, Math.Truncate(8 + 0.8 * stage));

    /// <summary>Stops doubling where the drop ends, long before a double would overflow.</summary>
    public static double ElementStone(int stage) => stage < ElementStoneStage
        ? 0
        : 2 * Math.Pow(2, Math.Min((stage - ElementStoneStage) / 100, 900)) * (stage - ElementStoneStage + 1);

    public static EitherOf ElementCrystal(int stage)
    {
        if (stage <= 4_700 || stage > 8_800)
        {
            double amount = stage < ElementCrystalStage ? 0 : stage <= 4_700 ? Crystals[0] : 52_185_058_593;
            return new(amount, amount);
        }

        var (step, hundred) = Math.DivRem((stage - 4_701) / 100, Easing.Length);
        return new(Crystals[step], Crystals[step + 1], Easing[hundred]);
    }

    public static BigNumber Ether(Data_MG data, int stage) => stage < EtherStage || data.EtherGrade < 1
        ? 0
        : WithRate(100 * BigNumber.Pow(1.025f, stage - EtherStage + 1), (float)data.Ether(EtherAbility.MoreEther));

    /// <summary>The number of the orb or robe that falls.</summary>
    public static EitherOf OrbRobeGrade(int stage)
    {
        int hundreds = (stage - 1) / 100;
        if (hundreds < 14)
            return new(Math.Max(hundreds, 1), hundreds + 1, Easing[0]);

        var (step, hundred) = Math.DivRem(hundreds - 14, Easing.Length);
        return 15 + step > TopGrade ? new(TopGrade, TopGrade) : new(14 + step, 15 + step, Easing[hundred]);
    }

    /// <summary>Of six main drops, how many are still orbs or robes. The others are element crystals.</summary>
    public static int EquipmentInSix(int stage) => stage switch { < ElementCrystalStage => 6, <= 4_500 => 3, <= 4_600 => 2, _ => 0 };

    /// <summary>How often the soldier with the dimension crystal has grown likelier: every thousand stages, later every three.</summary>
    public static int SoldierSteps(int stage) => stage > 11_900
        ? 8 + Math.Min((stage - 11_901) / 3000, 6)
        : Math.Clamp((stage - DimensionCrystalStage) / 1000, 0, 7);

    /// <summary>Of the stones that begin at 10 on their first stage and grow by one a stage.</summary>
    public static int SpecialStone(int stage, int firstStage) => stage - firstStage + 10;

    public static int HellCrystal(int deepStage) => deepStage + 9;

    public static int GemStone(int deepStage) => (deepStage - 1) / 100 + 5;

    public static double DungeonMagicStone(Data_MG data, int dungeonStage)
    {
        double stones = WithDungeonBonus(data, 50 + 10.0 * dungeonStage);
        int hundreds = (data.Dungeon_MaxStage - 1) / 100;
        double percent = ((2 + hundreds * 0.2) * hundreds).RaisedBy(2 * Math.Max(data.Dungeon_Upgrade, 0));
        stones += Math.Truncate(percent * (stones / 100));
        return stones + (data.BossSpiritCos[6] == 1 ? Math.Truncate(stones / 100 * 5) : 0);
    }

    public static int RunePiece(Data_MG data, int dimensionStage)
    {
        int pieces = 2 * dimensionStage + 8;
        return pieces + pieces / 100 * ((data.Dimension_MaxStage - 1) / 10);
    }

    /// <summary>A kill's experience with the bonuses of the dungeon and the dimension; not yet a whole number.</summary>
    public static double Experience(Data_MG data, double basis) =>
        basis.RaisedBy(ExperienceBonus(data)).RaisedBy(10 * Math.Max(data.Dungeon_Upgrade, 0));

    /// <summary>The percent that every ten stages cleared in the dimension and in the dungeon add.</summary>
    public static float ExperienceBonus(Data_MG data) =>
        2 * ((data.Dimension_MaxStage - 1) / 10) + 1.5f * ((data.Dungeon_MaxStage - 1) / 10);

    private static BigNumber WithRate(BigNumber amount, BigNumber percent)
    {
        amount = amount.Truncate();
        return amount + (amount / 100 * percent).Truncate();
    }

    private static double WithDungeonBonus(Data_MG data, double stones) =>
        stones + Math.Truncate((data.Dungeon_MaxStage - 1) / 10 * 1.1 * (stones / 100));
}
