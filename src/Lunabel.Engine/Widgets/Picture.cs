/*
 * Looks art up by name when the name changes, and draws it inside the padded bounds. A refresh
 * pulls bound values through the same setters that direct callers use, so an unchanged name costs
 * no new lookup. The art's own bounds give the content's size, which is empty while there is no
 * art.
 */
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>Named art, fitted into the widget's box. An empty name draws nothing.</summary>
[DrawsStill]
public class Picture : Widget
{
    private Artwork? _art;

    public Picture(string art = "", float? side = null) => (Art, Width, Height) = (art, side, side);

    public Picture(Func<string> art, float? side = null) : this("", side) => BindArt = art;

    public string Art
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _art = value.Length == 0 ? null : Loop.FindArt(value);
            LookChanged();
            // With both sides fixed the art's size has no say in the layout, so a new name then
            // changes only the look.
            if (Width is null || Height is null)
                InvalidateLayout();
        }
    } = "";

    public ArtPaint Paint
    {
        get;
        set => SetLook(ref field, value);
    }

    public SKColor Tint
    {
        get => Paint.Tint;
        set => Paint = Paint with { Tint = value };
    }

    /// <summary>From 0 to 1: how much of the picture is drawn, from the bottom up.</summary>
    public float Fill
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    public Func<string>? BindArt { get; set; }

    public Func<ArtPaint>? BindPaint { get; set; }

    protected internal override void OnRefresh()
    {
        Art = BindArt?.Invoke() ?? Art;
        Paint = BindPaint?.Invoke() ?? Paint;
    }

    protected override SKSize MeasureContent(float maxWidth) => _art?.Bounds.Size ?? SKSize.Empty;

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        if (_art is null || Fill <= 0 || Size.Width <= 0 || Size.Height <= 0)
            return;

        var box = Padding.Shrink(Bounds);
        canvas.Save();
        // The clip keeps the box's foot: at a Fill of 0.25, a box from 0 to 100 is clipped from
        // 100 - 25 = 75 down. The art is still fitted to the full box, so it doesn't shrink as
        // Fill falls.
        if (Fill < 1)
            canvas.ClipRect(box with { Top = box.Bottom - (box.Height * Fill) });
        _art.Draw(canvas, box, Paint with { Alpha = Paint.Alpha * alpha });
        canvas.Restore();
    }
}
