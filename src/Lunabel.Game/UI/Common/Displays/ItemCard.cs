namespace Lunabel.Game.UI.Common.Displays;

/// <summary>One item: its slot, its name and whatever a screen puts under them. Gold-framed when chosen, dull when locked.</summary>
public class ItemCard : Panel
{
    public ItemCard(ItemSlot slot, Func<string> name, params IEnumerable<Node> below) : base(Theme.Card)
    {
        (Slot, Padding, slot.Grow) = (slot, 9, 1);
        var title = new Label(name, Theme.Body.Centered)
        {
            BindColor = () => IsLocked ? Theme.Faint : slot.GlowColor?.Invoke() ?? Theme.White,
        };
        Content = Add(new Column([slot, title, .. below]) { Gap = 8 });
        BindStyle = () => Theme.CardOf(ChosenWhen?.Invoke() == true, !IsLocked);
    }

    public ItemSlot Slot { get; }

    public Column Content { get; }

    public Func<bool>? ChosenWhen { get; set; }

    private bool IsLocked => Slot.LockedWhen?.Invoke() == true;
}
