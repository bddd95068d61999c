using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>What a step asks. It is tested against the store each time, so it can also stop being met before it is claimed.</summary>
/// <param name="Name">The stem of its text keys.</param>
/// <param name="Icon">The picture of the place where it is done.</param>
public sealed record MainQuestGoal(string Name, string Icon, Func<Data_MG, double> Progress, int Target = 1)
{
    public MainQuestProgressKind Kind { get; init; }

    /// <summary>The numbers that both texts take.</summary>
    public IReadOnlyList<int> Arguments { get; init; } = [Target];

    /// <summary>The key of a word that both texts take after the numbers.</summary>
    public string? ArgumentKey { get; init; }

    public string TextKey => KeyOf(Name);

    public string DescriptionKey { get; init; } = KeyOf($"{Name}설명");

    /// <summary>The tracker has room for one short line.</summary>
    public string TrackerKey { get; init; } = KeyOf(Name);

    public bool MustPassTarget => Kind is MainQuestProgressKind.Reached or MainQuestProgressKind.Stage;

    /// <summary>Whether both goals read one value: every stage goal the highest stage, any other the value of its own name.</summary>
    public bool SharesMeasure(MainQuestGoal other) =>
        Kind == other.Kind && (Kind == MainQuestProgressKind.Stage || Name == other.Name);

    public bool IsMet(Data_MG data) => MustPassTarget ? Progress(data) > Target : Progress(data) >= Target;

    internal static string KeyOf(string name) => $"Quest/퀘스트_메인_{name}";

    internal MainQuestGoal WithSecondDescription() => this with { DescriptionKey = $"{DescriptionKey}2" };
}
