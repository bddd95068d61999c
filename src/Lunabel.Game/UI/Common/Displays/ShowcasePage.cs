namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A page with its subject at the left, mostly a <see cref="Showcase"/>, and its figures and steps beside that.</summary>
public abstract class ShowcasePage : Row
{
    protected ShowcasePage() => Gap = Theme.PageGap;

    /// <summary>The rest of the page, from the top down.</summary>
    protected static Column Beside(params IEnumerable<Node> rows) => new(rows) { Grow = 1, Gap = Theme.PageGap };
}
