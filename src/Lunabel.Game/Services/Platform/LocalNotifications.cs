namespace Lunabel.Game.Services.Platform;

/// <summary>A desktop has nothing that calls a player back to a closed game, so this only keeps what would be shown.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly List<Notification> _pending = [];

    public IReadOnlyList<Notification> Pending => _pending;

    public void SendNotification(Notification notification) => _pending.Add(notification);

    public void CancelAllNotifications() => _pending.Clear();
}
