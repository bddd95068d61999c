/*
 * Builds the widgets for the world boss info screen's pages. Ranking and History make a fixed
 * number of rows once and give them functions that look into info at each read, so they can be
 * built before the data has arrived and fill in when it does. About, Rewards and Upgrades depend
 * only on fixed tables and texts. The private helpers build one row or column each.
 */
using Lunabel.Core.Bosses;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>The pages of the world boss's info: what it is, the ranking, the season's rewards, past bosses and the upgrades.</summary>
internal static class BossInfoPages
{
    /// <summary>The rows that the server sends at most; the list keeps one line for each and shows those that arrived.</summary>
    private const int RankRows = 100;

    /// <summary>
    /// Shared by the headings and the lines, which keeps the columns aligned.
    /// </summary>
    private static readonly PlaceColumns RankColumns = new(Place: 110, Figure: 220, Height: 46);

    /// <summary>
    /// Indexed by a reward's title less 1, so titles 1 to 3 have a colour; a fourth would need one
    /// added here.
    /// </summary>
    private static readonly SKColor[] TitleColors = [Theme.Coral, Theme.Hot, Theme.Lemon];

    public static Widget About() => new Row(
        new Panel(Theme.NightWell, new Column(
            new Picture("ModeCard_WorldBoss") { Height = 220 },
            new Label("ContentsUI/컨텐츠_월드보스", Theme.Headline.Centered.In(Theme.Gold)),
            new Label("ContentsUI/컨텐츠_월드보스설명", Theme.Explanation.Centered))
        { Gap = 10 })
        { Padding = 16, Width = 420 },
        new ProseWell("ContentsUI/월드보스_설명", padding: 20))
    { Gap = Theme.PageGap };

    /// <param name="made">Given the list, which the screen scrolls back up as the tab is chosen.</param>
    public static Widget Ranking(WorldBossInfoUI info, Action<ScrollView> made)
    {
        var lines = new Column { Gap = 6, Anchor = Anchor.TopEdge };
        lines.AddRange(Enumerable.Range(0, RankRows).Select(index =>
        {
            // Null while info is missing or the ranking is shorter than this index, which RankLine
            // shows as a dash and empty texts.
            var line = RankLine(() => info.Info?.Ranking.ElementAtOrDefault(index));
            // With 40 rows received, indexes 0 to 39 show; before any data the count falls back to
            // 0 and all are hidden.
            line.VisibleWhen = () => index < (info.Info?.Ranking.Count ?? 0);
            return line;
        }));
        var list = new ScrollView(lines) { Grow = 1 };
        made(list);
        // The player's own line stands outside the scrolling list, so it stays in view wherever
        // the list is.
        return new Column(
            PlaceLine.Headings(RankColumns, "ContentsUI/월드보스_최고점수"),
            list,
            RankLine(() => info.Own, own: true))
        { Gap = 8 };
    }

    /// <summary>The season's brackets in two columns, those with a title first.</summary>
    public static Widget Rewards()
    {
        // Rounds up, so an odd count puts the extra row on the left: 11 rows split into 6 and 5.
        int half = (SeasonRewards.Rows.Count + 1) / 2;
        return new Row(
            RewardColumn(SeasonRewards.Rows.Take(half)),
            RewardColumn(SeasonRewards.Rows.Skip(half)))
        { Gap = Theme.PageGap };
    }

    public static Widget History(WorldBossInfoUI info)
    {
        var rows = new Column(
            new Row(
                new Label("ContentsUI/월드보스_일자", Theme.Caption) { Width = 160 },
                new Label("ContentsUI/월드보스_이전최고기록", Theme.Caption.Right) { Grow = 1 },
                new Label("ContentsUI/월드보스_이전최고순위", Theme.Caption.Right) { Width = 200 })
            { Padding = new Insets(16, 0), Gap = 10 })
        { Gap = 6 };
        // Row 0 is worded as the boss just before; the later ones are numbered from 2, as k = 1
        // passes 2. A missing entry, or one with a best or place of 0, keeps its row and shows a
        // dash.
        rows.AddRange(Enumerable.Range(0, BossPasts).Select(k => new Panel(Theme.Card, new Row(
            new Label(() => k == 0 ? T("ContentsUI/월드보스_직전보스") : T("ContentsUI/월드보스_지난보스", k + 1), Theme.Line) { Width = 160 },
            new Label(() => Past(info, k) is { Best: > 0 } past ? Short(past.Best) : "-", Theme.Value.Right) { Grow = 1 },
            new Label(
                () => Past(info, k) is { Place: > 0 } past ? T("PopUI/랭킹_등", Grouped(past.Place)) : "-",
                Theme.Value.Right.In(Theme.Gold))
            {
                // The same as the heading's width above, as are the 160 of the first column and
                // the row's gap and padding; change them together or the columns drift apart.
                Width = 200,
            })
        { Padding = new Insets(16, 0), Gap = 10, Height = 48 })));
        return rows;
    }

