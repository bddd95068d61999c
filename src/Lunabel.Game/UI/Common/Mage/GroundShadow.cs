/*
 * Draws a flattened oval centred on the node's origin, reusing one paint that is disposed with the
 * node.
 */
namespace Lunabel.Game.UI.Common.Mage;

/// <summary>The patch of shade that sets a figure on the ground.</summary>
public sealed class GroundShadow(float pixelsWide) : Node
{
    private const float Flatness = 0.22f;
    private const byte Darkness = 78;

    private readonly SKPaint _paint = new() { IsAntialias = true };

    protected override void OnDestroy() => _paint.Dispose();

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        _paint.Color = Theme.Ink.WithAlpha((byte)(Darkness * alpha));
        // Takes radii, hence the halves: 100 pixels wide gives 50 across and 11 down.
        canvas.DrawOval(0, 0, pixelsWide / 2, pixelsWide / 2 * Flatness, _paint);
    }
}
