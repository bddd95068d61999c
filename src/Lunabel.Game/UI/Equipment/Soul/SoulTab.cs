/*
 * Supplies the soul system's pages, texts and pictures to the evolving tab it extends. One
 * SoulGrowth is shared by the tab and the pages for assimilation and equipment, so progress made
 * on one page shows on the others. The binding page is reachable from the start, while the other
 * three share a gate that holds them back until the system is unlocked.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Game.UI.Equipment.Book;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Soul;

/// <summary>Soul binding: three souls, each with a look and a set of equipment.</summary>
internal sealed class SoulTab : EvolvingTab
{
    private readonly SoulGrowth _soul;

    public SoulTab(SoulGrowth soul) : base(soul, "PopUI/영혼결속_", ActivityType.Soul, SystemSteps.Soul)
    {
        _soul = soul;
        var unlocked = WhileLocked("PopUI/영혼결속_해금후이용");
        SetPages(
            new Tab("PopUI/영혼결속_영혼결속", () => new EvolutionPage(this)),
            new Tab("PopUI/영혼결속_영혼동화", () => new AssimilationPage(this, soul)) { Gate = unlocked },
            LooksTab("PopUI/영혼결속_영혼관리", Looks) with { Gate = unlocked },
            new Tab("PopUI/영혼결속_영혼장비", Equipment) { Gate = unlocked });
    }

    public override (string Words, double Share) Progress => GradesOf(_soul, "PopUI/영혼결속_결속강화단계");

    public override string Origin => T("PopUI/영혼결속_해금전마법서");

    public override (string Button, string Ready, string GoThere) EvolveKeys =>
        ("PopUI/영혼결속_결속하기", "PopUI/영혼결속_결속강화단계설명가능", "PopUI/영혼결속_결속하러가기");

    protected override (string Text, float Seconds) UnlockToast => (Text("해금성공"), ToastSeconds.Long);

    public override string StageName(int stage) => T($"PopUI/영혼결속_영혼의결속{stage}");

    public override string StageNumber(int stage) => T("PopUI/영혼결속_영혼의결속단계", stage);

    /// <summary>
    /// Both pictures are built once and switched by visibility. Stage 0, before any soul is bound,
    /// shows the last volume's cover; stage 2 shows the mage in look SoulBase + 2.
    /// </summary>
    public override Widget Figure(Func<int> stage)
    {
        var book = BookTab.Cover(() => AncientBook.MaxVolume);
        var mage = StageLooks.Preview(() => MageLook.SoulBase + stage());
        (book.VisibleWhen, mage.VisibleWhen) = (() => stage() == 0, () => stage() > 0);
        return new Widget(book, mage);
    }

    /// <summary>
    /// Looks are numbered as in Figure, from SoulBase + 1 for the first soul, and fill a single row
    /// of MaxStage cards.
    /// </summary>
    private Grid Looks()
    {
        var levels = new LevelledRows();
        LookCard Card(int soul) => new(this, soul, MageLook.SoulBase + soul, levels);
        return new(_soul.MaxStage, Enumerable.Range(1, _soul.MaxStage).Select(Card)) { FillsHeight = true };
    }

    /// <summary>
    /// The number that PerStage passes in becomes the soul of the page, fixed for that page's life.
    /// </summary>
    private TabView Equipment() =>
        PerStage("PopUI/영혼결속_영혼순서", "PopUI/마법서_상위영혼확인불가", number => new SoulEquipmentPage(this, _soul, number));
}
