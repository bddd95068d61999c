namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// Rewards as a grid of tiles: picture, amount and name. An amount in words too long for its tile takes two lines; a name too
/// long for its tile in a row that is not full widens the tile where the row has the room.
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
        if (SharedWidths(maxWidth) is not { } widths)
            return base.MeasureContent(maxWidth);

        var tiles = LaidOutChildren();
        float height = tiles.Select((tile, i) => tile.Measure(widths[i]).Height).Max();
        return new SKSize(tiles.Length < Columns ? base.MeasureContent(maxWidth).Width : maxWidth, height);
    }

    protected override void ArrangeContent(SKRect content)
    {
        if (SharedWidths(content.Width) is not { } widths)
        {
            base.ArrangeContent(content);
            return;
        }

        var tiles = LaidOutChildren();
        float height = tiles.Select((tile, i) => tile.Measure(widths[i]).Height).Max();
        float x = content.Left + ((content.Width - widths.Sum() - (Gap * (tiles.Length - 1))) / 2);
        for (int i = 0; i < tiles.Length; i++)
        {
            tiles[i].Place(SKRect.Create(x, content.Top, widths[i], height));
            x += widths[i] + Gap;
        }
    }

    /// <summary>
    /// The widths of the tiles of a full row that gives each name its one line, as even as that allows: tiles whose names need
    /// more than an even share take what they need, and the rest share what is left. Null where the tiles stand even.
    /// </summary>
    private float[]? SharedWidths(float width)
    {
        var tiles = LaidOutChildren();
        if (Compact || tiles.Length == 0 || tiles.Length > Columns || !float.IsFinite(width))
            return null;

        float room = width - (Gap * (tiles.Length - 1));
        float[] needs = [.. tiles.Select((tile, i) => _names[i].Measure(float.PositiveInfinity).Width + ((Panel)tile).Padding.Horizontal)];
        if (tiles.Length < Columns)
            return Widened(needs, width);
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
