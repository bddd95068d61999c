namespace Lunabel.Game.UI.Common.Displays;

/// <summary>Lines that belong together, such as a name over its value. In a row they take the room that is left.</summary>
public sealed class TextColumn : Column
{
    public TextColumn(params IEnumerable<Node> lines) : base(lines) => (Grow, Gap, Justify) = (1, 0, Align.Center);
}
