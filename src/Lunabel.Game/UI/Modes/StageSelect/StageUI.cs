using Lunabel.Core.Quests;
using Lunabel.Game.Battle;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>Chooses the stage that the battle fights, on the normal ladder or in the deep stages.</summary>
public sealed class StageUI : Screen
{
    public const int QuestStep = 19;
    private const int NormalTab = 0, DeepTab = 1;

    private readonly TabView _tabs;

    public StageUI()
    {
        _tabs = new TabView(
            new Tab("PopUI/스테이지_일반", () => new StagePage(new LadderChoice(LadderVariant.Normal), Close)),
            new Tab("PopUI/스테이지_심층", () => new StagePage(new LadderChoice(LadderVariant.Deep), Close))
            {
                Gate = Gate.Stage(FirstStage.DeepStages, "PopUI/스테이지_심층스테이지부족"),
                Balances = [Currency.HellScroll],
                Help = () => new Help("PopUI/스테이지_심층도움말", "PopUI/스테이지_심층설명2"),
            });
        Add(new Frame("PopUI/스테이지_스테이지정보") { Icon = "Menu_Stage", FullSize = true, Body = _tabs });
    }

    /// <summary>
    /// The main quest asks her to climb while the ladder plays its stage again, as it does after a boss challenge or a slow new
    /// best: only the repeat switch lets her on, so the stage button and that switch point it out.
    /// </summary>
    public static bool RepeatHoldsQuest() =>
        Data.StageRestart != 0 && !Data.BossChallenge && Data.CurrentMainQuest?.Goal.Kind == MainQuestProgressKind.Stage
        && !Data.MainQuest_Check();

    protected override void OnShow()
    {
        if (!Data.IsInHotTime)
            _tabs.Select(Data.IsInDeepStages ? DeepTab : NormalTab);
        Data.CountMainQuest(QuestStep);
        App.Main.Battle.Deep.HellExit_Cancle();
    }
}
