using Lunabel.Core.Social;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>A ladder's top list over the player's own line; the normal ladder's first three also stand on a podium.</summary>
internal sealed class TopPage : Row
{
    /// <summary>The rows that the server sends at most; the list keeps one line for each and shows those that arrived.</summary>
    public const int Rows = 100;

    public TopPage(RankingBoard board, RankedLadder ladder)
    {
        var lines = new Column { Gap = 6, Anchor = Anchor.TopEdge };
        lines.AddRange(Enumerable.Range(0, Rows).Select(index =>
        {
            var line = RankLine.Of(() => Row(board, ladder, index));
            line.VisibleWhen = () => Row(board, ladder, index) is not null;
            return line;
        }));
        var list = new Column(
            PlaceLine.Headings(RankLine.Columns, "PopUI/랭킹_스테이지"),
            new ScrollView(lines) { Grow = 1 },
            RankLine.Of(() => Own(ladder), own: true))
        {
            Gap = 8,
            Grow = 1,
        };
        Gap = Theme.PageGap;
        if (ladder.HasLooks)
            Add(new Podium(board) { Width = 420 });
        Add(list);
    }

    private static RankRow? Row(RankingBoard board, RankedLadder ladder, int index) => board.ListOf(ladder)?.Rows.ElementAtOrDefault(index);

    private static RankRow Own(RankedLadder ladder) =>
        new(ladder.OwnPlace, Data.UserName, ladder.Best, ladder.HasLooks ? Data.ChattingIcon_Select : 0, null);
}
