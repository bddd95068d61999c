using Lunabel.Core.Purchases;
using Lunabel.Core.Shop;
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Bosses;

/// <summary>
/// The world boss shop: its boss box, the badge exchange, four boss artifacts, fifteen costumes and fifteen spirit looks, the
/// title badge and its two skills. Every good is bought with one press; the honour badges pay the exchange, the box and the
/// fifteenth of each look, and the faded ones the rest.
/// </summary>
public static class BossShop
{
    public const int ArtifactTimes = 13, ArtifactStage = 1200, HonorBoxPrice = 1_100, FadedBoxPrice = 5_500;
    private const int BoxesWithout = 100, BoxesWith = 300, BadgeLevels = 2;

    private static readonly Product HonorPackage = Products.Named("KEY_MEDAL_HONOR");

    private static readonly int[] CostumePrices =
        [200_000, 200_000, 300_000, 400_000, 400_000, 500_000, 500_000, 500_000,
         500_000, 500_000, 500_000, 500_000, 500_000, 500_000, 500_000];

    private static readonly int[] LookPrices =
        [120_000, 120_000, 200_000, 250_000, 250_000, 300_000, 300_000, 300_000,
         300_000, 300_000, 300_000, 300_000, 300_000, 300_000, 300_000];

    /// <summary>The third of each gives points to the spirit's traits.</summary>
    private const int PointsLook = 3, CostumePoints = 3, LookPoints = 2;

    public static IReadOnlyList<BossGood> Exchange { get; } = [ExchangeOf(1, 100), ExchangeOf(2, 1_000), ExchangeOf(3, 10_000)];

    public static IReadOnlyList<BossGood> Artifacts { get; } = [.. Enumerable.Range(1, 4).Select(ArtifactOf)];

    public static IReadOnlyList<BossGood> Costumes { get; } =
        [.. Enumerable.Range(1, 15).Select(number => LookOf(BossGoodKind.Costume, number))];

    public static IReadOnlyList<BossGood> SpiritLooks { get; } =
        [.. Enumerable.Range(1, 15).Select(number => LookOf(BossGoodKind.SpiritLook, number))];

    public static BossGood TitleBadge { get; } = new(BossGoodKind.TitleBadge, 1, new(HonorBadge2, 300_000),
        data => data.AchiveBadge < BadgeLevels, data => data.Change(Key.AchiveBadge, data.AchiveBadge + 1),
        data => data.AchiveBadge >= BadgeLevels);

    public static IReadOnlyList<BossGood> BadgeSkills { get; } =
    [
        new(BossGoodKind.BadgeSkill, 1, new(HonorBadge2, 200_000), data => data.AchiveBadge >= 1 && data.AchiveBadgeSkill1 == 0,
            data => data.Change(Key.AchiveBadgeSkill1, 1), data => data.AchiveBadgeSkill1 != 0),
        new(BossGoodKind.BadgeSkill, 2, new(HonorBadge2, 200_000),
            data => data.AchiveBadge == BadgeLevels && data.AchiveBadgeSkill1 == 1 && data.AchiveBadgeSkill2 == 0,
            data => data.Change(Key.AchiveBadgeSkill2, 1), data => data.AchiveBadgeSkill2 != 0),
    ];

    /// <summary>The honour package, bought in this boss's time, lifts the honour-badge box's cap and adds to the season's reward.</summary>
    public static bool HoldsHonorPackage(Data_MG data) => HonorPackage.SoldOut(data);

    public static int BoxCap(Data_MG data) => HoldsHonorPackage(data) ? BoxesWith : BoxesWithout;

    /// <summary>Tests the good in its order and, when it is sold, pays and grants it; the caller saves and computes.</summary>
    public static BossBuy Buy(Data_MG data, BossGood good)
    {
        if (!good.Buyable(data))
            return BossBuy.NotBuyable;
        if (!good.Price.CanPay(data))
            return BossBuy.Short;
        if (good.Kind == BossGoodKind.Artifact && data.MaxStage <= ArtifactStage)
            return BossBuy.TooEarly;

        good.Price.Currency.Add(data, -good.Price.Amount);
        good.Grant(data);
        return BossBuy.Bought;
    }

    /// <summary>Opens a boss box of honour badges, capped for the season, or of faded ones, without end.</summary>
    /// <returns>What was won; nothing is changed when it is refused, at the cap or short.</returns>
    public static (BossBuy Outcome, IReadOnlyList<(BossBoxRow Row, int Amount)> Prizes) OpenBox(
        Data_MG data,
        bool faded,
        IRandomSource random)
    {
        var price = BoxPrice(faded);
        if (!faded && data.BossBoxCount >= BoxCap(data))
            return (BossBuy.NotBuyable, []);
        if (!price.CanPay(data))
            return (BossBuy.Short, []);

        price.Currency.Add(data, -price.Amount);
        if (!faded)
            data.Plus(Key.BossBoxCount, 1);
        return (BossBuy.Bought, BossBoxes.Open(data, random));
    }

    public static Price BoxPrice(bool faded) => faded ? new(HonorBadge2, FadedBoxPrice) : new(HonorBadge, HonorBoxPrice);

    private static BossGood ExchangeOf(int number, int badges) =>
        new(BossGoodKind.Exchange, number, new(HonorBadge, badges), _ => true, data => data.Plus(Key.HonorBadge2, badges), _ => false);

    /// <summary>Boss artifact K is the special artifact record K - 1, whose copies it adds to.</summary>
    private static BossGood ArtifactOf(int number) =>
        new(BossGoodKind.Artifact, number, new(HonorBadge2, 99_000), data => data.BossArtifact[number] < ArtifactTimes, data =>
        {
            data.Plus(Key.BossArtifact[number], 1);
            data.SpArtifactData[number - 1].AddCopies(1);
        }, data => data.BossArtifact[number] >= ArtifactTimes);

    /// <summary>The fifteenth of each list is paid in honour badges.</summary>
    private static BossGood LookOf(BossGoodKind kind, int number)
    {
        bool costume = kind == BossGoodKind.Costume;
        var owned = costume ? Key.BossCos[number] : Key.BossSpiritCos[number];
        var paidFrom = number == 15 ? HonorBadge : HonorBadge2;
        int price = (costume ? CostumePrices : LookPrices)[number - 1];
        return new(kind, number, new(paidFrom, price), data => data[owned] == 0, data =>
        {
            data.Change(owned, 1);
            if (number == PointsLook)
                data.Plus(Key.SpiritPoint, costume ? CostumePoints : LookPoints);
        }, data => data[owned] != 0);
    }
}
