using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>An earring, ring or necklace. The last kind of each type is its arch accessory, which transcends five steps further.</summary>
public sealed class AccessoryDataClass(Data_MG data, AccessoryType type, int num) : ItemRecord(data, num)
{
    public const int Kinds = 8;
    public const int MaxGrade = 10;

    /// <summary>The last step of the ordinary kinds; from here on the arch accessory takes its arch steps.</summary>
    public const int OrdinaryMaxTrans = 10;

    private const int ArtifactDiscountPercent = 25;
    private const int PiecesPerArchCopy = 3;

    /// <summary>The arch accessory's steps past the ordinary last one, each taken as a transcendence is.</summary>
    private const int ArchSteps = 5;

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

    public int MaxTrans => OrdinaryMaxTrans + (IsArch ? ArchSteps : 0);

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

    /// <summary>Whether its amulet raises the chance of its effect, rather than the effect itself: so even while inactive.</summary>
    public bool AmuletRaisesChance => Options.Chance.PerAmulet > 0;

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
