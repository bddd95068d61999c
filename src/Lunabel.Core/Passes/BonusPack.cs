using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Passes;

/// <summary>A growth pass's last offer: goods for a few rubies, once, when the pass's fifth premium page is owned.</summary>
public sealed record BonusPack(string NameKey, string TermsKey, IntKey Bought, IntKey Opens, IReadOnlyList<Reward> Goods)
{
    public static readonly Price Price = new(Ruby, 100);

    public static BonusPack Rubies { get; } = new("PopUI/패스_루비보너스패키지", "PopUI/패스_루비보너스패키지조건", Key.PassRuby_BonusPack,
        Key.PassRuby_Premium[5], [new(Ruby, 5_000_000), new(DimensionPiece, 1_200), new(RubyKey, 5)]);

    public static BonusPack Keys { get; } = new("PopUI/패스_열쇠보너스패키지", "PopUI/패스_열쇠보너스패키지조건", Key.PassKey_BonusPack,
        Key.PassKey_Premium[5], [new(DungeonKey, 1_200), new(DimensionPiece, 1_200), new(RubyKey, 5)]);

    public static BonusPack Magic { get; } = new("PopUI/패스_마법보너스패키지", "PopUI/패스_마법보너스패키지조건", Key.PassMagic_BonusPack,
        Key.PassMagic_Premium[5], [new(MagicTicket, 50_000), new(DimensionPiece, 1_200), new(RubyKey, 5)]);

    public bool IsBought(Data_MG data) => data[Bought] != 0;

    public bool IsOpen(Data_MG data) => data[Opens] == 1;

    /// <summary>
    /// Pays the price and grants the goods; false, with nothing changed, if it is bought, shut or beyond the rubies held.
    /// </summary>
    public bool Buy(Data_MG data)
    {
        if (IsBought(data) || !IsOpen(data) || !Price.CanPay(data))
            return false;

        Price.Currency.Add(data, -Price.Amount);
        foreach (var reward in Goods)
            reward.Grant(data);
        data.Plus(Bought, 1);
        return true;
    }
}
