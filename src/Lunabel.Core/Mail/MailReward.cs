using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Mail;

/// <summary>The kinds of reward that a normal mail can carry, by the word that the server writes in its reward field.</summary>
public sealed record MailReward(string Kind, Currency? Currency)
{
    /// <summary>A mail that only says something.</summary>
    public const string Empty = "Empty";

    /// <summary>The marine costume, given outright.</summary>
    public const string MarineCostume = "CosData_Marine";

    public static IReadOnlyList<MailReward> All { get; } =
    [
        .. new[]
        {
            Currency.Gold, Currency.Ruby, Currency.MagicStone, Currency.TransStone, Currency.DungeonKey, Currency.DimensionKey,
            Currency.ExploreKey, Currency.DimensionPiece, Currency.RunePiece, Currency.AbilityPoint, Currency.HonorBadge,
            Currency.HonorBadge2, Currency.HunterBadge, Currency.HellScroll, Currency.MagicTicket,
        }.Select(currency => new MailReward(currency.Name, currency)),
        new(MarineCostume, null),
        new(Empty, null),
    ];

    public static MailReward? Find(string? kind) => All.FirstOrDefault(reward => reward.Kind == kind);

    /// <summary>The amount as the claim will pay it, or null where it cannot: gold is a big number, the rest whole and in range.</summary>
    public BigNumber? AmountOf(string text) => Currency switch
    {
        null => BigNumber.Zero,
        _ when Currency == Currency.Gold => BigNumber.TryParse(text, out var gold) && gold > BigNumber.Zero ? gold : null,
        _ => int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int amount) && amount > 0 ? amount : null,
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
