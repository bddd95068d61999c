using Lunabel.Engine.Drawing;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

public sealed record BarStyle(BoxStyle Track, BoxStyle Fill, BoxStyle? Trail = null);

/// <summary>A gauge from 0 to 1. Where its style has a trail, a loss stays visible for a moment and then drains.</summary>
public class Bar(BarStyle style, Func<float>? value = null) : Widget
{
    private const float TrailDrainPerSecond = 0.9f;

    private float _trail;
    private double _trailedAt;

    public BarStyle Style { get; } = style;

    /// <summary>Clamped; a value that is no number counts as 0.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    protected internal override void OnRefresh() => Value = value?.Invoke() ?? Value;

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        Style.Track.Draw(canvas, Bounds, alpha);
        if (Style.Trail is { } trail)
        {
            _trail = Math.Max(Value, _trail - (float)((Loop.RealTime - _trailedAt) * TrailDrainPerSecond));
            _trailedAt = Loop.RealTime;
            if (_trail > Value)
                trail.Draw(canvas, Filled(_trail), alpha);
        }

        Style.Fill.Draw(canvas, Filled(Value), alpha);
    }

    private SKRect Filled(float share)
    {
        var inside = SKRect.Inflate(Bounds, -Style.Track.Outline, -Style.Track.Outline);
        return inside with { Right = inside.Left + (inside.Width * share) };
    }
}
