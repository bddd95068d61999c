using System.Collections;
using System.Runtime.CompilerServices;

namespace Lunabel.Core.Store;

/// <summary>
/// All that one purchase takes, in the order in which it is shown, tested and paid:
/// <c>[new(Currency.Gold, 5), new(Currency.Ruby, 1)]</c>.
/// </summary>
[CollectionBuilder(typeof(Cost), nameof(Create))]
public sealed class Cost : IReadOnlyList<Price>
{
    public const int MaxPrices = 4;

    private readonly Price[] _prices;

    private Cost(Price[] prices) => _prices = prices;

    public int Count => _prices.Length;

    public Price this[int index] => _prices[index];

    public static Cost Create(ReadOnlySpan<Price> prices) => prices.Length is >= 1 and <= MaxPrices
        ? new Cost(prices.ToArray())
        : throw new ArgumentException($"A cost has 1 to {MaxPrices} prices.", nameof(prices));

    public static implicit operator Cost(Price price) => new([price]);

    /// <summary>The first price that the player cannot pay after those before it, or null.</summary>
    public Price? FirstShort(Data_MG data)
    {
        for (int i = 0; i < _prices.Length; i++)
        {
            var due = _prices[i];
            foreach (var earlier in _prices.AsSpan(0, i))
            {
                if (earlier.Currency == due.Currency)
                    due = due with { Amount = due.Amount + earlier.Amount };
            }

            if (!due.CanPay(data))
                return _prices[i];
        }

        return null;
    }

    public bool CanPay(Data_MG data) => FirstShort(data) is null;

    /// <summary>Pays every price, or none.</summary>
    public bool TryPay(Data_MG data)
    {
        if (!CanPay(data))
            return false;
        foreach (var (currency, amount) in _prices)
            currency.Add(data, -amount);
        return true;
    }

    public IEnumerator<Price> GetEnumerator() => _prices.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
