using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Common.Collections;

/// <summary>
/// All the items of one family as a scrolling grid of cards, in the order of their records. A page that selects has one item
/// selected at all times, which a side panel describes; the first until another is chosen. A page that scrolls sizes its
/// cards a little up or down from their own height so that it holds whole rows, and so rests on them wherever it stops.
/// </summary>
public class CollectionPage<TItem> : ScrollView where TItem : class, IOwnable
{
    private const float CardGap = 8, FootRoom = 10;

    /// <summary>The most by which cards are resized to fill the view with whole rows, as a share of their own height.</summary>
    private const float MostFitted = 0.15f;

    private readonly int _columns;
    private readonly float _cardHeight;
    private readonly CollectionCard<TItem>[] _cards;

    /// <param name="card">Makes the card of an item, given this page.</param>
    /// <param name="selects">Whether a tap on a card's picture selects it.</param>
    public CollectionPage(
        IReadOnlyList<TItem> items,
        int columns,
        float cardHeight,
        Func<TItem, CollectionPage<TItem>, CollectionCard<TItem>> card,
        bool selects = false)
    {
        (Items, _columns, _cardHeight, Selects, Selected) = (items, columns, cardHeight, selects, items[0]);
        _cards = [.. items.Select(item => card(item, this))];
        foreach (var each in _cards)
            each.Height = cardHeight;
        Add(new Grid(columns, _cards) { Gap = CardGap, Anchor = Anchor.TopEdge, Margin = new Insets(0, 0, FootRoom, 0) });
    }

    public IReadOnlyList<TItem> Items { get; }

    public IReadOnlyList<CollectionCard<TItem>> Cards => _cards;

    public bool Selects { get; }

    public TItem Selected { get; private set; }

    public void Select(TItem item) => Selected = item;

    /// <summary>Selects the item at a place in the list, kept within it, and scrolls its row into view.</summary>
    public TItem TurnTo(int index)
    {
        index = Math.Clamp(index, 0, Items.Count - 1);
        ScrollTo(index / _columns * Pitch);
        return Selected = Items[index];
    }

    public CollectionCard<TItem> CardOf(TItem item) => _cards[IndexOf(item)];

    /// <summary>Shows copies moving from each item into the next one, as composing makes them.</summary>
    public void ShowComposed(IEnumerable<TItem> items)
    {
        foreach (var item in items)
        {
            int index = IndexOf(item);
            _cards[index].Spend();
            if (index + 1 < _cards.Length)
                _cards[index + 1].Gain();
        }
    }

    private float Pitch => (_cards[0].Height ?? _cardHeight) + CardGap;

    protected override void ArrangeContent(SKRect content)
    {
        FitRows(content.Height);
        base.ArrangeContent(content);
    }

    /// <summary>Sizes the cards so that the view holds a whole number of rows, where that is near their own height.</summary>
    private void FitRows(float view)
    {
        int rows = (_cards.Length + _columns - 1) / _columns;
        float room = view - FootRoom + CardGap;
        int shown = Math.Max((int)MathF.Round(room / (_cardHeight + CardGap)), 1);
        float fitted = (room / shown) - CardGap;
        float height = rows > shown && Math.Abs(fitted - _cardHeight) <= _cardHeight * MostFitted ? fitted : _cardHeight;
        if (height == _cards[0].Height)
            return;

        float row = Offset / Pitch;
        foreach (var card in _cards)
            card.FitTo(height, height < _cardHeight);
        ScrollTo(row * Pitch);
    }

    private int IndexOf(TItem item) => Array.FindIndex(_cards, card => card.Item == item);
}
