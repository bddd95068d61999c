namespace Lunabel.Game.UI.Common.Controls;

/// <summary>The everyday button: a caption, blue unless given another look.</summary>
public class ActionButton : ThemedButton
{
    private const float IconSide = 28, CompactIconSide = 22;

    private readonly Picture _icon = new("", IconSide) { Visible = false };
    private readonly Label _caption;
    private readonly Row _face;
    private FillingIcon? _filling;

    public ActionButton(string captionKey, Action? clicked = null) : this(() => T(captionKey), clicked) { }

    public ActionButton(Func<string> caption, Action? clicked = null) : base(clicked)
    {
        (Look, Height, Padding) = (Theme.ActButton, 52, new Insets(12, 0));
        _caption = new Label(caption, Theme.Strong.Centered.Outlined);
        _face = Add(new Row(_icon, _caption) { Justify = Align.Center, Gap = 8 });
    }

    public string Icon
    {
        init => (_icon.Art, _icon.Visible) = (value, _filling is null);
    }

    /// <summary>The icon as a gauge: grey while the share is 0 and full at 1, as a rest passes. It needs <see cref="Icon"/>.</summary>
    public Func<float> IconFill
    {
        init
        {
            _filling = _face.Add(new FillingIcon(() => _icon.Art, value) { Side = _icon.Width ?? IconSide });
            _icon.Visible = false;
            _caption.BringToFront();
        }
    }

    /// <summary>Lower and in smaller type, for cards and list rows.</summary>
    public bool Compact
    {
        init
        {
            if (!value)
                return;

            (Height, Padding, _icon.Side, _caption.Style) = (40, new Insets(8, 0), CompactIconSide, Theme.Body.Centered.Outlined);
            if (_filling is not null)
                _filling.Side = CompactIconSide;
        }
    }
}
