using Lunabel.Core.Events;
using static Lunabel.Core.Events.PlayTimeGifts;

namespace Lunabel.Game.UI.Events.Gifts;

/// <summary>Every text of the gifts comes in a daily and a cumulative wording.</summary>
internal static class GiftTexts
{
    extension(GiftTrack track)
    {
        /// <param name="pattern">The end of the key, with {0} where the two wordings differ.</param>
        public string TextKey(string pattern) => "PopUI/플탐_" + pattern.Replace("{0}", track.IsDaily ? "일일" : "누적");

        public string NeedText(int seconds) =>
            seconds < Hour ? Durations.Time(track.TextKey("{0}플탐분"), Invariant($"{seconds / Minute}"))
            : Durations.Time(track.TextKey("{0}플탐시"), Grouped(seconds / Hour));
    }
}
