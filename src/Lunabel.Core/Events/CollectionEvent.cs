using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Events;

/// <summary>
/// The co-operative collection: items that all players send fill four tiers of a shared total, and each player claims each
/// tier reached once. A tier also brings draw tickets, which the server books with the tier and the game adds with its reward.
/// </summary>
public static class CollectionEvent
{
    public const int ItemsPerTier = 1_200_000, Tiers = 4;

    /// <summary>The tickets that each tier claimed brings.</summary>
    public const int TicketsPerTier = 2;

    public const int WinningDraws = 3;

    /// <summary>What a draw that wins nothing pays, on the spot.</summary>
    public static readonly Reward FailedDraw = new(Ruby, 1_000);

    /// <summary>The three prizes of a winning draw, as "Ok1" to "Ok3" name them. They come by mail.</summary>
    public static IReadOnlyList<Reward> Prizes { get; } = [new(Ruby, 125_000), new(DungeonKey, 100), new(DimensionKey, 1_500)];

    /// <summary>Per tier, from the first.</summary>
    public static IReadOnlyList<Reward[]> TierRewards { get; } =
        [.. Enumerable.Range(1, Tiers).Select(tier => new Reward[] { new(Ruby, 40_000 * tier), new(DungeonKey, 40 * tier) })];

    /// <summary>Tiers that a shared total has reached, 0 to <see cref="Tiers"/>; a total past the last counts as the last.</summary>
    public static int TierOf(long total) => (int)Math.Clamp(total / ItemsPerTier, 0, Tiers);

    /// <summary>The share of the bar that a tier fills, as the tiers are labelled.</summary>
    public static int PercentOf(int tier) => tier * 100 / Tiers;

    /// <summary>A send that the server has counted. Items that dropped meanwhile stay held.</summary>
    public static void Sent(Data_MG data, int items)
    {
        data.Plus(Key.CollectEvent_UseCollect, items);
        data.Plus(Key.CollectEvent_HoldCollect, -items);
        data.DataSave(SaveType.Grant);
    }

    /// <summary>The next tier, which the server has granted; false if every tier was claimed already.</summary>
    public static bool ClaimTier(Data_MG data)
    {
        int claimed = data.CollectEvent_ResultNum;
        if (claimed is < 0 or >= Tiers)
            return false;

        foreach (var reward in TierRewards[claimed])
            reward.Grant(data);
        data.Plus(Key.CollectEvent_ResultNum, 1);
        data.Plus(Key.CollectEvent_HoldLotto, TicketsPerTier);
        data.DataSave(SaveType.Grant);
        return true;
    }

    /// <summary>
    /// The draws that the server decided and the game has counted: every ticket that the tiers brought, less those held. Until
    /// three have won no draw is made without the server.
    /// </summary>
    public static int DrawsMade(Data_MG data) => (data.CollectEvent_ResultNum * TicketsPerTier) - data.CollectEvent_HoldLotto;

    /// <summary>A ticket spent on a draw that the server has decided; a failed one pays its rubies here.</summary>
    /// <param name="prize">1 to 3 for a win, null for a failed draw.</param>
    public static void Drawn(Data_MG data, int? prize)
    {
        data.Plus(Key.CollectEvent_HoldLotto, -1);
        if (prize is null)
            FailedDraw.Grant(data);
        else
            data.Plus(Key.CollectEvent_LottoCount, 1);
        data.DataSave(SaveType.Grant);
    }
}
