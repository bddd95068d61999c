namespace Lunabel.Core.Store;

/// <summary>Why a save was asked for. The number goes up with it.</summary>
public enum SaveType
{
    Ordinary = 0,

    /// <summary>A purchase, a reward or a change of name.</summary>
    Grant = 1,

    /// <summary>The game quits once an upload has succeeded.</summary>
    Quit = 2,
    BestStage = 3,

    /// <summary>Waits a second before it starts.</summary>
    StageChange = 5,
}
