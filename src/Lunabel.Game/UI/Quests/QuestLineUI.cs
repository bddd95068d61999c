using Lunabel.Core.Quests;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Quests;

/// <summary>One row of a quest list: the task, its progress, its reward and the claim.</summary>
public sealed class QuestLineUI : Panel
{
    // The bar holds its longest figures ("11.388 Std. / 11.389 Std."), the tag its longest currency name in one line
    // ("Fragment dimensionnel"), so that the quest's name beside the bar keeps its type size in every language. The claim's
    // count stands under its word, as tall as the tag, so that a count of hundreds of thousands ("Récupérer X223 956") keeps
    // the type of the rows without one; it is only as wide as its longest word ("Récupérer") needs.
    private const float BarWidth = 172, TagWidth = 220, TagHeight = 53, ClaimWidth = 140, Gap = 10;

    public QuestLineUI(QuestLine quest, Action claim) : base(Theme.Card)
    {
        (Quest, Height, Padding) = (quest, 71, new Insets(9, 0, 12, 0));
        VisibleWhen = () => quest.IsListed(Data);
        BindStyle = () => IsClaimed ? Theme.DullCard : Theme.Card;
        var heading = new Row(
            new Label(quest.TitleKey, Theme.Line) { Grow = 1, BindColor = () => IsClaimed ? Theme.Faint : Accent },
            new GoalBar(() => quest.Progress(Data), () => quest.Goal(Data), () => quest is RepeatQuest { MustPassGoal: true }, Figure)
            {
                Span = () => (quest as RepeatQuest)?.Step,
                Width = BarWidth,
                Height = 22,
                VisibleWhen = () => !IsClaimed,
            });
        var button = new ActionButton(Caption, claim)
        {
            Name = "Claim",
            Compact = true,
            Look = Theme.ClaimButton,
            Width = ClaimWidth,
            Height = TagHeight,
            LitWhen = () => quest.State(Data) == QuestState.Claimable,
        };
        Add(new Row(
            new ItemSlot(() => quest.Icon) { Side = 55 },
            new TextColumn(heading, new Label(Description, Theme.Note)) { Gap = 4 },
            RewardTag(),
            button)
        { Gap = Gap });
    }

    public QuestLine Quest { get; }

    private bool IsClaimed => Quest.State(Data) == QuestState.Claimed;

    private SKColor Accent => Quest is OnceQuest { IsPremium: true } ? Theme.Gold : Theme.White;

    private QuestMeasure Unit => (Quest as RepeatQuest)?.Measure ?? QuestMeasure.Count;

    private Panel RewardTag()
    {
        var (currency, amount) = Quest.Reward;
        bool IsHeldBack() => Quest is OnceQuest mission && mission.IsHeldBack(Data);
        var words = new TextColumn(
            new Label(() => IsHeldBack() ? T("PopUI/스페셜시즌_프리미엄전용") : T(currency.NameKey), Theme.Note)
            {
                BindColor = () => IsHeldBack() ? Theme.Gold : Theme.Quiet,
            },
            new Label(() => $"×{Grouped(amount.ToDouble())}", Theme.Name))
        { Gap = -2 };
        var icon = new Picture(() => IsClaimed ? "Title_Checkbox_On" : currency.Icon, 38);
        return new Panel(Theme.Well with { Radius = 12 }, new Row(icon, words) { Gap = 4 })
        {
            Width = TagWidth,
            Height = TagHeight,
            Padding = new Insets(6, 0, 4, 0),
        };
    }

    private string Caption() =>
        IsClaimed ? T("PopUI/퀘스트_완료됨") : ClaimAllButton.Caption(Quest is RepeatQuest ? Quest.Due(Data) : 0, countBelow: true);

    private string Figure(double value) => Unit switch
    {
        QuestMeasure.Stage => StageNames.Short((int)value),
        QuestMeasure.Seconds => Durations.Time("PopUI/퀘스트_일반퀘스트14시간", Grouped((int)value / TimeSpan.SecondsPerHour)),
        _ => Grouped(value),
    };

    private string Description()
    {
        int goal = Quest.Goal(Data);
        if (ReferenceEquals(Quest, RepeatQuests.Kills))
            return T(Quest.DescriptionKey, StageNames.Short(Math.Max(Data.MaxStage - RepeatQuests.KillStageRange, 1)), Grouped(goal));

        return T(Quest.DescriptionKey, Unit == QuestMeasure.Seconds ? Grouped(goal / TimeSpan.SecondsPerHour) : Figure(goal));
    }
}
