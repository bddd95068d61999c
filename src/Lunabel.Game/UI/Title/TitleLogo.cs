/*
 * Shows the logo at five times its size with three sparkles, then shrinks it to normal size and
 * shakes it.
 */
namespace Lunabel.Game.UI.Title;

/// <summary>The game's name, which lands with a thud and then twinkles.</summary>
internal sealed class TitleLogo : Node
{
    private static readonly Vector2[] Twinkles = [new(-240, 70), new(10, 80), new(250, 20)];

    public TitleLogo()
    {
        SetScale(5);
        Add(new GameLogo());
        AddRange(Twinkles.Select(place => new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, Position = place }));
    }

    protected override void OnStart()
    {
        this.ScaleTo(1, 0.3f);
        // Starts 0.1 s before the shrinking ends, so the two overlap briefly.
        After(0.2f, LogoAfter);
    }

    private void LogoAfter() => this.Shake(0.5f, pixels: 20, swingsPerSecond: 20);
}
