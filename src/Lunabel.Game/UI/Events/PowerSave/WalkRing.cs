namespace Lunabel.Game.UI.Events.PowerSave;

/// <summary>A ring of stars that turns with game time, to show that the battle goes on.</summary>
internal sealed class WalkRing : Widget
{
    private const int Stars = 24;
    private const float Radius = 148, DegreesPerSecond = 50;

    private readonly Artwork? _star = GameLoop.Current.FindArt("Ui_Sparkle");

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        double head = Loop.GameTime * DegreesPerSecond;
        for (int i = 0; i < Stars; i++)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(head - (360.0 * i / Stars)));
            var box = SKRect.Create((float)(Radius * sin) - 10, (float)(-Radius * cos) - 10, 20, 20);
            _star?.Draw(canvas, box, new ArtPaint { Alpha = alpha * (1 - (0.9f * i / Stars)) });
        }
    }
}
