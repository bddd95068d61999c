/*
 * Levels fill the gauge, Strengthen turns a full one into a bond, and 250 bonds complete a soul so
 * that Evolve can go to the next. Equipment pieces are bought apart from this, once enough bonds
 * with their soul are made.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>The steps of soul binding: its stages are souls, its grades bonds. Each soul has a set of equipment.</summary>
public sealed class SoulGrowth(Data_MG data) : GaugeSystem(data, Key.SoulGrade, Key.SoulLink, Key.SoulLinking)
{
    public const int PiecesPerSoul = 5;
    public const int BondsPerPiece = 50;

    public static Cost PieceCost { get; } = new Price(Currency.DimensionPiece, 4_000);

    public override int MaxStage => Data.SoulWeapone.Count;

    public override int GradesPerStage => SoulBinding.BondsPerStage;

    public override bool IsOpen => new BookGrowth(Data).OpensTheNext && Data.MaxStage >= FirstStage.SoulBinding;

    /// <summary>
    /// Without this, the inherited rule would sell levels without end after the last soul's final
    /// bond; instead CanLevel turns false and NextBonus null.
    /// </summary>
    public override bool IsEndless => false;

    public override Cost LevelCost => Binding.LevelCost;

    public override Cost GradeCost => Binding.BondCost;

    private SoulBinding Binding => SoulBinding.Of(Data);

    public bool Strengthen() => GradeUp();

    public bool HasAllPieces(int soul) => Data.SoulWeapone[soul] >= PiecesPerSoul;

    /// <summary>The bonds with a soul that its next piece needs.</summary>
    public int BondsNeeded(int soul) => (Data.SoulWeapone[soul] + 1) * BondsPerPiece;

    /// <summary>
    /// Each soul already left counts as 250 bonds: at stage 3 with 20 bonds, soul 1 has 520. A soul
    /// not yet reached comes out at zero or less and is refused.
    /// </summary>
    public bool CanUnlockPiece(int soul) => !HasAllPieces(soul) && Grade + (Stage - soul) * GradesPerStage >= BondsNeeded(soul);

    public bool UnlockPiece(int soul) => CanUnlockPiece(soul) && Buy(Key.SoulWeapone[soul], PieceCost);

    protected override EquipmentBonus BonusAt(int grade, int level)
    {
        var at = Binding with { Bond = grade, Level = level };
        return new(at.PowerAndHp, at.PowerAndHp, at.Penetration, at.Defense);
    }

    protected override void RefreshOwnValues() => Data.SoulSetting();
}
