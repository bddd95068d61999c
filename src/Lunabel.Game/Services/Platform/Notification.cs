namespace Lunabel.Game.Services.Platform;

/// <param name="Time">On the device's calendar.</param>
public readonly record struct Notification(string Title, string Text, DateTime Time);
