/*
 * Lays out the first section of the save, where a value is known only by its place, so moving a
 * piece changes what existing saves mean. Saving walks the pieces in order; loading gives each
 * piece its stretch of text, after padding rules have supplied what shorter saves lack. A Split
 * runs its own rules before its pieces read, so text added by an outer rule can be lengthened by
 * an inner one. Costumes must stay above Data, as static fields are set in textual order and Data
 * takes it in.
 */
using Lunabel.Core.Requests;
using static Lunabel.Core.Save.Layout.Piece;
using static Lunabel.Core.Store.Key;

namespace Lunabel.Core.Save.Layout;

/// <summary>The first section: the character, the main currencies, stages, costumes and ability presets.</summary>
internal static class PlayerSection
{
    /// <summary>
    /// Has the four groups that Preset declares: grade 0, three indexes of 0, three options of 0
    /// and gift 0.
    /// </summary>
    private const string EmptyPreset = "0◈0◇0◇0◈0◇0◇0◈0";

    /// <summary>
    /// When only one block is found, the last rule adds ten levels and five ruby pairs. The levels
    /// then grow from 10 to 14 and on to 30, the ruby pairs from 5 through 6, 7 and 8 to 10, each
    /// rule meeting the count that the one before left. Counts of 11 to 13 levels match no rule and
    /// fail the load.
    /// </summary>
    public static readonly Split Costumes = Blocks(
        Groups(
            "1", CosData_Student, CosData_Bunny, CosData_RedCape, CosData_Marine, CosData_Made, CosData_Summer, CosData_Office,
            CosData_Winter, CosData_Hanbok, CosData_Witch, CosData_Wedding, CosData_Hallo, CosData_Alice, CosData_Water, CosData_Xmas)
            .FillsFrom(2),
        Groups(
        [
            CosAbilityLevel_Student, CosAbilityLevel_Bunny, CosAbilityLevel_Summer, CosAbilityLevel_Winter, CosAbilityLevel_Witch,
            CosAbilityLevel_RedCape, CosAbilityLevel_Marine, CosAbilityLevel_Made, CosAbilityLevel_Office, CosAbilityLevel_Hanbok,
            CosAbilityLevel_Wedding, .. BossLevels(1, 4), CosAbilityLevel_Hallo, .. BossLevels(5, 6), CosAbilityLevel_Alice,
            CosAbilityLevel_Water, .. BossLevels(7, 9), CosAbilityLevel_Xmas, .. BossLevels(10, 15),
        ]).AddsAt(10, "0◈0◈0◈0").FillsFrom(14, logged: true),
        Groups(
            Values(CosRubyDay_Student, CosRubyBuy_Student), Values(CosRubyDay_Bunny, CosRubyBuy_Bunny),
            Values(CosRubyDay_Summer, CosRubyBuy_Summer), Values(CosRubyDay_Winter, CosRubyBuy_Winter),
            Values(CosRubyDay_Witch, CosRubyBuy_Witch), Values(CosRubyDay_Wedding, CosRubyBuy_Wedding),
            Values(CosRubyDay_Hallo, CosRubyBuy_Hallo), Values(CosRubyDay_Alice, CosRubyBuy_Alice),
            Values(CosRubyDay_Water, CosRubyBuy_Water), Values(CosRubyDay_Xmas, CosRubyBuy_Xmas))
            .AddsAt(5, "10◇0").AddsAt(6, "30◇0").AddsAt(7, "15◇0").FillsFrom(8, "50◇0"))
        .AddsAt(1, "0◈0◈0◈0◈0◈0◈0◈0◈0◈0◆1◇0◈5◇0◈30◇0◈7◇0◈3◇0");

