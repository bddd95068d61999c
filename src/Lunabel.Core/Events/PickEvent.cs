using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Events;

/// <summary>
/// Five rewards, claimed on five days: the n-th claim takes n of them, so the fifth takes all. The choice is the screen's; this
/// checks and pays it.
/// </summary>
/// <param name="Claims">Claims so far, 0 to <see cref="Days"/>.</param>
/// <param name="ClaimedToday">1 once today's claim is made; the daily reset clears it.</param>
/// <param name="IsOpen">Whether the event may be opened at all.</param>
public sealed record PickEvent(IntKey Claims, IntKey ClaimedToday, Func<Data_MG, bool> IsOpen, IReadOnlyList<Reward> Rewards)
{
    public const int Days = 5;

    public static PickEvent Start { get; } = new(Key.EventSelect, Key.EventSelectCount, _ => true,
        [new(Ruby, 110_000), new(MagicStone, 15_000_000), new(TransStone, 150), new(DimensionPiece, 80), new(AbilityPoint, 110_000)]);

    public static PickEvent Event { get; } = new(Key.EventSelect2, Key.EventSelectCount2, data => data.EventSelectOpen == 1,
        [new(Ruby, 550_000), new(DungeonKey, 100), new(DimensionPiece, 150), new(DimensionCrystal, 15), new(HellScroll, 150)]);

    public bool IsOver(Data_MG data) => data[Claims] >= Days;

    public bool IsClaimedToday(Data_MG data) => data[ClaimedToday] != 0;

    public bool CanChoose(Data_MG data) => !IsOver(data) && !IsClaimedToday(data);

    /// <summary>How many rewards today's claim takes.</summary>
    public int Allowance(Data_MG data) => data[Claims] + 1;

    public bool Waits(Data_MG data) => IsOpen(data) && !IsOver(data) && !IsClaimedToday(data);

    /// <param name="chosen">Positions in <see cref="Rewards"/>.</param>
    /// <returns>False, paying nothing, unless the choice is as large as today's allowance.</returns>
    public bool Claim(Data_MG data, IReadOnlySet<int> chosen)
    {
        if (!CanChoose(data) || chosen.Count != Allowance(data) || chosen.Any(slot => slot < 0 || slot >= Rewards.Count))
            return false;

        foreach (int slot in chosen.Order())
            Rewards[slot].Grant(data);
        data.Change(ClaimedToday, 1);
        data.Plus(Claims, 1);
        data.DataSave(SaveType.Grant);
        return true;
    }
}
