namespace Lunabel.Game.UI.Passes;

/// <summary>The hot time held, large in the middle of a well that takes the page's room, with the page's notes under it.</summary>
internal sealed class HotTimeHeld : Panel
{
    public HotTimeHeld(params IEnumerable<Node> notes) : base(Theme.Well)
    {
        (Grow, Padding) = (1, new Insets(24, 16));
        Add(new Column(
        [
            new Label("PopUI/시즌패스_남은시간", Theme.Subheading.Centered),
            new Label(() => Durations.ToTheSecond(Data.SeasonTime), Theme.Display.Centered) { Name = "HotTimeHeld" },
            .. notes,
        ])
        { Gap = 10, Anchor = Anchor.Middle });
    }
}
