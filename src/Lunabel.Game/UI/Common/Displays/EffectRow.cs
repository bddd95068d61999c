namespace Lunabel.Game.UI.Common;

/// <summary>One entry of a list of abilities: a picture, a name and what it does.</summary>
public sealed class EffectRow : Panel
{
    public EffectRow(Func<string> icon, Func<string> title, Func<string> text) : base(Theme.Strip)
    {
        Padding = new Insets(8, 6, 12, 6);
        Slot = new ItemSlot(icon) { Side = 64, LockedWhen = () => IsLocked };
        var name = new Label(title, Theme.Body.Sized(17)) { BindColor = () => IsLocked ? Theme.Quiet : Theme.White };
        var words = new Column(name, new Label(text, Theme.Paragraph.Sized(15))) { Grow = 1, Gap = 0, Justify = Align.Center };
        Content = Add(new Row(Slot, words) { Gap = 12 });
    }

    public ItemSlot Slot { get; }

    /// <summary>Takes whatever stands after the words.</summary>
    public Row Content { get; }

    public Func<bool>? LockedWhen { get; init; }

    private bool IsLocked => LockedWhen?.Invoke() == true;
}
