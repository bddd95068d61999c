using Lunabel.Core.Battle;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;

namespace Lunabel.Core.Corps;

/// <summary>
/// A hunter skill of the corps shop: its ladder of levels, what each gives and costs, and what it needs first. Its effects are
/// the battle's and the stats' (<see cref="SkillBonuses"/>, <see cref="ModeBonuses"/>); the shop only raises the level.
/// </summary>
/// <param name="Number">Its place in <c>HunterSkill</c>, from 1.</param>
/// <param name="Value">What a level gives, as the description's number.</param>
/// <param name="PriceAt">The badges that the next level costs from a level; at the top the last price.</param>
public sealed record HunterSkill(int Number, string TitleKey, string ExplainKey, int MostLevel, Func<int, int> Value, Func<int, int> PriceAt)
{
    /// <summary>The stats are computed again after a purchase.</summary>
    public bool RaisesStats { get; init; }

    /// <summary>What the skill needs before it is sold; null for nothing.</summary>
    public Func<Data_MG, bool> Ready { get; init; } = _ => true;

    /// <summary>What a press says while it is not ready; null where the press says nothing.</summary>
    public Func<Data_MG, (string Key, object[] Values)?> Unready { get; init; } = _ => null;

    /// <summary>The condition that the card states, with its values; null for none.</summary>
    public Func<int, (string Key, object[] Values)?> Condition { get; init; } = _ => null;

    public int LevelOf(Data_MG data) => data.HunterSkill[Number];

    public bool IsTop(Data_MG data) => LevelOf(data) >= MostLevel;

    public Price PriceOf(Data_MG data) => new(Currency.HunterBadge, PriceAt(LevelOf(data)));

    /// <summary>The title's level and the description's value: the next level's before the first, the step between, the top's at the top.</summary>
    public (string Level, string Value) Shown(int level) => level switch
    {
        <= 0 => (" Lv.1", Grouped(Value(1))),
        _ when level >= MostLevel => (Invariant($" Lv.{MostLevel}"), Grouped(Value(MostLevel))),
        _ => (Invariant($" Lv.{level} -> {level + 1}"), $"{Grouped(Value(level))} -> {Grouped(Value(level + 1))}"),
    };

    private static string Grouped(int value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}

/// <summary>The five hunter skills: execution, toughness and training first, then amplification and, on it, pursuit.</summary>
public static class HunterSkills
{
    private const int FirstSkillsTop = 2;

    private static readonly int[] AmplificationPrices = [.. Enumerable.Repeat(750_000, 12), 1_500_000, 2_550_000, 3_600_000, 4_650_000, 4_650_000];

    private static readonly int[] PursuitPrices =
        [1_000_000, 1_000_000, 1_000_000, 1_000_000, 1_000_000, 1_250_000, 1_500_000, 2_500_000, 3_500_000, 3_600_000, 3_700_000, 3_800_000, 3_800_000];

    public static HunterSkill Execution { get; } = new(1, "ContentsUI/마물군단_사냥꾼처형", "ContentsUI/마물군단_사냥꾼처형설명",
        FirstSkillsTop, SkillBonuses.Execution, _ => 150_000);

    public static HunterSkill Toughness { get; } = new(2, "ContentsUI/마물군단_사냥꾼견고", "ContentsUI/마물군단_사냥꾼견고설명2",
        FirstSkillsTop, SkillBonuses.Toughness, _ => 150_000);

    public static HunterSkill Training { get; } = new(3, "ContentsUI/마물군단_사냥꾼단련", "ContentsUI/마물군단_사냥꾼단련설명",
        FirstSkillsTop, ModeBonuses.HunterPowerAndResistance, _ => 350_000)
    { RaisesStats = true };

    public static HunterSkill Amplification { get; } = new(4, "ContentsUI/마물군단_사냥꾼증폭", "ContentsUI/마물군단_사냥꾼증폭설명",
        16, ModeBonuses.HunterAmplification, level => AmplificationPrices[Math.Clamp(level, 0, 16)])
    {
        RaisesStats = true,
        Ready = data => data.HunterSkill[1] >= FirstSkillsTop && data.HunterSkill[2] >= FirstSkillsTop && data.HunterSkill[3] >= FirstSkillsTop,
        Unready = _ => ("ContentsUI/마물군단_사냥꾼증폭구매불가", []),
        Condition = _ => ("ContentsUI/마물군단_사냥꾼증폭조건", []),
    };

    public static HunterSkill Pursuit { get; } = new(5, "ContentsUI/마물군단_사냥꾼낙인", "ContentsUI/마물군단_사냥꾼낙인설명",
        12, SkillBonuses.Pursuit, level => PursuitPrices[Math.Clamp(level, 0, 12)])
    {
        RaisesStats = true,
        Ready = data => data.HunterSkill[4] >= PursuitNeeds(data.HunterSkill[5]),
        // From the third level on the need no longer changes, and a press is refused without a word.
        Unready = data => data.HunterSkill[5] <= 2 ? ("ContentsUI/마물군단_사냥꾼낙인구매불가", [PursuitNeeds(data.HunterSkill[5])]) : null,
        Condition = level => level <= 2 ? ("ContentsUI/마물군단_사냥꾼낙인조건", [PursuitNeeds(level)]) : null,
    };

    public static IReadOnlyList<HunterSkill> All { get; } = [Execution, Toughness, Training, Amplification, Pursuit];

    /// <summary>The amplification level that the next pursuit level needs: 7, then 9, then 12.</summary>
    public static int PursuitNeeds(int level) => level switch
    {
        <= 0 => 7,
        1 => 9,
        _ => 12,
    };
}
