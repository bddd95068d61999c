using Lunabel.Core.Store;

namespace Lunabel.Core.Social;

/// <summary>
/// The gift that any player may claim once a day from the ranking screen, in the first-placed player's name. The daily reset
/// makes it claimable again.
/// </summary>
/// <param name="TextStem">The toast is this for the first-placed player, with the amount; with "1등" cut, it names them.</param>
public sealed record RankerGift(Currency Currency, int Amount, string TextStem)
{
    public static IReadOnlyList<RankerGift> All { get; } =
    [
        new(Currency.DungeonKey, 10, "PopUI/랭킹_랭커의선물획득열쇠"),
        new(Currency.DimensionPiece, 15, "PopUI/랭킹_랭커의선물획득차조"),
        new(Currency.MagicTicket, 250, "PopUI/랭킹_랭커의선물획득마법"),
    ];

    public static bool Waits(Data_MG data) => data.RankerReward == 0;

    /// <summary>Marks today's gift claimed and pays one of the three, drawn evenly; null if it was claimed already.</summary>
    public static RankerGift? Claim(Data_MG data)
    {
        if (!Waits(data))
            return null;

        data.Change(Key.RankerReward, 1);
        var gift = All[data.Random.Range(0, All.Count)];
        gift.Currency.Add(data, gift.Amount);
        return gift;
    }

    public string FirstPlaceKey => TextStem + "1등";
}
