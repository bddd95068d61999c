namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A quiet remark that takes the room beside a page's buttons, as high in every language: the boxes around it keep their places
/// where one language folds it into more lines.
/// </summary>
public sealed class Footnote : Widget
{
    public Footnote(string textKey) : base(new LongestWordsLabel(textKey, Theme.Caption.Wrapped)) => (Grow, Margin) = (1, new Insets(8, 0));
}
