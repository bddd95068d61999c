using Lunabel.Core.Shop;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>What a boss box gave, told a line a prize, and a second longer than a usual toast, as it is read line by line.</summary>
internal static class BossBoxPrizes
{
    public const float TellSeconds = 4;

    public static string Told(IEnumerable<(BossBoxRow Row, int Amount)> prizes) =>
        string.Join('\n', prizes.Select(prize => T(prize.Row.LineKey, Grouped(prize.Amount))));
}
