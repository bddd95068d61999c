namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The well at a page's side that shows what the page is about: a figure as large as fits, its name, and rows under it.</summary>
public class Showcase : Panel
{
    private const float TitlePopScale = 1.4f;

    /// <summary>Pixels that a figure as large as fits keeps clear of its box's rims where the box's height bounds it.</summary>
    public const float FigureAir = 24;

    public Showcase(Widget figure, Func<string> title, params IEnumerable<Node> below) : base(Theme.Well)
    {
        (Width, Padding) = (300, 14);
        Flash = new UpgradeFlash();
        Node[] rows = [.. below];
        Stage = new FigureStage(figure, Flash, WordsFold) { Grow = 1 };
        // A long name, or one with its rank, takes a second, even line from the figure rather than a smaller type.
        TitleLabel = new Label(title, Theme.Heading.Centered.AsTitle) { BindColor = () => TitleColor?.Invoke() ?? Theme.Gold };
        var subtitle = new Label(() => Subtitle!(), Theme.Caption.Centered) { VisibleWhen = () => Subtitle?.Invoke().Length > 0 };
        Add(new Column([Stage, new Column(TitleLabel, subtitle) { Gap = 0 }, .. rows]) { Gap = 8 });
        if (figure is ItemSlot slot)
            slot.WordsTake = () => RowsFold(rows);
    }

    /// <summary>
    /// How much higher the wrapping words under the title stand than their fewest lines, as one language's longer effect: an
    /// item's picture keeps its size, and they take their room from the well around it.
    /// </summary>
    private float RowsFold(Node[] rows)
    {
        float width = Size.Width - Padding.Horizontal, folds = 0;
        foreach (var row in rows)
        {
            foreach (var label in row.Subtree().OfType<Label>())
            {
                if (label.Style.Wrap && label.Visible && label.Text.Length > 0)
                    folds += label.Measure(width).Height - label.Measure(float.PositiveInfinity).Height;
            }
        }

        return folds;
    }

    /// <summary>How much higher everything under the figure stands than with its words in their fewest lines.</summary>
    private float WordsFold()
    {
        float width = Size.Width - Padding.Horizontal;
        return Stage.Parent!.Children.OfType<Widget>().Where(below => below != Stage && below.Visible)
            .Sum(below => below.Measure(width).Height - below.Measure(float.PositiveInfinity).Height);
    }

    /// <summary>The figure's box.</summary>
    public Widget Stage { get; }

    /// <summary>Bursts on the figure.</summary>
    public UpgradeFlash Flash { get; }

    public Label TitleLabel { get; }

    public Func<SKColor>? TitleColor { get; init; }

    /// <summary>An empty text takes no room.</summary>
    public Func<string>? Subtitle { get; init; }

    /// <summary>Wider and with a larger title, for a page with no tabs over it. It cuts off auras that outgrow it.</summary>
    public bool Wide
    {
        init
        {
            if (value)
                (Width, ClipsChildren, TitleLabel.Style) = (400, true, TitleLabel.Style.Sized(Theme.Feature.Size).Outlined);
        }
    }

    /// <summary>The answer to an everyday level, where the title counts them.</summary>
    public void Cheer(UiSound sound)
    {
        Flash.Small(sound);
        TitleLabel.Pop(TitlePopScale);
    }

    /// <summary>The answer to a transcendence or an awakening.</summary>
    public void Celebrate()
    {
        Flash.Grand(UiSound.WeaponTrans);
        Play(BattleSound.Summon2);
        TitleLabel.Pop(TitlePopScale);
    }

    /// <summary>
    /// The figure's box, which a figure of a set size, such as a picture in its pool of light, keeps its place in: where the
    /// words under it take more lines than their fewest, as one language's longer name does, the box gives up the room they take
    /// from its top, and the figure stands centred where it stands with the fewest, as far as it fits.
    /// </summary>
    private sealed class FigureStage(Widget figure, UpgradeFlash flash, Func<float> wordsTake) : Widget(figure, flash)
    {
        protected override void ArrangeContent(SKRect content)
        {
            base.ArrangeContent(content);
            if (figure is not ISetSize { KeepsSize: true })
                return;

            float lowered = Math.Min(wordsTake(), content.Height - figure.Measure(content.Width).Height);
            if (lowered > 0)
                figure.Place(new SKRect(content.Left, content.Top + lowered, content.Right, content.Bottom));
        }
    }
}
