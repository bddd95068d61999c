using Lunabel.Core.Quests;

namespace Lunabel.Game.UI.Quests;

/// <summary>A list of quests of any type, beside its button for claiming them all.</summary>
public sealed class QuestListPage : ShowcasePage
{
    private readonly Action? _claimed;

    /// <param name="claimed">Runs after each payment.</param>
    /// <param name="notes">Remarks to show above the button.</param>
    public QuestListPage(IReadOnlyList<QuestLine> quests, QuestListTexts texts, Action? claimed = null, params IEnumerable<Node> notes)
    {
        _claimed = claimed;
        var claimAll = new ClaimAllButton(quests, texts.NothingKey, Claim);
        var rows = quests.Select(quest => new QuestLineUI(quest, () => Claim(quest)));
        AddRange(
            new GuideColumn(texts.BubbleKey, [.. notes, new Label(texts.ClaimAllKey, Theme.Body.Centered), claimAll]),
            new ScrollView(new Column(rows) { Gap = 4, Anchor = Anchor.TopEdge }) { Grow = 1 });
    }

    /// <summary>Runs each time the page comes into view.</summary>
    public Action? Seen { get; init; }

    protected override void OnShow() => Seen?.Invoke();

    private void Claim(QuestLine quest)
    {
        if (QuestClaims.QuestLine_Reward(Ancestor<Layer>()!, quest))
            _claimed?.Invoke();
    }
}
