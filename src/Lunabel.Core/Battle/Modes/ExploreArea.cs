using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>One of the five explore areas: its name, the grade of the artifacts that it gives, and its ladder of bosses.</summary>
/// <param name="Number">From 1; the area gives the artifacts of the tier of the same number.</param>
public sealed record ExploreArea(int Number, string TitleKey, string Grade)
{
    /// <summary>The frontier of an area at which the next one opens, and at which its own skip opens.</summary>
    public const int OpensNextAt = 16, SkipStage = 15;

    /// <summary>Resistance that the boss of stage 1 in area 0 would ask, and what each area and each stage adds.</summary>
    private const int ResistanceBase = -16, ResistancePerArea = 30, ResistancePerStage = 2;

    /// <summary>How far below the asked resistance an entry is still let in.</summary>
    public const int ResistanceLeeway = 10;

    public static IReadOnlyList<ExploreArea> All { get; } =
    [
        new(1, "ContentsUI/탐험_솟구친빙산", "B"),
        new(2, "ContentsUI/탐험_잊혀진낙원", "A"),
        new(3, "ContentsUI/탐험_악몽의마계", "S"),
        new(4, "ContentsUI/탐험_화산계곡", "SS"),
        new(5, "ContentsUI/탐험_저주받은숲", "SSS"),
    ];

    /// <summary>Null for a number that names no area.</summary>
    public static ExploreArea? Of(int number) => All.ElementAtOrDefault(number - 1);

    public int PityAt => ModeLuck.ArtifactSureAfter(Number);

    public IntKey StageKey => Key.ExploreArea_Stage[Number];

    public IntKey FrontierKey => Key.ExploreArea_MaxStage[Number];

    public IntKey PityKey => Key.ExploreArea_Stack[Number];

    public int Stage(Data_MG data) => data.ExploreArea_Stage[Number];

    public int Frontier(Data_MG data) => data.ExploreArea_MaxStage[Number];

    public int Pity(Data_MG data) => data.ExploreArea_Stack[Number];

    /// <summary>The first area is always open; each later one once the frontier of the one before has reached 16.</summary>
    public bool IsOpen(Data_MG data) => Number == 1 || data.ExploreArea_MaxStage[Number - 1] >= OpensNextAt;

    public bool SkipIsOpen(Data_MG data) => Frontier(data) >= SkipStage;

    /// <summary>The resistance that the boss of a stage asks for.</summary>
    public int Resistance(int stage) => ResistancePerArea * Number + ResistancePerStage * stage + ResistanceBase;

    public bool Admits(Data_MG data, int stage) => Resistance(stage) < data.Chr_Resistance + ResistanceLeeway;

    /// <summary>Percent that a run at the stage gives an artifact, or 100 once the pity count is full.</summary>
    public float ArtifactChance(Data_MG data, int stage) => ModeLuck.Artifact(data, Number, stage);

    /// <summary>The area's artifacts that can still take a copy; none when all are at their cap.</summary>
    public IEnumerable<Records.ArtifactDataClass> Wanted(Data_MG data) =>
        data.ArtifactData[Number - 1].Where(artifact => !artifact.IsComplete);

    /// <summary>Whether any of the area's artifacts can still take a copy, asked without a list.</summary>
    public bool AnyWanted(Data_MG data)
    {
        var artifacts = data.ArtifactData[Number - 1];
        for (int i = 0; i < artifacts.Count; i++)
        {
            if (!artifacts[i].IsComplete)
                return true;
        }

        return false;
    }

    /// <summary>
    /// What decides the boss's affixes: the frontier while it is fought, and otherwise the clears below it, so that an older stage
    /// changes its boss with every clear.
    /// </summary>
    public int BossTurn(Data_MG data, int stage) => stage == Frontier(data) ? Frontier(data) : data.ExploreArea_Clear[Number];

    /// <summary>Brings a chosen stage left above the frontier back to it.</summary>
    public void Settle(Data_MG data)
    {
        if (Stage(data) > Frontier(data))
            data.Change(StageKey, Frontier(data));
    }
}
