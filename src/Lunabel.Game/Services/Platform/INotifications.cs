namespace Lunabel.Game.Services.Platform;

/// <summary>The device's local notifications, on the game's one channel.</summary>
public interface INotifications
{
    void SendNotification(Notification notification);

    void CancelAllNotifications();
}
