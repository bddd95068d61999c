using Lunabel.Core.Quests;
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Quests.Titles;

/// <summary>The titles and the chat icons. Leaving it applies what has been earned meanwhile, and saves a new choice.</summary>
public sealed class AchiveUI : Screen
{
    public const int QuestStep = 17;

    private (int Title, int Icon) _choiceAtOpening;

    public AchiveUI() => Add(new Frame("PopUI/업적_업적")
    {
        Icon = "Menu_Title",
        FullSize = true,
        Body = new TabView(new Tab("PopUI/칭호_칭호", () => new TitlesPage()), new Tab("PopUI/업적_아이콘", () => new ChatIconsPage())),
    });

    private static (int Title, int Icon) Choice => (Data.ChattingAchive_Select, Data.ChattingIcon_Select);

    protected override void OnShow()
    {
        _choiceAtOpening = Choice;
        Data.CountMainQuest(QuestStep);
    }

    protected override void OnHide()
    {
        if (Choice != _choiceAtOpening)
            Data.DataSave(SaveType.Grant);
        Data.StatusSetting();
    }
}
