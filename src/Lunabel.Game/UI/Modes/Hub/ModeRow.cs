namespace Lunabel.Game.UI.Modes.Hub;

/// <summary>A mode as the hub lists it.</summary>
/// <param name="Type">The mode, whose run finds its row by it.</param>
/// <param name="OpensAt">The best stage from which the mode is open.</param>
/// <param name="LockedKey">What a press says while the mode is locked.</param>
/// <param name="RunSteps">The main quest's steps that ask for a run of the mode, at which its entry is pointed out.</param>
internal sealed record ModeRow(StageType Type, string TitleKey, string ExplainKey, int OpensAt, string LockedKey, int[] RunSteps)
{
    /// <summary>Names its card and its picture, <c>ModeCard_{Name}</c>, its icon and its exit in the HUD.</summary>
    public string Name { get; } = Type.ToString();

    /// <summary>On its door and its entry.</summary>
    public string Icon => $"Menu_{Name}";

    /// <summary>The main quest's steps that ask for a look at the mode's shop, at which its shop button is pointed out.</summary>
    public int[] ShopSteps { get; init => (field, GuideSteps) = (value, [.. RunSteps, .. value]); } = [];

    /// <summary>The main quest's steps at which its card is pointed out: those of a run and those of its shop.</summary>
    public int[] GuideSteps { get; private init; } = RunSteps;

    /// <summary>The mode is asked for its time window and its state before its screen opens.</summary>
    public bool AsksServer { get; init; }

    /// <summary>What the card says of the mode while it is open: its keys, its tries, the player's state there.</summary>
    public Func<string>? Info { get; init; }

    public Func<bool>? InfoShownWhen { get; init; }

    /// <summary>The goods that the card's line counts, shown before the number; null for a line of words.</summary>
    public Currency? InfoGoods { get; init; }
}
