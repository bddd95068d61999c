namespace Lunabel.Game.Services;

/// <param name="Time">On the device's calendar.</param>
public sealed record Notification(string Title, string Text, DateTime Time);
