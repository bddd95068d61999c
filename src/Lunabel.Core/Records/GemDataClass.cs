using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>The gems of one colour and level; <see cref="ItemRecord.Num"/> is the level.</summary>
public sealed class GemDataClass(Data_MG data, GemColor color, int num) : ItemRecord(data, num)
{
    public const int Levels = 9;
    public const int MaxGrade = 10;

    /// <summary>How much stronger a gem of the last level grows for each spare copy, in percent.</summary>
    public const double PercentPerTopGem = 30;

    private const int UpCost = 30;
    private const int YellowDivisor = 5;
    private const double GrowthPerCostumeLevel = 1.02;

    private static readonly (double Option, int HoldOption, int ComposeCost)[] ByLevel =
    [
        (300, 1, 5), (900, 2, 5), (2_700, 3, 5), (8_100, 5, 5), (24_300, 7, 6),
        (72_900, 9, 7), (218_700, 12, 8), (1_093_500, 15, 9), (16_402_500, 18, 10),
    ];

    public GemColor Color { get; } = color;

    /// <summary>Percent added to the colour's stat while this level is equipped.</summary>
    public double Option
    {
        get
        {
            double value = ByLevel[Num - 1].Option / (Color == GemColor.Yellow ? YellowDivisor : 1);
            if (Num == Levels)
                value += value / 100 * (PercentPerTopGem * Ea);
            if (Data.EternalTrans >= 1)
                value = Math.Truncate(value * EternalTranscendence.Of(Data).GemFactor(Color));
            if (Data.CosAbilityLevel_Boss[8] >= 1)
                value = Math.Truncate(value * Math.Pow(GrowthPerCostumeLevel, Data.CosAbilityLevel_Boss[8]));
            return value;
        }
    }

    /// <summary>What holding this level adds to the crafting stack.</summary>
    public int HoldOption => ByLevel[Num - 1].HoldOption;

    /// <summary>The gems that make one of the next level.</summary>
    public int ComposeCost => ByLevel[Num - 1].ComposeCost;

    public bool CanCompose => Num < Levels && SpareCopies >= ComposeCost;

    /// <param name="all">As often as the gems allow, which may be never; otherwise once.</param>
    public bool Compose(bool all) => ComposeInto(Data.Gems(Color), ComposeCost, all) is not null;

    public StepResult Upgrade() => EnhanceWithCopy(MaxGrade, new Price(Currency.DimensionPiece, UpCost));
}
