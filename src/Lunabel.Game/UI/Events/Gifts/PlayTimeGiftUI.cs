/*
 * Shows three gift tracks on two tabs and pays them out. The gift pages hand a pressed gift to
 * Claim, which books it in the player's data and then asks the one PendingSave for a save.
 */
using Lunabel.Core.Events;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Events.Gifts;

/// <summary>The gifts for time played, today and in all. What is claimed here is saved once, on leaving.</summary>
public sealed class PlayTimeGiftUI : Screen
{
    private readonly PendingSave _save = new();

    public PlayTimeGiftUI() => AddRange(_save, new Frame("PopUI/플탐_플레이타임보상")
    {
        Icon = "Menu_PlayTimeGift",
        FullSize = true,
        Body = new TabView(TabOf(PlayTimeGifts.Daily, PlayTimeGifts.DailyByAdvert), TabOf(PlayTimeGifts.Once)),
    });

    /// <summary>
    /// The first track names the tab and its help, so the order of the arguments matters.
    /// </summary>
    private Tab TabOf(params GiftTrack[] tracks) => new(tracks[0].TextKey("{0}"), () => new GiftPage(tracks, Claim))
    {
        DotWhen = () => tracks.Any(track => track.Waits(Data)),
        Help = () => Help.Info(tracks[0].TextKey("{0}보상정보")),
    };

    private void Claim(PlayTimeGift gift)
    {
        // A refused claim ends here, before a save, a message or a log entry.
        if (!gift.Claim(Data))
            return;

        _save.Request();
        Toast(T(gift.Track.TextKey("{0}획득안내")));
        Play(UiSound.Buy);
        if (gift.Track == PlayTimeGifts.DailyByAdvert)
            App.Support.LogEvent($"ad_playtimegift_{gift.Number}");
        App.Server.Note(ActivityType.PlayTimeGift, gift.Track.LogType, gift.Number);
    }
}
