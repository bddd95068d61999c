using System.Globalization;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>A text. Given a key or a function it keeps itself up to date, also across a change of language.</summary>
[DrawsStill]
public class Label : Widget
{
    private readonly TextBlock _block = new();

    /// <summary>A label whose owner sets <see cref="Text"/>.</summary>
    public Label(TextStyle style) => Style = style;

    public Label(Func<string> text, TextStyle style) : this(style) => BindText = text;

    public Label(string key, TextStyle style) : this(style) => BindText = Binding.InEachLanguage(() => Loop.Localizer.Get(key));

    public string Text
    {
        get => _block.Text;
        set
        {
            if (_block.Text == value)
                return;

            _block.Text = value;
            InvalidateLayout();
            LookChanged();
        }
    }

    public TextStyle Style
    {
        get => _block.Style;
        set
        {
            bool changed = _block.Style != value;
            _block.Style = value;
            InvalidateLayout();
            if (changed)
                LookChanged();
        }
    }

    public SKColor Color
    {
        get => _block.Style.Color;
        set
        {
            if (_block.Style.Color == value)
                return;

            _block.Style = _block.Style with { Color = value };
            LookChanged();
        }
    }

    public Func<string>? BindText { get; set; }

    public Func<SKColor>? BindColor { get; set; }

    public bool Fits => _block.Fits(TextBox.Size);

    public bool SplitsWord => _block.SplitsWord(TextBox.Size);

    public bool LeavesAWordAlone => _block.LeavesAWordAlone(TextBox.Size);

    /// <summary>Whether the text folds short of its box on every line but a paragraph's last, each with room for more words.</summary>
    public bool UnderFills => _block.UnderFills(TextBox.Size);

    public bool HasMissingGlyphs => _block.HasMissingGlyphs;

    /// <summary>The words as the box shows them: whole, or cut short with an ellipsis where the style allows.</summary>
    public string ShownText => _block.ShownIn(TextBox.Size);

    /// <summary>Whether the text takes its style's smallest size to fit, as a longer language may make it.</summary>
    public bool AtSmallestSize => _block.AtSmallest(TextBox.Size);

    /// <summary>The type size that the text takes in its box: the style's own, or smaller down to its smallest.</summary>
    public float FittedSize => _block.FittedSize(TextBox.Size);

    /// <summary>The type size that the text would take in a box of this size.</summary>
    public float FittedSizeIn(SKSize box) => _block.FittedSize(box);

    /// <summary>Where the lines are drawn, in the label's drawing space.</summary>
    public SKRect InkBounds => _block.InkBounds(TextBox);

    /// <summary>Where the letters' outlines reach, in the label's drawing space: a tail may reach past <see cref="InkBounds"/>.</summary>
    public SKRect LetterBounds => _block.LetterBounds(TextBox);

    private SKRect TextBox => Padding.Shrink(Bounds);

    protected internal override void OnRefresh()
    {
        if (_block.Language != Loop.Localizer.Language)
        {
            _block.Language = Loop.Localizer.Language;
            LookChanged();
        }

        if (BindText is not null)
            Text = BindText();
        if (BindColor is not null)
            Color = BindColor();
    }

    /// <summary>In another language a text that the label is given rather than binds keeps its words.</summary>
    protected override float ContentGrowthIn(string language, CultureInfo numbers, float width)
    {
        if (language == _block.Language)
            return 0;

        // Only a wrapping text folds by the width: one that shrinks to fit differs only by its language's line height.
        float inner = Style.Wrap ? width : float.PositiveInfinity;
        return HeightIn(language, numbers, inner) - MathF.Ceiling(_block.Measure(inner).Height);
    }

    /// <summary>How high the label's words stand in this width, in whole pixels, were they shown in another language.</summary>
    /// <param name="numbers">How that language writes numbers.</param>
    public float HeightIn(string language, CultureInfo numbers, float width)
    {
        var block = new TextBlock
        {
            Style = Style,
            Language = language,
            Text = BindText is { } text ? Loop.Localizer.ReadIn(language, numbers, text) : Text,
        };
        return MathF.Ceiling(block.Measure(width).Height);
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        // Whole pixels: the box that comes back through the layout's sums must not be a hair too narrow.
        var text = _block.Measure(maxWidth);
        var children = base.MeasureContent(maxWidth);
        return new SKSize(Math.Max(MathF.Ceiling(text.Width), children.Width), Math.Max(MathF.Ceiling(text.Height), children.Height));
    }

    protected override void Draw(SKCanvas canvas, float alpha) => _block.Draw(canvas, TextBox, alpha);
}
