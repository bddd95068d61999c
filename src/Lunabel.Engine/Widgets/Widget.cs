using System.Globalization;
using System.Numerics;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>
/// A node with a size, whose origin is its centre. A plain widget stacks its children, each placed by its <see cref="Anchor"/>;
/// children that are no widgets sit at its centre. Hidden children take no room.
/// </summary>
[DrawsStill]
public class Widget : Node
{
    private (float MaxWidth, SKSize Size)? _measured;
    private bool _arranged;

    // A widget below waits to arrange its content again, within a size of its own that no content changes, while this one and
    // all between keep their places.
    private bool _arrangesBelow;

    public Widget(params IEnumerable<Node> children) => AddRange(children);

    /// <summary>Null takes the content's width, or stretches.</summary>
    public float? Width { get; set => Set(ref field, value); }

    public float? Height { get; set => Set(ref field, value); }

    /// <summary>Sets both <see cref="Width"/> and <see cref="Height"/>.</summary>
    public float Side
    {
        set => Width = Height = value;
    }

    /// <summary>Above 0, in a row or column: this widget's share of the room that the others leave.</summary>
    public float Grow { get; set => Set(ref field, value); }

    public Anchor Anchor { get; set => Set(ref field, value); }

    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Room kept around the widget; negative values let it overhang.</summary>
    public Insets Margin { get; set => Set(ref field, value); }

    /// <summary>Whether a press ends here instead of reaching what lies behind.</summary>
    public bool TakesPointer
    {
        get;
        set
        {
            if (field != value)
                Holds(pointerTargets: value ? 1 : -1);
            field = value;
        }
    }

    public bool ClipsChildren { get; init; }

    /// <summary>As last laid out.</summary>
    public SKSize Size { get; private set; }

    /// <summary>Where the children show and take the pointer, when it clips them.</summary>
    public virtual SKRect ClipBounds => Bounds;

    /// <summary>In the widget's drawing space: about its centre, y down.</summary>
    public SKRect Bounds => new(-Size.Width / 2, -Size.Height / 2, Size.Width / 2, Size.Height / 2);

    /// <summary>Pixels from the screen's centre, y down.</summary>
    public SKRect ScreenBounds => ToScreen.MapRect(Bounds);

    /// <summary>
    /// Where it will be drawn: its screen bounds once what changed in its layout since the last picture is laid out at once, rather
    /// than in the next picture's layout. For a widget whose place is read before that, as by a notice that keeps clear of it.
    /// </summary>
    public SKRect ScreenBoundsNow()
    {
        var root = this;
        while (root.Parent is Widget parent)
            root = parent;
        root.LayOutAsRoot();
        return ScreenBounds;
    }

    public bool IsHovered => Loop.Input.Hovered == this;

    public bool IsPressed => Loop.Input.Pressed == this;

    /// <summary>True for a widget that follows a drag itself, so that no scroll view takes it over.</summary>
    protected internal virtual bool KeepsDrag => false;

    /// <summary>For a widget that takes the pointer: false where a press at this point of its bounds reaches what lies behind.</summary>
    protected internal virtual bool TakesPointerAt(SKPoint point) => true;

    internal override float ChildUnit => 1;

    /// <summary>The size that it would like, with its margin, given at most this width.</summary>
    public SKSize Measure(float maxWidth)
    {
        if (_measured is { } known && known.MaxWidth == maxWidth)
            return known.Size;

        var content = Width is null || Height is null
            ? MeasureContent(Math.Max((Width ?? maxWidth - Margin.Horizontal) - Padding.Horizontal, 0))
            : SKSize.Empty;
        var size = new SKSize(
            (Width ?? content.Width + Padding.Horizontal) + Margin.Horizontal,
            (Height ?? content.Height + Padding.Vertical) + Margin.Vertical);
        _measured = (maxWidth, size);
        return size;
    }

    /// <summary>
    /// How much higher the widget would stand, given at most this width, were its texts shown in another language: less than
    /// nothing where it would stand lower. Its children count as its layout places them: of those that stand side by side or
    /// over one another, the one that would then stand highest; of those that stand one under another, each.
    /// </summary>
    /// <param name="numbers">How that language writes numbers.</param>
    public float GrowthIn(string language, CultureInfo numbers, float maxWidth) => !Visible || Height is not null ? 0
        : ContentGrowthIn(language, numbers, Math.Max((Width ?? maxWidth - Margin.Horizontal) - Padding.Horizontal, 0));

