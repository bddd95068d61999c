namespace Lunabel.Game.UI.Common.Offers;

/// <summary>
/// Offer cards in a scrolling grid that rests on whole rows. Where the view would cut a row, the pictures of every card stand a
/// little lower or higher, so that the view holds a whole number of rows and each scroll stop shows only whole cards; where
/// that would change them much, the cards keep their own size and the view's edge fades over the part-row. A cell may hold a
/// card with something under it, such as a second button.
/// </summary>
public sealed class OfferShelf : ScrollView
{
    // The foot under the last row holds the view's mark of more beyond.
    private const float CellGap = 10, FootRoom = 10;

    /// <summary>The most by which a card stands higher than its own to hold whole rows, as a share of its own height.</summary>
    private const float MostRaised = 0.35f;

    /// <summary>A shop's page of packages: a few, each a third of the page wide, the lone one in the middle.</summary>
    private const int PackageColumns = 3;

    private readonly Grid _grid;
    private readonly (Widget Cell, OfferCard? Card)[] _cells;
    private readonly int _fewestColumns;
    private int _columns;

    /// <param name="columns">The columns, or the fewest where the cards stand as many across as the width holds.</param>
    public OfferShelf(int columns, params IEnumerable<Widget> cells)
    {
        _columns = _fewestColumns = columns;
        _cells = [.. cells.Select(cell => (cell, cell as OfferCard ?? cell.Children.OfType<OfferCard>().FirstOrDefault()))];
        Grow = 1;
        Add(_grid = new Grid(columns, _cells.Select(each => each.Cell))
        {
            Gap = CellGap,
            LinesFitTheirCells = true,
            Justify = Align.Center,
            Anchor = Anchor.TopEdge,
            Margin = new Insets(0, 0, 0, FootRoom),
        });
    }

    /// <summary>
    /// A shop's page of goods, which stand as tall as the page: so many across at most, and fewer across the whole row, as the
    /// other shops' few goods stand, rather than in the middle with empty sides.
    /// </summary>
    public static OfferShelf Goods(int mostColumns, params Widget[] cards) =>
        new(Math.Clamp(cards.Length, 1, mostColumns), cards) { Fills = true };

    /// <summary>A shop's page of packages, which stand as tall as the page, their pictures taking the room.</summary>
    public static OfferShelf Packages(params IEnumerable<Widget> cards) => new(PackageColumns, cards) { Fills = true };

    /// <summary>
    /// Where every row fits, the cards stand higher until the rows fill the view, their pictures taking what they may and the
    /// rest opening about them: for a page of a few offers that would otherwise leave room under them.
    /// </summary>
    public bool Fills { get; init; }

    /// <summary>
    /// Where set, the view holds this many rows, whatever their own height: the cards stand as high as that takes, their pictures
    /// growing nearly to the cards' inner width and never standing lower. For pictures that must read at their size, such as figures.
    /// </summary>
    public int? RowsInView { get; init; }

    /// <summary>
    /// The pictures keep their own size, in every language: a card raised to fill a row opens the room about its picture, so
    /// that the words of one language, shorter than another's, leave its pictures no larger. Only a card lowered past drawing its rows
    /// together and giving up that room shrinks its picture.
    /// </summary>
    public bool PicturesKeepTheirSize
    {
        get;
        init => field = EveryCard(value, card => card.KeepsArtSize = value);
    }

    /// <summary>
    /// The pictures are standing figures, which keep their size taller than other pictures do, the cards' goods listed under them
    /// in small icons: for costumes and looks, which must read as figures. Only with <see cref="PicturesKeepTheirSize"/>.
    /// </summary>
    public bool PicturesAreFigures
    {
        get;
        init => field = EveryCard(value, card => card.IsFigure = value);
    }

    /// <summary>
    /// The cards shown stand in one row across the whole view, as many columns as they are: for a page whose few offers come and
    /// go, which would otherwise leave the row's end empty.
    /// </summary>
    public bool OneRow { get; init; }

