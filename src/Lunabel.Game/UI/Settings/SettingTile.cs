using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>A card that is a button: a picture over its caption.</summary>
internal sealed class SettingTile : ThemedButton
{
    public SettingTile(string captionKey, string icon, Action? clicked = null) : base(clicked)
    {
        (Look, Padding) = (Theme.Card with { Lip = 4 }, new Insets(8, 10, 8, 8));
        Add(new Column(new Picture(icon) { Grow = 1 }, new Label(captionKey, Theme.Body.Centered)) { Gap = 2 });
    }

    /// <summary>Faded while its address is not set.</summary>
    public static SettingTile Link(string captionKey, string icon, string address) =>
        new(captionKey, icon, () => Links.Open(address)) { Alpha = Links.Shade(address) };
}
