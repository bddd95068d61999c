using Lunabel.Core.Quests;
using Lunabel.Core.Social;
using Lunabel.Game.UI.Common;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>
/// One row of a top list, or the player's own: place, tier badge, chat icon, name and stage. Another player's name is drawn
/// as written, and shrinks to stay within its column.
/// </summary>
internal sealed class RankLine : Panel
{
    /// <summary>
    /// The widths of the place and stage columns, which the headings over
    /// the rows share. A place in words ("Peringkat 7") fits at its size.
    /// </summary>
    internal const float PlaceWidth = 120, StageWidth = 120;

    private const float BadgeSide = 40;

    public RankLine(Func<RankRow?> row, bool own = false) : base(own ? Theme.ChosenCard : Theme.Card)
    {
        var tier = () => row() is { } shown ? RankTier.Of(shown.Place) : null;
        Add(new Row(
            new Label(() => row() is { } shown ? RankTexts.Place(shown.Place) : "", Theme.Strong.Centered) { Width = PlaceWidth },
            new Picture(() => tier()?.Badge ?? "", BadgeSide) { VisibleWhen = () => tier() is not null },
            new Picture(() => IconOf(row()), BadgeSide) { VisibleWhen = () => IconOf(row()) != "" },
            new Label(() => row()?.Nickname ?? "", Theme.Line.Verbatim with { MinSize = Theme.SmallestText }) { Grow = 1 },
            new Label(() => row() is { } shown ? RankTexts.Stage(shown.Stage) : "", Theme.Value.Right) { Width = StageWidth })
        {
            Gap = 10,
            Padding = new Insets(12, 0),
            Height = 50,
        });
    }

    private static string IconOf(RankRow? row) => row is { } shown ? ChatIcon.ArtOf(shown.ChatIcon) : "";
}
