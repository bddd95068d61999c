using Lunabel.Core.Battle;

namespace Lunabel.Core.Summons;

/// <summary>The chances of the numbers 1, 2, 3 and so on, in millionths.</summary>
public sealed class ChanceTable(params int[] widths)
{
    public const int Whole = 1_000_000;

    public IReadOnlyList<int> Widths => widths;

    public float Percent(int number) => widths[number - 1] / (Whole / 100f);

    public int Roll(IRandomSource random) => random.Weighted(widths, width => width) + 1;
}
