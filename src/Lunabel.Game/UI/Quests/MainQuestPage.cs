/*
 * Shows the current step of the main quest in three cards beside a guide column. Texts, icon,
 * progress and reward are read through closures on Data.CurrentMainQuest, so the same nodes show
 * the next step after a claim. A press on the button runs MainQuest_Reward, which takes the
 * payment, logs it, plays the feedback and then calls the action given to the constructor. Without
 * a current step the reward card and the goal bar are hidden, and their Step! reads rely on that.
 */
using Lunabel.Core.Quests;

namespace Lunabel.Game.UI.Quests;

/// <summary>The current step: what it asks, how far the player is, what it pays, and the claim.</summary>
internal sealed class MainQuestPage : ShowcasePage
{
    /// <summary>Keeps a double click from claiming the next step unread.</summary>
    private const float ClaimRestSeconds = 0.5f;

    /// <summary>
    /// Runs only after a claim that paid; QuestUI passes its save request here.
    /// </summary>
    private readonly Action _claimed;
    private readonly UpgradeFlash _flash = new();
    /// <summary>
    /// One rest shared three ways: MainQuest_Reward starts it, the claim button takes it as its
    /// Rest, and CanClaim reads it. It is also added to the page as a node.
    /// </summary>
    private readonly PressRest _rest = new();

    public MainQuestPage(Action claimed)
    {
        _claimed = claimed;
        var preview = new Toggle("PopUI/퀘스트_미리보기", () => Data.MainQuest_Show, QuestUI_Show_Click);
        AddRange(
            _rest,
            new GuideColumn("PopUI/퀘스트_메인말풍선", new Panel(Theme.Strip, preview) { Padding = new Insets(12, 6) }),
            Beside(StepCard(), Description(), RewardCard()));
    }

    private static MainQuestStep? Step => Data.CurrentMainQuest;

    /// <summary>
    /// Written to the settings at once, not left to the screen's pending save. MainQuestTracker
    /// shows or hides by the same flag.
    /// </summary>
    private static void QuestUI_Show_Click(bool show)
    {
        Data.MainQuest_Show = show;
        App.Settings.Write();
    }

    private static Panel Card(params IEnumerable<Node> parts) =>
        new(Theme.Card, new Row(parts) { Gap = 24 }) { Padding = new Insets(16, 16, 28, 16) };

    private static Panel Description()
    {
        var words = new Label(() => MainQuestTexts.Description, Theme.Message.In(Theme.White));
        return new Panel(Theme.Well, words) { Grow = 1, Padding = new Insets(28, 12) };
    }

    /// <summary>
    /// Also hidden for a step whose goal has no progress to measure.
    /// </summary>
    private static GoalBar Progress() => new(
        () => Step!.Goal.Progress(Data),
        () => Step!.Goal.Target,
        mustPass: () => Step!.Goal.MustPassTarget,
        figure: value => MainQuestTexts.Figure(Step!.Goal, value))
    {
        Span = () => MainQuest.BarSpan(Step!),
        Height = 28,
        VisibleWhen = () => Step is { Goal.Kind: not MainQuestProgressKind.None },
    };

    private Panel StepCard()
    {
        var slot = new ItemSlot(() => MainQuestTexts.Icon) { Side = 156, GlowColor = () => CanClaim() ? Theme.Gain : Theme.Gold };
        slot.Add(_flash);
        var words = new Column(
            new Label(() => MainQuestTexts.Title, Theme.Heading.In(Theme.Gold)),
            new Label(() => MainQuestTexts.Task, Theme.Large),
            Progress())
        { Grow = 1, Gap = 12, Justify = Align.Center };
        return Card(slot, words);
    }

    private Panel RewardCard()
    {
        var words = new Column(
            new Label("PopUI/퀘스트_퀘스트보상", Theme.Caption),
            new Label(() => T(Step!.Reward.Currency.NameKey), Theme.Heading),
            new Label(() => $"×{Grouped(Step!.Reward.Amount.ToDouble())}", Theme.Title))
        { Grow = 1, Gap = 0, Justify = Align.Center };
        var claim = new ActionButton("PopUI/퀘스트_완료하기", MainQuest_Reward)
        {
            Name = "ClaimMain",
            Look = Theme.ClaimButton,
            Width = 260,
            Height = 68,
            LitWhen = CanClaim,
            HintWhen = CanClaim,
            Rest = _rest,
        };
        var icon = new ItemSlot(() => Step!.Reward.Currency.Icon) { Side = 112 };
        var card = Card(icon, words, claim);
        card.VisibleWhen = () => Step is not null;
        return card;
    }

    /// <summary>
    /// False during the rest even if the next step is already met, so the button's light and the
    /// slot's glow drop for that half second.
    /// </summary>
    private bool CanClaim() => !_rest.IsResting && Data.MainQuest_Check();

    private void MainQuest_Reward()
    {
        // Starts before the outcome is known, so a refused press rests the button as well.
        _rest.Accept(ClaimRestSeconds);
        if (Data.ClaimMainQuest() is not { } step)
        {
            Toast(T(QuestClaims.UnfinishedKey));
            return;
        }

        // Logs the step that ClaimMainQuest returned, because by now Step may already be the next
        // one.
        QuestClaims.LogMainQuest(Ancestor<Layer>()!, step);
        _flash.Small(UiSound.RewardGet);
        Toast(T("PopUI/퀘스트_메인보상퀘획득"));
        _claimed();
    }
}