    /// <summary>
    /// The ability blocks grow from 4 (the slot and three presets) to 6 and then 9. The empty entry
    /// before AbilityPoint must be present to hold its position; the closing one may be missing,
    /// because nothing after it is read.
    /// </summary>
    public static readonly Section Data = new(
        "Data",
        UserName,
        Groups(UserLevel, UserExp),
        Groups(Chr_Grade, Chr_Trans, Chr_Awake).FillsFrom(2, logged: true),
        Gold,
        Ruby,
        new Unread(data => WireText.Of(data.MagicStone)), // Loaded from Data3.
        TransStone,
        DimensionKey,
        Groups(SelectStage, MaxStage),
        Groups(
            Values(Summon_OrbLevel, Summon_OrbExp),
            Values(Summon_RobeLevel, Summon_RobeExp),
            Values(Summon_MagicLevel, Summon_MagicExp),
            Values(Summon_OrbReward, Summon_RobeReward, Summon_MagicReward).FillsFrom(2, logged: true))
            .Pads(InsertSpellSummon),
        Groups(
            Chr_SelectOrbGrade, Chr_SelectRobeGrade, Chr_SelectEarringIndex, Chr_SelectCosIndex,
            Chr_SelectOrbCosIndex, Chr_SelectRobeCosIndex, Chr_SelectRingIndex, Chr_SelectNeckIndex)
            .Pads(ShowWhatIsWorn).FillsFrom(6),
        Values(Buff_PowerTime, Buff_HpTime, Buff_MoveTime, Buff_GoldTime),
        DungeonKey,
        Values(Dungeon_SelectStage, Dungeon_MaxStage, Dungeon_BestMagicStone, Dungeon_Stack, Dungeon_Upgrade).FillsFrom(3),
        DimensionPiece,
        RunePiece,
        Values(Dimension_SelectStage, Dimension_MaxStage, Dimension_DropStack),
        Groups(ChattingIcon_Select, ChattingAchive_Select),
        Costumes,
        RubyKey,
        Blocks([AbilitySlot, .. Each(8, Preset)]).AddsAt(4, $"{EmptyPreset}◆{EmptyPreset}")
            .AddsAt(6, $"{EmptyPreset}◆{EmptyPreset}◆{EmptyPreset}"),
        Values(Attend_Day, StartAttend_Day),
        "",
        AbilityPoint,
        "");

    /// <summary>
    /// Both ends count from 1 and are included: BossLevels(5, 6) takes the range 4..6, the fifth
    /// and sixth keys.
    /// </summary>
    private static IEnumerable<Piece> BossLevels(int first, int last) => Each(CosAbilityLevel_Boss.Take((first - 1)..last));

    private static Split Preset(int number)
    {
        const int PresetsOlderThanGifts = 3;
        var preset = Groups(
            Ability_Grade[number],
            Values(Each(3, line => Ability_Index(number, line))),
            Values(Each(3, line => Ability_Option(number, line))),
            Ability_Gift[number]);
        // Presets 1 to 3 may come with three groups and get gift 0; the later ones need all four.
        return number <= PresetsOlderThanGifts ? preset.FillsFrom(3) : preset;
    }

    /// <summary>
    /// AddsAt can only append, and this group belongs before the rewards: orb, robe, rewards
    /// becomes orb, robe, 1◇0, rewards. Without it the rewards would be read as the magic level.
    /// </summary>
    private static void InsertSpellSummon(List<ReadOnlyMemory<char>> groups, Action<string>? log)
    {
        const string FirstLevel = "1◇0";
        if (groups.Count == 3)
        {
            groups.Insert(2, FirstLevel.AsMemory());
            log?.Invoke(FirstLevel);
        }
    }

    /// <summary>
    /// Four groups are orb, robe, earring and costume; the first two are repeated as the orb and
    /// robe costumes. That makes six, the count at which FillsFrom(6) starts, so this rule must be
    /// declared before it.
    /// </summary>
    private static void ShowWhatIsWorn(List<ReadOnlyMemory<char>> groups, Action<string>? log)
    {
        if (groups is [var orb, var robe, _, _])
            groups.AddRange(orb, robe);
    }
}
