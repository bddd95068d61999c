using Lunabel.Core.Costumes;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Drops;

/// <summary>The chances of the modes' rare drops in percent, each helped by the runs that went without it.</summary>
public static class ModeLuck
{
    private const int LastExploreStep = 15;

    private static readonly (float First, float PerStage, int SureAfter)[] ExploreAreas =
        [(18, 0.5f, 4), (16, 0.4f, 5), (14, 0.3f, 6), (6.2f, 0.2f, 10), (3.1f, 0.1f, 20)];

    /// <summary>Of a transcendence stone. What lies beyond 100 and beyond 200 is the chance of another.</summary>
    public static double TransStone(Data_MG data) =>
        TransStoneUnhelped(data) + data.Dungeon_Stack * 0.02 + data.Dungeon_Stack switch { >= 20 => 0.4, >= 10 => 0.2, _ => 0 };

    /// <summary>Of a transcendence stone, before the runs without one help it: what a skip pays by.</summary>
    public static double TransStoneUnhelped(Data_MG data)
    {
        double chance = ((double)0.6f).RaisedBy(data.Get_ItemRate) + (data.Dungeon_MaxStage - 1) / 10 * 0.023;
        chance = chance
            .RaisedBy(data.Ether(EtherAbility.MoreMagicStones))
            .RaisedBy(3 * Math.Max(data.Dungeon_Upgrade, 0))
            .RaisedBy(CostumeEffects.BossHold(data, 6))
            .RaisedBy(CostumeEffects.BossHold(data, 7))
            .RaisedBy(5);
        return chance;
    }

    /// <summary>That a dimension boss gives one of the seven ordinary accessories.</summary>
    public static float Accessory(Data_MG data, bool twoAffixes)
    {
        float chance = (twoAffixes ? 4.2f : 3.5f)
            .RaisedBy(data.Get_ItemRate)
            .RaisedBy(data.BossSpiritCos[7] == 1 ? 5 : 0)
            .RaisedBy(data.BossSpiritCos[8] == 1 ? 5 : 0)
            .RaisedBy(data.Shop_Step2 == 1 ? 10 : 0);
        float dryRuns = (float)data.Dimension_DropStack;
        float pity = dryRuns * 0.22f + 2 * Math.Min((int)dryRuns / 5, 4);
        return chance + pity + Math.Min((data.Dimension_MaxStage - 1) / 10, 60) * 0.11f;
    }

    public static float ArchAccessory(Data_MG data, bool owned) => (owned ? 0.4f : 4).RaisedBy(data.Get_ItemRate);

    /// <summary>The runs without an artifact after which an area is sure to give one.</summary>
    public static int ArtifactSureAfter(int area) => ExploreAreas[area - 1].SureAfter;

    public static float Artifact(Data_MG data, int area, int stage) => data.ExploreArea_Stack[area] >= ArtifactSureAfter(area)
        ? 100
        : ExploreAreas[area - 1].First + (Math.Min(stage, LastExploreStep) - 1) * ExploreAreas[area - 1].PerStage;
}
