using Lunabel.Core.Offers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

/// <summary>How many of a package may be bought in all, counted by one of the store's counters; each edition may allow its own.</summary>
public sealed record Allowance(IntKey Bought, int Most, int MostInKorean)
{
    public Allowance(IntKey bought, int most) : this(bought, most, most) { }

    public int MostIn(Data_MG data) => data.IsKoreanEdition ? MostInKorean : Most;

    public bool IsUsedUp(Data_MG data) => data[Bought] >= MostIn(data);

    /// <summary>What a card shows of it, with the period over which its counter turns over.</summary>
    public OfferLimit Limit(Data_MG data, OfferPeriod period = OfferPeriod.None) => new(data[Bought], MostIn(data), period);
}
