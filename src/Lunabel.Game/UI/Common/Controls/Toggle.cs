/*
 * Turns a click into a call of the setter with the opposite of what the getter says at that
 * moment. The track reads the same getter at each refresh, so the knob moves only once the bound
 * value has changed, whether by a click or from elsewhere.
 */
namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A switch, with an optional caption before it. It shows the value that it is bound to and keeps none of its own.</summary>
public class Toggle : ThemedButton
{
    public Toggle(Func<bool> isOn, Action<bool> set) : this(caption: null, isOn, set) { }

    public Toggle(string captionKey, Func<bool> isOn, Action<bool> set) : this(() => T(captionKey), isOn, set) { }

    public Toggle(Func<string>? caption, Func<bool> isOn, Action<bool> set) : base(() => set(!isOn()))
    {
        Height = 36;
        var row = Add(new Row { Justify = Align.Center });
        if (caption is not null)
            row.Add(new Label(caption, Theme.Body) { Grow = 1 });
        row.Add(new Track(isOn));
    }

    private sealed class Track(Func<bool> isOn) : Widget
    {
        private const float Travel = 24;
        private const float KnobSide = 22;
        private static readonly BoxStyle Off = Theme.GreyButton with { Radius = 99, Lip = 0, Gloss = false, Top = Theme.Slate };
        private static readonly BoxStyle On = Theme.ClaimButton with { Radius = 99, Lip = 0, Gloss = false };
        private static readonly BoxStyle Knob = Theme.Knob with { Top = Theme.White, Bottom = Theme.Pale, Outline = 2 };

        /// <summary>
        /// Null from each show until the next refresh, which then sets the knob in place without a
        /// slide.
        /// </summary>
        private bool? _on;
        private float _slide;

        protected override void OnShow() => _on = null;

        protected override void OnRefresh()
        {
            bool on = isOn();
            if (_on is null)
                _slide = on ? 1 : 0;
            else if (_on != on)
                this.Animate(0.1f, t => _slide = on ? t : 1 - t).OnRealTime();
            // Kept at once, so that one change starts one slide; the plate changes colour while
            // the knob still travels.
            _on = on;
        }

        protected override SKSize MeasureContent(float maxWidth) => new(Travel + 30, 30);

        protected override void Draw(SKCanvas canvas, float alpha)
        {
            (_on == true ? On : Off).Draw(canvas, new SKRect(-15 - (Travel / 2), -15, 15 + (Travel / 2), 15), alpha);
            // The knob's centre runs from -12 at slide 0 to 12 at slide 1, on a plate from -27 to
            // 27.
            Knob.Draw(canvas, SKRect.Create(((_slide - 0.5f) * Travel) - (KnobSide / 2), -KnobSide / 2, KnobSide, KnobSide), alpha);
        }
    }
}
