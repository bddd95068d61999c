/*
 * Puts together the four pages of the balance system around one BalanceGrowth, which they all
 * share, so a step on one page shows on the others. Two gates follow its progress: the order and
 * chaos page needs at least one attunement, and the enhancement tab within it a minimum stage.
 * Pages are handed over as factories.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Attunement;

/// <summary>The balance system: twenty stages of attunements to order or chaos.</summary>
internal sealed class BalanceTab : EvolvingTab
{
    private readonly BalanceGrowth _balance;

    public BalanceTab(BalanceGrowth balance) : base(balance, "PopUI/균형_", ActivityType.Balance, SystemSteps.Balance)
    {
        _balance = balance;
        // The attunement page has its own gate from WhileLocked, apart from the one that counts
        // attunements.
        SetPages(
            new Tab("PopUI/균형_진화", () => new EvolutionPage(this)),
            new Tab("PopUI/균형_조율", () => new AttunementPage(this, balance)) { Gate = WhileLocked("PopUI/균형_레벨업불가능") },
            LooksTab("PopUI/균형_관리", Looks),
            new Tab("PopUI/균형_질서와혼돈", OrderAndChaos)
            {
                Gate = new Gate(() => balance.Balance.TotalTunings >= 1, "PopUI/균형_질서와혼돈불가능"),
            });
    }

    public override (string Words, double Share) Progress => GradesOf(_balance, "PopUI/균형_조율횟수");

    public override string Origin => T("PopUI/에테르_메뉴에테르웨폰");

    public override string StageName(int stage) => T($"PopUI/균형_균형의선각자{stage}");

    // The number before the first balance look is the last ether look.
    public override Widget Figure(Func<int> stage) => StageLooks.Preview(() => MageLook.BalanceBase + stage());

    private ScrollView Looks()
    {
        // One LevelledRows serves all the cards, so it is made once here and not inside Card.
        var levels = new LevelledRows();
        // Look numbers are BalanceBase plus the stage. Stages start at 1, so BalanceBase itself
        // gets no card.
        LookCard Card(int stage) => new(this, stage, MageLook.BalanceBase + stage, levels) { Height = 280 };
        return LookCard.List(Enumerable.Range(1, Balance.MaxStage).Select(Card));
    }

    /// <summary>
    /// Both pages work on the same growth, so points moved on the first change the effects shown on
    /// the second.
    /// </summary>
    private TabView OrderAndChaos() => new(
        new Tab("PopUI/균형_조율이전", () => new RetunePage(_balance)),
        new Tab("PopUI/균형_조율강화", () => new TuningEnhancementPage(_balance))
        {
            Gate = new Gate(() => _balance.Stage >= BalanceGrowth.FirstEnhancingStage, "PopUI/균형_조율강화탭불가능"),
        })
    { Nested = true };
}
