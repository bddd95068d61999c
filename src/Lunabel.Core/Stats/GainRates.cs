using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Stats.Titles;
using Lunabel.Core.Store;
using static Lunabel.Core.Stats.Equipment.GearBonuses;
using static Lunabel.Core.Stats.StatStep;

namespace Lunabel.Core.Stats;

/// <summary>The bonuses on loot, in percent. Gold and spirit stones are a sum, raised by a sum of boosts, then by final factors.</summary>
public static class GainRates
{
    public const int BuffPercent = 15;
    public const int PremiumPassBoost = 5;

    /// <summary>What the chat icon of each costume package adds.</summary>
    public const int PackageDeepItemRate = 1;

    /// <summary>The title for three costumes gives its full bonus to gold, but only this much to spirit stones.</summary>
    public const int WardrobeTitle = 15, WardrobeTitleSpiritStones = 3;

    private const int SummonPerLevel = 5;
    private const int WardrobeTitleGold = -1;
    private const int PerfectAccessoriesTitle = 32;

    private static readonly int[] EarlyTitles = [6, 7, 8, 9, 10, 11, 12, 13, 14, WardrobeTitle, 16, 18, 30, 19, 20, 21];
    private static readonly int[] MiddleTitles = [36, 37, 40, 41, 42, 47, 48, 43, 44, 45, 49, 50];

    private static readonly int[] LateTitles =
    [
        52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62, 63, 65, 67, 68, 69, 70, 71, 72, 74, 75, 76, 77, 78, 79, 80, 81,
        93, 94, 95, 96, 97, 98, 99, 91, 92, 104, 105, 106, 114, 115, 116, 117, 118, 120, 121, 122, 126, 127, 128, 132, 133, 134,
    ];

    public static Stat GoldBoost { get; } = new(_ => 0,
    [
        PremiumPass,
        .. HoldBonus.Terms(HoldBonus.GoldBoost, Add),
        new(Add, d => d.AbilityOption22_GoldRate),
        .. TitleCatalogue.Terms(TitleEffect.GoldBoost, Add),
    ]);

    public static Stat SpiritStoneBoost { get; } = new(_ => 0,
    [
        PremiumPass,
        .. HoldBonus.Terms(HoldBonus.SpiritStoneBoost, Add),
        .. TitleCatalogue.Terms(TitleEffect.SpiritStoneBoost, Add),
    ]);

    /// <summary>Made before the two rates, which note their titles in them as they are built.</summary>
    private static readonly TitleTally GoldTally = new(), SpiritStoneTally = new();

    public static Stat Gold { get; } = new(_ => 0,
    [
        .. OpeningGrowth(),
        .. GoldTally.Titles(EarlyTitles, WardrobeTitleGold),
        NeckHold,
        .. GoldTally.Titles([PerfectAccessoriesTitle]),
        .. CostumeAbility.Terms(CostumeAbility.Gold, Add),
        .. GoldTally.Titles(MiddleTitles),
        ArtifactSet.Gold.Term(Add),
        EternalGain,
        .. GoldTally.Titles(LateTitles),
        .. Factors(GoldBoost, HoldBonus.FinalGold, d => ArtifactBonuses.GainFromCollection(d) * 10),
    ], StatMath.CutToTenths);

    public static Stat SpiritStone { get; } = new(_ => 0,
    [
        .. OpeningGrowth(),
        .. SpiritStoneTally.Titles(EarlyTitles, WardrobeTitleSpiritStones),
        NeckHold,
        .. SpiritStoneTally.Titles(MiddleTitles),
        ArtifactSet.SpiritStone.Term(Add),
        EternalGain,
        .. SpiritStoneTally.Titles([PerfectAccessoriesTitle]),
        .. SpiritStoneTally.Titles(LateTitles),
        .. Factors(SpiritStoneBoost, HoldBonus.FinalSpiritStone, d => ArtifactBonuses.GainFromCollectionInSingle(d) * 10f),
    ], StatMath.CutToTenths);

    /// <summary>
    /// The titles of gold and spirit stones in the order that each rate adds them. Both rates sum the same rows, but not in
    /// the same order, and the order shows in the tenth that the rate keeps.
    /// </summary>
    public static IReadOnlyList<int> GoldTitles => GoldTally.Numbers;

    public static IReadOnlyList<int> SpiritStoneTitles => SpiritStoneTally.Numbers;

