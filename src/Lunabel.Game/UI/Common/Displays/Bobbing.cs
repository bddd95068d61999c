namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A figure that bobs by its <see cref="Bob"/> while it shows, beginning anew at its place each time that it shows. One that bobs
/// only now and then ends the leg under way as the time to stand comes, then settles back to its place.
/// </summary>
public sealed class Bobbing : Widget
{
    /// <summary>How long the figure takes from the end of its last leg back to its place, easing out.</summary>
    private const float SettleSeconds = 0.5f;

    private readonly Widget _figure;
    private readonly Bob _bob;
    private bool _moving;

    /// <summary>On the bob's clock: when the motion under way began, and when its last leg ends, or never while it goes on.</summary>
    private double _began, _stopsAt;

    /// <remarks>It takes the figure's set height, within which the figure moves.</remarks>
    public Bobbing(Widget figure, Bob bob) : base(figure) => (_figure, _bob, Height) = (figure, bob, figure.Height);

    /// <summary>While false the figure stands at its place; null bobs always.</summary>
    public Func<bool>? BobsWhen { get; init; }

    private bool Bobs => BobsWhen?.Invoke() ?? true;

    private double Now => _bob.OnGameTime ? Loop.GameTime : Loop.RealTime;

    protected override void OnShow()
    {
        (_figure.Y, _moving) = (0, false);
        Follow();
    }

    protected override void OnFrame(float realSeconds) => Follow();

    private void Follow()
    {
        if (!_moving && !Bobs)
            return;

        if (!_moving)
            (_moving, _began, _stopsAt) = (true, Now, double.PositiveInfinity);
        double seconds = Now - _began;
        if (seconds < _stopsAt)
            _stopsAt = Bobs ? double.PositiveInfinity : _bob.LegEnd(seconds);
        _figure.Y = seconds < _stopsAt ? _bob.Lift(seconds) : Settling(seconds - _stopsAt);
    }

    private float Settling(double seconds)
    {
        _moving = seconds < SettleSeconds;
        float left = 1 - Ease.OutQuad.At(Math.Min((float)(seconds / SettleSeconds), 1));
        return MathF.Round(_bob.Lift(_stopsAt) * left);
    }
}
