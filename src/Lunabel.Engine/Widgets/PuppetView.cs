/*
 * Hosts a puppet as a child, then scales and centres it whenever the content is arranged. The
 * art's bounds give both the measured size and the scale, so a new look asks for a new layout.
 */
using System.Numerics;
using Lunabel.Engine.Motion;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>A moving figure on a page, fitted into the widget's box like a <see cref="Picture"/>.</summary>
public class PuppetView : Widget
{
    public PuppetView(string look = "", string clip = "Idle") => Puppet = Add(new Puppet(look, clip));

    public PuppetView(Func<string> look, string clip = "Idle") : this("", clip) => BindLook = look;

    public Puppet Puppet { get; }

    public string Look
    {
        get => Puppet.Look;
        set
        {
            if (Puppet.Look == value)
                return;

            Puppet.Look = value;
            InvalidateLayout();
        }
    }

    public Func<string>? BindLook { get; set; }

    protected internal override void OnRefresh() => Look = BindLook?.Invoke() ?? Look;

    protected override SKSize MeasureContent(float maxWidth) => Puppet.Art?.Bounds.Size ?? SKSize.Empty;

    protected override void ArrangeContent(SKRect content)
    {
        if (Puppet.Art?.Bounds is not { } figure)
            return;

        // The smaller ratio keeps both sides inside: a figure of 100 by 200 in a box of 100 by 100
        // takes 0.5.
        float scale = Math.Min(content.Width / figure.Width, content.Height / figure.Height);
        Puppet.SetScale(scale);
        // Brings the figure's scaled middle onto the content's; Y is negated because layout
        // offsets grow upwards, box coordinates downwards.
        Puppet.LayoutOffset = new Vector2(content.MidX - figure.MidX * scale, figure.MidY * scale - content.MidY);
    }
}
