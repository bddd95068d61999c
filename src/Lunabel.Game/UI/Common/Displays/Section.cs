namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A well with a heading over its rows.</summary>
public class Section : Panel
{
    public Section(string titleKey, params IEnumerable<Node> rows) : this(() => T(titleKey), rows) { }

    public Section(Func<string> title, params IEnumerable<Node> rows) : base(Theme.Well)
    {
        Padding = new Insets(12, 12, 12, 16);
        Add(new Column([new Label(title, Theme.Subheading) { Margin = new Insets(4, 0) }, .. rows]));
    }
}