    /// <summary>Puts the widget into a box of its parent's drawing space, as its anchor says.</summary>
    public void Place(SKRect room)
    {
        var inside = Margin.Shrink(room);
        float width = Width
            ?? (Anchor.X == Align.Stretch ? inside.Width : Math.Min(Measure(room.Width).Width - Margin.Horizontal, inside.Width));
        float height = Height
            ?? (Anchor.Y == Align.Stretch ? inside.Height : Math.Min(Measure(room.Width).Height - Margin.Vertical, inside.Height));
        float x = Centre(Anchor.X, inside.Left, inside.Right, width);
        LayoutOffset = new Vector2(x, -Centre(Anchor.Y, inside.Top, inside.Bottom, height));
        Resize(new SKSize(Math.Max(width, 0), Math.Max(height, 0)));
    }

    /// <summary>Points are in the widget's drawing space.</summary>
    protected internal virtual void OnPress(SKPoint point) { }

    protected internal virtual void OnDrag(SKPoint point) { }

    /// <summary>Every press ends here once: clicked only when it was let go over the widget.</summary>
    protected internal virtual void OnRelease(bool clicked) { }

    protected virtual SKSize MeasureContent(float maxWidth)
    {
        var size = SKSize.Empty;
        foreach (var child in LaidOutChildren())
        {
            var wanted = child.Measure(maxWidth);
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect content)
    {
        foreach (var child in LaidOutChildren())
            child.Place(content);
    }

    /// <summary>How much higher the content would stand in this width in another language: here its highest child.</summary>
    protected virtual float ContentGrowthIn(string language, CultureInfo numbers, float width)
    {
        var children = LaidOutChildren();
        return HighestGrowth(children, Array.ConvertAll(children, _ => width), language, numbers);
    }

    /// <summary>How much higher the highest of these children would stand in another language, each in its own width.</summary>
    protected static float HighestGrowth(Widget[] children, float[] widths, string language, CultureInfo numbers)
    {
        float now = 0, then = 0;
        for (int i = 0; i < children.Length; i++)
        {
            float height = children[i].Measure(widths[i]).Height;
            now = Math.Max(now, height);
            then = Math.Max(then, height + children[i].GrowthIn(language, numbers, widths[i]));
        }

        return then - now;
    }

    protected Widget[] LaidOutChildren() => Children.Count == 0 ? [] : [.. Children.OfType<Widget>().Where(child => child.Visible)];

    /// <summary>
    /// Has the content laid out again: the widget's and its parents', up to the first whose size is its own, whatever its content,
    /// which arranges its content again in the place that it keeps.
    /// </summary>
    protected void InvalidateLayout()
    {
        for (var widget = this; ;)
        {
            bool keepsPlace = widget is { _arranged: true, Width: not null, Height: not null };
            (widget._measured, widget._arranged) = (null, false);
            if (widget.Parent is not Widget parent)
                return;

            if (keepsPlace)
            {
                for (var above = parent; above is { _arrangesBelow: false }; above = above.Parent as Widget)
                    above._arrangesBelow = true;
                return;
            }

            widget = parent;
        }
    }

    /// <summary>Sets a property that the layout depends on: the parent places the widget by it.</summary>
    protected void Set<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        (_measured, _arranged) = (null, false);
        (Parent as Widget)?.InvalidateLayout();
    }

    internal SKPoint ToLocal(Vector2 screenPoint) => ToScreen.Invert().MapPoint(screenPoint.X, -screenPoint.Y);

    /// <summary>A widget outside any layout takes the size it likes, centred on its position.</summary>
    internal void LayOutAsRoot()
    {
        if (!_arranged || _arrangesBelow)
            Resize(Measure(Viewport.Width));
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void DrawContent(SKCanvas canvas, float alpha)
    {
        if (!OwnLeftOut)
            Draw(canvas, alpha);
        if (ClipsChildren)
            canvas.ClipRect(ClipBounds);
        DrawChildren(canvas, alpha);
    }

    private static float Centre(Align align, float start, float end, float length) => align switch
    {
        Align.Start => start + (length / 2),
        Align.End => end - (length / 2),
        _ => (start + end) / 2,
    };

    private void Resize(SKSize size)
    {
        if (_arranged && size == Size)
        {
            if (_arrangesBelow)
                ArrangeBelow();
            return;
        }

        Size = size;
        (_arranged, _arrangesBelow) = (true, false);
        ArrangeContent(Padding.Shrink(Bounds));
    }

    // Only the children that wait are gone through: one whose size is its own arranges its content in that size again.
    private void ArrangeBelow()
    {
        _arrangesBelow = false;
        var children = Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not Widget { Visible: true } child)
                continue;

            if (!child._arranged && (child.Width is null || child.Height is null))
            {
                // Not a change that this widget's own layout left out: it is done in full.
                ArrangeContent(Padding.Shrink(Bounds));
                return;
            }
        }

        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not Widget { Visible: true } child)
                continue;

            if (!child._arranged)
                child.Resize(child.Size);
            else if (child._arrangesBelow)
                child.ArrangeBelow();
        }
    }
}
