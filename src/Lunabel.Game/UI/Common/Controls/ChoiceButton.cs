namespace Lunabel.Game.UI.Common.Controls;

/// <summary>One of several choices, as a low card: a picture, a name and whatever marks follow it.</summary>
public sealed class ChoiceButton : ThemedButton
{
    public ChoiceButton(Picture picture, Label name, Func<bool> isChosen, Func<bool> isHeld, Action clicked, params IEnumerable<Node> marks)
        : base(clicked, new Row([picture, name, .. marks]) { Gap = 4 })
    {
        (name.Grow, name.BindColor) = (1, () => isChosen() ? Theme.Gold : isHeld() ? Theme.White : Theme.Faint);
        (Padding, BindLook) = (new Insets(8, 0), () => Theme.CardOf(isChosen(), isHeld()));
    }
}
