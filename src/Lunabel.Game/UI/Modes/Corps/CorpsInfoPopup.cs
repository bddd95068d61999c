/*
 * Builds a two-tab popup from a CorpsTiers: prose about the mode, and the group reward's tiers,
 * with those that the kill count has reached in gold. The constructor hands each tab a method that
 * builds its content, and the second makes one row per tier. Nothing here asks the server or
 * claims a reward; it only shows what the tiers object holds.
 */
using Lunabel.Core.Corps;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>The corps's information: what the mode is, and the group reward's tiers with the kills of all hunters so far.</summary>
internal sealed class CorpsInfoPopup : Popup
{
    private const float TierListHeight = 330;

    /// <param name="tab">The tab chosen last, which this opening shows again; <paramref name="chose"/> is told of each choice.</param>
    public CorpsInfoPopup(CorpsTiers tiers, int tab, Action<int> chose)
    {
        var tabs = new TabView(
            new Tab("ContentsUI/월드보스_정보", About),
            new Tab("ContentsUI/마물군단_단체보상", () => Tiers(tiers)))
        {
            Chosen = chose,
            Steady = true,
        };
        tabs.Select(tab);
        Add(new Frame("ContentsUI/마물군단_다르킨의마물군단") { Width = 860, Body = tabs });
    }

    private static Column About() => new Column(
        new Row(
            new Picture("ModeCard_Corps") { Height = 120, Width = 200 },
            new Column(
                new Label("ContentsUI/컨텐츠_마물군단", Theme.Subheading),
                new Label("ContentsUI/컨텐츠_마물군단설명", Theme.Explanation))
            { Grow = 1, Gap = 6 })
        { Gap = 16 },
        new ProseWell("ContentsUI/마물군단_정보", padding: 16))
    { Gap = 12 };

    private static Column Tiers(CorpsTiers tiers)
    {
        // A null becomes -1, so that the loop's comparison fails even for tier 0; with 2, rows 0
        // to 2 turn gold. It is worked out once per build, whereas the count above the list is
        // read through a delegate.
        int reached = tiers.Reached(tiers.Counted) ?? -1;
        var rows = new Column { Gap = 4 };
        for (int tier = 0; tier < CorpsTiers.Shown; tier++)
            rows.Add(TierRow(tiers, tier, tier <= reached));

        return new Column(
            new StatRow(tiers.IsBeta ? "ContentsUI/마물군단_베타설명" : "ContentsUI/마물군단_현재처치킬수", () => Grouped(tiers.Counted)),
            new Row(
                new Label("ContentsUI/마물군단_목표처치수", Theme.Caption) { Width = 260 },
                new Label("ContentsUI/마물군단_단체보상", Theme.Caption) { Grow = 1 })
            { Gap = 12 },
            new ScrollView(rows) { GrowsUpTo = TierListHeight })
        { Gap = 8 };
    }

    private static Panel TierRow(CorpsTiers tiers, int tier, bool reached)
    {
        var (ruby, badges) = tiers.AmountsOf(tier);
        var colour = reached ? Theme.Gold : Theme.White;
        // In the beta every row shows the same text in place of its own target, while the amounts
        // and the colour still follow the tier.
        string target = tiers.IsBeta ? T("ContentsUI/마물군단_킬컷베타") : Grouped(tiers.TargetOf(tier));
        return new Panel(Theme.Strip, new Row(
            new Label(() => target, Theme.Body.In(colour)) { Width = 260 },
            new Label(() => T("ContentsUI/마물군단_단체보상정보", Grouped(ruby), Grouped(badges)), Theme.Body.In(colour)) { Grow = 1 })
        { Gap = 12 })
        {
            Padding = new Insets(12, 6),
        };
    }
}
