using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game;

namespace Lunabel.Rig.Bot;

/// <summary>
/// The trips to the weapon screen's systems after the ether weapon, each opening once the one before is finished: the balance,
/// the ancient book and the soul binding. Each fills a gauge level by level, spends a full gauge on a grade, and evolves once its
/// stage's grades are done.
/// </summary>
internal sealed partial class Errands
{
    /// <summary>Where one such system stands: its tab on the weapon screen, its evolution and level pages, and its rules.</summary>
    private sealed record Evolving(string Tab, string EvolutionPage, string LevelPage, GaugeSystem System);

    /// <summary>
    /// Her side for every attunement: order raises her health and damage, where chaos also strengthens the enemies' blows.
    /// </summary>
    private const BalanceSide Attunement = BalanceSide.Order;

    private const string DeepAnalysisPage = "PopUI/마법서_심층분석", VolumeTab = "PopUI/마법서_권수";
    private const string OrderAndChaosPage = "PopUI/균형_질서와혼돈", TuningEnhancementTab = "PopUI/균형_조율강화";
    private const string SoulEquipmentPage = "PopUI/영혼결속_영혼장비", SoulTab = "PopUI/영혼결속_영혼순서";

    private Evolving BalancePlace => new("PopUI/균형_메뉴균형", "PopUI/균형_진화", "PopUI/균형_조율", new BalanceGrowth(Data));

    private Evolving BookPlace => new("PopUI/마법서_메뉴마법서", "PopUI/균형_진화", "PopUI/마법서_해석", new BookGrowth(Data));

    private Evolving SoulPlace => new("PopUI/영혼결속_영혼의결속", "PopUI/영혼결속_영혼결속", "PopUI/영혼결속_영혼동화", new SoulGrowth(Data));

    /// <summary>
    /// The transcend stones of the next grade in whichever of the three is being raised, while its gauge fills as well as once it is
    /// full: what comes in meanwhile is what the grade waits for.
    /// </summary>
    public double StonesForGrade => Places.Sum(place => IsRaised(place.System) ? TransStonesOf(place.System) : 0);

    /// <summary>
    /// Whether one of the three is between its evolutions, which leaves its gauge and grades waiting for the magic and transcend
    /// stones that come in: every grade and its hundred levels multiply her power by about as much as an awakening, which takes the
    /// same stones.
    /// </summary>
    public bool IsRaisingGrades => Places.Any(place => IsRaised(place.System));

    private Evolving[] Places => [BalancePlace, BookPlace, SoulPlace];

    private BookGrowth Book => new(Data);

    private BalanceGrowth Balance => new(Data);

    private static IEnumerable<int> Volumes => Enumerable.Range(1, AncientBook.MaxVolume);

    private SoulGrowth Soul => new(Data);

    private IEnumerable<int> Souls => Enumerable.Range(1, Soul.MaxStage);

    private bool CanAnalyse(int volume) => Book.CanAnalyse(volume) && Spares(BookGrowth.DeepCost(volume));

    private static bool IsRaised(GaugeSystem system) => system.IsUnlocked && !system.IsStageComplete;

    /// <summary>An attunement is given to a side first, and confirmed by three presses.</summary>
    public void GrowBalance() => Grow(BalancePlace, () =>
    {
        Tap(Attunement.ToString());
        for (int press = 0; press < TranscendPresses && BalancePlace.System.IsGradeDue; press++)
            Tap("GradeUp");
    });

    public void GrowBook() => Grow(BookPlace, () => Tap("GradeUp"));

    public void GrowSoul() => Grow(SoulPlace, () => Tap("GradeUp"));

