using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.DayDungeon;

/// <summary>
/// What the day dungeon's result says: the runs used today and the rubies held for a bought one; the hoard came with the drops.
/// </summary>
public sealed class DayDungeonResults : RunResults
{
    private readonly ModeResult _result = new(() => T("ContentsUI/일일던전_결과"), RunsUsed, [ModeResult.Held(Currency.Ruby, () => Data.Ruby)])
    {
        Fare = () => DayDungeonRules.NextFare(Data),
        ShortFareStopsRepeat = true,
        ShortFareAlwaysTold = true,
        Refusal = () => DayDungeonRules.HasRunLeft(Data) ? null : "ContentsUI/일일던전_입장불가능",
        RetryQuestion = () => DayDungeonRules.IsFree(Data) ? "ContentsUI/일일던전_추가재입장" : "ContentsUI/일일던전_추가루비재입장",
    };

    // It reads the day's runs as it is shown, as they stand then.
    public override ModeResult Fill() => _result;

    private static string RunsUsed() => T(
        "ContentsUI/일일던전_사용횟수",
        Data.DayDungeon_Try, DayDungeonRules.FreeRuns, Data.DayDungeon_AddTry, DayDungeonRules.BoughtRuns);
}