    /// <summary>
    /// Where set, the cards stand as many across as the view's width holds cards of at least this width, so that a wider view
    /// shows more of them rather than larger ones: for offers of which a player looks for one among many.
    /// </summary>
    public float? LeastCardWidth { get; init; }

    /// <summary>
    /// The columns that the width gives come in steps of this many, so that cards that belong together, such as one costume's two
    /// offers, stand in one line.
    /// </summary>
    public int ColumnsTogether { get; init; } = 1;

    /// <summary>Passes a setting of the shelf on to each of its cards, and gives it back.</summary>
    private bool EveryCard(bool setting, Action<OfferCard> set)
    {
        foreach (var (_, card) in _cells)
        {
            if (card is not null)
                set(card);
        }

        return setting;
    }

    protected override void ArrangeContent(SKRect content)
    {
        FitRows(content);
        base.ArrangeContent(content);
    }

    /// <summary>Stands the cards a little higher or lower so that the view holds whole rows, where that is near their own height.</summary>
    private void FitRows(SKRect content)
    {
        var shown = _cells.Where(each => each.Cell.Visible).ToArray();
        if (shown.Length == 0 || shown.Any(each => each.Card is null))
            return;
        // The cards stand as wide as the view places them: short of the thumb's strip only while it scrolls.
        float width = (CanScroll ? Lane(content) : content).Width;
        if (OneRow)
            _grid.Columns = _columns = shown.Length;
        else if (LeastCardWidth is { } narrowest)
            _grid.Columns = _columns = ColumnsAcross(width, narrowest);

        float cell = (width - (CellGap * (_columns - 1))) / _columns;
        int rows = (shown.Length + _columns - 1) / _columns;
        float view = content.Height - FootRoom, filled = ((view + CellGap) / rows) - CellGap;
        float least = shown.Min(each => each.Card!.MostLowered);
        float[] leastOfLine = [.. shown.Chunk(_columns).Select(line => line.Min(each => each.Card!.MostLowered))];
        float? Whole(float own) => WholeRows.Fit(view, CellGap, own, rows, own - least, own * (1 + MostRaised));

        // The names of a row stand level, unless that alone would cost the view its whole rows.
        float[] now = [.. shown.Select(each => each.Card!.TitleNow(cell))];
        float[] free = [.. shown.Select(each => each.Card!.OwnTitleHeight(cell))];
        float[] level = [.. free.Chunk(_columns).SelectMany(row => row.Select(_ => row.Max()))];
        float[] OwnWith(float[] titles) =>
            [.. shown.Select((each, i) => each.Cell.Measure(cell).Height - now[i] + titles[i] - each.Card!.Raised - each.Card!.Spare)];

        // How high the grid stands each line where each line's cards are raised by so much.
        float[] LinesOf(float[] heights, float[] raises)
        {
            var at = shown.Select((each, i) => (each.Cell, Height: heights[i] + raises[i / _columns])).ToDictionary();
            return _grid.LineHeights(child => at[child]);
        }

        float Span(float[] lines) => lines.Sum() + (CellGap * (rows - 1));
        float[] Level(float raise) => [.. Enumerable.Repeat(raise, rows)];

        // Lines of different heights, as a line of set-height cards under taller cells, rest whole in the view only all together:
        // each stands lower by as even a share of what they overrun it by as its cards can give up.
        float[]? Lowered(float[] heights)
        {
            float[]? lowered = WholeRows.Lowered(view, CellGap, LinesOf(heights, Level(0)), leastOfLine);
            float[]? raises = lowered?.Select(each => -each).ToArray();
            return raises is not null && Math.Abs(Span(LinesOf(heights, raises)) - view) < 0.5f ? raises : null;
        }

        bool Stands(float[] heights)
        {
            float[] lines = LinesOf(heights, Level(0));
            return lines.All(line => line == lines[0])
                ? rows * (lines[0] + CellGap) <= view + CellGap + 0.5f || Whole(lines[0]) is not null
                : Span(lines) <= view + 0.5f || Lowered(heights) is not null;
        }

        float[] levelled = OwnWith(level), unlevelled = OwnWith(free);
        bool levels = RowsInView is not null || Stands(levelled) || !Stands(unlevelled);
        for (int i = 0; i < shown.Length; i++)
            shown[i].Card!.TitleHeight = levels ? level[i] : null;

        float[] heights = levels ? levelled : unlevelled, lines = LinesOf(heights, Level(0));
        float own = lines.Max();
        // The grid stands every line as high as its highest card: a view of a set count of rows raises each line by its own
        // cards' shortfall, so that one card's longer words leave the pictures of the other lines their size.
        float[] owns = [.. heights.Chunk(_columns).Select(line => line.Max())];
        float[] fitted = RowsInView is { } held ? [.. owns.Select(line => Math.Max(((view + CellGap) / held) - CellGap, own) - line)]
            : lines.All(line => line == own) ? Level((Whole(own) ?? (Fills && filled > own ? filled : own)) - own)
            : Lowered(heights) ?? Level(Fills ? Math.Max((view - Span(lines)) / rows, 0) : 0);

        // How much higher than its own raised height each card's cell stands it, where the grid stands the card's line as high as a
        // card with more rows. Where the pictures keep their size, what every card of a line is short by raises that line instead, so
        // that it opens about their pictures, which stay level; the rest opens under each picture.
        float[] Spares(float[] heights, float[] raises)
        {
            float[] cells = LinesOf(heights, raises);
            float[] Short() => [.. heights.Select((height, i) => Math.Max(cells[i / _columns] - height - raises[i / _columns], 0))];
            if (PicturesKeepTheirSize)
            {
                float[] shortOf = Short();
                for (int line = 0; line < raises.Length; line++)
                    raises[line] += shortOf.Skip(line * _columns).Take(_columns).Min();
            }

            return Short();
        }

        float[] spares = Spares(heights, fitted);
        if (shown.Index().All(each => Math.Abs(fitted[each.Index / _columns] - each.Item.Card!.Raised) < 0.5f
                && Math.Abs(spares[each.Index] - each.Item.Card!.Spare) < 0.5f)
            && Math.Abs(cell - shown[0].Card!.Across) < 0.5f)
        {
            LevelLoneGoods(shown);
            return;
        }

        float row = Offset / (_grid.LineHeights(child => child.Measure(cell).Height)[0] + CellGap);
        var indexOf = shown.Index().ToDictionary(each => each.Item.Cell, each => each.Index);
        foreach (var (widget, card) in _cells)
        {
            int index = indexOf.GetValueOrDefault(widget);
            // Across first: the height that a picture takes for the change depends on it.
            card?.Across = cell;
            card?.IsFigure = RowsInView is not null || PicturesAreFigures;
            card?.Raised = fitted[index / _columns];
            card?.Spare = indexOf.ContainsKey(widget) ? spares[index] : 0;
        }
        LevelLoneGoods(shown);
        ScrollTo(row * (LinesOf(heights, fitted)[0] + CellGap));
    }

    /// <summary>As many columns of cards at least so wide as the width holds, in whole steps, and never fewer than the fewest.</summary>
    private int ColumnsAcross(float width, float least)
    {
        int fit = (int)((width + CellGap) / (least + CellGap));
        return Math.Max(fit / ColumnsTogether * ColumnsTogether, _fewestColumns);
    }

    /// <summary>
    /// Keeps the lone goods that stand for pictures at one size on the whole shelf: as large as its most crowded card lets its own
    /// grow, where a locked card's refusal, a sold-out card's note or a line of cards with more under them takes room that the
    /// others' goods would fill, so that the pictures of a shelf stand one size in every language, whichever line gives up most.
    /// </summary>
    private static void LevelLoneGoods((Widget Cell, OfferCard? Card)[] shown)
    {
        var cards = shown.Select(each => each.Card!).Where(card => card.OwnLoneGood is not null).ToArray();
        float? cap = cards.Length > 1 ? cards.Min(card => card.OwnLoneGood) : null;
        foreach (var card in cards)
            card.LoneGoodCap = cap;
    }
}
