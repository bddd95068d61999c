using Lunabel.Core.Store;

namespace Lunabel.Core.Chaos;

/// <summary>A chaos box pays the same goods every time, and every fifth box opened pays three times as much.</summary>
public static class ChaosBoxes
{
    public const int RichEvery = 5;

    /// <summary>What every box pays; a fifth box pays it again twice over.</summary>
    public static IReadOnlyList<(Currency Currency, int Amount)> Goods { get; } =
    [
        (Currency.DungeonKey, 10), (Currency.DimensionKey, 150), (Currency.ExploreKey, 5), (Currency.MagicTicket, 200),
        (Currency.ChaosBadge, 100),
    ];

    /// <summary>The next box opened will be a fifth.</summary>
    public static bool NextIsRich(Data_MG data) => data.ChaosBoxCount % RichEvery == RichEvery - 1;

    /// <summary>The count at which the next rich box falls.</summary>
    public static int NextRichAt(Data_MG data) => data.ChaosBoxCount - data.ChaosBoxCount % RichEvery + RichEvery;

    /// <summary>Opens one box, if there is one; true when it was a fifth. The caller saves.</summary>
    public static bool? Open(Data_MG data)
    {
        if (data.ChaosBox < 1)
            return null;

        data.Plus(Key.ChaosBox, -1);
        data.Plus(Key.ChaosBoxCount, 1);
        bool rich = data.ChaosBoxCount % RichEvery == 0;
        foreach (var (currency, amount) in Goods)
            data.Plus(currency.StoreKey, rich ? 3 * amount : amount);
        return rich;
    }
}
