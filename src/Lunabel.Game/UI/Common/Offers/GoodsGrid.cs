using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Common.Offers;

/// <summary>The goods of an offer as small tiles: the item's picture over its amount.</summary>
public sealed class GoodsGrid : Grid
{
    private const int Tiles = 3;

    /// <summary>A tile's side in a card of its own height.</summary>
    internal const float OwnSide = 58;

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
            Columns = value > OwnSide ? 1 : Tiles;
            foreach (var slot in _slots)
                slot.Side = value;
        }
    } = OwnSide;

    protected override void OnRefresh()
    {
        _shown = [.. _goods()];
        while (Children.Count < _shown.Length)
        {
            int index = Children.Count;
            Add(TileAt(index)).VisibleWhen = () => index < _shown.Length;
        }
    }

    private Column TileAt(int index)
    {
        var slot = new ItemSlot(() => _shown[index].Icon) { Side = TileSide, GlowColor = () => Theme.Gold };
        _slots.Add(slot);
        return new Column(slot, new Label(() => _shown[index].Amount, Theme.Small.Centered)) { Gap = 2 };
    }
}
