namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// An item's picture in a well, with its glow, lock, corner mark and count. The mark and the count sit in the corners while
/// they clear the picture; otherwise the count stands under the picture or both in a column at its right, whichever leaves the
/// picture more room, unless that would shrink it below two thirds of the well: in a small well they stay over its corners. A
/// mark that keeps its corner is left out of that choice.
/// </summary>
public sealed class ItemSlot : Panel
{
    private const float PictureMargin = 6;

    /// <summary>The room around a mark's word.</summary>
    private static readonly Insets MarkPadding = new(8, 2);

    /// <summary>The least room at each side of its word that a mark which keeps its corner draws its sides in to.</summary>
    private const float LeastMarkSide = 4;

    /// <summary>How much of its square a picture's drawing fills, about its middle: a mark over the rest covers no drawing.</summary>
    private const float DrawnShare = 0.7f;

    /// <summary>The least share of its well that a picture keeps when the words make room for it beside or under it.</summary>
    private const float RoomShare = 2 / 3f;

    private readonly Glow _glow;
    private readonly Panel _mark;
    private readonly Label _count;

    // Where the picture was last placed, with its margin.
    private SKRect _pictureRoom;

    public ItemSlot(Func<string> art) : base(Theme.Well with { Radius = 10 })
    {
        Picture = new Picture(art) { Margin = PictureMargin, BindPaint = () => IsLocked ? Theme.Unowned : default };
        _glow = new Glow(() => GlowColor?.Invoke() ?? Theme.Rim) { VisibleWhen = () => !IsLocked };
        _mark = new Panel(Theme.Badge, new Label(() => Mark?.Invoke() ?? "", Theme.Small.In(Theme.Ink).Centered))
        {
            Anchor = Anchor.TopLeft,
            Padding = MarkPadding,
            VisibleWhen = () => Mark?.Invoke() is not null,
        };
        _count = new Label(() => Count?.Invoke() ?? "", Theme.Fine.Right.Outlined)
        {
            Anchor = Anchor.BottomRight,
            Margin = new Insets(6, 2),
        };
        AddRange(_glow, Picture, new Picture("Ui_Lock", 36) { VisibleWhen = () => IsLocked }, _mark, _count);
    }

    public Picture Picture { get; }

    public Func<bool>? LockedWhen { get; set; }

    public Func<SKColor>? GlowColor { get; set; }

    /// <summary>A word in the top left corner, such as "Worn"; null shows none.</summary>
    public Func<string?>? Mark { get; set; }

    /// <summary>
    /// Keeps the mark in its corner, so that the picture keeps its size and place whatever the mark's width: for a row of cards
    /// of which only some are marked. A mark that would lie over the drawing draws its sides in a little, and lies over the
    /// drawing's edge only where that is not enough.
    /// </summary>
    public bool MarkKeepsCorner { get; init; }

    public Func<string>? Count { get; set; }

    /// <summary>
    /// How much of the height that the well would have the words around it take where they fold into more lines than their
    /// fewest, as one language's longer name does: the picture keeps the size that it has without them, and they take their
    /// room from the well's margin around it, as far as the drawing stays inside the well.
    /// </summary>
    public Func<float>? WordsTake { get; set; }

    private bool IsLocked => LockedWhen?.Invoke() == true;

    // The picture is fitted to the slot, and has no say in its size.
    protected override SKSize MeasureContent(float maxWidth) => new(72, 72);

    protected override void ArrangeContent(SKRect content)
    {
        // The picture and its glow reach over the well's margin by what the words took, which its drawing leaves clear.
        float reach = WordsTake?.Invoke() is > 0 and var taken ? Reach(content, taken) : 0;
        (Picture.Margin, _glow.Margin) = (new Insets(PictureMargin, PictureMargin - reach), new Insets(0, -reach));
        base.ArrangeContent(content);
        _pictureRoom = SKRect.Inflate(content, 0, reach);
        PlaceWords(content);
        if (MarkKeepsCorner && _mark.Visible)
            KeepMarkClear(content);
    }

