namespace Lunabel.Game.UI.Common.Displays;

/// <summary>One item: its slot, its name and whatever a screen puts under them. Gold-framed when chosen, dull when locked.</summary>
public class ItemCard : Panel
{
    private const float Gap = 8, TightGap = 4;

    /// <summary>A reward's card among equals, and its picture's height.</summary>
    private const float EvenWidth = 150, EvenPictureHeight = 96;

    /// <summary>
    /// How far the name reaches into the card's padding at each side, so that a
    /// longer language's name keeps its type size; the picture keeps its even frame.
    /// </summary>
    private const float NameReach = 4;

    private readonly Label _title;

    public ItemCard(ItemSlot slot, Func<string> name, params IEnumerable<Node> below) : this(slot, name, null, below)
    {
    }

    /// <param name="levels">Stands the card's rows level with those of the group's other cards, such as its page's.</param>
    public ItemCard(ItemSlot slot, Func<string> name, LevelledRows? levels, params IEnumerable<Node> below) : base(Theme.Card)
    {
        (Slot, Padding, slot.Grow) = (slot, 9, 1);
        var title = _title = new Label(name, Theme.Body.Centered)
        {
            BindColor = () => IsLocked ? Theme.Faint : slot.GlowColor?.Invoke() ?? Theme.White,
            Margin = new Insets(-NameReach, 0, -NameReach, 0),
        };
        Content = Add(levels?.Column([slot, title, .. below]) ?? new Column([slot, title, .. below]));
        Content.Gap = Gap;
        if (levels is not null)
            slot.WordsTake = () => NameFolds(levels);
        BindStyle = () => Theme.CardOf(ChosenWhen?.Invoke() == true, !IsLocked);
    }

    public ItemSlot Slot { get; }

    public Column Content { get; }

    public Func<bool>? ChosenWhen { get; set; }

    /// <summary>
    /// The name spans the card from edge to edge, over its padding, in the card names' type: for a row of narrow cards whose
    /// names must each keep to one line, the longest languages' too. The picture keeps its frame.
    /// </summary>
    public bool WideName
    {
        init => _title.Margin = value ? new Insets(-Padding.Left, 0, -Padding.Right, 0) : _title.Margin;
    }

    /// <summary>Draws the rows closer, so that a card made lower than it likes leaves its picture the room.</summary>
    public bool Tight
    {
        set => Content.Gap = value ? TightGap : Gap;
    }

    /// <summary>
    /// Makes the card one of a row of equals, whatever its name: it takes this width and its picture this height, and a name
    /// too long for one line takes two even lines before it shrinks. The name takes what height is left, so that the rows under
    /// it line up across the row's cards. By default a reward's card, as wide as the longest name needs in two lines.
    /// </summary>
    public void MakeEven(float width = EvenWidth, float pictureHeight = EvenPictureHeight)
    {
        (Width, Slot.Height, Slot.Grow, _title.Grow) = (width, pictureHeight, 0, 1);
        _title.Style = _title.Style.AsTitle;
    }

    /// <summary>How high the card stands at this width where its picture's well, which takes the height left, stands square.</summary>
    public float SquareHeight(float width)
    {
        float inner = width - Padding.Horizontal;
        return Content.Measure(inner).Height - Slot.Measure(inner).Height + inner + Padding.Vertical;
    }

    private bool IsLocked => Slot.LockedWhen?.Invoke() == true;

    /// <summary>
    /// How much higher the name's row stands than one line of its words, where this card's name or a neighbour's folds: a
    /// picture that takes the height left keeps the size that it has where every name keeps to one line.
    /// </summary>
    private float NameFolds(LevelledRows levels) =>
        Slot.Grow > 0 ? Math.Max(levels.Level(_title, Content.Size.Width) - _title.Measure(float.PositiveInfinity).Height, 0) : 0;
}
