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

    public static Stat Gold { get; } = new(_ => 0,
    [
        .. SharedGrowth(),
        .. TitleCatalogue.Terms(TitleEffect.GoldAndSpiritStone, Add),
        .. CostumeAbility.Terms(CostumeAbility.Gold, Add),
        ArtifactSet.Gold.Term(Add),
        .. Factors(GoldBoost, HoldBonus.FinalGold),
    ], StatMath.CutToTenths);

    public static Stat SpiritStone { get; } = new(_ => 0,
    [
        .. SharedGrowth(),
        .. TitleCatalogue.Terms(TitleEffect.GoldAndSpiritStone, Add, title => title.Number != WardrobeTitle),
        new(Add, d => TitleCatalogue.IsHeld(d, WardrobeTitle) ? WardrobeTitleSpiritStones : 0),
        ArtifactSet.SpiritStone.Term(Add),
        .. Factors(SpiritStoneBoost, HoldBonus.FinalSpiritStone),
    ], StatMath.CutToTenths);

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
    public static int SummonBonus(int level) => level * 5 + (level >= 10 ? 50 : 0);

    private static StatTerm[] SharedGrowth() =>
    [
        new(Add, d => d.RuneData[7].Option),
        new(Add, d => AccountRank.GainBonus(d.UserLevel)),
        new(Add, d =>
            SummonBonus(d.Summon_OrbLevel) + SummonBonus(d.Summon_RobeLevel) + SummonBonus(d.Summon_MagicLevel)),
        new(Add, d => (float)Held(d.NeckData, 7)),
        new(Add, d => Eternal.Of(d).Gain),
    ];

    private static StatTerm[] Factors(Stat boost, IEnumerable<HoldBonus> costumes) =>
    [
        new(ExactPercent, boost.Of),
        new(ExactPercent, d => d.Buff_GoldTime > 0 ? BuffPercent : 0),
        .. HoldBonus.Terms(costumes, ExactPercent),
        new(ExactPercent, d => ArtifactBonuses.GainFromCollection(d)),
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
