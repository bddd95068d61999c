namespace Lunabel.Game.UI.Accessories;

/// <summary>One type's eight cards, over the button that dismantles the spare copies of all three types.</summary>
internal sealed class AccessoryTab : Column
{
    public AccessoryTab(AccessoryList list, Action dismantleAll)
    {
        Gap = Theme.PageGap;
        list.Grow = 1;
        AddRange(list, new Row(new ActionButton("PopUI/장비_전체분해", dismantleAll) { Name = "DismantleAll", Width = 260 })
        {
            Justify = Align.End,
        });
    }
}
