using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

/// <summary>
/// One package of the store: its name in the code, its id in each edition's store, when it can no longer be bought, what
/// completing its purchase records, and the goods that its purchase mail pays.
/// </summary>
/// <param name="Field">The name by which screens and tables speak of it, such as "KEY_STARTER_1".</param>
/// <param name="GlobalId">The id in the global edition's store.</param>
/// <param name="KoreanId">The id in the Korean edition's store.</param>
public sealed record Product(string Field, string GlobalId, string KoreanId)
{
    /// <summary>True while the player has used up what may be bought; the button then refuses without a word.</summary>
    public Func<Data_MG, bool> SoldOut { get; init; } = static _ => false;

    /// <summary>For a package sold a number of times in all: that number and its counter, which also make it sold out.</summary>
    public Allowance? Allowance
    {
        get;
        init
        {
            field = value;
            if (value is not null)
                SoldOut = value.IsUsedUp;
        }
    }

    /// <summary>Recorded when the purchase completes, whatever screen is open: counters, marks, flags.</summary>
    public IReadOnlyList<Grant> Recorded { get; init; } = [];

    /// <summary>Granted when its purchase mail is claimed, and by nothing else.</summary>
    public IReadOnlyList<Grant> Goods { get; init; } = [];

    /// <summary>False for a product that no screen offers.</summary>
    public bool Offered { get; init; } = true;

    public CountedPeriod Counted { get; init; }

    /// <param name="serverType">0 for the Korean edition.</param>
    public string IdIn(int serverType) => serverType == 0 ? KoreanId : GlobalId;

    public void Record(Data_MG data) => Apply(Recorded, data);

    public void Deliver(Data_MG data) => Apply(Goods, data);

    /// <summary>The currencies that its mail adds, in its order, to show on its card and in the mail; marks and counters are not.</summary>
    public IEnumerable<Reward> ShownGoods =>
        Goods.OfType<Grant.Add>().Select(add => (Currency: Currency.Find(add.Key.Name), add.Amount))
            .Where(good => good.Currency is not null)
            .Select(good => new Reward(good.Currency!, good.Amount));

    /// <summary>How much of one value its mail adds, for a card that tells its goods in words of its own.</summary>
    public double Adds(NumberKey key) => Goods.OfType<Grant.Add>().Where(add => add.Key == key).Sum(add => add.Amount);

    private static void Apply(IReadOnlyList<Grant> grants, Data_MG data)
    {
        foreach (var grant in grants)
            grant.Apply(data);
    }
}
