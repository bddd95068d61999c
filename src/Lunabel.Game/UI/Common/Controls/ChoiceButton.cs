namespace Lunabel.Game.UI.Common.Controls;

/// <summary>
/// One of several choices, as a low card: a picture, a name and whatever marks follow it. One that cannot be chosen now greys as
/// one not held does.
/// </summary>
public sealed class ChoiceButton : ThemedButton
{
    public ChoiceButton(Picture picture, Label name, Func<bool> isChosen, Func<bool> isHeld, Action clicked, params IEnumerable<Node> marks)
        : this(new Row([picture, name, .. marks]) { Gap = 4 }, name, isChosen, isHeld, clicked) => name.Grow = 1;

    private ChoiceButton(Widget face, Label name, Func<bool> isChosen, Func<bool> isHeld, Action clicked) : base(clicked, face)
    {
        ShutLook = Theme.DullCard;
        name.BindColor = () => isChosen() ? Theme.Gold : isHeld() && IsLit ? Theme.White : Theme.Faint;
        (Padding, BindLook) = (new Insets(8, 0), () => Theme.CardOf(isChosen(), isHeld()));
    }

    /// <summary>The name stands this far in from each side of a stacked card: just clear of its rim.</summary>
    private const float StackedInset = 4;

    /// <summary>The name under the picture, across the card's whole width: for a narrow card in a long row of them.</summary>
    public static ChoiceButton Stacked(Picture picture, Label name, Func<bool> isChosen, Func<bool> isHeld, Action clicked) =>
        new(new Column(picture, name) { Gap = 0, Justify = Align.Center }, name, isChosen, isHeld, clicked)
        {
            Padding = new Insets(StackedInset, 0),
        };
}
