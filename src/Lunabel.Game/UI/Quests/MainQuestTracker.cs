/*
 * A button on the main panel that shows the current step's icon, title and short task, and opens
 * the quest screen when pressed. Its plate, glow and red dot share one test, Data.MainQuest_Check,
 * so they change together when the step can be claimed.
 */
using Lunabel.Core.Quests;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Quests;

/// <summary>Keeps the current step in view on the main panel, and leads to its page.</summary>
public sealed class MainQuestTracker : ThemedButton
{
    /// <summary>A newcomer's tracker sparkles until this step.</summary>
    private const int FirstPlainStep = 100;

    public MainQuestTracker() : base(Open)
    {
        (Width, Height, Padding) = (340, 84, new Insets(10, 4, 12, 4));
        VisibleWhen = () => Data.MainQuest_Show;
        BindLook = () => Data.MainQuest_Check() ? Theme.DonePlate : Theme.Plate;
        var sparkle = new Widget(new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, Scale = new Vector2(0.6f) })
        {
            // Index 99 still sparkles, 100 does not.
            VisibleWhen = () => Data.MainQuest_Index < FirstPlainStep,
        };
        // Both texts are renewed only when the step's index changes, so a figure that moves within
        // a step would not show here.
        var words = new TextColumn(
            new Label(Binding.OnChange(() => Data.MainQuest_Index, _ => MainQuestTexts.Title), Theme.Subheading),
            new Label(Binding.OnChange(() => Data.MainQuest_Index, _ => MainQuestTexts.ShortTask), Theme.Body))
        { Gap = 2 };
        AddRange(
            new Row(new Widget(new Picture(() => MainQuestTexts.Icon), sparkle) { Side = 60 }, words) { Gap = 12 },
            new HintGlow(() => Data.MainQuest_Check()),
            new RedDot(() => Data.MainQuest_Check()));
    }

    private static void Open()
    {
        // The page is selected first, so that the screen opens on the main quest whichever tab was
        // last in use.
        App.Main.Screens.Get<QuestUI>().SelectMainQuest();
        App.Main.Panel.Open(Menu.Quest);
    }
}
