namespace Lunabel.Game.UI.Main.Hud;

/// <summary>
/// The stage title's line. As a stage begins the title turns twice, springing about upright, and swells, then settles. It is
/// drawn whole throughout, made as small as it must be to stay within its line, so the area's name below stays readable.
/// </summary>
internal sealed class TurningTitle : Widget
{
    private const float Turn = 720, TurnSeconds = 1.5f;
    private const float Swell = 1.5f, SwellSeconds = 0.75f, SettleSeconds = 0.3f;

    private readonly Label _title;
    private float _swell = 1;

    public TurningTitle(Label title, float height) : base(title) => (_title, Height) = (title, height);

    public void Play()
    {
        this.StopTweens();
        _title.Rotation = 0;
        _title.RotateTo(Turn, TurnSeconds, Ease.OutElastic).Then(() => _title.Rotation = 0);
        this.Animate(SwellSeconds, t => _swell = float.Lerp(1, Swell, t), Ease.OutQuad).Then(Settle);
    }

    private void Settle()
    {
        _title.Rotation = 0;
        float from = _swell;
        this.Animate(SettleSeconds, t => _swell = float.Lerp(from, 1, t), Ease.OutQuad);
    }

    protected override void OnFrame(float realSeconds) => _title.SetScale(Math.Min(_swell, Room(_title.Rotation)));

    /// <summary>The largest scale at which the title, turned so far, stays within the line, or within its size at rest.</summary>
    private float Room(float degrees)
    {
        // Before its first layout the title has no ink to measure, and is left as it is.
        var ink = _title.InkBounds;
        if (!(ink.Width > 0 && ink.Height > 0 && float.IsFinite(ink.Left + ink.Top + ink.Right + ink.Bottom)))
            return float.MaxValue;

        var (across, up) = Reach(ink, 0);
        (float halfWidth, float halfHeight) = (Math.Max(Size.Width / 2, across), Math.Max(Size.Height / 2, up));
        (across, up) = Reach(ink, degrees);
        return Math.Min(halfWidth / across, halfHeight / up);
    }

    /// <summary>How far the ink reaches from the centre across and up, turned by an angle.</summary>
    private static (float Across, float Up) Reach(SKRect ink, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        float across = 0, up = 0;
        foreach (var (x, y) in new[] { (ink.Left, ink.Top), (ink.Right, ink.Top), (ink.Left, ink.Bottom), (ink.Right, ink.Bottom) })
        {
            across = Math.Max(across, Math.Abs((x * cos) - (y * sin)));
            up = Math.Max(up, Math.Abs((x * sin) + (y * cos)));
        }

        return (across, up);
    }
}
