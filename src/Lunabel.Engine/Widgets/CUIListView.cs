using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>A list of any length shown with a fixed pool of rows: those that leave the view are refilled at its other end.</summary>
public sealed class CUIListView<TRow>(Func<TRow> createRow) : ScrollView where TRow : Widget
{
    private const int Unfilled = -1;

    private readonly List<(TRow Row, int Index)> _pool = [];
    private int _count;
    private string _filledIn = "";

    public required Func<int> OnGetItemCount { get; init; }

    /// <summary>Fills a row for an item; only called with an index below the count.</summary>
    public required Action<int, TRow> OnUpdateItem { get; init; }

    /// <summary>A row's length along the list.</summary>
    public required float ItemLength { get; init; }

    /// <summary>Items side by side across the list.</summary>
    public int Lanes { get; init; } = 1;

    public float Gap { get; init; } = 8;

    public int PoolSize => _pool.Count;

    private float Pitch => ItemLength + Gap;

    /// <summary>Refills the rows where they stand: after an item changed.</summary>
    public void Refresh()
    {
        // At once, and not at the next layout: a row's bindings must never read an item that is gone.
        _count = OnGetItemCount();
        for (int slot = 0; slot < _pool.Count; slot++)
            Fill(slot, _pool[slot].Index);
        InvalidateLayout();
    }

    /// <summary>The row that shows an item, while it is in the pool.</summary>
    public TRow? GetItem(int index) => index == Unfilled ? null : _pool.Find(slot => slot.Index == index).Row;

    // The rows' words are the item's, as they were when it was filled in: a change of language fills every row again.
    protected internal override void OnRefresh()
    {
        if (OnGetItemCount() != _count || _filledIn != Loop.Localizer.Language)
        {
            _filledIn = Loop.Localizer.Language;
            Refresh();
        }
    }

    protected override SKSize MeasureContent(float maxWidth) => SKSize.Empty;

    protected override IEnumerable<float> RowStarts() => Enumerable.Range(1, Math.Max((_count - 1) / Lanes, 0)).Select(row => row * Pitch);

    protected override void ArrangeContent(SKRect content)
    {
        _count = OnGetItemCount();
        SetContentLength(((_count + Lanes - 1) / Lanes * Pitch) - Gap);
        int needed = ((int)MathF.Ceiling(ViewLength / Pitch) + 1) * Lanes;
        while (_pool.Count < needed)
            _pool.Add((Add(createRow()), Unfilled));

        var lane = CanScroll ? Lane(content) : content;
        int first = (int)(Offset / Pitch) * Lanes;
        for (int index = first; index < first + _pool.Count; index++)
            PlaceItem(index, lane);
    }

    private void Fill(int slot, int index)
    {
        var row = _pool[slot].Row;
        bool exists = index != Unfilled && index < _count;
        _pool[slot] = (row, exists ? index : Unfilled);
        if (exists)
        {
            OnUpdateItem(index, row);
            Loop.View.Invalidate();
        }

        row.Visible = exists;
    }

    private void PlaceItem(int index, SKRect lane)
    {
        int slot = index % _pool.Count;
        if (_pool[slot].Index != index || index >= _count)
            Fill(slot, index);

        var row = _pool[slot].Row;
        var line = Along(lane, index / Lanes * Pitch, ItemLength);
        float pitch = ((Axis == Axis.Vertical ? line.Width : line.Height) + Gap) / Lanes;
        float start = index % Lanes * pitch;
        row.Place(Axis == Axis.Vertical
            ? SKRect.Create(line.Left + start, line.Top, pitch - Gap, line.Height)
            : SKRect.Create(line.Left, line.Top + start, line.Width, pitch - Gap));
    }
}
