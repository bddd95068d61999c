/*
 * Lays out the growth lines in a grid of two columns above a row of cards, one for each line of
 * WornLines. Card builds the cards and dims the picture of an empty slot.
 */
namespace Lunabel.Game.UI.Info;

/// <summary>How far the mage and her spirit have grown, and what she wears.</summary>
internal sealed class ProfilePage : Column
{
    public ProfilePage() => AddRange(
        new Section("PopUI/정보_성장", new Grid(2, ProfileLines.Growth.Select(line => new InfoTile(line)))),
        new Section("PopUI/정보_장착장비", new Row(WornLines.All.Select(Card)) { Grow = 1 }) { Grow = 1 });

    private static Panel Card(InfoLine line)
    {
        // Emptiness is known only by the text, so WornLines must return exactly its Nothing
        // constant for an empty slot.
        bool IsEmpty() => line.Value() == WornLines.Nothing;
        var slot = new ItemSlot(line.Icon) { Grow = 1 };
        slot.Picture.BindPaint = () => IsEmpty() ? Theme.Unowned : default;
        var content = new Column(
            new Label(line.Caption, Theme.Caption.Centered),
            slot,
            new Label(line.Value, Theme.Body.Centered.Wrapped) { Height = 68 })
        { Gap = 8 };
        return new Panel(Theme.Card, content) { Grow = 1, Padding = new Insets(10, 10, 10, 4) };
    }
}
