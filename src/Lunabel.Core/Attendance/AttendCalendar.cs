using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Attendance;

/// <summary>
/// One calendar of the attendance screen: a day's reward for each claim. The server counts the claims; the game keeps the day
/// last claimed, and pays a day when the server's count moves it.
/// </summary>
/// <param name="Number">1 normal, 2 start, 3 event, as the screen and the server number them.</param>
/// <param name="Repeats">The normal calendar starts again after its last day, which it keeps as 0.</param>
public sealed record AttendCalendar(int Number, IntKey Day, bool Repeats, SaveType SavedAs, IReadOnlyList<Reward> Rewards)
{
    public static AttendCalendar Normal { get; } = new(1, Key.Attend_Day, Repeats: true, SaveType.Ordinary,
    [
        new(Ruby, 15_000), new(MagicTicket, 500), new(DungeonKey, 30), new(DimensionKey, 600), new(AbilityPoint, 50_000),
        new(Ruby, 15_000), new(DimensionPiece, 500), new(Ruby, 15_000), new(MagicTicket, 500), new(DungeonKey, 30),
        new(DimensionKey, 600), new(AbilityPoint, 50_000), new(Ruby, 15_000), new(DimensionPiece, 100), new(MagicTicket, 500),
        new(Ruby, 15_000), new(DungeonKey, 30), new(DimensionKey, 600), new(AbilityPoint, 50_000), new(MagicTicket, 500),
        new(DimensionPiece, 300), new(Ruby, 70_000), new(MagicTicket, 1_500), new(DungeonKey, 100), new(DimensionKey, 1_500),
        new(DimensionCrystal, 5), new(HellScroll, 100), new(SilverKey, 5),
    ]);

    public static AttendCalendar Start { get; } = new(2, Key.StartAttend_Day, Repeats: false, SaveType.Grant,
    [
        new(Ruby, 100_000), new(MagicTicket, 1_000), new(DungeonKey, 100), new(DimensionKey, 1_500), new(AbilityPoint, 300_000),
        new(MagicTicket, 2_000), new(DungeonKey, 200), new(DimensionKey, 3_000), new(Ruby, 300_000), new(AbilityPoint, 600_000),
        new(MagicTicket, 3_000), new(SilverKey, 10), new(DimensionPiece, 500), new(HonorBadge2, 1_000_000),
    ]);

    /// <summary>Begins anew with each pass season.</summary>
    public static AttendCalendar Event { get; } = new(3, Key.EventAttend_Day, Repeats: false, SaveType.Grant,
    [
        new(DungeonKey, 80), new(DimensionKey, 1_200), new(DimensionCrystal, 5), new(HellScroll, 100), new(AbilityPoint, 150_000),
        new(DimensionPiece, 150), new(SilverKey, 3),
    ]);

    public static IReadOnlyList<AttendCalendar> All { get; } = [Normal, Start, Event];

    public int Days => Rewards.Count;

    /// <summary>The day that the given number of claims has reached, as the game keeps it.</summary>
    public int DayAfter(int claims) => Repeats ? claims % Days : Math.Min(claims, Days);

    /// <summary>The normal calendar's last day is kept as 0.</summary>
    public Reward? RewardOf(int day) => Repeats && day == 0 ? Rewards[^1] : day >= 1 && day <= Days ? Rewards[day - 1] : null;

    public bool IsClaimed(Data_MG data, int day) => data[Day] >= day;

    public bool IsFull(Data_MG data) => !Repeats && data[Day] >= Days;

    /// <summary>Books the day that the server has counted, and pays it; false if the game had booked it already.</summary>
    public bool Claim(Data_MG data, int day)
    {
        if (day == data[Day])
            return false;

        data.Change(Day, day);
        return true;
    }

    /// <summary>
    /// How many days the server's answer moves the game's count on by: the day answered, and before it any day that the server
    /// booked while its answer was lost, as when the next press comes on a later day. An answer behind the game's count, or on
    /// the repeating calendar more than half a cycle ahead of it, which reads as behind, moves it by the one day answered.
    /// </summary>
    public int DaysTo(Data_MG data, int day)
    {
        int ahead = Repeats ? OnCycle(day - data[Day]) : day - data[Day];
        return ahead >= 1 && ahead <= (Repeats ? Days / 2 : Days) ? ahead : 1;
    }

    /// <summary>
    /// The day just claimed, and the days before it that the same answer reached. A day outside the table pays nothing, and is
    /// saved all the same.
    /// </summary>
    public void PayDay(Data_MG data, int days = 1)
    {
        for (int back = days - 1; back >= 0; back--)
            RewardOf(Repeats ? OnCycle(data[Day] - back) : data[Day] - back)?.Grant(data);
        data.DataSave(SavedAs);
    }

    /// <summary>A day or a distance in days on the repeating calendar's cycle, from 0.</summary>
    private int OnCycle(int days) => ((days % Days) + Days) % Days;
}
