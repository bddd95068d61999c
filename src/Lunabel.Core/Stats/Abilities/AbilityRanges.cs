namespace Lunabel.Core.Stats.Abilities;

/// <summary>What an ability line can roll, by option kind (1 to 23) and preset grade (1 to 4).</summary>
public static class AbilityRanges
{
    public const int MaxGrade = 4;
    public const int Kinds = 23;

    /// <summary>The one kind that counts seconds; the others count percent.</summary>
    public const int BuffTime = 20;

    private const int Defense = 6;
    private const int EarringChance = 23;
    private const float FirstLineFactor = 1.5f;

    // The lowest and highest roll at each grade, and the highest value that the screen announces where that differs.
    private static readonly Row[] Rows =
    [
        new([1, 2, 7, 8], [(3, 6), (7, 14), (15, 30), (31, 60)]),
        new([3, 5], [(1, 2), (3, 6), (7, 14), (15, 30)]),
        new([4, 9, 10, 11, 12, 13, 14, 15], [(5, 10), (11, 20), (21, 40), (41, 80)]),
        new([Defense], [(1, 1), (3, 3), (5, 6), (8, 14)], Announced: [2, 4, 7, 15]),
        new([16, 17, 18], [(1, 2), (3, 4), (5, 7), (8, 10)]),
        new([19], [(1, 2), (3, 5), (6, 10), (11, 15)]),
        new([BuffTime], [(0.1f, 0.3f), (0.3f, 0.5f), (0.5f, 0.8f), (0.8f, 1.1f)], Announced: [0.2m, 0.4m, 0.7m, 1]),
        new([21, 22], [(1, 2), (3, 4), (5, 7), (8, 12)]),
        new([EarringChance], [(0.3f, 0.7f), (0.7f, 1.1f), (1.1f, 1.6f), (1.6f, 3.1f)], Announced: [0.6m, 1, 1.5m, 3]),
    ];

    public static bool IsKind(int kind) => kind is >= 1 and <= Kinds;

    /// <summary>Each of 18 kinds is as likely as another. The single-spell kinds 9 to 13 only come with old saves.</summary>
    public static int DrawKind(IRandomSource random) => random.Range(1, 10) <= 4 ? random.Range(1, 9) : random.Range(14, Kinds + 1);

    public static float DrawValue(IRandomSource random, int kind, int grade, bool firstLine)
    {
        var (min, max) = RowOf(kind).Rolls[Math.Clamp(grade, 1, MaxGrade) - 1];
        float factor = firstLine ? FirstLineFactor : 1;
        if (kind is not (BuffTime or EarringChance))
            return random.Range((int)min, (int)max + 1) * factor;
        float value = CutToTenths(random.Range(min, max));
        return firstLine ? CutToTenths(value * factor) : value;
    }

    /// <summary>The best value to show beside a line; 0 for an empty line or a preset never rolled.</summary>
    public static double Best(int kind, int grade, bool firstLine)
    {
        if (!IsKind(kind) || grade is < 1 or > MaxGrade)
            return 0;
        var row = RowOf(kind);
        decimal best = row.Announced?[grade - 1] ?? (decimal)row.Rolls[grade - 1].Max;
        return (double)(firstLine ? Math.Round(best * (decimal)FirstLineFactor, 1, MidpointRounding.ToZero) : best);
    }

    private static Row RowOf(int kind) => Rows.First(row => row.Kinds.Contains(kind));

    private static float CutToTenths(float value) => MathF.Truncate(value * 10) / 10;

    private sealed record Row(int[] Kinds, (float Min, float Max)[] Rolls, decimal[]? Announced = null);
}
