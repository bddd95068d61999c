using Lunabel.Core.Store;

namespace Lunabel.Core.Chaos;

/// <summary>What the chaos answers write into the player's values.</summary>
public static class ChaosSeason
{
    public const int JoinCubeWindow = 5;

    /// <summary>
    /// The region to fight and its boss's enhancements. Before a join they are region 1's; the seeds are kept only when
    /// <paramref name="withSeeds"/>, for the illusion gate, which moves them on by its own levels.
    /// </summary>
    public static void Apply(Data_MG data, ChaosStatus status, bool withSeeds)
    {
        int taken = status.Standing?.Taken ?? 0;
        if (status.Standing is { } standing)
        {
            data.Chaos_MaxStage = standing.Regions;
            data.Chaos_Stage = standing.Region;
            data.Change(Key.Chaos_UserStage, taken);
            if (withSeeds)
            {
                for (int slot = 1; slot <= status.Seeds.Length; slot++)
                    data.Illusion_Upagrade[slot] = status.Seeds[slot - 1];
            }
        }

        int[] indices = status.IndicesAfter(taken);
        for (int slot = 1; slot <= indices.Length; slot++)
            data.Change(Key.Chaos_Upgrade[slot], indices[slot - 1]);
    }

    /// <summary>A new season: the package may be bought again, and every cube left over becomes a chaos box.</summary>
    /// <returns>The cubes that became boxes.</returns>
    public static int Join(Data_MG data)
    {
        data.ChaosPerRefresh_Set = false;
        data.ChaosPerRefresh_delay = 0;
        data.Change(Key.Limit_ChaosCount, 0);
        int cubes = (int)Math.Max(Math.Truncate(data.IllusionStone), 0);
        if (cubes > 0)
            data.Plus(Key.ChaosBox, cubes);
        data.Change(Key.IllusionStone, 0);
        data.Change(Key.IllusionStone_Stack, JoinCubeWindow);
        data.Change(Key.IllusionStone_Get, 0);
        return cubes;
    }
}
