using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Rig.Bot;

/// <summary>How a feed is seen to move: as it comes in, as it is spent, or as it stands from one day to the next.</summary>
internal enum FeedKind
{
    /// <summary>Each rise of what she holds counts, however soon it is spent again.</summary>
    ComesIn,

    /// <summary>Each fall counts, as keys spent on runs do.</summary>
    Spent,

    /// <summary>Compared at each day's turn, as her power and her stage are.</summary>
    Stands,

    /// <summary>
    /// Not zero while the step waits on another system that opens it, whose own steps are watched when they come: the day counts as
    /// fed.
    /// </summary>
    Elsewhere,
}

/// <summary>
/// Something that a step of the main quest waits for, besides its goal's own measure. One that the step's price takes is waited
/// for only while she holds less of it than the price: the magic stones that pour in are no help to a transcendence that lacks
/// transcend stones.
/// </summary>
internal sealed record Feed(string Name, FeedKind Kind, Func<Data_MG, BigNumber> Held, Func<Data_MG, BigNumber>? Price = null)
{
    /// <summary>Whether it is counted frame by frame, rather than looked at once a day.</summary>
    public bool Flows => Kind is FeedKind.ComesIn or FeedKind.Spent;

    public bool IsShort(Data_MG data) => Price is not { } price || Held(data) < price(data);

    /// <summary>The same feed, waited for while she holds less than the step's price takes of it.</summary>
    public Feed Short(Func<Data_MG, Cost> price, Currency currency) =>
        this with { Price = data => price(data).Single(part => part.Currency == currency).Amount };
}

/// <summary>What feeds each kind of step: the stones, crystals and keys that its price or its mode takes.</summary>
internal static class Feeds
{
    private static readonly Feed Power = new("power", FeedKind.Stands, data => data.Chr_Power);
    private static readonly Feed Stage = new("stage", FeedKind.Stands, data => data.MaxStage);
    private static readonly Feed Trans = new("transcendence", FeedKind.Stands, data => data.Chr_Trans);
    private static readonly Feed TraitPoints = new("trait points", FeedKind.Stands, data => data.TransMagicPoint);
    private static readonly Feed Gold = In("gold", data => data.Gold);
    private static readonly Feed Rubies = In("ruby", data => data.Ruby);
    private static readonly Feed MagicStones = In("magic stone", data => data.MagicStone);
    private static readonly Feed TransStones = In("trans stone", data => data.TransStone);
    private static readonly Feed DimensionCrystals = In("dimension crystal", data => data.DimensionCrystal);
    private static readonly Feed ElementStones = In("element stone", data => data.ElementStone);
    private static readonly Feed ElementCrystals = In("element crystal", data => data.ElementCrystal);
    private static readonly Feed EtherCrystals = In("ether crystal", data => data.EtherCrystal);
    private static readonly Feed BalanceStones = In("balance stone", data => data.BalanceStone);
    private static readonly Feed Papers = In("ancient paper", data => data.AncPaper);
    private static readonly Feed SoulPieces = In("soul piece", data => data.SoulPiece);
    /// <summary>Her awakenings go as far as the ether weapon's grade and the systems after it allow.</summary>
    private static readonly Feed AwakeningCap =
        new("awakening cap", FeedKind.Elsewhere, data => data.Chr_Awake >= CharacterSteps.AwakeningCap(data) ? 1 : 0);

    private static readonly Feed DungeonRuns = Spent("dungeon key", data => data.DungeonKey);
    private static readonly Feed DimensionRuns = Spent("dimension key", data => data.DimensionKey);
    private static readonly Feed ExploreRuns = Spent("explore key", data => data.ExploreKey);

    /// <summary>A step that none of these names waits for her to grow, on the ladder or anywhere.</summary>
    private static readonly Feed[] Growing = [Power, Stage];

    /// <summary>Each kind of goal and what feeds it. A find by luck is fed by the runs of the mode whose bosses drop it.</summary>
    private static readonly Dictionary<string, Feed[]> ByGoal = new()
    {
        ["스테이지달성"] = [Power],
        ["스테이지달성보스"] = [Power],
        ["성장단계달성"] = [Gold],
        [Goals.Transcend] =
        [
            TransStones.Short(GrowthPrices.TranscendenceCost, Currency.TransStone),
            MagicStones.Short(GrowthPrices.TranscendenceCost, Currency.MagicStone),
        ],
        [Goals.Awaken] =
        [
            TransStones.Short(GrowthPrices.AwakeningCost, Currency.TransStone),
            MagicStones.Short(GrowthPrices.AwakeningCost, Currency.MagicStone),
            DimensionCrystals.Short(GrowthPrices.AwakeningCost, Currency.DimensionCrystal),
            AwakeningCap,
        ],
        ["마법특성"] = [TraitPoints, Trans, TransStones, MagicStones],
        ["오브보유"] = [Rubies, Power],
        ["의상보유"] = [Rubies, Power],
        [Goals.ElementSource] = [MagicStones, ElementStones],
        [Goals.ElementAwaken] = [TransStones, ElementStones, ElementCrystals],
        ["에테르웨폰"] = [EtherCrystals, MagicStones, TransStones],
        ["에테르웨폰단계"] = [EtherCrystals, MagicStones, TransStones],
        ["에테르어빌리티단계"] = [EtherCrystals, MagicStones, TransStones],
        ["균형"] = [BalanceStones, MagicStones, TransStones, Stage],
        ["균형단계"] = [BalanceStones, MagicStones, TransStones, Stage],
        ["마법서"] = [Papers, MagicStones, TransStones, Stage],
        ["마법서단계"] = [Papers, MagicStones, TransStones, Stage],
        ["영혼결속"] = [SoulPieces, MagicStones, TransStones, Stage],
        ["영혼결속단계"] = [SoulPieces, MagicStones, TransStones, Stage],
        ["던전스테이지"] = [DungeonRuns, Power],
        ["뒤틀린차원스테이지"] = [DimensionRuns, Power],
        ["차원의경계"] = [Power],
        ["탐험도전"] = [ExploreRuns, Power],
        ["귀걸이보유"] = [DimensionRuns],
        ["반지보유"] = [DimensionRuns],
        ["목걸이보유"] = [DimensionRuns],
        ["장신구전부보유"] = [DimensionRuns],
        ["크리스탈전부보유"] = [DimensionRuns],
        ["아티팩트보유"] = [ExploreRuns],
        ["아티팩트강화"] = [ExploreRuns],
    };

    public static IReadOnlyList<Feed> Of(MainQuestGoal goal) => ByGoal.GetValueOrDefault(goal.Name, Growing);

    private static Feed In(string name, Func<Data_MG, BigNumber> held) => new(name, FeedKind.ComesIn, held);

    private static Feed Spent(string name, Func<Data_MG, BigNumber> held) => new(name, FeedKind.Spent, held);
}
