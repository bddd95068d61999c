using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Common.Collections;

/// <summary>
/// The card of one item of a collection: its picture, dull until owned, its name, and what a family shows under them.
/// On a page that selects, a tap on the picture selects the item and the card is framed in gold while it is the one.
/// </summary>
public abstract class CollectionCard<TItem> : Widget where TItem : class, IOwnable
{
    /// <summary>The height of a card's row of buttons.</summary>
    public const float ActionHeight = 56;

    private readonly CollectionPage<TItem> _page;

    /// <param name="markKeepsCorner">Whether the picture keeps its size while the card wears a mark, as its unmarked neighbours do.</param>
    protected CollectionCard(TItem item, ItemLook<TItem> look, CollectionPage<TItem> page, bool markKeepsCorner = false)
    {
        (Item, _page) = (item, page);
        Slot = new ItemSlot(() => look.Art(item))
        {
            MarkKeepsCorner = markKeepsCorner,
            LockedWhen = () => !item.IsOwned,
            GlowColor = () => look.Color(item),
            Count = () => look.Count(item),
        };
        if (page.Selects)
            Slot.Add(new ThemedButton(Select) { Name = "Select" });
        Slot.Add(Flash);
        Card = Add(new ItemCard(Slot, () => look.Title(item), page.Levels)
        {
            ChosenWhen = page.Selects ? () => page.Selected == item : null,
        });
    }

    public TItem Item { get; }

    protected ItemSlot Slot { get; }

    protected ItemCard Card { get; }

    /// <summary>Bursts on the picture when the item is raised.</summary>
    protected UpgradeFlash Flash { get; } = new();

    /// <summary>Makes this the page's selected item, as a button of the card does before it acts.</summary>
    protected void Select() => _page.Select(Item);

    /// <summary>Takes the height that its page gives it, its rows drawn closer when that is below its own.</summary>
    internal void FitTo(float height, bool lower) => (Height, Card.Tight) = (height, lower);

    /// <summary>How high the card stands at this width where its picture's well is as high as it is wide.</summary>
    internal float SquareHeight(float width) => Card.SquareHeight(width);

    /// <summary>The item gave up copies.</summary>
    public void Spend() => Slot.Tremble();

    /// <summary>The item gained copies.</summary>
    public void Gain() => Slot.Picture.Pop(1.5f);

    /// <summary>Puts the family's rows under the name, in order.</summary>
    protected void Below(params IEnumerable<Node> rows) => Card.Content.AddRange(rows);

    /// <summary>What stands in the row of buttons while the item is not owned.</summary>
    protected Label NotOwned() =>
        new("PopUI/장비_미보유", Theme.Caption.Centered.In(Theme.Faint)) { Grow = 1, VisibleWhen = () => !Item.IsOwned };

    /// <summary>The row of buttons at the foot of the card, of which the family shows those that suit the item now.</summary>
    protected static Widget Actions(IEnumerable<Widget> actions, Func<bool> isHinted) =>
        new(actions) { Height = ActionHeight, Children = [new HintGlow(isHinted)] };
}
