using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>An earring, ring or necklace. The last kind of each type is its arch accessory, which transcends five steps further.</summary>
public sealed class AccessoryDataClass(Data_MG data, AccessoryType type, int num) : ItemRecord(data, num)
{
    public const int Kinds = 8;
    public const int MaxGrade = 10;

    /// <summary>The last step of the ordinary kinds; from here on the arch accessory may try the arch upgrade.</summary>
    public const int OrdinaryMaxTrans = 10;

    private const int ArtifactDiscountPercent = 25;
    private const int PiecesPerArchCopy = 3;

    private static readonly (int Percent, int FailuresUntilSure)[] ArchSteps = [(70, 3), (60, 3), (45, 3), (30, 4), (13, 6)];

    public AccessoryType Type { get; } = type;

    public int Trans
    {
        get;
        set
        {
            field = value;
            Data.NoteChange();
        }
    }

    public bool IsArch => Num == Kinds;

    public int MaxTrans => OrdinaryMaxTrans + (IsArch ? ArchSteps.Length : 0);

    private KeptValue<double> _holdOption;
    private KeptValue<float> _effectChance, _effect;

    /// <summary>The lasting bonus of holding it.</summary>
    public double HoldOption => _holdOption.Of(Data, this, static item => item.Options.Hold.At(item.Grade, item.Trans));

    /// <summary>The bonus with which it acts: 0 until it is owned.</summary>
    public double OwnedHoldOption => IsOwned ? HoldOption : 0;

    /// <summary>The chance of its battle effect, in percent.</summary>
    public float EffectChance => _effectChance.Of(Data, this, static item => item.ChanceNow);

    /// <summary>The strength of its battle effect.</summary>
    public float Effect => _effect.Of(Data, this, static item => item.EffectNow);

    /// <summary>What its amulet adds to its chance and to its effect at the amulet's present grade; nothing while it is inactive.</summary>
    public (double Chance, double Effect) AmuletShare =>
        (Options.Chance.PerAmulet * AmuletGrade, Options.Effect.PerAmulet * Math.Min(AmuletGrade, Type.EffectAmuletCap));

    /// <summary>
    /// The first earring's effect at an attack speed: between 1,000 and 2,000 it grows to its double, the added part whole.
    /// </summary>
    public BigNumber EffectAtSpeed(BigNumber attackSpeed)
    {
        BigNumber effect = Effect;
        return effect + (effect / 1000 * Math.Clamp(attackSpeed.ToDouble() - 1000, 0, 1000)).Truncate();
    }

    public Cost UpgradePrice =>
        new Price(Currency.DimensionPiece, (IsArch ? Type.ArchUpgradePrices : Type.UpgradePrices).ElementAtOrDefault(Grade));

    /// <summary>The price of a transcendence or of an arch upgrade.</summary>
    public Cost TransPrice
    {
        get
        {
            int price = (IsArch ? Type.ArchTransPrices : Type.TransPrices).ElementAtOrDefault(Trans);
            bool discounted = IsArch && Trans >= OrdinaryMaxTrans && Data.Artifact3Data.Take(3).All(artifact => artifact.IsOwned);
            return new Price(Currency.DimensionPiece, discounted ? price - price * ArtifactDiscountPercent / 100 : price);
        }
    }

    /// <summary>The odds of the next arch upgrade, or null where there is none.</summary>
    public (int Percent, int FailuresUntilSure)? ArchStep =>
        Trans >= OrdinaryMaxTrans && Trans < MaxTrans ? ArchSteps[Trans - OrdinaryMaxTrans] : null;

    /// <summary>The dimension pieces that one dismantled copy gives.</summary>
    public int PiecesPerCopy => IsArch ? PiecesPerArchCopy : 1;

    private AccessoryType.Options Options => Type.Kinds[Num - 1];

    private float ChanceNow => (float)Options.Chance.At(Grade, Math.Min(Trans, OrdinaryMaxTrans), AmuletGrade);

    private float EffectNow => (float)Options.Effect.At(Grade, Trans, Math.Min(AmuletGrade, Type.EffectAmuletCap));

    private int AmuletGrade => Data.Amulet_Active[Type.Amulet] == 1 ? Data.Amulet_Grade[Type.Amulet] : 0;

    public bool Upgrade()
    {
        if (!UpgradePrice.TryPay(Data))
            return false;
        Grade++;
        return true;
    }

    public bool UpTrans()
    {
        if (!TransPrice.TryPay(Data))
            return false;
        Trans++;
        return true;
    }

    /// <summary>A transcendence that may fail and keep the price.</summary>
    /// <remarks>
    /// No screen takes it: the accessory card's press takes the eighth accessory's arch steps by <see cref="UpTrans"/>, which
    /// always succeeds once paid, and so the type's failure counter stays as the save holds it.
    /// </remarks>
    public StepResult UpArch()
    {
        if (ArchStep is not { } step)
            return Trans >= MaxTrans ? StepResult.Max : StepResult.NotReady;
        if (!TransPrice.TryPay(Data))
            return StepResult.CannotPay;

        int percent = Data[Type.Failures] >= step.FailuresUntilSure ? 100 : step.Percent;
        if (Data.Random.Range(1, 101) > percent)
        {
            Data.Plus(Type.Failures, 1);
            return StepResult.Failed;
        }

        Data.Change(Type.Failures, 0);
        Trans++;
        return StepResult.Done;
    }

    /// <summary>Dismantles one spare copy, or all of them.</summary>
    public bool Divine(bool all)
    {
        if (SpareCopies < 1)
            return false;
        int copies = all ? SpareCopies : 1;
        Ea -= copies;
        Currency.DimensionPiece.Add(Data, (double)copies * PiecesPerCopy);
        return true;
    }
}
