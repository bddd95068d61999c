/*
 * Adds to a collection card the effects of owning a look and the button that wears it. A press
 * runs Wear, which toggles the look in Data, flashes and then calls the page's callback to redraw
 * the spirit.
 */
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Spirit.Looks;

/// <summary>One look: its picture, dull until owned, what owning it gives, and wearing or taking it off.</summary>
internal sealed class SpiritLookCard : CollectionCard<LookItem>
{
    public SpiritLookCard(LookItem item, CollectionPage<LookItem> page, Action changed) : base(item, LookItem.Pictured, page)
    {
        var look = item.Look;
        // Being worn is not enough, since the worn number may name a look that is not owned.
        Slot.Mark = () => look.IsWorn(Data) && item.IsOwned ? T("PopUI/코스튬_적용중") : null;
        Card.ChosenWhen = () => look.IsWorn(Data) && item.IsOwned;
        var wear = new ActionButton(() => Caption(look), () => Wear(look, changed))
        {
            Name = Invariant($"Wear{look.Number}"),
            VisibleWhen = () => item.IsOwned,
        };
        Below(
            new Label("PopUI/코스튬_보유효과", Theme.Fine.In(Theme.Gold)),
            new Label(() => LookItem.Holding(look), Theme.Small.Wrapped),
            Actions(
                [wear, new Label("PopUI/코스튬_미보유", Theme.Body.Centered.In(Theme.Faint)) { VisibleWhen = () => !item.IsOwned }],
                isHinted: () => false));
    }

    /// <summary>
    /// Look 0 is the basic one, so while worn it reads as in use and offers no removal.
    /// </summary>
    private static string Caption(SpiritLook look) => !look.IsWorn(Data)
        ? T("PopUI/코스튬_적용하기")
        : T(look.Number == 0 ? "PopUI/코스튬_적용중" : "PopUI/코스튬_해제하기");

    private void Wear(SpiritLook look, Action changed)
    {
        if (!SpiritLooks.Toggle(Data, look))
            return;

        // Read after the toggle: taking a look off flashes silently, save for look 0.
        Flash.Small(look.IsWorn(Data) || look.Number == 0 ? UiSound.WeaponActive : null);
        changed();
    }
}