    /// <summary>
    /// Specials pass through BossUpgrades.Named, while the stats show their text as it is.
    /// </summary>
    public static Widget Upgrades() => new Row(
        UpgradeColumn("ContentsUI/월드보스_특수강화", BossUpgrades.Specials, Theme.Rose, named: true),
        UpgradeColumn("ContentsUI/월드보스_능력강화", BossUpgrades.Stats, Theme.Violet, named: false))
    { Gap = Theme.PageGap };

    /// <summary>
    /// The rows made whatever the history holds: a shorter one leaves dashes, and entries after the
    /// seventh are not shown.
    /// </summary>
    private const int BossPasts = 7;

    /// <summary>One row of the ranking, or the player's own: place, name as written, and best score.</summary>
    private static PlaceLine RankLine(Func<BossRankRow?> row, bool own = false) => new(
        RankColumns,
        () => row() is { Place: >= 1 } shown ? Grouped(shown.Place) : "-",
        () => row()?.Nickname ?? "",
        () => row() is { } shown ? Grouped(Math.Round(shown.Best)) : "",
        own);

    /// <summary>
    /// Index 0 is the most recent boss. Null covers both data not yet there and a history that ends
    /// sooner.
    /// </summary>
    private static BossPast? Past(WorldBossInfoUI info, int k) => info.Info?.History.ElementAtOrDefault(k);

    private static Column RewardColumn(IEnumerable<SeasonReward> rows)
    {
        var column = new Column { Gap = 4, Grow = 1 };
        column.AddRange(rows.Select(RewardRow));
        return column;
    }

    /// <summary>
    /// A title of 0 means none: the plain card, no rank picture and an empty last label. Title 1
    /// gives the prize card, the picture Rank1 and the first colour; the check comes before the
    /// index, which would otherwise be -1.
    /// </summary>
    private static Panel RewardRow(SeasonReward row) => new(row.Title > 0 ? Theme.PrizeCard : Theme.Card, new Row(
        new Label(() => Bracket(row), Theme.Fine.Centered) { Width = 148 },
        new Picture(Currency.Ruby.Icon, 24),
        new Label(() => Grouped(row.Ruby), Theme.Fine) { Width = 58 },
        new Picture(Currency.HonorBadge.Icon, 24),
        new Label(() => Grouped(row.HonorBadge), Theme.Fine) { Width = 56 },
        new Picture(row.Title > 0 ? $"Rank{row.Title}" : "", 26) { Visible = row.Title > 0 },
        new Label(
            () => row.Title > 0 ? TitleColors[row.Title - 1].Tag() + T($"Achive/칭호_월드보스{row.Title}") : "",
            Theme.Fine.Right with { MinSize = Theme.SmallestText })
        {
            Grow = 1,
        })
    { Gap = 4, Padding = new Insets(10, 0), Height = 30 });

    /// <summary>
    /// A last place of int.MaxValue marks the open bracket, worded by its first place alone; the
    /// others show both ends.
    /// </summary>
    private static string Bracket(SeasonReward row) =>
        row.LastPlace == int.MaxValue ? T("ContentsUI/월드보스_보상순위2", Grouped(row.FirstPlace))
        : Figures.Places(row.FirstPlace, row.LastPlace);

    private static Section UpgradeColumn(string titleKey, IReadOnlyList<string> keys, SKColor color, bool named)
    {
        // This query is lazy and is run once, by the spread below; running it again would make a
        // second set of widgets.
        var lines = keys.Select(key => new Column(
            new Label(() => $"{color.Tag()}< {(named ? BossUpgrades.Named(T(key)) : T(key))} >", Theme.Name),
            new Label(BossUpgrades.Explanation(key), Theme.FinePrint))
        { Gap = 0 });
        return new Section(titleKey, [.. lines]) { Grow = 1 };
    }
}
