namespace Lunabel.Game.Services;

/// <param name="Time">On the device's calendar.</param>
public sealed record Notification(string Title, string Text, DateTime Time);

/// <summary>The device's local notifications, on the game's one channel.</summary>
public interface INotifications
{
    void SendNotification(Notification notification);

    void CancelAllNotifications();
}

/// <summary>A desktop has nothing that calls a player back to a closed game, so this only keeps what would be shown.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly List<Notification> _pending = [];

    public IReadOnlyList<Notification> Pending => _pending;

    public void SendNotification(Notification notification) => _pending.Add(notification);

    public void CancelAllNotifications() => _pending.Clear();
}
