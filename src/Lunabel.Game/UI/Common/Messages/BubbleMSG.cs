using Lunabel.Engine.Timing;

namespace Lunabel.Game.UI.Common.Messages;

/// <summary>A spoken line. Its origin is the tip of its tail; it fades in, holds and fades out on game time.</summary>
public class BubbleMSG : Node
{
    private const float Width = 260;
    private const float Tail = 9;

    private readonly Label _label = new(Theme.Fine.In(Theme.Ink).Centered.Wrapped);
    private readonly Balloon _balloon;
    private readonly float _fadePerStep;
    private Countdown _delay;
    private bool _closing;

    public BubbleMSG() : this(fadeSeconds: 0.25f) { }

    protected BubbleMSG(float fadeSeconds)
    {
        (_fadePerStep, Alpha, Visible) = (GameLoop.StepSeconds / fadeSeconds, 0, false);

        // A box whose middle is the origin, so that the balloon grows upwards from it.
        const float Reach = 200;
        _balloon = new Balloon(_label) { Anchor = Anchor.Bottom, Padding = new Insets(16, 8) };
        _balloon.Margin = new Insets(0, 0, 0, Reach + Tail);
        Add(new Widget(_balloon) { Width = Width, Height = 2 * Reach });
    }

    /// <summary>Where it is seen, in pixels from the screen's centre, y down; null while it says nothing.</summary>
    public SKRect? ScreenBounds => IsShown ? _balloon.ScreenBounds : null;

    /// <summary>
    /// Where it will be drawn in the coming picture: a line just opened is laid out at once. For what is placed clear of it as the
    /// picture is prepared, before that picture's layout, as a toast; the fight's own steps read <see cref="ScreenBounds"/>.
    /// </summary>
    public SKRect? LaidOutBounds => IsShown ? _balloon.ScreenBoundsNow() : null;

    /// <summary>
    /// Where the bubble's own place is judged from, as under the HUD: where a line just opened will be drawn while pictures are
    /// drawn, else where it was last laid out, so that a window out of sight lays out no line that nobody reads.
    /// </summary>
    public SKRect? PlacedBounds => Loop.View.IsWatched ? LaidOutBounds : ScreenBounds;

    /// <summary>Dropped while the power-save screen is up.</summary>
    public void Open(string text, float seconds)
    {
        if (!Data.IdleMode)
            (_label.Text, _delay, _closing, Visible) = (text, new Countdown(seconds), false, true);
    }

    /// <summary>Removes the line at once.</summary>
    public void Clear() => (_label.Text, Alpha, Visible) = ("", 0, false);

    protected override void OnFixedStep()
    {
        Alpha += _closing ? -_fadePerStep : _fadePerStep;
        if (!_closing)
            _closing = _delay.Step();
        else if (Alpha <= 0)
            Clear();
    }

    private sealed class Balloon(Label label) : Panel(Theme.Bubble, label)
    {
        protected override void Draw(SKCanvas canvas, float alpha)
        {
            DrawTail(canvas, Tail, Theme.Ink, alpha);
            base.Draw(canvas, alpha);
            DrawTail(canvas, Tail - Style.Outline, Style.Top, alpha);
        }

        private void DrawTail(SKCanvas canvas, float half, SKColor color, float alpha)
        {
            canvas.Save();
            canvas.Translate(0, Bounds.Bottom - Style.Outline);
            canvas.RotateDegrees(45);
            BoxStyle.Fill(canvas, new SKRect(-half, -half, half, half), 2, color, alpha);
            canvas.Restore();
        }
    }
}
