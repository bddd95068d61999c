using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>
/// Many explore runs at once, each fought at the area's frontier: one key a run, a crystal or two, and the artifact roll with the
/// area's pity count, as a cleared battle would have it.
/// </summary>
public static class ExploreSkip
{
    private const int ArtifactSides = 10_000;

    /// <summary>The fare of one run, as the door and each result's retry ask it.</summary>
    public static Cost OneRun { get; } = new Price(Currency.ExploreKey, 1);

    public static Cost Fare(int runs) => runs <= 1 ? OneRun : new Price(Currency.ExploreKey, runs);

    /// <summary>
    /// Spends the keys of <paramref name="runs"/> runs in the area and grants what they bring. The caller has checked the keys.
    /// </summary>
    public static ExploreHaul Run(Data_MG data, ExploreArea area, int runs)
    {
        (data.SelectExploreArea, data.SelectExploreStage, data.SelectExploreMaxStage) =
            (area.Number, area.Stage(data), area.Frontier(data));
        if (runs < 1)
            return default;

        data.Plus(Key.ExploreKey, -runs);
        var (crystals, artifacts) = (0, 0);
        for (int run = 0; run < runs; run++)
        {
            // The roll of the crystal artifact is drawn only while it is owned.
            int pieces = data.Procs(ArtifactId.SS7) ? 2 : 1;
            if (data.Random.Chance(area.ArtifactChance(data, data.SelectExploreMaxStage), ArtifactSides))
                artifacts += Find(data, area) ? 1 : 0;
            else
                data.Plus(area.PityKey, 1);
            crystals += pieces;
        }

        data.Plus(Key.EternalPiece, crystals);
        RepeatQuests.ExploreRuns.Advance(data, runs);
        return new(crystals, artifacts);
    }

    // A find with nothing left to take leaves the pity count where it is.
    private static bool Find(Data_MG data, ExploreArea area)
    {
        ArtifactDataClass[] wanted = [.. area.Wanted(data)];
        if (wanted.Length == 0)
            return false;

        wanted[data.Random.Range(0, wanted.Length)].AddCopies(1);
        data.Change(area.PityKey, 0);
        return true;
    }
}
