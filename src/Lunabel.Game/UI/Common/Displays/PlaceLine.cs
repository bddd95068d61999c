namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// One row of a ranking, or the player's own: the place, any badges beside it, the name as its player wrote it, kept to one line
/// in its column, and the figure that the list is ranked by. <see cref="Headings"/> names the columns over the rows.
/// </summary>
internal sealed class PlaceLine : Panel
{
    private const float Gap = 10;

    private static readonly Insets Sides = new(12, 0);

    /// <param name="badges">Drawn between the place and the name, each keeping its own width and visibility.</param>
    public PlaceLine(PlaceColumns columns, Func<string> place, Func<string> name, Func<string> figure, bool own, params Widget[] badges)
        : base(own ? Theme.ChosenCard : Theme.Card) =>
        Add(new Row([
            new Label(place, Theme.Strong.Centered) { Width = columns.Place },
            .. badges,
            new Label(name, Theme.Line.AsName) { Grow = 1 },
            new Label(figure, Theme.Value.Right) { Width = columns.Figure },
        ])
        {
            Gap = Gap,
            Padding = Sides,
            Height = columns.Height,
        });

    /// <summary>
    /// Each heading set as its column is: the place's in the middle, the name's at the start of the column that holds the badges
    /// and the name, both set from the left, and the figure's at the right.
    /// </summary>
    /// <param name="figureKey">The text over the figures' column.</param>
    public static Row Headings(PlaceColumns columns, string figureKey) => new(
        new Label("PopUI/랭킹_현재순위", Theme.Caption.Centered) { Width = columns.Place },
        new Label("PopUI/랭킹_닉네임", Theme.Caption) { Grow = 1 },
        new Label(figureKey, Theme.Caption.Right) { Width = columns.Figure })
    {
        Gap = Gap,
        Padding = Sides,
    };
}
