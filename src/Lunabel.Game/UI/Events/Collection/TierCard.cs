/*
 * Draws one tier from two numbers: the tier the shared total has reached and the count of tiers
 * the player has claimed. Its style and tick follow both as they change.
 */
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Collection;

/// <summary>One tier of the shared total: its share of the bar and its reward, ticked once claimed.</summary>
internal sealed class TierCard : Panel
{
    public TierCard(int tier, CollectionState state) : base(Theme.Card)
    {
        (Padding, Grow) = (10, 1);
        // Claims are a count, not a set: a count of 2 means tiers 1 and 2.
        bool IsClaimed() => Data.CollectEvent_ResultNum >= tier;
        // Marked as chosen only while the tier is reached and still unclaimed.
        BindStyle = () => Theme.CardOf(chosen: !IsClaimed() && state.Tier >= tier, held: !IsClaimed());
        var rewards = CollectionEvent.TierRewards[tier - 1];
        Add(new Column(
            new Label(() => WithPercent(Grouped(CollectionEvent.PercentOf(tier))), Theme.Heading.Centered) { BindColor = () => Theme.Gold },
            new Row(rewards.Select(reward => new Column(
                new ItemSlot(() => reward.Currency.Icon) { Count = () => "×" + reward.Currency.Format(reward.Amount) })))
            {
                Gap = 6,
                Justify = Align.Center,
            },
            new Picture("Title_Checkbox_On", 36) { VisibleWhen = IsClaimed, Anchor = Anchor.Center })
        { Gap = 6 });
    }
}
