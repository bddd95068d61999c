using Lunabel.Core.Social;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>The first three of the normal ladder in what they wear, the first in the middle and raised.</summary>
internal sealed class Podium : Panel
{
    private const float RaisedBy = 40, NameHeight = 28;

    /// <summary>The share of her place's width that a figure's air reaches into the next place on each side.</summary>
    private const float FigureOverhang = 0.15f;

    public Podium(RankingBoard board) : base(Theme.Well)
    {
        Padding = 10;
        Add(new Row(Place(board, 1), Place(board, 0), Place(board, 2)) { Gap = 6, Justify = Align.Center });
    }

    private static Column Place(RankingBoard board, int index)
    {
        RankRow? Row() => board.ListOf(RankedLadder.Normal)?.Rows.ElementAtOrDefault(index);
        var figure =
            new MagePreview(() => Row()?.Looks is { } looks ? new MageLook { Costume = looks.Costume, Robe = looks.Robe } : default)
            {
                Grow = 1,
                Overhang = FigureOverhang,
                VisibleWhen = () => Row()?.Looks is not null,
            };
        return new Column(
            new Picture(RankTier.All[index].Badge, 44),
            new Label(() => T("PopUI/랭킹_등", index + 1), Theme.Strong.Centered),
            figure,
            new Label(() => Row()?.Nickname ?? "-", Theme.Fine.Centered.AsName) { Height = NameHeight })
        {
            Grow = 1,
            Gap = 4,
            Margin = new Insets(0, index == 0 ? 0 : RaisedBy, 0, 0),
        };
    }
}
