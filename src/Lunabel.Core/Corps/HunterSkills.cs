/*
 * Defines the corps shop's skills as fixed data, pairing a value rule from the battle or the stats
 * with a price by level. The last two also carry gates, which read other skills' levels from the
 * player's data by skill number. HunterSkill.Train applies price and gate on a purchase.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Core.Corps;

/// <summary>The five hunter skills: execution, toughness and training first, then amplification and, on it, pursuit.</summary>
public static class HunterSkills
{
    /// <summary>
    /// Both the cap of the first three skills and the level that amplification demands of each, so
    /// changing it moves both.
    /// </summary>
    private const int FirstSkillsTop = 2;

    /// <summary>
    /// Indexed by the current level, 0 to 16: level 11 still pays 750,000, level 12 pays 1,500,000.
    /// The last price repeats because Train looks one up even at the top.
    /// </summary>
    private static readonly int[] AmplificationPrices =
        [.. Enumerable.Repeat(750_000, 12), 1_500_000, 2_550_000, 3_600_000, 4_650_000, 4_650_000];

    private static readonly int[] PursuitPrices =
        [1_000_000, 1_000_000, 1_000_000, 1_000_000, 1_000_000, 1_250_000, 1_500_000,
         2_500_000, 3_500_000, 3_600_000, 3_700_000, 3_800_000, 3_800_000];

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
        Ready = data =>
            data.HunterSkill[1] >= FirstSkillsTop && data.HunterSkill[2] >= FirstSkillsTop && data.HunterSkill[3] >= FirstSkillsTop,
        Unready = _ => ("ContentsUI/마물군단_사냥꾼증폭구매불가", []),
        Condition = _ => ("ContentsUI/마물군단_사냥꾼증폭조건", []),
    };

    /// <summary>
    /// The gate follows pursuit's own level: at level 1, amplification 8 is refused with a message
    /// naming 9.
    /// </summary>
    public static HunterSkill Pursuit { get; } = new(5, "ContentsUI/마물군단_사냥꾼낙인", "ContentsUI/마물군단_사냥꾼낙인설명",
        12, SkillBonuses.Pursuit, level => PursuitPrices[Math.Clamp(level, 0, 12)])
    {
        RaisesStats = true,
        Ready = data => data.HunterSkill[4] >= PursuitNeeds(data.HunterSkill[5]),
        // From the third level on the need no longer changes, and a press is refused without a word.
        Unready = data => data.HunterSkill[5] <= 2 ? ("ContentsUI/마물군단_사냥꾼낙인구매불가", [PursuitNeeds(data.HunterSkill[5])]) : null,
        Condition = level => level <= 2 ? ("ContentsUI/마물군단_사냥꾼낙인조건", [PursuitNeeds(level)]) : null,
    };

    /// <summary>
    /// Must stay below the five properties: static initializers run in textual order, so above them
    /// it would collect nulls.
    /// </summary>
    public static IReadOnlyList<HunterSkill> All { get; } = [Execution, Toughness, Training, Amplification, Pursuit];

    /// <summary>The amplification level that the next pursuit level needs: 7, then 9, then 12.</summary>
    public static int PursuitNeeds(int level) => level switch
    {
        <= 0 => 7,
        1 => 9,
        _ => 12,
    };
}
