namespace Lunabel.Game.UI.Spells;

/// <summary>The trait tree with its explanations.</summary>
internal sealed class TraitPage : Column
{
    public TraitPage()
    {
        Gap = 6;
        AddRange(
            new TraitBoard(explained: true, bought: card => card.Celebrate()) { Grow = 1, Gap = 6 },
            new Row(new Label("PopUI/마법_특성안내", Theme.Caption.Wrapped) { Grow = 1, Margin = new Insets(6, 0) }, new TraitReset()));
    }
}
