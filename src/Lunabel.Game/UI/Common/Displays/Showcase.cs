namespace Lunabel.Game.UI.Common;

/// <summary>The well at a page's side that shows what the page is about: a figure as large as fits, its name, and rows under it.</summary>
public class Showcase : Panel
{
    public Showcase(Widget figure, Func<string> title, params IEnumerable<Node> below) : base(Theme.Well)
    {
        (Width, Padding) = (300, 14);
        Flash = new UpgradeFlash();
        Stage = new Widget(figure, Flash) { Grow = 1 };
        TitleLabel = new Label(title, Theme.Heading.Centered) { BindColor = () => TitleColor?.Invoke() ?? Theme.Gold };
        var subtitle = new Label(() => Subtitle!(), Theme.Caption.Centered) { VisibleWhen = () => Subtitle?.Invoke().Length > 0 };
        Add(new Column([Stage, new Column(TitleLabel, subtitle) { Gap = 0 }, .. below]) { Gap = 6 });
    }

    /// <summary>The figure's box.</summary>
    public Widget Stage { get; }

    /// <summary>Bursts on the figure.</summary>
    public UpgradeFlash Flash { get; }

    public Label TitleLabel { get; }

    public Func<SKColor>? TitleColor { get; init; }

    /// <summary>An empty text takes no room.</summary>
    public Func<string>? Subtitle { get; init; }
}
