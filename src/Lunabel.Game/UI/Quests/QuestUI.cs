/*
 * Puts the main quest page and two quest lists under three tabs. Their pages get _save.Request as
 * the action to run after a payment, so claims only ask for a save and the shared PendingSave
 * carries it out. The tabs' dots and hints read the quests and the save directly, not the pages.
 */
using Lunabel.Core.Quests;

namespace Lunabel.Game.UI.Quests;

/// <summary>The main quest, the daily quests and the repeat quests. Leaving it saves, if anything was claimed.</summary>
public sealed class QuestUI : Screen
{
    /// <summary>
    /// Each number serves twice in ListTab: the tab hints while the main quest asks for that step,
    /// and bringing the page into view counts towards it.
    /// </summary>
    private const int DailyLookStep = 14, RepeatLookStep = 15;

    private static readonly QuestListTexts DailyTexts = new("PopUI/퀘스트_일일말풍선", "PopUI/퀘스트_모든일일퀘", "PopUI/퀘스트_모든일일퀘실패");
    private static readonly QuestListTexts RepeatTexts = new("PopUI/퀘스트_일반말풍선", "PopUI/퀘스트_모든일반퀘", "PopUI/퀘스트_모든일반퀘실패");

    private readonly TabView _tabs;
    private readonly PendingSave _save = new(SaveType.Grant);

    public QuestUI()
    {
        // The main quest has to stay the first tab, because SelectMainQuest picks it by index 0.
        _tabs = new TabView(
            new Tab("PopUI/퀘스트_메인", () => new MainQuestPage(_save.Request)) { DotWhen = () => Data.MainQuest_Check() },
            ListTab("PopUI/퀘스트_일일", DailyQuests.All, DailyLookStep, DailyTexts, SeasonPassNote()),
            ListTab("PopUI/퀘스트_일반", RepeatQuests.All, RepeatLookStep, RepeatTexts));
        Add(_save);
        Add(new Frame("PopUI/퀘스트_퀘스트") { Icon = "Menu_Quest", FullSize = true, Balances = [Currency.Gold, Currency.Ruby], Body = _tabs });
    }

    /// <summary>Turns to the main quest's page, before the screen is opened.</summary>
    public void SelectMainQuest() => _tabs.Select(0);

    private static Panel SeasonPassNote()
    {
        var words = new Label(() => T("PopUI/퀘스트_시즌패스문구", DailyQuests.TopSeasonLevel), Theme.Note.Wrapped);
        return new Panel(Theme.Strip, new Row(new Picture("Menu_SeasonPass", 36), words)) { Padding = 8 };
    }

    private Tab ListTab(string captionKey, IReadOnlyList<QuestLine> quests, int lookStep, QuestListTexts texts, params Node[] notes) =>
        new(captionKey, () => new QuestListPage(quests, texts, _save.Request, notes) { Seen = () => Data.CountMainQuest(lookStep) })
        {
            DotWhen = () => quests.AnyClaimable(Data),
            HintWhen = () => Data.MainQuestAsks(lookStep),
        };
}
