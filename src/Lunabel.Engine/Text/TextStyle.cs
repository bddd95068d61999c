using SkiaSharp;

namespace Lunabel.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text looks. Sizes are pixels of the 1280x720 screen.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = 20;

    /// <summary>The colour up to the first colour tag. Its alpha holds for the whole text.</summary>
    public SKColor Color { get; init; } = SKColors.White;

    public bool Bold { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public SKColor OutlineColor { get; init; } = SKColors.Black;

    public TextAlign Align { get; init; }

    public bool Wrap { get; init; }

    /// <summary>
    /// A one-line text that does not fit its box even at <see cref="MinSize"/> breaks into lines where the box has the room: for
    /// a name or a caption that a longer language makes too long.
    /// </summary>
    public bool Fold { get; init; }

    /// <summary>
    /// A title too long for one line at its size takes two lines of even length at that size, and shrinks only where those are
    /// too long too: for the name on a card, which reads better in two lines than in smaller type.
    /// </summary>
    public bool TwoLines { get; init; }

    /// <summary>
    /// With <see cref="TwoLines"/>, the least size that a title shrinks to in one line before it takes two: for a name on a plate,
    /// which reads better a little smaller than folded. 0 keeps it at its own size.
    /// </summary>
    public float OneLineDownTo { get; init; }

    /// <summary>A text too big for its box shrinks, down to this size. 0 never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>
    /// A one-line text too long for its box even at <see cref="MinSize"/> keeps its start in whole characters and ends in an
    /// ellipsis, drawn without colour tags: for a name that a player chose, which must keep its line.
    /// </summary>
    public bool Ellipsis { get; init; }

    /// <summary>Draws colour tags as the characters they are: for anything that a player wrote. It also sets no units apart.</summary>
    public bool Literal { get; init; }

    /// <summary>
    /// A file's or folder's place, whose lines end after its folders' separators. A name too long for a line of its own parts
    /// where it would part as a text (at a space, a dash, between Chinese characters) or after a dot or an underscore in it.
    /// </summary>
    public bool Path { get; init; }

    /// <summary>The unit signs of numbers, drawn apart from their digits.</summary>
    public UnitMarks? Units { get; init; }
}
