/*
 * Turns a drag to the left or right end into one of two actions, and puts the knob back in the
 * middle on release.
 */
namespace Lunabel.Game.UI.Events.PowerSave;

/// <summary>A knob that rests in the middle and acts when it reaches either end.</summary>
public sealed class TwoWaySlider : Slider
{
    private const float Middle = 0.5f;

    private static readonly BarStyle Groove = new(Theme.Plate with { Radius = 99 }, new BoxStyle(Theme.Clear));

    private readonly Action _left, _right;

    public TwoWaySlider(Action left, Action right) : base(Groove, Theme.Knob)
    {
        (_left, _right, Value, Height) = (left, right, Middle, 52);
        Add(new Picture("Ui_ArrowLeft", 26) { Anchor = Anchor.Left, Margin = 14, Tint = Theme.Quiet });
        Add(new Picture("Ui_ArrowRight", 26) { Anchor = Anchor.Right, Margin = 14, Tint = Theme.Gold });
    }

    protected override float TrackThickness => Size.Height - 8;

    protected override void OnDrag(SKPoint point)
    {
        // The base goes first, so that the tests below see the knob's new place. Only the exact
        // ends act, 0.98 does not. A drag that stays at an end can call its action again, so both
        // actions must bear repeating.
        base.OnDrag(point);
        if (Value == 0)
            _left();
        else if (Value == 1)
            _right();
    }

    protected override void OnRelease(bool clicked) => Value = Middle;
}
