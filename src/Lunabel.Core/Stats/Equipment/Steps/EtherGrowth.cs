using Lunabel.Core.Battle;
using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>The steps of the ether weapon, whose stages are its grades.</summary>
public sealed class EtherGrowth(Data_MG data) : EvolvingSystem(data, Key.EtherGrade, Key.EtherLevel)
{
    public const int FirstEnhancingGrade = 15;

    /// <summary>Up to this grade each has a look of its own; later ones share.</summary>
    private const int LastOwnLook = 21;
    private const int GradesPerLateLook = 4;

    /// <summary>For each enhancement, the weapon level (counted over all grades) whose price it is a multiple of.</summary>
    private static readonly int[] EnhancementLevels = [8_000, 9_000, 10_000, 11_000, 12_000, 13_000, 14_000, 16_000, 18_000, 21_000];

    /// <summary>The balance opens this far past the last grade's top.</summary>
    private const int LevelOpeningTheBalance = 1_500;

    public override int MaxStage => EtherWeapon.MaxGrade;

    public override bool IsOpen => Data.ElementTrans >= ElementSource.MaxTrans && Data.MaxStage >= FirstStage.EtherWeapon;

    public override bool IsStageComplete => Level >= EtherWeapon.LevelsPerGrade;

    public override bool OpensTheNext => IsLastStage && Level >= LevelOpeningTheBalance;

    /// <summary>The last level of each block is paid in stones.</summary>
    public bool IsStoneStep => !IsEndless && (Level + 1) % EtherWeapon.LevelsPerBlock == 0;

    public override Cost LevelCost => IsStoneStep ? Weapon.BlockCost : Weapon.LevelCost;

    public override EquipmentBonus Bonus => BonusOf(Weapon);

    public override EquipmentBonus? NextBonus => CanLevel ? BonusOf(Weapon with { Level = Level + 1 }) : null;

    public EquipmentBonus EvolvedBonus => BonusOf(Weapon with { Grade = Stage + 1, Level = 0 });

    public EtherWeapon Weapon => EtherWeapon.Of(Data);

    /// <summary>The magic stones that the unlock gives back for the element source's grades.</summary>
    public double UnlockRefund
    {
        get
        {
            double spent = Enumerable.Range(1, (int)Data.ElementGrade).Sum(grade => 172.0 * grade * grade + 14_761 * grade + 7_482);
            return Math.Truncate((2.1 * spent).RaisedBy(60) * 0.7);
        }
    }

    public int Enhancement => Data.EtherAbilityUpgrade;

    public bool IsFullyEnhanced => Enhancement >= EnhancementLevels.Length;

    /// <summary>Null while no enhancement is on offer.</summary>
    public Cost? EnhanceCost => IsFullyEnhanced || Stage < FirstEnhancingGrade
        ? null
        :
        [
            new(Currency.EtherCrystal, EtherAbilityCost1(Enhancement)),
            new(Currency.DimensionPiece, (100 * Enhancement + 500) / 2),
        ];

    public static int LookOf(int grade) => Math.Min(grade, LastOwnLook) + Math.Max(grade - LastOwnLook, 0) / GradesPerLateLook;

    public static int FirstGradeOf(int look) => Math.Min(look, LastOwnLook) + Math.Max(look - LastOwnLook, 0) * GradesPerLateLook;

    public override bool LevelUp() => CanLevel && IsStoneStep ? Buy(Key.EtherLevel, LevelCost) : base.LevelUp();

    public bool Enhance() => EnhanceCost is { } cost && Buy(Key.EtherAbilityUpgrade, cost);

    protected override void LeaveStage()
    {
        if (IsUnlocked)
            return;

        Data.Plus(Key.MagicStone, UnlockRefund);
        Data.Change(Key.ElementGrade, ElementGrowth.MaxGrade);
    }

    protected override void RefreshOwnValues() => Data.EtherSetting();

    private static BigNumber EtherAbilityCost1(int step) => (100 * BigNumber.Pow(1.025f, EnhancementLevels[step])).Truncate() * 300 * 3000;

    private static EquipmentBonus BonusOf(EtherWeapon weapon) => new(weapon.Power, weapon.Hp, weapon.Penetration, weapon.Defense);
}
