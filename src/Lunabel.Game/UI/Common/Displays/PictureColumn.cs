namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A column that takes what height its parent leaves and keeps one of its children, a picture, at one size and in one place
/// whatever the words around it take: the picture stands at its set height, and gives up room only where the column leaves
/// less; what stands under it stands in the middle of the room left over below it.
/// </summary>
public sealed class PictureColumn : Column
{
    private readonly Widget _picture;
    private readonly float _most;

    /// <param name="most">The picture's height: what the column leaves it in the language whose words take the most, or less
    /// where its art is smaller.</param>
    public PictureColumn(Widget picture, float most, params IEnumerable<Node> children) : base(children) =>
        (_picture, _most, Grow) = (picture, most, 1);

    protected override float HeightOf(Widget child, float width) => child == _picture ? _most : base.HeightOf(child, width);

    protected override void ArrangeContent(SKRect content)
    {
        var children = LaidOutChildren();
        float others = children.Where(child => child != _picture).Sum(child => HeightOf(child, content.Width) + Gap);
        float kept = Math.Clamp(content.Height - others, 0, _most);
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
}
