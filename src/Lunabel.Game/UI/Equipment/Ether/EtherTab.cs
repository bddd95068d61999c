/*
 * Supplies the ether weapon's pages, texts and figures to EvolvingTab, which runs the evolution
 * and the hints. The constructor builds the page array, marks the ability page and hands the array
 * to SetPages, which marks the first two pages and creates the tab view. After an evolution the
 * base asks BringsLook whether to mark the page of looks.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Game.UI.Equipment.Elements;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Ether;

/// <summary>The ether weapon: forty grades, each with an ability.</summary>
internal sealed class EtherTab : EvolvingTab
{
    /// <summary>
    /// Index into the array built in the constructor; the two must change together.
    /// </summary>
    private const int AbilityPage = 3;

    private readonly EtherGrowth _ether;

    public EtherTab(EtherGrowth ether) : base(ether, "PopUI/에테르_", ActivityType.Ether, SystemSteps.Ether)
    {
        _ether = ether;
        var unlocked = WhileLocked("PopUI/에테르_레벨업불가능");
        // EvolvingTab expects the evolution at index 0 and the levels at index 1.
        Tab[] pages =
        [
            new("PopUI/에테르_진화", Evolution),
            new("PopUI/에테르_레벨업", () => new EtherLevelPage(this, ether)) { Gate = unlocked },
            LooksTab("PopUI/에테르_관리", Looks),
            new("PopUI/에테르_어빌리티", () => new EtherAbilityPage(this, ether)) { Gate = unlocked },
        ];
        // PointOut replaces the array's entry, so it has to come before SetPages hands the entries
        // to the view.
        PointOut(pages, AbilityPage, () => AsksAbility);
        SetPages(pages);
    }

    public override (string Words, double Share) Progress => (
        _ether.IsEndless ? Figures.Level(_ether.Level) : $"{Figures.Level(_ether.Level)} / {Grouped(EtherWeapon.LevelsPerGrade)}",
        (double)_ether.Level / EtherWeapon.LevelsPerGrade);

    public override string Origin => T("PopUI/원소_원소의근원");

    /// <summary>
    /// CompleteEvolution reads this before it calls Evolve, so the refund is taken while the weapon
    /// is still locked.
    /// </summary>
    protected override (string Text, float Seconds) UnlockToast => (Text("해금성공", Grouped(_ether.UnlockRefund)), ToastSeconds.Long);

    public override string StageName(int stage) => T($"PopUI/에테르_단계{stage}");

    public override Widget Figure(Func<int> stage) =>
        new MagePreview(() => stage() > 0 ? MageLook.Of(Data).Dressed(LookNumber(stage())) : ElementShowcase.Look());

    /// <summary>
    /// Grades can share a look: if grades 1 to 4 had look 1 and grade 5 look 2, reaching 4 would
    /// mark nothing and reaching 5 would.
    /// </summary>
    protected override bool BringsLook(int stage) => EtherGrowth.LookOf(stage) > EtherGrowth.LookOf(stage - 1);

    private static int LookNumber(int grade) => MageLook.EtherBase + EtherGrowth.LookOf(grade);

    private EvolutionPage Evolution()
    {
        var gains = new Column(
            new Picture("Ui_ArrowRight") { Tint = Theme.Gold, Grow = 1 },
            new Label("PopUI/에테르_진화후효과", Theme.Subheading.Centered),
            new BonusTable(() => _ether.EvolvedBonus, narrow: true));
        return new EvolutionPage(this, gains, EtherAbilityLine.Create(() => _ether.Stage + 1, level: () => 1));
    }

    private Column Looks()
    {
        // Looks count from 1, so the highest look number is also how many there are.
        var looks = Enumerable.Range(1, EtherGrowth.LookOf(EtherWeapon.MaxGrade));
        var levels = new LevelledRows();
        // One card for each look, at the grade that first brings it. Ascending order matters:
        // ShowNewLook takes the last held card as the newest.
        var list = LookCard.List(looks.Select(EtherGrowth.FirstGradeOf).Select(grade => Card(grade, levels)));
        list.Grow = 1;
        return new Column(list, new Label("PopUI/에테르_어빌리티문구", Theme.Caption.Centered));
    }

    private LookCard Card(int grade, LevelledRows levels)
    {
        var ability = new Label(() => EtherAbilityLine.Summary(grade), Theme.Paragraph.Sized(Theme.SmallestText).Centered) { Height = 80 };
        return new LookCard(this, grade, LookNumber(grade), levels, ability) { Height = 330 };
    }
}
