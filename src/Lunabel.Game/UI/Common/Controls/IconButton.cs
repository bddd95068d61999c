/*
 * Puts one picture in a plain square button; a fixed icon passes through the bound constructor and
 * also becomes its name.
 */
namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A small square button with a picture.</summary>
public sealed class IconButton : ThemedButton
{
    public IconButton(string icon, Action? clicked = null) : this(() => icon, clicked) => Name = icon;

    public IconButton(Func<string> icon, Action? clicked = null) : base(clicked, new Picture(icon) { Margin = 8 }) =>
        (Look, Side) = (Theme.PlainButton, 44);
}
