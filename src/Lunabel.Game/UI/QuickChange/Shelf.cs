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
}
