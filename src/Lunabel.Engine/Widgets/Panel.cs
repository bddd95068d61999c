/*
 * Paints a box style over the widget's whole bounds, padding included; a refresh assigns the bound
 * style, or the current one where nothing is bound, through the setter that calls SetLook.
 */
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>A box behind its children.</summary>
[DrawsStill]
public class Panel(BoxStyle style, params IEnumerable<Node> children) : Widget(children)
{
    public BoxStyle Style
    {
        get;
        set => SetLook(ref field, value);
    } = style;

    public Func<BoxStyle>? BindStyle { get; set; }

    protected internal override void OnRefresh() => Style = BindStyle?.Invoke() ?? Style;

    protected override void Draw(SKCanvas canvas, float alpha) => Style.Draw(canvas, Bounds, alpha);
}
