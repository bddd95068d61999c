using Lunabel.Engine.Drawing;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>
/// Acts once on a tap. With <see cref="RepeatEvery"/> a hold first acts on fixed step 51 and then repeats, and letting go adds no
/// click. Hiding or covering the button, or losing the pointer, ends the hold.
/// </summary>
[DrawsStill]
public class Button : Widget
{
    private const int FirstRepeatStep = 51;
    private const float HoverLight = 0.1f;
    private const float PressedScale = 0.94f;
    private const float HoveredScale = 1.04f;

    private HoldClock? _hold;
    private bool _repeated;

    public Button(Action? clicked = null, params IEnumerable<Node> children) : base(children)
    {
        Clicked = clicked;
        TakesPointer = true;
    }

    public Action? Clicked { get; set; }

    /// <summary>Runs at the end of every press, however it ends, after the click.</summary>
    public Action? Released { get; set; }

    /// <summary>Fixed steps between the acts of a hold; 0 does not repeat.</summary>
    public int RepeatEvery { get; set; }

    /// <summary>A hold that has repeated this many times speeds up to <see cref="RepeatFasterEvery"/>; 0 keeps one pace.</summary>
    public int RepeatFasterAfter { get; set; }

    public int RepeatFasterEvery { get; set; }

    private int StepsAfter(int repeats) =>
        Math.Max(RepeatFasterAfter > 0 && repeats > RepeatFasterAfter ? RepeatFasterEvery : RepeatEvery, 1);

    /// <summary>Null for a button that is only its children, such as an icon.</summary>
    public BoxStyle? Style
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>True from a hold's first repeat until its release hook has run.</summary>
    public bool IsRepeating => _repeated;

    protected virtual void Act() => Clicked?.Invoke();

    protected internal override void OnPress(SKPoint point)
    {
        _repeated = false;
        if (RepeatEvery > 0)
            (_hold ??= Add(new HoldClock(this))).Restart();
    }

    protected internal override void OnRelease(bool clicked)
    {
        _hold?.Hide();
        if (clicked && !_repeated)
            Loop.Log.Guard(this, static button => button.Act());
        Released?.Invoke();
        _repeated = false;
    }

    internal override long LookNow() => (IsPressed ? 2 : 0) + (IsHovered ? 1 : 0);

    private protected override void DrawContent(SKCanvas canvas, float alpha)
    {
        if (Style is { } style)
        {
            if (!OwnLeftOut)
                style.Draw(canvas, Bounds, alpha, sunk: IsPressed ? 1 : 0, light: IsHovered && !IsPressed ? HoverLight : 0);
            canvas.Translate(0, style.Lip * (IsPressed ? 0.5f : -0.5f));
        }
        else if (IsPressed || IsHovered)
        {
            canvas.Scale(IsPressed ? PressedScale : HoveredScale);
        }

        base.DrawContent(canvas, alpha);
    }

    /// <summary>A node of its own, shown only during a hold, so that idle buttons get no fixed step.</summary>
    private sealed class HoldClock(Button button) : Node
    {
        private int _stepsLeft, _repeats;

        protected override void OnShow() => (_stepsLeft, _repeats) = (FirstRepeatStep, 0);

        protected internal override void OnFixedStep()
        {
            if (--_stepsLeft > 0)
                return;

            _stepsLeft = button.StepsAfter(++_repeats);
            Loop.View.Prepare();
            Loop.Input.EndPressIfStrayed();
            if (!button.IsPressed)
                return;

            button._repeated = true;
            button.Act();

            // The act may have hidden the button through a binding, and that must end the hold whether or not anyone draws.
            Loop.View.Invalidate();
            Loop.View.Prepare();
        }
    }
}
