using Lunabel.Core.Purchases;
using Lunabel.Core.Store;

namespace Lunabel.Core.Costumes;

/// <summary>
/// A costume for rubies. The ten package costumes are sold so a second time, once their waiting days have run out, for the
/// rubies that their package gives back to whoever bought them so; five costumes are sold for rubies alone.
/// </summary>
/// <param name="Package">The package that also sells it; null for a costume sold for rubies alone.</param>
public sealed record CostumeSale(Costume Costume, double Price, Product? Package)
{
    private const double LesserPrice = 25_000, GreaterPrice = 37_500;

    /// <summary>The package costumes first, in the shop's order, then those sold for rubies alone.</summary>
    public static IReadOnlyList<CostumeSale> All { get; } =
    [
        .. new[] { "FRESH", "BUNNY", "VACATION", "WINTER", "WITCH", "SPRING", "HALLOWEEN", "WONDERLAND", "WATERPLAY", "XMAS" }.Select(Twin),
        Alone("RedCape", LesserPrice), Alone("Marine", LesserPrice), Alone("Made", LesserPrice),
        Alone("Office", GreaterPrice), Alone("Hanbok", GreaterPrice),
    ];

    public Price RubyPrice => new(Currency.Ruby, Price);

    /// <summary>"", "2" or "3" after the words that differ with a package costume's price.</summary>
    public string Tier => Price switch
    {
        <= 175_000 => "",
        <= 700_000 => "2",
        _ => "3",
    };

    /// <summary>The words that confirm a purchase.</summary>
    public string DoneKey => Package is null ? "PopUI/상점_상품구매" : "PopUI/상점_코스튬루비구매완료" + Tier;

    public (IntKey RubyDay, IntKey RubyBuy, IntKey Bought) Marks => Costume.Package!.Value;

    /// <summary>Days before the rubies may buy it; 0 once they may.</summary>
    public int DaysLeft(Data_MG data) => Package is null ? 0 : Math.Max(data[Marks.RubyDay], 0);

    /// <summary>Whether the ruby offer is gone: a costume owned, or a package costume bought either way.</summary>
    public bool IsGone(Data_MG data) =>
        Package is null ? data[Costume.Owned!] != 0 : data[Marks.Bought] != 0 || data[Marks.RubyBuy] != 0;

    public bool IsPackageBought(Data_MG data) => Package is not null && data[Marks.Bought] != 0;

    /// <summary>Takes the price and gives the costume. Nothing is saved or worked out again here.</summary>
    /// <returns>False, with nothing changed, while it is gone or waits, or when the rubies are short.</returns>
    public bool Buy(Data_MG data)
    {
        if (IsGone(data) || DaysLeft(data) > 0 || !RubyPrice.CanPay(data))
            return false;

        data.Plus(Key.Ruby, -Price);
        data.Change(Costume.Owned!, 1);
        if (Package is not null)
            data.Change(Marks.RubyBuy, 1);
        data.CosGetAlarm = true;
        return true;
    }

    /// <summary>The price is what the package gives back to a player who bought the costume for rubies first.</summary>
    private static CostumeSale Twin(string skin)
    {
        var package = Products.Named("KEY_SKIN_" + skin);
        var refund = package.Goods.OfType<Grant.CostumeRefund>().Single();
        var costume = Costume.All.Single(costume => costume.Package?.RubyBuy == refund.BoughtWithRubies);
        return new(costume, refund.Rubies, package);
    }

    private static CostumeSale Alone(string name, double price) => new(Costume.All.Single(costume => costume.Name == name), price, null);
}
