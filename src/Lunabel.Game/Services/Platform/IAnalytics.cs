namespace Lunabel.Game.Services.Platform;

/// <summary>Takes the game's named events.</summary>
public interface IAnalytics
{
    /// <summary>The kit's name in lower case, as its readiness event gives it.</summary>
    string KitName { get; }

    void LogEvent(string name);

    /// <summary>An event whose name ends in a number, as a stage's clear: handed on without a name of its own.</summary>
    void LogEvent(string name, long number);
}
