namespace Lunabel.Game.UI.Common.Displays;

/// <summary>An item's picture in a well, with its glow, lock, corner mark and count.</summary>
public sealed class ItemSlot : Panel
{
    public ItemSlot(Func<string> art) : base(Theme.Well with { Radius = 10 })
    {
        Picture = new Picture(art) { Margin = 6, BindPaint = () => IsLocked ? Theme.Unowned : default };
        var mark = new Label(() => Mark?.Invoke() ?? "", Theme.Small.In(Theme.Ink).Centered);
        AddRange(
            new Glow(() => GlowColor?.Invoke() ?? Theme.Rim) { VisibleWhen = () => !IsLocked },
            Picture,
            new Picture("Ui_Lock", 36) { VisibleWhen = () => IsLocked },
            new Panel(Theme.Badge, mark)
            {
                Anchor = Anchor.TopLeft,
                Padding = new Insets(8, 2),
                VisibleWhen = () => Mark?.Invoke() is not null,
            },
            new Label(() => Count?.Invoke() ?? "", Theme.Fine.Right.Outlined)
            {
                Anchor = Anchor.BottomRight,
                Margin = new Insets(6, 2),
            });
    }

    public Picture Picture { get; }

    public Func<bool>? LockedWhen { get; set; }

    public Func<SKColor>? GlowColor { get; set; }

    /// <summary>A word in the top left corner, such as "Worn"; null shows none.</summary>
    public Func<string?>? Mark { get; set; }

    public Func<string>? Count { get; set; }

    private bool IsLocked => LockedWhen?.Invoke() == true;

    // The picture is fitted to the slot, and has no say in its size.
    protected override SKSize MeasureContent(float maxWidth) => new(72, 72);
}