    public static Stat Item { get; } = new(_ => 0,
    [
        new(Add, d => ModeBonuses.RankItemRate(d.MyRanking)),
        new(Add, d => BestWorldBossTitle(d)),
        new(Add, d => d.AbilityOption21_ItemRate),
        new(Add, d => d.Shop_Step3 == 1 ? 15 : 0),
        .. TitleCatalogue.Terms(TitleEffect.ItemRate, Add, title => !title.IsTimeLimited),
        new(Add, d => ArtifactBonuses.ItemRate(d)),
    ], StatMath.CutToTenths);

    public static Stat DeepItem { get; } = new(_ => 0,
    [
        new(Add, d => ModeBonuses.RankItemRate(d.HellMyRanking)),
        .. TitleCatalogue.Terms(TitleEffect.DeepItemRate, Add),
        new(Add, d => ArtifactBonuses.DeepItemRate(d)),
        new(Add, d => d.CosAbilityLevel_Boss[10]),
        .. from costume in Costume.All
           where costume.Package is not null
           select new StatTerm(Add, d => d[costume.Package!.Value.Bought] == 1 ? PackageDeepItemRate : 0),
        new(Add, d => d.Shop_Step4 == 1 ? 10 : 0),
    ], StatMath.CutToTenths);

    private static StatTerm PremiumPass => new(Add, d => d.PremiumPass == 1 ? PremiumPassBoost : 0);

    /// <summary>What the level of one of the three summons adds to gold and spirit stones.</summary>
    public static int SummonBonus(int level) => level * SummonPerLevel + SummonTenthBonus(level);

    private static int SummonTenthBonus(int level) => level >= 10 ? 50 : 0;

    private static StatTerm NeckHold => new(Add, d => (float)Held(d.NeckData, 7));

    private static StatTerm EternalGain => new(Add, d => Eternal.Of(d).Gain);

    private static StatTerm[] OpeningGrowth() =>
    [
        new(Add, d => d.RuneData[7].Option),
        new(Add, d => AccountRank.GainBonus(d.UserLevel)),
        .. SummonTerms(d => d.Summon_OrbLevel),
        .. SummonTerms(d => d.Summon_RobeLevel),
        .. SummonTerms(d => d.Summon_MagicLevel),
    ];

    /// <summary>The summon's level and its tenth level are two rows of their own.</summary>
    private static StatTerm[] SummonTerms(Func<Data_MG, int> level) =>
    [
        new(Add, d => level(d) * SummonPerLevel),
        new(Add, d => SummonTenthBonus(level(d))),
    ];

    /// <summary>
    /// A term for each title by number; the wardrobe title gives <paramref name="wardrobe"/>, or its own bonus when negative.
    /// </summary>
    private static IEnumerable<StatTerm> Titles(int[] numbers, int wardrobe = WardrobeTitleGold) => numbers.Select(number =>
        number == WardrobeTitle && wardrobe >= 0
            ? new StatTerm(Add, d => TitleCatalogue.IsHeld(d, number) ? wardrobe : 0)
            : new StatTerm(Add, d => TitleCatalogue.All[number].HeldBonus(d)));

    /// <summary>A rate's title terms, each group noted as the rate takes it.</summary>
    private sealed class TitleTally
    {
        private readonly List<int> _numbers = [];

        public IReadOnlyList<int> Numbers => _numbers;

        public IEnumerable<StatTerm> Titles(int[] numbers, int wardrobe = WardrobeTitleGold)
        {
            _numbers.AddRange(numbers);
            return GainRates.Titles(numbers, wardrobe);
        }
    }

    /// <summary>The boosts, the buff and the costumes raise the rate in percent; the collection, last, in tenths of a percent.</summary>
    private static StatTerm[] Factors(Stat boost, IEnumerable<HoldBonus> costumes, Func<Data_MG, BigNumber> collectionPerMille) =>
    [
        new(ExactPercent, boost.Of),
        new(ExactPercent, d => d.Buff_GoldTime > 0 ? BuffPercent : 0),
        .. HoldBonus.Terms(costumes, ExactPercent),
        new(ExactPerMille, collectionPerMille),
    ];

    /// <summary>The world boss titles do not add up.</summary>
    private static int BestWorldBossTitle(Data_MG data)
    {
        int best = 0;
        for (int number = 1; TitleCatalogue.All[number].IsTimeLimited; number++)
            best = Math.Max(best, TitleCatalogue.All[number].HeldBonus(data));
        return best;
    }
}
