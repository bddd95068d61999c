namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A text to read in a well that takes the room left on its page: the words start at its top whatever their length, so that a
/// language that says them in fewer lines leaves the room under them rather than above.
/// </summary>
public sealed class ProseWell : Panel
{
    public ProseWell(string textKey, float padding)
        : base(Theme.Well, new Label(textKey, Theme.Prose) { Anchor = Anchor.TopEdge }) => (Padding, Grow) = (padding, 1);
}
