using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Mail;

/// <summary>The kinds of reward that a normal mail can carry, by the word that the server writes in its reward field.</summary>
/// <param name="LogCode">What the activity log calls a currency's claim; null for a reward that is not logged.</param>
public sealed record MailReward(string Kind, Currency? Currency, int? LogCode = null)
{
    /// <summary>A mail that only says something.</summary>
    public const string Empty = "Empty";

    /// <summary>The marine costume, given outright.</summary>
    public const string MarineCostume = "CosData_Marine";

    public static IReadOnlyList<MailReward> All { get; } =
    [
        .. new (Currency Currency, int LogCode)[]
        {
            (Currency.Gold, 1), (Currency.Ruby, 2), (Currency.MagicStone, 3), (Currency.TransStone, 4), (Currency.DungeonKey, 5),
            (Currency.DimensionKey, 6), (Currency.ExploreKey, 7), (Currency.DimensionPiece, 8), (Currency.RunePiece, 9),
            (Currency.AbilityPoint, 10), (Currency.HonorBadge, 11), (Currency.HonorBadge2, 17), (Currency.HunterBadge, 12),
            (Currency.HellScroll, 13), (Currency.MagicTicket, 16),
        }.Select(row => new MailReward(row.Currency.Name, row.Currency, row.LogCode)),
        new(MarineCostume, null),
        new(Empty, null),
    ];

    public static MailReward? Find(string? kind) => All.FirstOrDefault(reward => reward.Kind == kind);

    /// <summary>The amount as the claim will pay it, or null where it cannot: gold is a big number, the rest whole and in range.</summary>
    public BigNumber? AmountOf(string text) => Currency switch
    {
        null => BigNumber.Zero,
        _ when Currency == Currency.Gold => BigNumber.TryParse(text, out var gold) && gold > BigNumber.Zero ? gold : null,
        _ => int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int amount)
            && amount > 0 ? amount : null,
    };

    /// <summary>Pays an amount that <see cref="AmountOf"/> gave.</summary>
    public void Pay(Data_MG data, BigNumber amount)
    {
        if (Currency is not null)
            Currency.Add(data, amount);
        else if (Kind == MarineCostume)
        {
            data.Change(Key.CosData_Marine, 1);
            data.StatusSetting();
            data.CosGetAlarm = true;
        }
    }
}