    /// <summary>
    /// The deep analysis of every volume read far enough for its next step, as far as the dimension pieces go: each step raises
    /// the chance of the volume's magic and the last multiplies its power, while the pieces otherwise lie idle until the soul's
    /// equipment. The page's tab and its button share a caption; the tab comes first.
    /// </summary>
    public void AnalyseBook() => Visit(Menu.Weapon, when: Volumes.Any(CanAnalyse), errand: () =>
    {
        Tap(BookPlace.Tab);
        Tap(driver.Buttons(DeepAnalysisPage)[0]);
        foreach (int volume in Volumes.Where(CanAnalyse))
        {
            Tap(Ambient.T(VolumeTab, volume));
            for (int press = 0; press < MostPresses && CanAnalyse(volume); press++)
                Tap("Analyse");
        }
    });

    /// <summary>
    /// Unlocks each soul's next piece of equipment as soon as its bonds open it, as far as the dimension pieces go: a piece
    /// multiplies the soul binding's bonus to her damage and health about six times, and each of the first soul's gives every
    /// transcend stone drop of the dungeon a tenth more chance of one stone more.
    /// </summary>
    public void UnlockSoulPieces() => Visit(Menu.Weapon, when: Souls.Any(CanUnlockSoulPiece), errand: () =>
    {
        Tap(SoulPlace.Tab);
        Tap(driver.Buttons(SoulEquipmentPage)[0]);
        foreach (int soul in Souls.Where(CanUnlockSoulPiece))
        {
            Tap(Ambient.T(SoulTab, soul));
            for (int press = 0; press < SoulGrowth.PiecesPerSoul && CanUnlockSoulPiece(soul); press++)
                Tap("UnlockPiece");
        }
    });

    private bool CanUnlockSoulPiece(int soul) => Soul.IsUnlocked && Soul.CanUnlockPiece(soul) && Spares(SoulGrowth.PieceCost);

    /// <summary>
    /// Enhances the attunement, three presses a step, as far as the dimension pieces go: each step raises the factor that order's
    /// bonus to her damage and health is multiplied by for every full stage of tunings, so that with twenty stages behind her the
    /// first step multiplies both by more than two and a half and the fifty steps by tens of billions, each for about as many pieces
    /// as one step of the book's analysis.
    /// </summary>
    public void EnhanceTuning() => Visit(Menu.Weapon, when: CanEnhanceTuning(), errand: () =>
    {
        Tap(BalancePlace.Tab);
        Tap(OrderAndChaosPage);
        Tap(TuningEnhancementTab);
        for (int press = 0; press < TranscendPresses * BalanceGrowth.MaxEnhancement && CanEnhanceTuning(); press++)
            Tap("EnhanceTuning");
    });

    private bool CanEnhanceTuning() =>
        Balance is { Stage: >= BalanceGrowth.FirstEnhancingStage, Enhancement: < BalanceGrowth.MaxEnhancement } balance
        && Spares(balance.EnhanceCost);

    private static double TransStonesOf(GaugeSystem system) => system.GradeCost[0].Amount.ToDouble();

    /// <summary>
    /// Unlocks or evolves the system when it may, raises its levels, held down, as far as they go, and buys each grade due.
    /// </summary>
    private void Grow(Evolving place, Action gradeUp) => Visit(Menu.Weapon, when: CanGrow(place.System), errand: () =>
    {
        Tap(place.Tab);
        for (int press = 0; press < MostPresses && CanGrow(place.System); press++)
        {
            if (place.System.CanEvolve)
            {
                // The page's tab and the evolution button share a caption; the tab comes first.
                Tap(driver.Buttons(place.EvolutionPage)[0]);
                Tap("Evolve");
                driver.Wait(EvolutionSeconds);
                continue;
            }

            Tap(driver.Buttons(place.LevelPage)[0]);
            if (place.System.IsGradeDue)
                gradeUp();
            else
                driver.Hold(driver.Button("LevelUp"), HoldFrames);
        }
    });

    private bool CanGrow(GaugeSystem system) =>
        system.CanEvolve
        || (system.IsGradeDue ? Spares(system.GradeCost) : system.CanLevel && Spares(system.LevelCost));
}
