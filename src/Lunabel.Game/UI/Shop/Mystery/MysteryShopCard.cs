using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Mystery;

/// <summary>One offer, shown while there is one. A premium offer is framed in gold and wears its discount.</summary>
internal sealed class MysteryShopCard : ItemCard
{
    /// <param name="levels">The shelf's cards, whose rows stand level.</param>
    public MysteryShopCard(Func<MysteryOffer?> offer, Action buy, LevelledRows levels) : base(
        new ItemSlot(() => offer()!.Goods.Currency.Icon),
        () => T(offer()!.Goods.Currency.NameKey),
        levels,
        new Label(() => $"×{offer()!.Goods.Currency.Format(offer()!.Goods.Amount)}", Theme.Heading.Centered),
        new CostButton("PopUI/신비상점_구매", () => offer()?.Price, buy) { Compact = true })
    {
        bool IsPremium() => offer()?.Discount is not null;

        (Height, Content.Gap, ChosenWhen, VisibleWhen) = (250, 3, IsPremium, () => offer() is not null);
        Slot.GlowColor = () => IsPremium() ? Theme.Gold : Theme.Rarities[0];
        Slot.Mark = () => IsPremium() ? $"{T("PopUI/신비상점_프리미엄")} -{WithPercent(Grouped(offer()!.Discount!.Value))}" : null;
        Slot.Add(new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, VisibleWhen = IsPremium });
    }
}
