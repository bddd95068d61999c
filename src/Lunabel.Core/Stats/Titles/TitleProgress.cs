using System.Globalization;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Titles;

/// <summary>The measures that titles are earned by.</summary>
internal static class TitleProgress
{
    /// <summary>The fifteenth boss costume and boss spirit costume count toward no title.</summary>
    private const int CountedBossCostumes = 14;

    private static readonly IntKey[] CountedCostumes =
        [.. Costume.All.Select(costume => costume.Owned).OfType<IntKey>().Where(key => key != Key.BossCos[CountedBossCostumes + 1])];

    private static readonly IntKey[] CountedSpiritCostumes = [.. Key.SpiritCosData, .. Key.BossSpiritCos.Take(CountedBossCostumes)];

    public static double AbilityRerolls(Data_MG data) => RepeatQuests.AbilityRerolls.Progress(data);

    public static double GearEnhancements(Data_MG data) => RepeatQuests.GearEnhancements.Progress(data);

    public static double GearTranscendences(Data_MG data) => RepeatQuests.GearTranscendences.Progress(data);

    public static double SpellLevels(Data_MG data) => RepeatQuests.SpellLevels.Progress(data);

    public static double DungeonRuns(Data_MG data) => RepeatQuests.DungeonRuns.Progress(data);

    public static double DimensionRuns(Data_MG data) => RepeatQuests.DimensionRuns.Progress(data);

    public static double WorldBossRuns(Data_MG data) => RepeatQuests.WorldBossRuns.Progress(data);

    public static double Kills(Data_MG data) => RepeatQuests.Kills.Progress(data);

    public static double DayDungeonRuns(Data_MG data) => RepeatQuests.DayDungeonRuns.Progress(data);

    public static double ExploreRuns(Data_MG data) => RepeatQuests.ExploreRuns.Progress(data);

    public static double CostumeCount(Data_MG data) => CountFlags(data, CountedCostumes);

    /// <summary>The spirit's own look counts as one.</summary>
    public static double SpiritCostumeCount(Data_MG data) => 1 + CountFlags(data, CountedSpiritCostumes);

    public static double TopAbilitySlots(Data_MG data)
    {
        int count = 0;
        for (int slot = 1; slot <= data.Ability_Grade.Count; slot++)
            count += data.Ability_Grade[slot] >= AbilityRanges.MaxGrade ? 1 : 0;
        return count;
    }

    /// <summary>How many of a kind are transcended far enough for its set: to step 7, the last one to step 10.</summary>
    public static double SetPieces(IReadOnlyList<AccessoryDataClass> accessories)
    {
        int count = 0;
        for (int i = 0; i < accessories.Count; i++)
            count += accessories[i].Trans >= (i == accessories.Count - 1 ? 10 : 7) ? 1 : 0;
        return count;
    }

    public static double PerfectAccessories(Data_MG data) =>
        Perfect(data.EarringData[^1]) + Perfect(data.RingData[^1]) + Perfect(data.NeckData[^1]);

    public static int Flag(int value) => value == 1 ? 1 : 0;

    /// <summary>The flag before a world boss title's end date. The save chain clears it when the date has passed.</summary>
    public static int LeadingFlag(string text)
    {
        int end = text.IndexOf('◈');
        return int.TryParse(end < 0 ? text : text.AsSpan(0, end), CultureInfo.InvariantCulture, out int flag) ? Flag(flag) : 0;
    }

    private static int Perfect(AccessoryDataClass accessory) => accessory.Trans == accessory.MaxTrans ? 1 : 0;

    private static int CountFlags(Data_MG data, IntKey[] keys)
    {
        int count = 0;
        foreach (var key in keys)
            count += Flag(data[key]);
        return count;
    }
}
