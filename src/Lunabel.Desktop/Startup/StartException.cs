using Lunabel.Game;

namespace Lunabel.Desktop.Startup;

/// <summary>The game cannot start. The message is the one line written for the console and the log.</summary>
public sealed class StartException(
    string message, Exception? cause = null, StartRefusal.Reason why = StartRefusal.Reason.Other, string place = "")
    : Exception(message, cause)
{
    /// <summary>What the window tells the player; null where there is no window to tell it in.</summary>
    public StartRefusal? Refusal { get; init; } = new(why, place, message);

    public static StartException NoWindow(string message) => new(message) { Refusal = null };
}
