using Lunabel.Core.Passes;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Passes;

/// <summary>The words of a pass's rows: what a row is called, what a side pays, and what a row still asks for.</summary>
internal static class PassTexts
{
    private const int SecondsPerMinute = 60;

    /// <summary>"5-1" for the ladder's passes, a level for the magic pass, "Lv." and "Day." for the season and the month.</summary>
    public static string RowName(PassLine line, int row) => line.Kind switch
    {
        PassKind.Season => Figures.Level(row),
        PassKind.Monthly => $"Day.{row}",
        _ when row == PassLine.BonusRow => T("PopUI/성장패스_추가보상"),
        PassKind.Magic => T("PopUI/성장패스_성장단계", Grouped(line.Needed(row))),
        _ => StageOf(line.Needed(row)),
    };

    /// <summary>Where the player stands on the ladder, at the head of its passes.</summary>
    public static string BestStage() => T("PopUI/성장패스_현재스테이지") + " " + StageNames.Short(Data.MaxStage);

    /// <summary>What the row still asks for, when a claim comes too soon.</summary>
    public static string NotReached(PassLine line, int row) => line.Kind switch
    {
        PassKind.Season => T("PopUI/시즌패스_레벨부족", row),
        PassKind.Monthly => T("PopUI/월간패스_일차부족"),
        PassKind.Magic => T("PopUI/성장패스_성장조건부족", line.Needed(row)),
        _ => T("PopUI/성장패스_조건부족", StageOf(line.Needed(row))),
    };

    /// <summary>Each item on a line of its own, its amount grouped; hot time is paid in seconds and written in minutes.</summary>
    public static string Goods(IReadOnlyList<Reward> rewards) =>
        rewards.Count == 0 ? T("PopUI/시즌패스_보상없음") : string.Join("\n", rewards.Select(reward => Shown(reward).Line));

    /// <summary>The picture of a side: the ladder's passes have their own for the regular rows.</summary>
    public static string Icon(PassLine line, int row, IReadOnlyList<Reward> rewards) => line.Kind switch
    {
        PassKind.Ruby => "Ruby2",
        PassKind.Key when row <= PassLine.PageRows => "Shop_Key",
        _ => rewards.Count > 0 ? rewards[0].Currency.Icon : "SeasonBox_Close",
    };

    /// <summary>Hot time as a shop shows it: in minutes.</summary>
    public static Prize HotTime(int seconds) =>
        new(Currency.SeasonTime.Icon, () => T(Currency.SeasonTime.NameKey), () => Grouped(seconds / SecondsPerMinute));

    /// <summary>The first stage of a chapter, as the ladder writes it.</summary>
    public static string StageOf(int chapter) => $"{chapter}-1";

    private static Prize Shown(Reward reward) =>
        reward.Currency == Currency.SeasonTime ? HotTime((int)reward.Amount.ToDouble()) : Prize.In(reward, AmountForm.Groups);
}
