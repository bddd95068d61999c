using Lunabel.Core.Offers;

namespace Lunabel.Game.UI.Common.Offers;

/// <summary>
/// An offer's terms: how often it has been bought of how often it may be in its period, and the time left, the time under the
/// count where a narrow card holds them whole in no one line.
/// </summary>
internal sealed class OfferTerms : Row
{
    private const float ClockSide = 18;

    // Each takes the purchases so far and the limit.
    private static readonly Dictionary<OfferPeriod, string> CountKeys = new()
    {
        [OfferPeriod.None] = "PopUI/상점_X2설명",
        [OfferPeriod.Daily] = "PopUI/상점_구매횟수_오늘",
        [OfferPeriod.Weekly] = "PopUI/상점_구매횟수_이번주",
        [OfferPeriod.Monthly] = "PopUI/상점_구매횟수_이번달",
        [OfferPeriod.Season] = "PopUI/상점_구매횟수_이번시즌",
    };

    public OfferTerms(Offer offer)
    {
        (Justify, Gap, Stacks) = (Align.Center, 6, true);
        AddRange(
            new Label(() => offer.Limit is { } limit ? Count(limit(), offer.CountKey) : "", Theme.Caption)
            {
                VisibleWhen = () => offer.Limit is not null,
            },
            new Panel(Theme.Strip, new Row(
                new Picture("Ui_Clock", ClockSide),
                new Label(() => offer.SecondsLeft is { } seconds ? Durations.Countdown(seconds()) : "", Theme.Note))
            { Gap = 4 })
            {
                Padding = new Insets(5, 1),
                VisibleWhen = () => offer.SecondsLeft is not null,
            });
        VisibleWhen = () => offer.Limit is not null || offer.SecondsLeft is not null;
    }

    private static string Count(OfferLimit limit, string? key) => T(key ?? CountKeys[limit.Period], limit.Bought, limit.Most);
}
