/*
 * Keeps at most one reminder pending: construction clears what was left, and each save that the
 * server takes rearms it through SaveChain.
 */
using Lunabel.Game.Services.Platform;

namespace Lunabel.Game.Services;

/// <summary>The one notification that calls an absent player back, an hour before the away reward is full.</summary>
public sealed class ReturnReminder
{
    private static readonly TimeSpan Delay = TimeSpan.FromHours(23);

    private readonly LunabelGame _game;

    public ReturnReminder(LunabelGame game, INotifications notifications)
    {
        _game = game;
        Notifications = notifications;
        notifications.CancelAllNotifications();
    }

    public INotifications Notifications { get; }

    public void Rearm()
    {
        // Comes before the setting is read, so that with push off the old reminder goes too.
        Notifications.CancelAllNotifications();
        if (!_game.Data.Setting_Push)
            return;

        var loop = _game.Loop;
        // Rearmed at 20:00, it is due at 19:00 the next day.
        var time = loop.Services.Clock.GetLocalNow().DateTime + Delay;
        Notifications.SendNotification(new(loop.Localizer.Get("PopUI/로컬푸시_제목"), loop.Localizer.Get("PopUI/로컬푸시_내용"), time));
    }
}
