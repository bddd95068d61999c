using Lunabel.Core.Numbers;
using Lunabel.Core.Store;
using static System.Math;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>The soul binding at one stage, bond within the stage and level within the bond, with its three equipment levels.</summary>
public readonly record struct SoulBinding(int Stage, int Bond, int Level, int Piece1 = 0, int Piece2 = 0, int Piece3 = 0)
{
    public const int BondsPerStage = 250;

    /// <summary>What each piece of equipment multiplies <see cref="EquipmentBonus"/> by.</summary>
    public const int PieceFactor = 6;

    public bool IsUnlocked => Stage >= 1;

    /// <summary>Bonds made since the binding was unlocked.</summary>
    public int TotalBonds => (Stage - 1) * BondsPerStage + Bond;

    /// <summary>In percent of the binding's own bonus. The later pieces only multiply the first.</summary>
    public BigNumber EquipmentBonus => Piece1 >= 1 ? 100 * BigNumber.Pow(PieceFactor, Piece1 + Piece2 + Piece3) : 0;

    public BigNumber PowerAndHp
    {
        get
        {
            var bonus = 100 * BigNumber.Pow(2.2, TotalBonds);
            return (bonus + bonus / 200 * Level).RaisedBy(EquipmentBonus).CutToTenths();
        }
    }

    public double Penetration => (TotalBonds + 1) * 7;

    public double Defense => (TotalBonds + 1) * 4;

    public double LevelSoulPieces => (TotalBonds * 100.0 + Level + 10) * 4;

    public double LevelMagicStones =>
        StagePrice((StatMath.LevelCostCore(TotalBonds + 2037, Level) * 2.1 * 2).RaisedBy(TotalBonds + 2011) * 2, perStage: 1.25);

    public double BondTransStones => StagePrice((TotalBonds * 10 + 20200) * 1.15 * 1.15, perStage: 1.15);

    public Cost LevelCost => [new(Currency.MagicStone, LevelMagicStones), new(Currency.SoulPiece, LevelSoulPieces)];

    public Cost BondCost => [new(Currency.TransStone, BondTransStones)];

    public static SoulBinding Of(Data_MG data) =>
        new(data.SoulGrade, data.SoulLink, data.SoulLinking, data.SoulWeapone[1], data.SoulWeapone[2], data.SoulWeapone[3]);

    internal void WriteTo(Data_MG data)
    {
        data.SoulLinking_Cost1 = LevelSoulPieces;
        data.SoulLinking_Cost2 = LevelMagicStones;
        data.SoulLink_Cost = BondTransStones;
        data.SoulOption_Power = data.SoulOption_Hp = PowerAndHp;
        data.SoulOption_PenetrationRate = Penetration;
        data.SoulOption_DefenseRate = Defense;
    }

    private double StagePrice(double price, double perStage) => Truncate(price * (Stage >= 2 ? perStage : 1) * (Stage >= 3 ? perStage : 1));
}
