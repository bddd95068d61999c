namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// Rewards as a grid of tiles: picture, amount and name. An amount in words too long for its tile takes two lines; a name too
/// long for its tile in a last row that is not full widens the tile where the row has the room.
/// </summary>
public sealed class RewardList : Grid
{
    /// <summary>How far a name reaches into its tile's padding at each side where the tiles share their row by their names.</summary>
    private const float NameReach = 4;

    /// <summary>How many columns' width a tile of a row that is not full may take to hold its name in one line.</summary>
    private const float MostWidening = 2;

    private readonly Func<IEnumerable<Prize>> _prizes;
    private readonly List<Label> _names = [];
    private Prize[] _shown = [];

    public RewardList(int columns, Func<IEnumerable<Prize>> prizes) : base(columns) => (_prizes, Justify) = (prizes, Align.Center);

    /// <summary>Low strips in place of the tiles, for a long list.</summary>
    public bool Compact
    {
        get;
        init => (field, Justify) = (value, value ? Align.Start : Align.Center);
    }

    /// <summary>
    /// Tiles that fill their one row share it by their names: a name that would fold in an even share takes the width of its one
    /// line from tiles with room to spare, where the row holds every name so; otherwise the tiles stand even and names fold.
    /// </summary>
    public bool SharesByNames { get; init; }

    protected override void OnRefresh()
    {
        _shown = [.. _prizes()];
        while (Children.Count < _shown.Length)
        {
            int index = Children.Count;
            Add(Compact ? StripAt(index) : TileAt(index)).VisibleWhen = () => index < _shown.Length;
        }
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        if (LaidWidths(maxWidth) is not { } widths)
            return base.MeasureContent(maxWidth);

        var tiles = LaidOutChildren();
        float height = (LineHeight(tiles, widths) * Lines(tiles.Length)) + (Gap * (Lines(tiles.Length) - 1));
        return new SKSize(tiles.Length == Columns ? maxWidth : base.MeasureContent(maxWidth).Width, height);
    }

    protected override void ArrangeContent(SKRect content)
    {
        if (LaidWidths(content.Width) is not { } widths)
        {
            base.ArrangeContent(content);
            return;
        }

        var tiles = LaidOutChildren();
        float height = LineHeight(tiles, widths);
        for (int first = 0; first < tiles.Length; first += Columns)
        {
            float[] line = widths[first..Math.Min(first + Columns, tiles.Length)];
            float x = content.Left + ((content.Width - line.Sum() - (Gap * (line.Length - 1))) / 2);
            float y = content.Top + (first / Columns * (height + Gap));
            for (int i = 0; i < line.Length; i++)
            {
                tiles[first + i].Place(SKRect.Create(x, y, line[i], height));
                x += line[i] + Gap;
            }
        }
    }

    /// <summary>
    /// Each tile's width where some stand wider or narrower than their columns: a full lone row shared by its names, or a last
    /// row that is not full with a name widened into its spare room, beneath full rows in their columns. Null where every tile
    /// stands in its column.
    /// </summary>
    private float[]? LaidWidths(float width)
    {
        var tiles = LaidOutChildren();
        if (Compact || tiles.Length == 0 || !float.IsFinite(width))
            return null;
        if (tiles.Length == Columns)
            return SharedWidths(width);

        int last = tiles.Length % Columns;
        int full = tiles.Length - last;
        if (last == 0 || Widened([.. Enumerable.Range(full, last).Select(i => NameNeed(tiles, i))], width) is not { } widened)
            return null;

        float column = (width - (Gap * (Columns - 1))) / Columns;
        return [.. Enumerable.Repeat(column, full), .. widened];
    }

    /// <summary>One height for every line: the tallest tile's at its width.</summary>
    private static float LineHeight(Widget[] tiles, float[] widths) => tiles.Select((tile, i) => tile.Measure(widths[i]).Height).Max();

    private int Lines(int tiles) => (tiles + Columns - 1) / Columns;

    /// <summary>The width that the tile at this index needs to hold its name in one line.</summary>
    private float NameNeed(Widget[] tiles, int index) =>
        _names[index].Measure(float.PositiveInfinity).Width + ((Panel)tiles[index]).Padding.Horizontal;

    /// <summary>
    /// The widths of the tiles of a full lone row that gives each name its one line, as even as that allows: tiles whose names
    /// need more than an even share take what they need, and the rest share what is left. Null where the tiles stand even.
    /// </summary>
    private float[]? SharedWidths(float width)
    {
        var tiles = LaidOutChildren();
        float room = width - (Gap * (tiles.Length - 1));
        float[] needs = [.. Enumerable.Range(0, tiles.Length).Select(i => NameNeed(tiles, i))];
        if (!SharesByNames || needs.Sum() > room || needs.Max() <= room / tiles.Length)
            return null;

        // A name reaches into its tile's padding only as far as the row lacks the room to keep it clear of the tile's rim.
        float kept = Math.Min(NameReach * 2, (room - needs.Sum()) / tiles.Length);
        needs = [.. needs.Select(need => need + kept)];

        float[] widths = new float[tiles.Length];
        bool[] taken = new bool[tiles.Length];
        while (true)
        {
            int left = taken.Count(each => !each);
            float share = (room - widths.Where((_, i) => taken[i]).Sum()) / left;
            int wider = Enumerable.Range(0, needs.Length).FirstOrDefault(i => !taken[i] && needs[i] > share, -1);
            if (wider < 0 || left == 1)
            {
                for (int i = 0; i < widths.Length; i++)
                    widths[i] = taken[i] ? widths[i] : share;
                return widths;
            }

            (widths[wider], taken[wider]) = (needs[wider], true);
        }
    }

    /// <summary>
    /// The widths of the tiles of a row that is not full, gathered in its middle: each keeps its column's width, and one whose
    /// name would fold there widens to hold it in one line, up to <see cref="MostWidening"/> columns, where the row has the room
    /// for all. Null where every name holds in its column or the row lacks that room, and the tiles stand in their columns.
    /// </summary>
    private float[]? Widened(float[] needs, float width)
    {
        if (Justify != Align.Center)
            return null;

        float column = (width - (Gap * (Columns - 1))) / Columns;
        if (needs.All(need => need <= column) || needs.Any(need => need > column * MostWidening))
            return null;

        float[] widths = [.. needs.Select(need => Math.Max(need, column))];
        return widths.Sum() + (Gap * (widths.Length - 1)) <= width ? widths : null;
    }

    private Panel TileAt(int index)
    {
        var name = new Label(() => _shown[index].Name, Theme.Note.Centered.Wrapped)
        {
            Margin = SharesByNames ? new Insets(-NameReach, 0, -NameReach, 0) : default,
        };
        _names.Add(name);
        return new(Theme.Card, new Column(
            new ItemSlot(() => _shown[index].Icon) { Height = 68 },
            new Label(() => _shown[index].Amount, Theme.Body.Centered.AsTitle),
            name)
        { Gap = 2 })
        { Padding = 8 };
    }

    private Panel StripAt(int index) => new(Theme.Strip, new Row(
        new Picture(() => _shown[index].Icon, 42),
        new TextColumn(
            new Label(() => _shown[index].Name, Theme.Note.Wrapped),
            new Label(() => _shown[index].Amount, Theme.Name))
        { Gap = -2 }))
    { Padding = new Insets(8, 4) };
}
