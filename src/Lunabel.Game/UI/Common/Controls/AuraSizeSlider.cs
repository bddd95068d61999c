namespace Lunabel.Game.UI.Common.Controls;

/// <summary>The captioned slider that scales an aura drawn around the mage; the size is this device's setting.</summary>
public sealed class AuraSizeSlider : Row
{
    private const float SliderHeight = 32;

    public AuraSizeSlider(Func<float> size, Action<float> resize)
        : base(
            new Label("PopUI/정령_이펙트크기조정", Theme.Caption),
            new ThemedSlider
            {
                Grow = 1,
                Height = SliderHeight,
                BindValue = size,
                Changed = resize,
                Released = () => App.Settings.Write(),
            }) =>
        Gap = 12;
}
