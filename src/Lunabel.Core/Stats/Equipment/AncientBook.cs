using Lunabel.Core.Numbers;
using Lunabel.Core.Store;
using static System.Math;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>The ancient book at one volume, reading within the volume and level within the reading. Volume n teaches magic n.</summary>
public readonly record struct AncientBook(int Volume, int Reading, int Level)
{
    public const int MaxVolume = 5;
    public const int ReadingsPerVolume = 250;

    /// <summary>The power of the magics up to this one also raises health.</summary>
    public const int LastHealthVolume = 4;

    /// <summary>The deep reading level that multiplies a magic's power.</summary>
    public const int DeepReadingMastery = 50;
    public const double ChancePerDeepReading = 0.4;

    /// <summary>From so many readings on, spare defence adds <see cref="DefenseDamage"/> percent of damage for every ten points.</summary>
    public const int DefenseMagicReadings = 125;
    public const double DefenseDamage = 2;

    private static readonly (int PowerPerReading, int MasteryFactor)[] Magics = [(3, 100), (4, 150), (5, 200), (7, 300), (7, 300)];

    public bool IsUnlocked => Volume >= 1;

    /// <summary>After the last reading the level has no cap.</summary>
    public bool IsEndless => Volume >= MaxVolume && Reading >= ReadingsPerVolume;

    /// <summary>Readings made since the book was unlocked.</summary>
    public int TotalReadings => (Volume - 1) * ReadingsPerVolume + Reading;

    public BigNumber PowerAndHp
    {
        get
        {
            var bonus = 100 * BigNumber.Pow(2.2, TotalReadings);
            return (IsEndless ? bonus * BigNumber.Pow(1.001, Level) : bonus + bonus / 200 * Level).CutToTenths();
        }
    }

    public double Penetration => (TotalReadings + 1) * 7;

    public double Defense => (TotalReadings + 1) * 4;

    public double LevelPaper => (TotalReadings * 100.0 + Level + 10) * (IsEndless ? 20 : 5);

    public double LevelMagicStones =>
        Truncate((StatMath.LevelCostCore(TotalReadings + 787, Level) * 2.1 * 2).RaisedBy(TotalReadings + 761) * PriceFactor(late: 1.3));

    public double ReadingTransStones => Truncate((TotalReadings * 10 + 7700) * PriceFactor(late: 1.15));

    public Cost LevelCost => IsEndless
        ? [new(Currency.AncPaper, LevelPaper)]
        : [new(Currency.MagicStone, LevelMagicStones), new(Currency.AncPaper, LevelPaper)];

    public Cost ReadingCost => [new(Currency.TransStone, ReadingTransStones)];

    public static AncientBook Of(Data_MG data) => new(data.AncGrade, data.AncReaded, data.AncReading);

    public static int MasteryFactor(int magic) => Magics[magic - 1].MasteryFactor;

    /// <summary>The chance in percent that a spell carries ancient magic 1 to 5. Deep reading adds beyond the cap of 80.</summary>
    public double MagicChance(int magic, int deepReading) =>
        Volume < magic ? 0 : Min(5 + ReadingsOf(magic) * 0.3, 80) + deepReading * ChancePerDeepReading;

    public double MagicPower(int magic, int deepReading) =>
        ReadingsOf(magic) * Magics[magic - 1].PowerPerReading * (deepReading >= DeepReadingMastery ? MasteryFactor(magic) : 1);

    public int ReadingsOf(int volume) => Clamp(TotalReadings - (volume - 1) * ReadingsPerVolume, 0, ReadingsPerVolume);

    internal void WriteTo(Data_MG data)
    {
        data.AncReding_Cost1 = LevelPaper;
        data.AncReding_Cost2 = LevelMagicStones;
        data.AncReded_Cost = ReadingTransStones;
        data.AncOption_Power = data.AncOption_Hp = PowerAndHp;
        data.AncOption_PenetrationRate = Penetration;
        data.AncOption_DefenseRate = Defense;
        for (int magic = 1; magic <= MaxVolume; magic++)
        {
            data.AncOption_MagicChance[magic] = MagicChance(magic, data.AncDeepRead[magic]);
            data.AncOption_MagicPower[magic] = MagicPower(magic, data.AncDeepRead[magic]);
        }
    }

    private double PriceFactor(double late) => Volume switch
    {
        >= 4 => late,
        >= 1 => 0.8,
        _ => 1,
    };
}
