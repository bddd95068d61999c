/*
 * Levels fill the gauge, Learn turns a full one into a learning, and enough learnings complete the
 * volume so that the inherited Evolve can go to the next. Deep analysis is a second track, counted
 * for each volume in AncDeepRead and gated by that volume's learnings. Prices and bonuses are
 * worked out from the current data at each read.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>The steps of the ancient book: its stages are volumes, its grades learnings.</summary>
public sealed class BookGrowth(Data_MG data) : GaugeSystem(data, Key.AncGrade, Key.AncReaded, Key.AncReading)
{
    private const int ReadingsPerDeepStep = 5;

    public override int MaxStage => AncientBook.MaxVolume;

    public override int GradesPerStage => AncientBook.ReadingsPerVolume;

    public override bool IsOpen => new BalanceGrowth(Data).OpensTheNext && Data.MaxStage >= FirstStage.AncientBook;

    public AncientBook Book => AncientBook.Of(Data);

    public override Cost LevelCost => Book.LevelCost;

    public override Cost GradeCost => Book.ReadingCost;

    public static Cost DeepCost(int volume) => new Price(Currency.DimensionPiece, volume == 1 ? 300 : 400);

    public bool Learn() => GradeUp();

    public bool IsMastered(int volume) => Data.AncDeepRead[volume] >= AncientBook.DeepReadingMastery;

    /// <summary>The learnings of a volume that its next deep analysis needs.</summary>
    public int ReadingsNeeded(int volume) => (Data.AncDeepRead[volume] + 1) * ReadingsPerDeepStep;

    /// <summary>
    /// A volume analysed twice needs (2 + 1) * 5 = 15 learnings for the third analysis; they are
    /// compared here, not spent.
    /// </summary>
    public bool CanAnalyse(int volume) => !IsMastered(volume) && Book.ReadingsOf(volume) >= ReadingsNeeded(volume);

    public bool Analyse(int volume) => CanAnalyse(volume) && Buy(Key.AncDeepRead[volume], DeepCost(volume));

    protected override EquipmentBonus BonusAt(int grade, int level)
    {
        var at = new AncientBook(Stage, grade, level);
        return new(at.PowerAndHp, at.PowerAndHp, at.Penetration, at.Defense);
    }

    protected override void RefreshOwnValues() => Data.AncSetting();
}
