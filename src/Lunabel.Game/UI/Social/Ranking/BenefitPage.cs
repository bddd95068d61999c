/*
 * Stacks column headings, a scrolling table of tiers and the player's own row, all shaped by one
 * row builder so that their columns line up. Places, benefits and cut lines are passed as
 * functions over the board and ladder, so the page keeps no copy of them. Cells that depend only
 * on the kind of ladder are shown or hidden once, at construction.
 */
using Lunabel.Core.Social;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>A ladder's twelve tiers with what each adds, the normal ladder's cut lines, and the player's own tier.</summary>
internal sealed class BenefitPage : Column
{
    private const float PlacesWidth = 220, BadgeWidth = 60, CutWidth = 160;

    public BenefitPage(RankingBoard board, RankedLadder ladder)
    {
        var tiers = new Column { Gap = 4, Anchor = Anchor.TopEdge };
        tiers.AddRange(RankTier.All.Select(tier => Line(
            new Label(() => RankTexts.Places(tier), Theme.Line.Centered),
            new Picture(tier.Badge, 36) { Visible = !ladder.IsDeep },
            new Label(() => ladder.Benefit(tier), Theme.Line.In(Theme.Gold)),
            new Label(() => Cut(board, tier), Theme.Line.Centered) { Visible = ladder.HasLooks })));
        AddRange(
            Line(
                new Label("PopUI/랭킹_현재순위", Theme.Caption.Centered),
                new Label(() => ladder.IsDeep ? "" : T("PopUI/랭킹_계급"), Theme.Caption.Centered),
                new Label("PopUI/랭킹_계급혜택", Theme.Caption),
                new Label("PopUI/랭킹_커트라인", Theme.Caption.Centered) { Visible = ladder.HasLooks }),
            new ScrollView(tiers) { Grow = 1 },
            Own(ladder));
        Gap = 8;
    }

    /// <summary>
    /// Tier numbers start at 1, so tier 1 reads Cuts[0]. A list not yet downloaded, or one too
    /// short, gives 0, which reads as unknown.
    /// </summary>
    private static string Cut(RankingBoard board, RankTier tier) =>
        RankTexts.Cut(board.ListOf(RankedLadder.Normal)?.Cuts.ElementAtOrDefault(tier.Number - 1) ?? 0);

    private static Panel Own(RankedLadder ladder)
    {
        // Null when the place falls in no tier: the badge then hides and the benefit reads "-".
        RankTier? Tier() => RankTier.Of(ladder.OwnPlace);
        // A best of 0 is shown as stage 1.
        return new Panel(Theme.ChosenCard, Line(
            new Label(() => RankTexts.Place(ladder.OwnPlace), Theme.Strong.Centered),
            new Picture(() => Tier()?.Badge ?? "", 36) { VisibleWhen = () => !ladder.IsDeep && Tier() is not null },
            new Label(() => ladder.Benefit(Tier()), Theme.Strong.In(Theme.Gold)),
            new Label(() => StageNames.Short(Math.Max(ladder.Best, 1)), Theme.Strong.Centered) { Visible = ladder.HasLooks }));
    }

    /// <summary>
    /// Sets the widths on the widgets passed in; the benefit takes the remaining space.
    /// </summary>
    private static Row Line(Widget places, Widget badge, Widget benefit, Widget cut)
    {
        (places.Width, badge.Width, benefit.Grow, cut.Width) = (PlacesWidth, BadgeWidth, 1, CutWidth);
        return new Row(places, badge, benefit, cut) { Gap = 10, Padding = new Insets(12, 0), Height = 40 };
    }
}
