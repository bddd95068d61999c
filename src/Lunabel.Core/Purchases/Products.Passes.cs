/*
 * Yields the premiums of the growth, season and monthly passes, then the packages tied to game
 * modes and the special season. The growth premiums come from a loop over three key families; the
 * others are written out one by one. Grants run in list order, which matters where a later one
 * works on what an earlier one wrote.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

// The premiums of the passes, and the packages of the modes and the special season.
public static partial class Products
{
    /// <summary>
    /// Bounds the season level after the premium's five levels. SeasonShop takes its cap for bought
    /// levels from PassLine.SeasonRows, so changing one does not change the other.
    /// </summary>
    private const int SeasonLevelCap = 70;

    private static IEnumerable<Product> Passes()
    {
        (string Name, string Korean, KeyFamily<IntKey> Premium)[] growth =
            [
                ("RUBY", "pass_ruby", Key.PassRuby_Premium),
                ("KEY", "pass_key", Key.PassKey_Premium),
                ("MAGIC", "pass_magic", Key.PassMagic_Premium),
            ];
        foreach (var (name, korean, premium) in growth)
        {
            // The number of pages follows the key family, so a page added there becomes a product
            // by itself, but ProductTitles counts its pages separately.
            for (int page = 1; page <= premium.Count; page++)
            {
                // Only the Korean id leaves out the first page's digit: page 1 is pass_ruby and
                // page 2 pass_ruby2, while the global ids are pass.ruby1 and pass.ruby2.
                var (flag, koreanId) = (premium[page], page == 1 ? korean : $"{korean}{page}");
                yield return Once($"KEY_PASS_{name}{page}", $"pass.{name.ToLowerInvariant()}{page}", koreanId, flag,
                    [Add(Key.SilverKey, 3), Set(flag, 1)]);
            }
        }

        // Cap must follow Add: level 68 goes to 73 and back to 70, while level 60 simply becomes
        // 65. Stats comes last, after the premium mark and the level are written.
        yield return Once("KEY_PASS_SEASON", "pass.season", "pass1", Key.PremiumPass,
        [
            Set(Key.PremiumPass, 1), Add(Key.SeasonLevel, 5), new Grant.Cap(Key.SeasonLevel, SeasonLevelCap),
            Add(Key.SilverKey, 2), Stats,
        ]);
        yield return Once("KEY_PASS_MONTHLY", "pass.monthly", "sp_pass", Key.SpPass_PrePass,
            [Set(Key.SpPass_PrePass, 1), Add(Key.SilverKey, 2)]);
    }

    /// <summary>
    /// The special season's pass lists the same PayOut in Recorded and in Goods. The first clears
    /// GetSeventCoin, so the mail pays only coins kept back since then: 50 at completion, then 20
    /// more, are paid as 50 and 20.
    /// </summary>
    private static IEnumerable<Product> Modes()
    {
        // The allowance reads Limit_ChaosCount, not Limit_Chaos, though both go up by one; a
        // single record already closes the package.
        yield return Global("KEY_BOX_CHAOS", "box.chaos", "chaos") with
        {
            Allowance = new(Key.Limit_ChaosCount, 1),
            Recorded = [Add(Key.Limit_Chaos, 1), Add(Key.Limit_ChaosCount, 1)],
            Goods = [Add(Key.Ruby, 160_000), Add(Key.ChaosBox, 15), Add(Key.DimensionPiece, 400), Add(Key.SilverKey, 10)],
        };
        yield return Counted("KEY_MEDAL_HUNTER", "medal.newhunter", "newhunter", Key.Limit_Hunter, 4,
        [
            Add(Key.Ruby, 330_000), Add(Key.HunterBadge, 500_000), Add(Key.DungeonKey, 400),
            Add(Key.DimensionPiece, 700), Add(Key.MagicTicket, 10_000), Add(Key.SilverKey, 5),
        ]);
        // The badge amounts are whatever is kept back when the grant is applied, and a value below
        // 1 pays nothing. ShownGoods picks out only Grant.Add, so from this list it can show the
        // silver keys but not the badges.
        yield return Counted("KEY_MEDAL_HONOR", "medal.wbpass", "wb_pass", Key.Limit_Honor, 1,
        [
            Add(Key.SilverKey, 10), new Grant.PayOut(Key.NoGetHonorBadge, Key.HonorBadge),
            new Grant.PayOut(Key.NoGetHonorBadge2, Key.HonorBadge2),
        ]);
        yield return Counted("KEY_MEDAL_OLD", "medal.newold", "newhonor2", Key.Limit_Honor2, 5,
        [
            Add(Key.Ruby, 330_000), Add(Key.HonorBadge2, 1_000_000), Add(Key.DungeonKey, 400),
            Add(Key.DimensionPiece, 700), Add(Key.AbilityPoint, 1_100_000), Add(Key.SilverKey, 5),
        ]);

        yield return Global("KEY_SPECIA_SEVENT", "special.sevent", "sevent") with
        {
            Offered = false,
            Recorded = [Add(Key.SeventPack, 1)],
            Goods = [Add(Key.SeventCoin, 300), Add(Key.SilverKey, 30)],
        };
        // The Korean store has no id of its own for the season's pass; this one is ours.
        yield return Global("KEY_SPECIA_SEVENTPASS", "special.seventpass", "seventpass") with
        {
            SoldOut = data => data.SeventPass != 0,
            Recorded = [Add(Key.SeventPass, 1), new Grant.PayOut(Key.GetSeventCoin, Key.SeventCoin)],
            Goods = [Add(Key.SeventCoin, 100), Add(Key.SilverKey, 10), new Grant.PayOut(Key.GetSeventCoin, Key.SeventCoin)],
        };
    }
}
