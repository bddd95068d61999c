/*
 * Shows a slot for each amulet tier above the two compose buttons. Counts, names and prices are
 * passed as functions, so they are read from the current data rather than fixed at construction. A
 * press goes to AmuletSteps.TryCompose, and sound, animation and toast follow only if it succeeds.
 */
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Accessories;

/// <summary>The three amulets side by side, and the two composes that turn five of one into one of the next.</summary>
internal sealed class AmuletCompose : Column
{
    private readonly ItemSlot[] _slots;

    public AmuletCompose()
    {
        Gap = Theme.PageGap;
        // Tiers count from 1 but the array from 0, so tier t sits at _slots[t - 1].
        _slots = [.. Enumerable.Range(1, AmuletSteps.Top).Select(Slot)];
        AddRange(
            new Row(_slots.Select((slot, index) => Named(slot, index + 1))) { Gap = Theme.PageGap, Grow = 1 },
            new Row(ComposeButton(1), ComposeButton(2)) { Gap = Theme.PageGap },
            new Label("PopUI/장신구_아뮬렛합성설명", Theme.FinePrint));
    }

    private static ItemSlot Slot(int tier) => new(() => AmuletSteps.CopiesOf(tier).Icon)
    {
        Grow = 1,
        Count = () => $"X{Grouped(Data.Amulet_Amount[tier])}",
    };

    private static Column Named(ItemSlot slot, int tier) =>
        new(slot, new Label(() => T(AmuletSteps.CopiesOf(tier).NameKey), Theme.Name.Centered)) { Grow = 1 };

    private CostButton ComposeButton(int tier) =>
        new(
            () => T("PopUI/장신구_아뮬렛합성하기", T(AmuletSteps.CopiesOf(tier + 1).NameKey)),
            () => AmuletSteps.ComposePrice(tier),
            () => Compose(tier))
        {
            Name = Invariant($"Compose{tier}"),
            Grow = 1,
        };

    private void Compose(int tier)
    {
        if (!AmuletSteps.TryCompose(Data, tier))
            return;
        Play(UiSound.WeaponCompose);
        // Composing tier 1 shakes _slots[0], the amulet spent, and pops _slots[1], the one gained.
        _slots[tier - 1].Tremble();
        _slots[tier].Picture.Pop(1.5f);
        Toast(T(tier == 1 ? "PopUI/장신구_고급아뮬렛합성" : "PopUI/장신구_상급아뮬렛합성"));
    }
}
