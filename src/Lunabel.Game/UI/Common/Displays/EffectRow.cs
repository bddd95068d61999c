namespace Lunabel.Game.UI.Common.Displays;

/// <summary>One entry of a list of abilities: a picture, a name and what it does.</summary>
public sealed class EffectRow : Panel
{
    private readonly Label _name;
    private readonly Label _text;

    public EffectRow(Func<string> icon, Func<string> title, Func<string> text) : base(Theme.Strip)
    {
        Padding = new Insets(8, 4, 12, 4);
        Slot = new ItemSlot(icon) { Side = 64, LockedWhen = () => IsLocked };
        _name = new Label(title, Theme.Name) { BindColor = () => IsLocked ? Theme.Quiet : Theme.White };
        _text = new Label(text, Theme.FinePrint);
        var words = new TextColumn(_name, _text);
        Content = Add(new Row(Slot, words) { Gap = 12 });
    }

    public ItemSlot Slot { get; }

    /// <summary>Takes whatever stands after the words.</summary>
    public Row Content { get; }

    public Func<bool>? LockedWhen { get; init; }

    /// <summary>With a larger picture and type, for a page that has few rows.</summary>
    public bool Large
    {
        set
        {
            if (value)
                (Slot.Side, _name.Style, _text.Style) = (96, Theme.Heading, Theme.Explanation);
        }
    }

    private bool IsLocked => LockedWhen?.Invoke() == true;
}
