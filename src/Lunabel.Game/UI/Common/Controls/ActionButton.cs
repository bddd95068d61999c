namespace Lunabel.Game.UI.Common.Controls;

/// <summary>The everyday button: a caption, blue unless given another look.</summary>
public class ActionButton : ThemedButton
{
    private readonly Picture _icon = new("", 28) { Visible = false };
    private readonly Label _caption;

    public ActionButton(string captionKey, Action? clicked = null) : this(() => T(captionKey), clicked) { }

    public ActionButton(Func<string> caption, Action? clicked = null) : base(clicked)
    {
        (Look, Height, Padding) = (Theme.ActButton, 52, new Insets(12, 0));
        _caption = new Label(caption, Theme.Strong.Centered.Outlined);
        Add(new Row(_icon, _caption) { Justify = Align.Center, Gap = 8 });
    }

    public string Icon
    {
        init => (_icon.Art, _icon.Visible) = (value, true);
    }

    /// <summary>Lower and in smaller type, for cards and list rows.</summary>
    public bool Compact
    {
        init
        {
            if (value)
                (Height, Padding, _icon.Side, _caption.Style) = (40, new Insets(8, 0), 22, Theme.Body.Centered.Outlined);
        }
    }
}