    /// <summary>
    /// Draws in the sides of a mark that keeps its corner, then its top and foot, where it would lie over what the picture draws;
    /// it lies over the drawing's edge only where that is not enough.
    /// </summary>
    private void KeepMarkClear(SKRect content)
    {
        // Its size with its own padding, whatever it was last given.
        var now = _mark.Measure(content.Width);
        var own = new SKSize(
            now.Width - _mark.Padding.Horizontal + MarkPadding.Horizontal,
            now.Height - _mark.Padding.Vertical + MarkPadding.Vertical);
        var corner = SKRect.Create(content.Left, content.Top, own.Width, own.Height);
        var square = PictureIn(_pictureRoom);

        // In whole pixels, which leave it clear where the sums of its edges do not quite.
        float left = MathF.Ceiling(corner.Right - square.Left) / 2, up = MathF.Ceiling(corner.Bottom - square.Top) / 2;
        var padding = !corner.IntersectsWith(square) ? MarkPadding
            : left <= MarkPadding.Left - LeastMarkSide ? new Insets(MarkPadding.Left - left, MarkPadding.Top)
            : up <= MarkPadding.Top ? new Insets(MarkPadding.Left, MarkPadding.Top - up)
            : MarkPadding;
        if (padding == _mark.Padding)
            return;

        _mark.Padding = padding;
        _mark.Place(content);
    }

    private void PlaceWords(SKRect content)
    {
        var words = Words(content.Width);
        var square = PictureIn(_pictureRoom);
        if (!words.Any(word => Corner(word, content).IntersectsWith(square)))
            return;

        // In a well wider than high the count goes under the picture, where that leaves it the larger square; the mark keeps
        // its corner, clear of what the picture draws.
        float column = words.Max(word => word.Size.Width);
        var count = words.Find(word => word.Word == _count);
        float beside = Math.Min(content.Width - column, content.Height);
        float under = count.Word is null ? 0 : Math.Min(content.Width, content.Height - count.Size.Height);
        if (Math.Max(beside, under) < RoomShare * Math.Min(content.Width, content.Height))
            return;

        if (count.Word is not null && under > beside)
        {
            PlaceOver(content with { Bottom = content.Bottom - count.Size.Height + _count.Margin.Top });
            _count.Place(SKRect.Create(
                content.MidX - (count.Size.Width / 2),
                content.Bottom - count.Size.Height,
                count.Size.Width,
                count.Size.Height));
            return;
        }

        // Otherwise the words move to the right of the picture, the mark over the count, together in the middle of the well's height.
        PlaceOver(content with { Right = content.Right - column + _count.Margin.Left });
        float top = content.MidY - (words.Sum(word => word.Size.Height) / 2);
        foreach (var (word, size) in words)
        {
            word.Place(SKRect.Create(content.Right - size.Width, top, size.Width, size.Height));
            top += size.Height;
        }
    }

    private void PlaceOver(SKRect picture)
    {
        _pictureRoom = SKRect.Inflate(picture, 0, PictureMargin - Picture.Margin.Top);
        Picture.Place(picture);
        _glow.Place(picture);
    }

    /// <summary>The mark and the count that are shown, with the room that each takes with its margin.</summary>
    private List<(Widget Word, SKSize Size)> Words(float width)
    {
        List<(Widget, SKSize)> words = [];
        if (_mark.Visible && !MarkKeepsCorner)
            words.Add((_mark, _mark.Measure(width)));
        var count = _count.Measure(width);
        if (count.Width > _count.Margin.Horizontal)
            words.Add((_count, count));
        return words;
    }

    /// <summary>Where a word is written in its corner: the mark at the top left, the count at the bottom right.</summary>
    private SKRect Corner((Widget Word, SKSize Size) word, SKRect content) => word.Word.Margin.Shrink(word.Word == _mark
        ? SKRect.Create(content.Left, content.Top, word.Size.Width, word.Size.Height)
        : SKRect.Create(content.Right - word.Size.Width, content.Bottom - word.Size.Height, word.Size.Width, word.Size.Height));

    /// <summary>
    /// How far above and below the well the picture reaches to keep the size that it has in a well higher by what the words
    /// took: no further than leaves its drawing inside the well's margin.
    /// </summary>
    private static float Reach(SKRect content, float taken)
    {
        float most = 2 * ((((content.Height / 2) - PictureMargin) / DrawnShare) + PictureMargin);
        return Math.Clamp(Math.Min(content.Height + taken, most) - content.Height, 0, taken) / 2;
    }

    /// <summary>Where the picture draws, centred in the well.</summary>
    private static SKRect PictureIn(SKRect content)
    {
        float half = ((Math.Min(content.Width, content.Height) / 2) - PictureMargin) * DrawnShare;
        return new SKRect(content.MidX - half, content.MidY - half, content.MidX + half, content.MidY + half);
    }
}
