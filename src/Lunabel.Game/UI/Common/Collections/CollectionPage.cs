using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Common.Collections;

/// <summary>
/// All the items of one family as a scrolling grid of cards, in the order of their records. A page that selects has one item
/// selected at all times, which a side panel describes; the first until another is chosen. A page that scrolls sizes its
/// cards a little up or down from their own height so that it holds whole rows, and so rests on them wherever it stops; a
/// page whose rows all fit raises its cards toward filling its room, as far as their pictures still grow with them, and
/// stands the rows in the middle of what they leave, rather than leaving that room empty under them.
/// </summary>
public class CollectionPage<TItem> : ScrollView where TItem : class, IOwnable
{
    private const float CardGap = 8, FootRoom = 10;

    /// <summary>
    /// The most by which cards are made lower or higher to fill the view with whole rows, as a share of their own height. A
    /// higher card gives the room to its picture, so it may grow further than it may shrink.
    /// </summary>
    private const float MostLowered = 0.15f, MostRaised = 0.35f;

    private readonly int _columns;
    private readonly float _cardHeight;
    private readonly CollectionCard<TItem>[] _cards;
    private readonly Widget? _last;
    private readonly Grid _grid;

    /// <param name="card">Makes the card of an item, given this page.</param>
    /// <param name="selects">Whether a tap on a card's picture selects it.</param>
    /// <param name="last">Stands in the cell after the last card, such as what acts on the whole family.</param>
    public CollectionPage(
        IReadOnlyList<TItem> items,
        int columns,
        float cardHeight,
        Func<TItem, CollectionPage<TItem>, CollectionCard<TItem>> card,
        bool selects = false,
        Widget? last = null)
    {
        (Items, _columns, _cardHeight, Selects, Selected, _last) = (items, columns, cardHeight, selects, items[0], last);
        _cards = [.. items.Select(item => card(item, this))];
        foreach (var each in _cards)
            each.Height = cardHeight;
        Add(_grid = new Grid(columns, last is null ? _cards : [.. _cards, last])
        {
            Gap = CardGap,
            Anchor = Anchor.TopEdge,
            Margin = new Insets(0, 0, 0, FootRoom),
        });
    }

    public IReadOnlyList<TItem> Items { get; }

    /// <summary>The cards' rows stand level, so that a line that one card folds shrinks no picture of the page.</summary>
    internal LevelledRows Levels { get; } = new();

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

    /// <summary>
    /// Scrolls to an item's row where it or the row of the item after it is out of view, so that copies composed from one into
    /// the next are seen to move, also where the list had been scrolled away from them. Rows in view stay where they are.
    /// </summary>
    public void ShowRowsFrom(TItem item)
    {
        int index = IndexOf(item), row = index / _columns, next = Math.Min(index + 1, _cards.Length - 1) / _columns;
        if (!IsRowInView(row) || !IsRowInView(next))
            ScrollTo(row * Pitch);
    }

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

    private bool IsRowInView(int row)
    {
        float top = row * Pitch;
        return top >= Offset - 0.5f && top + Pitch - CardGap <= Offset + ViewLength + 0.5f;
    }

    protected override void ArrangeContent(SKRect content)
    {
        FitRows(content);
        base.ArrangeContent(content);
    }

    /// <summary>
    /// Sizes the cards so that the view holds a whole number of rows, where that is near their own height; where every row fits,
    /// the cards grow toward filling the view, by their most or until their pictures' wells stand square, past which only the
    /// wells' air would grow, and the rows stand in the middle of the room left.
    /// </summary>
    private void FitRows(SKRect content)
    {
        int cells = _cards.Length + (_last is null ? 0 : 1);
        int rows = (cells + _columns - 1) / _columns;
        float room = content.Height - FootRoom, highest = _cardHeight * (1 + MostRaised);
        float cell = (content.Width - (CardGap * (_columns - 1))) / _columns;
        float grown = Math.Max(highest, _cards[0].SquareHeight(cell));
        float filling = Math.Clamp(((room + CardGap) / rows) - CardGap, _cardHeight, grown);
        float height = WholeRows.Fit(room, CardGap, _cardHeight, rows, _cardHeight * (1 - MostLowered), highest) ?? filling;
        float lead = Math.Max((room - (rows * (height + CardGap)) + CardGap) / 2, 0);
        _grid.Margin = new Insets(0, lead, 0, FootRoom + lead);
        if (height == _cards[0].Height)
            return;

        float row = Offset / Pitch;
        foreach (var card in _cards)
            card.FitTo(height, height < _cardHeight);
        _last?.Height = height;
        ScrollTo(row * Pitch);
    }

    private int IndexOf(TItem item) => Array.FindIndex(_cards, card => card.Item == item);
}
