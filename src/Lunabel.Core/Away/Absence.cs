using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;
using static System.Math;
using static Lunabel.Core.Battle.Drops.StageDrops;

namespace Lunabel.Core.Away;

/// <summary>
/// What the mage would have gathered in the store's <see cref="Data_MG.OutTime"/>, whether or not she can use it yet.
/// Nothing here draws or changes anything. Counts of drops are single precision by rule.
/// </summary>
internal sealed class Absence(Data_MG data)
{
    /// <summary>Rare drops are counted in parts of this.</summary>
    public const int RareParts = 100_000;

    private const int RubySeconds = 720, RubiesEach = 30;
    private const double FastStageSeconds = 30, SlowStageSeconds = 60, KillsPerStage = 15;
    private const int GoldBuffCut = 15;
    private const int FirstCrystalChance = 4, HellScrollChance = 20;
    private const int SecondsPerExperience = 3, ExperienceStagesBehind = 10;

    public int Seconds { get; } = (int)data.OutTime;

    /// <summary>The last stage that she has beaten.</summary>
    public int Stage { get; } = Max(data.MaxStage - 1, 1);

    public int Kills { get; } = (int)(data.OutTime / (Max(data.MaxStageTime, FastStageSeconds) / KillsPerStage));

    /// <summary>Ether takes the place of the element drops.</summary>
    public bool HasEther => Stage >= EtherStage && data.EtherGrade >= 1;

    public int Rubies => Seconds / RubySeconds * RubiesEach;

    public BigNumber Gold => Coins(StageDrops.Gold(Stage, WithoutBuff(data.Get_GoldRate)));

    public BigNumber SpiritStones => Coins(SpiritStone(Stage, WithoutBuff(data.Get_SpiritStoneRate)));

    public double MagicStones
    {
        get
        {
            double each = MagicStone(data, Stage).RaisedBy(data.Ether(EtherAbility.MoreMagicStones));
            double seconds = Clamp(data.MaxStageTime, FastStageSeconds, SlowStageSeconds);
            return Truncate(Truncate(each * Drops(Kills / 5, 8.2f, 0.082f)) * (5 / (60 / seconds) + (seconds - 14) * -0.03));
        }
    }

    public float OrbDrops => Drops(Kills / 3, 6.6f, 0.066f);

    public float RobeDrops => Drops(Kills / 4, 6.6f, 0.066f);

    public int Spells => (int)Drops(Kills / 4, 0.18f, 0.0018f);

    public int DimensionKeys => (int)Drops(Kills / 4, 0.94f, 0.0094f);

    /// <summary>Stops doubling long before a double would overflow.</summary>
    public double ElementStones => Stage < ElementStoneStage || HasEther
        ? 0
        : Truncate((Stage - ElementStoneStage + 1) * Pow(2, Min((Stage - 1) / 100.0 - 29, 900)) * Drops(Kills, 1.7f, 0.017f));

    public float EtherDrops => Drops(Kills * 0.6f, 14.5f, 0.145f);

    public BigNumber Ether => (StageDrops.Ether(data, Stage) * EtherDrops).Truncate();

    public int DimensionCrystalParts => (FirstCrystalChance + SoldierSteps(Stage)) * (Kills / 5);

    public int HellScrollParts => HellScrollChance * (Kills / 5);

    public double Experience => Seconds / SecondsPerExperience
        * Truncate((double)((float)Max(data.MaxStage - ExperienceStagesBehind, 1)).RaisedBy(ExperienceBonus(data)));

    /// <summary>Tuning stones, ancient pages or soul crystals: none before their stage, or while their system is at grade 0.</summary>
    public double SpecialStones(int firstStage, int grade) => Stage < firstStage || grade < 1
        ? 0
        : Truncate((double)SpecialStone(Stage, firstStage) * (Kills * 0.6f / 100 * (7.5f + data.Get_ItemRate2 * 0.075f)));

    /// <param name="percent">Of the kills that drop it.</param>
    /// <param name="perItemRate">What each percent of item rate adds to that.</param>
    private float Drops(float kills, float percent, float perItemRate) => kills / 100 * (percent + data.Get_ItemRate * perItemRate);

    private BigNumber Coins(BigNumber each) => (each.RaisedBy(data.Ether(EtherAbility.MoreGold)) * Drops(Kills, 25, 0.25f)).Truncate();

    /// <summary>A timed gold buff does not count while away; the starter package's endless one does.</summary>
    private BigNumber WithoutBuff(BigNumber rate) => data.Buff_GoldTime >= 1 && data.Shop_Step1 == 0 ? rate.LoweredBy(GoldBuffCut) : rate;
}
