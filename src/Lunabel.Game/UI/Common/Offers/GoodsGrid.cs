namespace Lunabel.Game.UI.Common.Offers;

/// <summary>The goods of an offer as small tiles: the item's picture over its amount.</summary>
public sealed class GoodsGrid : Grid
{
    /// <summary>The tiles of a line in a card of the usual width, and the most that a wider card holds in one.</summary>
    private const int Tiles = 3, MostTiles = 4;

    /// <summary>A tile's side in a card of its own height.</summary>
    internal const float OwnSide = 58;

    /// <summary>Listed goods: the side of an icon, and how many stand to a line.</summary>
    private const float ListedIcon = 28;
    private const int ListedColumns = 2;

    private readonly Func<IEnumerable<Prize>> _goods;
    private readonly List<ItemSlot> _slots = [];
    private Prize[] _shown = [];

    public GoodsGrid(Func<IEnumerable<Prize>> goods) : base(Tiles) => (_goods, Justify, Gap) = (goods, Align.Center, 6);

    /// <summary>How many goods it shows.</summary>
    internal int Count => _shown.Length;

    /// <summary>The side of every tile: larger where a lone good stands for a card's picture, and then alone in its line.</summary>
    internal float TileSide
    {
        get;
        set
        {
            field = value;
            foreach (var slot in _slots)
                slot.Side = value;
        }
    } = OwnSide;

    /// <summary>
    /// Whether the goods stand as a list of small icons beside their amounts, two to a line, in place of tiles: for a card whose
    /// figure is what it shows, so that the goods leave the figure its height.
    /// </summary>
    internal bool Listed
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _slots.Clear();
            DestroyChildren();
        }
    }

    protected override void OnRefresh()
    {
        _shown = [.. _goods()];
        while (Children.Count < _shown.Length)
        {
            int index = Children.Count;
            Add(TileAt(index)).VisibleWhen = () => index < _shown.Length;
        }
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        Columns = Listed ? Math.Clamp(_shown.Length, 1, ListedColumns) : TileSide > OwnSide ? 1 : EvenLines(maxWidth);
        return base.MeasureContent(maxWidth);
    }

    /// <summary>
    /// As many tiles to a line as the fewest lines take where a line holds as many as this width does, at least the usual three
    /// and at most four, spread evenly over those lines: four goods stand in one line in a wide card, six in two lines of three.
    /// </summary>
    private int EvenLines(float width)
    {
        int fit = Math.Clamp((int)((width + Gap) / (TileSide + Gap)), Tiles, MostTiles);
        int lines = Math.Max((_shown.Length + fit - 1) / fit, 1);
        return Math.Max((_shown.Length + lines - 1) / lines, Tiles);
    }

    private Widget TileAt(int index)
    {
        if (Listed)
        {
            return new Row(new Picture(() => _shown[index].Icon, ListedIcon), new Label(() => _shown[index].Amount, Theme.Small))
            {
                Justify = Align.Center,
                Gap = 4,
            };
        }

        var slot = new ItemSlot(() => _shown[index].Icon) { Side = TileSide, GlowColor = () => Theme.Gold };
        _slots.Add(slot);
        return new Column(slot, new Label(() => _shown[index].Amount, Theme.Small.Centered)) { Gap = 2 };
    }
}
