using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>
/// One of the everyday goods that the shop sells for rubies.
/// </summary>
/// <param name="Unit">What one purchase grants.</param>
/// <param name="Rubies">What one purchase costs.</param>
/// <param name="FirstStage">The best stage from which it is sold.</param>
/// <param name="Limit">Today's allowance; null for goods sold without end.</param>
/// <param name="Total">The count of purchases ever, raised by <paramref name="TotalPerBuy"/> each time.</param>
/// <param name="LockedKey">The words of a refusal below its stage; null refuses without a word.</param>
public sealed record RubyGood(Reward Unit, int Rubies, int FirstStage, DailyLimit? Limit, IntKey Total, int TotalPerBuy = 1,
    string? LockedKey = null)
{
    public bool IsOpen(Data_MG data) => data.MaxStage >= FirstStage;

    /// <summary>What is left to buy today; null without a limit. A limit that fell below today's count leaves none.</summary>
    public int? Left(Data_MG data) => Limit is { } limit ? Math.Max(limit.Left(data), 0) : null;

    public Price PriceOf(int units) => new(Ruby, (double)Rubies * units);
}
