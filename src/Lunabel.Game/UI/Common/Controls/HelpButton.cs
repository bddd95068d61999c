namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A small question mark beside the thing that it explains.</summary>
public sealed class HelpButton : ThemedButton
{
    public HelpButton(Help help) : base(clicked: null, new Picture("Ui_Help") { Margin = 6 }) =>
        (Look, Side, Name, Clicked) = (Theme.PlainButton, 34, nameof(HelpButton), () => help.Open(this));
}
