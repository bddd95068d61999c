namespace Lunabel.Game.Services.Platform;

/// <summary>Takes the game's named events.</summary>
public interface IAnalytics
{
    /// <summary>The kit's name in lower case, as its readiness event gives it.</summary>
    string KitName { get; }

    void LogEvent(string name);
}
