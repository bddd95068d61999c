using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>A pack bought several times a period, whose last purchase opens one bonus for nothing.</summary>
public sealed record PeriodPack(string Product, IntKey Bought, int Most, IntKey BonusTaken, Reward[] Bonus)
{
    public bool IsSoldOut(Data_MG data) => data[Bought] >= Most;

    public bool BonusDue(Data_MG data) => IsSoldOut(data) && data[BonusTaken] == 0;
}
