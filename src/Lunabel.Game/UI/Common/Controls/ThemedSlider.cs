namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A slider that clicks when it is taken hold of.</summary>
public sealed class ThemedSlider() : Slider(Theme.BlueBar, Theme.Knob)
{
    protected override void OnPress(SKPoint point)
    {
        Play(UiSound.ButtonClick);
        base.OnPress(point);
    }
}
