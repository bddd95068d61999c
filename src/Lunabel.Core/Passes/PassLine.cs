using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Passes;

/// <summary>
/// One line of a pass: a page of a growth pass, the season pass or the monthly pass. Its counters say how many rows of each side
/// are claimed, so only the row after a counter can be claimed; the flag opens the premium side.
/// </summary>
/// <param name="Type">1 season, 17 monthly, 2 to 16 the growth pages, as the activity log numbers them.</param>
/// <param name="Base">The chapters (ruby and key) or levels (magic) before the page's first row.</param>
/// <param name="BonusAt">The measure that opens a growth page's bonus row.</param>
public sealed record PassLine(int Type, PassKind Kind, int Page, IntKey Free, IntKey Premium, IntKey Flag, int Base = 0, int BonusAt = 0)
{
    /// <summary>Rows of a growth page before its bonus row.</summary>
    public const int PageRows = 25;

    /// <summary>A growth page's last row, which pays more and asks only that row 25 is claimed.</summary>
    public const int BonusRow = PageRows + 1;

    public const int SeasonFreeRows = 45, SeasonRows = 70, MonthlyRows = 25;

    private const int StagesPerChapter = 100, LevelsPerRow = 100;

    public bool IsGrowth => Kind is PassKind.Ruby or PassKind.Key or PassKind.Magic;

    /// <summary>Rows shown: a growth page's 26, the season's 70, the month's 25.</summary>
    public int Rows => Kind switch { PassKind.Season => SeasonRows, PassKind.Monthly => MonthlyRows, _ => BonusRow };

    public IntKey CounterOf(bool premium) => premium ? Premium : Free;

    public bool Owned(Data_MG data) => data[Flag] == 1;

    /// <summary>The ladder's chapter, counted from 1; a best stage of 0 is still chapter 1.</summary>
    public static int ChapterOf(int stage) => ((stage - 1) / StagesPerChapter) + 1;

    /// <summary>Whether the player's progress has reached the row.</summary>
    public bool IsOpen(Data_MG data, int row) => Kind switch
    {
        PassKind.Season => data.SeasonLevel >= row,
        PassKind.Monthly => data.SpPass_DayCount >= row,
        PassKind.Magic => data.Chr_Grade >= (row == BonusRow ? BonusAt : NeededLevel(row)),
        _ => row == BonusRow ? data.MaxStage - 1 >= BonusAt : ChapterOf(data.MaxStage) >= row + Base,
    };

    /// <summary>The chapter (ruby and key) or level (magic) that a growth row asks for.</summary>
    public int Needed(int row) => Kind == PassKind.Magic
        ? row == BonusRow ? BonusAt : NeededLevel(row)
        : (row == BonusRow ? PageRows : row) + Base;

    public ClaimAnswer Claim(Data_MG data, int row, bool premium)
    {
        if (premium && !Owned(data))
            return ClaimAnswer.NoPass;
        if (!premium && !IsGrowth && row > SeasonFreeRows)
            return ClaimAnswer.Nothing;

        int claimed = data[CounterOf(premium)];
        if (IsGrowth && row == BonusRow && claimed == PageRows)
            return ClaimAnswer.Admitted;

        return claimed >= row ? ClaimAnswer.Claimed
            : !IsOpen(data, row) ? ClaimAnswer.NotReached
            : row == claimed + 1 ? ClaimAnswer.Admitted
            : ClaimAnswer.EarlierFirst;
    }

    /// <summary>Raises the side's counter and pays the row that it reaches. Only an admitted claim comes here.</summary>
    /// <returns>The row claimed.</returns>
    public int Grant(Data_MG data, bool premium)
    {
        var counter = CounterOf(premium);
        data.Plus(counter, 1);
        int row = data[counter];
        foreach (var reward in PassRewardTable.Of(Kind, row, premium))
            reward.Grant(data);
        return row;
    }

    /// <summary>The activity log's entry for a claim that brought the side's counter to <paramref name="claimed"/>.</summary>
    public (ActivityType Family, int Action, int First, int Second) Record(int claimed, bool premium)
    {
        int side = premium ? 2 : 1;
        return Kind switch
        {
            PassKind.Season => (ActivityType.SeasonPass, side, claimed, 0),
            PassKind.Monthly => (ActivityType.MonthlyPass, side, claimed, 0),
            _ => (ActivityType.GrowthPass, LogCode, side, claimed),
        };
    }

    /// <summary>Whether either side has its next row open: the page's red dot.</summary>
    public bool Waits(Data_MG data) => SideWaits(data, premium: false) || (Owned(data) && SideWaits(data, premium: true));

    private bool SideWaits(Data_MG data, bool premium)
    {
        int claimed = data[CounterOf(premium)];
        int limit = !premium && Kind == PassKind.Season ? SeasonFreeRows : Rows;
        return claimed < limit && Claim(data, claimed + 1, premium) == ClaimAnswer.Admitted;
    }

    // The log numbers the first ruby and key pages 1 and 2, and keeps 3 for the crystal line; the rest go by their type.
    private int LogCode => Type is 2 or 3 ? Type - 1 : Type;

    private int NeededLevel(int row) => (row * LevelsPerRow) + Base;
}
