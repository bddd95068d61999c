using Lunabel.Core.Quests;
using Lunabel.Core.Social;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>One row of a top list, or the player's own: place, tier badge, chat icon, name and stage.</summary>
internal static class RankLine
{
    /// <summary>
    /// The widths of the place and stage columns, which the headings over
    /// the rows share. A place in words ("Peringkat 7") fits at its size.
    /// </summary>
    public static readonly PlaceColumns Columns = new(Place: 120, Figure: 120, Height: 50);

    private const float BadgeSide = 40;

    public static PlaceLine Of(Func<RankRow?> row, bool own = false)
    {
        var tier = () => row() is { } shown ? RankTier.Of(shown.Place) : null;
        return new PlaceLine(
            Columns,
            () => row() is { } shown ? RankTexts.Place(shown.Place) : "",
            () => row()?.Nickname ?? "",
            () => row() is { } shown ? RankTexts.Stage(shown.Stage) : "",
            own,
            new Picture(() => tier()?.Badge ?? "", BadgeSide) { VisibleWhen = () => tier() is not null },
            new Picture(() => IconOf(row()), BadgeSide) { VisibleWhen = () => IconOf(row()) != "" });
    }

    private static string IconOf(RankRow? row) => row is { } shown ? ChatIcon.ArtOf(shown.ChatIcon) : "";
}
