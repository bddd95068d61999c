/*
 * Turns the pointer's place along a track into a value and draws that value back as a knob on the
 * track. A press is handled as a drag: both set Value and report it through Changed. Between
 * presses, each refresh takes the value from BindValue, when there is one.
 */
using Lunabel.Engine.Drawing;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>Picks a value from 0 to 1, both ends exactly. A press moves the knob at once.</summary>
public class Slider : Widget
{
    private const float TrackHeight = 16;

    private readonly BarStyle _bar;
    private readonly BoxStyle _knob;

    public Slider(BarStyle bar, BoxStyle knob)
    {
        (_bar, _knob) = (bar, knob);
        Height = 36;
        TakesPointer = true;
    }

    /// <summary>Setting it does not call <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Read while the player is not holding the knob.</summary>
    public Func<float>? BindValue { get; set; }

    public Action<float>? Changed { get; set; }

    public Action? Released { get; set; }

    protected internal override bool KeepsDrag => true;

    protected SKRect KnobBounds => SKRect.Create(Bounds.Left + (Travel * Value), Bounds.Top, Size.Height, Size.Height);

    protected virtual float TrackThickness => TrackHeight;

    /// <summary>
    /// At least 1, as OnDrag divides by it: a slider no wider than it is high would give zero or
    /// less.
    /// </summary>
    private float Travel => Math.Max(Size.Width - Size.Height, 1);

    protected internal override void OnRefresh()
    {
        if (!IsPressed && BindValue is not null)
            Value = BindValue();
    }

    protected internal override void OnPress(SKPoint point) => OnDrag(point);

    protected internal override void OnDrag(SKPoint point)
    {
        // The inverse of KnobBounds, so the knob's middle lands under the pointer: at 236 by 36,
        // Travel is 200, x = 50 gives 0.75, and the knob spans 32 to 68. Beyond either end,
        // Value's setter clamps.
        Value = (point.X / Travel) + 0.5f;
        Changed?.Invoke(Value);
    }

    protected internal override void OnRelease(bool clicked) => Released?.Invoke();

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        var track = Bounds with { Top = -TrackThickness / 2, Bottom = TrackThickness / 2 };
        _bar.Track.Draw(canvas, track, alpha);
        var filled = track with { Right = KnobBounds.MidX + (TrackThickness / 2) };
        _bar.Fill.Draw(canvas, SKRect.Inflate(filled, -_bar.Track.Outline, -_bar.Track.Outline), alpha);
        _knob.Draw(canvas, KnobBounds, alpha, light: IsHovered || IsPressed ? 0.15f : 0);
    }
}
