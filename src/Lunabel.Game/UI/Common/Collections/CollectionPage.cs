using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Common.Collections;

/// <summary>
/// All the items of one family as a scrolling grid of cards, in the order of their records. A page that selects has one item
/// selected at all times, which a side panel describes; the first until another is chosen.
/// </summary>
public class CollectionPage<TItem> : ScrollView where TItem : class, IOwnable
{
    private const float CardGap = 8, FootRoom = 10;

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
        ScrollTo(index / _columns * (_cardHeight + CardGap));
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

    private int IndexOf(TItem item) => Array.FindIndex(_cards, card => card.Item == item);
}
