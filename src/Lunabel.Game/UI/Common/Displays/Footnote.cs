namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A quiet remark that takes the room beside a page's buttons.</summary>
public sealed class Footnote : Widget
{
    public Footnote(string textKey) : base(new Label(textKey, Theme.Caption.Wrapped)) => (Grow, Margin) = (1, new Insets(8, 0));
}
