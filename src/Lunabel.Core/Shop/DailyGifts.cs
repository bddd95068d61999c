using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>
/// The shop's two daily gifts: the free ruby, and six steps that an advert each opens once the ruby is taken. The daily reset
/// starts both afresh.
/// </summary>
public static class DailyGifts
{
    private const int FreeRubyBase = 3_000, FreeRubyPerTrans = 50;

    /// <summary>The step gift's six steps, in order: each grants all of its row.</summary>
    public static IReadOnlyList<Reward[]> Steps { get; } =
    [
        [new(DimensionKey, 200)],
        [new(MagicTicket, 100)],
        [new(Ruby, 5_000)],
        [new(DungeonKey, 10)],
        [new(AbilityPoint, 10_000)],
        [new(DimensionPiece, 35), new(LineEnterTicket, 2)],
    ];

    /// <summary>For the activity log: the kind of the first good of each step.</summary>
    public static IReadOnlyList<int> LoggedKinds { get; } = [6, 16, 2, 5, 10, 8];

    public static bool FreeRubyTaken(Data_MG data) => data.Shop_FreeRubyCount != 0;

    /// <summary>Rubies and ability points alike, more with each transcendence.</summary>
    public static int FreeRubyAmount(Data_MG data) => (data.Chr_Trans * FreeRubyPerTrans) + FreeRubyBase;

    /// <returns>False, with nothing changed, once it is taken today.</returns>
    public static bool TakeFreeRuby(Data_MG data)
    {
        if (FreeRubyTaken(data))
            return false;

        int amount = FreeRubyAmount(data);
        Ruby.Add(data, amount);
        AbilityPoint.Add(data, amount);
        data.Plus(Key.Shop_FreeRuby, 1);
        data.Plus(Key.Shop_FreeRubyCount, 1);
        return true;
    }

    /// <summary>Today's next step, from 0; <see cref="Steps"/>'s count once all are taken.</summary>
    public static int NextStep(Data_MG data) => Math.Clamp(data.AdReward_StepDailyGift, 0, Steps.Count);

    public static bool StepDue(Data_MG data) => NextStep(data) < Steps.Count;

    /// <returns>What the step granted; null, with nothing changed, once all six are taken.</returns>
    public static Reward[]? TakeStep(Data_MG data)
    {
        if (!StepDue(data))
            return null;

        var step = Steps[NextStep(data)];
        foreach (var reward in step)
            reward.Grant(data);
        data.Plus(Key.AdReward_StepDailyGift, 1);
        return step;
    }
}
