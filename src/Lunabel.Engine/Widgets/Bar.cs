using Lunabel.Engine.Drawing;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

public sealed record BarStyle(BoxStyle Track, BoxStyle Fill, BoxStyle? Trail = null);

/// <summary>A gauge from 0 to 1. Where its style has a trail, a loss stays visible for a moment and then drains.</summary>
[DrawsStill]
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
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            LookChanged();
        }
    }

    protected internal override void OnRefresh() => Value = value?.Invoke() ?? Value;

    // The trail drains as frames pass, whether or not this one draws it anew.
    internal override long LookNow()
    {
        Drain();
        return BitConverter.SingleToInt32Bits(_trail);
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        Style.Track.Draw(canvas, Bounds, alpha);
        if (Style.Trail is { } trail)
        {
            Drain();
            if (_trail > Value)
                trail.Draw(canvas, Filled(_trail), alpha);
        }

        Style.Fill.Draw(canvas, Filled(Value), alpha);
    }

    private void Drain()
    {
        if (Style.Trail is null)
            return;

        _trail = Math.Max(Value, _trail - (float)((Loop.RealTime - _trailedAt) * TrailDrainPerSecond));
        _trailedAt = Loop.RealTime;
    }

    private SKRect Filled(float share)
    {
        var inside = SKRect.Inflate(Bounds, -Style.Track.Outline, -Style.Track.Outline);
        return inside with { Right = inside.Left + (inside.Width * share) };
    }
}
