using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>What the magic stones and transcendence stones of one or many dungeon runs come to.</summary>
public static class DungeonRules
{
    /// <summary>Seconds of battle that a run lasts, and the kills that end it sooner.</summary>
    public const int RunSeconds = 16, MostKills = 45;

    /// <summary>Killing blows that clear a run, and so open the next stage when it is the best.</summary>
    public const int ClearingKills = 10;

    /// <summary>A skip opens once the best stage is this far and a run has brought magic stones.</summary>
    public const int SkipStage = 10;

    /// <summary>Stages that one level of the dungeon's aura spans.</summary>
    public const int StagesPerAura = 10;

    public static Cost Fare { get; } = new Price(Currency.DungeonKey, 1);

    public static int AuraLevel(Data_MG data) => (data.Dungeon_MaxStage - 1) / StagesPerAura;

    public static bool SkipIsOpen(Data_MG data) => data.Dungeon_BestMagicStone >= 1 && data.Dungeon_MaxStage >= SkipStage;

    /// <summary>The chance in percent, to two decimals, that a dungeon enemy drops a transcendence stone.</summary>
    public static double TransDropRate(Data_MG data) => Math.Truncate(ModeLuck.TransStoneUnhelped(data) * 100) / 100;

    /// <summary>What the runs without a stone add to <see cref="TransDropRate"/> in a run; a skip goes without it.</summary>
    public static double StackBonus(Data_MG data) =>
        data.Dungeon_Stack * 0.02 + data.Dungeon_Stack switch { >= 20 => 0.4, >= 10 => 0.2, _ => 0 };

    /// <summary>The chance in percent that a dungeon enemy drops magic stones.</summary>
    public static float MagicStoneRate(Data_MG data) => Math.Min(80 + 0.8f * data.Get_ItemRate, 100);

    /// <summary>Pays <paramref name="runs"/> runs at once: spends their keys and grants the best haul of one run for each.</summary>
    /// <returns>The magic stones as booked (not cut to a whole number) and the transcendence stones.</returns>
    public static (double MagicStones, int TransStones) Skip(Data_MG data, int runs, double transDropRate)
    {
        data.Plus(Key.DungeonKey, -runs);
        double magicStones = data.Dungeon_BestMagicStone * runs;
        data.Plus(Key.MagicStone, Math.Truncate(magicStones));
        data.Change(Key.Dungeon_GetMagicStone, Math.Truncate(magicStones));

        int stones = TransStones(data, runs, transDropRate);
        data.Change(Key.Dungeon_GetTransStone, stones);
        data.Plus(Key.TransStone, stones);
        if (stones >= 1)
            data.Change(Key.Dungeon_Stack, 0);

        DailyQuests.DungeonRuns.Advance(data, runs);
        SeasonMissions.DailyDungeonRuns.Advance(data, runs);
        SeasonMissions.DungeonRuns.Advance(data, runs);
        RepeatQuests.DungeonRuns.Advance(data, runs);
        return (magicStones, stones);
    }

    /// <summary>A full run's drops: its whole expected drops each, and one more for each run whose fraction comes up.</summary>
    private static int TransStones(Data_MG data, int runs, double rate)
    {
        double expected = rate / 100 * MostKills;
        int whole = (int)expected;
        double fraction = expected - whole;
        int stones = 0;
        for (int i = 0; i < whole * runs; i++)
            stones += DropRoll(data);
        if (fraction <= 0)
            return stones;

        for (int i = 0; i < runs; i++)
        {
            if (fraction * 1000 >= data.Random.Range(1, 1000))
                stones += DropRoll(data);
        }

        return stones;
    }

    /// <summary>The stones of one drop: one to three, and what an artifact and the soul weapon add.</summary>
    private static int DropRoll(Data_MG data)
    {
        int roll = Percent(data);
        int stones = roll <= 20 ? 3 : roll <= 45 ? 2 : 1;
        if (data.Artifact5Data[6] is { IsOwned: true } extra && extra.Option >= Percent(data))
            stones++;
        if (data.SoulWeapone[1] >= 1 && Percent(data) <= data.SoulWeapone[1] * 10)
            stones++;
        if (data.Artifact2Data[2] is { IsOwned: true } doubling && doubling.Option >= Percent(data))
            stones *= 2;
        return stones;
    }

    private static int Percent(Data_MG data) => data.Random.Range(1, 101);
}
