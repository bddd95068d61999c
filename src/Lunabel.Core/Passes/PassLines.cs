/*
 * Builds the season, monthly and growth pass lines once, when the class is first used, and finds
 * them by log number or by progress. The growth pages come from parallel arrays joined with key
 * families by page number. Static members initialize from top to bottom, so the arrays must stay
 * above the lists, and the lists above the one that joins them.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Passes;

/// <summary>Every line of every pass, by the number that the activity log gives it.</summary>
public static class PassLines
{
    private const int Pages = 5;

    // Row types of the growth pages, page 1 first; the fifth pages came later, hence their numbers.
    private static readonly int[] RubyTypes = [2, 4, 6, 8, 14], KeyTypes = [3, 5, 7, 9, 15], MagicTypes = [10, 11, 12, 13, 16];
    /// <summary>
    /// Row 1 of page 1 asks for chapter 1 + 4 = 5, row 25 for chapter 29. The bonus is compared
    /// with MaxStage - 1, so 2,800 is met at stage 2,801, the first of chapter 29, just when row 25
    /// opens.
    /// </summary>
    private static readonly int[] StageBases = [4, 34, 64, 94, 124], StageBonus = [2_800, 5_800, 8_800, 11_800, 14_800];
    /// <summary>
    /// Row 25 of page 2 asks for level 25 * 100 + 2,500 = 5,000, the same as that page's bonus.
    /// </summary>
    private static readonly int[] LevelBases = [0, 2_500, 5_000, 7_500, 10_000], LevelBonus = [2_500, 5_000, 7_500, 10_000, 12_500];

    public static PassLine Season { get; } = new(1, PassKind.Season, 1, Key.SeasonFree, Key.SeasonPremium, Key.PremiumPass);

    public static PassLine Monthly { get; } = new(17, PassKind.Monthly, 1, Key.SpPass_FreeReward, Key.SpPass_PreReward, Key.SpPass_PrePass);

    public static IReadOnlyList<PassLine> Ruby { get; } =
        PagesOf(
            PassKind.Ruby,
            RubyTypes,
            Key.PassRubyReward_Free,
            Key.PassRubyReward_Premium,
            Key.PassRuby_Premium,
            StageBases,
            StageBonus);

    public static IReadOnlyList<PassLine> Keys { get; } =
        PagesOf(PassKind.Key, KeyTypes, Key.PassKeyReward_Free, Key.PassKeyReward_Premium, Key.PassKey_Premium, StageBases, StageBonus);

    public static IReadOnlyList<PassLine> Magic { get; } =
        PagesOf(
            PassKind.Magic,
            MagicTypes,
            Key.PassMagicReward_Free,
            Key.PassMagicReward_Premium,
            Key.PassMagic_Premium,
            LevelBases,
            LevelBonus);

    public static IReadOnlyList<PassLine> All { get; } = [Season, .. Ruby, .. Keys, .. Magic, Monthly];

    /// <summary>
    /// Null for a number that no line carries, such as 0 or 18.
    /// </summary>
    public static PassLine? OfType(int type) => All.FirstOrDefault(line => line.Type == type);

    /// <summary>The first page whose free side is not finished, else the last: where a growth pass opens.</summary>
    public static PassLine FirstUnfinished(IReadOnlyList<PassLine> pages, Data_MG data) =>
        pages.Take(Pages - 1).FirstOrDefault(page => data[page.Free] != PassLine.BonusRow) ?? pages[^1];

    /// <summary>
    /// The arrays count from 0 and the key families from 1, so each array needs an entry for all
    /// five pages.
    /// </summary>
    private static PassLine[] PagesOf(PassKind kind, int[] types, KeyFamily<IntKey> free, KeyFamily<IntKey> premium, KeyFamily<IntKey> flag,
        int[] bases, int[] bonus) =>
        [.. Enumerable.Range(1, Pages).Select(page =>
            new PassLine(types[page - 1], kind, page, free[page], premium[page], flag[page], bases[page - 1], bonus[page - 1]))];
}
