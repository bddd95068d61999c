namespace Lunabel.Game.UI.Common.Controls;

/// <summary>Acts once when its knob is dragged from the start to the end in one stroke; let go earlier, it snaps back.</summary>
public sealed class SlideToConfirm : Slider
{
    // Rimmed like a field, since a plain track is lost on a well.
    private static readonly BarStyle Groove = Theme.GoldBar with { Track = Theme.Field.Box with { Radius = 99 } };

    private readonly Action _confirmed;
    private readonly Artwork? _arrow;
    private bool _armed;

    public SlideToConfirm(Func<string> caption, Action confirmed) : base(Groove, Theme.Knob)
    {
        _confirmed = confirmed;
        _arrow = Loop.FindArt("Ui_ArrowRight");
        Height = 52;
        Add(new Label(caption, Theme.Body.Centered.Outlined) { Margin = new Insets(56, 0, 12, 0) });
    }

    protected override float TrackThickness => Size.Height - 8;

    protected override void OnPress(SKPoint point)
    {
        Play(UiSound.ButtonClick);
        _armed = point.X <= KnobBounds.Right;
    }

    protected override void OnDrag(SKPoint point)
    {
        if (!_armed)
            return;

        base.OnDrag(point);
        if (Value < 1)
            return;

        (Value, _armed) = (0, false);
        _confirmed();
    }

    protected override void OnRelease(bool clicked) => (Value, _armed) = (0, false);

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        base.Draw(canvas, alpha);
        _arrow?.Draw(canvas, SKRect.Inflate(KnobBounds, -12, -12), new ArtPaint { Alpha = alpha });
    }
}
