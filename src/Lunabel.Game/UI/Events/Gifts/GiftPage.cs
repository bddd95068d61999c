using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Gifts;

/// <summary>The time played, beside the gifts that are still to be claimed for it.</summary>
internal sealed class GiftPage : ShowcasePage
{
    /// <param name="tracks">All go by the same clock.</param>
    public GiftPage(GiftTrack[] tracks, Action<PlayTimeGift> claim)
    {
        var track = tracks[0];
        PlayTimeGift[] gifts = [.. tracks.SelectMany(it => it.Gifts)];
        string Played() => Durations.ToTheMinute(Data[track.Played], track.TextKey("{0}플탐"));
        int Claimed() => gifts.Count(gift => gift.IsClaimed(Data));

        var figure = new Widget(
            new Glow(() => Theme.Gold),
            new ParticleEffect("Ui_Rays") { PlayOnShow = true, Scale = new(0.8f), VisibleWhen = () => tracks.Any(it => it.Waits(Data)) },
            new Picture(track.IsDaily ? "Menu_PlayTimeGift" : "Artifact_SSS3", 190));
        var played = new Showcase(
            figure,
            () => T(track.TextKey("{0}제목")),
            // A year of play in a longer language takes a second, even line at its size rather than a smaller type.
            new Label(Played, Theme.Large.Centered.AsTitle),
            new Label("PopUI/플탐_받은선물", Theme.Caption.Centered) { Margin = new Insets(0, 18, 0, 0) },
            ProgressBar.Count(() => Claimed(), () => gifts.Length, Theme.GoldBar));
        var done = new Column(
            new Picture("Guide", 240) { Anchor = Anchor.Center },
            new Label(track.TextKey("모든{0}획득"), Theme.Heading.Centered.Wrapped))
        { Justify = Align.Center };

        AddRange(played, new Widget(
            new ScrollView(new Column(gifts.Select(gift => new GiftRow(gift, () => claim(gift)))) { Gap = 4 }),
            new Panel(Theme.Well, done) { VisibleWhen = () => Claimed() == gifts.Length })
        { Grow = 1 });
    }
}
