using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What the mage's own growth gives. The level includes those bought in the corps shop.</summary>
public readonly record struct Character(int Level, int Trans, int Awake)
{
    /// <summary>Awakening takes over from here.</summary>
    public const int MaxTrans = 140;

    /// <summary>From this awakening on, steps give magic core levels and doubled spell amplification in place of gem gauge.</summary>
    public const int HighAwakening = 140;

    public const double CritRatePerLevel = 0.05;
    public const double CritPowerPerLevel = 0.3;

    private const int HpOffset = 279;

    public BigNumber Power => Base(59);

    public BigNumber Hp => Base(HpOffset);

    /// <summary>The growth screen's figure. It counts from 30, where the battle's <see cref="Power"/> counts from 60.</summary>
    public BigNumber ShownPower => Shown(29);

    public BigNumber ShownHp => Shown(HpOffset);

    /// <summary>The spell amplification of awakening alone, in percent.</summary>
    public BigNumber ShownAmplification => ((100 * AmplificationFactor).Truncate() * HighAmplificationFactor).Truncate() - 100;

    public float CritRate => (Level - 1) * (float)CritRatePerLevel;

    public double CritPower => 30 + (Level - 1) * CritPowerPerLevel;

    public int AttackSpeed => 10 * Trans;

    public double Penetration => TransPenetration + AwakePenetration;

    public double Defense => TransDefense + AwakeDefense;

    /// <summary>Penetration from transcendence; the stats add <see cref="AwakePenetration"/> after it, as a term of its own.</summary>
    public float TransPenetration => Trans * 1.5f;

    public float AwakePenetration => Awake * 7.5f;

    public float TransDefense => Trans;

    public float AwakeDefense => 5f * Awake;

    public int Resistance => 3 * Trans + 12 * Awake;

    public int GemStack => Math.Min(Awake, HighAwakening) * 2 + 10;

    public int MagicCoreCap => HighSteps / 3;

    public BigNumber AmplificationFactor => BigNumber.Pow(1.05, Awake);

    public BigNumber HighAmplificationFactor => BigNumber.Pow(2, HighSteps / 5);

    private int HighSteps => Math.Max(Awake - HighAwakening, 0);

    public static Character Of(Data_MG data) => new(data.Chr_Grade + data.ChrGradeCount, data.Chr_Trans, data.Chr_Awake);

    private BigNumber Base(int offset) => Grown(Math.Truncate(Math.Pow(1.15f, Trans) * (Level + offset)));

    // The screen takes the factor in double precision, so its figures can lie a little above the battle's.
    private BigNumber Shown(int offset) => Grown((BigNumber.Pow(1.15, Trans) * (Level + offset)).Truncate());

    private BigNumber Grown(BigNumber transcended) =>
        (transcended * BigNumber.Pow(2, Awake) * BigNumber.Pow(1.0156f, Level - 1)).Truncate();
}
