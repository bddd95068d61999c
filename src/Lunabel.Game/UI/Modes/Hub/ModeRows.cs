/*
 * Holds the data that sets each battle mode apart, as shared rows. ContentsUI builds a card from
 * each row of All and picks the way in by comparing with these same rows, while Of finds the row
 * of a run by its stage type. The lambdas read Data at each call, so a row holds no player state
 * itself.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Corps;
using Lunabel.Game.UI.Modes.WorldBoss;

namespace Lunabel.Game.UI.Modes.Hub;

/// <summary>The eight modes of the hub, in the order of its cards.</summary>
internal static class ModeRows
{
    public static readonly ModeRow Dungeon =
        new(StageType.Dungeon, "ContentsUI/컨텐츠_던전", "ContentsUI/컨텐츠_던전설명", 21, "ContentsUI/던전_스테이지부족", [23, 37, 54, 64])
        {
            Info = () => Currency.DungeonKey.Held,
            InfoGoods = Currency.DungeonKey,
        };

    public static readonly ModeRow Dimension =
        new(
            StageType.Dimension,
            "ContentsUI/컨텐츠_뒤틀린차원",
            "ContentsUI/컨텐츠_차원설명",
            101,
            "ContentsUI/차원_스테이지부족",
            [28, 30, 38, 55, 65, 85, 87, 91, 92])
        {
            Info = () => Currency.DimensionKey.Held,
            InfoGoods = Currency.DimensionKey,
        };

    /// <summary>
    /// Has no Info, as ContentsUI gives its card the line from ModeStatus instead. Setting
    /// ShopSteps also rebuilds GuideSteps, here to the fight step followed by the shop step.
    /// </summary>
    public static readonly ModeRow WorldBoss =
        new(StageType.WorldBoss, "ContentsUI/컨텐츠_월드보스", "ContentsUI/컨텐츠_월드보스설명", 151, "ContentsUI/월드보스_스테이지부족", [BossDoor.FightStep])
        {
            ShopSteps = [BossDoor.ShopStep],
            AsksServer = true,
        };

    public static readonly ModeRow DayDungeon =
        new(StageType.DayDungeon, "ContentsUI/컨텐츠_일일던전", "ContentsUI/컨텐츠_일일던전설명", 401, "ContentsUI/일일던전_스테이지부족", [53])
        {
            Info = () => Invariant($"{DayDungeonRules.RunsUsed(Data)} / {DayDungeonRules.RunsPerDay}"),
        };

    public static readonly ModeRow Line =
        new(StageType.Line, "ContentsUI/컨텐츠_차원의경계", "ContentsUI/컨텐츠_차원의경계설명", 601, "ContentsUI/차원의경계_스테이지부족", [61])
        {
            Info = () => T(Data.LineReward != 0 ? "ContentsUI/차원의경계_보상획득함" : "ContentsUI/차원의경계_보상획득안함"),
            InfoShownWhen = () => LineRules.HasDaily(Data), // the gold of the day comes with the first floor cleared
        };

    public static readonly ModeRow Corps =
        new(StageType.Corps, "ContentsUI/컨텐츠_마물군단", "ContentsUI/컨텐츠_마물군단설명", 1001, "ContentsUI/마물군단_스테이지부족", [CorpsUI.EntryQuestStep])
        {
            ShopSteps = [CorpsUI.ShopQuestStep],
            AsksServer = true,
        };

    public static readonly ModeRow Explore =
        new(StageType.Explore, "ContentsUI/컨텐츠_탐험", "ContentsUI/컨텐츠_탐험설명", 1201, "ContentsUI/탐험_스테이지부족", [79, 81]);

    /// <summary>
    /// Keeps its own Info though it asks the server, as ModeStatus has no line for it. With
    /// EtherGrade at 0, an open card shows no line.
    /// </summary>
    public static readonly ModeRow Chaos =
        new(StageType.Chaos, "ContentsUI/컨텐츠_카오스게이트", "ContentsUI/컨텐츠_카오스게이트설명", 3901, "ContentsUI/카오스_스테이지부족", [])
        {
            AsksServer = true,
            Info = () => Currency.IllusionStone.Held,
            InfoGoods = Currency.IllusionStone,
            InfoShownWhen = () => Data.EtherGrade >= 1,
        };

    /// <summary>
    /// Stays below the rows, since static initializers run in the order of the text and a row
    /// declared later would still be null here. Of needs each type just once: Single throws on none
    /// or two.
    /// </summary>
    public static IReadOnlyList<ModeRow> All { get; } = [Dungeon, Dimension, WorldBoss, DayDungeon, Line, Corps, Explore, Chaos];

    /// <summary>The row of the mode that a run plays.</summary>
    public static ModeRow Of(StageType mode) => All.Single(row => row.Type == mode);
}
