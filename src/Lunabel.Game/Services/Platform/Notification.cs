namespace Lunabel.Game.Services.Platform;

/// <param name="Time">On the device's calendar.</param>
public sealed record Notification(string Title, string Text, DateTime Time);
