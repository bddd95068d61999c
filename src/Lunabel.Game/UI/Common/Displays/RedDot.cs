namespace Lunabel.Game.UI.Common.Displays;

/// <summary>Says from its parent's top right corner that something waits there.</summary>
public sealed class RedDot : Widget
{

    public RedDot(Func<bool> shownWhen) => (VisibleWhen, Side, Anchor, Margin) = (shownWhen, 16, Anchor.TopRight, -3);

    protected override void ArrangeContent(SKRect content)
    {
        // On the corner of the parent's box, not of its padded content.
        if (Parent is Widget parent)
            Position = new Vector2(parent.Padding.Right, parent.Padding.Top);
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        float swell = MathF.Sin((float)(Loop.RealTime % Math.Tau) * 5);
        Theme.Dot.Draw(canvas, SKRect.Inflate(Bounds, swell, swell), alpha);
        BoxStyle.Fill(canvas, new SKRect(-4, -4, 0, 0), 2, Theme.White, alpha * 0.8f);
    }
}
