/*
 * Builds the ranking screen once, in its constructor: a top list and a benefit page for each of
 * the two ladders, above a note and the gift button. All of them are handed the same board, so
 * whatever a download brings reaches them through it.
 */
namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>The normal and the deep ladder, each as a top list and as its tiers, and the day's ranker gift.</summary>
public sealed class RankingUI : Screen
{
    private readonly RankingBoard _board = new();

    public RankingUI()
    {
        var tabs = new TabView(
            new Tab("PopUI/랭킹_일반스테이지탑", () => new TopPage(_board, RankedLadder.Normal)),
            new Tab("PopUI/랭킹_일반스테이지혜택", () => new BenefitPage(_board, RankedLadder.Normal)),
            new Tab("PopUI/랭킹_심층스테이지탑", () => new TopPage(_board, RankedLadder.Deep)),
            new Tab("PopUI/랭킹_심층스테이지혜택", () => new BenefitPage(_board, RankedLadder.Deep)))
        {
            Grow = 1,
        };
        Add(new Frame("PopUI/랭킹_랭킹")
        {
            Icon = "Menu_Ranking",
            FullSize = true,
            Help = new Help("PopUI/랭킹_랭킹", "PopUI/랭킹_혜택설명"),
            Body = new Column(
                tabs,
                new Row(new Label("PopUI/랭킹_팁3", Theme.Note.Wrapped) { Grow = 1 }, new RankerGiftButton(_board)) { Gap = 12 })
            {
                Gap = 8,
            },
        });
    }

    /// <summary>
    /// Downloads at each showing; as long as the board has no list for a ladder, TopPage hides its
    /// lines.
    /// </summary>
    protected override void OnShow() => _board.Download(this);
}
