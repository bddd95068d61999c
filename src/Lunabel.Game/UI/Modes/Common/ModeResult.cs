using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>What a mode's result popup shows, read as the run ends and before it pays out.</summary>
/// <param name="Stage">The stage as the result names it.</param>
/// <param name="Gains">What the run or the skip brought.</param>
public sealed record ModeResult(string Title, string Stage, IReadOnlyList<Prize> Gains)
{
    /// <summary>A skip's result offers only its OK, which leaves the player on the mode's screen.</summary>
    public bool IsSkip { get; init; }

    /// <summary>What retrying asks; null where the result offers no retry.</summary>
    public Cost? Fare { get; init; }

    /// <summary>Chooses the stage of a retry and of the next stage; false where there is none to enter.</summary>
    public Func<bool> Retry { get; init; } = () => true;

    public Func<bool>? Next { get; init; }
}
