using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

/// <summary>
/// The server's count of the shop's period packages, which overwrites the player's: eleven counters, then whether the limited
/// step-up offers are open. The server decides when a period starts again.
/// </summary>
public static class ShopCounters
{
    public static IReadOnlyList<IntKey> Keys { get; } =
    [
        Key.Shop_LimitCount[1], Key.Shop_LimitCount[2], Key.Shop_LimitCount[3], Key.Shop_LimitCount[4], Key.Shop_LimitWeek1Count,
        Key.Shop_LimitWeek2Count, Key.Shop_Ruby5X2Count, Key.Shop_LimitDailyCount, Key.Shop_LimitMonthCount, Key.Shop_NewMonthCount,
        Key.Shop_NewWeekCount,
    ];

    /// <summary>How many fields a whole answer has: the counters and the step-up flag.</summary>
    public static int Fields => Keys.Count + 1;

    /// <summary>Sets every counter from a whole answer, or nothing from any other.</summary>
    /// <returns>The step-up flag, or null when the answer was not whole.</returns>
    public static int? Apply(Data_MG data, string answer)
    {
        string[] fields = answer.Split('◈');
        int[] numbers = new int[fields.Length];
        if (fields.Length != Fields || !fields.Select((text, at) => Requests.WireText.TryInt(text, out numbers[at])).All(read => read))
            return null;

        for (int at = 0; at < Keys.Count; at++)
            data.Change(Keys[at], numbers[at]);
        return numbers[^1];
    }
}
