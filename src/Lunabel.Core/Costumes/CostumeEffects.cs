using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;
using static Lunabel.Core.Costumes.CostumeLine;
using static Lunabel.Core.Costumes.CostumeShare;

namespace Lunabel.Core.Costumes;

/// <summary>
/// The effects of the thirty costumes, by costume number, as the screens show them and the rules apply them. Where the stats
/// name a costume's numbers (the shared hold bonuses, the abilities' steps) a row reads them there; the boss costumes' own hold
/// effects are read from here by the rules that apply them.
/// </summary>
public static class CostumeEffects
{
    // The boss costumes' own hold effects, and the steps of the abilities that no stat names.
    private const int HeldBossPower = 30, HeldNormalPower = 15, HeldSpiritPoints = 3, HeldDungeonStones = 7, HeldHellCrystals = 10;
    private const int HeldRuneUpgrades = 10, HeldRunePieces = 10, HeldDungeonKeys = 3, HeldEternalTrans = 10, HeldWeaponGoods = 10;
    private const int HeldAmuletChance = 5, OneAllPerLevel = 5;
    private const double EtherGrowth = 1.25, AmplificationGrowth = 1.03, GemGrowth = 1.02;

    private static readonly LevelRule Levels = new LevelRule.Linear(1, 0);

    private static readonly Dictionary<int, CostumeEffect> ByNumber = Rows().ToDictionary(row => row.Costume.WornNumber);

    // The battle reads these on every hit, so they are found once.
    private static readonly CostumeEffect[] ByBoss =
        [.. Costume.All.Where(costume => costume.List == 2)
            .OrderBy(costume => costume.Position)
            .Select(costume => ByNumber[costume.WornNumber])];

    /// <summary>
    /// What owning a boss costume gives besides power and health, in the unit of the rule that applies it; 0 while it is not owned.
    /// </summary>
    public static int BossHold(Data_MG data, int boss) => data.BossCos[boss] == 1 ? Boss(boss).HoldValues[^1] : 0;

    /// <summary>What a boss costume's ability gives at its level, owned or not, as the rule that applies it reads it.</summary>
    public static double BossAbility(Data_MG data, int boss) => Boss(boss).AbilityAt(data.CosAbilityLevel_Boss[boss]);

    /// <summary>Null for the starting look, which gives nothing.</summary>
    public static CostumeEffect? Of(Costume costume) => ByNumber.GetValueOrDefault(costume.WornNumber);

    private static IEnumerable<CostumeEffect> Rows()
    {
        yield return ForRubies(3, "빨간망토", 1500, Raise(NormalMagic), "PopUI/코스어빌_효과_기마추", "기마추", CostumeAbility.Damage);
        yield return ForRubies(4, "마린룩", 1500, Raise(NormalMagic), "PopUI/코스어빌_효과_기마추", "기마추", CostumeAbility.Damage);
        yield return ForRubies(5, "메이드", 1500, Add(Defense), "PopUI/룬_옵션_컨셉7", "방어율", CostumeAbility.Defense);
        yield return ForRubies(7, "오피스룩", 1750, Add(Gold1), "PopUI/코스튬_효과", "골획", CostumeAbility.Gold);
        yield return ForRubies(11, "한복", 1750, Add(Gold1), "PopUI/코스튬_효과", "골획", CostumeAbility.Gold);

        yield return Boss(8, "화양연화", 3500, "1", (Add(BossPower), HeldBossPower), "PopUI/어빌리티_옵션1", "코스어빌_최대효과_공격력",
            Linear(CostumeAbility.Power), Raise(Power));
        yield return Boss(10, "백화요란", 3500, "2", (Add(NormalPower), HeldNormalPower), "PopUI/어빌리티_옵션2", "코스어빌_최대효과_체력",
            Linear(CostumeAbility.Hp), Raise(Hp));
        yield return Boss(13, "구미호", 70_000, "3", (Add(SpiritPoint), HeldSpiritPoints), "PopUI/코스어빌_정특", "코스어빌_최대효과_정특",
            Levels, Add(SpiritPoint));
        yield return Boss(15, "개구리소녀", 275_000, "4", (Add(LineTrans), Held(HoldBonus.DimensionStages, 4)), "PopUI/코스어빌_에테르공",
            "코스어빌_최대효과_에테르", new LevelRule.Compound(EtherGrowth), Add(EtherPower), inUnits: true);
        yield return Boss(17, "달토끼", 275_000, "5", (Raise(MagicTrans), Held(HoldBonus.Amplification, 5)), "PopUI/코스어빌_에테르체력",
            "코스어빌_최대체력효과_에테르", new LevelRule.Compound(EtherGrowth), Add(EtherHp), inUnits: true);
        yield return Boss(18, "검은토끼탈", 50_000, "6_1", (Add(Dungeon), HeldDungeonStones), "PopUI/코스어빌_단광추공", "코스어빌_최대단광추공효과",
            new LevelRule.Linear(OneAllPerLevel, 0), Add(OneAllTarget));
        yield return Boss(21, "붉은제복", 75_000, "6_1", (Add(Dungeon), HeldDungeonStones), "PopUI/코스어빌_마법증폭", "코스어빌_최대마법증폭효과",
            new LevelRule.Compound(AmplificationGrowth), Raise(MagicTrans));
        yield return Boss(22, "달콤한곰", 100_000, "8", (Add(HellCrystal), HeldHellCrystals), "PopUI/코스어빌_보석효과증가", "코스어빌_최대보석효과증가",
            new LevelRule.Compound(GemGrowth), Add(Gem));
        yield return Boss(23, "고양이집사", 300_000, "9", (Add(CostumeLine.MagicCore), Held(HoldBonus.MagicCoreCap, 9)), "PopUI/코스어빌_마법코어증가",
            "코스어빌_최대마법코어증가", Levels, Add(CostumeLine.MagicCore));
        yield return Boss(25, "행운의토끼", 700_000, "10", (Add(RuneUpgrade), HeldRuneUpgrades), "PopUI/코스어빌_특수아획증가", "코스어빌_최대특수아획증가",
            Levels, Add(ItemDrop2));
        yield return Boss(26, "봄나들이", 25_000, "11", (Add(RunePiece), HeldRunePieces), "PopUI/코스어빌_룬레벨증가", "코스어빌_최대룬레벨증가",
            Levels, Add(RuneLevel));
        yield return Boss(27, "마법사관학교", 1_500_000, "12", (Add(DungeonKey), HeldDungeonKeys), "PopUI/코스어빌_던전열쇠증가", "코스어빌_최대던전열쇠증가",
            Levels, Add(DungeonKey));
        yield return Boss(28, "푸른파도", 1_500_000, "13", (Add(EternalTrans), HeldEternalTrans), "PopUI/코스어빌_탐험열쇠증가",
            "코스어빌_최대탐험열쇠증가", Levels, Add(ExploreKey));
        yield return Boss(29, "사서", 2_000_000, "14", (Add(Weapone), HeldWeaponGoods), "PopUI/코스어빌_심층스크롤증가", "코스어빌_최대심층스크롤증가",
            Levels, Add(HellScroll));
        yield return Boss(30, "팝스타", 200_000, "15", (Add(Amulet), HeldAmuletChance), "PopUI/코스어빌_장비재화증가", "코스어빌_최대장비재화증가",
            Levels, Add(Weapone));

        (int Number, string Name, int Price)[] packaged =
        [
            (1, "신입생", 2500), (2, "바니걸", 2500), (6, "바캉스", 2500), (9, "겨울동화", 2500), (12, "마녀", 2500), (14, "봄의신부", 2500),
            (16, "할로윈", 2500), (19, "이상한나라", 3000), (20, "물놀이", 3000), (24, "산타걸", 3000),
        ];
        foreach (var (number, name, price) in packaged)
            yield return Packaged(number, name, price);
    }

