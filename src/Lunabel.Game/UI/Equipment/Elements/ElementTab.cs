using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Elements;

/// <summary>The element source: its growth, its elements and crystals, and its magic.</summary>
internal sealed class ElementTab : Widget
{
    /// <summary>
    /// The main-quest steps that ask to activate the source, to choose its main and its second element, and for a look at the
    /// element magic.
    /// </summary>
    public const int SourceQuest = 99, MainElementQuest = 100, SecondElementQuest = 108, MagicQuest = 112;

    /// <summary>Every main-quest step that is done on this tab.</summary>
    public static ReadOnlySpan<int> Quests => QuestSteps;

    private static readonly int[] QuestSteps =
        [SourceQuest, MainElementQuest, SecondElementQuest, MagicQuest, .. SystemSteps.SourceAwakening];

    /// <summary>The steps done on the growth page: the activation, and the levels and awakenings of the source.</summary>
    private static readonly int[] GrowthSteps = [SourceQuest, .. SystemSteps.SourceAwakening];

    private const int GrowthPage = 0, ManagementPage = 1;

    private readonly TabView _pages;

    public ElementTab(ElementGrowth growth) => _pages = Add(new TabView(
        new Tab("PopUI/원소_원소성장", () => new ElementGrowthPage(growth, goToCraft: () => _pages!.Select(ManagementPage)))
        {
            HintWhen = () => _pages!.Index != GrowthPage && Data.MainQuestAsks(GrowthSteps),
        },
        new Tab("PopUI/원소_원소관리", () => new ElementManagementPage(growth))
        {
            HintWhen = () => _pages!.Index != ManagementPage && Data.MainQuestAsks(MainElementQuest, SecondElementQuest),
        },
        new Tab("PopUI/원소_원소마법", () => new ElementMagicPage(growth))
        {
            Gate = new Gate(() => Data.ElementTrans > ElementSource.MagicAbove, "PopUI/원소_원소마법불가능"),
            HintWhen = () => Data.MainQuestAsks(MagicQuest),
        })
    { Nested = true });
}
