namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A still coral edge round its parent, telling that something there is on sale. It neither moves nor shines gold, so that it
/// never reads as a <see cref="HintGlow"/>, the one golden guide of the game.
/// </summary>
public sealed class SaleMark : Widget
{
    private static readonly BoxStyle Edge = new(Theme.Clear) { Radius = 16, Outline = 2, OutlineColor = Theme.Coral };

    public SaleMark(Func<bool> shownWhen) => VisibleWhen = shownWhen;

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        var padding = (Parent as Widget)?.Padding ?? default;
        Edge.Draw(canvas, SKRect.Inflate(Bounds, padding.Horizontal / 2, padding.Vertical / 2), alpha);
    }
}
