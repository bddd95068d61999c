using Lunabel.Core.Offers;
using Lunabel.Core.Shop;
using Lunabel.Game.UI.Common.Offers;
using BonusWords =
    (Lunabel.Core.Shop.ChainBonus Bonus, string Title, string Progress, string Bubble, string TooEarly, string Art, int Counts,
    int CountedFrom);

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// Chloe's and Elisia's packages, one at a time as the chain goes on, and the bonus that each of them keeps for the player at
/// its end.
/// </summary>
internal static class ChainCards
{
    // Each package's title and what its seller says, from its catalogue name's number.
    private static readonly (string Title, string Bubble, string Art)[] Looks =
    [
        ("PopUI/상점_클로에1", "PopUI/상점_클로에문구1", "Pack_Chloe1"),
        ("PopUI/상점_클로에2", "PopUI/상점_클로에문구2", "Pack_Chloe2"),
        ("PopUI/상점_클로에3", "PopUI/상점_클로에문구3", "Pack_Chloe3"),
        ("PopUI/상점_클로에4", "PopUI/상점_클로에문구4", "Pack_Chloe4"),
        ("PopUI/상점_엘리시아1", "PopUI/상점_엘리시아문구1", "Pack_Elisia1"),
        ("PopUI/상점_엘리시아2", "PopUI/상점_엘리시아문구2", "Pack_Elisia2"),
        ("PopUI/상점_엘리시아3", "PopUI/상점_엘리시아문구3", "Pack_Elisia3"),
    ];

    // The bonuses' words: title, how far the chain is, what is said, the refusal before it opens; and the purchases it counts.
    private static readonly BonusWords[] Bonuses =
    [
        (PackageChain.First, "PopUI/상점_클로에보너스", "PopUI/상점_클로에보너조건", "PopUI/상점_클로에보너스문구",
            "PopUI/상점_클로에보너스구매불가", "Pack_ChloeBonus", 8, 0),
        (PackageChain.Second, "PopUI/상점_엘리시아보너스", "PopUI/상점_엘리시아보너조건", "PopUI/상점_엘리시아보너스문구",
            "PopUI/상점_엘리시아보너스구매불가", "Pack_ElisiaBonus", 6, 8),
    ];

    public static IEnumerable<Widget> All(ShopSession session) =>
    [
        .. PackageChain.Packages.Select((field, package) => Package(session, field, package)),
        .. Bonuses.Select(Bonus),
    ];

    private static OfferCard Package(ShopSession session, string field, int package)
    {
        var look = Looks[package];
        var limit = PackageChain.IsLast(package)
            ? null
            : (Func<OfferLimit>)(() => new OfferLimit(PackageChain.BoughtOfOnSale(Data), PackageChain.Band));
        return new OfferCard(session.Package(field, look.Title, look.Art, limit) with { Lines = [() => T(look.Bubble)] })
        {
            VisibleWhen = () => PackageChain.OnSale(Data) == package,
        };
    }

    private static OfferCard Bonus(BonusWords words) =>
        HeldRubyBonus.Card(
            new Offer(() => T(words.Title), OfferPrice.Free, static () => { })
            {
                Art = words.Art,
                Lines = [() => T(words.Bubble), () => T(words.Progress, words.Counts, Data.Shop_Chloe - words.CountedFrom)],
                Goods = () => words.Bonus.Goods.Select(good => (Prize)good),
                Gate = new Gate(() => words.Bonus.IsOpen(Data), () => T(words.TooEarly)),
            },
            PackageChain.BonusPrice,
            () => PackageChain.Claim(Data, words.Bonus) == ChainClaim.Claimed,
            () => words.Bonus.IsOffered(Data));
}
