namespace Lunabel.Game.UI.Common;

/// <summary>Short ways to vary the theme's type: <c>Theme.Heading.Centered.In(Theme.Gold)</c>.</summary>
public static class TextStyles
{
    /// <summary>The share of its size below which a text reads smaller than the same text beside it.</summary>
    private const float NearlyItsSize = 0.9f;

    extension(TextStyle style)
    {
        public TextStyle Centered => style with { Align = TextAlign.Center };

        public TextStyle Right => style with { Align = TextAlign.Right };

        public TextStyle Wrapped => style with { Wrap = true };

        /// <summary>For the name at the head of a card: in two even lines where one is too long, before it shrinks.</summary>
        public TextStyle AsTitle => style with { TwoLines = true };

        /// <summary>
        /// For the name on a plate across a card: in one line a little smaller where it is too long, no smaller than reads as its
        /// neighbours' size, and only then in two even lines.
        /// </summary>
        public TextStyle AsPlateTitle => style with { TwoLines = true, OneLineDownTo = style.Size * NearlyItsSize };

        /// <summary>For text over a picture.</summary>
        public TextStyle Outlined => style with { Outline = Math.Max(2, style.Size / 10) };

        /// <summary>
        /// For a player's name wherever it stands: as written, in one line, shrunk no smaller than the theme's smallest text and
        /// then cut short with an ellipsis.
        /// </summary>
        public TextStyle AsName => style with
        {
            Literal = true,
            Wrap = false,
            Fold = false,
            MinSize = Math.Min(style.Size, Theme.SmallestText),
            Ellipsis = true,
        };

        /// <summary>For text that a player wrote.</summary>
        public TextStyle Verbatim => style with { Literal = true };

        public TextStyle In(SKColor color) => style with { Color = color };

        public TextStyle Sized(float size) => style with { Size = size };
    }

    /// <summary>The inline tag that turns the text after it this colour.</summary>
    public static string Tag(this SKColor color) => $"[{color.Red:X2}{color.Green:X2}{color.Blue:X2}]";
}
