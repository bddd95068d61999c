using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Titles;
using Lunabel.Core.Store;

namespace Lunabel.Core.Passes;

/// <summary>
/// The season's skip: once a day, three hours of hot time traded for what they would bring, raised by the skip bonus of ranks,
/// world boss titles and owned packages. Products are single precision where the rule says so.
/// </summary>
public static class HotTimeSkip
{
    public const int Seconds = 10_800;

    /// <summary>What the skip adds to the kill counts of the daily and the repeat quest.</summary>
    public const int QuestKills = 3_600;

    private const int GoldBuffCut = 15;

    /// <summary>Percent by the ranking place: the first bound that the place lies below.</summary>
    private static readonly (int Below, int Percent)[] RankBonus =
        [(4, 12), (11, 10), (31, 8), (101, 7), (201, 6), (401, 5), (701, 4), (1001, 3), (5001, 2), (10_001, 1)];

    /// <summary>The world boss titles by their number; only the first one held counts.</summary>
    private static readonly int[] TitleBonus = [10, 6, 3];

    private const int StarterBonus = 15;

    public static bool IsOpen(Data_MG data) => data.SpiritGrade >= 1 && data.SeasonSkip == 0;

    public static bool HasTime(Data_MG data) => data.SeasonTime >= Seconds;

    /// <summary>Percent, to one decimal; from 0 to 44.</summary>
    public static double Bonus(Data_MG data)
    {
        double bonus = data.MyRanking >= 1 ? RankBonus.FirstOrDefault(rank => data.MyRanking < rank.Below).Percent : 0;
        for (int title = 1; title <= TitleBonus.Length; title++)
        {
            if (TitleProgress.LeadingFlag(data.AchiveData_WorldBoss[title]) == 1)
            {
                bonus += TitleBonus[title - 1];
                break;
            }
        }

        if (data.Shop_Step4 == 1)
            bonus += StarterBonus;
        bonus += Costumes(data).Count(owned => owned == 1);
        return Math.Truncate(bonus * 10) / 10;
    }

    public static SkipRewards Rewards(Data_MG data)
    {
        float bonus = (float)Bonus(data);
        int stage = data.MaxStage - 1;
        double ether = data.Ether(EtherAbility.MoreGold);
        float hours = (75 + bonus * 0.75f) * 36;

        var gold = StageDrops.Gold(stage, WithoutBuff(data, data.Get_GoldRate)).RaisedBy(ether);
        var spirit = StageDrops.SpiritStone(stage, WithoutBuff(data, data.Get_SpiritStoneRate));
        if (ether > 0)
            spirit = spirit.RaisedBy(ether);

        return new SkipRewards(
            (gold * hours).Truncate(),
            Math.Truncate(MagicStonesEach(data) * ((24.6f + bonus * 0.246f) * 7.2f)),
            (int)((0.54f + bonus * 0.0054f) * 9),
            (int)((2.82f + bonus * 0.0282f) * 9),
            (spirit * hours).Truncate());
    }

    /// <summary>Pays the skip and takes its hours; the caller saves and writes the log.</summary>
    public static SkipAnswer Take(Data_MG data, out SkipRewards rewards)
    {
        rewards = Rewards(data);
        if (!IsOpen(data))
            return SkipAnswer.Closed;
        if (!HasTime(data))
            return SkipAnswer.TooLittleTime;

        Currency.Gold.Add(data, rewards.Gold);
        Currency.MagicStone.Add(data, rewards.MagicStones);
        for (int i = 0; i < rewards.Spells; i++)
            data.GetMagic().AddCopies(1);
        Currency.DimensionKey.Add(data, rewards.DimensionKeys);
        Currency.SpiritStone.Add(data, rewards.SpiritStones);

        DailyQuests.Kills.Advance(data, QuestKills);
        RepeatQuests.Kills.Advance(data, QuestKills);
        data.Plus(Key.SeasonTime, -Seconds);
        data.Change(Key.SeasonSkip, 1);
        return SkipAnswer.Taken;
    }

    private static double MagicStonesEach(Data_MG data)
    {
        double stones = Math.Truncate(8 + (data.MaxStage - 1) * 0.8);
        int dungeonTens = (data.Dungeon_MaxStage - 1) / 10;
        if (dungeonTens >= 1)
            stones += Math.Truncate(stones / 100 * dungeonTens);
        return stones.RaisedBy(data.Ether(EtherAbility.MoreMagicStones));
    }

    /// <summary>A timed gold buff does not count; the starter package's endless one does.</summary>
    private static BigNumber WithoutBuff(Data_MG data, BigNumber rate) =>
        data.Buff_GoldTime > 0 && data.Shop_Step1 == 0 ? rate.LoweredBy(GoldBuffCut) : rate;

    private static int[] Costumes(Data_MG data) =>
        [
            data.Shop_CosStudent,
            data.Shop_CosBunny,
            data.Shop_CosSummer,
            data.Shop_CosWinter,
            data.Shop_CosWitch,
            data.Shop_CosWedding,
            data.Shop_CosHallo,
        ];
}
