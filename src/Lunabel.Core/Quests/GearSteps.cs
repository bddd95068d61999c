using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;

namespace Lunabel.Core.Quests;

/// <summary>The main-quest steps that ask to own a kind of orb or robe, read off the table by the kind of their goal.</summary>
public static class GearSteps
{
    private static readonly Dictionary<int, (bool IsOrbs, int Kind)> ByStep = MainQuest.Steps
        .Where(step => step.Goal.Name is MainQuestGoals.OwnOrbName or MainQuestGoals.OwnRobeName)
        .ToDictionary(step => step.Number, step => (step.Goal.Name == MainQuestGoals.OwnOrbName, step.Goal.Arguments[0]));

    /// <summary>The orbs or the robes, and the kind among them, that the current step asks to own while it is not met.</summary>
    public static (GearSet Set, int Kind)? Asked(Data_MG data) =>
        ByStep.TryGetValue(data.MainQuest_Index, out var asked) && !data.MainQuest_Check()
            ? (asked.IsOrbs ? GearSet.Orbs(data) : GearSet.Robes(data), asked.Kind)
            : null;

    /// <summary>The step asks for a kind that the copies held compose into: the way to it is the equipment screen.</summary>
    public static bool AsksACompose(Data_MG data) => LeadsByComposing(data) is not null;

    /// <summary>
    /// Whether composing this item by itself is the press that leads on to the asked kind: it is the best kind owned, which
    /// compose-all passes over, and no kind below it has the copies to compose any more.
    /// </summary>
    public static bool AsksToCompose(Data_MG data, EquipmentRecord item) =>
        LeadsByComposing(data) is (var set, var kind) && ReferenceEquals(set.Items[item.Num - 1], item) && item.Num == set.Best
        && item.Num < kind && item.CanCompose && !set.ComposesBelowBest;

    /// <summary>Whether compose-all of this family is the press that leads on to the asked kind: a kind below the best composes.</summary>
    public static bool AsksToComposeAll(Data_MG data, GearSet family) =>
        LeadsByComposing(data) is (var set, _) && set.IsOrbs == family.IsOrbs && set.ComposesBelowBest;

    // The family of the asked kind while the copies held compose into it.
    private static (GearSet Set, int Kind)? LeadsByComposing(Data_MG data) =>
        Asked(data) is { } asked && asked.Set.ComposesInto(asked.Kind) ? asked : null;

    /// <summary>The summon of the family whose asked kind the copies held fall short of; null while the step asks none.</summary>
    public static SummonKind? AskedSummon(Data_MG data) => Asked(data) is { } asked && !asked.Set.ComposesInto(asked.Kind)
        ? asked.Set.IsOrbs ? SummonKind.Orb : SummonKind.Robe
        : null;
}
