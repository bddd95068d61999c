using Lunabel.Core.Bosses;
using Lunabel.Game.UI.Common;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>One row of the world boss's ranking, or the player's own: place, name as written, and best score.</summary>
internal sealed class BossRankLine : Panel
{
    public const float PlaceWidth = 110, ScoreWidth = 220;

    public BossRankLine(Func<BossRankRow?> row, bool own = false) : base(own ? Theme.ChosenCard : Theme.Card) =>
        Add(new Row(
            new Label(() => row() is { Place: >= 1 } shown ? Grouped(shown.Place) : "-", Theme.Strong.Centered) { Width = PlaceWidth },
            new Label(() => row()?.Nickname ?? "", Theme.Line.Verbatim with { MinSize = Theme.SmallestText }) { Grow = 1 },
            new Label(() => row() is { } shown ? Grouped(Math.Round(shown.Best)) : "", Theme.Value.Right) { Width = ScoreWidth })
        {
            Gap = 10,
            Padding = new Insets(12, 0),
            Height = 46,
        });
}
