/*
 * Shows the shared total on the left and the player's own part in it on the right. The total and
 * its tier come from CollectionState, while the items held and the tiers claimed come from the
 * player's data. The refresh, send and claim buttons only start the matching CollectionRequests
 * method, which talks to the server and updates that state or data. The labels, bars and lights
 * read both through functions, so no step here pushes new values into them.
 */
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Collection;

/// <summary>The shared total as a growing tree, its four tiers, and the buttons that send the items and claim a tier.</summary>
internal sealed class CoopPage : ShowcasePage
{
    public CoopPage(CollectionState state, CollectionRequests requests)
    {
        // The tier is part of the picture's name: tier 2 shows WorldTree2, so each tier that can
        // occur needs its own picture.
        var tree = new Spotlight(new Picture(() => Invariant($"WorldTree{state.Tier}"), 200), Theme.Gold) { Grow = 1 };
        var refresh = new ActionButton("PopUI/수집_새로고침")
        {
            Name = "Refresh",
            Compact = true,
            Look = Theme.PlainButton,
            Gate = new Gate(() => CollectionRequests.CanRefresh, "PopUI/수집_새로고침대기"),
            Request = requests.Refresh,
        };
        var showcase = new Showcase(
            tree,
            () => T("PopUI/수집_복주머니"),
            new Label(() => T("PopUI/수집_현재복주머니", Grouped(state.Total)), Theme.Heading.Centered.AsTitle),
            new Label(() => CollectionState.Dates, Theme.Caption.Centered),
            new Label(() => state.MinutesSinceRefresh is { } minutes ? ReadStamp.Age("PopUI/수집_마지막갱신", minutes) : "", Theme.Note.Centered),
            new Column(refresh, new Bar(Theme.BlueBar, () => CollectionRequests.RefreshShare) { Name = "RefreshFill", Height = 6 })
            {
                Gap = 4,
            });

        // The cast to double keeps the fraction: half of the full amount gives 0.5, where
        // whole-number division would give 0. Min holds the bar at 1 when the total passes the
        // last tier.
        var bar =
            new Bar(Theme.GoldBar, () => (float)Math.Min(1, state.Total / (double)(CollectionEvent.ItemsPerTier * CollectionEvent.Tiers)))
            {
                Height = 22,
            };
        // Tiers are numbered from 1, as TierCard expects.
        var tiers = new Row(Enumerable.Range(1, CollectionEvent.Tiers).Select(tier => new TierCard(tier, state))) { Gap = 10 };
        var send = new ActionButton("PopUI/수집_보내기")
        {
            Name = "Send",
            Look = Theme.SpendButton,
            Height = 58,
            Grow = 1,
            LitWhen = () => Data.CollectEvent_HoldCollect >= 1,
            HintWhen = () => Data.CollectEvent_HoldCollect >= 1,
            Request = requests.Send,
        };
        // Compares the tiers claimed with the tier reached: with 1 claimed and tier 3 reached it
        // is lit, with 3 claimed it is not. The request still asks the server, whose answer
        // decides.
        var claim = new ActionButton("PopUI/수집_보상")
        {
            Name = "ClaimTier",
            Look = Theme.ClaimButton,
            Height = 58,
            Grow = 1,
            LitWhen = () => Data.CollectEvent_ResultNum < state.Tier,
            HintWhen = () => Data.CollectEvent_ResultNum < state.Tier,
            Request = requests.Claim,
        };
        var held = new Label(() => T("PopUI/수집_재화보유량", Grouped(Data.CollectEvent_HoldCollect)), Theme.Heading.Centered);
        var claimed = new Label(() => T("PopUI/수집_보상설명", Data.CollectEvent_ResultNum), Theme.Caption.Centered);
        var side = new Panel(Theme.Well, new Column(
            new SpeechBubble("PopUI/수집_협동말풍선"),
            bar,
            tiers,
            new Row(new Column(held, send) { Grow = 1, Gap = 6 }, new Column(claimed, claim) { Grow = 1, Gap = 6 }) { Gap = 12 })
        { Gap = 14, Justify = Align.Center })
        {
            Grow = 1,
            Padding = 16,
        };
        AddRange(showcase, side);
        // Sent is raised once the server has counted the items and before the refresh that
        // follows, so the flash does not wait for the new total.
        requests.Sent += () => showcase.Flash.Small();
    }
}
