namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A column that takes what height its parent leaves and keeps one of its children, a picture, at one size and in one place
/// whatever the words around it take: the picture stands as high as the column leaves it in the language whose words take the
/// most, its own words and those that share its height in the columns around it, and what stands under it stands in the middle
/// of the room left over below it. A picture of a set height keeps it, in a column that stands as high as what it holds.
/// </summary>
public sealed class PictureColumn : Column
{
    private readonly Widget _picture;
    private WordsWeighed _weighed;

    public PictureColumn(Widget picture, params IEnumerable<Node> children) : base(children) => (_picture, Grow) = (picture, 1);

    protected override void ArrangeContent(SKRect content)
    {
        var children = LaidOutChildren();
        Widget[] words = [.. children.Where(child => child != _picture)];
        float others = words.Sum(child => HeightOf(child, content.Width) + Gap);
        float kept = _picture.Height ?? Math.Max(content.Height - others - LongestGrowth(words, content.Width), 0);
        float y = content.Top;
        foreach (var child in children)
        {
            float height = child == _picture ? kept : HeightOf(child, content.Width);
            child.Place(content with { Top = y, Bottom = y + height });
            y += height + Gap;
            if (child == _picture)
                y += Math.Max(content.Height - others - kept, 0) / 2;
        }
    }

    /// <summary>
    /// How much higher its own words, in its width, and those that share its height stand in the language whose words take the
    /// most, weighed again only as they change.
    /// </summary>
    private float LongestGrowth(Widget[] own, float width)
    {
        (Widget, float)[] words = [.. own.Select(word => (word, width)), .. Sharing()];
        var now = new WordsWeighed(Loop.Localizer.Language, Texts(words), 0);
        if (now with { Growth = _weighed.Growth } != _weighed)
            _weighed = now with { Growth = LongestWords.Growth(words) };
        return _weighed.Growth;
    }

    /// <summary>
    /// What shares the column's height, each in the width of its column: the other rows of each column that it grows in, up
    /// to the first that stands at its own height or side by side with others.
    /// </summary>
    private IEnumerable<(Widget, float)> Sharing()
    {
        for (Widget child = this; child.Parent is Widget parent and not Row; child = parent)
        {
            if (parent is not Column column)
                continue;
            if (child.Grow <= 0)
                yield break;
            float width = column.Size.Width - column.Padding.Horizontal;
            foreach (var row in column.Children.OfType<Widget>().Where(row => row != child && row.Visible && row.Grow <= 0))
                yield return (row, width);
        }
    }

    /// <summary>What the words say and the widths they stand in.</summary>
    private static int Texts((Widget Widget, float Width)[] words)
    {
        var hash = new HashCode();
        foreach (var (word, width) in words)
        {
            hash.Add(width);
            foreach (var label in word.Subtree().OfType<Label>())
                hash.Add(label.Visible ? label.Text : null);
        }

        return hash.ToHashCode();
    }

    private readonly record struct WordsWeighed(string? Language, int Texts, float Growth);
}
