namespace Lunabel.Game.UI.QuickChange;

/// <summary>A low section with its picture and name at the left of its choices.</summary>
internal class Shelf : Panel
{
    public Shelf(string icon, string titleKey, Widget choices) : base(Theme.Well)
    {
        (Padding, choices.Grow) = (new Insets(8, 8, 12, 8), 1);
        var title = new Column(new Picture(icon, 34), new Label(titleKey, Theme.Body.In(Theme.Gold).Centered))
        {
            Width = 104,
            Gap = 0,
            Justify = Align.Center,
        };
        Add(new Row(title, choices));
    }

    /// <summary>One choice: gold-framed while it is in force, dull while the player does not have it.</summary>
    protected static ThemedButton Choice(Picture picture, Label name, Func<bool> isChosen, Func<bool> isHeld, Action clicked)
    {
        (name.Grow, name.BindColor) = (1, () => isChosen() ? Theme.Gold : isHeld() ? Theme.White : Theme.Faint);
        return new ThemedButton(clicked, new Row(picture, name) { Gap = 4 })
        {
            Padding = new Insets(6, 0),
            BindLook = () => isChosen() ? Theme.ChosenCard : isHeld() ? Theme.Card : Theme.DullCard,
        };
    }
}
