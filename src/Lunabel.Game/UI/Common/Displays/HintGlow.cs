/*
 * Draws two golden outlines while the given condition holds: one steady, one that spreads and
 * fades as the clock's fraction runs.
 */
namespace Lunabel.Game.UI.Common.Displays;

/// <summary>Golden rings that ripple out from its parent's edge, to lead a newcomer there.</summary>
public sealed class HintGlow : Widget
{
    private const float Reach = 9;
    private static readonly BoxStyle Ring = new(Theme.Clear) { Radius = 16, Outline = 3, OutlineColor = Theme.Gold };

    public HintGlow(Func<bool> shownWhen) => VisibleWhen = shownWhen;

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        var padding = (Parent as Widget)?.Padding ?? default;
        // Half of both sides' summed padding goes to each side, which meets the parent's edge only
        // where opposite paddings match.
        var edge = SKRect.Inflate(Bounds, padding.Horizontal / 2, padding.Vertical / 2);
        float phase = (float)(Loop.RealTime % 1);
        Ring.Draw(canvas, SKRect.Inflate(edge, 1, 1), alpha * 0.9f);
        // At phase 0.5 it stands 4.5 out at half strength; it fades out before restarting, so no
        // jump shows.
        Ring.Draw(canvas, SKRect.Inflate(edge, Reach * phase, Reach * phase), alpha * (1 - phase));
    }
}
