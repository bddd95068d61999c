using Lunabel.Core.Offers;

namespace Lunabel.Game.UI.Common.Offers;

/// <summary>
/// One thing for sale, as a screen's table gives it. <see cref="Buy"/> is the screen's purchase: it tests the same
/// <see cref="State"/> and pays the same price that the card shows.
/// </summary>
public sealed record Offer(Func<string> Title, OfferPrice Price, Action Buy)
{
    /// <summary>What one purchase grants, in the order shown.</summary>
    public Func<IEnumerable<Prize>> Goods { get; init; } = () => [];

    /// <summary>Lines under the title: what it is, what owning it gives.</summary>
    public IReadOnlyList<Func<string>> Lines { get; init; } = [];

    /// <summary>The package's or the look's own picture, shown large above its goods.</summary>
    public string? Art { get; init; }

    /// <summary>
    /// A box that stands open for a moment after each opening, in place of <see cref="Art"/>; the button stands grey meanwhile,
    /// as the next opening waits until it has closed.
    /// </summary>
    public OpeningBox? Box { get; init; }

    /// <summary>Rings the buy button for a newcomer while it is what the main quest asks for; null never rings it.</summary>
    public Func<bool>? HintWhen { get; init; }

    /// <summary>A word on the corner, such as a discount; null shows none.</summary>
    public Func<string?>? Mark { get; init; }

    /// <summary>The word on a daily gift once it is taken today, in place of <see cref="TakenKey"/>'s "Sold out".</summary>
    public const string ClaimedKey = "PopUI/상점_획득완료";

    /// <summary>The grey word once <see cref="Limit"/> is reached: "Sold out" for goods, <see cref="ClaimedKey"/> for gifts.</summary>
    public string TakenKey { get; init; } = "PopUI/상점_구매완료";

    /// <summary>Null for an offer that may be bought without end.</summary>
    public Func<OfferLimit>? Limit { get; init; }

    /// <summary>
    /// Words the count in the offer's own text, of the purchases so far ({0}) and the limit ({1}), in place of its period's.
    /// </summary>
    public string? CountKey { get; init; }

    /// <summary>Seconds until the period turns over or the offer is withdrawn; null shows no clock.</summary>
    public Func<double>? SecondsLeft { get; init; }

    /// <summary>For what is kept for good: true once the player has it.</summary>
    public Func<bool>? OwnedWhen { get; init; }

    /// <summary>Locks the offer while shut; its words say what opens it.</summary>
    public Gate? Gate { get; init; }

    public OfferState State => OfferRules.StateOf(OwnedWhen?.Invoke() == true, Gate?.IsOpen() ?? true, Limit?.Invoke());
}