    private static CostumeEffect ForRubies(
        int number,
        string name,
        int price,
        CostumeShare ability,
        string abilityKey,
        string maxName,
        IReadOnlyList<CostumeAbility> rules)
    {
        var costume = Costume.Worn(number);
        int gold = Held(HoldBonus.GoldBoost, costume);
        return new(costume, name, price)
        {
            HoldKey = "PopUI/골드_총획득량증가",
            HoldValues = [gold],
            Holds = [(Add(Gold2), gold)],
            AbilityKey = abilityKey,
            MaxKey = "PopUI/코스어빌_최대효과_" + maxName,
            Rule = Linear(rules.Where(rule => rule.Costume == costume)),
            Ability = [ability],
        };
    }

    /// <summary>A boss costume raises power and health by half as its first hold effect, besides one of its own.</summary>
    private static CostumeEffect Boss(
        int number, string name, int price, string holdKey, (CostumeShare Share, double Value) hold, string abilityKey, string maxKey,
        LevelRule rule, CostumeShare ability, bool inUnits = false)
    {
        var costume = Costume.Worn(number);
        int powerAndHp = Held(HoldBonus.PowerAndHp, costume);
        return new(costume, name, price)
        {
            HoldKey = $"PopUI/코스튬_보스코스튬{holdKey}효과",
            HoldValues = [powerAndHp, (int)hold.Value],
            Holds = [(Raise(Power), powerAndHp), (Raise(Hp), powerAndHp), hold],
            AbilityKey = abilityKey,
            MaxKey = "PopUI/" + maxKey,
            Rule = rule,
            Ability = [ability],
            InUnits = inUnits,
        };
    }

    /// <summary>A package costume's hold effect multiplies the final gold; its ability raises power and health.</summary>
    private static CostumeEffect Packaged(int number, string name, int price)
    {
        var costume = Costume.Worn(number);
        int finalGold = Held(HoldBonus.FinalGold, costume);
        var ability = CostumeAbility.PowerAndHp.Where(rule => rule.Costume == costume);
        return new(costume, name, price)
        {
            HoldKey = "PopUI/골드_최종획득량증가",
            HoldValues = [finalGold],
            Holds = [(Raise(Gold3), finalGold)],
            AbilityKey = "PopUI/월드보스_보유효과",
            MaxKey = "PopUI/코스어빌_최대효과_공체",
            Rule = Linear(ability),
            Ability = [Raise(Power), Raise(Hp)],
        };
    }

    private static LevelRule.Linear Linear(IEnumerable<CostumeAbility> rules)
    {
        var rule = rules.Single();
        return new LevelRule.Linear(rule.PerLevel, rule.LastLevelBonus);
    }

    private static int Held(IReadOnlyList<HoldBonus> bonuses, Costume costume) =>
        bonuses.Single(bonus => bonus.Owned == costume.Owned).Value;

    private static int Held(IReadOnlyList<HoldBonus> bonuses, int boss) => bonuses.Single(bonus => bonus.Owned == Key.BossCos[boss]).Value;

    private static CostumeEffect Boss(int boss) => ByBoss[boss - 1];
}
