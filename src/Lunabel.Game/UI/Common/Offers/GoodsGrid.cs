using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Common.Offers;

/// <summary>The goods of an offer as small tiles: the item's picture over its amount.</summary>
public sealed class GoodsGrid : Grid
{
    private const int Columns = 3;
    private const float TileSide = 58;

    private readonly Func<IEnumerable<Prize>> _goods;
    private Prize[] _shown = [];

    public GoodsGrid(Func<IEnumerable<Prize>> goods) : base(Columns) => (_goods, Justify, Gap) = (goods, Align.Center, 6);

    protected override void OnRefresh()
    {
        _shown = [.. _goods()];
        while (Children.Count < _shown.Length)
        {
            int index = Children.Count;
            Add(TileAt(index)).VisibleWhen = () => index < _shown.Length;
        }
    }

    private Column TileAt(int index) => new(
        new ItemSlot(() => _shown[index].Icon) { Side = TileSide, GlowColor = () => Theme.Gold },
        new Label(() => _shown[index].Amount, Theme.Small.Centered))
    { Gap = 2 };
}
