using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>
/// The line: one ticket an entry, or 85 dimension keys without one, paid only when both guardians fall; and the daily gold, which
/// grows with the stages cleared.
/// </summary>
public static class LineRules
{
    public const int EntryKeys = 85;

    /// <summary>Seconds of battle after which a run is broken off.</summary>
    public const int LongestRun = 600;

    /// <summary>The main stage that the guardians of the first line stage stand for, and what each line stage adds.</summary>
    private const int FirstStage = 600, StagesPerLine = 20;

    private const double Growth = 1.025, Base = 5, Multiple = 3000;
    private const int GrowthOffset = 581;

    /// <summary>Ether progress from which the two ether abilities add to the daily gold, and the abilities.</summary>
    private const int TimeBonusFrom = 9000, RateBonusFrom = 5500, TimeAbility = 19, RateAbility = 12;

    private const int EtherStepsPerLevel = 100, EtherLevels = 6, SecondsPerTimeStep = 12, MostTimeSteps = 5, TimeStepsFullAt = 60;

    // Kept, as every entry and its result ask for the fare.
    private static readonly Cost TicketFare = new Price(Currency.LineEnterTicket, 1), KeysFare =
        new Price(Currency.DimensionKey, EntryKeys);

    /// <summary>Whether the entry is paid with a ticket: it is while any is held.</summary>
    public static bool PaysWithTicket(Data_MG data) => data.LineEnterTicket > 0;

    public static Cost Fare(Data_MG data) => PaysWithTicket(data) ? TicketFare : KeysFare;

    /// <summary>The main stage, in the ladder's numbering, whose strength the guardians of the next line stage have.</summary>
    public static int MatchingStage(Data_MG data) => FirstStage + (StagesPerLine * data.LineStage) + 1;

    public static bool HasDaily(Data_MG data) => data.LineStage >= 1;

    /// <summary>The daily gold as the screen shows it.</summary>
    public static BigNumber ShownDaily(Data_MG data) => Daily(data, Growth, timeBonusSeconds: null);

    /// <summary>
    /// The daily gold as it is paid: the growth factor is taken in single precision, and the time of the last stage cleared adds a
    /// bonus, so that what is paid can be more than what was shown.
    /// </summary>
    public static BigNumber PaidDaily(Data_MG data, double lastClearSeconds) => Daily(data, (float)Growth, lastClearSeconds);

    private static BigNumber Daily(Data_MG data, double growth, double? timeBonusSeconds)
    {
        var gold = (BigNumber.Pow(growth, (StagesPerLine * data.LineStage) + GrowthOffset) * Base).Truncate();
        gold += (gold / 100 * data.Get_GoldRate).Truncate();
        int ether = (500 * data.EtherGrade) + data.EtherLevel - 500;
        if (timeBonusSeconds is { } seconds && ether >= TimeBonusFrom)
        {
            double value = data.EtherAbilityStatus(TimeAbility, EtherLevel(ether, TimeBonusFrom));
            int whole = (int)Math.Truncate(seconds);
            int steps = whole < TimeStepsFullAt ? whole / SecondsPerTimeStep : MostTimeSteps;
            if (steps >= 1)
                gold += gold / 100 * (value * steps);
        }

        if (ether >= RateBonusFrom)
            gold += gold / 100 * data.EtherAbilityStatus(RateAbility, EtherLevel(ether, RateBonusFrom));
        return (gold * Multiple).Truncate();
    }

    private static int EtherLevel(int ether, int from) => Math.Min(EtherLevels, ((ether - from) / EtherStepsPerLevel) + 1);
}
