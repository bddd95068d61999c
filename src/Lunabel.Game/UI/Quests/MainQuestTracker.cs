using Lunabel.Core.Quests;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Quests;

/// <summary>Keeps the current step in view on the main panel, and leads to its page.</summary>
public sealed class MainQuestTracker : ThemedButton
{
    /// <summary>A newcomer's tracker sparkles until this step.</summary>
    private const int FirstPlainStep = 100;

    private static readonly BoxStyle DonePlate = Theme.Plate with { Top = 0xE82F7350, Bottom = 0xE81B3F3C, Rim = Theme.Gain };

    public MainQuestTracker() : base(Open)
    {
        (Width, Height, Padding) = (340, 84, new Insets(10, 4, 12, 4));
        VisibleWhen = () => Data.MainQuest_Show;
        BindLook = () => Data.MainQuest_Check() ? DonePlate : Theme.Plate;
        var sparkle = new Widget(new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, Scale = new Vector2(0.6f) })
        {
            VisibleWhen = () => Data.MainQuest_Index < FirstPlainStep,
        };
        var words = new Column(
            new Label(() => MainQuestTexts.Title, Theme.Body.Sized(16).In(Theme.Gold)),
            new Label(() => MainQuestTexts.ShortTask, Theme.Body),
            Footer())
        { Grow = 1, Gap = 0, Justify = Align.Center };
        AddRange(
            new Row(new Widget(new Picture(() => MainQuestTexts.Icon), sparkle) { Side = 60 }, words) { Gap = 10 },
            new HintGlow(() => Data.MainQuest_Check()),
            new RedDot(() => Data.MainQuest_Check()));
    }

    private static Row Footer() => new(
        new Bar(Theme.BlueBar, () => (float)Data.CurrentMainQuest!.Goal.Share(Data))
        {
            Grow = 1,
            Height = 13,
            VisibleWhen = () => !Data.MainQuest_Check() && !MainQuestTexts.IsOutOfReach,
        },
        Remark("PopUI/퀘스트_완료하기", Theme.Gain, () => Data.MainQuest_Check()),
        Remark(MainQuestTexts.OutOfReachKey, Theme.Quiet, () => MainQuestTexts.IsOutOfReach),
        AmountTag.Of(() => Data.CurrentMainQuest!.Reward))
    {
        Height = 22,
        VisibleWhen = () => Data.CurrentMainQuest is not null,
    };

    private static Label Remark(string key, SKColor color, Func<bool> shownWhen) =>
        new(key, Theme.Body.Sized(15).In(color)) { Grow = 1, VisibleWhen = shownWhen };

    private static void Open()
    {
        App.Main.Screens.Get<QuestUI>().SelectMainQuest();
        App.Main.Panel.Open(Menu.Quest);
    }
}
