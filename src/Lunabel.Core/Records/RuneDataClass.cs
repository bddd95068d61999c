using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>One of the eight runes. They level one at a time and transcend together, so both prices are the same for all.</summary>
public sealed class RuneDataClass(Data_MG data, int num)
{
    public const int Kinds = 8;

    /// <summary>The best deep stage from which the runes can be enhanced.</summary>
    public const int EnhanceDeepStage = 4901;

    private const int MagicStonesPerPiece = 5;
    private const double CrystalsPerStep = 2_500;
    private const double MagicStonesPerStep = 3_500_000;

    // A step of transcendence either adds to a rune or multiplies it.
    private static readonly Rune[] Runes =
    [
        new(PerLevel: 1.2, FactorPerStep: 1.03), // attack
        new(PerLevel: 1.1, FactorPerStep: 1.03), // health
        new(PerLevel: 1, PerStep: 10), // attack speed
        new(PerLevel: 0.2, PerStep: 2), // critical rate
        new(PerLevel: 1, PerStep: 10), // critical power
        new(PerLevel: 0.4, PerStep: 1.2), // penetration
        new(PerLevel: 0.2, PerStep: 0.4), // defence
        new(PerLevel: 0.2, FactorPerStep: 1.02), // gold and spirit stones
    ];

    public int Num { get; } = num;

    public int Grade
    {
        get;
        set
        {
            field = value;
            data.NoteChange();
        }
    }

    public int Trans
    {
        get;
        set
        {
            field = value;
            data.NoteChange();
        }
    }

    /// <summary>The levels that packages and a costume add to every rune.</summary>
    public int BonusGrade => 3 * data.Shop_Limit[3] + 5 * data.Shop_LimitMonth + data.CosAbilityLevel_Boss[11];

    public int BonusTrans => BossSet.ExtraSteps(data, 10);

    public BigNumber Option
    {
        get
        {
            var rules = Runes[Num - 1];
            double value = (Grade + BonusGrade) * rules.PerLevel;
            int steps = Trans + BonusTrans;
            if (steps < 1)
                return value;
            return rules.FactorPerStep is { } factor
                ? BigNumber.Truncate(value * BigNumber.Pow(factor, steps) * 10) / 10
                : value + steps * rules.PerStep;
        }
    }

    public Cost UpgradePrice
    {
        get
        {
            long pieces = 1 + data.RuneData.Sum(rune => (long)rune.Grade);
            long stones = MagicStonesPerPiece * pieces;
            // The artifact's discount counts whole hundreds only.
            stones -= stones / 100 * (int)data.Artifact(ArtifactId.B4).OwnedOption;
            return [new(Currency.RunePiece, pieces), new(Currency.MagicStone, stones)];
        }
    }

    public Cost TransPrice
    {
        get
        {
            int step = data.RuneData[0].Trans;
            int surcharge = step switch { >= 1_000 => 8, >= 800 => 4, >= 600 => 2, _ => 1 };
            return
            [
                new(Currency.HellCrystal, CrystalsPerStep * (step + 1)),
                new(Currency.MagicStone, MagicStonesPerStep * (step + 1) * surcharge),
            ];
        }
    }

    public bool Upgrade()
    {
        if (!UpgradePrice.TryPay(data))
            return false;
        Grade++;
        return true;
    }

    /// <summary>Transcends all eight runes.</summary>
    public bool UpTrans()
    {
        if (!TransPrice.TryPay(data))
            return false;
        foreach (var rune in data.RuneData)
            rune.Trans++;
        return true;
    }

    private sealed record Rune(double PerLevel, double PerStep = 0, double? FactorPerStep = null);
}
