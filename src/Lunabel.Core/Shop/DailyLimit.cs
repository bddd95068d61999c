using Lunabel.Core.Costumes;
using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>How many of each key and scroll the shop sells in a day, and the counter that today's purchases are kept in.</summary>
public sealed record DailyLimit(IntKey Bought, Func<Data_MG, int> Of)
{
    private const int TransPerExtra = 10;
    private const int BaseKeys = 37, BaseExploreKeys = 5, BaseHellScrolls = 50;

    public static DailyLimit DungeonKeys { get; } = new(Key.Shop_DungeonKeyCount, data =>
        Growth(data, BaseKeys)
        + (OwnsFirst(data.Artifact2Data, 3) ? 3 : 0)
        + CostumeEffects.BossHold(data, 12)
        + Math.Max(data.CosAbilityLevel_Boss[12], 0));

    public static DailyLimit DimensionKeys { get; } = new(Key.Shop_DimensionKeyCount, data =>
        Growth(data, BaseKeys)
        + (data.Artifact1Data[2].Ea >= 1 && data.Artifact1Data[3].Ea >= 1 ? 3 : 0)
        + (data.BossSpiritCos[12] == 1 ? 6 : 0));

    public static DailyLimit ExploreKeys { get; } = new(Key.Shop_ExploreKeyCount, data =>
        Growth(data, BaseExploreKeys)
        + (OwnsFirst(data.Artifact1Data, 2) ? 2 : 0)
        + Math.Max(data.CosAbilityLevel_Boss[13], 0));

    public static DailyLimit HellScrolls { get; } = new(Key.Shop_HellScrollCount, data =>
        BaseHellScrolls + Math.Max(data.CosAbilityLevel_Boss[14], 0));

    public int Left(Data_MG data) => Of(data) - data[Bought];

    /// <summary>Only an exact match counts as done: a counter past its limit is no finished day.</summary>
    public bool IsReached(Data_MG data) => data[Bought] == Of(data);

    private static int Growth(Data_MG data, int baseAmount) => (data.Chr_Trans / TransPerExtra) + baseAmount;

    private static bool OwnsFirst(IReadOnlyList<Records.ArtifactDataClass> artifacts, int count) =>
        artifacts.Take(count).All(it => it.Ea >= 1);
}
