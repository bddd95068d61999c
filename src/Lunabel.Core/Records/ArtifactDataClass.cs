using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

public sealed class ArtifactDataClass(Data_MG data, int tier, int num) : ArtifactRecord(data, num)
{
    public const int Tiers = 5;
    public const int Kinds = 7;
    public const int MaxTrans = 5;

    private const int PricePerTrans = 10;

    private static readonly TierRules[] Rules =
    [
        new(MaxGrade: 5, UpCost: 5, FirstTransCost: 10, [By(2), By(5), By(3), By(2), By(3), By(5), By(2)]),
        new(MaxGrade: 7, UpCost: 7, FirstTransCost: 25, [By(2), By(2), By(2), By(4), By(3), By(2), new(5, 5, 5)]),
        new(MaxGrade: 9, UpCost: 9, FirstTransCost: 35, [new(5, 5, 5), By(3), new(5, -0.2, -0.4), By(0.5), By(3), By(3), By(1)]),
        new(MaxGrade: 11, UpCost: 18, FirstTransCost: 45, [By(3), By(1), By(3), By(3), By(3), By(1), By(3)]),
        new(MaxGrade: 15, UpCost: 36, FirstTransCost: 55, [By(3), By(3), By(3), By(3), By(4), By(3), By(2)]),
    ];

    /// <summary>1 to 5 for B, A, S, SS and SSS.</summary>
    public int Tier { get; } = tier;

    public ArtifactId Id => (ArtifactId)((Tier - 1) * Kinds + Num - 1);

    public override int MaxGrade => Rules[Tier - 1].MaxGrade;

    /// <summary>The eternal pieces come first: they are the scarcer, and a shortage of both names them.</summary>
    public Cost TransPrice => [new(Currency.EternalPiece, Trans_Cost), new(Currency.DimensionPiece, Trans_Cost)];

    protected override int UpCost => Rules[Tier - 1].UpCost;

    private int Trans_Cost => Rules[Tier - 1].FirstTransCost + Trans * PricePerTrans;

    public override double OptionAt(int grade, int trans) => Rules[Tier - 1].Options[Num - 1].At(grade, trans);

    public StepResult UpTrans()
    {
        if (Grade != MaxGrade)
            return StepResult.NotReady;
        if (Trans >= MaxTrans)
            return StepResult.Max;
        if (!TransPrice.TryPay(Data))
            return StepResult.CannotPay;
        Trans++;
        return StepResult.Done;
    }

    /// <summary>The usual shape: one step to begin with, one more a level and two a transcendence.</summary>
    private static Linear By(double step) => new(step, step, 2 * step);

    private sealed record TierRules(int MaxGrade, int UpCost, int FirstTransCost, Linear[] Options);
}
