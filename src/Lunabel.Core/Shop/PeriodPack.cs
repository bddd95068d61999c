using Lunabel.Core.Purchases;
using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>A pack bought several times a period, whose last purchase opens one bonus for nothing.</summary>
public sealed record PeriodPack(string Product, IntKey BonusTaken, Reward[] Bonus)
{
    /// <summary>How many the catalogue sells a period, and the counter that the server turns over.</summary>
    public Allowance Allowance { get; } = Products.Named(Product).Allowance!;

    public bool IsSoldOut(Data_MG data) => Allowance.IsUsedUp(data);

    public bool BonusDue(Data_MG data) => IsSoldOut(data) && data[BonusTaken] == 0;
}
